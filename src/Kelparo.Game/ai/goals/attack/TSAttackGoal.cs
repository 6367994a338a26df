namespace Kelparo.Game;

/// <summary>
/// Gives each footballer a run to make while the side has the ball, and calls the runs off one by one once it is lost.
/// </summary>
public sealed partial class TSAttackGoal(TSTeam team) : BaseBehaviourGoal(team)
{
    private const int KindCapacity = 20;

    /// <summary>Metres ahead of or behind the ball at which a run reaches its highest priority.</summary>
    private static readonly Fixed HighestPriority = 3;

    /// <summary>Who is making which run.</summary>
    private readonly OrderedMap<TSSoccerPlayer, TSAttackTarget> activeActors = new();

    private readonly int[] attackTypeCounts = new int[KindCapacity];

    /// <summary>Runs come and go all match, so their targets are made once and reused.</summary>
    private readonly Stack<TSAttackTarget> spareRuns = new(Enumerable.Range(0, TSTactic.SlotCount).Select(_ => NewRun()));

    /// <summary>How many runs are of a kind other than None.</summary>
    public int attackActiveAmount { get; private set; }

    public int GetCount(AttackPositionType type) => attackTypeCounts[(int)type];

    public void AddCount(AttackPositionType type) => ChangeCount(type, +1);

    public void RemoveCount(AttackPositionType type) => ChangeCount(type, -1);

    public override void AtatchTarget(IBehaviourTarget target)
    {
        base.AtatchTarget(target);
        AddCount(((TSAttackTarget)target).attackPosition.posType);
    }

    public override void RemoveTarget(IBehaviourTarget target)
    {
        base.RemoveTarget(target);
        RemoveCount(((TSAttackTarget)target).attackPosition.posType);
    }

    public override void UpdateTargets()
    {
        foreach ((IBehaviourTarget target, _) in targetsList)
        {
            tmpPriorityFactors.Add(Fixed.Clamp(Fixed.Abs(target.center.x - TSMatch.ball.center.x), 1, HighestPriority));
        }

        ApplyPriorities();
        if (TSMatch.lastBallOwner is { } lastOwner)
        {
            if (IsOurs(lastOwner))
            {
                OfferRuns();
            }
            else if (CallBackOne(SlotTarget.Back) || CallBackOne(SlotTarget.MF) || CallBackOne(SlotTarget.Attack))
            {
                return;
            }
        }

        if (team.activePlayer is { } controlled)
        {
            TryEndRun(controlled);
        }
    }

    public override void Clear()
    {
        foreach ((TSSoccerPlayer player, TSAttackTarget run) in activeActors)
        {
            player.RemoveFocus(this);
            Retire(run);
        }

        activeActors.Clear();
    }

    public override string ToString() => "AttackGoal";

    private static TSAttackTarget NewRun() => new(new AttackPosition());

    private void ChangeCount(AttackPositionType type, int change)
    {
        attackTypeCounts[(int)type] += change;
        if (type != AttackPositionType.None)
        {
            attackActiveAmount = Math.Clamp(attackActiveAmount + change, 0, TSTactic.SlotCount);
        }
    }

    /// <summary>Ends the first run of the line. A defender's is ended even when he is the controlled footballer.</summary>
    private bool CallBackOne(SlotTarget line)
    {
        foreach (TSTacticSlot slot in SlotsOf(line))
        {
            if (slot.player is { } player && (line == SlotTarget.Back || player.isAwailable) && TryEndRun(player))
            {
                return true;
            }
        }

        return false;
    }

    private void StartRun(TSSoccerPlayer player, AttackPositionType type, Fixed distance)
    {
        TSAttackTarget run = spareRuns.Count > 0 ? spareRuns.Pop() : NewRun();
        run.attackPosition.Reset(type, distance);
        AtatchTarget(run);
        run.Init(team, player);
        player.AddFocus(this, run);
        activeActors.Set(player, run);
    }

    private bool TryEndRun(TSSoccerPlayer player)
    {
        if (activeActors.Get(player) is not { } run)
        {
            return false;
        }

        player.RemoveFocus(this, run);
        Retire(run);
        activeActors.Remove(player);
        return true;
    }

    private void Retire(TSAttackTarget run)
    {
        RemoveTarget(run);
        spareRuns.Push(run);
    }
}
