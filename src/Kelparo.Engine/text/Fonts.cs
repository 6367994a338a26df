using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kelparo.Engine;

/// <summary>An installed typeface, ready to shape with.</summary>
internal sealed class Font(SKTypeface typeface)
{
    private readonly SKFont glyphs = new(typeface);
    private SKShaper? shaper;

    public SKTypeface Typeface => typeface;

    public SKShaper Shaper => shaper ??= new SKShaper(typeface);

    public bool Has(int codePoint) => glyphs.ContainsGlyph(codePoint);
}

/// <summary>Chooses the font for a character: Noto Sans, Noto Sans Arabic, else any system font that has it.</summary>
internal static class Fonts
{
    /// <summary>Looked at first, because asking the system means opening every font it has.</summary>
    private static readonly string[] NotoFolders =
        ["/usr/share/fonts/truetype/noto", "/usr/share/fonts/noto", "/usr/share/fonts/google-noto"];

    private static readonly Dictionary<(string Family, bool Bold), Font?> Families = [];
    private static readonly Dictionary<(int CodePoint, bool Bold), Font?> Chosen = [];

    /// <summary>Null when no installed font has the character; it is then left out rather than drawn as a box.</summary>
    public static Font? For(int codePoint, bool bold)
    {
        if (!Chosen.TryGetValue((codePoint, bold), out var font))
        {
            Chosen[(codePoint, bold)] = font = Candidates(codePoint)
                .Select(family => Open(family, bold))
                .FirstOrDefault(candidate => candidate?.Has(codePoint) == true);
        }

        return font;
    }

    private static IEnumerable<string> Candidates(int codePoint)
    {
        yield return Bidi.IsRightToLeft(codePoint) ? "Noto Sans Arabic" : "Noto Sans";
        yield return "Noto Sans";
        yield return SKTypeface.Default.FamilyName;

        if (SKFontManager.Default.MatchCharacter(codePoint) is { } suggested)
        {
            yield return suggested.FamilyName;
        }

        foreach (var family in SKFontManager.Default.FontFamilies)
        {
            yield return family;
        }
    }

    private static Font? Open(string family, bool bold)
    {
        if (!Families.TryGetValue((family, bold), out var font))
        {
            var fileName = $"{family.Replace(" ", "")}-{(bold ? "Bold" : "Regular")}.ttf";
            var typeface = NotoFolders.Select(folder => Path.Combine(folder, fileName)).FirstOrDefault(File.Exists) is { } path
                ? SKTypeface.FromFile(path)
                : SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
            Families[(family, bold)] = font = typeface is null ? null : new Font(typeface);
        }

        return font;
    }
}
