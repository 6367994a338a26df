namespace Kelparo.Dev;

public sealed partial class HeadlessGame
{
    /// <summary>The main menu, while its scene is loaded.</summary>
    public MainMenu? Menu => Scenes.Find<MainMenu>();

    /// <summary>On the home screen on the first day of a career, without the splash.</summary>
    public static HeadlessGame AtHome(int seed = 1, string? dataFolder = null, int? club = null) =>
        WithClub(seed, dataFolder, club).GoHome();

    /// <summary>Loads the managers if need be and waits for the home screen, skipping the connection check.</summary>
    /// <param name="club">The club to start a career with unless there is one; null leaves the choice to the player.</param>
    public HeadlessGame GoHome(int? club = 0)
    {
        if (GameController.Adopted is null)
        {
            var init = Scenes.LoadAdditive(GameScenes.Init);
            RunUntil(() => init.IsDone);
        }

        if (club is { } id && GameController.clubManagment.clubData is null)
        {
            GameController.clubManagment.SetAndClearBasicTeam(id);
        }

        PlayerConnectedToInternetVerifier.Instance.firstTime = false;
        var load = Scenes.Load(GameScenes.MainMenu);
        RunUntil(() => load.IsDone);
        WaitForScreen(MainMenu.Home);
        return this;
    }

    /// <summary>Waits until the menu screen of that name has slid into place.</summary>
    public void WaitForScreen(string bundle) =>
        RunUntil(() => Menu?.activePanel is { IsInPlace: true } panel && panel.bundle == bundle, awaited: $"the screen {bundle}");
}
