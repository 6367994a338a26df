using SkiaSharp;
using static Kelparo.Game.Ground;

namespace Kelparo.Game;

/// <summary>The advertising boards around the pitch.</summary>
public static class Hoardings
{
    private const float Height = 0.95f, Thickness = 0.3f, BoardLength = 6.4f, Rake = 1.1f;
    private const int BoardPixels = 480, HeightPixels = 72;
    private const string BallMark = "M0-44A44 44 0 1 0 0 44A44 44 0 1 0 0-44ZM0-24L23-7L14 19H-14L-23-7Z";

    /// <summary>The game's own board, with a ball for its emblem, stands between each two of the sponsors'.</summary>
    private static readonly (string Name, string Mark, Color Paper, Color Ink)[] Designs =
    [
        .. Sponsors.All.SelectMany(sponsor => new[]
        {
            ("KELPARO", BallMark, Theme.Night, Theme.Ink),
            (sponsor.Name, sponsor.Mark, sponsor.Horizon, sponsor.Sky),
        }),
    ];

    /// <summary>Every sponsor's board, side by side.</summary>
    public static Texture Adverts { get; } = new(BoardPixels * Designs.Length, HeightPixels, Paint);

    public static void Build(SceneObject stadium)
    {
        var material = new Material(Shader.Unlit) { MainTexture = Adverts };
        foreach (var sign in Both)
        {
            var (farLeft, farRight, nearRight) = (new Vector2(-sign, sign), new Vector2(sign), new Vector2(sign, -sign));
            stadium.AddMesh("SideBoards", material, mesh => Run(mesh, farLeft, farRight));
            stadium.AddRakedMesh("EndBoards", Rake, material, mesh => Run(mesh, farRight, nearRight));
        }
    }

    /// <summary>Fills a wall with a whole number of boards.</summary>
    public static void Advertise(MeshBuilder mesh, Vector2 left, Vector2 right, float bottom, float top)
    {
        var boards = MathF.Max(1, MathF.Round(Vector2.Distance(left, right) / (BoardLength * (top - bottom) / Height)));
        mesh.Wall(left, right, bottom, top, new Rect(0, 0, boards / Designs.Length, 1));
    }

    /// <summary>The boards between two corners, which are given by their signs. They are printed on both faces.</summary>
    private static void Run(MeshBuilder mesh, Vector2 left, Vector2 right)
    {
        var outer = Boards + new Vector2(Thickness);
        Advertise(mesh, left * Boards, right * Boards, 0, Height);
        mesh.Color = Color.White.Shaded(0.8f);
        Advertise(mesh, right * outer, left * outer, 0, Height);

        // The top takes its colour from the edge of the first board.
        mesh.Color = Color.White.Shaded(2.2f);
        mesh.Quad(
            At(left * outer, Height), At(right * outer, Height), At(right * Boards, Height), At(left * Boards, Height),
            new Rect(0.005f, 0.5f, 0, 0));
    }

    private static void Paint(SKCanvas canvas)
    {
        const float Middle = HeightPixels / 2f, TextSize = 50;
        foreach (var (name, mark, paper, ink) in Designs)
        {
            canvas.FillRect(0, 0, BoardPixels, HeightPixels, paper);
            canvas.FillRect(0, Middle, BoardPixels, Middle, Color.Black.WithAlpha(0.07f));
            canvas.Write(name, BoardPixels / 2 + 34, Middle, TextSize, ink);

            var markX = (BoardPixels - ShapedLine.Of(name, bold: true).Width * TextSize) / 2 - 8;
            using var emblem = SKPath.ParseSvgPathData(mark);
            using var paint = new SKPaint { Color = paper == Theme.Night ? Theme.Gold : ink, IsAntialias = true };
            emblem.Transform(SKMatrix.CreateScaleTranslation(0.52f, 0.52f, markX, Middle));
            canvas.DrawPath(emblem, paint);
            canvas.Translate(BoardPixels, 0);
        }
    }
}
