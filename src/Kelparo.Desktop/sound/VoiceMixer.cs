using System.Collections.Concurrent;

namespace Kelparo.Desktop;

/// <summary>Adds up the voices. The game's thread hands them in; the device's thread never waits for it.</summary>
public sealed class VoiceMixer : ISoundDevice
{
    public const int SampleRate = 48_000;

    /// <summary>No sample passes this, however many loud sounds meet.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>The oldest single sound gives way to a newcomer beyond this many.</summary>
    private const int MostVoices = 32;

    /// <summary>After a peak the level comes back over about a fifth of a second.</summary>
    private const float RecoveryPerFrame = 5f / SampleRate;

    private readonly ClipCache clips = new();
    private readonly ConcurrentQueue<MixedVoice> newcomers = new();
    private readonly List<MixedVoice> voices = new(MostVoices);
    private float limiterGain = 1;

    /// <summary>Ends when every clip asked for so far can be heard.</summary>
    public Task Decoding => clips.Decoding;

    public int VoiceCount => voices.Count;

    /// <summary>How much sound is kept ready to play.</summary>
    public float DecodedSeconds => clips.KeptSeconds;

    public void Prepare(AudioClip clip) => clips.Get(clip);

    public void Play(Voice voice) => newcomers.Enqueue(new MixedVoice(voice, clips.Get(voice.Clip)));

    /// <summary>Fills the next frames of sound, with X the left channel and Y the right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        while (newcomers.TryDequeue(out var newcomer))
        {
            if (voices.Count == MostVoices)
            {
                voices.RemoveAt(Math.Max(0, voices.FindIndex(voice => !voice.Loops)));
            }

            voices.Add(newcomer);
        }

        frames.Clear();
        for (var index = voices.Count - 1; index >= 0; index--)
        {
            if (!voices[index].AddTo(frames))
            {
                voices.RemoveAt(index);
            }
        }

        Limit(frames);
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * RecoveryPerFrame, Ceiling / peak);
            frame *= limiterGain;
        }
    }
}
