namespace Kelparo.Game;

/// <summary>An opponent to be marked: closely, and from the side of the ball.</summary>
public sealed class TSDefendTarget(IActor opponent) : ShieldTarget(opponent)
{
    /// <summary>Metres from his opponent at which a marker stands.</summary>
    private static readonly Fixed MarkingDistance = 2;

    /// <summary>Squared metres at which a marker is just close enough to count once.</summary>
    private static readonly Fixed ReachSquared = 50;

    private static readonly Fixed DeadOnAngle = 0.05;

    /// <summary>Seconds of grace that are worth one full cover.</summary>
    private static readonly Fixed GracePerCover = 4;

    private static readonly Fixed LookAheadSeconds = 2;
    private static readonly Fixed FullPull = 100;
    private static readonly Fixed NegligibleCover = 0.05;
    private static readonly Fixed NegligibleWeight = 0.01;

    /// <summary>When each marker was given the job.</summary>
    private readonly OrderedMap<IActor, Fixed> coverTimes = new();

    public override Fixed coverTimeTreshold => 8;

    public override void AtatchAgent(IAgent agent)
    {
        base.AtatchAgent(agent);
        coverTimes.Set(agent, TSMatch.totalTime);
    }

    public override void RemoveAgent(IAgent agent)
    {
        base.RemoveAgent(agent);
        coverTimes.Remove(agent);
    }

    public override Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime)
    {
        RefreshBallCover();
        if (actor is not null)
        {
            Fixed grace = GraceLeft(coverTimes.Get(actor), ignoreTime || !coverTimes.ContainsKey(actor));
            return CoverBy(actor, function, isJudgedAlone: true) / priority + grace / GracePerCover;
        }

        Fixed cover = 0;
        foreach (IAgent marker in attachedAgents)
        {
            cover += CoverBy(marker, function, isJudgedAlone: false);
        }

        return cover / priority + GraceLeft(coverTime, ignoreTime) / GracePerCover * attachedAgents.Count;
    }

    public override GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function)
    {
        Fixed priority = goal.GetPriority(this);
        FixedVector2 toBall = goal.team.enemyTeam.BallCarriedFor(LookAheadSeconds) - center;
        Fixed distance = toBall.Length;
        FixedVector2 offset = TSMathHelper.FastNormilize(toBall, distance) * Fixed.Min(MarkingDistance, distance * Fixed.Half);
        return WishToStandAt(center + offset, Fixed.Max(0, PullOn(actor, priority) * priority));
    }

    /// <summary>Blends by angle and distance round the ball, so a marker with other duties still cuts off the pass.</summary>
    public override FixedVector2 AddNormilizePos(in GoalInfo prevInfo, in GoalInfo nextInfo)
    {
        if (prevInfo.positionWeight < NegligibleWeight)
        {
            return nextInfo.position;
        }

        if (prevInfo.taget != this && nextInfo.taget != this)
        {
            return TSMatch.ball.center;
        }

        PlayerBallCover markingSpot = ballCover with { distance = Fixed.Max(ballCover.distance - MarkingDistance, 0) };
        (PlayerBallCover from, PlayerBallCover to) = prevInfo.taget == this
            ? (markingSpot, SeenFromBall(nextInfo.position))
            : (SeenFromBall(prevInfo.position), markingSpot);
        Fixed share = ShareOfNext(prevInfo, nextInfo);
        Fixed angle = from.angle * (1 - share) + TSMathHelper.WrapAround(to.angle, from.angle) * share;
        return TSMatch.ball.center + TSMathHelper.GetDirect(angle) * Fixed.Lerp(from.distance, to.distance, share);
    }

    /// <summary>Once the opponent is covered, each marker is pulled only by his share of the work.</summary>
    private Fixed PullOn(IActor marker, Fixed priority)
    {
        Fixed own = GetCoverFator(priority, marker, ignoreTime: true);
        Fixed total = GetCoverFator(priority, actor: null, ignoreTime: true);
        if (total <= 1)
        {
            return FullPull;
        }

        return own < NegligibleCover ? Fixed.One : FullPull / Fixed.Max(total / own, 1);
    }

    private Fixed CoverBy(IActor marker, IFunction function, bool isJudgedAlone)
    {
        Fixed distanceSquared = FixedVector2.DistanceSquared(marker.center, center);
        Fixed closeness = distanceSquared > OnTheSpot ? function.GetValue(ReachSquared / distanceSquared) : ReachSquared;
        PlayerBallCover markerCover = SeenFromBall(marker.center);
        if (ballCover.distance < markerCover.distance)
        {
            // Caught on the wrong side, he is of use to the side only within two metres.
            return isJudgedAlone ? closeness * Fixed.Half : Fixed.Max(1 - distanceSquared / 4, 0);
        }

        Fixed blocking = Blocking(markerCover, DeadOnAngle);
        return closeness > 1 ? blocking + closeness : blocking * closeness;
    }
}
