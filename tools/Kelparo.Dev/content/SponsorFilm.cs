/*
 * Writes one zip under videos, holding a sound track and then a numbered JPEG for each frame,
 * under the entry names that VideoClip defines. Write drives it all: it renders the pictures,
 * takes the sound from Jingle and stores both through Add.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Kelparo.Dev;

/// <summary>Makes the clip that rewarded videos play: the sponsor's poster coming together, to a jingle.</summary>
public static class SponsorFilm
{
    private const int Seconds = 4;
    private const int Frames = Seconds * VideoClip.FramesPerSecond;

    /// <summary>A fixed date on every entry keeps the file the same from run to run.</summary>
    private static readonly DateTimeOffset Stamp = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Write(string contentFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, "videos"));
        var path = Path.Combine(folder.FullName, AdTemplates.Film + ".zip");
        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        Add(zip, VideoClip.SoundEntry, Jingle().ToOgg());
        for (var frame = 0; frame < Frames; frame++)
        {
            // The float divisor avoids integer division, and one less than the count makes
            // progress run from exactly 0 to exactly 1.
            using var picture = AdArt.FilmFrame(Sponsors.OasisAir, frame / (Frames - 1f)).Render(960, 540);
            using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, 82);
            Add(zip, VideoClip.FrameEntry(frame), jpeg.ToArray());
        }
    }

    private static Signal Jingle()
    {
        var jingle = Signal.Silence(Seconds);
        Array.ForEach(Score.Chord("D3 A3 F#4"), hertz => jingle.Add(Instruments.Strings(hertz, 3), gain: 0.3));
        // The last note starts at beat 6, so at 0.2 + 6 * 0.28 = 1.88 seconds, and with the bell's
        // tail ends near 3.5, inside the clip's four.
        foreach (var (beat, beats, hertz) in Score.Notes("D5:1 F#5:1 A5:1 B5:2 A5:1 D6:4"))
        {
            jingle.Add(Instruments.Bell(hertz, beats * 0.28), at: 0.2 + beat * 0.28);
        }

        return jingle.Fade(0.05, 0.8).AtPeak(-12);
    }

    private static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name);
        // Must come before Open: an archive in Create mode refuses a new time once the entry is
        // being written.
        entry.LastWriteTime = Stamp;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
