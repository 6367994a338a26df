namespace Kelparo.Game;

/// <summary>The state of the account service, as the menus ask about it.</summary>
public static class Connection
{
    // LINK: MNetworkController.serverController?.isConnected == true
    public static bool IsUp => false;

    /// <summary>The service is in use but not connected.</summary>
    public static bool IsAwaited => GameController.isAllowBackendConnect && !IsUp;
}
