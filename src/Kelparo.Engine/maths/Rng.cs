namespace Kelparo.Engine;

/// <summary>The generator for everything outside the lockstep simulation. The host seeds it at start.</summary>
public static class Rng
{
    private static Random generator = new(0);

    /// <summary>A number in [0, 1).</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A whole number in [min, max), or <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? generator.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
