using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kelparo.Lockstep;

/// <summary>
/// A number with 32 bits on each side of the binary point. Its arithmetic is all integer, so every machine computes the
/// same bits. Nothing here throws: results too large to hold saturate, and a division by zero gives -1.
/// </summary>
public readonly partial struct Fixed : IEquatable<Fixed>, IComparable<Fixed>, IFormattable
{
    internal const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    private const int FractionBits = 32;
    private const long RawOne = 1L << FractionBits;
    private const long FractionMask = RawOne - 1;

    /// <summary>The value times 2^32.</summary>
    public readonly long Raw;

    [MethodImpl(Inline)]
    private Fixed(long raw) => Raw = raw;

    public static Fixed Zero => default;
    public static Fixed One => new(RawOne);
    public static Fixed Half => new(RawOne / 2);
    public static Fixed MaxValue => new(long.MaxValue);

    /// <summary>The tolerance for "as good as zero": a thousandth, far above the smallest step of the number.</summary>
    public static Fixed Epsilon => new(4_294_967);

    [MethodImpl(Inline)]
    public static Fixed FromRaw(long raw) => new(raw);

    /// <summary>For data on its way into the simulation. Never for a value that differs between machines.</summary>
    public static Fixed FromFloat(float value) => (double)value;

    [MethodImpl(Inline)]
    public static implicit operator Fixed(int value) => new((long)value << FractionBits);

    /// <summary>Meant for literals, which the compiler folds into constants.</summary>
    [MethodImpl(Inline)]
    public static implicit operator Fixed(double value) => new((long)Math.Round(value * RawOne));

    [Obsolete("Floats enter the simulation only through Fixed.FromFloat.", error: true)]
    public static implicit operator Fixed(float value) => FromFloat(value);

    [MethodImpl(Inline)]
    public float ToFloat() => Raw * (1f / RawOne);

    [MethodImpl(Inline)]
    public double ToDouble() => Raw * (1.0 / RawOne);

    /// <summary>The whole part, cut toward zero.</summary>
    [MethodImpl(Inline)]
    public int ToInt() => (int)(Raw / RawOne);

    [MethodImpl(Inline)]
    public static bool operator ==(Fixed a, Fixed b) => a.Raw == b.Raw;

    [MethodImpl(Inline)]
    public static bool operator !=(Fixed a, Fixed b) => a.Raw != b.Raw;

    [MethodImpl(Inline)]
    public static bool operator <(Fixed a, Fixed b) => a.Raw < b.Raw;

    [MethodImpl(Inline)]
    public static bool operator >(Fixed a, Fixed b) => a.Raw > b.Raw;

    [MethodImpl(Inline)]
    public static bool operator <=(Fixed a, Fixed b) => a.Raw <= b.Raw;

    [MethodImpl(Inline)]
    public static bool operator >=(Fixed a, Fixed b) => a.Raw >= b.Raw;

    public bool Equals(Fixed other) => Raw == other.Raw;

    public override bool Equals(object? obj) => obj is Fixed other && Equals(other);

    public override int GetHashCode() => Raw.GetHashCode();

    public int CompareTo(Fixed other) => Raw.CompareTo(other.Raw);

    public override string ToString() => ToString(null, null);

    public string ToString(string? format, IFormatProvider? formatProvider = null) =>
        ToDouble().ToString(format ?? "0.######", formatProvider ?? CultureInfo.InvariantCulture);
}
