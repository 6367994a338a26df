using Kelparo.Game;

namespace Noises;

/// <summary>
/// A small generator in which every value is a hash of a counter or of given coordinates, so that one seed gives the same
/// values on every machine. Coordinate hashes leave the counter alone and may be mixed freely with draws.
/// </summary>
public class PseodoRnd
{
    private const long EvenBits = 0x5555555555555555;
    private const long OddBits = 0x2AAAAAAAAAAAAAAA;
    private const float HashToUnit = 1f / (1L << 31);

    /// <summary>The 95 primes below 500.</summary>
    private static readonly int[] undivideds =
        [.. Enumerable.Range(2, 498).Where(number => Enumerable.Range(2, number - 2).All(divisor => number % divisor != 0))];

    private int upperSeed;
    private int lowerSeed;
    private int counterDelta;

    public PseodoRnd(long seed)
    {
        this.seed = seed;
        upperSeed = GetUndivided(seed & EvenBits) + (int)(seed >> 32);
        lowerSeed = GetUndivided(seed & OddBits) + (int)seed;
        ReplaceZeroes();
    }

    public PseodoRnd(int upper, int lower)
    {
        seed = upper << lower;
        upperSeed = upper;
        lowerSeed = lower;
        ReplaceZeroes();
    }

    private PseodoRnd()
    {
    }

    public int UpperSeed => upperSeed;

    public int LowerSeed => lowerSeed;

    public long seed { get; protected set; }

    /// <summary>The position in the sequence; writing it rewinds or skips.</summary>
    public int counter { get; protected set; }

    public static int GetUndivided(long i) => undivideds[Math.Abs(i % undivideds.Length)];

    public static uint rand_lcg(uint seed) => seed * 1664525 + 1013904223;

    public static uint rand_xorshift(uint seed)
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        return seed ^ (seed << 5);
    }

    /// <summary>The hash of x in [-1, 1].</summary>
    public virtual float NoiseM11(int x) => 2 * NoiseX01(ThroughFloat(x)) - 1;

    /// <summary>The hash of x in [0, 1].</summary>
    public virtual float NoiseX01(int x) => wang_hash01(x);

    public virtual float NoiseM11(int x, int y) => 2 * NoiseX01(ThroughFloat(x), ThroughFloat(y)) - 1;

    public virtual float NoiseX01(int x, int y) => wang_hash01(x, y);

    public float wang_hash01(int x) => _wang_hash(((x + lowerSeed) ^ 3) - ((x + upperSeed) >> 13)) * HashToUnit;

    public float wang_hash01(int x, int y) =>
        _wang_hash((x + lowerSeed) ^ (x >> 3) ^ ((y >> 3) - ((x + y + upperSeed) ^ 3)) ^ 3) * HashToUnit;

    public float NoiseRange(float x, float min, float max) => MathHelper.Lerp(min, max, NoiseX01((int)x));

    public float NoiseRange(float x, float y, float min, float max) => MathHelper.Lerp(min, max, NoiseX01((int)x, (int)y));

    public int NoiseRange(int x, int min, int max) => Pick(min, max, NoiseX01(x));

    public int NoiseRange(int x, int y, int min, int max) => Pick(min, max, NoiseX01(x, y));

    public int NoiseSign(int cell_i, int cell_j) => NoiseX01(cell_i, cell_j) >= 0.5f ? 1 : -1;

    /// <summary>The next value in [-1, 1].</summary>
    public float Next() => NoiseM11(counter += counterDelta);

    public float Next01() => NoiseX01(counter += counterDelta);

    /// <summary>The next whole number from min up to, but never, max.</summary>
    public int Next(int min, int max) => Pick(min, max, Next01());

    public float Next(float min, float max) => MathHelper.Lerp(min, max, Next01());

    public int NextSign() => NextBool() ? 1 : -1;

    public bool NextBool() => Next() >= 0;

    /// <summary>The same pick between two values of a 32-bit integer or of an enumeration over one.</summary>
    public T Next<T>(T min, T max) where T : struct, IConvertible => (T)(object)Next(min.ToInt32(null), max.ToInt32(null));

    /// <summary>The very highest hashes round to exactly 1, which must not reach the upper bound.</summary>
    private static int Pick(int min, int max, float unit) =>
        unit == 1 ? max - Math.Sign(max - min) : MathHelper.Lerp(min, max, unit);

    private static int ThroughFloat(int value) => (int)(float)value;

    /// <summary>Never negative: the last step cancels the sign bit.</summary>
    private static int _wang_hash(int seed)
    {
        seed *= 9;
        seed ^= seed >> 4;
        seed *= 0x27D4EB2D;
        return seed ^ (seed >> 15);
    }

    private void ReplaceZeroes()
    {
        if (upperSeed == 0)
        {
            upperSeed = GetUndivided(seed + lowerSeed + 1) + (int)seed;
        }

        if (lowerSeed == 0)
        {
            lowerSeed = GetUndivided(seed + upperSeed + 2) + (int)seed;
        }

        counterDelta = upperSeed % 10 == 0 ? 1 : upperSeed % 10;
    }
}
