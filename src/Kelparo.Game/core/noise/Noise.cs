using Kelparo.Game;

namespace Noises;

/// <summary>Seeded coherent noise in one and two dimensions: equal seeds give equal noise everywhere.</summary>
public abstract partial class Noise
{
    public static readonly long baseSeed = 1;

    /// <summary>Scales the output.</summary>
    public float power = 1;

    protected PseodoRnd pseudoRnd = null!;

    // The octave settings of the latest fractal sum.
    protected int _octaves = 2;
    protected float _persistence = 2;
    protected float _lacunarity = 2;

    protected Noise()
    {
    }

    protected Noise(long seed) => pseudoRnd = new PseodoRnd(seed);

    public int octaves => _octaves;

    public float persistence => _persistence;

    public float lacunarity => _lacunarity;

    public long seed => pseudoRnd.seed;

    /// <summary>The sum of octaves, each finer than the last by the lacunarity and weightier by the persistence.</summary>
    public abstract float Noise2D(float x, float y, int octaves, float persistence, float lacunarity);

    public abstract float Noise2D(float x, float y);

    public abstract float Noise1D(float x, int octaves, float persistence, float lacunarity);

    public abstract float Noise1D(float x);

    public float Noise2D(Vector2 vec2, int octaves, float persistence, float lacunarity) =>
        Noise2D(vec2.X, vec2.Y, octaves, persistence, lacunarity);

    public float BillowNoise(float x, float y, int octaves, float persistence, float lacunarity) =>
        Billow(Noise2D(x, y, octaves, persistence, lacunarity));

    public float RidgedNoise(float x, float y, int octaves, float persistence, float lacunarity) =>
        Ridged(Noise2D(x, y, octaves, persistence, lacunarity));

    public static float Billow(float x) => FastAbs(x);

    public static float Ridged(float x) => 1 - FastAbs(x);

    public static float FastAbs(float x) => MathF.Abs(x);

    /// <summary>Maps [-1, 1] onto the range.</summary>
    public static float Range(float x, float min, float max) => MathHelper.Lerp(min, max, ToUnit(x));

    public static float ExpCurve(float v, float sharp) => 2 * v * (0.5f - MathF.Pow(sharp, 1 + ToUnit(v)));

    /// <summary>Drops everything below the threshold to -1 and stretches the rest over [0, 1].</summary>
    public static float Clamp(float v, float clamp) => v < clamp ? -1 : (v - clamp) / (1 - clamp);

    public static float Parabol(float v) => v * v;

    private static float ToUnit(float value) => Maths.Clamp01((value + 1) * 0.5f);
}
