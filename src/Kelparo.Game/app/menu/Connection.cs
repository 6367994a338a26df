namespace Kelparo.Game;

/// <summary>The state of the account service, as the menus ask about it.</summary>
public static class Connection
{
    public static bool IsUp => MNetworkController.serverController is { isConnected: true };

    /// <summary>The service is in use but not connected.</summary>
    public static bool IsAwaited => GameController.isAllowBackendConnect && !IsUp;
}
