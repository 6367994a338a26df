/*
 * Paints two pictures on SkiaSharp canvases: the logo, kept in one static texture, and a floodlit
 * ground, for which Ground makes a new texture at each call. Ground works from back to front, with
 * sky, crowd, lamps, pitch and then haze, and each layer covers or tints what lies below it, so
 * the order of the calls is part of the picture. Wash supplies the vertical gradients for both the
 * sky and the haze. Nearly all measures are fractions of the requested size, while HazeHeight, the
 * size of the specks and the line width are fixed.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>The game's own artwork: its logo, and a ground under floodlights for the splash and the menus.</summary>
public static class MatchNightArt
{
    private const int Stripes = 9;
    private const float HazeHeight = 90;
    private const int FlashesPerThousandUnits = 150;

    private static readonly Color Grass = Color.Hex(0x1B6B3C), DarkGrass = Color.Hex(0x175E35);
    private static readonly Color Haze = Color.Hex(0x12243E);
    private static readonly Color Floodlight = Color.Hex(0xBFD9FF);

    /// <summary>The name in slanted capitals, with a ball for its O.</summary>
    public static readonly Texture Logo = new(1100, 260, canvas =>
    {
        const float size = 200, middle = 130, ballSide = 172;

        var letters = ShapedLine.Of("KELPAR", bold: true);
        // Centres letters and ball as one word. If the letters came to 700 units, left would be
        // (1100 - 700 - 172) / 2 = 114 and the ball would start at 822.
        var left = (1100 - letters.Width * size - ballSide) / 2;
        var ball = SKRect.Create(left + letters.Width * size + 8, middle - ballSide / 2, ballSide, ballSide);
        // SrcIn keeps only the alpha of what the layer holds and swaps its colours for gold. The
        // filter acts when Restore merges the layer, so the ball must be drawn between the two
        // calls.
        using var gold = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Theme.Gold, SKBlendMode.SrcIn) };
        canvas.SaveLayer(gold);
        Icons.Ball.DrawInto(canvas, ball);
        canvas.Restore();

        using var ink = Brush.InkOf(Theme.Ink);
        // Moving the origin to mid-height first makes the letters lean about their middle: a point
        // 50 units above it shifts 8 to the right. The ball is already drawn and stays upright.
        canvas.Translate(0, middle);
        canvas.Skew(-0.16f, 0);
        letters.Paint(canvas, left, ShapedLine.CapHeight * size / 2, size, ink);
    });

    /// <param name="horizon">The fraction of the height at which the pitch begins.</param>
    public static Texture Ground(int width, int height, float horizon) => new(width, height, canvas =>
    {
        // Rounded so that sky and pitch share an edge on a whole pixel.
        var sky = new SKRect(0, 0, width, MathF.Round(height * horizon));
        var pitch = new SKRect(0, sky.Bottom, width, height);
        Wash(canvas, sky with { Bottom = height }, Color.Hex(0x1E3A68), Theme.Night);
        PaintCrowd(canvas, sky with { Top = sky.Bottom * 0.55f });
        PaintFloodlight(canvas, new SKPoint(width * 0.04f, 0), width * 0.55f);
        PaintFloodlight(canvas, new SKPoint(width * 0.96f, 0), width * 0.55f);
        PaintPitch(canvas, pitch);

        // Haze hides the line where the pitch meets the stands.
        Wash(canvas, pitch with { Top = pitch.Top - HazeHeight, Bottom = pitch.Top - 2 }, Haze.WithAlpha(0), Haze);
        // Both bands reach full haze 2 units above the pitch, where they meet. The upper one
        // builds up over 88 units, and this one fades out over the whole depth of the pitch.
        Wash(canvas, pitch with { Top = pitch.Top - 2 }, Haze, Haze.WithAlpha(0));
    });

    private static void Wash(SKCanvas canvas, SKRect area, Color top, Color bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [(SKColor)top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawRect(area, paint);
    }

    private static void PaintFloodlight(SKCanvas canvas, SKPoint lamp, float reach)
    {
        // The alpha falls steeply to 0.07 at 35% of the reach and then slowly to zero at the rim,
        // so the circle shows no edge.
        SKColor[] falloff = [Floodlight.WithAlpha(0.3f), Floodlight.WithAlpha(0.07f), Floodlight.WithAlpha(0)];
        using var gradient = SKShader.CreateRadialGradient(lamp, reach, falloff, [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawCircle(lamp, reach, paint);
    }

    /// <summary>
    /// Specks of light in the dark stands, scattered by a generator of their own so that the picture never changes.
    /// </summary>
    private static void PaintCrowd(SKCanvas canvas, SKRect stands)
    {
        // Each speck takes four numbers in a fixed order: depth, brightness, x and radius. Adding,
        // dropping or reordering a draw changes the whole picture.
        var scatter = new PseodoRnd(7);
        using var paint = Brush.InkOf(Floodlight);
        for (var flash = 0; flash < stands.Width * FlashesPerThousandUnits / 1000; flash++)
        {
            // The square root pushes specks towards the bottom of the stands: a draw of 0.25 lands
            // at half depth. The lower ones may also be brighter, as depth scales the alpha.
            var depth = MathF.Sqrt(scatter.Next01());
            paint.Color = (flash % 5 == 0 ? Theme.Gold : Floodlight).WithAlpha(0.22f * depth * scatter.Next01());
            canvas.DrawCircle(
                stands.Width * scatter.Next01(), stands.Top + stands.Height * depth, 1.5f + 2.5f * scatter.Next01(), paint);
        }
    }

    /// <summary>Mown stripes that run to a vanishing point, with the halfway line and the centre circle.</summary>
    private static void PaintPitch(SKCanvas canvas, SKRect pitch)
    {
        const float nearWidening = 2.2f;

        using var paint = Brush.InkOf(DarkGrass);
        canvas.DrawRect(pitch, paint);

        paint.Color = Grass;
        // A stripe is an eighteenth of the width at the far edge, so 100 units on a pitch 1800
        // wide. Starting at index -10 and stepping by 2 leaves the dark ground showing between the
        // light stripes and covers both sides.
        var stripe = pitch.Width / Stripes / 2;
        for (var index = -Stripes - 1; index < Stripes; index += 2)
        {
            var (left, right) = (index * stripe, (index + 1) * stripe);
            // A trapezium whose bottom corners lie 2.2 times as far from the middle as its top
            // ones: an edge 100 units out at the horizon ends 220 out at the bottom.
            using var outline = SKPath.ParseSvgPathData(
                $"M{pitch.MidX + left} {pitch.Top}H{pitch.MidX + right}L{pitch.MidX + right * nearWidening} {pitch.Bottom}"
                + $"H{pitch.MidX + left * nearWidening}z");
            canvas.DrawPath(outline, paint);
        }

        (paint.Color, paint.Style, paint.StrokeWidth) = (Color.White.WithAlpha(0.16f), SKPaintStyle.Stroke, 4);
        canvas.DrawLine(pitch.MidX, pitch.Top, pitch.MidX, pitch.Bottom, paint);
        canvas.DrawOval(pitch.MidX, pitch.Top + pitch.Height * 0.68f, pitch.Width * 0.3f, pitch.Height * 0.24f, paint);
    }
}
