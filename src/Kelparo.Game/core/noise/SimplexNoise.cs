/*
 * Skews the plane so that pairs of triangles become unit squares, finds the square by flooring and
 * adds up the fading contributions of three corners. The octave sums and one-dimensional noise
 * come from the base class. The grad helpers turn the low bits of a hash into a signed mix of the
 * offsets, for one to four dimensions.
 */
namespace Noises;

/// <summary>Noise summed from the three corners of a triangular cell.</summary>
public class SimplexNoise : PerlinNoise
{
    private const float Scale = 15;

    public SimplexNoise(long seed) : base(seed) => BuildHash();

    public override float Noise2D(float x, float y)
    {
        var skew = (x + y) * trianglesToSquares;
        int column = FastFloor(x + skew), row = FastFloor(y + skew);
        // Takes the cell's corner back to unskewed space, where the distances are measured.
        var unskew = (column + row) * squaresToTriangles;
        float inCellX = x - (column - unskew), inCellY = y - (row - unskew);

        float Corner(int right, int up)
        {
            var fromX = inCellX - right + (right + up) * squaresToTriangles;
            var fromY = inCellY - up + (right + up) * squaresToTriangles;
            // Falls to zero at a distance of √0.5 from the corner. Beyond that the corner adds
            // nothing, which the test for a negative reach ensures.
            var reach = 0.5f - fromX * fromX - fromY * fromY;
            var corner = GetHash((column & hashMask) + right + GetHash((row & hashMask) + up));
            return reach < 0 ? 0 : reach * reach * (reach * reach) * grad(corner, fromX, fromY);
        }

        // The diagonal splits the square into two triangles: an in-cell point (0.5, 0.2) takes
        // corner (1, 0), while a tie takes (0, 1).
        return (Corner(0, 0) + (inCellX > inCellY ? Corner(1, 0) : Corner(0, 1)) + Corner(1, 1)) * Scale * power;
    }

    /// <summary>
    /// The slope runs from 1 to 8: h = 10 gives -3x.
    /// </summary>
    protected static float grad(int h, float x) => Signed(((h & 7) + 1) * x, h & 8);

    /// <summary>
    /// Bit 4 swaps the axes and bits 1 and 2 set the signs: h = 5 gives 2x - y.
    /// </summary>
    protected static float grad(int h, float x, float y)
    {
        var (first, second) = (h & 4) == 0 ? (x, y) : (y, x);
        return Signed(first, h & 1) + Signed(2 * second, h & 2);
    }

    /// <summary>
    /// Yields the same values as gradfast, for example y - x for h = 14.
    /// </summary>
    protected static float grad(int h, float x, float y, float z)
    {
        var edge = h & 15;
        return Signed(edge < 8 ? x : y, h & 1) + Signed(edge < 4 ? y : edge is 12 or 14 ? x : z, h & 2);
    }

    /// <summary>
    /// Leaves out one of the four axes each time: h = 31 gives -y - z - w.
    /// </summary>
    protected static float grad(int h, float x, float y, float z, float w)
    {
        var edge = h & 31;
        return Signed(edge < 24 ? x : y, h & 1) + Signed(edge < 16 ? y : z, h & 2) + Signed(edge < 8 ? z : w, h & 4);
    }

    /// <summary>The twelve edges of a cube as a table, with four of them twice.</summary>
    protected static float gradfast(int h, float x, float y, float z) => (h & 15) switch
    {
        0 or 12 => x + y,
        1 or 14 => y - x,
        2 => x - y,
        3 => -x - y,
        4 => x + z,
        5 => z - x,
        6 => x - z,
        7 => -x - z,
        8 => y + z,
        9 or 13 => z - y,
        10 => y - z,
        _ => -y - z,
    };

    private static float Signed(float value, int negativeBit) => negativeBit == 0 ? value : -value;
}
