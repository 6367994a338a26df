using SkiaSharp;

namespace Kelparo.Dev;

/// <summary>
/// The sponsor's page of the splash. It has no sentence to translate, and keeps to the middle, as its edges may be cut.
/// </summary>
public static class SponsorArt
{
    private const int Width = 1920, Height = 1080;
    private const float Middle = Width / 2f;

    public static void Write(string contentFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, SplashScreen.SponsorFolder));
        File.WriteAllBytes(
            Path.Combine(folder.FullName, SplashScreen.SponsorFileName), new Texture(Width, Height, Paint).ToPng());
    }

    private static void Paint(SKCanvas canvas)
    {
        MatchNightArt.Ground(Width, Height, horizon: 0.66f).DrawInto(canvas, SKRect.Create(Width, Height));
        MatchNightArt.Logo.DrawInto(canvas, SKRect.Create(Middle - 550, 220, 1100, 260));

        canvas.FillRect(Middle - 330, 508, 660, 2, Theme.Muted.WithAlpha(0.5f));
        canvas.Write(Sponsors.OasisAir.Name, Middle + 66, 612, 78, Theme.Ink);

        canvas.Translate(Middle - 206, 612);
        canvas.RotateDegrees(-30);
        canvas.Fill(Sponsors.OasisAir.Mark, Theme.Gold);
    }
}
