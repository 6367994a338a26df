/*
 * Checks the lookup from colour name to colour, and the random choice of names. Matching is exact
 * in case and spacing, and an unknown or null name gives opaque white.
 */
namespace Kelparo.Game.Tests;

public class ColorConverterTests
{
    [Theory]
    [InlineData("DarkGoldenRod", 184, 134, 11)]
    [InlineData("Grey", 128, 128, 128)]
    [InlineData("DarkSeaGreen", 143, 188, 143)]
    [InlineData("DarkGoldenrod", 255, 255, 255)]
    [InlineData("Red ", 255, 255, 255)]
    [InlineData("RebeccaPurple", 255, 255, 255)]
    [InlineData(null, 255, 255, 255)]
    public void OnlyExactNamesHaveAColour(string? name, int red, int green, int blue) =>
        Assert.Equal(new Color(red / 255f, green / 255f, blue / 255f, 1), ColorConverter.Converter(name));

    [Fact]
    public void EveryNameComesUpAndOnlyBlackIsBlack()
    {
        using var host = new HeadlessHost();
        // With 141 names, 5,000 draws come to about 35 for each, so a missing name points to the
        // picker.
        var names = Enumerable.Range(0, 5000).Select(_ => ColorConverter.GetRandomColorName()).ToHashSet();

        Assert.Equal(141, names.Count);
        Assert.Equal(["Black"], names.Where(name => ColorConverter.Converter(name) == new Color(0, 0, 0, 1)));
    }
}
