namespace Kelparo.Game;

/// <summary>One duty of a side. It ranks its targets and decides which footballers see to them.</summary>
public interface IBehaviourGoal : IAIBehaviour
{
    /// <summary>The targets and their priorities at this moment, in a buffer that the next call overwrites.</summary>
    ReadOnlySpan<PriorityTarget> targets { get; }

    TSTeam team { get; }

    /// <summary>0 for a target that is not this goal's.</summary>
    Fixed GetPriority(IBehaviourTarget target);

    void AtatchTarget(IBehaviourTarget target);

    void RemoveTarget(IBehaviourTarget target);

    void GetTargets(PriorityTarget[] dst);

    /// <summary>Sends one more of these agents to a target that is poorly covered.</summary>
    void CoverTarget(ReadOnlySpan<IAgent> agents, IBehaviourTarget target, Fixed priority);

    /// <summary>Takes an agent away from a target that has more than it needs.</summary>
    void OptimizeAgents(IBehaviourTarget target, Fixed priority);

    void Clear();
}
