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
        var toLocal = Quaternion.Conjugate(Transform.Rotation);
        var pivot = Transform.Position;
        var point = Vector3.Transform(worldPoint - pivot, toLocal);
        var goal = Vector3.Transform(worldGoal - pivot, toLocal);
        Transform.LocalRotation = HingeAxis is { } axis ? Bend(axis, point, goal) : Swing(point, goal);
    }

    private Quaternion Bend(Vector3 axis, Vector3 point, Vector3 goal)
    {
        var across = Vector3.Dot(point, goal) - Vector3.Dot(point, axis) * Vector3.Dot(goal, axis);
        var turn = MathF.Atan2(Vector3.Dot(Vector3.Cross(point, goal), axis), across);
        var bent = Rotations.AngleAbout(Transform.LocalRotation, axis);
        return Quaternion.CreateFromAxisAngle(axis, Math.Clamp(bent + turn, 0, float.DegreesToRadians(MaxBend)));
    }

    private Quaternion Swing(Vector3 point, Vector3 goal)
    {
        var wanted = Quaternion.Normalize(Transform.LocalRotation * Rotations.Between(point, goal));
        var swing = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(Animated, wanted)))));
        return swing <= MaxSwing ? wanted : Quaternion.Slerp(Animated, wanted, MaxSwing / swing);
    }
}
