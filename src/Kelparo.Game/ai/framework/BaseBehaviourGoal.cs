/*
 * Holds a side's targets with their priorities and hands them out as a snapshot, leaving it to
 * subclasses to rank them and choose agents. A target enters at priority zero. UpdateTargets can
 * then fill tmpPriorityFactors with one value per target, in the map's order, and call
 * ApplyPriorities to write them back. The hooks for covering, optimizing, clearing and normalizing
 * do nothing unless overridden.
 */
namespace Kelparo.Game;

public abstract class BaseBehaviourGoal(TSTeam team) : IBehaviourGoal
{
    /// <summary>Each target's priority.</summary>
    protected readonly OrderedMap<IBehaviourTarget, Fixed> targetsList = new();

    /// <summary>The priorities being worked out, in the targets' order, until <see cref="ApplyPriorities"/>.</summary>
    protected readonly List<Fixed> tmpPriorityFactors = new(TSTactic.SlotCount);

    private PriorityTarget[] targetsAsArray = new PriorityTarget[TSTactic.SlotCount];

    public TSTeam team { get; } = team;

    public IFunction? baseFunction { get; protected init; }

    public ReadOnlySpan<PriorityTarget> targets
    {
        get
        {
            if (targetsAsArray.Length < targetsList.Count)
            {
                targetsAsArray = new PriorityTarget[targetsList.Count];
            }

            GetTargets(targetsAsArray);
            // Cut to the current count, because the reused buffer can still hold removed targets
            // beyond it.
            return targetsAsArray.AsSpan(0, targetsList.Count);
        }
    }

    public void GetTargets(PriorityTarget[] dst)
    {
        int index = 0;
        foreach ((IBehaviourTarget target, Fixed priority) in targetsList)
        {
            dst[index++] = new PriorityTarget(target, priority);
        }
    }

    public Fixed GetPriority(IBehaviourTarget target) => targetsList.Get(target);

    public abstract void UpdateTargets();

    public virtual void CoverTarget(ReadOnlySpan<IAgent> agents, IBehaviourTarget target, Fixed priority) { }

    public virtual void OptimizeAgents(IBehaviourTarget target, Fixed priority) { }

    public virtual void Clear() { }

    /// <summary>
    /// Attaching a target again keeps its place but puts its priority back to zero.
    /// </summary>
    public virtual void AtatchTarget(IBehaviourTarget target) => targetsList.Set(target, Fixed.Zero);

    public virtual void RemoveTarget(IBehaviourTarget target) => targetsList.Remove(target);

    public virtual void NormilizeTargets(NormalizedAlgorithm algorithm) { }

    /// <summary>One line of the side's formation.</summary>
    protected ReadOnlySpan<TSTacticSlot> SlotsOf(SlotTarget line) => team.tactic.SlotsOf(line);

    protected void ApplyPriorities()
    {
        int index = 0;
        foreach ((IBehaviourTarget target, _) in targetsList)
        {
            // Overwriting a key already present moves nothing, so the walk stays valid and index
            // keeps matching the target; too few factors would throw here.
            targetsList.Set(target, tmpPriorityFactors[index++]);
        }

        tmpPriorityFactors.Clear();
    }

    protected bool IsOurs(TSSoccerPlayer player) => player.team == team;

    protected void ReleaseWholeSide()
    {
        foreach (TSSoccerPlayer player in team.playersOnField)
        {
            player.RemoveFocus(this);
        }
    }
}
