/*
 * Keeps the score, clock, club names and button captions in step with TSMatch by comparing its
 * state with what was last written. The first SetScore also fills in both clubs and has the
 * minimap coloured, and isDataSet then marks that as done. SetTimer has to run during the
 * half-time pause, since the second half is counted from the match time stored there.
 */
namespace Kelparo.Game;

// The texts. Each is written only when what it says has changed, as this runs in every frame of a headless match too.
public sealed partial class GameMenu
{
    private const int SecondsInAHalf = 45 * 60;

    public Label score = null!, timer = null!, myClubShortName = null!, enemyClubShortName = null!;
    public ClubPanel myPanel = null!, enemyPanel = null!;

    /// <summary>On the shot, pass and cross buttons.</summary>
    public Label attackText = null!, passText = null!, crossText = null!;

    private bool isBallControllState;
    private Fixed firstHalfEndTime;
    /// <summary>
    /// Null until a real score is written, so the call after the one that sets the clubs replaces
    /// "0 - 0" even at no goals.
    /// </summary>
    private (int Ours, int Theirs)? shownScore;
    private (MatchTimeState Period, int Seconds)? shownTime;

    private void SetScore()
    {
        (int Ours, int Theirs) goals = (TSMatch.playerTeam.score, TSMatch.enemyTeam.score);
        if (!isDataSet)
        {
            score.Text = "0 - 0";
            SetClubs(TSMatch.playerTeam.clubGameData.data, TSMatch.enemyTeam.clubGameData.data);
        }
        else if (goals != shownScore)
        {
            (shownScore, score.Text) = (goals, $"{goals.Ours} : {goals.Theirs}");
        }
    }

    private void SetClubs(ClubsData ours, ClubsData theirs)
    {
        myPanel.SetData(ours);
        enemyPanel.SetData(theirs);
        myClubShortName.Text = ClubsGenericData.GetShortName(GameController.clubManagment.GetMyClubName());
        enemyClubShortName.Text = ClubsGenericData.GetShortName(theirs.clubnameinthegame);
        ColourMinimap(ours, theirs);
        isDataSet = true;
    }

    private void SetButtonLabels()
    {
        if (isBallControllState != TSMatch.playerTeam.isBallControllState)
        {
            // The two flags differ here, so flipping this one copies the team's.
            isBallControllState = !isBallControllState;
            attackText.Text = LocalizationController.GetStr(isBallControllState ? "Shoot" : "Slide");
            passText.Text = LocalizationController.GetStr(isBallControllState ? "Pass" : "Tackle");
            crossText.Text = LocalizationController.GetStr(isBallControllState ? "Cross" : "Switch");
        }
    }

    private void SetTimer()
    {
        MatchTimeState period = TSMatch.matchTimeState;
        if (period == MatchTimeState.MatchHalfPause)
        {
            // Overwritten at each call in the pause, so the last one sets the second half's
            // starting point.
            firstHalfEndTime = TSMatch.matchTime;
        }

        // With 2830 stored in the pause, a match time of 2900 gives 70 + 2700 = 2770, shown as
        // 46:10.
        int seconds = period switch
        {
            MatchTimeState.FirstHalf => TSMatch.matchTime.ToInt(),
            MatchTimeState.SecondHalf => (TSMatch.matchTime - firstHalfEndTime).ToInt() + SecondsInAHalf,
            _ => 0,
        };
        // Added time and the pauses count as 0 seconds, so their text is written once, on entering
        // the period, with the extra time as it stands then.
        if ((period, seconds) == shownTime)
        {
            return;
        }

        shownTime = (period, seconds);
        timer.Text = period switch
        {
            MatchTimeState.FirstHalfAdditional or MatchTimeState.MatchHalfPause => $"45:00   +{TSMatch.extraTimeFirstHalf}",
            MatchTimeState.SecondHalfAdditional or MatchTimeState.MatchEnd => $"90:00   +{TSMatch.extraTimeSecondHalf}",
            _ => ClockFace.Of(seconds),
        };
    }
}
