namespace Kelparo.Dev;

/// <summary>The echoes of a large space: delay lines that feed one another and lose their highs on the way.</summary>
internal static class Reverb
{
    private const double HighsKept = 0.6;

    private static readonly double[] DelaySeconds = [0.0297, 0.0371, 0.0437, 0.0533, 0.0619, 0.0731, 0.0893, 0.1013];

    /// <param name="decaySeconds">The time in which the echoes fall by 60 dB.</param>
    /// <param name="size">Stretches the delays; two channels of unlike size sound wide.</param>
    public static Signal EchoesOf(Signal dry, double decaySeconds, double size)
    {
        var lines = DelaySeconds.Select(delay => new double[Signal.Count(delay * size)]).ToArray();
        var losses = DelaySeconds.Select(delay => Signal.Gain(-60 * delay * size / decaySeconds)).ToArray();
        var heard = new double[lines.Length];
        var echoes = new float[dry.Samples.Length];

        // Going round twice lets the end of a loop echo into its start.
        for (var tick = 0; tick < 2 * echoes.Length; tick++)
        {
            var sum = 0.0;
            for (var line = 0; line < lines.Length; line++)
            {
                heard[line] = double.Lerp(heard[line], lines[line][tick % lines[line].Length] * losses[line], HighsKept);
                sum += heard[line];
            }

            for (var line = 0; line < lines.Length; line++)
            {
                var feedback = heard[(line + 1) % lines.Length] - sum * 2 / lines.Length;
                lines[line][tick % lines[line].Length] = dry.Samples[tick % echoes.Length] + feedback;
            }

            echoes[tick % echoes.Length] = (float)sum;
        }

        return new Signal(echoes).Times(Math.Sqrt(dry.Power / new Signal(echoes).Power));
    }
}
