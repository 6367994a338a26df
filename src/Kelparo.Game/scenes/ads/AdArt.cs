/*
 * Paints a sponsor's advertisements into textures: a large picture at a chosen stage of its
 * animation, and a thin strip. FilmFrame works from back to front, through sky, sun, ridges,
 * emblem and name, and Poster adds the slogan to its last frame. Banner shares the colour wash and
 * the emblem with it. Texts are looked up before the painting callbacks are handed over, so those
 * only draw.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>The sponsors' pictures: a landscape in their colours under their emblem and name.</summary>
public static class AdArt
{
    private const int Width = 1280, Height = 720;

    public static Texture Poster(Sponsor sponsor)
    {
        var slogan = LocalizationController.GetStr(sponsor.SloganKey);
        return new Texture(Width, Height, canvas =>
        {
            FilmFrame(sponsor, progress: 1).DrawInto(canvas, SKRect.Create(Width, Height));
            canvas.Write(slogan, Width / 2f, 420, size: 40, Color.White, isBold: false);
        });
    }

    /// <summary>The poster coming together: the sun rises, the emblem glides in and the name appears.</summary>
    /// <param name="progress">From 0 to 1.</param>
    public static Texture FilmFrame(Sponsor sponsor, float progress) => new(Width, Height, canvas =>
    {
        // Reaches its end at two thirds of the film, where progress * 1.5 is 1; the ridges drift
        // on until the last frame.
        var arrival = Ease.Out(Maths.Clamp01(progress * 1.5f));
        Wash(canvas, SKRect.Create(Width, Height), new SKPoint(0, Height * 0.85f), sponsor.Sky, sponsor.Horizon);
        canvas.FillOval(1040, 680 - 150 * arrival, 90, 90, Color.Hex(0xFFF1C9).WithAlpha(0.85f));
        for (var ridge = 0; ridge < 3; ridge++)
        {
            // Painted far to near, so that each ridge covers the foot of the one behind. The
            // blends are 0.45, 0.725 and 1, which leaves the nearest in the plain land colour.
            PaintRidge(canvas, ridge, progress, Color.Lerp(sponsor.Horizon, sponsor.Land, 0.45f + 0.275f * ridge));
        }

        PaintMark(canvas, sponsor, float.Lerp(-120, Width / 2f, arrival), float.Lerp(380, 160, arrival), size: 170);
        canvas.Write(sponsor.Name, Width / 2f, 330, size: 112, Color.White.WithAlpha(Maths.InverseLerp(0.35f, 0.65f, progress)));
    });

    public static Texture Banner(Sponsor sponsor)
    {
        var tag = LocalizationController.GetStr("Ad");
        return new Texture(480, 48, canvas =>
        {
            // The clip starts 20 above the picture, so the upper rounded corners fall outside it
            // and only the lower two show.
            canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, -20, 480, 48), 14), antialias: true);
            var haze = Color.Lerp(sponsor.Sky, sponsor.Horizon, 0.55f);
            Wash(canvas, SKRect.Create(480, 48), new SKPoint(480, 0), sponsor.Sky, haze);
            PaintMark(canvas, sponsor, 44, 24, size: 32);
            canvas.Write(sponsor.Name, 240, 24, size: 26, Color.White);
            canvas.Write(tag, 440, 24, size: 17, Color.White.WithAlpha(0.8f), isBold: false);
        });
    }

    private static void Wash(SKCanvas canvas, SKRect area, SKPoint towards, Color from, Color to)
    {
        // The blend starts at the canvas origin, not at the area's corner, so areas are expected
        // to begin at 0, 0. Past the end point the second colour simply continues.
        using var gradient = SKShader.CreateLinearGradient(SKPoint.Empty, towards, [(SKColor)from, to], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawRect(area, paint);
    }

    /// <summary>Nearer ridges lie lower and drift faster.</summary>
    private static void PaintRidge(SKCanvas canvas, int nearness, float progress, Color colour)
    {
        // Invariant, because a decimal comma would be read as a separator in path data. 81 points,
        // 16 apart, span the full 1280.
        var crest = Enumerable.Range(0, Width / 16 + 1).Select(step => FormattableString.Invariant(
            $"L{step * 16} {565 + 48 * nearness + 26 * MathF.Sin(step * 0.1f + nearness * 2.3f + progress * (1 + nearness))}"));
        canvas.Fill($"M0 {Height}{string.Concat(crest)}V{Height}Z", colour);
    }

    private static void PaintMark(SKCanvas canvas, Sponsor sponsor, float x, float y, float size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // Scaled after the move, so x and y stay in picture pixels; a size of 32 draws the
        // 100-unit emblem at 0.32.
        canvas.Scale(size / 100);
        canvas.Fill(sponsor.Mark, Color.White);
    }
}
