/*
 * Reads the current room's properties back into match data. Property throws when there is no room
 * or no fitting value, while Read also unpacks the bytes in which squads and clubs are stored.
 */
namespace Kelparo.Game;

/// <summary>The room of a match, which alone tells the lobby and the pitch who plays whom.</summary>
public static partial class MatchRoom
{
    public static RoomPlayer LocalPlayer => Rooms.LocalPlayer;

    public static string HostTeam => Property<string>(NetworkRoomOptions.HostTeam);

    public static string InvitedTeam => Property<string>(NetworkRoomOptions.InvitedTeam);

    /// <summary>+1 or −1; the invited team takes the other side.</summary>
    public static int HostStartSide => Property<int>(NetworkRoomOptions.HostStartSide);

    /// <summary>
    /// Gives "" when the player has no id yet or the value is not a string.
    /// </summary>
    public static string UserIdOf(RoomPlayer player) =>
        player.Properties.GetValueOrDefault(NetworkPlayerOptions.UserId) as string ?? "";

    public static List<TSSoccerPlayerBaseData> ReadSquad(bool isHost) =>
        Read<List<TSSoccerPlayerBaseData>>(isHost ? NetworkRoomOptions.HostTeamData : NetworkRoomOptions.InvitedTeamData);

    public static ClubGameData ReadClub(bool isHost) => ClubGameData.CovertToPlayerData(
        Read<ClubGameData.SerializeData>(isHost ? NetworkRoomOptions.HostClubData : NetworkRoomOptions.InvitedClubData));

    /// <summary>For the log.</summary>
    public static string Describe() =>
        Rooms.Current is { } room ? $"{room.Name} host={HostTeam} playerId={UserIdOf(LocalPlayer)}" : " null, null";

    /// <summary>
    /// T must be the type that was packed: a list of TSSoccerPlayerBaseData for a squad,
    /// ClubGameData.SerializeData for a club.
    /// </summary>
    private static T Read<T>(string key) => RecordSerializer.FromBytes<T>(Property<byte[]>(key));

    /// <summary>
    /// A value of another type counts as missing: a stored int asked for as long throws too.
    /// </summary>
    private static T Property<T>(string key) =>
        Rooms.Current?.Properties.GetValueOrDefault(key) is T value
            ? value
            : throw new InvalidOperationException($"The room has no property [{key}]");
}
