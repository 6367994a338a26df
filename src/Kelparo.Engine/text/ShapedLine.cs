/*
 * Turns a string into positioned glyphs, once for each mix of text, weight and base direction, and
 * paints them at a requested size. Of looks in the shared store and builds a line only on a miss.
 * The constructor takes the runs from Bidi.Order, splits them by font and passes the pieces to
 * Append, which shapes them and advances Width, so pieces must arrive from left to right. A
 * finished line no longer changes, which lets callers share it.
 */
using System.Text;
using SkiaSharp;

namespace Kelparo.Engine;

/// <summary>One line of text as positioned glyphs. Lengths are in ems, so one shaping serves every size.</summary>
public sealed class ShapedLine
{
    /// <summary>The height of a capital letter, by which a line is centred.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>
    /// Results are divided by this to give ems: a glyph placed at 256 is stored as 0.5.
    /// </summary>
    private const float ShapingSize = 512;

    /// <summary>Clocks and counters bring new texts for ever; past this many the store starts afresh.</summary>
    private const int MostKept = 4096;

    private static readonly Dictionary<(string Text, bool Bold, bool RightToLeft), ShapedLine> Kept = [];

    private readonly List<(Font Font, ushort[] Glyphs, SKPoint[] Places)> runs = [];

    private ShapedLine(string text, bool bold, bool rightToLeft)
    {
        foreach (var run in Bidi.Order(text, rightToLeft))
        {
            var pieces = SplitByFont(run.Text, bold);
            if (run.IsRightToLeft)
            {
                // Pieces come in reading order, but Append fills the line from the left, so the
                // piece read last goes first.
                pieces.Reverse();
            }

            pieces.ForEach(piece => Append(piece.Font, piece.Text.ToString(), run.IsRightToLeft));
        }
    }

    public float Width { get; private set; }

    /// <summary>The glyphs' numbers in their fonts, from left to right.</summary>
    public IEnumerable<ushort> Glyphs => runs.SelectMany(run => run.Glyphs);

    public static ShapedLine Of(string text, bool bold = false) => Of(text, bold, Bidi.StartsRightToLeft(text));

    public static ShapedLine Of(string text, bool bold, bool rightToLeft)
    {
        // Shaping stays inside the lock too, since it goes through the dictionaries in Fonts,
        // which have no lock of their own.
        lock (Kept)
        {
            if (!Kept.TryGetValue((text, bold, rightToLeft), out var line))
            {
                if (Kept.Count >= MostKept)
                {
                    // Lines still held by callers stay usable; they only leave the store.
                    Kept.Clear();
                }

                Kept[(text, bold, rightToLeft)] = line = new ShapedLine(text, bold, rightToLeft);
            }

            return line;
        }
    }

    public void Paint(SKCanvas canvas, float left, float baseline, float size, SKPaint paint)
    {
        foreach (var (typeface, glyphs, places) in runs)
        {
            using var font = new SKFont(typeface.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(glyphs, font, Array.ConvertAll(places, at => new SKPoint(at.X * size, at.Y * size)));
            using var blob = builder.Build();
            canvas.DrawText(blob, left, baseline, paint);
        }
    }

    /// <summary>Paints the line with the middle of its capitals on the given point.</summary>
    public void PaintCentred(SKCanvas canvas, float x, float y, float size, SKPaint paint) =>
        Paint(canvas, x - Width * size / 2, y + CapHeight * size / 2, size, paint);

    private static List<(Font Font, StringBuilder Text)> SplitByFont(string text, bool bold)
    {
        var pieces = new List<(Font Font, StringBuilder Text)>();
        foreach (var character in text.EnumerateRunes())
        {
            // Skipped characters do not end a piece, so neighbours in the same font are still
            // shaped together.
            if (Rune.IsControl(character) || Fonts.For(character.Value, bold) is not { } font)
            {
                continue;
            }

            // Comparing references is enough, because Fonts keeps one Font per family and weight.
            if (pieces.Count == 0 || pieces[^1].Font != font)
            {
                pieces.Add((font, new StringBuilder()));
            }

            pieces[^1].Text.Append(character.ToString());
        }

        return pieces;
    }

    private void Append(Font font, string text, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        // Fills in only what is still unset, such as the script, so the direction has to be set
        // before it.
        buffer.GuessSegmentProperties();

        using var sized = new SKFont(font.Typeface, ShapingSize);
        var shaped = font.Shaper.Shape(buffer, sized);
        // Places start at the Width so far, which may grow only afterwards: with Width 2, a glyph
        // at 256 lands at 2.5.
        runs.Add((
            font,
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, at => new SKPoint(Width + at.X / ShapingSize, at.Y / ShapingSize))));
        Width += shaped.Width / ShapingSize;
    }
}
