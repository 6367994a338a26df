namespace Kelparo.Engine;

/// <summary>Ways to make a rotation.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then about x, then about y; in degrees.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegToRad);

    /// <summary>
    /// Points the z axis along <paramref name="forward"/>, with the y axis as near to <paramref name="up"/> as it goes.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = Vector3.Normalize(forward);
        var x = Vector3.Normalize(Vector3.Cross(up, z));
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn from one direction to another; none when either is zero or they are opposed.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var turn = new Quaternion(Vector3.Cross(from, to), from.Length() * to.Length() + Vector3.Dot(from, to));
        return turn.LengthSquared() > 1e-14f ? Quaternion.Normalize(turn) : Quaternion.Identity;
    }

    /// <summary>Radians, from −π to π, by which a rotation turns about a unit axis.</summary>
    public static float AngleAbout(Quaternion rotation, Vector3 axis)
    {
        var along = Vector3.Dot(new Vector3(rotation.X, rotation.Y, rotation.Z), axis);
        return 2 * MathF.Atan2(rotation.W < 0 ? -along : along, MathF.Abs(rotation.W));
    }
}
