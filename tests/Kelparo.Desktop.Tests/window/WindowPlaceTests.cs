/*
 * Checks how a first window is sized and when a saved place is used again, with plain numbers and
 * no real window.
 */
namespace Kelparo.Desktop.Tests;

public sealed class WindowPlaceTests
{
    private static readonly WindowPlace Wide = new(0, 0, 1920, 1080), Old = new(1920, 0, 1024, 768);

    /// <summary>
    /// On 1024x768, nine tenths of the width is 921.6, cut to 921, and 921 * 9 / 16 gives 518. A
    /// 640x480 screen gets 640x360 although that is over nine tenths of its width, and a screen of
    /// no size gets the usual 1280x720.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1600, 900, 1280, 720)]
    [InlineData(1366, 768, 1228, 690)]
    [InlineData(1024, 768, 921, 518)]
    [InlineData(2560, 1080, 1280, 720)]
    [InlineData(640, 480, 640, 360)]
    [InlineData(0, 0, 1280, 720)]
    public void AFirstWindowIsTheUsualSizeOrTheLargest16By9WithinNineTenthsOfTheScreen(
        int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal((width, height), WindowPlace.FirstSize(screenWidth, screenHeight));

    [Fact]
    public void AWindowComesBackWhereItWasLeftWhileThatIsStillOnAScreenItFits()
    {
        WindowPlace[] screens = [Wide, Old];
        WindowPlace onTheOldScreen = new(2000, 100, 800, 450), tooBig = new(1930, 0, 1100, 700), gone = new(4000, 0, 800, 450);

        Assert.Equal(onTheOldScreen, WindowPlace.Choose(onTheOldScreen, screens, Wide));
        // With no saved place the window is centred: (1920 - 1280) / 2 = 320 and (1080 - 720) / 2
        // = 180.
        Assert.Equal(new WindowPlace(320, 180, 1280, 720), WindowPlace.Choose(null, screens, Wide));
        // A width of 1100 does not fit the old screen's 1024, so a first size is centred there:
        // 1920 + (1024 - 921) / 2 is 1971, rounded down, and (768 - 518) / 2 is 125.
        Assert.Equal(new WindowPlace(1971, 125, 921, 518), WindowPlace.Choose(tooBig, screens, Old));
        Assert.Equal(new WindowPlace(1971, 125, 921, 518), WindowPlace.Choose(gone, [Old], Old));
    }
}
