namespace Kelparo.Game;

/// <summary>
/// Keeps the formation's shape. Every footballer focuses his own slot; a slot left open borrows a second one, and gives him
/// back once it is well covered.
/// </summary>
public sealed class TSGoalSlot : BaseBehaviourGoal
{
    private static readonly Fixed InitialPriority = 0.1;

    /// <summary>Times a slot's radius, the squared metres from the ball within which the slot has its full priority.</summary>
    private static readonly Fixed BallAttraction = 75;

    /// <summary>The share of its priority that a slot keeps however far away the ball is.</summary>
    private static readonly Fixed FarFromBallFactor = 0.6;

    private static readonly Fixed WorstScore = 99_999;

    // Those who could be lent to a slot, and their squared distances from it.
    private readonly List<IAgent> cacheAgents = new(TSTactic.SlotCount);
    private readonly List<Fixed> cacheCoverDistance = new(TSTactic.SlotCount);

    public TSGoalSlot(TSTeam team) : base(team) => baseFunction = new SlotFunction();

    public override void AtatchTarget(IBehaviourTarget target) => targetsList.Set(target, InitialPriority);

    public override void UpdateTargets()
    {
        // Cover is judged by the priorities as they stood before this pass.
        ReadOnlySpan<PriorityTarget> before = targets;
        for (int index = 0; index < before.Length; index++)
        {
            var target = (TSSlotTarget)before[index].target;
            Fixed factor = index == 0 ? AIFactors.slot_goalKeeperPriority : NearnessToBall(target);
            tmpPriorityFactors.Add(factor * Importance(target.slot.slotTarget));
        }

        ApplyPriorities();
        foreach ((IBehaviourTarget target, Fixed priority) in before)
        {
            Rebalance((TSSlotTarget)target, priority);
        }

        if (TSMatch.gameState == GameState.Freekick)
        {
            KeepWallTogether();
        }
    }

    /// <summary>Lends the nearest and least needed of those who have only their own slot to mind.</summary>
    public override void CoverTarget(ReadOnlySpan<IAgent> agents, IBehaviourTarget target, Fixed priority)
    {
        ListCandidates(agents, target);

        IAgent? best = null;
        Fixed bestScore = WorstScore;
        for (int index = 0; index < cacheAgents.Count; index++)
        {
            Fixed score = cacheCoverDistance[index] / 3 + cacheAgents[index].GetTargetsPriority(this) * 3;
            if (score < bestScore)
            {
                (best, bestScore) = (cacheAgents[index], score);
            }
        }

        best?.AddFocus(this, target);
    }

    /// <summary>Sends back the first borrowed footballer, unless he is all the slot has.</summary>
    public override void OptimizeAgents(IBehaviourTarget target, Fixed priority)
    {
        ReadOnlySpan<IAgent> agents = target.agents;
        if (agents.Length > 1)
        {
            IAgent borrowed = agents[0] == ((TSSlotTarget)target).mainActor ? agents[1] : agents[0];
            borrowed.RemoveFocus(this, target);
        }
    }

    public override string ToString() => "SlotGoal";

    private static Fixed NearnessToBall(TSSlotTarget target)
    {
        Fixed distanceSquared = FixedVector2.DistanceSquared(target.center, TSMatch.ball.center);
        return Fixed.Clamp(BallAttraction * target.affectRadius / distanceSquared, FarFromBallFactor, Fixed.One);
    }

    private static Fixed Importance(SlotTarget line) => line switch
    {
        SlotTarget.Back => 2,
        SlotTarget.MF => 0.3,
        _ => 1,
    };

    private void ListCandidates(ReadOnlySpan<IAgent> agents, IBehaviourTarget target)
    {
        cacheAgents.Clear();
        cacheCoverDistance.Clear();
        foreach (IAgent agent in agents)
        {
            if (!target.IsAttached(agent) && agent.isAwailable && agent.GetTargetsCount(this) == 1)
            {
                cacheAgents.Add(agent);
                cacheCoverDistance.Add(FixedVector2.DistanceSquared(agent.center, target.center));
            }
        }
    }

    private void Rebalance(TSSlotTarget target, Fixed priority)
    {
        // Judged by its own footballer, or by everybody attached when it has none.
        Fixed cover = target.GetCoverFator(priority, target.mainActor, ignoreTime: true);
        bool mayNeedHelp = target.mainActor is null || cover < AIFactors.slot_coverMinimum;
        if (mayNeedHelp && target.GetCoverFator(priority, actor: null, ignoreTime: false) < AIFactors.slot_coverMinimum)
        {
            CoverTarget(team.playersOnField, target, priority);
        }
        else if (cover > AIFactors.slot_coverMaximum)
        {
            OptimizeAgents(target, priority);
        }
    }

    /// <summary>A footballer in the wall minds no slot but his own.</summary>
    private void KeepWallTogether()
    {
        foreach (TSSoccerPlayer player in team.playersOnField)
        {
            TSTacticSlot ownSlot = team.tactic.GetSlot(player.slotID);
            if (!ownSlot.isWall || player.focusList.Get(this) is not { } focused)
            {
                continue;
            }

            foreach (IBehaviourTarget target in focused)
            {
                if (target.actor != ownSlot)
                {
                    player.RemoveFocus(this, target);
                }
            }
        }
    }
}
