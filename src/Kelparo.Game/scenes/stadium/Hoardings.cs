using SkiaSharp;
using static Kelparo.Game.Ground;

namespace Kelparo.Game;

/// <summary>The advertising boards around the pitch.</summary>
public static class Hoardings
{
    private const float Height = 0.95f, Thickness = 0.3f, BoardLength = 6.4f;
    private const int BoardPixels = 480, HeightPixels = 72;

    private static readonly (string Name, int Paper, int Ink, int Badge)[] Sponsors =
    [
        ("KELPARO", 0x0B1526, 0xF3F6FB, 0xF5B93A),
        ("OASIS AIR", 0xF5B93A, 0x0B1526, 0xF3F6FB),
        ("ZEFRAN BANK", 0x174FA8, 0xF3F6FB, 0x6FD3FF),
        ("MIRVAL TEA", 0xEEF2F6, 0x14713F, 0x2FBF71),
        ("KELPARO", 0x0B1526, 0xF3F6FB, 0xF5B93A),
        ("TOLVEX TYRES", 0xC4262E, 0xFFFFFF, 0x0B1526),
    ];

    /// <summary>Every sponsor's board, side by side.</summary>
    public static Texture Adverts { get; } = new(BoardPixels * Sponsors.Length, HeightPixels, Paint);

    public static void Build(SceneObject stadium)
    {
        Vector2[] corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        var outer = Boards + new Vector2(Thickness);
        stadium.AddMesh("Boards", new Material(Shader.Unlit) { MainTexture = Adverts }, mesh =>
        {
            foreach (var (left, right) in corners.Zip(corners.Skip(1)))
            {
                mesh.Color = Color.White;
                Advertise(mesh, left * Boards, right * Boards, 0, Height);
                mesh.Color = Color.White.Shaded(0.8f);
                Advertise(mesh, right * outer, left * outer, 0, Height);

                // The top takes its colour from a corner of the first board.
                mesh.Color = Color.White.Shaded(2.2f);
                var plain = new Rect(0.005f, 0.5f, 0, 0);
                mesh.Quad(At(left * outer, Height), At(right * outer, Height), At(right * Boards, Height), At(left * Boards, Height), plain);
            }
        });
    }

    /// <summary>Fills a wall with a whole number of boards.</summary>
    public static void Advertise(MeshBuilder mesh, Vector2 left, Vector2 right, float bottom, float top)
    {
        var boards = MathF.Max(1, MathF.Round(Vector2.Distance(left, right) / (BoardLength * (top - bottom) / Height)));
        mesh.Wall(left, right, bottom, top, new Rect(0, 0, boards / Sponsors.Length, 1));
    }

    private static void Paint(SKCanvas canvas)
    {
        const float Middle = HeightPixels / 2f, TextSize = 50;
        foreach (var (name, paper, ink, badge) in Sponsors)
        {
            canvas.FillRect(0, 0, BoardPixels, HeightPixels, Color.Hex(paper));
            canvas.FillRect(0, Middle, BoardPixels, Middle, Color.Black.WithAlpha(0.08f));
            canvas.Write(name, BoardPixels / 2 + 26, Middle, TextSize, Color.Hex(ink));
            var badgeX = (BoardPixels - ShapedLine.Of(name, bold: true).Width * TextSize) / 2 - 8;
            canvas.FillOval(badgeX, Middle, 19, 19, Color.Hex(badge));
            canvas.StrokeLine(badgeX - 14, Middle + 12, badgeX + 6, Middle - 6, 7, Color.Hex(paper));
            canvas.Translate(BoardPixels, 0);
        }
    }
}
