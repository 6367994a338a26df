/*
 * Turns each commentator's column of the script into Ogg clips, one for each row. Speak reads the
 * table, maps each mood to an excitement from 0 to 1 and lets the given voice speak, so that
 * pitch, melody, pace or loudness follow the mood. Default returns the bare clips, while the other
 * voices go through Pack, which zips them with a manifest.
 */
using System.IO.Compression;
using System.Text.Json;
using nietras.SeparatedValues;

namespace Kelparo.Dev;

/// <summary>
/// Speaks commentary.tsv, which has a row for each clip id and a column for each commentator. The Arabic is
/// fully vowelled, with each shadda before its vowel: in the other order espeak-ng drops the vowel.
/// </summary>
internal static class CommentaryVoices
{
    private const double Ceiling = 0.75;

    private static readonly DateTimeOffset PackDate = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private enum Mood
    {
        Calm,
        Lively,
        Excited,
    }

    public static byte[][] Default() => Speak(CommentatorsPack.DefaultName, (text, excitement) =>
        SoundTools.Flite(text, "awb", hertz: 128 + 52 * excitement, melody: 17 + 11 * excitement, Stretch(excitement)));

    public static byte[] OrsibaPack() => Pack("Orsiba", (text, excitement) =>
        SoundTools.Flite(text, "slt", hertz: 178 + 48 * excitement, melody: 22 + 14 * excitement, Stretch(excitement)));

    public static byte[] ArabicPack() => Pack("Arabic", (text, excitement) =>
        SoundTools.Espeak(text, "ar", pitch: (int)(45 + 30 * excitement), wordsPerMinute: 165));

    /// <summary>
    /// Pads to three digits, so 7 gives 007.ogg; the manifest and the zip entries share these
    /// names.
    /// </summary>
    public static string FileName(int id) => $"{id:000}.ogg";

    /// <param name="voice">Speaks a text with an excitement from 0 to 1.</param>
    private static byte[][] Speak(string commentator, Func<string, double, Signal> voice)
    {
        using var table = typeof(CommentaryVoices).Assembly.GetManifestResourceStream("commentary.tsv")!;
        using var script = Sep.New('\t').Reader().From(table);
        // The rows are copied out before the parallel work starts, since a Sep row is only a view
        // of the reader's current position.
        var lines = script
            .Enumerate(row => (Text: row[commentator].ToString(), Excitement: Excitement(Enum.Parse<Mood>(row["mood"].Span))))
            .ToArray();
        // AsOrdered keeps clip and row in step, as the position in the result serves as the clip
        // id. Levels run from -19 when calm to -16 when excited.
        return
        [
            .. lines.AsParallel().AsOrdered().Select(line =>
                voice(line.Text, line.Excitement).AtLevel(-19 + 3 * line.Excitement).Soften(Ceiling).ToSpeechOgg()),
        ];
    }

    /// <summary>Great moments are drawn out.</summary>
    private static double Stretch(double excitement) => 0.98 + 0.14 * excitement;

    private static double Excitement(Mood mood) => mood switch
    {
        Mood.Calm => 0,
        Mood.Lively => 0.35,
        _ => 1,
    };

    private static byte[] Pack(string commentatorName, Func<string, double, Signal> voice)
    {
        var spoken = Speak(commentatorName, voice);
        var clips = Enumerable.Range(0, spoken.Length).Select(FileName).ToArray();
        var asset = "CommentatorsAsset_" + commentatorName;
        // The property names become the JSON keys as they stand, so renaming a variable here
        // changes the manifest.
        var manifest = JsonSerializer.SerializeToUtf8Bytes(new { asset, commentatorName, clips });

        using var bytes = new MemoryStream();
        // This block must close before the bytes are taken, because disposing the archive writes
        // its directory.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in clips.Zip(spoken).Prepend(("manifest.json", manifest)))
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = PackDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
