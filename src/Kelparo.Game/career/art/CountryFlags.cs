/*
 * Draws flags from vector outlines, so a country needs only an entry in Designs. Of looks up the
 * layers by country code, Flag makes a texture of 180 by 120 pixels, and Paint fills the layers in
 * order, adds any inscription and finishes with the hem. Bands, Serrated, Crescent and Saltire
 * return path text in cloth units, with the origin at the top left and y growing downwards. Shapes
 * may run past the cloth, because Paint confines them to its outline.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>National flags, simplified to read at the size of a thumbnail, on a cloth of 90 by 60 units.</summary>
public static class CountryFlags
{
    private const int Width = 90;
    private const int Height = 60;
    private const int PixelsPerUnit = 2;
    /// <summary>
    /// A triangle on the left edge whose tip reaches 40 units in, at half height. It has to come
    /// after the bands in a design, or they would cover it.
    /// </summary>
    private const string Hoist = "M0 0L40 30L0 60Z";

    /// <summary>
    /// Static fields are initialised in the order they are written, and Designs reads these
    /// colours. They have to stay above it, or its layers would be built from unset colours.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xCE1126);
    private static readonly Color Green = Color.Hex(0x007A3D);
    private static readonly Color White = Color.White;
    private static readonly Color Black = Color.Hex(0x111111);
    private static readonly Color Gold = Color.Hex(0xC09300);

    /// <summary>Each flag as layers, the bottom one first.</summary>
    private static readonly Dictionary<string, (string Outline, Color Color)[]> Designs = new()
    {
        ["JO"] = [.. Bands(Black, White, Green), (Hoist, Red), (Brush.Star(14, 30, 5.5f, points: 7, waist: 0.5f), White)],
        ["EG"] = [.. Bands(Red, White, Black), ("M45 21.5l3 1.5l-1 2l5 -1v11l-4 -2l2 5h-10l2 -5l-4 2v-11l5 1Z", Gold)],
        ["SA"] = [.. Bands(Color.Hex(0x006C35)), ("M20 41H64v-2h2v2h6v3h-6v2h-2v-2H27Z", White)],
        ["QA"] = [.. Bands(Color.Hex(0x8A1538)), (Serrated(teeth: 9), White)],
        ["AE"] = [.. Bands(Green, White, Black), (Brush.Box(0, 0, 24, Height), Red)],
        ["SY"] = [.. Bands(Green, White, Black),
            (Brush.Star(24, 31, 7.5f) + Brush.Star(45, 31, 7.5f) + Brush.Star(66, 31, 7.5f), Red)],
        ["SD"] = [.. Bands(Red, White, Black), ("M0 0L32 30L0 60Z", Green)],
        ["KW"] = [.. Bands(Green, White, Red), ("M0 0L24 20V40L0 60Z", Black)],
        ["IQ"] = [.. Bands(Red, White, Black)],
        ["OM"] = [.. Bands(White, Red, Green), (Brush.Box(0, 0, 26, Height), Red),
            (Brush.Star(13, 11, 8, points: 6, waist: 0.22f), White)],
        ["BH"] = [.. Bands(Red), (Serrated(teeth: 5), White)],
        ["PS"] = [.. Bands(Black, White, Green), ("M0 0L32 30L0 60Z", Red)],
        ["LB"] =
            [.. Bands(Red, White, White, Red), ("M45 16l6 8h-3l8 8h-5l9 8H47v4h-4v-4H30l9 -8h-5l8 -8h-3Z", Color.Hex(0x00A651))],
        ["TN"] = [.. Bands(Red), (Brush.Disc(45, 30, 16), White), (Crescent(45, 12), Red), (Brush.Star(48.5f, 30, 6.5f), Red)],
        ["DZ"] = [.. Bands(White), (Brush.Box(0, 0, 45, Height), Green), (Crescent(45, 15), Red), (Brush.Star(52, 30, 7), Red)],
        ["MA"] = [.. Bands(Red), (Brush.Star(45, 31, 18), Color.Hex(0x006233)), (Brush.Star(45, 31, 9), Red)],
        ["LY"] = [.. Bands(Red, Black, Black, Green), (Crescent(43, 9), White), (Brush.Star(52, 30, 5), White)],
        ["GB"] =
        [
            .. Bands(Color.Hex(0x012169)), (Saltire(10), White), (Saltire(3.5f), Red),
            ("M35 0h20v60H35ZM0 20h90v20H0Z", White), ("M39 0h12v60H39ZM0 24h90v12H0Z", Red),
        ],
    };

    /// <summary>What two flags say, with the line's middle, the letters' size and how much they are drawn out upwards.</summary>
    private static readonly Dictionary<string, (string Words, float Y, float Size, float Tall, Color Color)> Inscriptions = new()
    {
        ["SA"] = ("لا إله إلا الله محمد رسول الله", 25, 5.8f, 2.8f, White),
        ["IQ"] = ("الله أكبر", 31, 13, 1.1f, Green),
    };

    /// <summary>A grey cloth that stands in for a missing picture.</summary>
    public static Texture Blank { get; } = Flag("none", [.. Bands(Theme.Line)]);

    /// <summary>The flag of the country with that code, or null when none has been drawn.</summary>
    public static Texture? Of(string code2) => Designs.TryGetValue(code2, out var layers) ? Flag(code2, layers) : null;

    /// <summary>
    /// Each call makes a new texture, so a caller that shows a flag repeatedly does well to keep
    /// it. Blank is made once, with the class's other static values.
    /// </summary>
    private static Texture Flag(string name, (string Outline, Color Color)[] layers) =>
        new(Width * PixelsPerUnit, Height * PixelsPerUnit, canvas => Paint(canvas, name, layers)) { Name = $"Flag {name}" };

    private static void Paint(SKCanvas canvas, string name, (string Outline, Color Color)[] layers)
    {
        const string Cloth = "M5 0H85Q90 0 90 5V55Q90 60 85 60H5Q0 60 0 55V5Q0 0 5 0Z";
        canvas.Scale(PixelsPerUnit);
        // Held until the method ends, so the hem is confined as well: of its two units of width,
        // only the inner one shows.
        using var cloth = canvas.Within(Cloth);
        foreach ((string outline, Color color) in layers)
        {
            canvas.Fill(outline, color);
        }

        // The name doubles as the key, so an inscription needs the same code as its design. Blank
        // goes by "none", which has no entry.
        if (Inscriptions.TryGetValue(name, out var line))
        {
            // Undoes the stretch at the end of this block; otherwise the hem would be drawn out
            // upwards too.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(1, line.Tall);
            // The line's middle is divided by the stretch so that scaling brings it back to where
            // it was meant to be. For "SA", 25 / 2.8 is about 8.93, which lands at 25 again, while
            // letters of size 5.8 come out about 16.2 units tall.
            canvas.Write(line.Words, Width / 2f, line.Y / line.Tall, line.Size, line.Color);
        }

        // A faint hem keeps a black band from melting into a dark panel.
        canvas.Stroke(Cloth, White.WithAlpha(0.25f), width: 2);
    }

    /// <summary>
    /// Each box is as tall as the whole cloth and starts at its band's top, so the next band paints
    /// over the rest and no gap can show between them. Three colours start at 0, 20 and 40; four
    /// start at 0, 15, 30 and 45. Repeating a colour widens its band, as the two middle whites of
    /// "LB" do.
    /// </summary>
    private static IEnumerable<(string, Color)> Bands(params Color[] fromTop) =>
        fromTop.Select((color, band) => (Brush.Box(0, band * Height / fromTop.Length, Width, Height), color));

    /// <summary>
    /// Each tooth goes 11 units out and back while descending 60 / teeth, so any number of teeth
    /// ends exactly at the lower edge. Nine teeth are about 6.67 units tall each and five are 12.
    /// The edge runs between x = 22 and x = 33.
    /// </summary>
    private static string Serrated(int teeth) =>
        "M0 0H22" + string.Concat(Enumerable.Repeat($"l11 {Height / 2f / teeth}l-11 {Height / 2f / teeth}", teeth)) + "H0Z";

    /// <summary>A crescent at half height that opens away from the hoist.</summary>
    private static string Crescent(float x, float radius) =>
        $"M{x + radius * 0.8f} {30 - radius * 0.6f}a{radius} {radius} 0 1 0 0 {radius * 1.2f}"
        + $"a{radius * 0.8f} {radius * 0.8f} 0 1 1 0 {radius * -1.2f}Z";

    /// <summary>
    /// Two slanting strips, each twice the reach wide when measured along the edge. With a reach of
    /// 10, the first goes from -10..10 at the top to 80..100 at the bottom, and the second mirrors
    /// it. The ends overrun the corners so that the cut cloth fills them completely.
    /// </summary>
    private static string Saltire(float reach) =>
        $"M{-reach} 0H{reach}L{Width + reach} 60H{Width - reach}ZM{Width - reach} 0H{Width + reach}L{reach} 60H{-reach}Z";
}
