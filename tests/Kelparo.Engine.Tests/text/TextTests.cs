/*
 * Covers the three stages of laying out text: Bidi.Order splits a line into directional runs,
 * ShapedLine turns text into glyphs, and TextBlock.Fit wraps and shrinks a block to its box.
 */
namespace Kelparo.Engine.Tests;

public sealed class TextTests
{
    /// <summary>Runs are listed from left to right, with a star before those that are read from the right.</summary>
    [Theory]
    [InlineData("Day 4", "Day 4")]
    [InlineData("2 : 1", "2 : 1")]
    [InlineData("الجولة 12", "12", "*الجولة ")]
    [InlineData("خطة 4-3-3 مع +30", "+30", "* مع ", "4-3-3", "*خطة ")]
    [InlineData("فاز Amman FC (2) اليوم!", "* اليوم!", "Amman FC (2)", "*فاز ")]
    [InlineData("Club نادي 7 wins", "Club ", "7", "*نادي ", " wins")]
    public void NamesAndFiguresKeepTheirOwnOrderInsideArabic(string line, params string[] runs) => Assert.Equal(
        runs, Bidi.Order(line, Bidi.StartsRightToLeft(line)).Select(run => (run.IsRightToLeft ? "*" : "") + run.Text));

    [Fact]
    public void ArabicLettersJoinAndRunFromTheRight()
    {
        var alone = ShapedLine.Of("م").Glyphs.Single();
        var joined = ShapedLine.Of("ممم").Glyphs.ToList();

        // A letter that joins on both sides has four shapes: first, middle, last and alone. The
        // word supplies three and the single letter the fourth.
        Assert.Equal(4, joined.Append(alone).Distinct().Count());
        // Dal doesn't join to the letter after it, so it keeps its standalone glyph. Glyphs are
        // listed from left to right, which puts the first letter read last.
        Assert.Equal(ShapedLine.Of("د").Glyphs.Single(), ShapedLine.Of("دم").Glyphs.Last());
    }

    /// <summary>
    /// Glyph 0 is the font's missing-character box. The last character in the string is a
    /// private-use code point that fonts rarely cover.
    /// </summary>
    [Fact]
    public void NoCharacterIsShownAsAMissingGlyphBox() =>
        Assert.DoesNotContain((ushort)0, ShapedLine.Of("Åç (عمّان) ★ … \U0010FFFD").Glyphs);

    [Theory]
    [InlineData(false, 2000, 60, 1, false)]
    [InlineData(false, 200, 60, 1, true)]
    [InlineData(true, 400, 400, 2, false)]
    [InlineData(true, 400, 70, 2, true)]
    public void TextWrapsAndThenShrinksToFitItsBox(bool wraps, float width, float height, int lines, bool shrinks)
    {
        // At size 40 the sentence needs one line unwrapped or two at width 400. Shrinking starts
        // only when the width of 200 or the height of 70 is too small for that.
        var block =
            TextBlock.Fit("The referee lets an attack finish", bold: false, fontSize: 40, wraps, new Vector2(width, height));

        Assert.Equal((lines, shrinks), (block.Lines.Count, block.FontSize < 40));
        Assert.True(block.Size.X <= width + 0.01f);
    }
}
