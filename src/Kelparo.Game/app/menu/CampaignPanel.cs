namespace Kelparo.Game;

/// <summary>The home screen's tile of the next match, which is also the button that starts it.</summary>
public sealed partial class CampaignPanel : BasePanel
{
    /// <summary>With a starter below this energy, the player is asked whether to change the line-up first.</summary>
    private const float TiredEnergy = 50;

    private const float SecondsBetweenPresses = 1;

    public ClubPanel myTeam = null!, enemyTeam = null!;
    public Label leagueNameText = null!, leagueStatusText = null!, waitText = null!;

    /// <summary>Seconds until Play may be pressed again.</summary>
    private float pressDelay;

    private Button _button = null!;

    private static ClubsData? OwnClub => GameController.clubManagment.clubData?.data;

    /// <summary>Fills a card unless it shows that record already.</summary>
    public static void SetClub(ClubPanel panel, ClubsData? data)
    {
        if (data is not null && panel.clubData != data)
        {
            panel.SetData(data);
            panel.UpdateStarRating();
        }
    }

    public void OnTeamPress() => parentPanel.GoTo(MainMenu.Team);

    public void OnPlayVsAIPress()
    {
        if (GameController.isAllowBackendConnect && !IsServiceUpToDate())
        {
            return;
        }

        var starters = GameController.clubManagment.players[..ClubManagment.StartersCount];
        if (starters.Contains(null))
        {
            PopUpManager.ShowMessage("FULL_TEAM_REQUIRED");
            OnTeamPress();
            return;
        }

        pressDelay = SecondsBetweenPresses;
        if (starters.Any(player => player!.energy < TiredEnergy))
        {
            PopUpManager.Ask("LOW_ENERGY", OnTeamPress, _playVsAIPress);
        }
        else
        {
            _playVsAIPress();
        }
    }

    protected override void OnCreate()
    {
        isAskingForMatch = false;
        _button = SceneObject.Get<Button>()!;
        _button.Interactable = false;
    }

    protected override void OnStart()
    {
        myTeam.myButton?.Interactable = false;
        enemyTeam.myButton?.Interactable = false;
        SetState(BasePanelState.Waiting, forceUpdate: true);
    }

    /// <summary>The squad may have changed on another screen, and the stars with it.</summary>
    protected override void OnEnable() => myTeam.UpdateStarRating();

    protected override void OnFrame()
    {
        if (OwnClub is { } club && !myTeam.IsUpToDate(club))
        {
            myTeam.SetData(club);
        }

        UpdateState();
        pressDelay = isAskingForMatch ? SecondsBetweenPresses : pressDelay - Time.Delta;
        isAskingForMatch &= BackendClient.Connection is { IsIdle: false };
        _button.Interactable = !Connection.IsAwaited && pressDelay <= 0;
    }

    protected override void UpdateState()
    {
        if (panelState == BasePanelState.Online)
        {
            ShowNextMatch();
        }
        else if (panelState == BasePanelState.Waiting)
        {
            AwaitNextMatch();
        }
    }

    /// <summary>
    /// The service must have the last result and the squad before it sets up a match; the player is told when not.
    /// </summary>
    private static bool IsServiceUpToDate()
    {
        if (MBackendServerController.IsResultPending)
        {
            PopUpManager.ShowMessage("FAILED_LAST_MATH_SYNC");
            return false;
        }

        if (!Prefs.GetBool(MBackendServerController.TeamRegisteredKey) || MNetworkController.serverController.IsRegisteringTeam())
        {
            MNetworkController.backend.InitTeam();
            PopUpManager.ShowMessage("FAILED_SYNC");
            return false;
        }

        return true;
    }

    private void ShowNextMatch()
    {
        if (IsConnectionOverdue)
        {
            SetState(BasePanelState.Waiting);
        }
        else if (MBackendServerController.IsResultPending && GameController.isAllowBackendConnect)
        {
            SetState(BasePanelState.Waiting, forceUpdate: true);
        }
        else
        {
            SetClub(myTeam, OwnClub);
            SetClub(enemyTeam, GameController.campaign.GetNextEnemy());
            GameController.campaign.currentSeason?.Show(leagueNameText, leagueStatusText);
        }
    }

    private void AwaitNextMatch()
    {
        waitText.Text = LocalizationController.GetStr(IsConnectionOverdue ? "NO_INTERNET" : "Waiting...");
        if (!IsConnectionOverdue && OwnClub is not null && !MBackendServerController.IsResultPending)
        {
            SetState(BasePanelState.Online);
        }
    }
}
