namespace Kelparo.Game;

/// <summary>The state of the account service, as the menus ask about it.</summary>
public static class Connection
{
    public static bool IsUp => MNetworkController.serverController is { isConnected: true };

    /// <summary>The service is in use but not connected.</summary>
    public static bool IsAwaited => GameController.isAllowBackendConnect && !IsUp;

    /// <summary>Writes the account's name, the service's state and the rooms' state.</summary>
    public static void Show(Label userName, Label statusBackend, Label statusRooms)
    {
        var name = MNetworkController.serverController.userDisplayName;
        userName.Text = string.IsNullOrEmpty(name) ? LocalizationController.GetStr("None") : name;
        statusBackend.Text = LocalizationController.GetStr(BackendClient.StatusText);
        statusRooms.Text = LocalizationController.GetStr(Rooms.State.ToString());
    }
}
