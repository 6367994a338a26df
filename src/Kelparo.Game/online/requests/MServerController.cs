namespace Kelparo.Game;

/// <summary>The game's way to its backend, reached through <see cref="MNetworkController.serverController"/>.</summary>
public interface MServerController
{
    string userID { get; }

    string userName { get; set; }

    string userPass { get; set; }

    string userDisplayName { get; set; }

    string Version { get; }

    /// <summary>Events can be sent.</summary>
    bool isConnected { get; }

    ServerSDK serverSDK { get; set; }

    int coins { get; set; }

    /// <summary>Null when absent. The keys are in <see cref="ControllerData"/>.</summary>
    object? GetData(string fieldName);

    int GetDataInt(string fieldName);

    bool GetDataBool(string fieldName);

    string GetDataString(string fieldName);

    /// <summary>Logs in with the stored account.</summary>
    void AuthenticationRequest();

    void AuthenticationRequest(string userName, string password, string displayName);

    IServerRequest CreateRequest();

    void Disconnect();
}
