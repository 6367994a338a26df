/*
 * Holds positions and directions in three Fixed components and computes on them in integers, as
 * the plane vector does. Subtraction and the squared length give the distances, and the root of
 * the squared length gives the divisor for normalizing. XY drops the height and the constructor
 * from a ground point adds one, so plane work can be done in FixedVector2 and brought back. The
 * Vector3 conversions lead to and from floats.
 */
using System.Runtime.CompilerServices;

namespace Kelparo.Lockstep;

/// <summary>A point or direction in space: x and y span the ground plane, and z is the vertical axis.</summary>
[method: MethodImpl(Fixed.Inline)]
public struct FixedVector3(Fixed x, Fixed y, Fixed z) : IEquatable<FixedVector3>
{
    /// <summary>
    /// The x on the right is the constructor's parameter; in the members below, x means this field,
    /// so the parameter is not stored a second time.
    /// </summary>
    public Fixed x = x;
    public Fixed y = y;
    public Fixed z = z;

    [MethodImpl(Fixed.Inline)]
    public FixedVector3(FixedVector2 ground, Fixed z) : this(ground.x, ground.y, z)
    {
    }

    public static FixedVector3 Zero => default;

    /// <summary>The point on the ground plane.</summary>
    public readonly FixedVector2 XY
    {
        [MethodImpl(Fixed.Inline)]
        get => new(x, y);
    }

    /// <summary>
    /// (2, 3, 6) gives 4 + 9 + 36 = 49, and a Length of 7. Three components of about 26,755
    /// together reach the 2^31 limit of a Fixed, sooner than two would.
    /// </summary>
    public readonly Fixed LengthSquared
    {
        [MethodImpl(Fixed.Inline)]
        get => x * x + y * y + z * z;
    }

    public readonly Fixed Length => Fixed.Sqrt(LengthSquared);

    /// <summary>The unit vector; zero for the zero vector.</summary>
    public readonly FixedVector3 Normalized
    {
        get
        {
            Fixed length = Length;
            return length == Fixed.Zero ? Zero : this / length;
        }
    }

    [MethodImpl(Fixed.Inline)]
    public static FixedVector3 operator +(FixedVector3 a, FixedVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    [MethodImpl(Fixed.Inline)]
    public static FixedVector3 operator -(FixedVector3 a, FixedVector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    [MethodImpl(Fixed.Inline)]
    public static FixedVector3 operator -(FixedVector3 a) => new(-a.x, -a.y, -a.z);

    [MethodImpl(Fixed.Inline)]
    public static FixedVector3 operator *(FixedVector3 a, Fixed scale) => new(a.x * scale, a.y * scale, a.z * scale);

    [MethodImpl(Fixed.Inline)]
    public static FixedVector3 operator *(Fixed scale, FixedVector3 a) => a * scale;

    [MethodImpl(Fixed.Inline)]
    public static FixedVector3 operator /(FixedVector3 a, Fixed divisor) => new(a.x / divisor, a.y / divisor, a.z / divisor);

    [MethodImpl(Fixed.Inline)]
    public static bool operator ==(FixedVector3 a, FixedVector3 b) => a.x == b.x && a.y == b.y && a.z == b.z;

    [MethodImpl(Fixed.Inline)]
    public static bool operator !=(FixedVector3 a, FixedVector3 b) => !(a == b);

    [MethodImpl(Fixed.Inline)]
    public static Fixed Dot(FixedVector3 a, FixedVector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;

    /// <summary>
    /// Spares the square root: to test for a reach of 3, compare this with 9.
    /// </summary>
    [MethodImpl(Fixed.Inline)]
    public static Fixed DistanceSquared(FixedVector3 a, FixedVector3 b) => (a - b).LengthSquared;

    public static Fixed Distance(FixedVector3 a, FixedVector3 b) => (a - b).Length;

    /// <summary>Unclamped: an amount outside 0 to 1 carries on along the line.</summary>
    public static FixedVector3 Lerp(FixedVector3 from, FixedVector3 to, Fixed amount) => from + (to - from) * amount;

    /// <summary>
    /// A float keeps 24 significant bits, so 1 + 2^-32 comes out as 1, and a round trip can lose
    /// the exact value.
    /// </summary>
    public readonly Vector3 ToVector3() => new(x.ToFloat(), y.ToFloat(), z.ToFloat());

    public static FixedVector3 FromVector3(Vector3 value) =>
        new(Fixed.FromFloat(value.X), Fixed.FromFloat(value.Y), Fixed.FromFloat(value.Z));

    public readonly bool Equals(FixedVector3 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is FixedVector3 other && this == other;

    /// <summary>
    /// HashCode is seeded at random in each process, so this value must stay out of anything the
    /// machines compare.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);

    public override readonly string ToString() => $"({x}, {y}, {z})";
}
