namespace Kelparo.Desktop;

/// <summary>Decodes clips on worker threads, so that no frame waits for a sound, and keeps those used most recently.</summary>
internal sealed class ClipCache
{
    /// <summary>
    /// Room for the crowd's two loops and some twenty lines of commentary, about 15 MB; the menu's music is let go in a
    /// match, and decoded again after it.
    /// </summary>
    private const float MostSeconds = 150;

    private readonly OrderedDictionary<AudioClip, Task<DecodedClip?>> oldestFirst = [];

    public float KeptSeconds { get; private set; }

    public Task Decoding => Task.WhenAll(oldestFirst.Values);

    public Task<DecodedClip?> Get(AudioClip clip)
    {
        if (!oldestFirst.Remove(clip, out var decoding))
        {
            MakeRoom(clip.Length);
            decoding = Task.Run(() => DecodedClip.Decode(clip));
        }

        return oldestFirst[clip] = decoding;
    }

    /// <summary>A clip that is still sounding lives on with its voice.</summary>
    private void MakeRoom(float seconds)
    {
        KeptSeconds += seconds;
        while (KeptSeconds > MostSeconds && oldestFirst.Count > 0)
        {
            KeptSeconds -= oldestFirst.GetAt(0).Key.Length;
            oldestFirst.RemoveAt(0);
        }
    }
}
