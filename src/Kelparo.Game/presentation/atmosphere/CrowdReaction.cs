/*
 * Plays a passage of crowdClip chosen by reaction type and crossfades it with the one before.
 * PlayReaction and the end of a passage both go through _playReaction, which swaps the sources,
 * starts the new one at zero volume and picks the volume it should reach. OnFrame then moves the
 * volumes and falls back to Normal when the passage runs out. OnCreate must run first, as it
 * groups the samples and makes both sources.
 */
namespace Kelparo.Game;

/// <summary>
/// The sound of the crowd: a constant bed, and over it passages of one long recording. Two sources take turns, so that each
/// reaction swells while the one before it sinks to a murmur.
/// </summary>
public sealed class CrowdReaction : Component
{
    private const float MurmurVolume = 0.1f;
    private const float SwellPerSecond = 2;
    private const float SilenceSeconds = 2;

    public CrowdTimeSample[] samples = [];
    public AudioClip crowdClip = null!;
    public AudioGroup? mixer;
    public AudioSource crowdConstant = null!;

    private Dictionary<CrowdReactionType, List<(float Start, float End)>> samplesByType = [];
    private float lenght = 1;
    private AudioSource source1 = null!;
    private AudioSource source2 = null!;
    private float dstVolume = 1;
    private float targetVolume = 1;
    private float lastReactionAt;

    /// <summary>The source that carries the current reaction.</summary>
    public AudioSource lastUsed { get; private set; } = null!;

    public (float Start, float End) currentSample { get; private set; }

    private AudioSource Other => lastUsed == source1 ? source2 : source1;

    public void PlayReaction(CrowdReactionType type)
    {
        _playReaction(type);
        lastReactionAt = Time.RealNow;
    }

    /// <summary>Reacts unless the crowd has only just reacted to something else.</summary>
    public void PlayReactionOnSilense(CrowdReactionType type)
    {
        if (Time.RealNow - lastReactionAt > SilenceSeconds)
        {
            PlayReaction(type);
        }
    }

    public void FadeOutConstant() => targetVolume = 0;

    public void FadeinConstant() => targetVolume = 1;

    protected override void OnCreate()
    {
        samplesByType = samples.GroupBy(entry => entry.type, entry => entry.sample)
            .ToDictionary(passages => passages.Key, passages => passages.ToList());
        source1 = AddSource();
        source2 = AddSource();
        lenght = crowdClip.Length;
        PlayReaction(CrowdReactionType.Normal);
    }

    protected override void OnFrame()
    {
        lastUsed.Volume = Maths.Lerp(lastUsed.Volume, dstVolume, SwellPerSecond * Time.Delta);
        Other.Volume = Maths.Lerp(Other.Volume, MurmurVolume, SwellPerSecond * Time.Delta);
        // Both sources loop, so the position would jump back to 0 at the end of the clip. The
        // limit of one frame before that end catches a passage whose End lies at or beyond it.
        if (lastUsed.Position >= MathF.Min(currentSample.End, lenght - Time.Delta))
        {
            // Bypasses PlayReaction so that a fallback leaves lastReactionAt alone and does not
            // hold off PlayReactionOnSilense.
            _playReaction(CrowdReactionType.Normal);
        }

        crowdConstant.Volume = Maths.Lerp(crowdConstant.Volume, targetVolume, Time.Delta);
    }

    private AudioSource AddSource() => SceneObject.Add(new AudioSource { Clip = crowdClip, Group = mixer, Loop = true });

    private void _playReaction(CrowdReactionType type)
    {
        // Throws for a type with no entry in samples. Normal needs at least one, as OnCreate and
        // the fallback in OnFrame play it.
        var passages = samplesByType[type];
        var (start, end) = currentSample = passages[Rng.Range(0, passages.Count)];

        lastUsed = Other;
        lastUsed.Stop();
        // A Random passage may start anywhere within its bounds but still stops at End, so it can
        // be short.
        lastUsed.Position = type == CrowdReactionType.Random ? Rng.Range(start, end) : start;
        lastUsed.Volume = 0;
        lastUsed.Pitch = Rng.Range(0.9f, 1.1f);
        lastUsed.Play();
        dstVolume = type == CrowdReactionType.Celebrate ? 1 : Rng.Range(0.6f, 1.2f);
    }
}
