/*
 * Checks the noise generators, the layer that combines them and the component that paints a
 * preview. The generators are sampled along a slanted line for repeatability, range and
 * smoothness. The layer is compared with a sum worked out by hand.
 */
using static Noises.NoiseLayer;

namespace Kelparo.Game.Tests;

public class NoiseTests
{
    [Theory]
    [InlineData(typeof(PerlinNoiseOpt))]
    [InlineData(typeof(SimplexNoise))]
    [InlineData(typeof(SimplexNoise2))]
    [InlineData(typeof(PerlinNoise))]
    public void NoiseFollowsItsSeedAndHasNoSeamsBetweenCells(Type kind)
    {
        // The value noise truncates toward zero, so it is seamless only on the positive side.
        var from = kind == typeof(PerlinNoise) ? 0 : -4;
        float[] Walk(long seed)
        {
            var noise = (Noise)Activator.CreateInstance(kind, seed)!;
            // The 4,000 steps cover about 8 units in x and 5.2 in y, so the walk crosses many cell
            // borders.
            return [.. Enumerable.Range(0, 4000).Select(step => noise.Noise2D(from + step * 0.002f, from + step * 0.0013f))];
        }

        var walk = Walk(1);

        Assert.Equal(walk, Walk(1));
        Assert.NotEqual(walk, Walk(2));
        Assert.All(walk, value => Assert.InRange(value, -1.01f, 1.01f));
        // The upper bound catches a jump at a border, the lower one a generator that returns a
        // constant.
        Assert.InRange(walk.Zip(walk[1..], (before, after) => MathF.Abs(after - before)).Max(), 1e-4f, 0.03f);
    }

    [Fact]
    public void GradientNoiseIsZeroOnTheLattice() =>
        Assert.All([-3f, 0, 1, 255, 256], whole => Assert.Equal(0, new PerlinNoiseOpt(1).Noise2D(whole, whole + 1), 1e-6f));

    [Fact]
    public void ALayerSumsItsOctavesAndThenAppliesItsStackInOrder()
    {
        using var host = new HeadlessHost();
        var layer = new NoiseLayer { octaves = 2, scale = 2, noiseSeedShift = 4 };
        SceneObject.Build("Hills", null, root => root.Add(layer));
        var plain = new PerlinNoiseOpt(-3);
        // Scale 2 turns (0.3, 0.7) into (0.6, 1.4). The second octave is 1.5 times finer, at (0.9,
        // 2.1), and weighs 1.75.
        var sum = plain.Noise2D(0.6f, 1.4f) + 1.75f * plain.Noise2D(0.9f, 2.1f);
        Assert.Equal(sum, layer.GetNoise(0.3f, 0.7f), 1e-5f);

        layer.stackActions = [new(NoiseStackAction.Ridgen), new((NoiseStackAction)99), new(NoiseStackAction.Range, new(0, 10))];
        // Ridging gives 1 - |sum|, the unknown action 99 changes nothing, and the range step maps
        // -1..1 to 0..10 as 5 * (v + 1).
        Assert.Equal(5 * (2 - MathF.Abs(sum)), layer.GetNoise(0.3f, 0.7f), 1e-4f);
    }

    [Fact]
    public void ThePreviewIsPaintedOnceForEachRefresh()
    {
        using var host = new HeadlessHost();
        var material = new Material(Shader.Unlit);
        SceneObject.Build("Preview", null, root =>
        {
            root.Add(new MeshRenderer { Materials = [material] });
            return root.Add(new NoiseUse { pixWidth = 4, pixHeight = 3, octaves = 1 });
        });
        host.RunFrames(3);

        using var picture = material.MainTexture!.Render();
        Assert.Equal(Color.ToByte(new PerlinNoise(1).Noise2D(3, 1)), picture.GetPixel(3, 1).Green);
        // Three frames have run, but a single timing line shows that the picture was built once.
        Assert.Single(host.LogLines, line => line.StartsWith("BuildTime [PerlinNoise]: "));
    }
}
