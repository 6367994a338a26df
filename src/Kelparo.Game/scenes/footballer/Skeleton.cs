namespace Kelparo.Game;

/// <summary>The proportions of a footballer of 1.84 m, standing straight with his arms by his sides and no bone turned.</summary>
public static class Skeleton
{
    /// <summary>The sign of y on each side of the body.</summary>
    public const int Left = 1, Right = -1;

    public const float PelvisHeight = 0.98f, AnkleHeight = 0.08f;

    /// <summary>Of the thigh, and of the shin.</summary>
    public const float LegBoneLength = 0.43f;

    /// <summary>Metres from the middle of the body.</summary>
    public const float HipSpan = 0.102f, ShoulderSpan = 0.225f;

    private static readonly (Bone? Parent, Vector3 Position)[] Joints =
    [
        (null, At(0, 0, PelvisHeight)),
        (Bone.Pelvis, At(0, 0, 1.10f)),
        (Bone.Spine, At(0, 0, 1.27f)),
        (Bone.Chest, At(0, 0, 1.52f)),
        (Bone.Neck, At(0.01f, 0, 1.61f)),
        .. Arm(Left),
        .. Arm(Right),
        .. Leg(Left),
        .. Leg(Right),
    ];

    public static Vector3[] RestPositions { get; } = [.. Joints.Select(joint => joint.Position)];

    public static int Count => Joints.Length;

    /// <summary>A point in the footballer's own frame.</summary>
    public static Vector3 At(float forward, float left, float up) => new(forward, left, -up);

    public static Bone UpperArm(int side) => side == Left ? Bone.LeftUpperArm : Bone.RightUpperArm;

    public static Bone Forearm(int side) => UpperArm(side) + 1;

    public static Bone Hand(int side) => UpperArm(side) + 2;

    public static Bone Thigh(int side) => side == Left ? Bone.LeftThigh : Bone.RightThigh;

    public static Bone Shin(int side) => Thigh(side) + 1;

    public static Bone Foot(int side) => Thigh(side) + 2;

    public static Bone Toe(int side) => Thigh(side) + 3;

    /// <summary>Where a bone begins, from where its parent does.</summary>
    public static Vector3 Offset(Bone bone) =>
        Joints[(int)bone].Position - (Joints[(int)bone].Parent is { } parent ? Joints[(int)parent].Position : Vector3.Zero);

    /// <summary>Makes the bones under a model's root.</summary>
    public static Transform[] Build(Transform root)
    {
        var bones = new Transform[Count];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = Joints[(int)bone].Parent is { } above ? bones[(int)above] : root;
            bones[(int)bone] = new SceneObject(bone.ToString(), parent).Transform;
            bones[(int)bone].LocalPosition = Offset(bone);
        }

        return bones;
    }

    private static (Bone?, Vector3)[] Arm(int side) =>
    [
        (Bone.Chest, At(0, side * ShoulderSpan, 1.455f)),
        (UpperArm(side), At(0, side * ShoulderSpan, 1.17f)),
        (Forearm(side), At(0, side * ShoulderSpan, 0.91f)),
    ];

    private static (Bone?, Vector3)[] Leg(int side) =>
    [
        (Bone.Pelvis, At(0, side * HipSpan, AnkleHeight + 2 * LegBoneLength)),
        (Thigh(side), At(0, side * HipSpan, AnkleHeight + LegBoneLength)),
        (Shin(side), At(0, side * HipSpan, AnkleHeight)),
        (Foot(side), At(0.13f, side * HipSpan, 0.02f)),
    ];
}
