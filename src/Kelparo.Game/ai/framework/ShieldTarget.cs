namespace Kelparo.Game;

/// <summary>Something to keep the ball away from: covered by standing close to it, on its line from the ball.</summary>
public abstract class ShieldTarget(IActor actor) : BaseBehaviourTarget(actor)
{
    private const int NotCached = -1;

    /// <summary>An agent this many degrees off the line from the ball blocks it exactly once.</summary>
    private static readonly Fixed BlockingAngle = 30;

    private int cachedFrame = NotCached;

    public override int normilizePriority => 1;

    public override PlayerTargetType targetType => PlayerTargetType.Player;

    public override Fixed affectRadius => 2;

    /// <summary>The target as seen from the ball when its cover was last judged.</summary>
    protected PlayerBallCover ballCover { get; private set; }

    public static PlayerBallCover GenerateSimplePlayerBallCover(FixedVector2 pos, FixedVector2 ballCenter) =>
        PlayerBallCover.Sight(pos, ballCenter);

    /// <summary>Degrees between two lines from the ball, the shorter way round.</summary>
    public static Fixed GetAngleCoverFactor(in PlayerBallCover enemyBallCover, in PlayerBallCover myBallCover)
    {
        Fixed apart = Fixed.Abs(enemyBallCover.angle - myBallCover.angle);
        return apart > 180 ? 360 - apart : apart;
    }

    public override void AtatchAgent(IAgent agent)
    {
        base.AtatchAgent(agent);
        cachedFrame = NotCached;
    }

    public override string ToString() => $"defend Target({actor}, {CenterText})";

    protected static PlayerBallCover SeenFromBall(FixedVector2 point) =>
        GenerateSimplePlayerBallCover(point, TSMatch.ball.center);

    protected void RefreshBallCover()
    {
        if (cachedFrame != TSMatch.totalFrames)
        {
            cachedFrame = TSMatch.totalFrames;
            ballCover = SeenFromBall(center);
        }
    }

    /// <param name="deadOnAngle">Degrees within which the agent counts as exactly on the line.</param>
    protected Fixed Blocking(in PlayerBallCover agentCover, Fixed deadOnAngle)
    {
        Fixed offLine = GetAngleCoverFactor(ballCover, agentCover);
        return offLine > deadOnAngle ? BlockingAngle / offLine : BlockingAngle;
    }
}
