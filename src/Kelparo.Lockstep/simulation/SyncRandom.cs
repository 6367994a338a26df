namespace Kelparo.Lockstep;

/// <summary>The simulation's own generator. Every copy of a simulation must make the same draws in the same order.</summary>
public static class SyncRandom
{
    private const int StepsPerUnit = 10_000;

    internal static ulong State { get; private set; }

    public static void Seed(int seed) => State = (ulong)seed;

    /// <summary>A whole number from the smaller bound up to, but not including, the larger.</summary>
    public static int Range(int a, int b) => (int)(Math.Min(a, b) + Below(Math.Abs((long)a - b)));

    /// <summary>A multiple of 0.0001 from the smaller bound to the larger, both included.</summary>
    public static Fixed Range(Fixed a, Fixed b)
    {
        Fixed min = Fixed.Min(a, b);
        Fixed max = Fixed.Max(a, b);
        long first = NearestStep(min);
        long step = first + Below(NearestStep(max) - first + 1);
        return Fixed.Clamp((Fixed)(int)step / StepsPerUnit, min, max);
    }

    private static long NearestStep(Fixed value) => Fixed.Round(value * StepsPerUnit).ToInt();

    /// <summary>One SplitMix64 draw, scaled to [0, count). A count of 0 gives 0 and still advances the generator.</summary>
    private static long Below(long count)
    {
        ulong bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (long)Math.BigMul(bits ^ (bits >> 31), (ulong)count, out _);
    }
}
