namespace Kelparo.Desktop;

/// <summary>How far the mixer has got with one voice.</summary>
internal sealed class MixedVoice(Voice voice, Task<DecodedClip?> decoding)
{
    /// <summary>A change of volume, a stop included, is spread over up to 10 ms so that it does not click.</summary>
    private const float GainStep = 100f / VoiceMixer.SampleRate;

    private int framesToWait = (int)(voice.Delay * VoiceMixer.SampleRate);
    private double seconds = voice.Start;

    // A sound keeps its own attack, but one entered in the middle fades in.
    private float gain = voice.Start == 0 ? voice.Gain : 0;
    private bool hasSounded;

    public bool Loops => voice.Loops;

    /// <returns>False once the voice is over.</returns>
    public bool AddTo(Span<Vector2> frames)
    {
        var isStopped = voice.IsStopped;
        var waited = Math.Min(framesToWait, frames.Length);
        framesToWait -= waited;
        if (isStopped && (!hasSounded || gain == 0))
        {
            return false;
        }

        if (waited == frames.Length || !decoding.IsCompleted)
        {
            return true;
        }

        hasSounded = true;
        return decoding is { IsCompletedSuccessfully: true, Result: { } clip }
            && Sound(clip, frames[waited..], isStopped ? 0 : voice.Gain);
    }

    private bool Sound(DecodedClip clip, Span<Vector2> frames, float wishedGain)
    {
        var (loops, step, length) = (voice.Loops, (double)voice.Pitch / VoiceMixer.SampleRate, clip.Seconds);
        foreach (ref var frame in frames)
        {
            if (seconds >= length)
            {
                if (!loops)
                {
                    return false;
                }

                seconds %= length;
            }

            gain = Maths.MoveTowards(gain, wishedGain, GainStep);
            if (gain > 0)
            {
                frame += clip.At(seconds) * gain;
            }

            seconds += step;
        }

        return true;
    }
}
