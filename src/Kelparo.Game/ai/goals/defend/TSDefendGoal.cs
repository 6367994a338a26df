namespace Kelparo.Game;

/// <summary>Marks the dangerous opponents while they have the ball, and frees the markers one by one once it is won.</summary>
public sealed class TSDefendGoal(TSTeam team) : BaseBehaviourGoal(team)
{
    /// <summary>Metres from the own goal line at which an opponent is no danger at all.</summary>
    private static readonly Fixed HarmlessDistance = 80;

    /// <summary>Priority lost for each metre that an opponent is behind the ball.</summary>
    private static readonly Fixed BehindBallRelief = 0.15;

    private static readonly Fixed HighestPriority = 2;
    private static readonly Fixed WorthMarking = 1;
    private static readonly Fixed EnoughCover = 1;
    private static readonly Fixed TooMuchCover = 3;

    // A candidate's score is his squared distance from the opponent, plus a burden for each opponent he marks already.
    private static readonly Fixed MarkingBurden = 10;
    private static readonly Fixed WorstScore = 10_000;
    private static readonly Fixed GoodEnoughScore = 3;

    /// <summary>The target of each opponent on the pitch.</summary>
    private readonly OrderedMap<IActor, TSDefendTarget> activeActors = new();

    /// <summary>Takes note of an opponent who has come on.</summary>
    public void AtatchTarget(IActor actorAsTarget)
    {
        if (!activeActors.ContainsKey(actorAsTarget))
        {
            var target = new TSDefendTarget(actorAsTarget);
            AtatchTarget(target);
            activeActors.Set(actorAsTarget, target);
        }
    }

    /// <summary>Forgets an opponent who has gone off. His markers keep their focus, which weighs nothing from now on.</summary>
    public void RemoveTarget(IActor actorAsTarget)
    {
        if (activeActors.Get(actorAsTarget) is { } target)
        {
            RemoveTarget(target);
            activeActors.Remove(actorAsTarget);
        }
    }

    public override void UpdateTargets()
    {
        foreach ((IBehaviourTarget target, _) in targetsList)
        {
            tmpPriorityFactors.Add(DangerAt(target.center.x));
        }

        ApplyPriorities();
        if (TSMatch.lastBallOwner is not { } lastOwner)
        {
            return;
        }

        if (!IsOurs(lastOwner))
        {
            MarkOpponents();
        }
        else if (!TryReleasePlayers(SlotTarget.Attack) && !TryReleasePlayers(SlotTarget.MF))
        {
            TryReleasePlayers(SlotTarget.Back);
        }
    }

    /// <summary>Frees the first marker of a line; false when it has none.</summary>
    public bool TryReleasePlayers(SlotTarget st)
    {
        foreach (TSTacticSlot slot in SlotsOf(st))
        {
            if (slot.player?.GetTargetsCount(this) > 0)
            {
                slot.player.RemoveFocus(this);
                return true;
            }
        }

        return false;
    }

    public override void Clear() => ReleaseWholeSide();

    public override string ToString() => "DefendGoal";

    private Fixed DangerAt(Fixed x)
    {
        Fixed goalLine = TSMatch.fieldTacticSize.x * Fixed.Half * team.currentSide;
        Fixed nearness = 3 * (1 - Fixed.Abs(goalLine - x) / HarmlessDistance);
        Fixed behindBall = (TSMatch.ball.center.x - x) * team.currentSide;
        return Fixed.Clamp(nearness * nearness - Fixed.Max(0, BehindBallRelief * behindBall), 0, HighestPriority);
    }

    private void MarkOpponents()
    {
        foreach (PlayerBallCover sighting in team.enemyTeam.tactic.coverList)
        {
            if (TSMatch.GetPlayer(sighting.playerID) is { } opponent && activeActors.Get(opponent) is { } target)
            {
                Mark(opponent, target);
            }
        }

        team.activePlayer?.RemoveFocus(this);
    }

    private void Mark(TSSoccerPlayer opponent, TSDefendTarget target)
    {
        Fixed priority = GetPriority(target);
        bool isWorthMarking = priority >= WorthMarking;
        if (isWorthMarking)
        {
            if (target.GetCoverFator(priority, actor: null, ignoreTime: false) < EnoughCover && !opponent.isActivePlayer)
            {
                FindMarker(target)?.AddFocus(this, target);
            }

            if (target.agentCount > 1 && target.GetCoverFator(priority, actor: null, ignoreTime: true) > TooMuchCover)
            {
                WeakestMarker(target, priority).RemoveFocus(this, target);
            }
        }

        foreach (IAgent marker in target.agents)
        {
            if (!isWorthMarking || target.GetCoverFator(priority, marker, ignoreTime: false) < EnoughCover)
            {
                marker.RemoveFocus(this, target);
            }
        }
    }

    private TSSoccerPlayer? FindMarker(TSDefendTarget target)
    {
        TSSoccerPlayer? best = null;
        Fixed bestScore = WorstScore;
        foreach (TSSoccerPlayer player in team.playersOnField)
        {
            Fixed burden = MarkingBurden * player.GetTargetsCount(this);
            Fixed score = FixedVector2.DistanceSquared(player.center, target.center) + burden;
            if (score < bestScore && CanTakeOn(player, target))
            {
                (best, bestScore) = (player, score);
                if (score < GoodEnoughScore)
                {
                    break;
                }
            }
        }

        return best;
    }

    /// <summary>A footballer marks two opponents at most, or one while he also shields the goal.</summary>
    private bool CanTakeOn(TSSoccerPlayer player, TSDefendTarget target)
    {
        int limit = player.GetTargetsCount(team.teamAI.coverGateGoal) == 0 ? 2 : 1;
        return player.isAwailable && !player.isGoalKeeper && !target.IsAttached(player) && player.GetTargetsCount(this) < limit;
    }

    private static IAgent WeakestMarker(TSDefendTarget target, Fixed priority)
    {
        ReadOnlySpan<IAgent> markers = target.agents;
        IAgent weakest = markers[0];
        Fixed lowest = Fixed.MaxValue;
        foreach (IAgent marker in markers)
        {
            Fixed cover = target.GetCoverFator(priority, marker, ignoreTime: false);
            if (cover < lowest)
            {
                (weakest, lowest) = (marker, cover);
            }
        }

        return weakest;
    }
}
