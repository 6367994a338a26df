/*
 * Supplies the gradient table, the hash table, the interpolation curves and the index arithmetic
 * for the noise generators. The static tables are shared by all instances, while each instance has
 * its own hash table, which BuildHash derives from hashOriginal through pseudoRnd. BuildHash
 * therefore has to run after pseudoRnd is set and before GetHash is called.
 */
namespace Noises;

// The tables and small routines that the generators share.
public abstract partial class Noise
{
    protected const int hashMask = 255;
    /// <summary>
    /// Keeps the low three bits of a hash, which gives 0 to 7, one index for each of the eight
    /// entries of gradients2D; the two must change together.
    /// </summary>
    protected const int gradientsMask2D = 7;
    protected const float sqr2 = 1.4142135f;
    /// <summary>
    /// (3 - √3) / 6, the factor that undoes the skew made with trianglesToSquares, (√3 - 1) / 2.
    /// </summary>
    protected const float squaresToTriangles = 0.21132487f;
    protected const float trianglesToSquares = 0.3660254f;
    protected const float simplexScale2D = 32.990772f;

    /// <summary>
    /// 1 / √2, which gives the diagonal gradients the same unit length as those along the axes.
    /// </summary>
    private const float Diagonal = 0.70710677f;

    protected static readonly Vector2[] gradients2D =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(Diagonal, Diagonal), new(-Diagonal, Diagonal), new(Diagonal, -Diagonal), new(-Diagonal, -Diagonal),
    ];

    /// <summary>Twice in a row, so that the sum of two entries is still an index.</summary>
    protected static readonly byte[] hashOriginal = [.. Permutation, .. Permutation];

    /// <summary>
    /// Empty until BuildHash runs, so an earlier GetHash throws.
    /// </summary>
    protected byte[] hash = [];

    /// <summary>The standard permutation of improved Perlin noise.</summary>
    private static ReadOnlySpan<byte> Permutation =>
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225, 140, 36, 103, 30, 69, 142, 8, 99, 37, 240,
        21, 10, 23, 190, 6, 148, 247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32, 57, 177, 33, 88,
        237, 149, 56, 87, 174, 20, 125, 136, 171, 168, 68, 175, 74, 165, 71, 134, 139, 48, 27, 166, 77, 146, 158, 231, 83,
        111, 229, 122, 60, 211, 133, 230, 220, 105, 92, 41, 55, 46, 245, 40, 244, 102, 143, 54, 65, 25, 63, 161, 1, 216, 80,
        73, 209, 76, 132, 187, 208, 89, 18, 169, 200, 196, 135, 130, 116, 188, 159, 86, 164, 100, 109, 198, 173, 186, 3, 64,
        52, 217, 226, 250, 124, 123, 5, 202, 38, 147, 118, 126, 255, 82, 85, 212, 207, 206, 59, 227, 47, 16, 58, 17, 182,
        189, 28, 42, 223, 183, 170, 213, 119, 248, 152, 2, 44, 154, 163, 70, 221, 153, 101, 155, 167, 43, 172, 9, 129, 22,
        39, 253, 19, 98, 108, 110, 79, 113, 224, 232, 178, 185, 112, 104, 218, 246, 97, 228, 251, 34, 242, 193, 238, 210,
        144, 12, 191, 179, 162, 241, 81, 51, 145, 235, 249, 14, 239, 107, 49, 192, 214, 31, 181, 199, 106, 157, 184, 84,
        204, 176, 115, 121, 50, 45, 127, 4, 150, 254, 138, 236, 205, 93, 222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78,
        66, 215, 61, 156, 180,
    ];

    /// <summary>
    /// Runs from y1 at x = 0 to y2 at x = 1; y0 and y3 only shape the curve between them.
    /// </summary>
    protected static float CubicInterpolate(float y0, float y1, float y2, float y3, float x)
    {
        var cubic = y3 - y2 - y0 + y1;
        var square = y0 - y1 - cubic;
        return cubic * x * x * x + square * x * x + (y2 - y0) * x + y1;
    }

    protected static float LinearInterpolate(float a, float b, float x) => b * x + (1 - x) * a;

    /// <summary>Zero and negative whole numbers fall into the cell below, at its far edge, where the noise is the same.</summary>
    protected static int FastFloor(float x) => x > 0 ? (int)x : (int)x - 1;

    protected static float Dot(Vector2 g, float x, float y) => g.X * x + g.Y * y;

    protected static float Dot(Vector3 g, float x, float y, float z) => g.X * x + g.Y * y + g.Z * z;

    /// <summary>
    /// 6t⁵ - 15t⁴ + 10t³, which maps 0 to 0, 0.5 to 0.5 and 1 to 1 with no slope at either end, so
    /// neighbouring cells join without a crease.
    /// </summary>
    protected static float Smooth(float t) => t * t * t * (t * (6 * t - 15) + 10);

    protected static float SmoothDerivative(float t) => 30 * t * t * (t * (t - 2) + 1);

    /// <summary>
    /// For a positive m the result lies in [0, m), also for negative x: Mod(-3, 8) takes the
    /// remainder -3 and returns 5. The divisors -1 and 0 are handled apart because int.MinValue %
    /// -1 and x % 0 throw.
    /// </summary>
    protected static int Mod(int x, int m)
    {
        var remainder = m switch
        {
            -1 => 0,
            0 => x,
            _ => x % m,
        };
        return remainder < 0 ? remainder + m : remainder;
    }

    protected int GetHash(int i) => hash[i];

    /// <summary>
    /// The upper bound 256 is excluded, so the cast to byte loses nothing. Each result depends only
    /// on the entry's value, so the two halves of the table stay identical; different entries may
    /// map to the same value.
    /// </summary>
    protected void BuildHash() => hash = Array.ConvertAll(hashOriginal, entry => (byte)pseudoRnd.NoiseRange(entry, 0, 256));
}
