namespace Kelparo.Game;

/// <summary>While an opponent has the ball, puts footballers between it and the goal: up to three as it nears.</summary>
public sealed class TSCoverGateGoal : BaseBehaviourGoal
{
    private static readonly Fixed LookAheadSeconds = 1.5;

    /// <summary>Metres from goal within which three shield it.</summary>
    private static readonly Fixed ShootingRange = 25;

    /// <summary>Metres from goal within which two do.</summary>
    private static readonly Fixed ThreatRange = 50;

    /// <summary>Metres by which the ball must have passed a footballer for him to count as beaten.</summary>
    private static readonly Fixed BeatenMargin = 1;

    private static readonly Fixed HighestCover = 9_999;

    private readonly TSCoverGateTarget gate;

    public TSCoverGateGoal(TSTeam team) : base(team)
    {
        gate = new TSCoverGateTarget(team);
        AtatchTarget(gate);
    }

    /// <summary>The defender who holds the direct line from the ball to the goal, deeper than the others.</summary>
    public IAgent? centerBackAgent { get; private set; }

    public override void UpdateTargets()
    {
        Fixed distanceToGoal = FixedVector2.Distance(gate.center, team.enemyTeam.BallCarriedFor(LookAheadSeconds));
        targetsList.Set(gate, distanceToGoal);

        TSSoccerPlayer? attacker = TSMatch.ballOwner is { } owner && !IsOurs(owner) ? owner : null;
        foreach (IAgent agent in gate.agents)
        {
            if (attacker is null || IsBeaten(agent))
            {
                Release(agent);
            }
        }

        int wanted = attacker is { isGoalKeeper: false } ? WantedAt(distanceToGoal) : 0;
        while (gate.agentCount > wanted)
        {
            Release(MostDispensable(distanceToGoal));
        }

        int missing = wanted - gate.agentCount;
        if (wanted > 1)
        {
            RecruitDefenders(ref missing);
        }

        RecruitMidfielders(ref missing);
    }

    public override void Clear() => ReleaseWholeSide();

    public override string ToString() => "CoverGate";

    private static int WantedAt(Fixed distance) => distance < ShootingRange ? 3 : distance < ThreatRange ? 2 : 1;

    private bool IsBeaten(IAgent agent) => (TSMatch.ball.center.x - agent.center.x) * team.currentSide > BeatenMargin;

    /// <summary>The controlled footballer, unless a later one covers worse than all before him; else the worst cover.</summary>
    private IAgent MostDispensable(Fixed priority)
    {
        ReadOnlySpan<IAgent> agents = gate.agents;
        IAgent pick = agents[0];
        Fixed lowest = HighestCover;
        foreach (IAgent agent in agents)
        {
            Fixed cover = gate.GetCoverFator(priority, agent, ignoreTime: false);
            if (cover < lowest)
            {
                (pick, lowest) = (agent, cover);
            }
            else if (agent == team.activePlayer)
            {
                pick = agent;
            }
        }

        return pick;
    }

    private void RecruitDefenders(ref int missing)
    {
        foreach (TSTacticSlot slot in SlotsOf(SlotTarget.Back))
        {
            if (missing > 0 && slot.player is { isAwailable: true } defender)
            {
                defender.AddFocus(this, gate);
                centerBackAgent ??= defender;
                missing--;
            }
        }
    }

    private void RecruitMidfielders(ref int missing)
    {
        foreach (TSTacticSlot slot in SlotsOf(SlotTarget.MF))
        {
            if (missing > 0 && slot.player is { isAwailable: true } player && player.GetTargetsCount(team.teamAI.defendGoal) == 0)
            {
                player.AddFocus(this, gate);
                missing--;
            }
        }
    }

    private void Release(IAgent agent)
    {
        if (agent == centerBackAgent)
        {
            centerBackAgent = null;
        }

        agent.RemoveFocus(this, gate);
    }
}
