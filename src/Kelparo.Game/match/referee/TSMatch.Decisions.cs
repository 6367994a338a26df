namespace Kelparo.Game;

public sealed partial class TSMatch
{
    /// <summary>Metres from the goal line.</summary>
    private static readonly Fixed PenaltySpot = 11;

    /// <summary>Simulated seconds from a foul to its free kick: time for the victim to get up and a card to be shown.</summary>
    private static readonly Fixed FoulDelay = 5;

    /// <summary>The ball has crossed a goal line between the posts. It counts in live play only.</summary>
    public static void AddGoal()
    {
        if (gameState == GameState.PlayState && !isChangePending)
        {
            Current.CreditGoal();
        }
    }

    public static void StartPenalty()
    {
        TSMatch match = Current;
        match._lastStopPlayTime = totalTime;
        Log.Info("SetState : Penalty with delay 1.3 sec");

        Fixed spot = match.HalfPitch.x - PenaltySpot;
        match.CallRestart(GameState.Penalty, new(ball.center.x > 0 ? spot : -spot, 0));
        crowdReaction.PlayReaction(CrowdReactionType.Foul);
        commentator.Penalty();
    }

    /// <param name="player">The footballer who received the ball in an offside position.</param>
    public static void StartOffside(TSSoccerPlayer player)
    {
        isFoul = false;
        if (player.team.enemyTeam.activePlayer is { } opponent)
        {
            ball.SetBallOwner(opponent);
        }

        Log.Info("SetState : Offside/Freekick with delay 1.3 sec");
        Current.CallFreeKick(GameState.Offside, player.center, RestartDelay);
        commentator.OffSide();
    }

    public static void StartFoulkick(TSSoccerPlayer victim)
    {
        if (victim.team != playerTeam)
        {
            AddFaultScore();
        }

        isFoul = true;
        ball.SetBallOwner(victim);
        Log.Info("SetState : Freekick with delay 5 sec");
        Current.CallFreeKick(GameState.Foul, victim.center, FoulDelay);
    }

    /// <summary>It goes to the side of the ball's last owner, so the callers hand the ball over first.</summary>
    private void CallFreeKick(GameState offence, FixedVector2 scene, Fixed delay)
    {
        previewState = offence;
        _lastStopPlayTime = totalTime;
        Schedule(GameState.Freekick, delay);
        ballThrowInPos = OutsideTheBoxes(scene);
        _crowdReaction.PlayReaction(CrowdReactionType.Random);
    }

    private FixedVector2 OutsideTheBoxes(FixedVector2 point)
    {
        FixedVector2 allowed = HalfPitch;
        if (Fixed.Abs(point.y) < _fieldPenaltyZone.y * Fixed.Half)
        {
            allowed.x -= _fieldPenaltyZone.x;
        }

        return ClampTo(allowed, point);
    }

    private void CreditGoal()
    {
        SetState(GameState.GoalCelebration);
        _crowdReaction.PlayReaction(CrowdReactionType.Celebrate);

        int end = Fixed.Floor(ball.center.x) > 0 ? 1 : -1;
        TSTeam scoringSide = playerTeam.currentSide == end ? enemyTeam : playerTeam;
        scoringSide.AddScore(1);
        _lastStopPlayTime = totalTime;

        // He may play for either side: an own goal is his too.
        TSSoccerPlayer? scorer = playerTeam.GetPlayer(ball.lastActiveOwnerID) ?? enemyTeam.GetPlayer(ball.lastActiveOwnerID);
        if (scorer is not null)
        {
            scorer.goals++;
            RecordGoal(scoringSide, scorer);
        }

        if (scoringSide == playerTeam)
        {
            AddFWScore();
            AddFirstGoalTimeScore(_matchTime);
            AddGoalPassScore(ball.ballAnalytic.currentControllSameTeamChain);
        }

        _commentator.Goal(scorer);
    }
}
