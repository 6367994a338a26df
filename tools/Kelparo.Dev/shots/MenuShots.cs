/*
 * Stages the splash scene, the home screen and the popups reached from it. The splash shots load
 * their scene directly, and the others go home first, online only for Basic. PopUpOptionLanguages
 * goes on from PopUpOption, so it depends on that popup being settled before the click.
 */
namespace Kelparo.Dev;

internal static class MenuShots
{
    [Shot]
    public static void SplashScreen(HeadlessGame game)
    {
        Scenes.Load(GameScenes.SplashScreen);
        game.RunFrames(3);
    }

    [Shot]
    public static void SponsorPage(HeadlessGame game)
    {
        Scenes.Load(GameScenes.SplashScreen);
        // The scene is the same as in SplashScreen; only the time differs, 1 second here against 3
        // frames there.
        game.RunFor(1);
    }

    [Shot]
    public static void Basic(HeadlessGame game) => game.GoHomeOnline();

    [Shot]
    public static void BasicOffline(HeadlessGame game) => game.GoHome();

    [Shot]
    public static void Lobby(HeadlessGame game)
    {
        game.GoHome().Click("Play");
        game.WaitFor("Ready");
    }

    [Shot]
    public static void PopUpOption(HeadlessGame game)
    {
        game.GoHome().Click("Settings");
        game.Settle();
    }

    [Shot]
    public static void PopUpOptionLanguages(HeadlessGame game)
    {
        PopUpOption(game);
        game.Click("Language");
    }

    [Shot]
    public static void PopUpVerifyUserConnectedToInternet(HeadlessGame game)
    {
        game.GoHome();
        PopUpManager.Show<PopUpVerifyUserConnectedToInternet>();
        game.Settle();
    }
}
