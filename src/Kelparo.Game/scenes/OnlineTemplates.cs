namespace Kelparo.Game;

public static class OnlineTemplates
{
    /// <summary>The network controller with the backend client beside it, and the social login.</summary>
    public static readonly Template<MNetworkController> Network = new("Network", root =>
    {
        root.Add<MBackendServerController>();
        root.AddChild("Social").Add<SocialLogin>();
        return root.Add<MNetworkController>();
    });

    /// <summary>Made only when the backend is allowed: without it the client never touches the network.</summary>
    public static readonly Template<BackendConnection> BackendSettings =
        new("BackendSettings", root => root.Add<BackendConnection>());
}
