namespace Kelparo.Game;

/// <summary>The pause and the half-time break: play on, change the settings, or give the match up.</summary>
public sealed class PopUpGamePlayOption : ScorePopUp
{
    /// <summary>The service is told of a defeat by one goal to this many.</summary>
    private const int WorstForfeit = 3;

    public Label resumeText = null!;

    /// <summary>Called once, however the popup is left, unless the match is given up.</summary>
    public OnCloseCallBack? onCloseCallBack;

    public delegate void OnCloseCallBack();

    public void OnResume() => Close();

    public override bool Close()
    {
        bool wasOpen = isActive;
        OnCloseCallBack? callBack = onCloseCallBack;
        onCloseCallBack = null;
        Time.Scale = 1;

        // The display's callback closes the front popup, which is usually this one.
        callBack?.Invoke();
        base.Close();
        return wasOpen;
    }

    /// <summary>The quit button; nothing to do with the application ending.</summary>
    public new void OnQuit() => PopUpManager.Ask("QUIT_MATCH", OnOkQuit);

    /// <summary>Giving up counts as a defeat, whatever the score.</summary>
    public void OnOkQuit()
    {
        onCloseCallBack = null;
        KeepEnergy();
        GameController.campaign.MoveToNextEnemyPreview(TSMatch.playerTeam.score, TSMatch.enemyTeam.score);
        if (GameController.isAllowBackendConnect)
        {
            SendForfeit();
        }
        else
        {
            GameController.campaign.MoveToNextEnemy(playerGoals: 0, enemyGoals: 1);
        }

        TSMatch.CloseGame();
    }

    public void OnSettings() => PopUpManager.Instance.ShowPopUp("PopUpOption");

    public void OnTeam() => Log.Warning("OnTeam Waiting implementation");

    protected override void Fill()
    {
        base.Fill();
        MatchTimeState period = TSMatch.matchTimeState;
        resumeText.Text = LocalizationController.GetStr(period == MatchTimeState.MatchHalfPause ? "Second Half" : "Resume");
    }

    private static void KeepEnergy()
    {
        foreach (TSSoccerPlayer player in TSMatch.playerTeam.playersOnField)
        {
            GameController.clubManagment.GetPlayer(player.playerID)?.energy = player.GetInGameEnergy().ToFloat();
        }
    }

    private static void SendForfeit()
    {
        int conceded = SyncRandom.Range(1, WorstForfeit + 1);
        var (hostGoals, invitedGoals, winner, quitter) = TSMatch.playerTeam.isHostTeam
            ? (0, conceded, MatchRoom.InvitedTeam, MatchRoom.HostTeam)
            : (conceded, 0, MatchRoom.HostTeam, MatchRoom.InvitedTeam);
        Campaign campaign = GameController.campaign;
        LeagueClubData preview = campaign.cachedPreviewClubData;
        MNetworkController.backend.SendMatchData(
            hostGoals, invitedGoals, winner,
            TSMatch.isSeasonFinal, campaign.campaigID + 1, preview.place, preview.score, quitter);
    }
}
