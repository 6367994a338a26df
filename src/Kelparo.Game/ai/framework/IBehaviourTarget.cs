namespace Kelparo.Game;

/// <summary>One thing to be covered. It knows its agents, and tells each where it would like him to be.</summary>
public interface IBehaviourTarget : IEnumerable<IActor>
{
    FixedVector2 center { get; }

    PlayerTargetType targetType { get; }

    IActor actor { get; }

    Fixed affectRadius { get; }

    /// <summary>Seconds for which a freshly attached agent gets credit just for being on his way.</summary>
    Fixed coverTimeTreshold { get; }

    /// <summary>The attached agents at this moment, in a buffer that the next call overwrites.</summary>
    ReadOnlySpan<IAgent> agents { get; }

    /// <summary>How many agents are attached, without copying them out.</summary>
    int agentCount { get; }

    /// <summary>The first of <see cref="agents"/>, without copying them out; null when there is none.</summary>
    IAgent? firstAgent { get; }

    /// <summary>Of two targets whose wishes meet, the one with the higher value blends their positions.</summary>
    int normilizePriority { get; }

    void AtatchAgent(IAgent agent);

    void RemoveAgent(IAgent agent);

    bool IsAttached(IAgent agent);

    /// <summary>How well the target is covered for its priority, by one actor or, given none, by all of its agents.</summary>
    Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime);

    Fixed GetCoverFator(Fixed priority, IActor? actor, bool ignoreTime);

    /// <summary>What the target wishes of the actor.</summary>
    GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function);

    GoalInfo GetWeight(IActor actor, IBehaviourGoal goal);

    FixedVector2 GetGoalPosition(IActor actor, IBehaviourGoal goal);

    /// <summary>Blends the wishes so far with the next one.</summary>
    FixedVector2 AddNormilizePos(in GoalInfo prevInfo, in GoalInfo nextInfo);
}
