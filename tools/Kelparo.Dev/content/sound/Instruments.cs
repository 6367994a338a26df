using static Kelparo.Dev.Signal;

namespace Kelparo.Dev;

/// <summary>The band. Each instrument plays one note of a pitch in hertz, held for some seconds.</summary>
internal static class Instruments
{
    public static Signal Bell(double hertz, double seconds) =>
        Ring(seconds + 0.5, (hertz, 1, 0.45), (hertz * 2, 0.3, 0.25), (hertz * 3, 0.12, 0.12), (hertz * 4, 0.14, 0.05))
            .Fade(0.003, 0.45);

    /// <summary>An electric piano, whose bright attack mellows as the note rings.</summary>
    public static Signal Keys(double hertz, double seconds) =>
        Of(seconds + 0.12, time => Sine(hertz * time + (0.07 + 0.22 * Math.Exp(-time / 0.12)) * Sine(hertz * time)))
            .Decay(0.6)
            .Fade(0.004, 0.12);

    public static Signal Pluck(double hertz, double seconds) =>
        Ring(seconds + 0.2, [.. Enumerable.Range(1, 7).Select(overtone => (hertz * overtone, 1.0 / overtone, 0.25 / overtone))])
            .Fade(0.002, 0.15);

    public static Signal Bass(double hertz, double seconds) =>
        Ring(seconds, (hertz, 1, 0.9), (hertz * 2, 0.55, 0.4), (hertz * 3, 0.3, 0.2), (hertz * 4, 0.15, 0.1)).Fade(0.006, 0.05);

    public static Signal Strings(double hertz, double seconds) =>
        Reed(hertz * 0.997, seconds + 0.4, _ => 0.55).Add(Reed(hertz * 1.003, seconds + 0.4, _ => 0.55)).Fade(0.35, 0.5);

    /// <summary>A horn grows brighter as the breath builds up.</summary>
    public static Signal Brass(double hertz, double seconds)
    {
        static double Breath(double time) => 0.62 * (1 - Math.Exp(-time / 0.03)) + 0.12 * Math.Exp(-time / 0.25);
        return Reed(hertz, seconds + 0.04, Breath).Add(Reed(hertz * 1.004, seconds + 0.04, Breath), 0.5).Fade(0.02, 0.09);
    }

    public static Signal BassDrum() =>
        Tone(0.3, time => 52 + 95 * Math.Exp(-time / 0.022), Sine).Decay(0.085).Fade(0.001, 0.08);

    public static Signal Snare(Random random) =>
        Noise(0.25, random).BandPass(2200, 0.6).Decay(0.05).Add(Ring(0.15, (190, 0.35, 0.03))).Fade(0.001, 0.08);

    public static Signal Shaker(Random random) => Noise(0.09, random).BandPass(7500, 1.2).Decay(0.022).Fade(0.006, 0.03);

    public static Signal Cymbal(Random random) => Noise(2, random).BandPass(6500, 0.8).Decay(0.5).Fade(0.003, 0.8);

    /// <summary>A held tone with a light vibrato, in which each overtone is weaker than the last by the brightness.</summary>
    private static Signal Reed(double hertz, double seconds, Func<double, double> brightnessAt) => Of(seconds, time =>
    {
        var turns = hertz * (time + 0.00009 * Math.Min(time * 2, 1) * Sine(5.3 * time));
        var brightness = brightnessAt(time);
        return Sine(turns) * (1 - brightness) / (1 - 2 * brightness * Math.Cos(Math.Tau * turns) + brightness * brightness);
    });
}
