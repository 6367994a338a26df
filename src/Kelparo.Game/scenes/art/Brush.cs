/*
 * Draws filled and stroked shapes and text on a Skia canvas, and composes the outlines for them.
 * Box, Disc, Oval and Star only return path text, which Fill, Stroke and Within then parse. Paints
 * come from InkOf for fills and from PenOf for strokes, and each drawing call disposes of its own.
 * Within is the one call that leaves the canvas changed, until its result is disposed of.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>The few strokes that the game's pictures are painted with. Outlines are SVG path data.</summary>
public static class Brush
{
    public static void Fill(this SKCanvas canvas, string outline, Color color)
    {
        // Text that is not valid path data parses to null, and drawing null throws, so outlines
        // must be well formed.
        using var path = SKPath.ParseSvgPathData(outline);
        using var ink = InkOf(color);
        canvas.DrawPath(path, ink);
    }

    /// <summary>Fills with a blend from one colour at the top of the outline to another at its bottom.</summary>
    public static void Fill(this SKCanvas canvas, string outline, Color top, Color bottom)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // Plain bounds would count the control points of curves. For M0 0Q50 100 100 0 they reach
        // down to 100 though the curve stops at 50, and the blend would show only its upper half.
        SKRect bounds = path.TightBounds;
        using var blend = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), (SKColor[])[top, bottom], SKShaderTileMode.Clamp);
        using var ink = new SKPaint { Shader = blend, IsAntialias = true };
        canvas.DrawPath(path, ink);
    }

    public static void Stroke(this SKCanvas canvas, string outline, Color color, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // The stroke is centred on the outline, so half the width falls on either side of it.
        using var pen = PenOf(color, width);
        canvas.DrawPath(path, pen);
    }

    public static void FillRect(
        this SKCanvas canvas, float left, float top, float width, float height, Color color, float cornerRadius = 0)
    {
        using var ink = InkOf(color);
        canvas.DrawRoundRect(left, top, width, height, cornerRadius, cornerRadius, ink);
    }

    public static void FillOval(this SKCanvas canvas, float x, float y, float halfWidth, float halfHeight, Color color)
    {
        using var ink = InkOf(color);
        canvas.DrawOval(x, y, halfWidth, halfHeight, ink);
    }

    public static void StrokeLine(this SKCanvas canvas, float fromX, float fromY, float toX, float toY, float width, Color color)
    {
        using var pen = PenOf(color, width);
        canvas.DrawLine(fromX, fromY, toX, toY, pen);
    }

    /// <summary>Centred on the point.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, float size, Color color, bool isBold = true)
    {
        using var ink = InkOf(color);
        ShapedLine.Of(text, isBold).PaintCentred(canvas, x, y, size, ink);
    }

    /// <summary>Keeps all painting within the outline until the result is disposed of.</summary>
    public static SKAutoCanvasRestore Within(this SKCanvas canvas, string outline)
    {
        // Saves the canvas first, so that disposing of the result lifts the clip set below. Hold
        // it in a using for as long as the clip should last.
        var restore = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    public static string Box(float x, float y, float width, float height) => $"M{x} {y}h{width}v{height}h{-width}Z";

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, from the leftmost point to the rightmost and back, because an arc that ends
    /// where it starts is not drawn. Disc(50, 50, 10) starts at 40 50 and goes 20 right, then 20
    /// left.
    /// </summary>
    public static string Oval(float x, float y, float halfWidth, float halfHeight) =>
        $"M{x - halfWidth} {y}a{halfWidth} {halfHeight} 0 1 0 {2 * halfWidth} 0"
        + $"a{halfWidth} {halfHeight} 0 1 0 {-2 * halfWidth} 0Z";

    /// <param name="waist">The radius between the points, as a share of the radius at them.</param>
    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.382f)
    {
        // Corners alternate between point and waist, starting straight up and going clockwise.
        // With five points they are 36 degrees apart: for radius 100 around 0 0, the first is 0
        // -100 and the second 22.45 -30.90.
        IEnumerable<string> corners = Enumerable.Range(0, 2 * points).Select(corner =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * corner / points);
            float reach = corner % 2 == 0 ? radius : radius * waist;
            return $"{x + reach * sin:F2} {y - reach * cos:F2}";
        });
        return $"M{string.Join('L', corners)}Z";
    }

    public static Color Darker(this Color color, float share) => Color.Lerp(color, Color.Black, share);

    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White, share);

    /// <summary>
    /// The caller owns the paint and has to dispose of it.
    /// </summary>
    public static SKPaint InkOf(Color color) => new() { Color = color, IsAntialias = true };

    private static SKPaint PenOf(Color color, float width)
    {
        // Round caps and joins keep bends smooth and carry open ends half the width further.
        var pen = InkOf(color);
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen;
    }
}
