namespace Kelparo.Game;

// Keeping the service's copy of the club and the squad in step with the device's.
public partial class MBackendServerController
{
    /// <summary>The preference that is true once the service has accepted a squad from this device.</summary>
    public const string TeamRegisteredKey = "isInitTeam";

    /// <summary>The preference that is true from a change on the team screen until the service has answered it.</summary>
    public const string LineUpUnsentKey = "isLineUpUnsent";

    /// <summary>Registers club and squad. Success restarts the career, unless online mode is only being switched on.</summary>
    public void InitTeam()
    {
        if (!GameController.isAllowBackendConnect || Club.clubData is not { } club)
        {
            return;
        }

        networkData[ControllerData.RegisteringKey] = true;
        LockingEvent("Init")
            .Add("players", SquadEntries.Players())
            .Add("team", SquadEntries.Team(club.data))
            .Execute(OnTeamRegistered);
    }

    public void SendNewTactic() => SendLineUp(OnInitCallback);

    public void SendPlayersEnergy(string? productID = null) =>
        TacticEvent(SquadEntries.LineUpWithEnergies()).Execute((errors, data) =>
        {
            CompletePurchase(errors, productID);
            OnInitCallback(errors, data);
        });

    /// <summary>Asks for the whole squad again.</summary>
    public void GetCharsShort() => LockingEvent("GetCharsShort").Execute(OnInitCallback);

    public void LoadTransferData() => LockingEvent("GetTransferList")
        .Add("maxLocalID", ResourcesData.Instance.players.dataArray.Length)
        .Execute(OnInitCallback);

    /// <summary>Buys an offer or, with the transfer id −1, sells a player. Only the reply changes squad and coins.</summary>
    /// <param name="onDone">Told whether the deal went through; when it did not, the player has been told why.</param>
    public void BuySalePlayer(
        int transferID, PlayerGameData player, string? productID, bool islocalIDOnly, Action<bool>? onDone = null)
    {
        var entry = islocalIDOnly
            ? new BackendData { ["localID"] = player.data.genericData.localID, ["transferID"] = transferID }
            : SquadEntries.Player(player, transferID);
        LockingEvent("BuySaleSoccerPalyer").Add("player", entry).Execute((errors, data) =>
        {
            CompletePurchase(errors, productID);
            if (data.GetInt("maxLocalID") is { } maxLocalID)
            {
                Prefs.SetInt(ClubManagment.MaxLocalIdKey, maxLocalID);
            }

            if (ReasonForRefusal(errors) is { } reason)
            {
                IsTeamLocked = false;
                PopUpManager.ShowMessage(reason);
            }
            else
            {
                OnInitCallback(errors, data);
            }

            onDone?.Invoke(!HasErrors(errors));
        });
    }

    /// <summary>The common reply: unlocks the team and applies whatever of the account, club and squad came back.</summary>
    public void OnInitCallback(Dictionary<string, object?>? errors, Dictionary<string, object?>? data)
    {
        IsTeamLocked = false;
        if (HasErrors(errors))
        {
            PopUpManager.ShowSyncFailure();
        }
        else if (data is not null)
        {
            SetUpPlayerData(data);
            Club.LoadTeamFromServer(data);
        }
    }

    private static bool HasErrors(Dictionary<string, object?>? errors) => errors is { Count: > 0 };

    private static void CompletePurchase(Dictionary<string, object?>? errors, string? productID)
    {
        if (!HasErrors(errors) && !string.IsNullOrEmpty(productID))
        {
            InAppController.Instance.CompletePendingPurchase(productID);
        }
    }

    /// <summary>The text key that explains a refused deal; null for any other outcome.</summary>
    private static string? ReasonForRefusal(Dictionary<string, object?>? errors) => errors?.FirstOrDefault() switch
    {
        { Key: "502" } => "NO_ENOUGH_COIN",
        { Key: "SQUAD", Value: "FULL" } => "MAXIMUM_PLAYER_REACHED",
        { Key: "SQUAD", Value: "TOO_SMALL" } => "MINIMUM_PLAYER_REACHED",
        { Key: "TRANSFER" or "PLAYER" } => "TRANSFER_GONE",
        _ => null,
    };

    /// <summary>
    /// After a login the service's squad holds, which repairs whatever reply a kill or a timeout has cost. The device's own
    /// is sent instead when the service has none, or has not heard of a change of club.
    /// </summary>
    private void AgreeOnSquad(BackendData login)
    {
        var isOnService = login.GetBool("isinit") ?? false;
        if (Club.clubData is not null && (!isOnService || IsClubSwitchPending))
        {
            // A squad that was registered before has only lost its account, and its season goes on.
            GameController.isOnlineModeActivating |= Prefs.GetBool(TeamRegisteredKey);
            InitTeam();
        }
        else if (isOnService)
        {
            Prefs.SetBool(TeamRegisteredKey, true);
            networkData[ControllerData.RegisteringKey] = false;

            // An unsent result still needs the energies on the device; its reply brings the squad.
            if (!IsResultPending)
            {
                AgreeOnLineUp(login.ConvertToRaw());
            }
        }
    }

    /// <summary>A line-up that a quit or a lost connection kept from the service is sent now, and holds unless refused.</summary>
    private void AgreeOnLineUp(Dictionary<string, object?> login)
    {
        if (!Prefs.GetBool(LineUpUnsentKey) || login.GetObject("club")?.GetLong("_id") != Club.clubData?.networkID)
        {
            Club.LoadTeamFromServer(login);
            return;
        }

        SendLineUp((errors, data) =>
        {
            OnInitCallback(errors, data);
            if (HasErrors(errors) && isConnected)
            {
                Club.LoadTeamFromServer(login);
            }
        });
    }

    private void SendLineUp(ExecuteCallBackObj onReply) => TacticEvent(SquadEntries.LineUp()).Execute((errors, data) =>
    {
        if (isConnected)
        {
            Prefs.SetBool(LineUpUnsentKey, false);
        }

        onReply(errors, data);
    });

    private void OnTeamRegistered(Dictionary<string, object?>? errors, Dictionary<string, object?> data)
    {
        if (!HasErrors(errors))
        {
            using var together = SaveBatch.Begin();
            Prefs.SetBool(TeamRegisteredKey, true);
            networkData[ControllerData.RegisteringKey] = false;
            if (!GameController.isOnlineModeActivating || IsClubSwitchPending)
            {
                GameController.campaign.ClearAndInitCampaign();
            }

            Prefs.SetInt(ClubManagment.ForceClubSwitchKey, 0);
            GameController.isOnlineModeActivating = false;
        }

        OnInitCallback(errors, data);
    }

    private MServerBackendRequest TacticEvent(List<BackendData> players) =>
        LockingEvent("UpdateTactic").Add("players", players).Add("team", SquadEntries.Tactic(Club.clubData!.data));
}
