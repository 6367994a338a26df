namespace Kelparo.Game;

/// <summary>The keys of a server controller's data, and typed ways to read them.</summary>
public static class ControllerData
{
    public const string EconomyKey = "ServerProp";
    public const string PlayerSettingsKey = "PlayerProp";
    public const string TeamLockKey = "lockteam";
    public const string RegisteringKey = "initteam";

    public static ServerProp Economy(this MServerController server) => (ServerProp)server.GetData(EconomyKey)!;

    public static PlayerProp PlayerSettings(this MServerController server) => (PlayerProp)server.GetData(PlayerSettingsKey)!;

    /// <summary>An event that may change the squad is waiting for its reply.</summary>
    public static bool IsTeamLocked(this MServerController server) => server.GetDataBool(TeamLockKey);

    /// <summary>The squad has been sent for registration and has not been accepted yet.</summary>
    public static bool IsRegisteringTeam(this MServerController server) => server.GetDataBool(RegisteringKey);
}
