/*
 * Chooses, on each update, what the keeper should do, and records it on one shared target.
 * `UpdateTargets` finds the keeper through that target and, unless he is busy, lets `ReadPlay`
 * sort the situation by who has the ball and where it is. Each branch ends in `Decide`, reached by
 * holding position, getting across or grabbing, which stores a kind on the target and a priority
 * in the goal's list. `TSGoalKepperTarget.GetWeight` then turns kind and cover point into a place
 * to stand, so the point has to be set along with any kind that uses it.
 */
namespace Kelparo.Game;

/// <summary>Reads the danger for the keeper: hold his position, get across to the ball, or go for it now.</summary>
public sealed partial class TSGoalKepperGoal : BaseBehaviourGoal
{
    private static readonly Fixed BusyPriority = 10;
    private static readonly Fixed WatchfulPriority = 1_000;
    private static readonly Fixed UrgentPriority = 10_000;

    /// <summary>Seconds after a restart in which he leaves a ball near him alone, as he may just have played it.</summary>
    private static readonly Fixed RestartGrace = 3;

    /// <summary>Squared metres within which he can gather the ball.</summary>
    private static readonly Fixed ReachSquared = 3;

    /// <summary>Metres by which a ball's path may end above the bar and still be worth covering.</summary>
    private static readonly Fixed OverTheBarMargin = 3;

    // Seconds ahead at which he looks for the ball.
    private static readonly Fixed ShotLead = 0.2;
    private static readonly Fixed LooseBallLead = 0.5;
    private static readonly Fixed DribbleLead = 0.1;

    private readonly TSGoalKepperTarget duty;

    public TSGoalKepperGoal(TSTeam team) : base(team)
    {
        duty = new TSGoalKepperTarget(team.tactic.GetFirstSlot(SlotTarget.Keeper));
        AtatchTarget(duty);
    }

    private static TSBall Ball => TSMatch.ball;

    private static bool HasPlaySettled => TSMatch.totalTime - TSMatch.lastPlayStateStartTime > RestartGrace;

    public override void UpdateTargets()
    {
        if (duty.firstAgent is not TSSoccerPlayer keeper)
        {
            return;
        }

        // While he is busy only the priority drops to 10; the kind and cover point keep their last
        // values, so he is still steered by the previous decision.
        bool isCatching = keeper.ballAction == BallAction.InHand;
        if (isCatching && Ball.isGenericPosition)
        {
            keeper.ContinueTostayWithBall();
        }

        if (isCatching || TSPlayerBallState.GetInfo(keeper.ballAction).isShoot || Ball.isGenericPosition)
        {
            targetsList.Set(duty, BusyPriority);
        }
        else
        {
            ReadPlay(keeper, TSMatch.ballOwner);
        }
    }

    public override string ToString() => "GoalKepper";

    /// <summary>
    /// `GetBallPositionAt` takes match time, not a delay, hence the added `totalTime`.
    /// </summary>
    private static FixedVector3 BallIn(Fixed seconds) => Ball.GetBallPositionAt(TSMatch.totalTime + seconds);

    /// <summary>
    /// The limit is squared: 1.7 metres gives 2.89 and passes, 1.8 gives 3.24 and fails.
    /// </summary>
    private static bool CanReachBall(TSSoccerPlayer keeper) =>
        keeper.isInTeamPenaltyZone && FixedVector2.DistanceSquared(Ball.center, keeper.center) < ReachSquared;

    /// <summary>
    /// The order matters: possession by his own side is settled before the game state is looked at,
    /// and the last two branches run only in open play with the ball between the goal lines.
    /// </summary>
    private void ReadPlay(TSSoccerPlayer keeper, TSSoccerPlayer? owner)
    {
        if (owner is not null && IsOurs(owner))
        {
            WatchOwnSide(keeper, owner);
        }
        else if (TSMatch.gameState != GameState.PlayState)
        {
            HoldPosition(GoalKeeperTargetType.None);
        }
        else if (Fixed.Abs(Ball.center.x) > TSMatch.fieldBorderSize.x / 2)
        {
            HoldPosition(GoalKeeperTargetType.Ignore);
        }
        else if (owner is null)
        {
            WatchLooseBall(keeper);
        }
        else
        {
            WatchOpponent(keeper, owner);
        }
    }

    private void WatchOwnSide(TSSoccerPlayer keeper, TSSoccerPlayer owner)
    {
        bool hasBallAtHisFeet = owner == keeper && keeper.isInTeamPenaltyZone && keeper.ballAction == BallAction.None;
        if (hasBallAtHisFeet && TSMatch.gameState == GameState.PlayState && HasPlaySettled)
        {
            Gather(keeper);
        }
        else
        {
            HoldPosition(GoalKeeperTargetType.CoverGate);
        }
    }

    private void WatchLooseBall(TSSoccerPlayer keeper)
    {
        // `passingTime` is match time and means something only when `isShot` is true. At time 60,
        // a passing time of 60.3 leaves 0.3 seconds and triggers the save; 60.5 does not. The save
        // comes first because it must wait for neither the restart grace nor reach.
        bool isShot = IsBallHeadingOverGoalLine(keeper, out Fixed passingTime);
        if (isShot && passingTime - TSMatch.totalTime < GrabWindow)
        {
            Save(keeper, passingTime);
        }
        else if (HasPlaySettled && CanReachBall(keeper))
        {
            Gather(keeper);
        }
        else if (HasPlaySettled && IsBallInOwnPenaltyArea())
        {
            GetAcrossTo(BallIn(LooseBallLead));
        }
        else if (isShot)
        {
            GetAcrossTo(Ball.GetBallPositionAt(passingTime + ShotLead));
        }
        else
        {
            HoldPosition(GoalKeeperTargetType.CoverGate);
        }
    }

    private void WatchOpponent(TSSoccerPlayer keeper, TSSoccerPlayer owner)
    {
        if (CanReachBall(keeper) && Ball.IsInPenaltyZone())
        {
            Gather(keeper);
        }
        else if (owner.isInEnemyPenaltyZone)
        {
            // Halfway between goal and ball: with the goal at (50, 0) and the ball soon at (40,
            // 10), he heads for (45, 5).
            GetAcrossTo(((team.center + BallIn(DribbleLead).XY) * Fixed.Half).OnGround());
        }
        else
        {
            HoldPosition(GoalKeeperTargetType.None);
        }
    }

    /// <summary>
    /// The product is positive only in his own half: on side 1, x = 40 passes and x = -40 fails.
    /// </summary>
    private bool IsBallInOwnPenaltyArea() => Ball.IsInPenaltyZone() && Ball.center.x * team.currentSide > 0;

    /// <param name="passingTime">When the ball will be at its nearest to the keeper.</param>
    private bool IsBallHeadingOverGoalLine(TSSoccerPlayer keeper, out Fixed passingTime)
    {
        // Multiplying by the side makes "beyond the line" positive at both ends: goal -50, end
        // -52, side -1 gives 2. Sideways position is not tested, so a ball going wide counts too.
        FixedVector3 end = Ball.GetLatPoint();
        if ((end.x - team.center.x) * team.currentSide <= 0 || Fixed.Abs(end.z) >= TSMatch.fieldGateSize.z + OverTheBarMargin)
        {
            passingTime = default;
            return false;
        }

        TSMathHelper.GetClosetstPoint(Ball.center, end.XY, keeper.center, out FixedVector2 nearest);
        Ball.GetBallTimeAtDistance(FixedVector2.Distance(nearest, Ball.center), out passingTime);
        return true;
    }

    /// <summary>
    /// All three kinds passed here give the same standing place in `TSGoalKepperTarget`, which
    /// ignores the cover point for them.
    /// </summary>
    private void HoldPosition(GoalKeeperTargetType reason) => Decide(reason, WatchfulPriority);

    private void GetAcrossTo(FixedVector3 point)
    {
        duty.coverPoint = point;
        Decide(GoalKeeperTargetType.CoverBall, UrgentPriority);
    }

    private void Decide(GoalKeeperTargetType kind, Fixed priority)
    {
        duty.goalKeeperTargetType = kind;
        targetsList.Set(duty, priority);
    }
}
