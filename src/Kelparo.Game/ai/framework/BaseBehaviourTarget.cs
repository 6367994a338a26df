using System.Collections;

namespace Kelparo.Game;

public abstract class BaseBehaviourTarget(IActor actor) : IBehaviourTarget
{
    /// <summary>Squared metres within which an agent is right on a point, and dividing by his distance means nothing.</summary>
    protected static readonly Fixed OnTheSpot = 0.01;

    protected readonly OrderedSet<IAgent> attachedAgents = new();

    private readonly IFunction baseFunction = new LinearFunction();
    private IAgent[] agentsAsArray = new IAgent[TSTactic.SlotCount];

    public IActor actor { get; } = actor;

    public FixedVector2 center => actor.center;

    /// <summary>The match's time at the latest attachment.</summary>
    public Fixed coverTime { get; private set; }

    public virtual int normilizePriority => 0;

    public abstract Fixed coverTimeTreshold { get; }

    public abstract PlayerTargetType targetType { get; }

    public abstract Fixed affectRadius { get; }

    public ReadOnlySpan<IAgent> agents
    {
        get
        {
            if (agentsAsArray.Length < attachedAgents.Count)
            {
                agentsAsArray = new IAgent[attachedAgents.Count];
            }

            int count = 0;
            foreach (IAgent agent in attachedAgents)
            {
                agentsAsArray[count++] = agent;
            }

            return new ReadOnlySpan<IAgent>(agentsAsArray, 0, count);
        }
    }

    public int agentCount => attachedAgents.Count;

    public IAgent? firstAgent => attachedAgents.First;

    /// <summary>The end of a target's text form: its centre in whole metres.</summary>
    protected string CenterText => $"c.x={Fixed.Floor(center.x)} c.y={Fixed.Floor(center.y)}";

    public abstract Fixed GetCoverFator(IFunction function, Fixed priority, IActor? actor, bool ignoreTime);

    public Fixed GetCoverFator(Fixed priority, IActor? actor, bool ignoreTime) =>
        GetCoverFator(baseFunction, priority, actor, ignoreTime);

    public abstract GoalInfo GetWeight(IActor actor, IBehaviourGoal goal, IFunction function);

    public GoalInfo GetWeight(IActor actor, IBehaviourGoal goal) => GetWeight(actor, goal, baseFunction);

    public virtual FixedVector2 GetGoalPosition(IActor actor, IBehaviourGoal goal) => actor.center;

    public virtual void AtatchAgent(IAgent agent)
    {
        attachedAgents.Add(agent);
        coverTime = TSMatch.totalTime;
    }

    public virtual void RemoveAgent(IAgent agent) => attachedAgents.Remove(agent);

    public bool IsAttached(IAgent agent) => attachedAgents.Contains(agent);

    /// <summary>The weighted mean, so that folding a list of wishes gives the weighted mean of them all.</summary>
    public virtual FixedVector2 AddNormilizePos(in GoalInfo prevInfo, in GoalInfo nextInfo)
    {
        Fixed share = ShareOfNext(prevInfo, nextInfo);
        return prevInfo.position * (1 - share) + nextInfo.position * share;
    }

    public IEnumerator<IActor> GetEnumerator()
    {
        foreach (IAgent agent in attachedAgents)
        {
            yield return agent;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected static Fixed ShareOfNext(in GoalInfo prevInfo, in GoalInfo nextInfo)
    {
        Fixed total = prevInfo.positionWeight + nextInfo.positionWeight;
        return total > Fixed.Epsilon ? nextInfo.positionWeight / total : Fixed.One;
    }

    /// <summary>Seconds left of the credit that an agent attached at that time gets for being on his way.</summary>
    protected Fixed GraceLeft(Fixed attachedAt, bool ignoreTime) =>
        ignoreTime ? Fixed.Zero : Fixed.Max(attachedAt + coverTimeTreshold - TSMatch.totalTime, Fixed.Zero);

    /// <summary>A wish for a position that leaves the facing to others.</summary>
    protected GoalInfo WishToStandAt(FixedVector2 position, Fixed weight) => new(weight, 0, position, 0, this);
}
