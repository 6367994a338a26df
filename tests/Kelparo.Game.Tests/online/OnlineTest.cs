namespace Kelparo.Game.Tests;

/// <summary>A data folder that outlives several runs of the game, and the short ways to play a match by the service.</summary>
public abstract class OnlineTest : IDisposable
{
    protected static MBackendServerController Backend => MNetworkController.backend;

    protected static ClubManagment Club => GameController.clubManagment;

    protected static int Day => GameController.campaign.currentSeason!.days;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kelparo-online-").FullName;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Stop();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Has the service open a match against the next opponent, and writes its room.</summary>
    protected static void KickOff(HeadlessGame game)
    {
        var enemy = GameController.campaign.GetNextEnemy()!;
        var squad = enemy.genericData.players.Select((id, index) =>
            new BackendData { ["networkID"] = 2_000_000 + index, ["localID"] = id, ["energy"] = 90 });
        Backend.CreateRequest().RequestName("CreateOrJoinAIGame")
            .Add("enemy", squad.ToList()).Add("club", SquadEntries.Team(enemy))
            .Execute((MServerBackendRequest request) =>
            {
                var data = request.backendData!;
                MatchSide Side(string side) =>
                    new(data.GetText($"{side}Team")!, data.GetObjects($"{side}TeamData")!, data.GetObject($"{side}ClubData")!);
                Rooms.LeaveRoom();
                Rooms.GoOffline();
                MatchRoom.Open(data.GetText("matchRoomID")!, Side("Host"), Side("Invited"), hostStartSide: 1, null);
            });
        game.WaitForBackend();
    }

    protected static void SendResult(int own, int enemy, int finalPlace = 0) =>
        Backend.SendMatchData(own, enemy, MatchRoom.HostTeam, isSeasonEnd: finalPlace > 0, league: 1, finalPlace, score: 0, "");

    protected static void Play(HeadlessGame game, int own, int enemy, int finalPlace = 0)
    {
        KickOff(game);
        SendResult(own, enemy, finalPlace);
        game.WaitForBackend();
    }

    /// <summary>Plays the final of a season, the days before which the service settles without the device.</summary>
    protected static void PlayFinal(HeadlessGame game, int own, int enemy, int place)
    {
        game.SettleSkippedDays(GameController.campaign.currentSeason!.schedule.Count - 1);
        Play(game, own, enemy, place);
    }

    protected static string[] SquadSheet() =>
        [.. Club.Squad.Select(man => $"{man.slotID} {man.data.player_nameingame} {man.data.age} {man.data.number}")];

    protected string PathOf(string file) => Path.Combine(Folder, file);
}
