using Line = Kelparo.Game.CommentaryLine;

namespace Kelparo.Game;

// What the commentator notices for himself, looking at the pitch every tenth frame.
public sealed partial class Commentator
{
    private const int FramesBetweenLooks = 10;

    // These two timers gain one frame's time at each look, so they run at a tenth of the speed of the clock.
    private const float LooseBallTime = 2;
    private const float RhythmTime = 20;

    private const int LivelyActions = 5;

    /// <summary>Metres to either side of the line from goal to goal.</summary>
    private static readonly Fixed CentralLane = 10;

    /// <summary>Metres from the halfway line beyond which play is near a goal.</summary>
    private static readonly Fixed GoalZone = 35;

    /// <summary>Metres a second.</summary>
    private static readonly Fixed LooseBallSpeed = 20;

    /// <summary>Seconds without a foul after which a match may be called clean.</summary>
    private static readonly Fixed CleanMatchTime = 60;

    /// <summary>Most remarks are made once in this many chances.</summary>
    public int randomRangeSoundsTier1 = 10;

    /// <summary>The same for things that happen more rarely.</summary>
    public int randomRangeSoundsTier2 = 5;

    /// <summary>Seconds of one side's unbroken possession that are worth a remark.</summary>
    public float team_ball_controll_thrh_5 = 6;

    /// <summary>Passes in a row that are worth a remark.</summary>
    public float team_same_players_chain_thrh_6 = 3;

    /// <summary>Seconds on the match clock at which the end is announced to be near.</summary>
    public float running_time_thrh_18 = 4800;

    private int frames;
    private GameState lastPreviewState;
    private float noOwnerDuration;
    private float actionsTimer;
    private int activeActionsCounter;
    private int cachedCrossBallActionID;
    private bool isRunningTime;
    private bool isRightSide;
    private bool isLeftSide;
    private bool wasAnyCornerBefore;
    private bool wasAtmospherePraised;

    private static TSBall Ball => TSMatch.ball;

    public void CheckForNextComment()
    {
        var isTimeToLook = ++frames % FramesBetweenLooks == 0;
        if (!isTimeToLook || TSMatch.previousLastBallOwner is null || TSMatch.gameState == GameState.StartGame)
        {
            return;
        }

        var announced = TSMatch.previewState;
        if (announced is GameState.Goalkick or GameState.Cornerkick or GameState.SideKick)
        {
            if (announced != lastPreviewState)
            {
                AnnounceRestart(announced);
            }
        }
        else if (TSMatch.gameState == GameState.PlayState)
        {
            WatchPlay(TSMatch.ballOwner, TSMatch.lastBallOwner);
        }
        else
        {
            ResetPossessionTimes();
            Ball.ballAnalytic.currentControllSameTeamChain = 0;
        }

        lastPreviewState = announced;
    }

    /// <summary>The halfway line itself counts with the positive half.</summary>
    private static bool IsAtOwnEnd(TSSoccerPlayer player, FixedVector2 point) => (point.x >= 0) == (player.team.center.x >= 0);

    private static Fixed DistanceToGoal(TSSoccerPlayer attacker, FixedVector2 from) =>
        FixedVector2.Distance(from, attacker.team.enemyTeam.center);

    private static void ResetPossessionTimes() =>
        TSMatch.playerTeam.teamAnalytic.currentBallControllTime = TSMatch.enemyTeam.teamAnalytic.currentBallControllTime = 0;

    private void AnnounceRestart(GameState restart)
    {
        var line = restart switch
        {
            GameState.Goalkick => Fixed.Abs(Ball.center.y) < CentralLane ? AnyOf(Line.GoalKick, Line.NarrowMiss) : Line.GoalKick,
            GameState.Cornerkick => wasAnyCornerBefore || OneIn(3) ? Line.Corner : Line.FirstCorner,
            _ => AnyOf(Line.ThrowIn, Line.OverTheTouchLine, Line.IntoTouch),
        };
        Force(line, priority: 2);
        wasAnyCornerBefore |= restart == GameState.Cornerkick;
    }

    private void WatchPlay(TSSoccerPlayer? owner, TSSoccerPlayer? lastOwner)
    {
        noOwnerDuration = owner is null ? noOwnerDuration + Time.Delta : 0;
        if (noOwnerDuration > LooseBallTime && IsLooseAtOwnEnd(lastOwner) && OneIn(randomRangeSoundsTier1))
        {
            Request(Line.LooseBall, priority: 0);
        }

        if (owner is { isGoalKeeper: true })
        {
            ResetPossessionTimes();
        }
        else
        {
            RemarkOnPossession(lastOwner);
            RemarkOnDanger(owner);
            RemarkOnPassingChain();
            RemarkOnRhythm();
            RemarkOnTheMatch();
        }

        RemarkOnWing(Line.NearWing, side: -1, lastOwner, ref isRightSide);
        RemarkOnWing(Line.FarWing, side: 1, lastOwner, ref isLeftSide);
        RemarkOnLoftedBall();
        WatchForNewOwner(owner);
    }

    private static bool IsLooseAtOwnEnd(TSSoccerPlayer? lastOwner) =>
        lastOwner is not null
        && Ball.GetLastVelocity().LengthSquared < LooseBallSpeed * LooseBallSpeed
        && IsAtOwnEnd(lastOwner, Ball.center);

    private void RemarkOnPossession(TSSoccerPlayer? lastOwner)
    {
        var spell = MathF.Max(
            TSMatch.playerTeam.teamAnalytic.currentBallControllTime, TSMatch.enemyTeam.teamAnalytic.currentBallControllTime);
        if (spell >= team_ball_controll_thrh_5 && OneIn(randomRangeSoundsTier1))
        {
            var isPressing = lastOwner is not null && !IsAtOwnEnd(lastOwner, Ball.center) && OneIn(randomRangeSoundsTier2);
            Request(isPressing ? Line.Pressure : Line.Possession, priority: isPressing ? 1 : 0);
            ResetPossessionTimes();
        }
    }

    private void RemarkOnDanger(TSSoccerPlayer? owner)
    {
        if (owner is null || Fixed.Abs(owner.center.x) <= GoalZone)
        {
            return;
        }

        var isDefending = IsAtOwnEnd(owner, owner.center);
        if (OneIn(randomRangeSoundsTier1))
        {
            Request(isDefending ? Line.NearOwnGoal : Line.DeepInAttack, priority: 0);
        }
        else if (!isDefending && OneIn(randomRangeSoundsTier1))
        {
            Request(Line.DefenceStretched, priority: 0);
        }
    }

    private void RemarkOnPassingChain()
    {
        if (Ball.ballAnalytic.currentControllSameTeamChain >= team_same_players_chain_thrh_6 && OneIn(randomRangeSoundsTier1))
        {
            Request(Line.PassingChain, priority: 0);
            Ball.ballAnalytic.currentControllSameTeamChain = 0;
        }
    }

    private void RemarkOnRhythm()
    {
        actionsTimer += Time.Delta;
        if (actionsTimer <= RhythmTime)
        {
            return;
        }

        if (OneIn(3))
        {
            Request(activeActionsCounter < LivelyActions ? Line.QuietMatch : Line.LivelyMatch, priority: 0);
        }

        (activeActionsCounter, actionsTimer) = (0, 0);
    }

    private void RemarkOnTheMatch()
    {
        if (foulsCounter == 0 && TSMatch.totalTime > CleanMatchTime)
        {
            RequestByChance(Line.CleanMatch, priority: 0, oneIn: 500);
        }

        if (!isRunningTime && TSMatch.matchTime.ToFloat() > running_time_thrh_18)
        {
            isRunningTime = true;
            Request(Line.LastTenMinutes, priority: 3);
        }

        // There is only one line to fill a silence, so once a match is enough.
        if (!wasAtmospherePraised && playNextSound == NoLine && soundWaitQueue.Count == 0 && !commentator.IsPlaying)
        {
            wasAtmospherePraised = RequestByChance(Line.Atmosphere, priority: 0, oneIn: 60);
        }
    }

    /// <summary>Says once that the ball has been played out to a wing from inside, or by a keeper.</summary>
    private void RemarkOnWing(int line, int side, TSSoccerPlayer? lastOwner, ref bool wasSaid)
    {
        if (lockedsounds[line] || lastOwner is null)
        {
            return;
        }

        var isFromInside = lastOwner.center.y * side < CentralLane || lastOwner.isGoalKeeper;
        var isPlayedWide = isFromInside && Ball.center.y * side > CentralLane;
        if (isPlayedWide && !wasSaid)
        {
            Request(line, priority: 1);
        }

        wasSaid = isPlayedWide;
    }

    private void RemarkOnLoftedBall()
    {
        if (currBallAction == BallAction.KickUpper
            && ballActionID != cachedCrossBallActionID
            && RequestByChance(Line.LoftedBall, priority: 0, randomRangeSoundsTier1))
        {
            cachedCrossBallActionID = ballActionID;
        }
    }
}
