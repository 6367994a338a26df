/*
 * Turns written notes into frequencies; Notes keeps a running beat, while Chord takes bare note
 * names.
 */
namespace Kelparo.Dev;

/// <summary>Reads tunes written as "F#5:1.5 E5:.5 -:2": a note or a rest, and its beats. Bar lines are skipped.</summary>
internal static class Score
{
    /// <summary>
    /// The index of a letter is its semitones above C; dots hold the places of the sharps.
    /// </summary>
    private const string Semitones = "C.D.EF.G.A.B";

    public static IEnumerable<(double Beat, double Beats, double Hertz)> Notes(string tune)
    {
        var beat = 0.0;
        foreach (var note in tune.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            var beats = double.Parse(note[1]);
            if (note[0] != "-")
            {
                yield return (beat, beats, Hertz(note[0]));
            }

            beat += beats;
        }
    }

    public static double[] Chord(string notes) => [.. notes.Split(' ').Select(Hertz)];

    private static double Hertz(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) - Semitones.IndexOf('A');
        // F#5 lies 3 semitones below A, so 440 * 2^(1 - 3/12) gives about 740 Hz.
        return 440 * Math.Pow(2, note[^1] - '4' + semitone / 12.0);
    }
}
