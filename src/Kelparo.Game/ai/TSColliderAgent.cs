namespace Kelparo.Game;

/// <summary>The AI side of a footballer: the targets he focuses, and the one place and facing their wishes come to.</summary>
public abstract partial class TSColliderAgent : TSSimpleCircleCollider, IAgent
{
    /// <summary>The targets he focuses in each goal. An entry stays, even when empty, until all focus is dropped.</summary>
    public readonly OrderedMap<IBehaviourGoal, OrderedSet<IBehaviourTarget>> focusList = new();

    /// <summary>A set ready for each goal, so that taking up a duty allocates nothing.</summary>
    private readonly Stack<OrderedSet<IBehaviourTarget>> spareSets =
        new(Enumerable.Range(0, TSTeamAI.GoalCount).Select(_ => new OrderedSet<IBehaviourTarget>()));

    /// <summary>Reserved for a target that outweighs all others; no goal names one.</summary>
    public IBehaviourTarget? hotTarget => null;

    public abstract bool isAwailable { get; }

    public int GetTargetsCount(IBehaviourGoal? goal) => goal is null ? 0 : focusList.Get(goal)?.Count ?? 0;

    public Fixed GetTargetsPriority(IBehaviourGoal goal)
    {
        Fixed sum = 0;
        if (focusList.Get(goal) is { } targets)
        {
            foreach (IBehaviourTarget target in targets)
            {
                sum += goal.GetPriority(target);
            }
        }

        return sum;
    }

    public IBehaviourTarget? GetFirstTarget(IBehaviourGoal goal) => focusList.Get(goal)?.First;

    public List<IBehaviourTarget> GetAllGoalFocus(IBehaviourGoal goal) => focusList.Get(goal) is { } targets ? [.. targets] : [];

    /// <summary>Focusing a target again restarts its cover time.</summary>
    public void AddFocus(IBehaviourGoal goal, IBehaviourTarget target)
    {
        if (focusList.Get(goal) is not { } targets)
        {
            targets = spareSets.Count > 0 ? spareSets.Pop() : new OrderedSet<IBehaviourTarget>();
            focusList.Set(goal, targets);
        }

        targets.Add(target);
        target.AtatchAgent(this);
    }

    public void RemoveFocus(IBehaviourGoal goal, IBehaviourTarget target)
    {
        if (focusList.Get(goal) is { } targets)
        {
            targets.Remove(target);
            target.RemoveAgent(this);
        }
    }

    public void RemoveFocus(IBehaviourGoal goal)
    {
        if (focusList.Get(goal) is { } targets)
        {
            Leave(targets);
        }
    }

    public void RemoveAllFocus()
    {
        foreach ((_, OrderedSet<IBehaviourTarget> targets) in focusList)
        {
            Leave(targets);
            spareSets.Push(targets);
        }

        focusList.Clear();
    }

    private void Leave(OrderedSet<IBehaviourTarget> targets)
    {
        foreach (IBehaviourTarget target in targets)
        {
            target.RemoveAgent(this);
        }

        targets.Clear();
    }
}
