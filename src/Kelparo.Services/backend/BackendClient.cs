namespace Kelparo.Services;

/// <summary>
/// The client of the backend service. Every request is answered exactly once, on the main thread and in a later frame,
/// with errors when the service could not be reached.
/// </summary>
public static class BackendClient
{
    public const string Version = "1.0";

    static BackendClient() => App.OnReset(() =>
        (Address, Connection, AvailabilityChanged, MessageReceived, ScriptMessageReceived) = (null, null, null, null, null));

    public static event Action<bool>? AvailabilityChanged;

    /// <summary>A message that the service put into a reply without being asked for it.</summary>
    public static event Action<BackendData>? ScriptMessageReceived;

    /// <summary>Given the JSON text of every reply, with whatever is private blanked out.</summary>
    public static Action<string>? MessageReceived { get; set; }

    public static Uri? Address { get; private set; }

    /// <summary>Whether this run has a service to talk to.</summary>
    public static bool IsConfigured => Address is not null;

    public static bool IsAvailable => Connection?.IsAvailable ?? false;

    public static bool IsAuthenticated => Connection?.IsAuthenticated ?? false;

    public static string StatusText => IsAuthenticated ? "authenticated" : IsAvailable ? "available" : "offline";

    /// <summary>Null until the game creates one; the client is silent without it.</summary>
    public static BackendConnection? Connection { get; internal set; }

    /// <summary>Names the service for this run. Call it before the game's first scene.</summary>
    public static void Configure(Uri address) =>
        Address = WebRequest.IsPrivate(address)
            ? new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/")
            : throw new ArgumentException("The backend needs an https address; plain http is only for this machine.");

    /// <summary>Looks for the service now instead of at the end of the current pause.</summary>
    public static void Reconnect() => Connection?.ProbeNow();

    public static void Register(
        string userName, string password, string displayName, BackendData? scriptData, Action<BackendReply> onReply) =>
        Send(new("register", Credentials(userName, password, scriptData).Add("displayName", displayName), false, onReply));

    /// <summary>Links a social profile to the account, or switches to the one that has it. Answered like a login.</summary>
    public static void ConnectSocial(
        string accessToken, bool switchIfPossible, bool syncDisplayName, bool doNotLinkToCurrentPlayer,
        Action<BackendReply> onReply)
    {
        var body = new BackendData
        {
            ["accessToken"] = accessToken,
            ["switchIfPossible"] = switchIfPossible,
            ["syncDisplayName"] = syncDisplayName,
            ["doNotLinkToCurrentPlayer"] = doNotLinkToCurrentPlayer,
        };
        Send(new("connect/social", body, NeedsToken: true, onReply));
    }

    public static void GetProperty(string name, Action<BackendReply> onReply) => Ask("properties", name, null, onReply);

    public static void GetDownloadable(string shortCode, Action<BackendReply> onReply) =>
        Ask("downloadables", shortCode, null, onReply);

    internal static void Authenticate(string userName, string password, BackendData? scriptData, Action<BackendReply> onReply) =>
        Send(new("login", Credentials(userName, password, scriptData), NeedsToken: false, onReply));

    internal static void SendEvent(EventRequest request, Action<BackendReply> onReply) =>
        Ask("events", request.Key, request.Attributes, onReply);

    internal static void AnnounceAvailability(bool isAvailable) => AvailabilityChanged?.Invoke(isAvailable);

    internal static void Announce(BackendReply reply)
    {
        MessageReceived?.Invoke(reply.ToRedactedJson());
        if (reply.ScriptData?.GetObject("message") is BackendData message)
        {
            ScriptMessageReceived?.Invoke(message);
        }
    }

    private static BackendData Credentials(string userName, string password, BackendData? scriptData) =>
        new() { ["userName"] = userName, ["password"] = password, ["scriptData"] = scriptData };

    private static void Ask(string kind, string name, BackendData? body, Action<BackendReply> onReply) =>
        Send(new($"{kind}/{Uri.EscapeDataString(name)}", body, NeedsToken: true, onReply));

    private static void Send(BackendCall call)
    {
        if (Connection is null)
        {
            App.Post(() => call.OnReply(BackendReply.Failure("OFFLINE")));
        }
        else
        {
            Connection.Enqueue(call);
        }
    }
}
