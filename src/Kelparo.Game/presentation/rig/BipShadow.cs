namespace Kelparo.Game;

/// <summary>
/// A blob of shadow that stays on the grass under a bone and shrinks as the bone rises through its first metre.
/// </summary>
public sealed class BipShadow : Component
{
    public Transform trackTransform = null!;
    public float zPos;
    public float scaleFrom = 1;
    public float scaleTo = 0.4f;

    protected override void OnAfterFrame()
    {
        var bone = trackTransform.Position;
        Transform.Position = bone with { Z = zPos };
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(Maths.Lerp(scaleFrom, scaleTo, zPos - bone.Z));
    }
}
