namespace Kelparo.Game;

/// <summary>
/// The game's side of the backend: the account, the coins, and the events that keep club and squad in step with the
/// service. With the backend switched off it still holds the coins and the economy settings.
/// </summary>
public partial class MBackendServerController : MServerControllerMono
{
    public const string CoinsKey = "coin";

    private const int StartingCoins = 100;
    private const int MaxOlderLogLines = 30;

    public readonly Dictionary<string, object> networkData = [];

    /// <summary>The latest messages from the service, for inspection.</summary>
    public readonly Queue<string> myLogQueue = [];

    public string myLog = "";

    private ServerProp serverProp;

    public override int coins { get; set; }

    public override string userID { get; set; } = "";

    public override string userName { get; set; } = "";

    public override string userPass { get; set; } = "";

    public override string userDisplayName { get; set; } = "";

    public override string Version => BackendClient.Version;

    public override bool isConnected => BackendClient.IsAuthenticated && _isConnected;

    public override ServerSDK serverSDK { get; set; }

    private static ClubManagment Club => GameController.clubManagment;

    private bool IsTeamLocked
    {
        set => networkData[ControllerData.TeamLockKey] = value;
    }

    public override object? GetData(string fieldName) => networkData.GetValueOrDefault(fieldName);

    public override int GetDataInt(string fieldName) => (int?)GetData(fieldName) ?? 0;

    public override bool GetDataBool(string fieldName) => (bool?)GetData(fieldName) ?? false;

    public override string GetDataString(string fieldName) => (string?)GetData(fieldName) ?? "";

    public override MServerBackendRequest CreateRequest() => new();

    /// <summary>The game asks for everything it needs, so it has no use for what the service says unasked.</summary>
    public virtual void ReceiveScriptMessage(BackendData message) { }

    public virtual void HandleBackendMessageReceived(string message) => HandleLog("MSG:" + message);

    /// <summary>May be called from any thread.</summary>
    public virtual void HandleLog(string logString) => App.Post(() => HandleLog(logString, null, LogLevel.Info));

    public virtual void HandleLog(string logString, string? stackTrace, LogLevel logType)
    {
        Log.Info("logString=" + logString);
        if (myLogQueue.Count > MaxOlderLogLines)
        {
            myLogQueue.Dequeue();
        }

        myLogQueue.Enqueue(logString);
        myLog = string.Concat(myLogQueue.Select(line => "\n\n" + line));
    }

    protected override void OnAwake()
    {
        BackendClient.MessageReceived = HandleBackendMessageReceived;
        BackendClient.AvailabilityChanged += HandleBackendAvailable;
        networkData[ControllerData.PlayerSettingsKey] = new PlayerProp();
        serverSDK = ServerSDK.Backend;
        coins = Prefs.GetInt(CoinsKey, StartingCoins);
        serverProp = new ServerProp();
        userID = UnregisteredID;
        Load();
    }

    protected override void OnDisable() => BackendClient.ScriptMessageReceived -= ReceiveScriptMessage;

    private void FetchSettings()
    {
        BackendClient.GetProperty("GameProp", reply =>
        {
            serverProp.Apply(reply.Property ?? []);
            networkData[ControllerData.EconomyKey] = serverProp;
        });
        BackendClient.GetProperty("PlayerProp", reply =>
        {
            if (reply.Property?.GetInt("max_free_char_slots") is { } slots)
            {
                networkData[ControllerData.PlayerSettingsKey] = new PlayerProp { max_free_char_slots = slots };
            }
        });
    }

    /// <summary>Begins an event whose reply may change the squad; the menus wait until that reply has come.</summary>
    private MServerBackendRequest LockingEvent(string name)
    {
        IsTeamLocked = true;
        return CreateRequest().RequestName(name);
    }
}
