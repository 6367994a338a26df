namespace Kelparo.Game;

/// <summary>The seen side of the ball.</summary>
public static class BallModel
{
    /// <summary>Half as large again as the ball that is played with, which would be lost in a picture 30 m wide.</summary>
    private const float Radius = 0.17f, TrueRadius = 0.11f;

    /// <summary>Brighter than white, so that even its shaded side stands out from the lines and the kits.</summary>
    private static readonly Color Leather = Color.White.Shaded(1.18f);

    /// <summary>Builds it on the object that the simulation moves.</summary>
    /// <returns>The part that spins.</returns>
    public static Transform Build(SceneObject root)
    {
        var material = new Material(Shader.Lit) { Color = Leather, MainTexture = new Texture(128, 64, PaintPatches) };
        var shown = root.AddChild("Shown");
        shown.Add(new DropKickCarry { Enabled = Stage.IsWatched });
        var ball = shown.AddMesh(
            "BallMesh", material, mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(Radius), columns: 16, rows: 10));
        ball.Transform.LocalPosition = Skeleton.At(0, 0, Radius - TrueRadius);
        root.AddBlobShadow(shown.Transform, radius: 0.31f, darkness: 0.7f).scaleTo = 0.9f;
        return ball.Transform;
    }

    /// <summary>Twelve pentagons, one around each corner of an icosahedron, on a map of the sphere.</summary>
    private static void PaintPatches(SkiaSharp.SKCanvas canvas)
    {
        const float Golden = 1.618034f;
        Vector3[] axes =
            [new(0, 1, Golden), new(0, -1, Golden), new(1, Golden, 0), new(-1, Golden, 0), new(Golden, 0, 1), new(Golden, 0, -1)];
        canvas.Clear(Color.White);
        for (var texel = 0; texel < 128 * 64; texel++)
        {
            var (around, down) = (float.SinCosPi((texel % 128 + 0.5f) / 64), float.SinCosPi((texel / 128 + 0.5f) / 64));
            var point = new Vector3(around.CosPi * down.SinPi, around.SinPi * down.SinPi, down.CosPi);
            var nearness = axes.Select(axis => MathF.Abs(Vector3.Dot(axis, point))).OrderDescending().ToArray();
            if (nearness[1] < 0.69f * nearness[0])
            {
                canvas.FillRect(texel % 128, texel / 128, 1, 1, Color.Hex(0x1C2640));
            }
        }
    }
}
