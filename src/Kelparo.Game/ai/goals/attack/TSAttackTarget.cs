using static Kelparo.Game.AttackPositionType;

namespace Kelparo.Game;

/// <summary>One attacking run. Its point is drawn when the run is chosen, and follows play each time it is weighed.</summary>
public sealed partial class TSAttackTarget(AttackPosition attackPosition) : BaseBehaviourTarget(attackPosition)
{
    /// <summary>Metres on each axis by which a loitering footballer wanders.</summary>
    private static readonly Fixed Wander = 4;

    /// <summary>Metres between the ball and a footballer who offers himself for a pass.</summary>
    private static readonly Fixed PassingGap = 10;

    /// <summary>Metres by which a run stays a step ahead of a line.</summary>
    private static readonly Fixed Stride = 2;

    /// <summary>Metres across the pitch by which a footballer may change lanes.</summary>
    private static readonly Fixed LaneChange = 5;

    private static readonly Fixed LeastWeight = 0.3;
    private static readonly Fixed CoverSizeSquared = 75;

    public AttackPosition attackPosition { get; } = attackPosition;

    public override Fixed coverTimeTreshold => 6;

    public override PlayerTargetType targetType => PlayerTargetType.Point;

    public override Fixed affectRadius => 2;

    private AttackPositionType Kind => attackPosition.posType;

    private Fixed Pull => Kind switch
    {
        None => 0.3,
        SideOpen or SideLong or ForwardOpen or ForwardAny or GateOpen => 600,
        _ => 200,
    };

    /// <summary>Draws the point of a run that has just been chosen.</summary>
    public void Init(TSTeam team, TSSoccerPlayer actor)
    {
        FixedVector2 ball = team.enemyTeam.BallCarriedFor(1);
        FixedVector2 point = DrawPoint(new AttackLines(team), ball, actor.center, team.tactic.GetSlotPos(actor.slotID).y);
        if (Kind is None or BackOpen or LineOpen or SideOpen or ForwardOpen)
        {
            attackPosition.yShift = point.y - ball.y;
        }

        MoveTo(team, point);
    }

    public override GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function)
    {
        TSTeam team = goal.team;
        MoveTo(team, Kind == None
            ? WanderFrom(team.tactic.GetSlotPos(((TSSoccerPlayer)actor).slotID))
            : FollowPlay(new AttackLines(team), team.BallCarriedFor(1)));

        Fixed weight = TSMatch.gameState == GameState.PlayState
            ? Fixed.Clamp(goal.GetPriority(this) * Pull, LeastWeight, AIFactors.Attack_MaxPriority)
            : Fixed.Zero;
        return new GoalInfo(weight, rotationWeight: 0, center, attackPosition.angle, this);
    }

    public override Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime)
    {
        Fixed cover = 0;
        foreach (IAgent agent in attachedAgents)
        {
            cover += CoverSizeSquared / FixedVector2.DistanceSquared(agent.center, center);
        }

        return cover / priority;
    }

    public override string ToString() => $"attack Target({Kind}, {CenterText})";

    private static Fixed Around(Fixed middle, Fixed reach) => SyncRandom.Range(middle - reach, middle + reach);

    private static FixedVector2 WanderFrom(FixedVector2 point) => point + new FixedVector2(Around(0, Wander), Around(0, Wander));

    /// <summary>Between his slot's lane and his own, but never so near the ball's that the pass is not worth making.</summary>
    private static Fixed DrawSquareLane(Fixed ballY, Fixed playerY, Fixed slotY)
    {
        Fixed outward = slotY > 0 ? LaneChange : -LaneChange;
        Fixed lane = SyncRandom.Range(slotY - outward, playerY + outward);
        return Fixed.Abs(lane - ballY) >= PassingGap ? lane : ballY + (playerY > ballY ? PassingGap : -PassingGap);
    }

    private FixedVector2 DrawPoint(in AttackLines lines, FixedVector2 ball, FixedVector2 player, Fixed slotY) => Kind switch
    {
        None => WanderFrom(player),
        BackOpen => new(lines.Behind(ball.x, PassingGap), Around(ball.y, 12)),
        LineOpen => new(lines.Ahead(ball.x, Stride), DrawSquareLane(ball.y, player.y, slotY)),
        SideOpen => new(lines.Wide(ball.x), ball.y + Fixed.Sign(slotY) * SyncRandom.Range(10, 20)),
        SideLong => new(lines.HalfwayToOffside(ball.x), (slotY > 0 ? 1 : -1) * SyncRandom.Range(20, 50)),
        ForwardOpen => new(lines.OffTheLastDefender(ball.x), Around(player.y, LaneChange)),
        ForwardAny => new(lines.Onward(ball.x, lines.Ahead(lines.Offside, Stride)), Around(ball.y, PassingGap)),
        GateOpen => new(lines.HalfwayToGoal(ball.x), SyncRandom.Range(-9, 9)),
        _ => ball,
    };

    /// <summary>Some runs keep station on the ball; the forward ones press on from where they last were.</summary>
    private FixedVector2 FollowPlay(in AttackLines lines, FixedVector2 ball)
    {
        FixedVector2 point = center;
        Fixed lane = ball.y + attackPosition.yShift;
        return Kind switch
        {
            BackOpen => new(lines.Behind(ball.x, PassingGap), lane),
            LineOpen => new(lines.Ahead(ball.x, Stride), lane),
            SideOpen => new(lines.Wide(ball.x), lane),
            SideLong => new(lines.HalfwayToOffside(ball.x), point.y),
            ForwardOpen => new(lines.OffTheLastDefender(point.x), lane),
            ForwardAny => new(lines.Onward(point.x, lines.Offside), point.y),
            GateOpen => new(lines.HalfwayToGoal(point.x), point.y),
            _ => point,
        };
    }

    private void MoveTo(TSTeam team, FixedVector2 point)
    {
        FixPoint(team, unCoverOrder: 0, isUncovering: Kind is not (None or ForwardAny), ref point, out Fixed angleFromBall);
        attackPosition.center = point;
        attackPosition.angle = TSMathHelper.Normalise(angleFromBall - 180, 0, 360);
    }
}
