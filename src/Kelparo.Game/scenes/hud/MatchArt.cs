using SkiaSharp;

namespace Kelparo.Game;

/// <summary>The pictures of the display and of the match's popups.</summary>
public static class MatchArt
{
    /// <summary>The markings alone, a unit to the metre.</summary>
    public static readonly Texture PitchLines = new(105, 68, canvas => canvas.Stroke(
        Brush.Box(0.3f, 0.3f, 104.4f, 67.4f) + "M52.5 0v68" + Brush.Disc(52.5f, 34, 9.15f)
        + "M0 13.8h16.5v40.4H0M0 24.8h5.5v18.4H0M105 13.8H88.5v40.4H105M105 24.8h-5.5v18.4h5.5",
        Color.White.WithAlpha(0.5f), 0.55f));

    /// <summary>Points down.</summary>
    public static readonly Texture Arrow = new(24, 24, canvas =>
    {
        const string outline = "M12 22.5L2.5 4 12 8.5 21.5 4Z";
        canvas.Stroke(outline, Theme.Night, 2.4f);
        canvas.Fill(outline, Theme.Gold);
    });

    /// <summary>The ball on the minimap: a ringed spot, which no colour of shirt can be mistaken for.</summary>
    public static readonly Texture BallDot = new(24, 24, canvas =>
    {
        canvas.Stroke(Brush.Disc(12, 12, 9.5f), Theme.Night, 4.4f);
        canvas.Stroke(Brush.Disc(12, 12, 9.5f), Color.White, 2.4f);
        canvas.FillOval(12, 12, 4.6f, 4.6f, Theme.Night);
        canvas.FillOval(12, 12, 3.4f, 3.4f, Color.White);
    });

    /// <summary>Spokes of light that fade outward, white, to be tinted and turned.</summary>
    public static readonly Texture Rays = new(100, 100, canvas =>
    {
        const int spokes = 14;
        using var fading = SKShader.CreateRadialGradient(
            new SKPoint(50, 50), 50, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var light = new SKPaint { Shader = fading, IsAntialias = true };
        for (int spoke = 0; spoke < spokes; spoke++)
        {
            canvas.DrawArc(SKRect.Create(100, 100), spoke * 360f / spokes, 170f / spokes, useCenter: true, light);
        }
    });

    /// <summary>For the minimap. A painted dot takes a tenth of the triangles of a shaped one, and there are many.</summary>
    public static Texture Dot(Color shirt, Color rim) => new(24, 24, canvas =>
    {
        canvas.FillOval(12, 12, 10.5f, 10.5f, rim);
        canvas.FillOval(12, 12, 8.3f, 8.3f, shirt);
    });

    /// <summary>A two-handled cup on a plinth that bears the place it was won for.</summary>
    public static Texture Cup(Color metal, int place) => new(100, 110, canvas =>
    {
        const string bowl = "M25 8H75C75 38 68 56 50 60C32 56 25 38 25 8Z";
        (Color light, Color dark) = (metal.Lighter(0.45f), metal.Darker(0.35f));
        canvas.Stroke("M27 16H13C10 34 20 45 35 48M73 16H87C90 34 80 45 65 48", metal.Darker(0.2f), 4.6f);
        canvas.Fill("M45.5 58H54.5C53 70 55 77 64 82V86H36V82C45 77 47 70 45.5 58Z", dark, metal);
        canvas.Fill(bowl, light, metal.Darker(0.15f));
        using (canvas.Within(bowl))
        {
            canvas.Fill("M64 8C64 36 60 52 48 62H80V8Z", dark.WithAlpha(0.3f));
            canvas.Fill("M31 8H36C36 26 37 38 42 50C34 42 31 26 31 8Z", Color.White.WithAlpha(0.5f));
        }

        canvas.FillRect(22, 4, 56, 6, light, cornerRadius: 3);
        canvas.FillOval(50, 62, 8, 2.6f, light);
        canvas.Fill(Brush.Star(50, 30, 11), dark);
        canvas.FillRect(29, 85, 42, 19, Theme.Line, cornerRadius: 2.5f);
        canvas.FillRect(24, 102, 52, 6, Theme.Line.Lighter(0.12f), cornerRadius: 2);
        canvas.FillRect(39, 88, 22, 11.5f, metal, cornerRadius: 1.5f);
        canvas.Write($"{place}", 50, 93.7f, 10.5f, Theme.Night);
    });
}
