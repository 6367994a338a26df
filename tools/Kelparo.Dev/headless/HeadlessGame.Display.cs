namespace Kelparo.Dev;

/// <summary>Short cuts through a match, for whatever needs its stoppages and popups but not its ninety minutes.</summary>
public sealed partial class HeadlessGame
{
    private const int SecondsInAHalf = 45 * 60, AddedSeconds = 3 * 60;

    /// <summary>Waits for the next kick-off to come into view, and starts play with the ball still on the centre spot.</summary>
    public void KickOff()
    {
        RunUntil(() => TSMatch.gameState == GameState.StartCenter);
        TSMatch.SetState(GameState.PlayState);
        RunFor(1);
    }

    /// <summary>From the first half's live play to the half-time popup.</summary>
    public void SkipToHalfTime()
    {
        TSMatch.matchTime = SecondsInAHalf + AddedSeconds;
        RunUntil(() => IsOpen(nameof(PopUpGamePlayOption)));
    }

    /// <summary>From the second half's live play to the result.</summary>
    public void SkipToFullTime(int ownGoals, int enemyGoals)
    {
        (TSMatch.playerTeam.score, TSMatch.enemyTeam.score) = (ownGoals, enemyGoals);
        TSMatch.matchTime = 2 * (SecondsInAHalf + AddedSeconds);
        RunUntil(() => IsOpen(nameof(PopUpEndGame)));
    }

    /// <summary>From the walk-out to the result.</summary>
    public void SkipMatch(int ownGoals, int enemyGoals)
    {
        KickOff();
        SkipToHalfTime();
        Click("Second Half");
        KickOff();
        SkipToFullTime(ownGoals, enemyGoals);
    }

    /// <summary>Enters the same score for every match of the season but its last few.</summary>
    public static void SkipMatchDays(int left, int ownGoals, int enemyGoals)
    {
        while (GameController.campaign.currentSeason!.schedule.Count > left)
        {
            GameController.campaign.MoveToNextEnemy(ownGoals, enemyGoals);
        }
    }

    /// <summary>From the home screen through the lobby to the walk-out of the season's next match.</summary>
    public void PlayNextMatch()
    {
        Click("Play");
        Click("Ready");
        RunUntil(() => TSMatch.Exist && TSMatch.isGameStarted);
    }
}
