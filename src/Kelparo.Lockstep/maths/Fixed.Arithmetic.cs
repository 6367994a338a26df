using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Kelparo.Lockstep;

public readonly partial struct Fixed
{
    [MethodImpl(Inline)]
    public static Fixed operator +(Fixed a, Fixed b)
    {
        long sum = a.Raw + b.Raw;
        return new(((a.Raw ^ sum) & (b.Raw ^ sum)) >= 0 ? sum : LimitWithSignOf(a.Raw));
    }

    [MethodImpl(Inline)]
    public static Fixed operator -(Fixed a, Fixed b)
    {
        long difference = a.Raw - b.Raw;
        return new(((a.Raw ^ b.Raw) & (a.Raw ^ difference)) >= 0 ? difference : LimitWithSignOf(a.Raw));
    }

    [MethodImpl(Inline)]
    public static Fixed operator -(Fixed a) => new(a.Raw != long.MinValue ? -a.Raw : long.MaxValue);

    /// <summary>
    /// The 128-bit product, rounded down. The signed high half is the unsigned one less each factor that the other's sign
    /// bit counts, worked out here so that the product inlines wherever it is used.
    /// </summary>
    [MethodImpl(Inline)]
    public static Fixed operator *(Fixed a, Fixed b)
    {
        ulong unsignedHigh = Math.BigMul((ulong)a.Raw, (ulong)b.Raw, out ulong low);
        long high = (long)unsignedHigh - ((a.Raw >> 63) & b.Raw) - ((b.Raw >> 63) & a.Raw);
        return new(high == (int)high ? (high << FractionBits) | (long)(low >> FractionBits) : LimitWithSignOf(high));
    }

    /// <summary>The quotient, cut toward zero.</summary>
    public static Fixed operator /(Fixed a, Fixed b)
    {
        if (b.Raw == 0)
        {
            return -1;
        }

        long signs = a.Raw ^ b.Raw;
        ulong dividend = Magnitude(a.Raw);
        ulong divisor = Magnitude(b.Raw);
        if (dividend >> (FractionBits - 1) >= divisor)
        {
            return new(LimitWithSignOf(signs));
        }

        long quotient = (long)DivideMagnitudes(dividend, divisor);
        long negative = signs >> 63;
        return new((quotient ^ negative) - negative);
    }

    /// <summary>
    /// Whether <paramref name="value"/> &lt; <paramref name="dividend"/> / <paramref name="divisor"/>, for the quotient just as
    /// the division gives it, but found with a multiplication: the wide division is the slowest instruction in a step.
    /// </summary>
    public static bool IsBelowQuotient(Fixed value, Fixed dividend, Fixed divisor)
    {
        if (divisor.Raw == 0)
        {
            return value < -1;
        }

        long signs = dividend.Raw ^ divisor.Raw;
        ulong magnitude = Magnitude(dividend.Raw);
        ulong by = Magnitude(divisor.Raw);
        if (magnitude >> (FractionBits - 1) >= by)
        {
            return value.Raw < LimitWithSignOf(signs);
        }

        // The quotient's magnitude is the whole part q of magnitude·2^32 / by, and a whole k ≥ 0 exceeds q exactly when
        // k·by exceeds magnitude·2^32.
        return signs >= 0
            ? value.Raw < 0 || !ExceedsScaled((ulong)value.Raw + 1, by, magnitude)
            : value.Raw < 0 && ExceedsScaled(Magnitude(value.Raw), by, magnitude);
    }

    /// <summary>The same result as the full division; by a constant it compiles to a multiplication.</summary>
    [MethodImpl(Inline)]
    public static Fixed operator /(Fixed a, int b) => b > 0 ? new(a.Raw / b) : a / (Fixed)b;

    /// <summary>The remainder, with the sign of <paramref name="a"/>; 0 for a divisor of 0.</summary>
    [MethodImpl(Inline)]
    public static Fixed operator %(Fixed a, Fixed b) => b.Raw is 0 or -1 ? Zero : new(a.Raw % b.Raw);

    [MethodImpl(Inline)]
    public static Fixed Abs(Fixed value)
    {
        ulong magnitude = Magnitude(value.Raw);
        return new((long)(magnitude - (magnitude >> 63)));
    }

    /// <summary>-1, 0 or 1.</summary>
    [MethodImpl(Inline)]
    public static int Sign(Fixed value) => Math.Sign(value.Raw);

    [MethodImpl(Inline)]
    public static Fixed Min(Fixed a, Fixed b) => new(Math.Min(a.Raw, b.Raw));

    [MethodImpl(Inline)]
    public static Fixed Max(Fixed a, Fixed b) => new(Math.Max(a.Raw, b.Raw));

    /// <summary>Where the bounds cross, <paramref name="min"/> wins.</summary>
    [MethodImpl(Inline)]
    public static Fixed Clamp(Fixed value, Fixed min, Fixed max) => Max(Min(value, max), min);

    [MethodImpl(Inline)]
    public static Fixed Clamp01(Fixed value) => Clamp(value, Zero, One);

    /// <summary>Unclamped: an amount outside 0 to 1 carries on along the line.</summary>
    [MethodImpl(Inline)]
    public static Fixed Lerp(Fixed from, Fixed to, Fixed amount) => from + (to - from) * amount;

    [MethodImpl(Inline)]
    public static Fixed Floor(Fixed value) => new(value.Raw & ~FractionMask);

    [MethodImpl(Inline)]
    public static Fixed Ceiling(Fixed value) => (value.Raw & FractionMask) == 0 ? value : Floor(value) + One;

    /// <summary>To the nearest whole number; halves go to the even one.</summary>
    public static Fixed Round(Fixed value)
    {
        Fixed below = Floor(value);
        long fraction = value.Raw & FractionMask;
        bool goesUp = fraction > Half.Raw || (fraction == Half.Raw && (below.Raw & RawOne) != 0);
        return goesUp ? below + One : below;
    }

    /// <summary>Whether factor·by &gt; magnitude·2^32, in 128 bits.</summary>
    [MethodImpl(Inline)]
    private static bool ExceedsScaled(ulong factor, ulong by, ulong magnitude)
    {
        ulong high = Math.BigMul(factor, by, out ulong low);
        ulong scaledHigh = magnitude >> FractionBits;
        return high > scaledHigh || (high == scaledHigh && low > magnitude << FractionBits);
    }

    [MethodImpl(Inline)]
    private static long LimitWithSignOf(long raw) => (raw >> 63) ^ long.MaxValue;

    [MethodImpl(Inline)]
    private static ulong Magnitude(long raw) => (ulong)((raw ^ (raw >> 63)) - (raw >> 63));

    /// <summary>dividend × 2^32 / divisor, which must fit 64 bits. One instruction where the processor has it.</summary>
    [MethodImpl(Inline)]
    private static ulong DivideMagnitudes(ulong dividend, ulong divisor)
    {
#pragma warning disable SYSLIB5004 // Marked experimental for its code generation, not for its results.
        return X86Base.X64.IsSupported
            ? X86Base.X64.DivRem(dividend << FractionBits, dividend >> FractionBits, divisor).Quotient
            : (ulong)(((UInt128)dividend << FractionBits) / divisor);
#pragma warning restore SYSLIB5004
    }
}
