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
            service = new EmbeddedBackend(DataFolder, BackendClient.Address?.Port ?? 0, new GameClock());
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

    /// <summary>
    /// Skips match days on the device as <see cref="SkipMatchDays"/> does, until <paramref name="left"/> remain, and has
    /// the service, when it is in use, count them too. With none left the season ends and the next one is built.
    /// </summary>
    public void SkipDays(int left, int ownGoals, int enemyGoals)
    {
        var campaign = GameController.campaign;
        var (days, league) = (campaign.currentSeason!.schedule.Count - left, campaign.CampaigID + 1);
        SkipMatchDays(Math.Max(left, 1), ownGoals, enemyGoals);
        if (left == 0)
        {
            campaign.MoveToNextEnemy(ownGoals, enemyGoals);
        }

        if (GameController.isAllowBackendConnect)
        {
            SettleSkippedDays(days, left == 0 ? league : null);
        }
    }

    /// <summary>
    /// Has the service settle that many matches as walked off, and so unpaid, for the days that a caller skips on the
    /// device: a season pays only when the service has seen its days. The device's own season is left alone. With
    /// <paramref name="endingLeague"/> the last of them ends a season of that competition.
    /// </summary>
    public void SettleSkippedDays(int days, int? endingLeague = null)
    {
        var backend = MNetworkController.backend;
        var enemy = Enumerable.Range(0, TSTactic.SlotCount)
            .Select(index => new BackendData { ["networkID"] = 2_000_000 + index, ["localID"] = index, ["energy"] = 90 });
        for (var day = 1; day <= days; day++)
        {
            string? room = null;
            backend.CreateRequest().RequestName("CreateOrJoinAIGame")
                .Add("enemy", enemy.ToList()).Add("club", SquadEntries.Team(ResourcesData.Instance.clubs.dataArray[0]))
                .Execute((MServerBackendRequest request) => room = request.backendData!.GetText("matchRoomID"));
            WaitForBackend();
            var season = new BackendData
            {
                ["league"] = endingLeague ?? 1,
                ["place"] = 1,
                ["score"] = 0,
                ["isSeasonEnd"] = day == days && endingLeague is not null,
            };
            backend.CreateRequest().RequestName("EndAIGame")
                .Add("players", new List<BackendData>()).Add("winner", "").Add("goals_host", 0).Add("goals_inv", 1)
                .Add("forceQuitID", backend.userID).Add("EndGameData", season).Add("matchRoomID", room!)
                .Execute((_, _) => { });
            WaitForBackend();
        }
    }

    /// <summary>Runs until the device is logged in and every request has been answered.</summary>
    public void WaitForBackend() => RunUntil(() => BackendClient.Connection is { IsIdle: true } && Connection.IsUp);
}

/// <summary>The headless host's clock, for the service that it starts: a film watched in virtual seconds counts.</summary>
internal sealed class GameClock : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => new(Time.UtcNow, TimeSpan.Zero);
}
