using Kelparo.Desktop;

namespace Kelparo.Dev;

public sealed partial class HeadlessGame
{
    private EmbeddedBackend? service;

    /// <summary>
    /// The managers are up with the backend switch on, the device is logged in and its club is registered. No screen is
    /// shown; <see cref="GoHome"/> goes on from here.
    /// </summary>
    /// <param name="club">The club to start a career with unless there is one; null leaves the choice to the player.</param>
    public static HeadlessGame Online(int seed = 1, string? dataFolder = null, int? club = 0)
    {
        var game = new HeadlessGame(seed, dataFolder);
        game.StartService();
        return game.LogIn(club);
    }

    /// <summary>Starts the embedded service. Before the Init scene is loaded, this turns the backend switch on.</summary>
    public void StartService()
    {
        BeginService();
        service!.Attach();
    }

    /// <summary>Has the service start on another thread, as the game has it start before its window opens.</summary>
    public void BeginService()
    {
        if (service is null)
        {
            service = new EmbeddedBackend(DataFolder, BackendClient.Address?.Port ?? 0);
            App.WhenStopped(StopService);
        }
    }

    /// <summary>The service dies; <see cref="StartService"/> brings it back at the same address.</summary>
    public void StopService()
    {
        service?.Dispose();
        service = null;
    }

    /// <summary>Loads the managers, for a game whose backend client has been given a service.</summary>
    public HeadlessGame LogIn(int? club = 0)
    {
        Scenes.LoadAdditive(GameScenes.Init);
        WaitForBackend();
        if (club is { } id && GameController.clubManagment.clubData is null)
        {
            GameController.clubManagment.SetAndClearBasicTeam(id);
            WaitForBackend();
        }

        return this;
    }

    /// <summary>Runs until the device is logged in and every request has been answered.</summary>
    public void WaitForBackend() => RunUntil(() => BackendClient.Connection is { IsIdle: true } && Connection.IsUp);
}
