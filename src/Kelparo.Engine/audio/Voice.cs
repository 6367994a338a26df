namespace Kelparo.Engine;

/// <summary>One sounding of a clip. It follows its source's settings, and the device may read it from its own thread.</summary>
public sealed class Voice
{
    private readonly AudioSource source;
    private readonly bool mayLoop;
    private volatile bool isStopped;

    internal Voice(AudioSource source, AudioClip clip, float start, float delay, bool mayLoop)
    {
        this.source = source;
        this.mayLoop = mayLoop;
        Clip = clip;
        Start = start;
        Delay = delay;
    }

    public AudioClip Clip { get; }

    /// <summary>The second of the clip at which it begins.</summary>
    public float Start { get; }

    /// <summary>Seconds of silence before it begins.</summary>
    public float Delay { get; }

    public float Gain => AudioListener.IsAnyEnabled ? source.Volume * (source.Group?.Gain ?? 1) : 0;

    public float Pitch => source.Pitch;

    public bool Loops => mayLoop && source.Loop;

    public bool IsStopped => isStopped;

    internal void Stop() => isStopped = true;
}
