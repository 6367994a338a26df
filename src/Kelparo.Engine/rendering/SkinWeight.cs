namespace Kelparo.Engine;

/// <summary>The two bones that carry a vertex, and the share that the second has in it.</summary>
public readonly record struct SkinWeight(int Bone, int OtherBone = 0, float OtherShare = 0);
