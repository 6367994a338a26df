namespace Kelparo.Game;

/// <summary>A footballer's bones, parents first. Each limb's bones follow one another from the trunk outward.</summary>
public enum Bone
{
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToe,
    RightThigh,
    RightShin,
    RightFoot,
    RightToe,
}
