/*
 * Joins the server controller interface to the component life cycle. OnCreate passes straight on
 * to OnAwake, where a subclass sets itself up, and MNetworkController looks the component up by
 * its interface.
 */
namespace Kelparo.Game;

/// <summary>A server controller that lives on the network controller's object.</summary>
public abstract class MServerControllerMono : Component, MServerController
{
    public bool enableServer;

    public abstract int coins { get; set; }

    /// <summary>
    /// Wider than the interface, which has only the getter: code holding an MServerController can
    /// read the id but not set it.
    /// </summary>
    public abstract string userID { get; set; }

    public abstract string userName { get; set; }

    public abstract string userPass { get; set; }

    public abstract string userDisplayName { get; set; }

    public abstract string Version { get; }

    public abstract bool isConnected { get; }

    public abstract ServerSDK serverSDK { get; set; }

    public abstract object? GetData(string fieldName);

    public abstract int GetDataInt(string fieldName);

    public abstract bool GetDataBool(string fieldName);

    public abstract string GetDataString(string fieldName);

    public abstract void AuthenticationRequest();

    public abstract void AuthenticationRequest(string userName, string password, string displayName);

    public abstract IServerRequest CreateRequest();

    public abstract void Disconnect();

    protected abstract void OnAwake();

    protected override void OnCreate() => OnAwake();
}
