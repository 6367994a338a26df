namespace Kelparo.Game;

/// <summary>Where the keeper stands and looks, for what <see cref="TSGoalKepperGoal"/> has made of the play.</summary>
public sealed class TSGoalKepperTarget(TSTacticSlot slot) : BaseBehaviourTarget(slot)
{
    private static readonly Fixed WatchingRotationWeight = 100;
    private static readonly Fixed AlertRotationWeight = 1_000;
    private static readonly Fixed OnTheBallRotationWeight = 10_000;

    /// <summary>Metres from the keeper beyond which the ball is simply far away.</summary>
    private static readonly Fixed FarBall = 30;

    /// <summary>Metres that he comes off his line at most.</summary>
    private static readonly Fixed FurthestOut = 10;

    /// <summary>Metres upfield that he is drawn with the ball.</summary>
    private static readonly Fixed CarryOut = 3;

    public GoalKeeperTargetType goalKeeperTargetType;

    /// <summary>The point to cover, or to catch the ball at.</summary>
    public FixedVector3 coverPoint;

    public override int normilizePriority => 1;

    public override Fixed coverTimeTreshold => 6;

    public override PlayerTargetType targetType => PlayerTargetType.Player;

    public override Fixed affectRadius => 2;

    public override Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime) => 1;

    public override GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function)
    {
        GoalInfo wish = WishFor(actor.center, goal.team);
        if (actor is TSSoccerPlayer { isBallOwner: true })
        {
            wish = CarryingBallOut(wish, actor.center);
        }

        return wish with { positionWeight = TSMatch.gameState == GameState.Goalkick ? Fixed.Zero : goal.GetPriority(this) };
    }

    public override string ToString() =>
        $"TSGoalKepperTarget({actor}, goalKeeperTargetType={goalKeeperTargetType}, {CenterText})";

    private static GoalInfo CarryingBallOut(in GoalInfo wish, FixedVector2 keeper)
    {
        bool isInLeftHalf = keeper.x < 0;
        var upfield = new FixedVector2(keeper.x + (isInLeftHalf ? CarryOut : -CarryOut), 0);
        return wish with
        {
            position = (wish.position + upfield) * Fixed.Half,
            rotation = isInLeftHalf ? 0 : 180,
            rotationWeight = OnTheBallRotationWeight,
        };
    }

    /// <summary>Off his line toward the ball, further when it is far away, and never far from the middle of the goal.</summary>
    private static FixedVector2 NarrowingTheAngle(FixedVector2 goal, FixedVector2 ball, Fixed ballAngle, Fixed ballDistance)
    {
        Fixed remoteness = Fixed.Min(ballDistance / FarBall, 1);
        Fixed offLine = Fixed.Min(FurthestOut, ballDistance - Fixed.Lerp(1, 7, remoteness));
        FixedVector2 point = goal + TSMathHelper.GetDirect(ballAngle) * offLine;
        Fixed sway = TSMatch.fieldPenaltyZone.y * TSMatch.gameState switch
        {
            GameState.PlayState => Fixed.Lerp(0.1, 0.2, remoteness),
            GameState.Cornerkick => 0.05,
            _ => 0.1,
        };
        return point with { y = (Fixed.Clamp(point.y, -sway, sway) + Fixed.Clamp(ball.y, -sway, sway)) / 2 };
    }

    private GoalInfo WishFor(FixedVector2 keeper, TSTeam team)
    {
        FixedVector2 ball = team.enemyTeam.BallCarriedFor(1);
        Fixed toBall = TSMathHelper.GetAngle(ball - keeper);
        Fixed upfield = team.currentSide > 0 ? 180 : 0;
        return goalKeeperTargetType switch
        {
            GoalKeeperTargetType.MoveTo => Wish(TSMatch.ball.center, upfield, AlertRotationWeight),
            GoalKeeperTargetType.CoverBall or GoalKeeperTargetType.Grab => Wish(coverPoint.XY, toBall, AlertRotationWeight),
            GoalKeeperTargetType.None or GoalKeeperTargetType.Ignore or GoalKeeperTargetType.CoverGate =>
                Wish(NarrowingTheAngle(team.center, ball, toBall, (ball - keeper).Length), toBall, WatchingRotationWeight),
            _ => Wish(center, upfield, AlertRotationWeight),
        };
    }

    private GoalInfo Wish(FixedVector2 position, Fixed rotation, Fixed rotationWeight) =>
        new(positionWeight: 0, rotationWeight, position, rotation, this);
}
