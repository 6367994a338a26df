using SkiaSharp;

namespace Kelparo.Game;

/// <summary>What the builders of the match's three-dimensional things share.</summary>
public static class Scenery
{
    /// <summary>
    /// A soft disc, darkest in the middle: each blob is one square of it rather than a fan of thin triangles, which a
    /// software renderer would shade block by block several times over where they meet.
    /// </summary>
    private static readonly Material Shadow = new(Shader.GroundMark)
    {
        Color = new Color(0.01f, 0.05f, 0.02f),
        MainTexture = new Texture(64, 64, PaintBlob),
    };

    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, string name, Material material, Action<MeshBuilder> build) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = new Mesh(build), Materials = [material] });

    /// <summary>Adds a soft round shadow that keeps to the grass under something. It rests while nobody watches.</summary>
    /// <param name="darkness">At its middle, from 0 to 1.</param>
    public static BipShadow AddBlobShadow(this SceneObject parent, Transform caster, float radius, float darkness)
    {
        var blob = parent.AddMesh("Shadow", Shadow, mesh => mesh.Sheet(1, 1, (x, y) =>
        {
            mesh.Color = Color.White.WithAlpha(darkness);
            mesh.Add(new Vector3(2 * x - 1, 1 - 2 * y, 0) * radius, new Vector2(x, y));
        }));
        return blob.SceneObject.Add(new BipShadow { trackTransform = caster, Enabled = Stage.IsWatched });
    }

    /// <summary>Full in the middle, fading a little to half the radius and then more steeply to nothing at the rim.</summary>
    private static void PaintBlob(SKCanvas canvas)
    {
        using var falloff = SKShader.CreateRadialGradient(
            new SKPoint(32, 32),
            32,
            [SKColors.White, SKColors.White.WithAlpha(217), SKColors.White.WithAlpha(77), SKColors.White.WithAlpha(0)],
            [0, 0.5f, 0.78f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff };
        canvas.DrawRect(SKRect.Create(64, 64), paint);
    }
}
