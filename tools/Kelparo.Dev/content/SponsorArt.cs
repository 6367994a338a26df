using SkiaSharp;

namespace Kelparo.Dev;

/// <summary>The sponsor's page of the splash. It has no sentence to translate, and keeps to the middle, as its edges may be cut.</summary>
public static class SponsorArt
{
    private const int Width = 1920, Height = 1080;
    private const float Middle = Width / 2f;

    /// <summary>A wing over a rising sun, on a grid of 100.</summary>
    private const string Wing = "M8 66C34 62 62 46 96 12 88 42 66 62 42 70 58 70 72 66 84 60 70 80 40 88 8 66z";

    public static void Write(string contentFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, SplashScreen.SponsorFolder));
        File.WriteAllBytes(Path.Combine(folder.FullName, SplashScreen.SponsorFileName), new Texture(Width, Height, Paint).ToPng());
    }

    private static void Paint(SKCanvas canvas)
    {
        MatchNightArt.Ground(Width, Height, horizon: 0.66f).DrawInto(canvas, SKRect.Create(Width, Height));
        MatchNightArt.Logo.DrawInto(canvas, SKRect.Create(Middle - 550, 220, 1100, 260));

        using var paint = new SKPaint { Color = Theme.Muted.WithAlpha(0.5f), IsAntialias = true };
        canvas.DrawRect(Middle - 330, 508, 660, 2, paint);

        paint.Color = Theme.Ink;
        ShapedLine.Of("OASIS AIR", bold: true).PaintCentred(canvas, Middle + 66, 612, 78, paint);

        canvas.Translate(Middle - 262, 556);
        canvas.Scale(1.1f);
        paint.Color = Theme.Gold;
        canvas.DrawCircle(44, 50, 40, paint);
        using var wing = SKPath.ParseSvgPathData(Wing);
        paint.Color = Theme.Ink;
        canvas.DrawPath(wing, paint);
        (paint.Color, paint.Style, paint.StrokeWidth) = (Theme.Panel, SKPaintStyle.Stroke, 3);
        canvas.DrawPath(wing, paint);
    }
}
