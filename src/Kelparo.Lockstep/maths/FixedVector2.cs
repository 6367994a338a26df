/*
 * Does vector arithmetic on two Fixed components, in integers, so that every machine gets the same
 * bits. The operators work component by component; the squared length underlies length, distance
 * and normalizing, while angle and rotation go through Fixed's trigonometry. Floats enter and
 * leave through the Vector2 conversions. No method changes its operands, but callers can write the
 * fields directly.
 */
using System.Runtime.CompilerServices;

namespace Kelparo.Lockstep;

/// <summary>A point or direction on the ground plane.</summary>
[method: MethodImpl(Fixed.Inline)]
public struct FixedVector2(Fixed x, Fixed y) : IEquatable<FixedVector2>
{
    public Fixed x = x;
    public Fixed y = y;

    public static FixedVector2 Zero => default;
    public static FixedVector2 UnitX => new(1, 0);

    /// <summary>
    /// The sum has to fit a Fixed, whose whole part ends below 2^31: a component past about 46,340
    /// has a square beyond that, and the result saturates. DistanceSquared meets the same limit in
    /// the gap between its points.
    /// </summary>
    public readonly Fixed LengthSquared
    {
        [MethodImpl(Fixed.Inline)]
        get => x * x + y * y;
    }

    public readonly Fixed Length => Fixed.Sqrt(LengthSquared);

    /// <summary>The unit vector; zero for the zero vector.</summary>
    public readonly FixedVector2 Normalized
    {
        get
        {
            Fixed length = Length;
            // Dividing by zero would give -1 and turn the zero vector into (-1, -1). Components
            // far below 1/65,536 can end up here too, as their squares are smaller than the 2^-32
            // step.
            return length == Fixed.Zero ? Zero : this / length;
        }
    }

    [MethodImpl(Fixed.Inline)]
    public static FixedVector2 operator +(FixedVector2 a, FixedVector2 b) => new(a.x + b.x, a.y + b.y);

    [MethodImpl(Fixed.Inline)]
    public static FixedVector2 operator -(FixedVector2 a, FixedVector2 b) => new(a.x - b.x, a.y - b.y);

    [MethodImpl(Fixed.Inline)]
    public static FixedVector2 operator -(FixedVector2 a) => new(-a.x, -a.y);

    [MethodImpl(Fixed.Inline)]
    public static FixedVector2 operator *(FixedVector2 a, Fixed scale) => new(a.x * scale, a.y * scale);

    [MethodImpl(Fixed.Inline)]
    public static FixedVector2 operator *(Fixed scale, FixedVector2 a) => a * scale;

    [MethodImpl(Fixed.Inline)]
    public static FixedVector2 operator /(FixedVector2 a, Fixed divisor) => new(a.x / divisor, a.y / divisor);

    [MethodImpl(Fixed.Inline)]
    public static bool operator ==(FixedVector2 a, FixedVector2 b) => a.x == b.x && a.y == b.y;

    [MethodImpl(Fixed.Inline)]
    public static bool operator !=(FixedVector2 a, FixedVector2 b) => !(a == b);

    /// <summary>
    /// For two unit vectors this is the cosine that Angle hands to Acos; with a zero vector it is
    /// 0, hence 90 degrees.
    /// </summary>
    [MethodImpl(Fixed.Inline)]
    public static Fixed Dot(FixedVector2 a, FixedVector2 b) => a.x * b.x + a.y * b.y;

    [MethodImpl(Fixed.Inline)]
    public static Fixed DistanceSquared(FixedVector2 a, FixedVector2 b) => (a - b).LengthSquared;

    public static Fixed Distance(FixedVector2 a, FixedVector2 b) => (a - b).Length;

    /// <summary>Unclamped: an amount outside 0 to 1 carries on along the line.</summary>
    public static FixedVector2 Lerp(FixedVector2 from, FixedVector2 to, Fixed amount) => from + (to - from) * amount;

    /// <summary>Degrees between two directions, 0 to 180. A zero vector stands square to everything.</summary>
    public static Fixed Angle(FixedVector2 a, FixedVector2 b) => Fixed.Acos(Dot(a.Normalized, b.Normalized)) * Fixed.RadToDeg;

    /// <summary>Turned about the vertical, from +x toward +y.</summary>
    public readonly FixedVector2 Rotate(Fixed degrees)
    {
        (Fixed sin, Fixed cos) = Fixed.SinCos(degrees * Fixed.DegToRad);
        // At 90 degrees sin is about 1 and cos about 0, so (1, 0) turns to about (0, 1).
        return new(x * cos - y * sin, x * sin + y * cos);
    }

    [MethodImpl(Fixed.Inline)]
    public readonly FixedVector3 WithZ(Fixed z) => new(x, y, z);

    public readonly Vector2 ToVector2() => new(x.ToFloat(), y.ToFloat());

    /// <summary>
    /// FromFloat is called by name because the implicit conversion from float is barred with a
    /// compile error.
    /// </summary>
    public static FixedVector2 FromVector2(Vector2 value) => new(Fixed.FromFloat(value.X), Fixed.FromFloat(value.Y));

    public readonly bool Equals(FixedVector2 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is FixedVector2 other && this == other;

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => $"({x}, {y})";
}
