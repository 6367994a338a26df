namespace Kelparo.Game;

/// <summary>The keys of a match room's properties; <see cref="MatchRoom"/> writes and reads them.</summary>
public static class NetworkRoomOptions
{
    public const string RoomType = "C0";
    public const string RoomName = "C1";
    public const string HostTeam = "C2";
    public const string InvitedTeam = "C9";
    public const string HostStartSide = "C3";
    public const string HostTeamData = "C4";
    public const string InvitedTeamData = "C5";
    public const string StartBallOwner = "C6";
    public const string HostClubData = "C7";
    public const string InvitedClubData = "C8";
}
