using System.IO.Compression;

namespace Kelparo.Engine;

/// <summary>A short film: a zip of numbered pictures shown at a steady rate, with one Ogg track.</summary>
public sealed class VideoClip
{
    public const int FramesPerSecond = 15;
    public const string SoundEntry = "sound.ogg";

    private const int MostBytes = 32 << 20;

    private readonly List<byte[]> frames;

    private VideoClip(List<byte[]> frames, AudioClip sound) => (this.frames, Sound) = (frames, sound);

    public AudioClip Sound { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)frames.Count / FramesPerSecond;

    public static string FrameEntry(int index) => $"{index:D4}.jpg";

    /// <summary>The packaged clip of that name in the content's videos folder.</summary>
    public static VideoClip Load(string name) =>
        FromZip(File.ReadAllBytes(Path.Join(App.ContentFolder, "videos", name + ".zip")));

    /// <exception cref="InvalidDataException">The bytes are not a clip, or unpack to more than a clip may.</exception>
    public static VideoClip FromZip(byte[] bytes)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes));
        if (zip.Entries.Sum(entry => (double)entry.Length) > MostBytes || zip.GetEntry(SoundEntry) is not { } sound)
        {
            throw new InvalidDataException("This is not a video clip.");
        }

        var frames = new List<byte[]>();
        while (zip.GetEntry(FrameEntry(frames.Count)) is { } frame)
        {
            frames.Add(Unpack(frame));
        }

        return frames.Count > 0
            ? new VideoClip(frames, AudioClip.FromOgg(SoundEntry, Unpack(sound)))
            : throw new InvalidDataException("The video clip has no pictures.");
    }

    internal int FrameIndexAt(float seconds) => Math.Clamp((int)(seconds * FramesPerSecond), 0, frames.Count - 1);

    internal Texture? DecodeFrame(int index) => Texture.FromPng(frames[index]);

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length
            ? bytes
            : throw new InvalidDataException("The video clip is cut short.");
    }
}
