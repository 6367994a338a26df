using static Kelparo.Game.Skeleton;

namespace Kelparo.Game;

/// <summary>
/// A whole body's pose in a choreographer's terms. Feet are placed rather than swung from the hips, which is what lets a clip
/// keep one on the grass.
/// </summary>
/// <param name="Hips">Where the pelvis is.</param>
/// <param name="Torso">The chest's bend from the pelvis.</param>
/// <param name="Head">The head's bend from the chest.</param>
public readonly record struct Posture(
    Vector3 Hips, Bend Pelvis, Bend Torso, Bend Head, ArmPose LeftArm, ArmPose RightArm, FootPose LeftFoot, FootPose RightFoot)
{
    /// <summary>At ease.</summary>
    public static readonly Posture Standing = new(
        At(0, 0, 0.965f), new(2), new(3), new(-2), new(-3, 11, 22), new(-3, 11, 22),
        new(0.05f, 0.14f, Turn: 12), new(-0.04f, -0.14f, Turn: -14));

    /// <summary>An outfield player waiting for the ball, one foot ahead: upright, he is only a post from the side.</summary>
    public static readonly Posture Alert = new(
        At(-0.02f, 0, 0.925f), new(8, 0, -10), new(6, 0, 8), new(-11), new(-14, 19, 52), new(6, 19, 58),
        new(0.17f, 0.17f, Turn: 8), new(-0.17f, -0.18f, Turn: -26));

    /// <summary>A keeper on his toes with his hands out.</summary>
    public static readonly Posture Ready = new(
        At(-0.06f, 0, 0.87f), new(16), new(10), new(-22), new(28, 24, 58, 0), new(28, 24, 58, 0),
        new(0, 0.24f, Turn: 16), new(0, -0.24f, Turn: -16));

    public Posture Mirrored => new(
        Hips with { Y = -Hips.Y }, Pelvis.Mirrored, Torso.Mirrored, Head.Mirrored, RightArm,
        LeftArm, RightFoot.Mirrored, LeftFoot.Mirrored);

    /// <summary>For a clip that is laid over the legs of another.</summary>
    public static Posture UpperBody(Bend torso, Bend head, ArmPose leftArm, ArmPose rightArm) =>
        Standing with { Torso = torso, Head = head, LeftArm = leftArm, RightArm = rightArm };

    /// <summary>The weight is not clamped.</summary>
    public static Posture Lerp(in Posture from, in Posture to, float weight) => new(
        Vector3.Lerp(from.Hips, to.Hips, weight),
        Bend.Lerp(from.Pelvis, to.Pelvis, weight),
        Bend.Lerp(from.Torso, to.Torso, weight),
        Bend.Lerp(from.Head, to.Head, weight),
        ArmPose.Lerp(from.LeftArm, to.LeftArm, weight),
        ArmPose.Lerp(from.RightArm, to.RightArm, weight),
        FootPose.Lerp(from.LeftFoot, to.LeftFoot, weight),
        FootPose.Lerp(from.RightFoot, to.RightFoot, weight));

    public Posture WithArms(ArmPose both) => this with { LeftArm = both, RightArm = both };

    /// <summary>Works out every bone.</summary>
    public void WriteTo(Span<BonePose> pose)
    {
        pose[(int)Bone.Pelvis] = new BonePose(Hips, Pelvis.Rotation);
        Share(pose, Torso, Bone.Spine, Bone.Chest);
        Share(pose, Head, Bone.Neck, Bone.Head);
        WriteArm(pose, Left, LeftArm);
        WriteArm(pose, Right, RightArm);
        WriteLeg(pose, Left, LeftFoot);
        WriteLeg(pose, Right, RightFoot);
    }

    private static void Turn(Span<BonePose> pose, Bone bone, Quaternion rotation) =>
        pose[(int)bone] = new BonePose(Offset(bone), rotation);

    private static void Share(Span<BonePose> pose, Bend bend, Bone lower, Bone upper)
    {
        var half = Bend.Lerp(default, bend, 0.5f).Rotation;
        Turn(pose, lower, half);
        Turn(pose, upper, half);
    }

    private static void WriteArm(Span<BonePose> pose, int side, ArmPose arm)
    {
        var raised = Rotations.About(Vector3.UnitX, -side * arm.Raise) * Rotations.About(Vector3.UnitZ, -side * arm.Inward);
        Turn(pose, UpperArm(side), Rotations.About(Vector3.UnitY, arm.Swing) * raised);
        Turn(pose, Forearm(side), Rotations.About(Vector3.UnitY, MathF.Max(0, arm.Elbow)));
        Turn(pose, Hand(side), Quaternion.Identity);
    }

    private void WriteLeg(Span<BonePose> pose, int side, FootPose foot)
    {
        // The knee never quite locks, and it points the way the foot does, whatever the twist of the pelvis.
        var pelvis = pose[(int)Bone.Pelvis].Rotation;
        var hip = Hips + Vector3.Transform(Offset(Thigh(side)), pelvis);
        var toAnkle = At(foot.Forward, foot.Left, MathF.Max(foot.Up, AnkleHeight)) - hip;
        var halfBend = float.RadiansToDegrees(MathF.Acos(Math.Clamp(toAnkle.Length() / (2 * LegBoneLength), 0.2f, 0.999f)));
        var kneeAxis = Vector3.Transform(Vector3.UnitY, (Pelvis with { Twist = foot.Turn }).Rotation);
        var thigh = Rotations.Look(toAnkle, kneeAxis) * Rotations.About(Vector3.UnitY, halfBend);
        var knee = Rotations.About(Vector3.UnitY, -2 * halfBend);
        Turn(pose, Thigh(side), Quaternion.Conjugate(pelvis) * thigh);
        Turn(pose, Shin(side), knee);

        // A foot that bears weight lies on the grass with its toes flat; any other hangs from its shin.
        var planted = Maths.InverseLerp(0.34f, 0.2f, foot.Up) * Maths.InverseLerp(0.3f, 0.5f, -Hips.Z);
        var onGrass = Quaternion.Conjugate(thigh * knee) * new Bend(foot.Point, 0, foot.Turn).Rotation;
        Turn(pose, Foot(side), Quaternion.Slerp(Rotations.About(Vector3.UnitY, -foot.Point), onGrass, planted));
        Turn(pose, Toe(side), Rotations.About(Vector3.UnitY, Math.Clamp(foot.Point, 0, 45) * planted));
    }
}
