using SkiaSharp;

namespace Kelparo.Game;

/// <summary>A pitch seen from above, upright, for the formation boards.</summary>
public static class PitchPicture
{
    private const int Stripes = 10;

    /// <param name="lineWidth">Of the markings, in the same units as the size.</param>
    /// <param name="shown">The share of the pitch's length in view, from the own goal line up.</param>
    public static Texture Of(int width, int height, float lineWidth, float shown = 1) => new(width, height, canvas =>
    {
        canvas.Fill(Brush.Box(0, 0, width, height), Color.Hex(0x1F7A44), Color.Hex(0x23874B));
        float stripe = (float)height / Stripes;
        for (int index = 0; index < Stripes; index += 2)
        {
            canvas.Fill(Brush.Box(0, index * stripe, width, stripe), Color.White.WithAlpha(0.05f));
        }

        SKRect field = SKRect.Inflate(SKRect.Create(width, height), -0.03f * width, -0.03f * width);
        field.Top = field.Bottom - field.Height / shown;
        canvas.Stroke(Markings(field), Color.White.WithAlpha(0.45f), lineWidth);
    })
    { Name = "Formation board" };

    private static string Markings(SKRect field) =>
        Brush.Box(field.Left, field.Top, field.Width, field.Height)
        + $"M{field.Left} {field.MidY}H{field.Right}"
        + Brush.Disc(field.MidX, field.MidY, field.Width * 0.12f)
        + AreasAt(field, field.Top, field.Height)
        + AreasAt(field, field.Bottom, -field.Height);

    /// <summary>The penalty area and the goal area on one goal line; the length's sign points into the field.</summary>
    private static string AreasAt(SKRect field, float goalLine, float length) =>
        Brush.Box(field.MidX - field.Width * 0.25f, goalLine, field.Width * 0.5f, length * 0.16f)
        + Brush.Box(field.MidX - field.Width * 0.12f, goalLine, field.Width * 0.24f, length * 0.055f);
}
