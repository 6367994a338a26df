using Line = Kelparo.Game.CommentaryLine;

namespace Kelparo.Game;

// What the simulation tells the commentator as it happens.
public sealed partial class Commentator
{
    /// <summary>Metres from goal within which a free kick is a chance.</summary>
    private static readonly Fixed FreeKickRange = 40;

    /// <summary>Metres a second.</summary>
    private static readonly Fixed HardShotSpeed = 25;

    /// <summary>Seconds after the contact at which a shot is surely on its way.</summary>
    private static readonly Fixed ShotLookAhead = 0.1;

    private int foulsCounter;
    private int ballActionID;
    private BallAction currBallAction;
    private BallAction lastBallAction;

    /// <summary>The local side's goals less the other's.</summary>
    private int lastScoreDiff;

    private bool wasAnyYellowBefore;
    private bool wasAnySubsBefore;

    public void StartCenter()
    {
        if (TSMatch.matchTimeState is MatchTimeState.MatchStarting or MatchTimeState.FirstHalf)
        {
            PlaySoundQueue(Line.PlayersReady, Breath.delay);
            PlaySoundQueue(Line.BallRolling, Breath.delay);
        }
        else if (OneIn(3))
        {
            PlaySoundQueue(Line.BackUnderWay, Breath.delay);
        }
    }

    public void FirstHalfEnd() => Force(Line.HalfTime, priority: 3);

    public void SecondHalfStart() => Force(AnyOf(Line.SecondHalf, Line.EndsChanged), priority: 3);

    /// <param name="addTime">Minutes.</param>
    public void AddAdditionalTimeAtEnd(int addTime) =>
        Force(addTime switch { 1 => Line.OneAddedMinute, 2 => Line.TwoAddedMinutes, _ => Line.AddedTime }, priority: 2);

    public void Penalty() => Force(Line.Penalty, priority: 3);

    public void OffSide() => Force(Line.Offside, priority: 2);

    public void FreeKick()
    {
        var isInRange = TSMatch.ballOwner is { } taker && DistanceToGoal(taker, from: Ball.center) < FreeKickRange;
        StartRoutine(ForceNextFrame(isInRange ? Line.CloseFreeKick : Line.DistantFreeKick, priority: 3));
    }

    /// <param name="player">The scorer, whose tally already holds this goal.</param>
    public void Goal(TSSoccerPlayer? player)
    {
        var scoreDiff = TSMatch.playerTeam.score - TSMatch.enemyTeam.score;
        var isEqualiser = scoreDiff == 0 && lastScoreDiff != 0;
        Force(player?.goals == 3 ? Line.HatTrick : isEqualiser && OneIn(2) ? Line.Equaliser : Line.Goal, priority: 3);
        lastScoreDiff = scoreDiff;
    }

    /// <param name="cards">1 for a yellow card and 2 for a red.</param>
    public void Foul(int cards)
    {
        foulsCounter++;
        var line = cards switch
        {
            2 => Line.RedCard,
            1 when !wasAnyYellowBefore && !OneIn(10) => Line.FirstYellow,
            _ => AnyOf(Line.Foul, Line.ClumsyFoul),
        };
        Force(line, priority: 2);
        wasAnyYellowBefore |= cards == 1;
    }

    public void AlmostYellowCard() => ForceUnlessLocked(Line.AlmostBooked, priority: 2);

    public void PlaysAdvantage() => ForceUnlessLocked(Line.Advantage, priority: 2);

    /// <summary>The ball has bounced off a footballer. Stopping a hard shot in front of goal counts as a save.</summary>
    public void HitPlayerWithBall(TSSoccerPlayer player)
    {
        var team = player.team;
        if (TSMatch.lastBallOwner is not { } kicker || kicker.team == team || !team.IsInOwnHalf(Ball.center))
        {
            return;
        }

        RequestUnlessLocked(Line.Blocked, priority: 1);
        var velocity = Ball.GetLastVelocity();
        var isInFrontOfGoal = Fixed.Abs(Ball.center.y) < CentralLane && Fixed.Abs(Ball.center.x) > GoalZone;
        var isShotAtGoal = velocity.Length > HardShotSpeed && Fixed.Sign(velocity.x) == team.currentSide;
        if (team == TSMatch.playerTeam && isInFrontOfGoal && isShotAtGoal)
        {
            TSMatch.AddGKScore();
        }
    }

    /// <summary>The moment of contact of a kick, a header or a tackle.</summary>
    public void SetBallAction(BallAction ballAction)
    {
        (lastBallAction, currBallAction) = (currBallAction, ballAction);
        ballActionID++;

        if (TSMatch.ballOwner?.hitBallBodyPart == HitBallBodyPart.Head)
        {
            RequestByChance(Line.Header, priority: 1, randomRangeSoundsTier2);
        }

        if (ballAction == BallAction.KickShoot && Ball.GetVelocityAt(TSMatch.totalTime + ShotLookAhead).Length > HardShotSpeed)
        {
            RequestByChance(Line.HardShot, priority: 1, randomRangeSoundsTier2);
        }

        if (ballAction is BallAction.KickShoot or BallAction.KickUpper)
        {
            activeActionsCounter++;
        }
    }

    public void Substitution()
    {
        Force(!wasAnySubsBefore && !OneIn(3) ? Line.FirstSubstitution : Line.Substitution, priority: 3);
        wasAnySubsBefore = true;
    }

    /// <summary>A change of formation passes without comment.</summary>
    public void ChangeFormation()
    {
    }

    private IEnumerator<Wait> ForceNextFrame(int line, int priority)
    {
        yield return Wait.Frame;
        Force(line, priority);
    }

    private void ForceUnlessLocked(int line, int priority)
    {
        if (!lockedsounds[line])
        {
            Force(line, priority);
        }
    }

    private void RequestUnlessLocked(int line, int priority)
    {
        if (!lockedsounds[line])
        {
            Request(line, priority);
        }
    }

    /// <returns>Whether the line was asked for. A locked one never is.</returns>
    private bool RequestByChance(int line, int priority, int oneIn)
    {
        var isAsked = !lockedsounds[line] && OneIn(oneIn);
        if (isAsked)
        {
            Request(line, priority);
        }

        return isAsked;
    }
}
