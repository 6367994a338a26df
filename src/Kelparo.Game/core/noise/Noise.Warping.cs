/*
 * Distorts the coordinates of fractal noise with further samples of the same noise. The Domain
 * methods blend in a value supplied by the caller and use the instance's own octave settings. The
 * DomainNoise methods take those settings as parameters, bind them in a Fractal and feed its
 * samples back into its coordinates. Shift supplies offsets that keep the samples apart yet repeat
 * for the same seed.
 */
namespace Noises;

// Domain warping: the noise is sampled where other samples of it point.
public abstract partial class Noise
{
    /// <summary>Blends a value, with weight a, and the noise at a place that the value picks, with weight b.</summary>
    public float Domain(float x, float v, float a, float b) =>
        (v * a + Noise1D(Shift((int)v) + x, octaves, persistence, lacunarity) * b) / (a + b);

    /// <summary>
    /// Dividing by a + b makes this a weighted mean, so the weights must not sum to zero. Only the
    /// whole part of v picks the place, and both axes move by the same offset.
    /// </summary>
    public float Domain(float x, float y, float v, float a, float b) =>
        (v * a + Noise2D(Shift((int)v) + x, Shift((int)v) + y, octaves, persistence, lacunarity) * b) / (a + b);

    public float DomainNoise(float x, float y, int octaves, float persistence, float lacunarity)
    {
        var sum = new Fractal(this, octaves, persistence, lacunarity);
        var warpX = sum.At(x, y);
        var warpY = sum.At(Shift(1) + x, Shift(2) + y);
        // The octave count also sets how far the warp reaches: with 4 octaves, a warp sample of
        // 0.5 moves the point by 2.
        return sum.At(warpX * octaves + x, warpY * octaves + y);
    }

    public float DomainNoise2(float x, float y, int octaves, float persistence, float lacunarity)
    {
        var sum = new Fractal(this, octaves, persistence, lacunarity);
        var warpX = sum.At(Shift(1) + x, Shift(2) + y) * octaves;
        var warpY = sum.At(Shift(3) + x, Shift(4) + y) * octaves;
        // Sampled at the already warped point, which makes this a second level of warping;
        // separate keys let the two axes differ.
        var rippleX = sum.At(warpX + x + Shift(5), warpY + y + Shift(6));
        var rippleY = sum.At(warpX + x + Shift(7), warpY + y + Shift(8));
        // The base coordinates are scaled by the square of the octave count, so 3 octaves make the
        // pattern nine times finer before the warps are added.
        return sum.At(octaves * octaves * x + warpX + rippleX, octaves * octaves * y + warpY + rippleY);
    }

    public float DomainNoise3(float x, float y, int octaves, float persistence, float lacunarity)
    {
        var sum = new Fractal(this, octaves, persistence, lacunarity);
        var first = sum.At(Shift(1) + x, Shift(2) + y);
        // From here on the sampling is one-dimensional, with the previous result as the
        // coordinate.
        var second = sum.At(first + Shift(3));
        return first * second * sum.At(first + first * second);
    }

    public float DomainNoise4(float x, float y, int octaves, float persistence, float lacunarity)
    {
        var sum = new Fractal(this, octaves, persistence, lacunarity);
        var first = sum.At(Shift(1) + x, Shift(2) + y);
        var second = sum.At(first * octaves + Shift(3));
        // The weights 4, 2 and 1 add up to 7, so the division keeps the result within the range of
        // the three samples.
        return (4 * first + 2 * second + sum.At(second * octaves + Shift(4))) / 7;
    }

    /// <summary>An offset from 1 to 9 that is fixed for a seed and a key.</summary>
    private int Shift(int key) => pseudoRnd.NoiseRange(key, 1, 10);

    /// <summary>
    /// Binds one generator to one set of octave settings, so that every sample in a warp uses the
    /// same ones.
    /// </summary>
    private readonly record struct Fractal(Noise Noise, int Octaves, float Persistence, float Lacunarity)
    {
        public float At(float x) => Noise.Noise1D(x, Octaves, Persistence, Lacunarity);

        public float At(float x, float y) => Noise.Noise2D(x, y, Octaves, Persistence, Lacunarity);
    }
}
