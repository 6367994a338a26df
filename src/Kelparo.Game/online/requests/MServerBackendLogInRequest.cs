/*
 * Logs an account in, starting with a login if the preferences say that it was registered and with
 * a registration otherwise. A refused login turns to registration, unless the refusal says that
 * the account exists; a registration that is accepted, or refused for that same reason, leads on
 * to a login. Other refusals go through RegisterLater, which tries again by way of the backoff, so
 * the callback hears only of success. Name and password must be set before Execute.
 */
namespace Kelparo.Game;

/// <summary>A login that registers the account where it has to, and keeps trying until it is in.</summary>
public sealed class MServerBackendLogInRequest : MServerRequest<MServerBackendLogInRequest>
{
    public const string WasRegisteredKey = "WasRegistered";

    public readonly BackendData scriptData = [];
    public string requestName = "";
    public BackendReply? response;

    /// <summary>After a registration, the name that the service gave the account.</summary>
    public string userName = "";

    public string displayName = "";

    /// <summary>
    /// Used only for the first login of a known account; later logins build their own from the
    /// fields.
    /// </summary>
    private readonly LoginRequest request = new();
    private readonly Backoff backoff = new();
    private string password = "";
    private ExecuteCallBack? callBack;

    /// <summary>The service's way of saying: there is an account for you, log in to it.</summary>
    public static bool IsAlreadyRegistered(BackendReply reply) =>
        reply.Errors is { } errors && (errors.GetText("USERNAME") == "TAKEN" || errors.ContainsKey("REGERROR"));

    public MServerBackendLogInRequest SetUserName(string name)
    {
        // Kept twice: the request serves the first login, the field serves registration and the
        // logins after it.
        request.UserName = userName = name;
        return this;
    }

    public MServerBackendLogInRequest SetPassword(string password)
    {
        request.Password = this.password = password;
        return this;
    }

    public MServerBackendLogInRequest SetDisplayName(string name)
    {
        displayName = name;
        return this;
    }

    public override MServerBackendLogInRequest Add<T2>(string field, T2 data)
    {
        // Adding a field again overwrites its value, unlike in MServerOfflineRequest, where it
        // throws.
        scriptData[field] = data;
        return this;
    }

    /// <summary>
    /// Ignores the name, as a login is not a named event, and returns this so that a chain of calls
    /// still works.
    /// </summary>
    public override MServerBackendLogInRequest RequestName(string requestName) => this;

    public override void Execute(ExecuteCallBack callBack)
    {
        this.callBack = callBack;
        request.ScriptData = scriptData.Count > 0 ? scriptData : null;
        // An absent preference reads as 0, so a first run registers.
        if (Prefs.GetInt(WasRegisteredKey) == 1)
        {
            Log.Info("ServerBackendLogInRequest::Execute auth");
            Authenticate(request, OnKnownAccountRefused);
        }
        else
        {
            Log.Info("ServerBackendLogInRequest::Execute reg");
            Register();
        }
    }

    public override void Execute(ExecuteCallBackObj callBack) => throw OnlyTyped();

    public override void Execute(ExecuteCallBackNoErrorObj callBack) => throw OnlyTyped();

    public override void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBack callBack) => throw OnlyTyped();

    public override void AddAndExecute(Dictionary<string, object?> data, ExecuteCallBackObj callBack) => throw OnlyTyped();

    private static NotImplementedException OnlyTyped() => new("A login is sent with Execute and the typed callback.");

    private void OnKnownAccountRefused(BackendReply refusal)
    {
        if (IsAlreadyRegistered(refusal))
        {
            AuthenticateRegistered();
        }
        else
        {
            Register();
        }
    }

    private void Register()
    {
        Log.Info("ServerBackendLogInRequest::Registraion");
        BackendClient.Register(userName, password, displayName, null, reply =>
        {
            if (reply.HasErrors && !IsAlreadyRegistered(reply))
            {
                RegisterLater(reply);
                return;
            }

            // A reply that reports an existing account may name it in its errors, and the login
            // must then use that name. Where the errors are null or lack a name, the present one
            // stays.
            userName = reply.Errors?.GetText("userName") ?? userName;
            displayName = reply.Errors?.GetText("displayName") ?? displayName;
            AuthenticateRegistered();
        });
    }

    private void RegisterLater(BackendReply refusal)
    {
        // Errors is taken as not null because both ways into this method have checked HasErrors
        // first.
        Log.Warning($"Could not log in: {string.Join(", ", refusal.Errors!.Keys)}");
        if (!BackendClient.IsAvailable)
        {
            BackendClient.Reconnect();
        }

        // Retries the registration even when it was the login that failed. If the account exists
        // by then, the service says so and Register goes on to the login, so one entry point
        // covers both cases.
        backoff.Retry(MNetworkController.Instance, Register);
    }

    private void AuthenticateRegistered()
    {
        Log.Info("ServerBackendLogInRequest::Authentification");
        // A new request is needed: registration may have changed userName, while the first request
        // still holds the old one.
        Authenticate(new LoginRequest { UserName = userName, Password = password, ScriptData = scriptData }, RegisterLater);
    }

    private void Authenticate(LoginRequest login, Action<BackendReply> onRefused) =>
        login.Send(reply =>
        {
            if (reply.HasErrors)
            {
                onRefused(reply);
                return;
            }

            // The response is stored first because the callback receives this object and may read
            // it. The preference is written after the callback, which therefore still sees the old
            // value and can tell a first login from a later one.
            response = reply;
            callBack?.Invoke(this);
            Prefs.SetInt(WasRegisteredKey, 1);
        });
}
