namespace Kelparo.Engine;

/// <summary>A text broken into lines at the largest size, up to the wanted one, that fits a box.</summary>
public sealed class TextBlock
{
    /// <summary>Ems from one baseline to the next.</summary>
    public const float LineHeight = 1.36f;

    /// <summary>Ems a single line needs; the rest of its height is air.</summary>
    private const float InkHeight = 1.05f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 6;

    private TextBlock(List<ShapedLine> lines, float fontSize)
    {
        Lines = lines;
        FontSize = fontSize;
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * fontSize;
    }

    public IReadOnlyList<ShapedLine> Lines { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public static TextBlock Fit(string text, bool bold, float fontSize, bool wraps, Vector2 box)
    {
        var lines = Break(text, bold, wraps ? box.X / fontSize : float.PositiveInfinity);
        while (wraps && fontSize > SmallestSize && HeightOf(lines) * fontSize > box.Y)
        {
            fontSize *= ShrinkStep;
            lines = Break(text, bold, box.X / fontSize);
        }

        var widest = MathF.Max(lines.Max(line => line.Width), 0.01f);
        var largestThatFits = MathF.Min(box.X / widest, box.Y / HeightOf(lines));
        return new TextBlock(lines, MathF.Min(fontSize, MathF.Max(largestThatFits, 1)));
    }

    private static float HeightOf(List<ShapedLine> lines) => (lines.Count - 1) * LineHeight + InkHeight;

    private static List<ShapedLine> Break(string text, bool bold, float emsPerLine)
    {
        // A box measured from this very text must not lose its last word to rounding.
        emsPerLine += 0.01f;

        var lines = new List<ShapedLine>();
        foreach (var paragraph in text.Split('\n'))
        {
            var rightToLeft = Bidi.StartsRightToLeft(paragraph);
            var whole = ShapedLine.Of(paragraph, bold, rightToLeft);
            if (whole.Width <= emsPerLine)
            {
                lines.Add(whole);
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                if (line.Length > 0 && ShapedLine.Of(longer, bold, rightToLeft).Width > emsPerLine)
                {
                    lines.Add(ShapedLine.Of(line, bold, rightToLeft));
                    longer = word;
                }

                line = longer;
            }

            lines.Add(ShapedLine.Of(line, bold, rightToLeft));
        }

        return lines;
    }
}
