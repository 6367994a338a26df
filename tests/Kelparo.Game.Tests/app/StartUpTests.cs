/*
 * Tests what happens between the splash screen and a usable main menu: loading, the sponsor's
 * picture, the connection check, the mark for old accounts, and the fade between scenes.
 * Preferences, files and the service are set up on the game first, because StartSplash loads the
 * scene and start-up reads them from then on. Many checks are about time, so the lengths given to
 * RunFor and RunUntil are part of what is tested.
 */
namespace Kelparo.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private const string ConnectionCheck = nameof(PopUpVerifyUserConnectedToInternet);

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSplashShowsTheSponsorAndHandsOverToTheMenuWithTheManagersAlive()
    {
        var splash = StartSplash();
        Assert.Equal(0.1f, splash.loadingBarImage.Fill, precision: 3);

        // The managers and the main menu are loaded behind the sponsor's page.
        game.RunFor(1);
        Assert.Equal(1, splash.loadingBarImage.Fill, precision: 3);
        Assert.True(splash.sponsorImage.SceneObject.IsActive);

        game.RunUntil(() => game.ActiveScene == GameScenes.MainMenu);
        // Loading is done after one second, but the sponsor's page stays until about three seconds
        // have passed.
        Assert.InRange(Time.RealNow, 2.8f, 3.2f);
        Assert.Equal((false, false), (Scenes.IsLoaded(GameScenes.Init), splash.IsAlive));
        Assert.True(game.IsOpen(nameof(PopUpSellectClub)));

        // The first screen slides in while the fade lifts, not after it.
        game.RunUntil(() => game.Menu?.activePanel is { IsInPlace: true }, timeoutSeconds: 0.45f);

        game.RunFor(1);
        Assert.Null(Scenes.Find<ScreenFade>());
    }

    [Fact]
    public void WithoutTheServiceTheConnectionCheckWaitsItsTurnPassesAndIsNotRepeated()
    {
        StartSplash();
        // The club choice is still open, and the connection check has to wait behind it however
        // long that takes.
        game.RunFor(6);
        Assert.False(game.IsOpen(ConnectionCheck));

        Array.ForEach(["Jordan", "Amman Eagles"], game.Click);
        game.RunUntil(() => game.IsOpen(ConnectionCheck), timeoutSeconds: 1);
        // No service was ever started here, so the check passes by itself.
        game.RunUntil(() => !game.IsOpen(ConnectionCheck), timeoutSeconds: 1.1f);

        Scenes.Load(GameScenes.MainMenu);
        game.RunFor(0.8f);
        Assert.False(game.IsOpen(ConnectionCheck));
    }

    [Fact]
    public void WhileTheServiceIsAwayTheMenuIsHeldAndItOpensWhenTheServiceReturns()
    {
        game.StartService();
        // Started and then stopped, so the game has a service that is away, unlike the test above,
        // where there is none and the check lets the player through.
        game.StopService();
        StartSplash();
        game.RunUntil(() => game.ActiveScene == GameScenes.MainMenu);
        Array.ForEach(["Jordan", "Amman Eagles"], game.Click);
        // Long enough for the check to give up and show its message; it must stay open and keep
        // the menu closed.
        game.RunFor(26);
        Assert.Equal((true, true), (game.IsOpen(ConnectionCheck), game.Shows("NO_INTERNET")));

        game.StartService();
        game.RunUntil(() => game.Find("Play") is not null);
    }

    [Fact]
    public void ASponsorPictureIsFetchedOnceAndADamagedCopyGivesWayToThePackagedOne()
    {
        game.StartService();
        StartSplash();
        // The preference appears once the download has been stored, so the file is not read before
        // that.
        game.RunUntil(() => Prefs.Has(SplashScreen.splashSortCode));
        Assert.NotNull(SplashScreen.LoadPNG(SplashScreen.DownloadedSponsorPath));

        File.WriteAllText(SplashScreen.DownloadedSponsorPath, "not a picture");
        using var next = new HeadlessGame(dataFolder: game.DataFolder);
        next.StartService();
        Scenes.Load(GameScenes.SplashScreen);
        next.RunUntil(() => next.LogLines.Contains("LoadSponsorPage"));
        next.RunFor(0.5f);
        // The name tells where the picture came from: a path in the content folder means the
        // packaged one.
        Assert.StartsWith(App.ContentFolder, SplashScreen.Current!.sponsorImage.Texture!.Name);
        Assert.DoesNotContain(next.LogLines, line => line.StartsWith("LoadImage"));
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    public void AnAccountIsTakenForAnOldOneOnlyOnTheVeryFirstStart(int startedBefore, int isOld, bool staysSocial)
    {
        Prefs.SetInt("isSet", startedBefore);
        Prefs.SetBool(SocialLogin.EnabledKey, true);
        // The account file is there in both cases, so only "isSet" makes the difference: with 0
        // the account is marked as old and social login is switched off, with 1 neither happens.
        File.WriteAllText(SaveFileData.PathOf(MBackendServerController.AccountFile), "an account");

        StartSplash();

        Assert.Equal(
            (isOld, staysSocial), (Prefs.GetInt(MBackendServerController.OldNetworkKey), Prefs.GetBool(SocialLogin.EnabledKey)));
    }

    [Fact]
    public void AFadeCallsBackOnceUnderCoverAndOnceWhenClearEvenWhileTheGameIsPaused()
    {
        Widgets.OnCanvas(new SceneObject("Screen"), 0, Widgets.Fade(out var fade));
        var calls = new List<(float Seconds, float Alpha)>();
        // Game time stands still, so the fade can only move on by real time.
        Time.Scale = 0;

        fade.FadeInOut(1, Note, Note);
        game.RunFor(2);
        fade.FadeIn(1, Note);
        game.RunFor(2);

        // A fade of 1 second spends half of it covering and half clearing: covered at 0.5, clear
        // at 1. The FadeIn begun at 2 does only the first half and is covered at 2.5.
        Assert.Equal([(0.5f, 1), (1, 0), (2.5f, 1)], calls);
        // After FadeIn alone the cover stays up and the fade still counts as running.
        Assert.Equal((1, true), (fade.image.Color.A, fade.IsRunning));

        // Rounded to tenths, because a callback falls on a frame and not on the exact moment.
        void Note() => calls.Add((MathF.Round(Time.RealNow, 1), fade.image.Color.A));
    }

    private SplashScreen StartSplash()
    {
        Scenes.Load(GameScenes.SplashScreen);
        // The splash screen is read only after a frame has run in the loaded scene.
        game.RunFrame();
        return SplashScreen.Current!;
    }
}
