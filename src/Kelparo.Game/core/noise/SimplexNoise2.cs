/*
 * Sums three triangle corners like SimplexNoise, but takes gradients from a table and fades with
 * the cube of the reach. Only the plain two-dimensional sample is replaced; octave sums and
 * one-dimensional noise are inherited.
 */
namespace Noises;

/// <summary>Simplex noise on unit gradients. It spans about [-1, 1] and ignores the power.</summary>
public class SimplexNoise2 : PerlinNoise
{
    public SimplexNoise2(long seed) : base(seed) => BuildHash();

    public override float Noise2D(float x, float y)
    {
        // Takes absolute lattice coordinates and unskews each corner by itself, so callers need no
        // in-cell offsets.
        float Corner(int cornerColumn, int cornerRow)
        {
            var unskew = (cornerColumn + cornerRow) * squaresToTriangles;
            float fromX = x - cornerColumn + unskew, fromY = y - cornerRow + unskew;
            var reach = 0.5f - fromX * fromX - fromY * fromY;
            var corner = GetHash((cornerRow + GetHash(cornerColumn & hashMask)) & hashMask);
            return reach <= 0 ? 0 : reach * reach * reach * Dot(gradients2D[corner & gradientsMask2D], fromX, fromY);
        }

        var skew = (x + y) * trianglesToSquares;
        int column = FastFloor(x + skew), row = FastFloor(y + skew);
        // Both sides contain the same skew, so this compares the in-cell positions; a tie goes to
        // the corner at column + 1.
        var middle = x + skew - column >= y + skew - row ? Corner(column + 1, row) : Corner(column, row + 1);
        return (Corner(column, row) + Corner(column + 1, row + 1) + middle) * simplexScale2D;
    }
}
