/*
 * Renders a generator's output into a texture, one sample per pixel. OnStart fetches the renderer
 * that Paint later writes to, and OnFrame calls Paint once per refresh request, or on each frame
 * while forever is set. Paint builds the generator, gets a base value for each pixel from Sample,
 * folds the layers over it with Shape and hands the finished pixels to the material.
 */
using System.Diagnostics;

namespace Noises;

/// <summary>Paints a noise in grey on its object's material, for trying settings out.</summary>
public sealed class NoiseUse : Component
{
    public int pixWidth;
    public int pixHeight;
    public float scale = 1;
    public long seed = 1;
    /// <summary>
    /// A one-shot request: it starts true so that the first frame paints, and setting it again
    /// repaints once with the current settings.
    /// </summary>
    public bool refresh = true;
    public bool forever;
    public int octaves = 3;
    public float persistance = 1;
    public float lacunarity = 2;
    public float noisePower = 1;
    public float clamper;
    public float sharps = 0.5f;
    /// <summary>
    /// X is the low end and Y the high end for the Range step.
    /// </summary>
    public Vector2 range;
    public NoiseType noiseType;
    public NoiseOverhead noiseOverhead;
    public NoiseStep[] layers = [];

    private MeshRenderer renderer = null!;
    private Noise noise = null!;

    public enum NoiseType
    {
        PerlinNoise,
        SimplexNoise,
        PerlinNoiseOpt,
        SimplexNoise2,
    }

    public enum NoiseOverhead
    {
        None,
        Billow,
        Ridged,
        Domain,
        Domain2,
        Domain3,
        Domain4,
    }

    public enum NoiseStep
    {
        Clamp,
        Parabol,
        ExpCurve,
        Range,
        Billow,
        Ridgen,
        Noise1D,
    }

    protected override void OnStart() => renderer = SceneObject.Get<MeshRenderer>()!;

    protected override void OnFrame()
    {
        if (refresh || forever)
        {
            // Cleared before painting, so a Paint that throws is not repeated on the next frame
            // unless forever is set.
            refresh = false;
            Paint();
        }
    }

    private void Paint()
    {
        var stopwatch = Stopwatch.StartNew();
        // Built anew for each painting, so that a changed seed or type takes effect. A type
        // without a case keeps the previous generator.
        noise = noiseType switch
        {
            NoiseType.PerlinNoise => new PerlinNoise(seed),
            NoiseType.SimplexNoise => new SimplexNoise(seed),
            NoiseType.PerlinNoiseOpt => new PerlinNoiseOpt(seed),
            NoiseType.SimplexNoise2 => new SimplexNoise2(seed),
            _ => noise,
        };
        noise.power = noisePower;

        var origin = Transform.Position;
        var pixels = new Color[pixWidth * pixHeight];
        for (var index = 0; index < pixels.Length; index++)
        {
            // Pixels run row by row: with a width of 3, index 7 is row 2, column 1.
            var (row, column) = Math.DivRem(index, pixWidth);
            // The object's position is added before scaling, so moving it by one unit shifts the
            // picture by one pixel. With no layers the sample itself becomes the grey.
            var grey = layers.Aggregate(Sample((origin.X + column) * scale, (origin.Y + row) * scale), Shape);
            pixels[index] = new Color(grey, grey, grey);
        }

        // The time covers building the generator and computing the pixels, but not making the
        // texture.
        Log.Info($"BuildTime [{noiseType}]: {stopwatch.Elapsed}");
        renderer.Material.MainTexture = Texture.FromPixels(pixWidth, pixHeight, pixels);
    }

    private float Sample(float x, float y) => noiseOverhead switch
    {
        NoiseOverhead.None => noise.Noise2D(x, y, octaves, persistance, lacunarity),
        NoiseOverhead.Billow => noise.BillowNoise(x, y, octaves, persistance, lacunarity),
        NoiseOverhead.Ridged => noise.RidgedNoise(x, y, octaves, persistance, lacunarity),
        NoiseOverhead.Domain => noise.DomainNoise(x, y, octaves, persistance, lacunarity),
        NoiseOverhead.Domain2 => noise.DomainNoise2(x, y, octaves, persistance, lacunarity),
        NoiseOverhead.Domain3 => noise.DomainNoise3(x, y, octaves, persistance, lacunarity),
        NoiseOverhead.Domain4 => noise.DomainNoise4(x, y, octaves, persistance, lacunarity),
        _ => 0,
    };

    /// <summary>
    /// Steps of the same kind share one setting, so two Clamp steps both use clamper.
    /// </summary>
    private float Shape(float value, NoiseStep step) => step switch
    {
        NoiseStep.Clamp => Noise.Clamp(value, clamper),
        NoiseStep.Parabol => Noise.Parabol(value),
        NoiseStep.ExpCurve => Noise.ExpCurve(value, sharps),
        NoiseStep.Range => Noise.Range(value, range.X, range.Y),
        NoiseStep.Billow => Noise.Billow(value),
        NoiseStep.Ridgen => Noise.Ridged(value),
        NoiseStep.Noise1D => noise.Noise1D(value),
        _ => value,
    };
}
