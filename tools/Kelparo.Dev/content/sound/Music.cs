using static Kelparo.Dev.Instruments;

namespace Kelparo.Dev;

/// <summary>The game's two pieces, both in D major, four beats to the bar, and made to loop.</summary>
internal sealed class Music(double beatsPerMinute, string progression)
{
    private const int BeatsPerBar = 4;
    private const string VerseChords = "D A Bm G D A G A";
    private const string ChorusChords = "G A F#m Bm G A D D";

    private const string Verse = """
        F#5:1.5 E5:.5 D5:1 A4:1 | C#5:1.5 D5:.5 E5:2 | F#5:1.5 E5:.5 D5:1 F#5:1 | G5:1.5 F#5:.5 D5:2
        F#5:1.5 E5:.5 D5:1 A5:1 | A5:1.5 F#5:.5 E5:2 | D5:1 B4:.5 D5:1.5 G5:1 | E5:3 -:1
        """;

    private const string Chorus = """
        B4:1.5 A4:.5 G4:1 D4:1 | A4:1.5 G4:.5 E4:2 | A4:1.5 F#4:.5 A4:1 C#5:1 | D5:1.5 C#5:.5 B4:2
        G4:1.5 A4:.5 B4:1 D5:1 | C#5:1 A4:1 B4:1 C#5:1 | D5:4
        """;

    /// <summary>A bass note and three notes above it, chosen to move little from chord to chord.</summary>
    private static readonly Dictionary<string, double[]> Chords = new()
    {
        ["D"] = Score.Chord("D2 A3 D4 F#4"),
        ["A"] = Score.Chord("A1 A3 C#4 E4"),
        ["Bm"] = Score.Chord("B1 B3 D4 F#4"),
        ["G"] = Score.Chord("G1 B3 D4 G4"),
        ["F#m"] = Score.Chord("F#2 A3 C#4 F#4"),
    };

    private readonly double[][] bars = [.. progression.Split(' ').Select(name => Chords[name])];
    private readonly Random random = new(4);

    private double Beat => 60 / beatsPerMinute;

    private double Seconds => bars.Length * BeatsPerBar * Beat;

    /// <summary>An easy-going groove: four bars alone, a verse on bells, a chorus on a horn, and four bars to breathe.</summary>
    public static Stereo MenuTheme()
    {
        var band = new Music(108, $"D A Bm G {VerseChords} {ChorusChords} Bm G D A");
        var melodic = band.Melody(Verse, firstBar: 4, Bell).AtLevel(-23)
            .Add(band.Melody(Chorus, firstBar: 12, Brass).AtLevel(-24))
            .Add(band.Melody(Chorus, firstBar: 12, (hertz, seconds) => Bell(hertz * 2, seconds)).AtLevel(-30))
            .Add(band.Harmony("x:4", Strings).AtLevel(-28))
            .Add(band.Harmony("x:1 -:.5 x:1 -:.5 x:.75", Keys).AtLevel(-25))
            .Add(band.Arpeggio().AtLevel(-29));
        return band.Finish(melodic, bassDrum: "x.....x.x.......", snare: "....x.......x...");
    }

    /// <summary>A fanfare, and then the theme as a march, as it plays on in the menus after the celebration.</summary>
    public static Stereo WinMusic()
    {
        const string Fanfare = """
            A4:.5 A4:.25 A4:.25 D5:1 F#5:1.5 D5:.5 | G5:1.5 F#5:.5 E5:1 D5:1 | F#5:.75 E5:.25 D5:1 A5:2 | E5:3 -:1
            B4:.5 B4:.25 B4:.25 D5:1 F#5:1.5 D5:.5 | G5:1.5 A5:.5 B5:2 | A5:1 G5:.5 F#5:.5 E5:1 A5:1 | D5:3.5
            """;

        var band = new Music(120, $"D G D A Bm G A D {VerseChords} {ChorusChords}");
        var melodic = band.Melody(Fanfare, firstBar: 0, Brass).AtLevel(-23)
            .Add(band.Melody($"{Fanfare} -:.5 {Verse}", firstBar: 0, Bell).AtLevel(-25))
            .Add(band.Melody(Chorus, firstBar: 16, Brass).AtLevel(-26))
            .Add(band.Harmony("x:.75 x:.25 x:.75 -:.25 x:1.75", Brass).AtLevel(-27))
            .Add(band.Harmony("x:4", Strings).AtLevel(-26));
        return band.Finish(melodic, bassDrum: "x...x...x...x...", snare: "....x..x....x.xx");
    }

    private Stereo Finish(Stereo melodic, string bassDrum, string snare) =>
        melodic.Add(Drums(snare, () => Snare(random), pan: -0.1).AtLevel(-32))
            .Add(Drums("x".PadRight(16 * BeatsPerBar, '.'), () => Cymbal(random), pan: -0.4).AtLevel(-42))
            .Echo(decaySeconds: 1.5, wet: 0.35)
            .Add(BassLine().AtLevel(-23))
            .Add(Drums(bassDrum, BassDrum, pan: 0).AtLevel(-26))
            .Add(Drums("x.xxx.xxx.xxx.xx", () => Shaker(random), pan: 0.4).AtLevel(-40))
            .AtLevel(-16)
            .Each(channel => channel.Soften(0.89));

    private Stereo Melody(string tune, int firstBar, Func<double, double, Signal> instrument)
    {
        var part = new Stereo(Seconds);
        foreach (var (beat, beats, hertz) in Score.Notes(tune))
        {
            part.Add(instrument(hertz, beats * Beat), (firstBar * BeatsPerBar + beat) * Beat);
        }

        return part;
    }

    private Stereo Harmony(string rhythm, Func<double, double, Signal> instrument) => InEveryBar(rhythm, (chord, _, seconds) =>
        chord[1..].Select((hertz, voice) => (instrument(hertz, seconds), (voice - 1) * 0.5)));

    private Stereo Arpeggio() => InEveryBar("x:.5 x:.5 x:.5 x:.5 x:.5 x:.5 x:.5 x:.5", (chord, index, seconds) =>
        [(Pluck(chord[1 + index % 3] * 2, seconds), index % 2 == 0 ? -0.6 : 0.6)]);

    private Stereo BassLine() => InEveryBar("x:1.5 x:.5 x:1.5 x:.5", (chord, index, seconds) =>
        [(Bass(chord[0] * (index == 3 ? 2 : 1), seconds * 0.92), 0)]);

    /// <param name="rhythm">One bar of a tune, with x for each note.</param>
    /// <param name="play">Gives the sounds and their pans for a chord, the number of the note in its bar and its seconds.</param>
    private Stereo InEveryBar(string rhythm, Func<double[], int, double, IEnumerable<(Signal Sound, double Pan)>> play)
    {
        var part = new Stereo(Seconds);
        foreach (var (bar, chord) in bars.Index())
        {
            foreach (var (index, (beat, beats, _)) in Score.Notes(rhythm.Replace("x", "A4")).Index())
            {
                foreach (var (sound, pan) in play(chord, index, beats * Beat))
                {
                    part.Add(sound, (bar * BeatsPerBar + beat) * Beat, random.Between(0.85, 1), pan);
                }
            }
        }

        return part;
    }

    /// <param name="pattern">A character for each quarter of a beat; x marks a stroke.</param>
    private Stereo Drums(string pattern, Func<Signal> drum, double pan)
    {
        var part = new Stereo(Seconds);
        for (var step = 0; step < bars.Length * BeatsPerBar * 4; step++)
        {
            if (pattern[step % pattern.Length] == 'x')
            {
                part.Add(drum(), step * Beat / 4, step % 2 == 0 ? 1 : 0.55, pan);
            }
        }

        return part;
    }
}
