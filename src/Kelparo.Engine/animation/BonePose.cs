namespace Kelparo.Engine;

/// <summary>Where one bone stands relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Moves every bone of <paramref name="pose"/> part of the way to <paramref name="other"/>.</summary>
    public static void Blend(Span<BonePose> pose, ReadOnlySpan<BonePose> other, float weight)
    {
        for (var bone = 0; bone < pose.Length; bone++)
        {
            pose[bone] = Lerp(pose[bone], other[bone], weight);
        }
    }

    public static BonePose Lerp(in BonePose from, in BonePose to, float weight) =>
        new(Vector3.Lerp(from.Position, to.Position, weight), Quaternion.Lerp(from.Rotation, to.Rotation, weight));
}
