namespace Kelparo.Game;

/// <summary>A motion that flows through key postures, each at its time in seconds. The first is at 0.</summary>
public sealed class Clip(params (float Time, Posture Posture)[] keys) : Motion
{
    public float Duration => keys[^1].Time;

    /// <summary>The same move made with the other side of the body.</summary>
    public Clip Mirrored => new([.. keys.Select(key => (key.Time, key.Posture.Mirrored))]);

    public override void Sample(Animator animator, float progress, Span<BonePose> pose) =>
        PostureAt(progress * Duration).WriteTo(pose);

    /// <summary>A cubic curve through the keys, whose control points lie along the line joining each key's neighbours.</summary>
    private Posture PostureAt(float time)
    {
        var index = 0;
        while (index < keys.Length - 2 && keys[index + 1].Time <= time)
        {
            index++;
        }

        var (from, to) = (keys[index], keys[index + 1]);
        var length = to.Time - from.Time;
        var along = (time - from.Time) / length;
        var (leaving, arriving) = (Drifted(index, length / 3), Drifted(index + 1, -length / 3));
        var middle = Posture.Lerp(leaving, arriving, along);
        var early = Posture.Lerp(Posture.Lerp(from.Posture, leaving, along), middle, along);
        var late = Posture.Lerp(middle, Posture.Lerp(arriving, to.Posture, along), along);
        return Posture.Lerp(early, late, along);
    }

    /// <summary>A key carried on for some seconds at the pace that the body has there; a key that is held has none.</summary>
    private Posture Drifted(int index, float seconds)
    {
        var key = keys[index].Posture;
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);
        if (before.Posture == key || after.Posture == key)
        {
            return key;
        }

        // key + (after − before) × share, written with the one operation that postures have.
        var share = seconds / (after.Time - before.Time);
        return Posture.Lerp(Posture.Lerp(key, after.Posture, 2 * share), Posture.Lerp(key, before.Posture, -2 * share), 0.5f);
    }
}
