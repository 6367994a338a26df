/*
 * Works the menus in a real window and checks both the pixels drawn and the way from a first start
 * to the kick-off. The first test captures a picture and lets ShareOf measure colours inside
 * rectangles that the canvas reports, so layout and drawing have to agree. The second goes through
 * the menus by mouse and keys, and follows one substitute and one club name into the match.
 */
using SkiaSharp;

namespace Kelparo.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class WindowTests(VirtualScreen screen) : IDisposable
{
    private readonly WindowedGame window = new(screen);

    private HeadlessGame Game => window.Game;

    public void Dispose() => window.Dispose();

    [Theory]
    [InlineData("English", 1280, 720)]
    [InlineData("Arabic", 1024, 768)]
    public void TheHomeScreenIsDrawnWhereTheCanvasPutsIt(string language, int width, int height)
    {
        // Set before the home screen is loaded, so that its texts and its layout follow the
        // language.
        Prefs.SetString(LocalizationController.LanguageKey, language);
        window.Resize(width, height);
        Game.GoHome();

        using var picture = window.Capture();

        var play = Game.WaitFor("Play").Parent!;
        // The lower bounds show that the colour is drawn at all, the upper ones that it does not
        // flood the rectangle.
        Assert.InRange(ShareOf(Theme.Action, picture, play), 0.75, 0.95);
        Assert.InRange(ShareOf(Theme.Night, picture, play), 0.005, 0.1);
        Assert.InRange(ShareOf(Theme.Gold, picture, Scenes.Find<CampaignPanel>()!.leagueNameText.Rect), 0.005, 0.2);
        // Arabic runs from right to left, so the button has to change to the right half of the
        // window.
        Assert.Equal(language == "Arabic", play.ScreenCentre.X > width / 2f);
    }

    [Fact]
    public void ANewPlayerGetsFromTheFirstStartToTheKickOffWithMouseAndKeys()
    {
        Scenes.Load(GameScenes.SplashScreen);
        Game.RunUntil(() => Game.ActiveScene == GameScenes.MainMenu);
        window.Click("Egypt");
        window.Click("Cairo Comets");
        Game.RunFor(2);

        window.Click("Team");
        Game.WaitForScreen(MainMenu.Team);
        // Fetched before the drag, so that the same player can be asked for his slot after it.
        var substitute = GameController.clubManagment.players[12]!;
        window.Drag(CardIn(slot: 12), CardIn(slot: 9));
        Assert.Equal(9, substitute.slotID);

        window.Click("Name and crest");
        window.Click("CLUB_NAME_HINT");
        var field = Scenes.Find<TextBox>()!;
        // One 9 too many is typed on purpose, so that BackSpace has something to take away.
        window.Send(() => field.Text == "Nile 99", "type", "Nile 99");
        window.Send(() => field.Text == "Nile 9", "key", "BackSpace");
        window.Tap("Return", Key.Enter);
        // Two steps back lead to the home screen; the last assertion checks that Escape did not
        // also quit the game.
        window.Tap("Escape", Key.Escape);
        window.Tap("Escape", Key.Escape);
        Game.WaitForScreen(MainMenu.Home);

        window.Click("Play");
        Game.WaitFor("Ready");
        Assert.True(Game.Shows("Nile 9"));
        window.Click("Ready");
        Game.RunUntil(
            () => Game.ActiveScene == GameScenes.Game && TSMatch.isGameStarted && TSMatch.gameState == GameState.StartCenter);

        // The change made in the team menu has to reach the squad that the match is played with.
        Assert.Equal(substitute.data.genericData.localID, MatchRoom.ReadSquad(isHost: true)[9].localID);
        Assert.False(App.IsQuitting);
    }

    /// <summary>
    /// Looks the card up at the time of the call, and throws unless exactly one card has the slot.
    /// </summary>
    private static UiRect CardIn(int slot) =>
        Scenes.Find<TeamMenuPanel>()!.allPlayerPanels.Single(card => card.playerGameData!.slotID == slot).myRectTransform;

    /// <summary>The fraction of a rectangle's pixels that have the colour.</summary>
    private static double ShareOf(SKColor colour, SKBitmap picture, UiRect rect)
    {
        var size = rect.ActualSize * Canvas.PixelsPerUnit;
        // Flip turns the canvas point into the bitmap's coordinates, where y grows downward; half
        // the size then leads from the centre to the top left corner.
        var corner = Pointer.Flip(rect.ScreenCentre) - size / 2;
        // A pixel counts as 1 when its three channel differences add up to less than 24, so 10 + 7
        // + 6 is a match and 8 + 8 + 8 is not. The average of ones and zeros is the fraction; a
        // rectangle without pixels makes Average throw.
        return (
            from x in Enumerable.Range((int)corner.X, (int)size.X)
            from y in Enumerable.Range((int)corner.Y, (int)size.Y)
            let pixel = picture.GetPixel(x, y)
            select Math.Abs(pixel.Red - colour.Red) + Math.Abs(pixel.Green - colour.Green) + Math.Abs(pixel.Blue - colour.Blue))
            .Average(difference => difference < 24 ? 1 : 0);
    }
}
