/*
 * Supplies the octave sums and the one-dimensional noise that the other generators inherit. The
 * fractal overloads store their settings and then call the single-sample overloads, which are
 * virtual, so a subclass that overrides only the plain Noise2D gets its own fractal sum for free.
 * Single samples interpolate between Blurred values of the surrounding lattice points.
 */
namespace Noises;

/// <summary>Value noise: hashes of the lattice points, blurred with their neighbours and interpolated.</summary>
public class PerlinNoise(long seed) : Noise(seed)
{
    public override float Noise2D(float x, float y, int octaves, float persistence, float lacunarity)
    {
        (_octaves, _persistence, _lacunarity) = (octaves, persistence, lacunarity);
        // The sum is not normalised: three octaves with persistence 2 and lacunarity 2 have
        // weights 1, 2 and 4 at frequencies 1, 2 and 4. Zero octaves give 0.
        float sum = 0, frequency = 1, amplitude = 1;
        for (var octave = 0; octave < octaves; octave++, frequency *= lacunarity, amplitude *= persistence)
        {
            sum += amplitude * Noise2D(frequency * x, frequency * y);
        }

        return sum;
    }

    public override float Noise2D(float x, float y)
    {
        int column = (int)x, row = (int)y;
        var below = LinearInterpolate(Blurred(column, row), Blurred(column + 1, row), x - column);
        var above = LinearInterpolate(Blurred(column, row + 1), Blurred(column + 1, row + 1), x - column);
        return power * LinearInterpolate(below, above, y - row);
    }

    public override float Noise1D(float x, int octaves, float persistence, float lacunarity)
    {
        (_octaves, _persistence, _lacunarity) = (octaves, persistence, lacunarity);
        float sum = 0, frequency = 1, amplitude = 1;
        for (var octave = 0; octave < octaves; octave++, frequency *= lacunarity, amplitude *= persistence)
        {
            sum += amplitude * Noise1D(frequency * x);
        }

        return sum;
    }

    public override float Noise1D(float x)
    {
        var cell = (int)x;
        var along = x - cell;
        // For x of zero or more, the nested interpolations draw a quadratic curve from
        // Blurred(cell) to Blurred(cell + 1), pulled towards Blurred(cell - 1). Halfway, the
        // weights of these three are 0.25, 0.25 and 0.5.
        var backward = LinearInterpolate(Blurred(cell), Blurred(cell - 1), along);
        var forward = LinearInterpolate(Blurred(cell - 1), Blurred(cell + 1), along);
        return power * LinearInterpolate(backward, forward, along);
    }

    private float Blurred(int column, int row)
    {
        float At(int right, int up) => pseudoRnd.NoiseX01(column + right, row + up);
        var corners = At(-1, -1) + At(1, -1) + At(-1, 1) + At(1, 1);
        var sides = At(-1, 0) + At(1, 0) + At(0, -1) + At(0, 1);
        // The weights add up to 4 × 0.0625 + 4 × 0.125 + 0.25 = 1, so blurring keeps the range of
        // the hashes.
        return corners * 0.0625f + sides * 0.125f + At(0, 0) * 0.25f;
    }

    private float Blurred(int cell)
    {
        float At(int offset) => pseudoRnd.NoiseX01(cell + offset);
        // These weights add up to 1.75, so the result can reach 1.75 times a single hash.
        return (At(-2) + At(2)) * 0.125f + (At(-1) + At(1)) * 0.25f + At(0);
    }
}
