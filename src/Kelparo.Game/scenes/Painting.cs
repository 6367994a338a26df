/*
 * Gives Skia's canvas a few painting calls, each of which makes its own paint through InkOf and
 * disposes of it on return, so no colour or stroke setting carries over to the next.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>The few strokes that the match's textures are painted with.</summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        public void FillRect(float left, float top, float width, float height, Color color, float cornerRadius = 0)
        {
            using var ink = InkOf(color);
            canvas.DrawRoundRect(left, top, width, height, cornerRadius, cornerRadius, ink);
        }

        public void FillOval(float x, float y, float halfWidth, float halfHeight, Color color)
        {
            using var ink = InkOf(color);
            canvas.DrawOval(x, y, halfWidth, halfHeight, ink);
        }

        public void StrokeLine(float fromX, float fromY, float toX, float toY, float width, Color color)
        {
            using var ink = InkOf(color);
            (ink.StrokeWidth, ink.StrokeCap) = (width, SKStrokeCap.Round);
            // DrawLine strokes whatever the paint's style, so width and cap suffice. The round cap
            // reaches half the width past each end: 10 wide from 0 to 100 covers -5 to 105.
            canvas.DrawLine(fromX, fromY, toX, toY, ink);
        }

        /// <summary>Bold, and centred on the point.</summary>
        public void Write(string text, float x, float y, float size, Color color)
        {
            using var ink = InkOf(color);
            ShapedLine.Of(text, bold: true).PaintCentred(canvas, x, y, size, ink);
        }
    }

    private static SKPaint InkOf(Color color) => new() { Color = color, IsAntialias = true };
}
