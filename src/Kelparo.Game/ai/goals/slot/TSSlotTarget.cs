namespace Kelparo.Game;

/// <summary>A slot of the formation, which pulls its footballers to it and leans the way the opponents are running.</summary>
public sealed class TSSlotTarget(TSTacticSlot slot) : BaseBehaviourTarget(slot)
{
    private static readonly Fixed OnTheSpotCover = 100;

    /// <summary>With several footballers on one slot, each counts this much for every one of them.</summary>
    private static readonly Fixed CrowdingFactor = 0.7;

    /// <summary>How much harder a slot pulls its own footballer than a borrowed one.</summary>
    private static readonly Fixed OwnSlotPull = 5;

    /// <summary>Outweighs every other duty while the ball is held or out of play.</summary>
    private static readonly Fixed HoldShapeWeight = 5000;

    private static readonly Fixed KeeperLean = 0.1;

    public TSTacticSlot slot { get; } = slot;

    public TSSoccerPlayer? mainActor => slot.player;

    public override Fixed coverTimeTreshold => 7;

    public override PlayerTargetType targetType => PlayerTargetType.Slot;

    public override Fixed affectRadius => slot.radius;

    public override Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime)
    {
        Fixed cover = AIFactors.coverTimeOutPower * (GraceLeft(coverTime, ignoreTime) / coverTimeTreshold);
        if (actor is not null)
        {
            return (cover + CoverBy(actor, function)) / priority;
        }

        foreach (IAgent agent in attachedAgents)
        {
            cover += CoverBy(agent, function);
        }

        return cover / priority;
    }

    public override GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function)
    {
        FixedVector2 lean = goal.team.enemyTeam.ControlledVelocity();
        FixedVector2 position = center + (slot.slotTarget == SlotTarget.Keeper ? lean * KeeperLean : lean);
        if (TSMatch.ball.isBallLocked && TSMatch.gameState == GameState.PlayState)
        {
            return WishToStandAt(position, HoldShapeWeight);
        }

        Fixed priority = goal.GetPriority(this);
        Fixed cover = GetCoverFator(priority, actor, ignoreTime: true);
        Fixed pull = 1 + 2 / Fixed.Max(cover, 1) + (actor == mainActor ? OwnSlotPull : 0);
        return WishToStandAt(position, priority * pull);
    }

    public override string ToString() => $"slot({slot.slotID}, {CenterText})";

    private Fixed CoverBy(IActor agent, IFunction function)
    {
        Fixed crowding = attachedAgents.Count > 1 ? CrowdingFactor * attachedAgents.Count : Fixed.One;
        Fixed distanceSquared = FixedVector2.DistanceSquared(agent.center, center);
        return crowding
            * (distanceSquared > OnTheSpot ? function.GetValue(AIFactors.Slot_sqrTargetSize / distanceSquared) : OnTheSpotCover);
    }
}
