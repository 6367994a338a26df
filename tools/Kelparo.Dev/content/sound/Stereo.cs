namespace Kelparo.Dev;

/// <summary>Two channels into which sounds are placed. Time runs in a circle, so the result loops.</summary>
internal sealed class Stereo(double seconds)
{
    public Signal Left { get; } = Signal.Silence(seconds);

    public Signal Right { get; } = Signal.Silence(seconds);

    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public void Add(Signal sound, double at, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        Left.Add(sound, gain * left, at);
        Right.Add(sound, gain * right, at);
    }

    public Stereo Add(Stereo other, double at = 0)
    {
        Left.Add(other.Left, at: at);
        Right.Add(other.Right, at: at);
        return this;
    }

    public Stereo AtLevel(double decibels)
    {
        var gain = Signal.Gain(decibels) / Math.Sqrt((Left.Power + Right.Power) / 2);
        return Each(channel => channel.Times(gain));
    }

    /// <param name="wet">The level of the echoes against that of the sound itself.</param>
    public Stereo Echo(double decaySeconds, double wet)
    {
        var loudness = 1 / Math.Sqrt(1 + wet * wet);
        Left.Add(Reverb.EchoesOf(Left, decaySeconds, size: 1), wet).Times(loudness);
        Right.Add(Reverb.EchoesOf(Right, decaySeconds, size: 1.13), wet).Times(loudness);
        return this;
    }

    public Stereo Each(Action<Signal> change)
    {
        change(Left);
        change(Right);
        return this;
    }
}
