using SkiaSharp;

namespace Kelparo.Game;

/// <summary>A crest's shape and pattern, both in a square of 100 units, waiting for a club's colours.</summary>
/// <param name="Pattern">What is painted in the second colour over a field of the first.</param>
public sealed record CrestDesign(string Name, string Outline, string Pattern)
{
    private const int Side = 100;
    private const int Pixels = 320;

    /// <summary>The ribbon across the middle on which the short name is written.</summary>
    private static readonly string Ribbon = Brush.Box(0, 37, Side, 25);

    /// <param name="palette">The club's flag palette: field, pattern, inner line and trim.</param>
    public Texture Paint(Color[] palette) => new(Pixels, Pixels, canvas =>
    {
        canvas.Scale((float)Pixels / Side);
        Color[] solid = Array.ConvertAll(palette, color => color.WithAlpha(1));
        PaintFace(canvas, field: solid[0], pattern: solid[1], innerLine: solid[2]);
        canvas.Stroke(Outline, Color.Lerp(solid[3], Theme.Gold, 0.75f), width: 3.2f);
    })
    { Name = $"Crest {Name}" };

    private void PaintFace(SKCanvas canvas, Color field, Color pattern, Color innerLine)
    {
        using var face = canvas.Within(Outline);
        canvas.Fill(Outline, field.Lighter(0.08f), field);
        canvas.Fill(Pattern, pattern.Lighter(0.12f), pattern);
        canvas.Fill(Brush.Box(Side / 2, 0, Side / 2, Side), Color.Black.WithAlpha(0.07f));

        // The name is grey on a pale club's crest and white on any other.
        canvas.Fill(Ribbon, ClubGameData.IsPale(field) ? Color.Hex(0xFBFCFE) : Theme.Night.WithAlpha(0.88f));
        canvas.Stroke(Ribbon, ClubGameData.IsPale(field) ? pattern : innerLine.WithAlpha(0.55f), width: 1);
        canvas.Fill("M0 0H100V20Q50 36 0 30Z", Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.03f));
        canvas.Stroke(Outline, Color.Black.WithAlpha(0.35f), width: 5.4f);
    }
}
