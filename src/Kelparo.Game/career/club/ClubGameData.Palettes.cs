namespace Kelparo.Game;

public sealed partial class ClubGameData
{
    private const int PaletteWidth = 256;

    /// <summary>Cloth is a little duller than the colour it is named after.</summary>
    private static readonly Color Dulling = new(0.9f, 0.9f, 0.9f, 0.9f);

    private static readonly Color OffWhite = new(0.9f, 0.9f, 0.9f);

    /// <summary>The palette of a kit from a text such as "Red/White"; missing colours are made up.</summary>
    public static Texture GenerateColorPallete(string Colors, out Color[] colors)
    {
        colors = FourColors(Colors, ['\\', '/'], first => Color.Lerp(first, Color.White, 0.5f), Color.Black);
        return Generate(colors);
    }

    /// <summary>The palette of a crest. Here blanks part the names too.</summary>
    public static Texture GenerateFlagColorPallete(string Colors, out Color[] colors)
    {
        colors = FourColors(
            Colors,
            ['\\', '/', ' '],
            first => IsPale(first) ? new Color(0, 0, 0.3f, 0.3f) : new Color(0, 0.3f, 0, 0.3f),
            ColorConverter.Converter("BurlyWood"));
        return Generate(colors);
    }

    /// <summary>A strip that turns a grey level into one of four colours, which are dulled in place.</summary>
    public static Texture Generate(Color[] colors)
    {
        for (int index = 0; index < colors.Length; index++)
        {
            colors[index] *= Dulling;
        }

        Color Texel(int grey) => colors[grey switch { >= 220 => 0, >= 94 => 1, >= 35 => 2, _ => 3 }].WithAlpha(1);
        return Texture.FromPixels(PaletteWidth, 1, [.. Enumerable.Range(0, PaletteWidth).Select(Texel)]);
    }

    /// <summary>Whether white would be lost against this colour.</summary>
    public static bool IsPale(Color color) => color.R * color.G * color.B > 0.7f;

    private static Color[] FourColors(string names, char[] separators, Func<Color, Color> secondFor, Color usualFourth)
    {
        Color[] named = [.. names.Split(separators, StringSplitOptions.RemoveEmptyEntries).Select(ColorConverter.Converter)];
        if (named.Length == 0)
        {
            return [Color.White, Color.Black, Color.Clear, Color.Clear];
        }

        Color first = named[0];
        Color second = named.Length > 1 ? named[1] : secondFor(first);
        return
        [
            first,
            second == first ? PaleInverse(first) : second,
            named.Length > 2 ? named[2] : OffWhite,
            named.Length > 3 ? named[3] : usualFourth,
        ];
    }

    private static Color PaleInverse(Color color) =>
        Color.Lerp(new Color(1 - color.R, 1 - color.G, 1 - color.B, 1 - color.A), Color.White, 0.9f);
}
