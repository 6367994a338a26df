using Entry = System.Collections.Generic.Dictionary<string, object?>;

namespace Kelparo.Game;

/// <summary>
/// The road from Play to the lobby: both sides' data, from the service or from our own records, go into a room.
/// </summary>
public sealed partial class CampaignPanel
{
    /// <summary>Without the service, footballers are numbered from these by their place in the squad.</summary>
    private const long FirstOwnId = 1000, FirstEnemyId = 2_000_000;

    /// <summary>The opponents turn up with an energy from the first up to, but not including, the second.</summary>
    private const int LeastEnemyEnergy = 80, FullEnergy = 100;

    /// <summary>The service keeps one match open, so asking again before it has answered would void the first.</summary>
    private static bool isAskingForMatch;

    public static void _playVsAIPress()
    {
        isAskingForMatch = true;
        Rooms.GoOffline();
        var enemy = GameController.campaign.currentSeason!.schedule[0];
        var (enemySquad, enemyClub) = (EnemySquad(enemy), SquadEntries.Team(enemy));
        if (GameController.isAllowBackendConnect)
        {
            MNetworkController.backend.CreateRequest().RequestName("CreateOrJoinAIGame")
                .Add("enemy", enemySquad).Add("club", enemyClub).Execute(OnPlayVsAIBackendCallBack);
            return;
        }

        var side = Rng.Range(-1f, 1f) > 0 ? 1 : -1;
        OnPlayVsAIBackendCallBack(
            false, OwnSquad(), enemySquad, SquadEntries.Team(OwnClub!), enemyClub, "offlineroom", "host", "invited", side);
    }

    /// <summary>A reply that lacks anything counts as a failed one.</summary>
    public static void OnPlayVsAIBackendCallBack(MServerBackendRequest request)
    {
        var reply = request.backendData ?? [];
        OnPlayVsAIBackendCallBack(
            request.Response is not { HasErrors: false },
            reply.GetObjects("HostTeamData"),
            reply.GetObjects("InvitedTeamData"),
            reply.GetObject("HostClubData"),
            reply.GetObject("InvitedClubData"),
            reply.GetText("matchRoomID"),
            reply.GetText("HostTeam"),
            reply.GetText("InvitedTeam"),
            reply.GetInt("HostStartSide") ?? 0);
    }

    public static void OnPlayVsAIBackendCallBack(
        bool HasErrors, IEnumerable<Entry>? hostDatas, IEnumerable<Entry>? invitedDatas, Entry? hostClubReply,
        Entry? invitedClubReply, string? matchRoomID, string? HostTeam, string? InvitedTeam, int HostStartSide)
    {
        var isOpened = !HasErrors
            && Scenes.Active.Name == GameScenes.MainMenu
            && matchRoomID is not null
            && HostStartSide is 1 or -1
            && Side(HostTeam, hostDatas, hostClubReply) is { } host
            && Side(InvitedTeam, invitedDatas, invitedClubReply) is { } invited
            && MatchRoom.Open(matchRoomID, host, invited, HostStartSide, OnCreateRoom);
        if (!isOpened)
        {
            PopUpManager.ShowMessage("FAILED_SYNC");
        }
    }

    public static void OnCreateRoom(bool isOk)
    {
        if (!isOk)
        {
            MNetworkController.ReConnect();
        }
        else if (Scenes.Active.Name == GameScenes.MainMenu)
        {
            Rooms.LoadScene(GameScenes.Lobby);
        }
    }

    private static MatchSide? Side(string? teamID, IEnumerable<Entry>? squad, Entry? club) =>
        teamID is null || squad is null || club is null ? null : new MatchSide(teamID, squad, club);

    private static List<BackendData> EnemySquad(ClubsData enemy)
    {
        var squad = new List<BackendData>();
        foreach (var (place, localID) in enemy.genericData.players.Index())
        {
            if (GameController.clubManagment.GetPlayersDataByLocalID(localID) is { } player)
            {
                squad.Add(SquadEntry(FirstEnemyId + place, player, Rng.Range(LeastEnemyEnergy, FullEnergy)));
            }
        }

        return squad;
    }

    private static List<BackendData> OwnSquad() =>
    [
        .. GameController.clubManagment.players.Index()
            .Where(slot => slot.Item is not null)
            .Select(slot => SquadEntry(FirstOwnId + slot.Index, slot.Item!.data, FullEnergy)),
    ];

    private static BackendData SquadEntry(long networkID, PlayersData player, int energy) =>
        new() { ["networkID"] = networkID, ["localID"] = player.genericData.localID, ["energy"] = energy };
}
