namespace Kelparo.Engine;

/// <summary>Lets the solver turn its bone while it is enabled: as a ball joint, or as a hinge when it has an axis.</summary>
public sealed class IkJoint : Component
{
    /// <summary>Degrees that a ball joint may turn away from the animated pose.</summary>
    public float MaxSwing { get; set; } = 90;

    /// <summary>The unit axis of a hinge, in the bone's own frame.</summary>
    public Vector3? HingeAxis { get; set; }

    /// <summary>Degrees that a hinge may bend from straight, in the axis's positive sense only.</summary>
    public float MaxBend { get; set; } = 150;

    /// <summary>The bone's local rotation before the solver touched it.</summary>
    internal Quaternion Animated { get; set; }

    /// <summary>Turns the bone, within its limits, so that a point it carries comes nearest to a goal.</summary>
    internal void Aim(Vector3 worldPoint, Vector3 worldGoal)
    {
        var (point, goal) = (Transform.ToLocal(worldPoint), Transform.ToLocal(worldGoal));
        Transform.LocalRotation = HingeAxis is { } axis
            ? Bend(axis, point, goal, root: Transform.ToLocal(Transform.Parent!.Position))
            : Swing(point, goal);
    }

    /// <summary>A hinge sets the limb's length, by the law of cosines, and leaves the aiming to the joint above it.</summary>
    private Quaternion Bend(Vector3 axis, Vector3 point, Vector3 goal, Vector3 root)
    {
        Vector3 Flat(Vector3 vector) => vector - axis * Vector3.Dot(vector, axis);
        var (upper, lower, aside) = (Flat(root), Flat(point), Vector3.Dot(point - root, axis));
        var squaredSpan = Vector3.DistanceSquared(goal, root) - aside * aside;
        var cosine = (upper.LengthSquared() + lower.LengthSquared() - squaredSpan) / (2 * upper.Length() * lower.Length());

        var wantedFold = MathF.PI - MathF.Acos(Math.Clamp(cosine, -1, 1));
        var fold = MathF.Atan2(Vector3.Dot(Vector3.Cross(-upper, lower), axis), Vector3.Dot(-upper, lower));
        var bent = Rotations.AngleAbout(Transform.LocalRotation, axis) + wantedFold - fold;
        return Quaternion.CreateFromAxisAngle(axis, Math.Clamp(bent, 0, MaxBend * Maths.DegToRad));
    }

    private Quaternion Swing(Vector3 point, Vector3 goal)
    {
        var wanted = Quaternion.Normalize(Transform.LocalRotation * Rotations.Between(point, goal));
        var swing = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(Animated, wanted)))));
        return swing <= MaxSwing ? wanted : Quaternion.Slerp(Animated, wanted, MaxSwing / swing);
    }
}
