using SkiaSharp;
using static Kelparo.Game.Ground;

namespace Kelparo.Game;

/// <summary>The mown grass, and the track that runs round it under the stands.</summary>
public static class Turf
{
    private const int StripesOnPitch = 20;

    /// <summary>Metres covered by the texture of blades before it repeats.</summary>
    private const float TileSize = 6;

    private const int TilePixels = 256;

    private static readonly Color LightStripe = Color.Hex(0x5DB855), DarkStripe = Color.Hex(0x4EA74C), Worn = Color.Hex(0x93AC5C);
    private static readonly Color Track = Color.Hex(0x27344C);

    public static MeshRenderer Build(SceneObject stadium)
    {
        stadium.AddMesh("Track", new Material(Shader.Ground) { Color = Track }, LayTrack);
        return stadium.AddMesh(
            "Grass", new Material(Shader.Ground) { MainTexture = new(TilePixels, TilePixels, PaintBlades) }, Mow);
    }

    private static void Mow(MeshBuilder mesh)
    {
        const int Columns = 2, Rows = 24;
        var width = 2 * Lines.X / StripesOnPitch;
        var reach = (int)MathF.Ceiling(Boards.X / width);
        for (var stripe = -reach; stripe < reach; stripe++)
        {
            var (left, shade) = (stripe * width, (stripe & 1) == 0 ? LightStripe : DarkStripe);
            mesh.Sheet(Columns, Rows, (column, row) =>
            {
                var spot = new Vector2(
                    Math.Clamp(left + width * column / Columns, -Boards.X, Boards.X), Boards.Y * (1 - 2f * row / Rows));
                mesh.Color = Color.Lerp(shade, Worn, Wear(spot)).Shaded(Light(spot));
                mesh.Add(At(spot), spot / TileSize);
            });
        }
    }

    /// <summary>Keepers wear the goalmouths thin.</summary>
    private static float Wear(Vector2 spot) =>
        0.4f * Maths.InverseLerp(4.5f, 0, Vector2.Distance(Vector2.Abs(spot), new Vector2(Lines.X - 2.5f, 0)));

    /// <summary>The floodlights pool unevenly, and fall off beyond the lines.</summary>
    private static float Light(Vector2 spot)
    {
        var pools = MathF.Sin(spot.X * 0.13f + 2 * MathF.Sin(spot.Y * 0.11f))
            * MathF.Cos(spot.Y * 0.17f + MathF.Sin(spot.X * 0.21f));
        var beyond = Vector2.Max(Vector2.Zero, Vector2.Abs(spot) - Lines + new Vector2(4)).Length();
        return 1 + 0.045f * pools - 0.018f * beyond;
    }

    private static void LayTrack(MeshBuilder mesh)
    {
        // A frame rather than a sheet, so that no pixel of the pitch is filled twice.
        Vector2[] corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        mesh.Sheet(corners.Length - 1, 2, (corner, ring) =>
        {
            mesh.Color = Color.White.Shaded(ring == 0 ? 0.4f : ring == 1 ? 0.8f : 1.15f);
            mesh.Add(At(corners[corner] * (Boards + new Vector2(ring == 0 ? 60 : ring == 1 ? 5 : -0.1f))));
        });
    }

    /// <summary>
    /// Grey tufts that the stripes' greens are multiplied by. Strokes are repeated over the edges to hide the joins.
    /// </summary>
    private static void PaintBlades(SKCanvas canvas)
    {
        var chance = new PseodoRnd(7);
        canvas.Clear(Color.White.Shaded(0.88f));
        for (var blade = 0; blade < 9000; blade++)
        {
            var (x, y, lean) = (chance.Next(0, TilePixels) + 0.5f, chance.Next(0, TilePixels), chance.Next(-2, 3) * 0.5f);
            var tone = chance.Next(74, 101) / 100f;
            var color = new Color(tone * tone / 0.88f, tone, tone, 0.55f);
            canvas.StrokeLine(x, y, x + lean, y + 3, 1.3f, color);
            if (y > TilePixels - 5)
            {
                canvas.StrokeLine(x, y - TilePixels, x + lean, y + 3 - TilePixels, 1.3f, color);
            }
        }
    }
}
