namespace Kelparo.Dev;

/// <summary>One channel of sound in the making. Operations work in place and return the signal, so that they chain.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 32_000;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public double Power => samples.Average(sample => (double)sample * sample);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    public static Signal Of(double seconds, Func<double, double> valueAt) => Silence(seconds).Map((time, _) => valueAt(time));

    public static Signal Noise(double seconds, Random random) => Of(seconds, _ => random.Between(-1, 1));

    /// <summary>An oscillator whose pitch may glide. The waveform is given its phase, from 0 to 1.</summary>
    public static Signal Tone(double seconds, Func<double, double> hertzAt, Func<double, double> waveform)
    {
        var phase = 0.0;
        return Of(seconds, time => waveform(phase = (phase + hertzAt(time) / Rate) % 1));
    }

    public static double Sine(double turns) => Math.Sin(Math.Tau * turns);

    /// <summary>Something struck: sine waves that each die away at their own speed.</summary>
    public static Signal Ring(double seconds, params (double Hertz, double Level, double Decay)[] partials) => Of(seconds, time =>
        partials.Sum(partial => partial.Level * Sine(partial.Hertz * time) * Math.Exp(-time / partial.Decay)));

    public Signal Shape(Func<double, double> gainAt) => Map((time, sample) => sample * gainAt(time));

    public Signal Times(double gain) => Map((_, sample) => sample * gain);

    public Signal Decay(double seconds) => Shape(time => Math.Exp(-time / seconds));

    public Signal Fade(double attack, double release) =>
        Shape(time => Maths.Smooth((float)(time / attack)) * Maths.Smooth((float)((Seconds - time) / release)));

    /// <summary>Sets the average level, in decibels below full scale.</summary>
    public Signal AtLevel(double decibels) => Times(Gain(decibels) / Math.Sqrt(Power));

    public Signal AtPeak(double decibels) => Times(Gain(decibels) / Peak);

    /// <summary>Rounds off the peaks so that none passes the ceiling.</summary>
    public Signal Soften(double ceiling) => Map((_, sample) => ceiling * Math.Tanh(sample / ceiling));

    public Signal LowPass(double hertz) => Through(Filter.LowPass(hertz));

    public Signal HighPass(double hertz) => Through(Filter.HighPass(hertz));

    public Signal BandPass(double hertz, double sharpness) => Through(Filter.BandPass(hertz, sharpness));

    public Signal Copy() => new([.. samples]);

    /// <summary>A copy that is faster and higher, or slower and lower, as from a tape.</summary>
    public Signal AtSpeed(double speed) => Of((Seconds - 0.001) / speed, time =>
    {
        var position = time * speed * Rate;
        return double.Lerp(samples[(int)position], samples[(int)position + 1], position % 1);
    });

    /// <summary>Mixes another signal in. What runs past the end comes round to the start, so that loops have no seam.</summary>
    public Signal Add(Signal other, double gain = 1, double at = 0)
    {
        var index = Count(at) % samples.Length;
        foreach (var sample in other.Samples)
        {
            samples[index] += (float)(sample * gain);
            index = index + 1 == samples.Length ? 0 : index + 1;
        }

        return this;
    }

    private Signal Through(Filter filter) => Map((_, sample) => filter.Next(sample));

    private Signal Map(Func<double, double, double> change)
    {
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] = (float)change((double)index / Rate, samples[index]);
        }

        return this;
    }
}
