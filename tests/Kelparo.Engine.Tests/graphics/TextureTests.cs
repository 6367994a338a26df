/*
 * Sends four coloured pixels through PNG and back, then renders the result twice to check both the
 * colours and that Skia's process-wide resource cache stays empty.
 */
using SkiaSharp;

namespace Kelparo.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void APictureFromAFilePaintsTheSameEachTimeAndLeavesNoDecodedPixelsBehind()
    {
        Color[] pixels = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 1)];
        var picture = Texture.FromPng(Texture.FromPixels(2, 2, pixels).ToPng());

        Assert.NotNull(picture);
        for (var paint = 0; paint < 2; paint++)
        {
            using var bitmap = picture.Render();
            // Pixels run row by row from the top left, so the third one, blue, is at (0, 1).
            Assert.Equal(
                [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White],
                [bitmap.GetPixel(0, 0), bitmap.GetPixel(1, 0), bitmap.GetPixel(0, 1), bitmap.GetPixel(1, 1)]);
            Assert.Equal(0, SKGraphics.GetResourceCacheTotalBytesUsed());
        }
    }
}
