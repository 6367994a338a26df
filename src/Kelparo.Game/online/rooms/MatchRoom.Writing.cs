/*
 * Writes a match into the properties of a new room, from which ReadSquad and ReadClub later
 * restore it. Open builds every property first, so unusable data stops it before any state
 * changes. It then introduces the local player, saves the room's name and asks MNetworkController
 * for the room. The packing methods report a missing field with the FormatException that Open
 * catches.
 */
namespace Kelparo.Game;

public static partial class MatchRoom
{
    /// <summary>The preference that names the latest room; a result is sent under that name.</summary>
    public const string RoomIdKey = "matchRoomID";

    private const int OwnClub = -1;

    /// <summary>Creates the one-player room of a match against the computer, from the lobby or in offline mode.</summary>
    /// <param name="hostStartSide">+1 or −1.</param>
    /// <returns>False when a side's data is unusable; then nothing is written and the callback never runs.</returns>
    public static bool Open(
        string roomName, MatchSide host, MatchSide invited, int hostStartSide,
        MNetworkController.OnCreateOrJoinCallBack? onCreated)
    {
        Dictionary<string, object> properties;
        try
        {
            properties = Properties(roomName, host, invited, hostStartSide);
        }
        catch (FormatException exception)
        {
            Log.Error($"The match room was not written: {exception.Message}");
            return false;
        }

        // Done before the room is requested, because OnJoinedRoom reads the player's id from these
        // properties.
        IntroduceLocalPlayer(MNetworkController.serverController);
        Prefs.SetString(RoomIdKey, roomName);
        Prefs.Save();
        var options = new RoomOptions(MaxPlayers: 1, properties, [NetworkRoomOptions.RoomType, NetworkRoomOptions.RoomName]);
        // On false, onCreated has already been told so; reconnecting prepares for another attempt.
        if (!MNetworkController.RunRoom(roomName, onCreated, options))
        {
            MNetworkController.ReConnect();
        }

        // True means that the data was usable, not that the room exists; that outcome comes
        // through onCreated.
        return true;
    }

    /// <summary>
    /// Only one side can stand for the player's own club, and the host goes first. If both clubs
    /// have localID −1, the host gets the player's club and the invited side's −1 goes to the
    /// catalogue lookup unchanged.
    /// </summary>
    private static Dictionary<string, object> Properties(
        string roomName, MatchSide host, MatchSide invited, int hostStartSide) => new()
        {
            [NetworkRoomOptions.RoomType] = (int)NetworkRoomType.AIOffline,
            [NetworkRoomOptions.RoomName] = roomName,
            [NetworkRoomOptions.HostTeam] = host.TeamID,
            [NetworkRoomOptions.InvitedTeam] = invited.TeamID,
            [NetworkRoomOptions.HostStartSide] = hostStartSide,
            [NetworkRoomOptions.HostTeamData] = PackSquad(host),
            [NetworkRoomOptions.InvitedTeamData] = PackSquad(invited),
            [NetworkRoomOptions.HostClubData] = PackClub(host, mayBeOwn: true),
            [NetworkRoomOptions.InvitedClubData] = PackClub(invited, mayBeOwn: host.Club.GetInt("localID") != OwnClub),
            [NetworkRoomOptions.StartBallOwner] = host.TeamID,
        };

    /// <summary>
    /// Keeps the order of the entries, since the first eleven start. A single entry without a
    /// usable number rejects the whole match.
    /// </summary>
    private static byte[] PackSquad(MatchSide side) => RecordSerializer.ToBytes(side.Squad
        .Select(entry => new TSSoccerPlayerBaseData
        {
            networkID = entry.GetLong("networkID") ?? throw Unusable("networkID"),
            localID = entry.GetInt("localID") ?? throw Unusable("localID"),
            energy = entry.GetNumber("energy") ?? throw Unusable("energy"),
        })
        .ToList());

    private static byte[] PackClub(MatchSide side, bool mayBeOwn)
    {
        var localID = side.Club.GetInt("localID") ?? throw Unusable("localID");
        if (localID == OwnClub && mayBeOwn)
        {
            // While no club data is loaded the id stays −1, and the lookup below decides whether
            // it is usable.
            localID = GameController.clubManagment.clubData?.data.genericData.localID ?? OwnClub;
        }

        // The match's own tactic and strategy are set next, so they go on a copy and not on the
        // shared catalogue entry.
        var club = ClubsDataHelper.Copy(ResourcesData.Instance.clubs.Find(localID) ?? throw Unusable("localID"));
        club.genericData.tacticID = side.Club.GetInt("tacticID") ?? throw Unusable("tacticID");
        club.genericData.strategyType = (StrategyType)(side.Club.GetInt("strategyType") ?? throw Unusable("strategyType"));
        return RecordSerializer.ToBytes(new ClubGameData { data = club }.CovertToSerializeData());
    }

    private static void IntroduceLocalPlayer(MServerController server)
    {
        LocalPlayer.Properties[RoomPlayer.UserIdKey] = server.userID;
        // UserIdOf reads this key; without it the player's id would come back as "".
        LocalPlayer.Properties[NetworkPlayerOptions.UserId] = server.userID;
        // Each match starts as not ready, whatever an earlier room left here.
        LocalPlayer.Properties[NetworkPlayerOptions.isReady] = (byte)0;
        (LocalPlayer.UserId, LocalPlayer.NickName) = (server.userID, server.userDisplayName);
    }

    /// <summary>
    /// Returns the exception so that it fits after "?? throw". Another exception type would escape
    /// the catch in Open.
    /// </summary>
    private static FormatException Unusable(string field) => new($"bad value of [{field}]");
}
