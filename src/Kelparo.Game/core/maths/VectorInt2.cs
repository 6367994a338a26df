/*
 * Holds a mutable pair of ints with value equality and component-wise arithmetic. Operators
 * between two pairs stay in integers, while mixing a pair with a Vector2 or a float goes through
 * the implicit conversion and yields a Vector2. Coming back takes an explicit cast, because it
 * drops fractions. Normalize changes the pair in place, using Magnitude and Set.
 */
namespace Kelparo.Game;

[Serializable]
public struct VectorInt2(int x, int y) : IEquatable<VectorInt2>
{
    public int x = x;
    public int y = y;

    public VectorInt2(VectorInt2 v) : this(v.x, v.y)
    {
    }

    public static VectorInt2 Zero => default;

    public static bool operator ==(VectorInt2 left, VectorInt2 right) => left.Equals(right);

    public static bool operator !=(VectorInt2 left, VectorInt2 right) => !left.Equals(right);

    public static VectorInt2 operator +(VectorInt2 left, VectorInt2 right) => new(left.x + right.x, left.y + right.y);

    public static VectorInt2 operator -(VectorInt2 left, VectorInt2 right) => new(left.x - right.x, left.y - right.y);

    public static VectorInt2 operator *(VectorInt2 left, VectorInt2 right) => new(left.x * right.x, left.y * right.y);

    /// <summary>
    /// Integer division cuts toward zero, so (-3, 5) / 2 gives (-1, 2); a zero divisor throws.
    /// </summary>
    public static VectorInt2 operator /(VectorInt2 vector, int divisor) => new(vector.x / divisor, vector.y / divisor);

    public static Vector2 operator +(VectorInt2 left, Vector2 right) => (Vector2)left + right;

    public static Vector2 operator -(VectorInt2 left, Vector2 right) => (Vector2)left - right;

    public static Vector2 operator *(VectorInt2 vector, float factor) => (Vector2)vector * factor;

    public static implicit operator Vector2(VectorInt2 vector) => new(vector.x, vector.y);

    public static explicit operator VectorInt2(Vector2 vector) => new((int)vector.X, (int)vector.Y);

    public void Set(int x, int y) => this = new(x, y);

    public readonly float Magnitude() => (float)Math.Sqrt(x * x + y * y);

    /// <summary>Components are truncated, so only a vector along an axis keeps a length.</summary>
    public void Normalize()
    {
        var length = Magnitude();
        // A zero vector stays as it is, since dividing by its length would give NaN.
        if (length != 0)
        {
            // (0, -7) becomes (0, -1), but (3, 4) has length 5 and its 0.6 and 0.8 both truncate
            // to 0.
            Set((int)(x / length), (int)(y / length));
        }
    }

    public readonly bool Equals(VectorInt2 other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is VectorInt2 other && Equals(other);

    /// <summary>
    /// Built from the mutable fields, so changing a pair that serves as a dictionary key makes its
    /// entry unreachable.
    /// </summary>
    public override readonly int GetHashCode() => (x * 397) ^ y;

    public override readonly string ToString() => $"({x}, {y})";
}
