/*
 * Replaces only the plain two-dimensional sample of its base, which keeps supplying the octave
 * sums and the one-dimensional noise.
 */
namespace Noises;

/// <summary>Gradient noise: zero at every lattice point, where it slopes in a hashed direction.</summary>
public class PerlinNoiseOpt : PerlinNoise
{
    public PerlinNoiseOpt(long seed) : base(seed) => BuildHash();

    public override float Noise2D(float x, float y)
    {
        int column = FastFloor(x), row = FastFloor(y);
        float alongX = x - column, alongY = y - row;

        // The dot product of a corner's gradient and the offset from that corner, hence zero at
        // the corner itself.
        float Slope(int right, int up)
        {
            var corner = GetHash((row & hashMask) + GetHash((column & hashMask) + right) + up);
            return Dot(gradients2D[corner & gradientsMask2D], alongX - right, alongY - up);
        }

        float origin = Slope(0, 0), beside = Slope(1, 0), above = Slope(0, 1), opposite = Slope(1, 1);
        float easedX = Smooth(alongX), easedY = Smooth(alongY);
        // Bilinear interpolation multiplied out: with both eased values at 1, everything cancels
        // except opposite.
        var rise = above - origin + easedX * (origin + opposite - above - beside);
        return sqr2 * power * (origin + (beside - origin) * easedX + easedY * rise);
    }
}
