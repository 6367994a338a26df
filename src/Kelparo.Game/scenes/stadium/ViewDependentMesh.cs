namespace Kelparo.Game;

/// <summary>Gives its object's renderer one mesh or another, according to the main camera's projection.</summary>
public sealed class ViewDependentMesh : Component
{
    public Mesh inPerspective = null!, withoutPerspective = null!;

    protected override void OnAfterFrame() =>
        SceneObject.Get<MeshRenderer>()!.Mesh = Camera.Main is { IsOrthographic: true } ? withoutPerspective : inPerspective;
}
