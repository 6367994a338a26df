/*
 * Logs the device's account in to the backend and tracks whether it is connected.
 * AuthenticationRequest logs in directly or, for an account from an earlier installation,
 * registers it first and then starts again. Both ways, and the social link, end in OnAuthResponse,
 * which saves the id, brings squad, unsent result, prices and settings into step, and runs the
 * callback waiting in GameController. A reply without a user id leads to another try after a
 * second, and Disconnect to one after two.
 */
namespace Kelparo.Game;

public partial class MBackendServerController
{
    /// <summary>1 for an account from an earlier installation, which registers with its whole squad before it logs in.</summary>
    public const string OldNetworkKey = "isOldNetwork";

    private const float SecondsBeforeReconnecting = 2, SecondsBeforeRetry = 1;

    private readonly Backoff registrationBackoff = new();
    private bool _isConnected;
    /// <summary>
    /// True from the start of a login or an old account's registration until its reply, waits
    /// between registration attempts included. A further AuthenticationRequest in that time is
    /// dropped, not queued.
    /// </summary>
    private bool isAuthProcess;

    private static bool IsClubSwitchPending => Prefs.GetInt(ClubManagment.ForceClubSwitchKey) == 1;

    public override void AuthenticationRequest() => AuthenticationRequest(userName, userPass, userDisplayName);

    public override void AuthenticationRequest(string userName, string password, string displayName)
    {
        if (!GameController.isAllowBackendConnect || isAuthProcess)
        {
            return;
        }

        isAuthProcess = true;
        displayName = displayName.Length == userName.Length ? displayName : userName;
        if (Prefs.GetInt(OldNetworkKey) == 1)
        {
            BackendClient.Register(userName, password, displayName, WholeCareer(), OnOldAccountRegistered);
            return;
        }

        new MServerBackendLogInRequest()
            .SetUserName(userName).SetPassword(password).SetDisplayName(displayName)
            .Add("coins", coins)
            .Execute((MServerBackendLogInRequest request) =>
            {
                // Released before the reply is handled, so that a new login begun from there is
                // not turned away.
                isAuthProcess = false;
                OnAuthResponse(request);
            });
    }

    public override void Disconnect()
    {
        // With the flag down, HandleBackendAvailable(true) may log in before the timed attempt
        // does.
        _isConnected = false;
        StartRoutine(LogInAgain());
    }

    public void HandleBackendAvailable(bool value)
    {
        Log.Info("HandleBackendAvailable: " + value);
        // Worked out before the flag is overwritten: only a change from false to true logs in, and
        // a repeated true does nothing.
        var hasComeBack = value && !_isConnected;
        _isConnected = value;
        if (hasComeBack)
        {
            AuthenticationRequest();
        }
    }

    public virtual void OnAuthResponse(MServerBackendLogInRequest request)
    {
        userName = request.userName;
        // Must come before the overload below overwrites userID. A first login, which starts from
        // the unregistered id, does not count as a change of account.
        if (userID != UnregisteredID && request.response?.UserId is { } newID && newID != userID)
        {
            SafeFile.NoteUnreadable("account", "a new one takes over the club, the squad and the coins");
            SocialLogin.ForgetLink();
        }

        OnAuthResponse(request.response);
    }

    public virtual void OnAuthResponse(BackendReply? response)
    {
        // A missing reply and an empty id both count as failure. Nothing is saved then, so the
        // former id stays.
        if (response?.UserId is not { Length: > 0 } id)
        {
            _isConnected = false;
            Log.Error("Connection to the server failed. Try again");
            CallLater(nameof(AuthenticationRequest), SecondsBeforeRetry);
            return;
        }

        (userID, userDisplayName) = (id, response.DisplayName ?? userDisplayName);
        Save();
        _isConnected = true;
        // Each login passes here, so the handler is removed before it is added; otherwise every
        // further login would make a script message arrive once more.
        BackendClient.ScriptMessageReceived -= ReceiveScriptMessage;
        BackendClient.ScriptMessageReceived += ReceiveScriptMessage;

        // A login without script data still goes through. The empty set reads as "no squad on the
        // service", so AgreeOnSquad registers the device's club if there is one.
        var scriptData = response.ScriptData ?? [];
        SetUpPlayerData(response.ScriptData);
        AgreeOnSquad(scriptData);
        TryRestartSendMatchData();
        ApplyPrices(scriptData.GetObjects("virtualGoods") ?? []);
        ApplyLeaderboardRewards(scriptData.GetObjects("leaderboardrewards"));
        FetchSettings();

        // Taken out before it is run, so that a later login does not run it again.
        var continuation = GameController.Instance.onActivatenetworkModCallBack;
        GameController.Instance.onActivatenetworkModCallBack = null;
        continuation?.Invoke();
    }

    /// <summary>Links the social profile to this account, or moves to the account that it already belongs to.</summary>
    public void AuthWithSocial(string token)
    {
        if (!Prefs.GetBool(SocialLogin.EnabledKey))
        {
            BackendClient.ConnectSocial(
                token, switchIfPossible: true, syncDisplayName: true, doNotLinkToCurrentPlayer: false, OnSocialConnected);
        }
    }

    private void OnSocialConnected(BackendReply reply)
    {
        if (reply.HasErrors)
        {
            Log.Info("Something failed when connecting with the social network");
            return;
        }

        Prefs.SetBool(SocialLogin.EnabledKey, true);
        Prefs.Save();
        Log.Info("Connected with the social network");
        // Noted first, as handling the reply can bring in another account's club. The campaign
        // restarts only if the club's id differs afterwards.
        var formerClub = Club.clubData?.networkID;
        OnAuthResponse(reply);
        if (Club.clubData?.networkID != formerClub)
        {
            GameController.campaign.ClearAndInitCampaign();
        }
    }

    private IEnumerator<Wait> LogInAgain()
    {
        yield return Wait.Seconds(SecondsBeforeReconnecting);
        AuthenticationRequest();
    }

    /// <summary>
    /// Without a club there is only the coins to send; with a club but no season yet, the day is 1.
    /// </summary>
    private BackendData WholeCareer() => Club.clubData is null
        ? new BackendData { ["coins"] = coins }
        : new BackendData
        {
            ["players"] = SquadEntries.Players(),
            ["team"] = SquadEntries.Team(Club.clubData.data),
            ["day"] = GameController.campaign.currentSeason?.days ?? 1,
            ["coins"] = coins,
        };

    private void OnOldAccountRegistered(BackendReply reply)
    {
        // "Already registered" counts as success, as the account is there to log in to. The key
        // must be 0 before LogInAfresh, or AuthenticationRequest would register again.
        if (!reply.HasErrors || MServerBackendLogInRequest.IsAlreadyRegistered(reply))
        {
            OnInitCallback(null, reply.ScriptData?.ConvertToRaw());
            Prefs.SetInt(OldNetworkKey, 0);
            Prefs.Save();
            LogInAfresh();
            return;
        }

        if (!BackendClient.IsAvailable)
        {
            BackendClient.Reconnect();
        }

        registrationBackoff.Retry(this, LogInAfresh);
    }

    /// <summary>
    /// The flag has stayed true since the registration began, so it has to fall first, or
    /// AuthenticationRequest would return at once.
    /// </summary>
    private void LogInAfresh()
    {
        isAuthProcess = false;
        AuthenticationRequest();
    }
}
