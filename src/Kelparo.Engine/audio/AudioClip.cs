using System.Collections.Concurrent;

namespace Kelparo.Engine;

/// <summary>A sound in Ogg Vorbis. It stays encoded here: only a sound device ever decodes it.</summary>
public sealed class AudioClip
{
    /// <summary>Packaged clips never change, so every game of the process shares them.</summary>
    private static readonly ConcurrentDictionary<string, AudioClip> Packaged = new();

    private readonly Func<byte[]> read;

    private AudioClip(string name, Func<byte[]> read)
    {
        Name = name;
        Length = OggVorbis.Measure(read());
        this.read = read;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>The packaged clip at a path under the content's sounds folder, given without its extension.</summary>
    public static AudioClip? Find(string path)
    {
        if (Packaged.TryGetValue(path, out var clip))
        {
            return clip;
        }

        // Paths are built from names that may come from outside.
        var file = Path.Join(App.ContentFolder, "sounds", path + ".ogg");
        return path.Split('/', '\\').Contains("..") || !File.Exists(file)
            ? null
            : Packaged[path] = new AudioClip(path, () => File.ReadAllBytes(file));
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole Ogg Vorbis sound of a size that a game plays.</exception>
    public static AudioClip FromOgg(string name, byte[] bytes) => new(name, () => bytes);

    /// <summary>The encoded sound. May be called from any thread.</summary>
    public byte[] ReadOgg() => read();

    public override string ToString() => Name;
}
