using System.Runtime.CompilerServices;

namespace Kelparo.Lockstep;

// Angles are radians. Each function folds its argument into a narrow range, where a few terms of the power series are good
// to about 1e-8 and every product fits 64 bits.
public readonly partial struct Fixed
{
    private const long RawPi = 13_493_037_704;
    private const long RawHalfPi = RawPi / 2;
    private const long RawQuarterPi = RawPi / 4;

    public static Fixed Pi => new(RawPi);
    public static Fixed HalfPi => new(RawHalfPi);
    public static Fixed DegToRad => new(74_961_321);
    public static Fixed RadToDeg => new(246_083_499_217);

    public static (Fixed Sin, Fixed Cos) SinCos(Fixed radians)
    {
        long withinTurn = radians.Raw % (2 * RawPi) + 2 * RawPi;
        long quarterTurns = (withinTurn + RawQuarterPi) / RawHalfPi;
        long rest = withinTurn - quarterTurns * RawHalfPi;
        long square = Times(Math.Abs(rest), Math.Abs(rest));
        long sin = SineSeries(rest, square);
        long cos = CosineSeries(square);
        return (quarterTurns & 3) switch
        {
            0 => (new Fixed(sin), new Fixed(cos)),
            1 => (new Fixed(cos), new Fixed(-sin)),
            2 => (new Fixed(-sin), new Fixed(-cos)),
            _ => (new Fixed(-cos), new Fixed(sin)),
        };
    }

    /// <summary>A value beyond ±1 counts as ±1.</summary>
    public static Fixed Asin(Fixed value) => Atan2(value, Sqrt(One - value) * Sqrt(One + value));

    /// <summary>A value beyond ±1 counts as ±1.</summary>
    public static Fixed Acos(Fixed value) => HalfPi - Asin(value);

    /// <summary>The direction of (x, y) in (-π, π]; 0 for the origin.</summary>
    public static Fixed Atan2(Fixed y, Fixed x)
    {
        ulong rise = (ulong)Abs(y).Raw;
        ulong run = (ulong)Abs(x).Raw;
        long angle = rise <= run ? FirstOctantAngle(rise, run) : RawHalfPi - FirstOctantAngle(run, rise);
        if (x.Raw < 0)
        {
            angle = RawPi - angle;
        }

        return new(y.Raw < 0 ? -angle : angle);
    }

    [MethodImpl(Inline)]
    private static long FirstOctantAngle(ulong rise, ulong run)
    {
        if (rise == 0)
        {
            return 0;
        }

        // Slopes above 2/5 are measured back from the diagonal, which keeps the series' argument under 3/7.
        bool nearDiagonal = IsProductGreater(rise, 5, run, 2);
        long angle = ArcTangentSeries((long)DivideMagnitudes(nearDiagonal ? run - rise : rise, nearDiagonal ? run + rise : run));
        return nearDiagonal ? RawQuarterPi - angle : angle;
    }

    /// <summary>Whether a·m exceeds b·n, compared in full; the compiler calls out for a 128-bit product, but not for these.</summary>
    [MethodImpl(Inline)]
    private static bool IsProductGreater(ulong a, ulong m, ulong b, ulong n)
    {
        ulong high = Math.BigMul(a, m, out ulong low);
        ulong otherHigh = Math.BigMul(b, n, out ulong otherLow);
        return high > otherHigh || (high == otherHigh && low > otherLow);
    }

    [MethodImpl(Inline)]
    private static long SineSeries(long x, long square)
    {
        long sum = RawOne / 5_040 - Times(square, RawOne / 362_880);
        sum = RawOne / 120 - Times(square, sum);
        sum = RawOne / 6 - Times(square, sum);
        return x - x * Times(square, sum) / RawOne;
    }

    [MethodImpl(Inline)]
    private static long CosineSeries(long square)
    {
        long sum = RawOne / 40_320 - Times(square, RawOne / 3_628_800);
        sum = RawOne / 720 - Times(square, sum);
        sum = RawOne / 24 - Times(square, sum);
        sum = RawOne / 2 - Times(square, sum);
        return RawOne - Times(square, sum);
    }

    [MethodImpl(Inline)]
    private static long ArcTangentSeries(long x)
    {
        long square = Times(x, x);
        long sum = RawOne / 15 - Times(square, RawOne / 17);
        sum = RawOne / 13 - Times(square, sum);
        sum = RawOne / 11 - Times(square, sum);
        sum = RawOne / 9 - Times(square, sum);
        sum = RawOne / 7 - Times(square, sum);
        sum = RawOne / 5 - Times(square, sum);
        sum = RawOne / 3 - Times(square, sum);
        return x - Times(x, Times(square, sum));
    }

    /// <summary>The product of two raw values in [0, 1).</summary>
    [MethodImpl(Inline)]
    private static long Times(long a, long b) => (a * b) >>> FractionBits;
}
