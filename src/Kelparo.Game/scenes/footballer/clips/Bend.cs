namespace Kelparo.Game;

/// <summary>Degrees by which a part of the trunk leans forward, tilts to the left and twists to the left.</summary>
public readonly record struct Bend(float Lean = 0, float Tilt = 0, float Twist = 0)
{
    public Bend Mirrored => new(Lean, -Tilt, -Twist);

    public Quaternion Rotation =>
        Rotations.About(Vector3.UnitZ, Twist) * Rotations.About(Vector3.UnitX, Tilt) * Rotations.About(Vector3.UnitY, -Lean);

    public static Bend Lerp(Bend from, Bend to, float weight) => new(
        float.Lerp(from.Lean, to.Lean, weight), float.Lerp(from.Tilt, to.Tilt, weight), float.Lerp(from.Twist, to.Twist, weight));
}
