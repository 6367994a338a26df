namespace Kelparo.Game;

/// <summary>
/// The plan of the crowd recording, from which it is both made and played. Two seconds of murmur follow each passage, so
/// that a source which is fading out does not run straight into the next.
/// </summary>
public static class CrowdPassages
{
    public const float RecordingSeconds = 74;

    public static readonly CrowdTimeSample Song = new(CrowdReactionType.Normal, (0, 10));
    public static readonly CrowdTimeSample Clapping = new(CrowdReactionType.Normal, (12, 21));
    public static readonly CrowdTimeSample Chatter = new(CrowdReactionType.Normal, (23, 32));
    public static readonly CrowdTimeSample Roar = new(CrowdReactionType.Celebrate, (34, 41));
    public static readonly CrowdTimeSample Ovation = new(CrowdReactionType.Celebrate, (43, 50));
    public static readonly CrowdTimeSample Gasps = new(CrowdReactionType.Random, (52, 57));
    public static readonly CrowdTimeSample Urging = new(CrowdReactionType.Random, (59, 64));
    public static readonly CrowdTimeSample Jeers = new(CrowdReactionType.Foul, (66, 72));

    public static CrowdTimeSample[] All => [Song, Clapping, Chatter, Roar, Ovation, Gasps, Urging, Jeers];
}
