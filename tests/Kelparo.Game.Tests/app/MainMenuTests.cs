/*
 * Plays the main menu in a HeadlessGame: each test starts its own game, clicks buttons by the text
 * they show, lets frames pass, and then checks panels and static game state. A click only starts a
 * change of screen, so WaitForScreen, RunFor or RunFrame comes before a check that depends on the
 * new state.
 */
namespace Kelparo.Game.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void BackRetracesTheScreensAndOnTheHomeScreenAsksBeforeQuitting()
    {
        using var game = HeadlessGame.AtHome();
        game.Click("Team");
        game.WaitForScreen(MainMenu.Team);
        Assert.False(game.Menu!.GetPanel(MainMenu.Home).SceneObject.IsActive);

        game.Click("Back");
        game.WaitForScreen(MainMenu.Home);
        // Going back has used up the history entry instead of adding one, so the next Escape finds
        // no earlier screen and asks about quitting.
        Assert.Empty(game.Menu.menuHistory);

        game.Tap(Key.Escape);
        game.Click("No");
        Assert.False(App.IsQuitting);

        game.Tap(Key.Escape);
        game.Click("Yes");
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void LeavingAScreenBeforeItHasArrivedStillEndsOnAUsableHomeScreen()
    {
        using var game = HeadlessGame.AtHome();
        game.Click("Team");
        // Escape comes without a WaitForScreen, while Team is still on its way.
        game.Tap(Key.Escape);
        game.RunFor(1);

        Assert.False(game.Menu!.GetPanel(MainMenu.Team).SceneObject.IsActive);
        Assert.NotNull(game.Find("Play"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ButtonsThatNeedTheServiceAreDisabledWithoutIt(bool isOnline)
    {
        using var game = (isOnline ? HeadlessGame.Online() : new HeadlessGame()).GoHome();

        Assert.All(["Leaderboard", "Video", "Social login"], name => Assert.Equal(isOnline, game.Find(name) is not null));
        Assert.True(game.Shows($"{MNetworkController.serverController.coins:N0}"));
    }

    [Fact]
    public void AFinishedRequestMarksTheScreensForRefresh()
    {
        using var game = HeadlessGame.Online().GoHome();
        var team = game.Menu!.GetPanel(MainMenu.Team);
        // Cleared by hand, so that a true value further down can only come from the finished
        // request.
        team.isDirty = false;

        // The screens are marked when the key falls from true to false; a frame with the request
        // still open must leave isDirty alone.
        MNetworkController.backend.networkData[ControllerData.TeamLockKey] = true;
        game.RunFrame();
        Assert.False(team.isDirty);

        MNetworkController.backend.networkData[ControllerData.TeamLockKey] = false;
        game.RunFrame();
        Assert.True(team.isDirty);
    }

    [Fact]
    public void SettingsOutliveARestartAndTheLanguageChangesOnlyThen()
    {
        using var game = HeadlessGame.AtHome();
        Array.ForEach(["Settings", "Music switch", "Language", "العربية"], game.Click);
        Assert.True(game.Shows("RESTART_TO_APPLY"));
        Assert.False(Canvas.RightToLeft);

        // A second look at the settings, and at the list of languages, keeps the choice.
        Array.ForEach(["OK", "Close", "Settings", "Language", "Close", "OK", "Close"], game.Click);

        // A new game on the same data folder acts as the restart.
        using var next = new HeadlessGame(dataFolder: game.DataFolder).GoHome();
        next.Click("Settings");
        var settings = Scenes.Find<PopUpOptionMenu>()!;
        // Music was clicked once and is off; sound was left alone and is on.
        Assert.Equal((false, true), (settings.musicToggle.IsOn, settings.soundToggle.IsOn));
        Assert.Contains("الإعدادات", next.ShownTexts);
        Assert.Same(ResourcesData.Instance.countryByCode2["JO"].flag, settings.languageButtonImage.Texture);
    }
}
