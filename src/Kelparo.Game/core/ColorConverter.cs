/*
 * Builds a table of named colours once, on first use, by splitting the list of names and asking
 * System.Drawing for the value of each. Look-ups by name go through the dictionary's keys, while
 * random picks go by position, which is why the dictionary is an ordered one. Both hand out data
 * from the same shared entries, so changing an entry's colour changes it for later callers too.
 */
namespace Kelparo.Game;

/// <summary>The CSS colour names, in which the club tables describe kits and flags.</summary>
public static class ColorConverter
{
    /// <summary>
    /// Names must be unique, as a repeated key makes the dictionary's constructor throw. They are
    /// parted by single spaces or line feeds; a carriage return would stay attached to the last
    /// name of a row.
    /// </summary>
    private const string Names = """
        AliceBlue AntiqueWhite Aqua Aquamarine Azure Beige Bisque Black BlanchedAlmond Blue BlueViolet Brown BurlyWood
        CadetBlue Chartreuse Chocolate Coral CornflowerBlue Cornsilk Crimson Cyan DarkBlue DarkCyan DarkGoldenRod DarkGray
        DarkGreen DarkKhaki DarkMagenta DarkOliveGreen DarkOrange DarkOrchid DarkRed DarkSalmon DarkSeaGreen DarkSlateBlue
        DarkSlateGray DarkTurquoise DarkViolet DeepPink DeepSkyBlue DimGray DodgerBlue FireBrick FloralWhite ForestGreen
        Fuchsia Gainsboro GhostWhite Gold GoldenRod Gray Grey Green GreenYellow HoneyDew HotPink IndianRed Indigo Ivory Khaki
        Lavender LavenderBlush LawnGreen LemonChiffon LightBlue LightCoral LightCyan LightGoldenRodYellow LightGray
        LightGreen LightPink LightSalmon LightSeaGreen LightSkyBlue LightSlateGray LightSteelBlue LightYellow Lime LimeGreen
        Linen Magenta Maroon MediumAquaMarine MediumBlue MediumOrchid MediumPurple MediumSeaGreen MediumSlateBlue
        MediumSpringGreen MediumTurquoise MediumVioletRed MidnightBlue MintCream MistyRose Moccasin NavajoWhite Navy OldLace
        Olive OliveDrab Orange OrangeRed Orchid PaleGoldenRod PaleGreen PaleTurquoise PaleVioletRed PapayaWhip PeachPuff Peru
        Pink Plum PowderBlue Purple Red RosyBrown RoyalBlue SaddleBrown Salmon SandyBrown SeaGreen SeaShell Sienna Silver
        SkyBlue SlateBlue SlateGray Snow SpringGreen SteelBlue Tan Teal Thistle Tomato Turquoise Violet Wheat White
        WhiteSmoke Yellow YellowGreen
        """;

    /// <summary>Names compare exactly, letter case included.</summary>
    public static readonly OrderedDictionary<string, ColorName> colorList =
        new(Names.Split([' ', '\n']).Select(name => KeyValuePair.Create(name, LookUp(name))));

    /// <summary>The colour of that name, or white when there is none.</summary>
    public static Color Converter(string? colorStr) =>
        colorStr is not null && colorList.TryGetValue(colorStr, out var entry) ? entry.color : Color.White;

    public static string GetRandomColorName() => RandomEntry().name;

    /// <summary>
    /// Draws afresh, so the result does not belong to a name obtained from GetRandomColorName.
    /// </summary>
    public static Color GetRandomColor() => RandomEntry().color;

    private static ColorName RandomEntry() => colorList.GetAt(Rng.Range(0, colorList.Count)).Value;

    /// <summary>The base library has the CSS values, but spells grey in one way only.</summary>
    private static ColorName LookUp(string name)
    {
        // FromName ignores letter case and does not throw on an unknown name but gives zeros, so a
        // misspelt entry would turn out black.
        var css = System.Drawing.Color.FromName(name.Replace("Grey", "Gray"));
        return new ColorName(name, css.R, css.G, css.B);
    }

    public sealed class ColorName(string name, int r, int g, int b)
    {
        /// <summary>
        /// Scales bytes to the range 0 to 1 at full opacity: 255, 165, 0 becomes 1, 0.647, 0. The
        /// mask keeps the low eight bits, so 256 would count as 0.
        /// </summary>
        public Color color = new((r & 255) / 255f, (g & 255) / 255f, (b & 255) / 255f, 1);
        public string name = name;
    }
}
