/*
 * Samples a seeded generator for one point and bends the result through a configurable chain of
 * steps. OnCreate builds the generator, and until then Source throws instead of sampling. GetNoise
 * scales the coordinates, takes the fractal sum and then runs stackActions in array order, each
 * step receiving the value of the one before.
 */
namespace Noises;

/// <summary>A source of noise with a stack of steps that shape it.</summary>
public sealed class NoiseLayer : Component
{
    public Noise? noise;
    public string _noiseName = "";
    public long noiseSeedShift;
    public int octaves = 1;
    public float persistence = 1.75f;
    public float lacunarity = 1.5f;
    public float power = 1;
    public float scale = 1;
    public NoiseType _noiseType;
    public NoiseStackActionData[] stackActions = [];

    public enum NoiseType
    {
        Perlin,
        Simplex,
        Simplex2,
    }

    public enum NoiseStackAction
    {
        Clamp,
        Parabol,
        ExpCurve,
        Range,
        Billow,
        Ridgen,
        Noise1D,
        Noise1DOctaves,
        Domain,
    }

    public string noiseName => _noiseName;

    public NoiseType noiseType => _noiseType;

    public long seed => Source.seed;

    private Noise Source => noise ?? throw new InvalidOperationException($"The noise layer [{noiseName}] has no noise.");

    /// <summary>
    /// Order in the stack matters: 0.6 through Clamp at 0.2 and then Parabol gives 0.5 and then
    /// 0.25, while the reverse order gives 0.36 and then 0.2.
    /// </summary>
    public float GetNoise(float x, float y)
    {
        // Written before each sample, so a changed power takes hold at the next call.
        Source.power = power;
        var value = Source.Noise2D(scale * x, scale * y, octaves, persistence, lacunarity);
        foreach (var (action, parrams) in stackActions)
        {
            // Domain is handled here because it needs the sample position, which Shape does not
            // receive. It gets x and y without the scale.
            value = action == NoiseStackAction.Domain
                ? Source.Domain(x, y, value, parrams.X, parrams.Y)
                : Shape(value, action, parrams);
        }

        return value;
    }

    public float GetNoise(float x)
    {
        Source.power = power;
        var value = Source.Noise1D(scale * x, octaves, persistence, lacunarity);
        foreach (var (action, parrams) in stackActions)
        {
            value = action == NoiseStackAction.Domain
                ? Source.Domain(x, value, parrams.X, parrams.Y)
                : Shape(value, action, parrams);
        }

        return value;
    }

    /// <summary>
    /// Neither scale nor stack applies here, and the power is whatever the generator last received.
    /// </summary>
    public float GetRandom(float x) => Source.Noise1D(x);

    protected override void OnCreate()
    {
        // A shift of 0 gives seed 1 and a shift of 3 gives seed -2.
        var shiftedSeed = Noise.baseSeed - noiseSeedShift;
        noise = noiseType switch
        {
            NoiseType.Perlin => new PerlinNoiseOpt(shiftedSeed),
            NoiseType.Simplex => new SimplexNoise(shiftedSeed),
            NoiseType.Simplex2 => new SimplexNoise2(shiftedSeed),
            _ => null,
        };
    }

    /// <summary>
    /// Noise1DOctaves takes its settings from the latest fractal sum the generator made. An action
    /// without a case here leaves the value as it is.
    /// </summary>
    private float Shape(float value, NoiseStackAction action, Vector2 parrams) => action switch
    {
        NoiseStackAction.Clamp => Noise.Clamp(value, parrams.X),
        NoiseStackAction.Parabol => Noise.Parabol(value),
        NoiseStackAction.ExpCurve => Noise.ExpCurve(value, parrams.X),
        NoiseStackAction.Range => Noise.Range(value, parrams.X, parrams.Y),
        NoiseStackAction.Billow => Noise.Billow(value),
        NoiseStackAction.Ridgen => Noise.Ridged(value),
        NoiseStackAction.Noise1D => Source.Noise1D(value),
        NoiseStackAction.Noise1DOctaves => Source.Noise1D(value, Source.octaves, Source.persistence, Source.lacunarity),
        _ => value,
    };

    public record struct NoiseStackActionData(NoiseStackAction action, Vector2 parrams = default);
}
