namespace Kelparo.Game;

/// <summary>The side's own goal, shielded by standing on the ball's way to it.</summary>
public sealed class TSCoverGateTarget(TSTeam team) : ShieldTarget(team)
{
    /// <summary>Squared metres from the goal at which an agent is just close enough to count once.</summary>
    private static readonly Fixed ReachSquared = 100;

    private static readonly Fixed DeadOnAngle = 0.01;

    /// <summary>Squared metres from the ball within which he stops shielding and goes for it.</summary>
    private static readonly Fixed PounceRangeSquared = 9;

    private static readonly Fixed PounceSeconds = 0.3;

    /// <summary>Metres from goal at which the shield stands as far off the ball as it ever does.</summary>
    private static readonly Fixed FarFromGoal = 60;

    /// <summary>Divided by the metres between the ball and the defensive line, this gives the pull.</summary>
    private static readonly Fixed Alarm = 3000;

    private static readonly Fixed HighestAlarm = 500;

    public override Fixed coverTimeTreshold => 6;

    public override Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime)
    {
        RefreshBallCover();
        Fixed grace = GraceLeft(coverTime, ignoreTime) / coverTimeTreshold;
        if (actor is not null)
        {
            return CoverBy(actor, function) / priority + grace;
        }

        Fixed cover = 0;
        foreach (IAgent agent in attachedAgents)
        {
            cover += CoverBy(agent, function);
        }

        return cover / priority + grace;
    }

    public override GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function)
    {
        TSTeam team = goal.team;
        TSTacticSlot slot = team.tactic.GetSlot(((TSSoccerPlayer)actor).slotID);
        FixedVector2 threat = ExpectedBall(team.enemyTeam, slot);
        Fixed beforeOurLine = Fixed.Max((team.tactic.offsideLine - threat.x) * team.currentSide, 1);
        Fixed weight = Fixed.Clamp(Alarm / beforeOurLine, 1, HighestAlarm) * ((team.enemyTeam.activePlayer?.speed ?? 0) + 1);
        if (FixedVector2.DistanceSquared(actor.center, threat) < PounceRangeSquared)
        {
            return WishToStandAt(TSMatch.ball.GetBallPositionAt(TSMatch.ball.totalTime + PounceSeconds).XY, weight);
        }

        PlayerBallCover toGoal = GenerateSimplePlayerBallCover(center, threat);
        Fixed remoteness = Fixed.Clamp01(toGoal.distance / FarFromGoal);
        FixedVector2 offset = actor == ((TSCoverGateGoal)goal).centerBackAgent
            ? toGoal.direct * StandOff(remoteness * 3)
            : PlaceInShield(slot, remoteness, team.currentSide).Rotate(toGoal.angle);
        return WishToStandAt(threat + offset, weight);
    }

    /// <summary>Metres off the ball.</summary>
    private static Fixed StandOff(Fixed remoteness) => Fixed.Lerp(1, 10, remoteness);

    /// <summary>Defenders watch the ball itself; the others look further ahead the further out its carrier is.</summary>
    private FixedVector2 ExpectedBall(TSTeam opponents, TSTacticSlot slot) =>
        slot.slotTarget != SlotTarget.Back && opponents.activePlayer is { } carrier
            ? opponents.BallCarriedFor(Fixed.Lerp(0.2, 1.7, Fixed.Abs(carrier.center.x - center.x) / 100))
            : TSMatch.ball.center;

    /// <summary>A small copy of the formation laid along the ball's way to goal: x toward the goal, y to its left.</summary>
    private FixedVector2 PlaceInShield(TSTacticSlot slot, Fixed remoteness, Fixed side)
    {
        bool dropsOff = slot.slotTarget == SlotTarget.Back && remoteness > 0.4;
        return new FixedVector2(
            StandOff(dropsOff ? remoteness * 2 : remoteness) + slot.position.x * 0.1 * side,
            attachedAgents.Count > 1 ? slot.position.y * 0.2 : 0);
    }

    private Fixed CoverBy(IActor agent, IFunction function)
    {
        Fixed distanceSquared = FixedVector2.DistanceSquared(agent.center, center);
        Fixed closeness = distanceSquared > OnTheSpot ? function.GetValue(ReachSquared / distanceSquared) : ReachSquared;
        return Blocking(SeenFromBall(agent.center), DeadOnAngle) + closeness;
    }
}
