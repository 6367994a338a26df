namespace Kelparo.Game;

/// <summary>The ball: it has little say in where a footballer stands, and most of the say in where he looks.</summary>
public sealed class TSBallTarget(TSBall ball) : BaseBehaviourTarget(ball)
{
    private static readonly Fixed PositionWeight = 0.05;

    /// <summary>Within a metre of the ball; it falls off with the distance beyond.</summary>
    private static readonly Fixed CloseRotationWeight = 5;

    public TSBall ball { get; } = ball;

    public override Fixed coverTimeTreshold => 10;

    public override PlayerTargetType targetType => PlayerTargetType.Ball;

    public override Fixed affectRadius => ball.triggerArea.radius;

    public override Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime) => 1;

    public override GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function)
    {
        FixedVector2 toBall = ball.center - actor.center;
        Fixed rotationWeight = CloseRotationWeight / Fixed.Max(toBall.Length, 1);
        return new GoalInfo(PositionWeight, rotationWeight, ball.center, TSMathHelper.GetAngle(toBall), this);
    }

    public override string ToString() => $"ball({center.x}, {center.y})";
}
