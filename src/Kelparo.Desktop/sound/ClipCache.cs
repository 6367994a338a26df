using System.Collections.Concurrent;

namespace Kelparo.Desktop;

/// <summary>Decodes clips on a thread of its own, so that no frame waits for a sound, and keeps those used most recently.</summary>
internal sealed class ClipCache
{
    /// <summary>
    /// Room for the crowd's two loops and some twenty lines of commentary, about 15 MB; the menu's music is let go in a
    /// match, and decoded again after it.
    /// </summary>
    private const float MostSeconds = 150;

    /// <summary>
    /// Every clip is decoded on the one thread. The C library gives each thread that asks for memory a heap of its own and
    /// keeps in it what the last clip took, up to 4 MB (the crowd's bed is 3.7 MB): decoded on the pool's threads, that was
    /// a few megabytes more after every few matches, in each heap that a match's decoding happened to land in.
    /// </summary>
    private static readonly BlockingCollection<(AudioClip Clip, TaskCompletionSource<DecodedClip?> Decoded)> Waiting =
        StartDecoding();

    private readonly OrderedDictionary<AudioClip, Task<DecodedClip?>> oldestFirst = [];

    public float KeptSeconds { get; private set; }

    public Task Decoding => Task.WhenAll(oldestFirst.Values);

    public Task<DecodedClip?> Get(AudioClip clip)
    {
        if (!oldestFirst.Remove(clip, out var decoding))
        {
            MakeRoom(clip.Length);
            var decoded = new TaskCompletionSource<DecodedClip?>(TaskCreationOptions.RunContinuationsAsynchronously);
            Waiting.Add((clip, decoded));
            decoding = decoded.Task;
        }

        return oldestFirst[clip] = decoding;
    }

    private static BlockingCollection<(AudioClip, TaskCompletionSource<DecodedClip?>)> StartDecoding()
    {
        var waiting = new BlockingCollection<(AudioClip, TaskCompletionSource<DecodedClip?>)>();
        new Thread(() => DecodeAll(waiting)) { IsBackground = true, Name = "Sound decoder" }.Start();
        return waiting;
    }

    private static void DecodeAll(BlockingCollection<(AudioClip, TaskCompletionSource<DecodedClip?>)> waiting)
    {
        foreach (var (clip, decoded) in waiting.GetConsumingEnumerable())
        {
            try
            {
                decoded.SetResult(DecodedClip.Decode(clip));
            }
            catch (Exception failure)
            {
                decoded.SetException(failure);
            }
        }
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
