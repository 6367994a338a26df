namespace Kelparo.Game;

// A result is stored, then sent until the service confirms it, and only then entered in the table.
public partial class MBackendServerController
{
    /// <summary>The preference that is true while a result waits for the service.</summary>
    public const string ResultPendingKey = "isSendMatchData";

    private const string StatisticsFile = "lastMatchAnalytic";
    private const float SecondsBeforeResend = 5;

    public static bool IsResultPending => Prefs.GetBool(ResultPendingKey);

    /// <summary>
    /// The campaign slot in which the last result sent was played. The service pays the season's coins by it, whereas
    /// the campaign may have moved on by the time the end popup opens.
    /// </summary>
    public static int LastPlayedCampaignID => MatchResult.Stored.League - 1;

    public void SendMatchData(
        int hostTeamGoals, int invTeamsGoals, string winner,
        bool isSeasonEnd, int league, int place, int score, string forceQuitID)
    {
        using (var together = SaveBatch.Begin())
        {
            new MatchResult(hostTeamGoals, invTeamsGoals, winner, isSeasonEnd, league, place, score, forceQuitID).Store();
            Prefs.SetBool(ResultPendingKey, true);
            Club.Save();
            if (TSMatch.Exist)
            {
                together.Add(StatisticsFile, WithoutGoals(TSMatch.matchAnalytic));
            }
        }

        TryRestartSendMatchData();
    }

    /// <summary>Sends the stored result, if there is one. Its room's name lets the service know a repeat.</summary>
    public void TryRestartSendMatchData()
    {
        if (!IsResultPending)
        {
            return;
        }

        var result = MatchResult.Stored;
        var statistics = SaveRecovery.Read<MatchAnalytic>(StatisticsFile, stored => float.IsFinite(stored.firstGoalTime));
        LockingEvent("EndAIGame")
            .Add("players", SquadEntries.Energies())
            .Add("winner", result.Winner)
            .Add("goals_host", result.HostGoals)
            .Add("goals_inv", result.InvitedGoals)
            .Add("forceQuitID", result.ForceQuitID)
            .Add("EndGameData", result.EndGameData(statistics))
            .Add("matchRoomID", Prefs.GetString(MatchRoom.RoomIdKey))
            .Execute(OnMatchDataCallback);
    }

    public void OnMatchDataCallback(Dictionary<string, object?>? errors, Dictionary<string, object?>? data)
    {
        IsTeamLocked = false;
        if (errors?.GetText("MATCH") == "UNKNOWN")
        {
            // This account never started that match, so no resend can help, and a waiting result bars the next match.
            // The service neither settled nor paid it, which the player must hear of, as the table counts it all the same.
            if (IsResultPending)
            {
                EnterResult(MatchResult.Stored.HostGoals, MatchResult.Stored.InvitedGoals);
                PopUpManager.ShowMessage("RESULT_NOT_COUNTED");
            }
        }
        else if (HasErrors(errors))
        {
            PopUpManager.ShowSyncFailure();
            CancelCall(nameof(TryRestartSendMatchData));
            CallLater(nameof(TryRestartSendMatchData), SecondsBeforeResend);
        }
        else if (data is not null && IsResultPending)
        {
            // The squad comes back too, as the bench has rested.
            OnInitCallback(null, data);
            EnterResult(data.GetInt("goals_player"), data.GetInt("goals_enemy"));
        }
    }

    /// <summary>The table and the cleared flag are saved as one, so that no kill can make a result count twice.</summary>
    private static void EnterResult(int? ownGoals, int? enemyGoals)
    {
        if (!IsResultPending)
        {
            return;
        }

        using var together = SaveBatch.Begin();
        if (ownGoals is { } own && enemyGoals is { } enemy && GameController.campaign.GetNextEnemy() is not null)
        {
            GameController.campaign.MoveToNextEnemy(own, enemy);
        }

        Prefs.SetBool(ResultPendingKey, false);
    }

    private static MatchAnalytic WithoutGoals(MatchAnalytic statistics)
    {
        (statistics.hostTeamGoals, statistics.invitedTeamGoals) = (null, null);
        return statistics;
    }
}
