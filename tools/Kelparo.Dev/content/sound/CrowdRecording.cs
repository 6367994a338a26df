/*
 * Builds crowd sound by adding up many short sounds from Supporters, each with its own time,
 * loudness and pan. Bed gives a plain murmur; Reactions lays eight performances over a murmur, at
 * the times that CrowdPassages sets. The performances are made of Layer, which scatters sounds
 * freely through Seat, and InTime, which puts them on a beat. Both public methods end with the
 * same stadium echo. Fixed seeds and one shared Random make the order of random calls part of the
 * result.
 */
using static Kelparo.Dev.Supporters;

namespace Kelparo.Dev;

/// <summary>A full stadium, made by seating thousands of single voices and claps around the listener.</summary>
internal sealed class CrowdRecording
{
    /// <summary>Room after a passage for its last shouts to end.</summary>
    private const double Overhang = 4;

    /// <summary>
    /// Seconds for a beat, shared by the tune, drum and claps, which keeps them together.
    /// </summary>
    private const double ChantBeat = 0.5;

    private readonly Random random;
    /// <summary>
    /// Draws from the same generator as this class, so an extra call on either side changes all
    /// that follows.
    /// </summary>
    private readonly Supporters supporter;

    private CrowdRecording(int seed)
    {
        random = new Random(seed);
        supporter = new Supporters(random);
    }

    /// <summary>The murmur that never stops.</summary>
    public static Stereo Bed() => InTheStadium(new CrowdRecording(1).Murmur(seconds: 29)).AtLevel(-30);

    public static Stereo Reactions()
    {
        (CrowdTimeSample Passage, Func<CrowdRecording, double, Stereo> Perform)[] programme =
        [
            (CrowdPassages.Song, (crowd, seconds) => crowd.Song(seconds)),
            (CrowdPassages.Clapping, (crowd, seconds) => crowd.Clapping(seconds)),
            (CrowdPassages.Chatter, (crowd, seconds) => crowd.Urging(seconds).AtLevel(-36)),
            (CrowdPassages.Roar, (crowd, seconds) => crowd.Cheer(seconds, Ah, applauseLevel: -34)),
            (CrowdPassages.Ovation, (crowd, seconds) => crowd.Cheer(seconds, Eh, applauseLevel: -31)),
            (CrowdPassages.Gasps, (crowd, seconds) => crowd.Gasps(seconds)),
            (CrowdPassages.Urging, (crowd, seconds) => crowd.Urging(seconds)),
            (CrowdPassages.Jeers, (crowd, seconds) => crowd.Jeers(seconds)),
        ];

        var recording = new CrowdRecording(2).Murmur(CrowdPassages.RecordingSeconds).AtLevel(-36);
        foreach (var ((_, (start, end)), perform) in programme)
        {
            // A new crowd for each passage, seeded by its end in whole seconds, lets one
            // performance change without altering the random choices of the others.
            recording.Add(perform(new CrowdRecording((int)end), end - start), start);
        }

        // The echo comes after mixing, so murmur and reactions share one room, and the softening
        // comes last to catch the peaks of the sum.
        return InTheStadium(recording).Each(channel => channel.Soften(0.8));
    }

    private static Stereo InTheStadium(Stereo crowd) => crowd.Echo(decaySeconds: 2.2, wet: 1.1);

    private Stereo Murmur(double seconds)
    {
        var talk = new Stereo(seconds);
        var calls = new Stereo(seconds);
        Seat(talk, perSecond: 40, seconds, supporter.Talk);
        Seat(calls, perSecond: 9, seconds, () => supporter.Shout(random.Between(0.4, 1.8), AnyVowel(), 230));
        // Only the 3 between these levels matters, as both callers set the level of the whole
        // again.
        return talk.AtLevel(0).Add(calls.AtLevel(-3));
    }

    /// <summary>Everyone leaps up at once; then the shouting thins out into applause.</summary>
    private Stereo Cheer(double seconds, double[] vowel, double applauseLevel)
    {
        Signal Yell() => supporter.Shout(random.Between(1.8, 3.8), random.Next(3) == 0 ? AnyVowel() : vowel, 290);
        var roar = Layer(perSecond: 45, seconds - 2, Yell);
        // Adds 450 * 0.4 = 180 yells in the first moments, on top of the steady 45 a second that
        // stop starting two seconds before the end. The applause comes in after one second and
        // runs on to the end of the passage.
        Seat(roar, perSecond: 450, seconds: 0.4, Yell);
        return new Stereo(seconds + Overhang)
            .Add(roar.AtLevel(-24))
            .Add(Layer(perSecond: 420, seconds - 1, supporter.Clap).AtLevel(applauseLevel), at: 1)
            .Add(Layer(perSecond: 2.5, seconds - 1, supporter.FingerWhistle).AtLevel(-39));
    }

    private Stereo Gasps(double seconds)
    {
        var gasps = new Stereo(seconds + Overhang);
        // Waves of 220 * 0.5 = 110 voices start every 1.7 seconds, the last more than a second
        // before the end: a passage of 6 seconds has them at 0, 1.7 and 3.4.
        for (var wave = 0.0; wave < seconds - 1; wave += 1.7)
        {
            var vowel = wave == 0 ? Oo : Oh;
            gasps.Add(Layer(perSecond: 220, seconds: 0.5, () => supporter.Shout(random.Between(1.3, 2.4), vowel, 230)), wave);
        }

        return gasps.AtLevel(-30);
    }

    /// <summary>
    /// Each layer is levelled before it is added, which fixes the balance; the Chatter passage uses
    /// the same mix, only quieter.
    /// </summary>
    private Stereo Urging(double seconds) =>
        Layer(perSecond: 55, seconds, () => supporter.Shout(random.Between(0.4, 1.4), AnyVowel(), 260)).AtLevel(-31)
            .Add(Layer(perSecond: 130, seconds, supporter.Clap).AtLevel(-37))
            .Add(Layer(perSecond: 0.7, seconds, supporter.FingerWhistle).AtLevel(-46));

    private Stereo Jeers(double seconds)
    {
        Signal Boo() => supporter.Shout(random.Between(1.5, 3), random.Next(4) == 0 ? Oh : Oo, 165);
        var boos = Layer(perSecond: 50, seconds - 1, Boo);
        // As in Cheer, a burst opens the passage: 200 * 0.4 = 80 more boos.
        Seat(boos, perSecond: 200, seconds: 0.4, Boo);
        return boos.AtLevel(-27).Add(Layer(perSecond: 12, seconds - 1, supporter.FingerWhistle).AtLevel(-35));
    }

    /// <summary>One end of the ground sings to its drum.</summary>
    private Stereo Song(double seconds)
    {
        const string Tune = "A3:1.5 A3:.5 D4:1 D4:1 C#4:1 B3:1 A3:2 B3:1.5 B3:.5 A3:1 F#3:1 E3:1 F#3:1 D3:2";
        var song = new Stereo(seconds + Overhang);
        // The tune is sung once, whatever the seconds: 16 beats take 8 seconds. Each note has 500
        // * 0.12 = 60 voices with slightly scattered entries. The extra beat before the first note
        // matches the one that InTime leaves, so drum and singers start together.
        foreach (var (index, (beat, beats, hertz)) in Score.Notes(Tune).Index())
        {
            var vowel = index % 3 == 1 ? Eh : Oh;
            var note = Layer(perSecond: 500, seconds: 0.12, () => supporter.Sing(beats * ChantBeat, vowel, hertz));
            song.Add(note, at: (beat + 1) * ChantBeat);
        }

        return song.AtLevel(-33).Add(InTime(seconds, "x.x.x.x.", people: 1, supporter.Drum).AtLevel(-40));
    }

    /// <summary>
    /// The patterns are 16 half beats, or 4 seconds, long and repeat together; the shouts fall
    /// where the clapping rests.
    /// </summary>
    private Stereo Clapping(double seconds) =>
        InTime(seconds, "x.x.xxx.........", people: 130, supporter.Clap).AtLevel(-36)
            .Add(InTime(seconds, "x.x.xxx.x.......", people: 1, supporter.Drum).AtLevel(-41))
            .Add(InTime(seconds, "..........x..x..", people: 60, () => supporter.Shout(0.5, Eh, 240)).AtLevel(-35));

    /// <param name="pattern">A character for each half beat; x marks those on which the people join in.</param>
    private Stereo InTime(double seconds, string pattern, int people, Func<Signal> sound)
    {
        const double Raggedness = 0.035;
        var layer = new Stereo(seconds + Overhang);
        // A step is 0.25 seconds. With the opening beat added, the last one is due before seconds
        // - 0.5.
        for (var step = 0; step * ChantBeat / 2 < seconds - 1; step++)
        {
            for (var person = 0; person < people && pattern[step % pattern.Length] == 'x'; person++)
            {
                // The sum of two draws bunches people around 0.035 seconds late, with few near 0
                // or 0.07. A lone drummer is exactly on time.
                var lateness = people == 1 ? 0 : random.Between(0, Raggedness) + random.Between(0, Raggedness);
                var due = ChantBeat + step * ChantBeat / 2;
                layer.Add(sound(), due + lateness, random.Between(0.7, 1), random.Between(-0.6, 0.6));
            }
        }

        return layer;
    }

    private Stereo Layer(double perSecond, double seconds, Func<Signal> sound)
    {
        // Sounds may start right up to the given seconds, so the layer is longer to hold their
        // ends.
        var layer = new Stereo(seconds + Overhang);
        Seat(layer, perSecond, seconds, sound);
        return layer;
    }

    /// <summary>Scatters sounds over time and around the ground: a few near and clear, most far off and dull.</summary>
    private void Seat(Stereo stands, double perSecond, double seconds, Func<Signal> sound)
    {
        // A fractional product rounds up: 0.7 a second over 8 seconds gives 6 sounds.
        for (var count = 0; count < perSecond * seconds; count++)
        {
            // Cubing pushes most values towards 0: a draw of 0.5 becomes 0.125, which gives a
            // cutoff of 3675 hertz and a gain of about 0.43.
            var nearness = Math.Pow(random.NextDouble(), 3);
            var heard = sound().LowPass(double.Lerp(3200, 7000, nearness));
            stands.Add(heard, random.Between(0, seconds), double.Lerp(0.35, 1, nearness), random.Between(-1, 1));
        }
    }

    /// <summary>
    /// Oo is left out, so it is heard only where Gasps and Jeers name it.
    /// </summary>
    private double[] AnyVowel() => random.GetItems([Ah, Eh, Oh], 1)[0];
}
