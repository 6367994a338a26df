namespace Kelparo.Game;

/// <summary>
/// A controller with no service behind it: always connected, and never answering. The game does not stand on it;
/// play without a backend is <see cref="MBackendServerController"/> with the switch off.
/// </summary>
public class MOfflineServerController : MServerControllerMono
{
    public delegate void OfflineCallBack(Dictionary<string, object?>? response);

    public override int coins { get => throw Unsupported(); set => throw Unsupported(); }

    public override string userID { get; set; } = "";

    public override string userName { get; set; } = "";

    public override string userPass { get; set; } = "";

    public override string userDisplayName { get; set; } = "";

    public override string Version => typeof(MOfflineServerController).Assembly.GetName().Version!.ToString(3);

    public override bool isConnected => true;

    public override ServerSDK serverSDK { get; set; }

    public override object? GetData(string fieldName) => throw Unsupported();

    public override int GetDataInt(string fieldName) => throw Unsupported();

    public override bool GetDataBool(string fieldName) => throw Unsupported();

    public override string GetDataString(string fieldName) => throw Unsupported();

    public override void Disconnect() => throw Unsupported();

    public override void AuthenticationRequest() => AuthenticationRequest(userName, userPass, userDisplayName);

    public override void AuthenticationRequest(string userName, string password, string displayName) { }

    public override IServerRequest CreateRequest() => new MServerOfflineRequest();

    /// <summary>Where a derived controller would work out an answer and hand it to the callback.</summary>
    public virtual void OfflineRequest(MServerOfflineRequest offlineRequest, OfflineCallBack callBackWithData) { }

    public virtual void Save() { }

    public virtual void Load() { }

    protected override void OnAwake()
    {
        serverSDK = ServerSDK.Offline;
        Load();
    }

    private static NotImplementedException Unsupported() => new("The offline controller keeps no coins, data or connection.");
}
