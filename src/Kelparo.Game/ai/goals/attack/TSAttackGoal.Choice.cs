namespace Kelparo.Game;

public sealed partial class TSAttackGoal
{
    /// <summary>In a pass a footballer has one chance in this many of a new kind of run, and one of a new point for it.</summary>
    private const int RethinkOdds = 10;

    /// <summary>A footballer with no run at all starts one with one chance in this many.</summary>
    private const int StartOdds = 3;

    /// <summary>With more real runs than this under way, those who loiter stay where they are.</summary>
    private const int EnoughRuns = 2;

    // Run lengths in metres.
    private static readonly Fixed ShortestRun = 7;
    private static readonly Fixed LoiterRun = 30;
    private static readonly Fixed WingRun = 50;
    private static readonly Fixed LongestAttackerRun = 100;
    private static readonly Fixed LongestMidfielderRun = 20;
    private static readonly Fixed LongestDefenderRun = 10;

    /// <summary>A slot whose <c>slotSide</c> lies beyond this belongs to a wing.</summary>
    private static readonly Fixed WingLane = 1;

    private static readonly Fixed OutermostLane = 2;

    /// <summary>The footballer last sent down the wing at positive y.</summary>
    private TSSoccerPlayer? upSideLong;

    private TSSoccerPlayer? downSideLong;

    /// <summary>Lets at most one footballer of the line choose another kind of run.</summary>
    public void TryToSetNewZone(SlotTarget slotTarget, ReadOnlySpan<AttackPositionType> types, Fixed distance)
    {
        foreach (TSTacticSlot slot in SlotsOf(slotTarget))
        {
            if (slot.player is not { } player || player == team.activePlayer)
            {
                continue;
            }

            bool hasUsedTheTurn = activeActors.Get(player) is { } run
                ? MaybeRethink(player, run, types, distance)
                : MaybeStart(player, types, distance);
            if (hasUsedTheTurn)
            {
                return;
            }
        }
    }

    /// <summary>The outermost midfielders go down the wing whenever they have nothing better to do.</summary>
    public void TrySideLongZone()
    {
        foreach (TSTacticSlot slot in SlotsOf(SlotTarget.MF))
        {
            if (Fixed.Abs(slot.slotSide) <= OutermostLane || slot.player is not { } player)
            {
                continue;
            }

            if (activeActors.Get(player) is not { } run)
            {
                StartRun(player, GetRandomTypeBassedOnPopulation(player, AttackPosition.MSSideLongForceArray), WingRun);
            }
            else if (run.attackPosition.posType == AttackPositionType.None)
            {
                ChooseKind(player, run.attackPosition, AttackPosition.MSSideLongForceArray);
                run.Init(team, player);
            }
        }
    }

    /// <summary>From a random entry on, the first kind that has room and suits the footballer; None at the latest.</summary>
    public AttackPositionType GetRandomTypeBassedOnPopulation(TSSoccerPlayer player, ReadOnlySpan<AttackPositionType> types)
    {
        foreach (AttackPositionType type in types[SyncRandom.Range(1, types.Length)..])
        {
            if (GetCount(type) < AttackPosition.AttackPositionTypeMaxAmount[(int)type] && Validate(player, type))
            {
                return type;
            }
        }

        return types[0];
    }

    /// <summary>Whether the footballer may make such a run. Approving a wing run reserves that wing for him.</summary>
    public bool Validate(TSSoccerPlayer player, AttackPositionType type) => type switch
    {
        AttackPositionType.BackOpen => TSMatch.ballOwner is { isGoalKeeper: false },
        AttackPositionType.SideLong => ClaimWing(player),
        _ => true,
    };

    private void OfferRuns()
    {
        for (int slotID = 0; slotID < TSTactic.SlotCount; slotID++)
        {
            TSSoccerPlayer? player = team.tactic.GetSlot(slotID).player;
            if (player is not null && player != team.activePlayer && !activeActors.ContainsKey(player))
            {
                StartRun(player, AttackPositionType.None, LoiterRun);
            }
        }

        TryToSetNewZone(SlotTarget.Attack, AttackPosition.AttackOptionsHomeZone, LongestAttackerRun);
        TryToSetNewZone(SlotTarget.MF, AttackPosition.MFOptionsHomeZone, LongestMidfielderRun);
        TryToSetNewZone(SlotTarget.Back, AttackPosition.BackOptionsHomeZone, LongestDefenderRun);
        TrySideLongZone();
    }

    private bool MaybeRethink(TSSoccerPlayer player, TSAttackTarget run, ReadOnlySpan<AttackPositionType> types, Fixed distance)
    {
        switch (SyncRandom.Range(0, RethinkOdds))
        {
            case 0 when run.attackPosition.posType == AttackPositionType.None && attackActiveAmount > EnoughRuns:
                return true;
            case 0:
                ChooseKind(player, run.attackPosition, types);
                run.attackPosition.distance = SyncRandom.Range(ShortestRun, distance);
                run.Init(team, player);
                return true;
            case 1:
                run.Init(team, player);
                return false;
            default:
                return false;
        }
    }

    private bool MaybeStart(TSSoccerPlayer player, ReadOnlySpan<AttackPositionType> types, Fixed distance)
    {
        if (SyncRandom.Range(0, StartOdds) != 0)
        {
            return false;
        }

        StartRun(player, GetRandomTypeBassedOnPopulation(player, types), SyncRandom.Range(distance / 2, distance));
        return true;
    }

    private void ChooseKind(TSSoccerPlayer player, AttackPosition position, ReadOnlySpan<AttackPositionType> types)
    {
        RemoveCount(position.posType);
        position.posType = GetRandomTypeBassedOnPopulation(player, types);
        AddCount(position.posType);
    }

    private bool ClaimWing(TSSoccerPlayer player)
    {
        TSTacticSlot slot = team.tactic.GetSlot(player.slotID);
        if (slot.slotTarget is not (SlotTarget.Attack or SlotTarget.MF) || Fixed.Abs(slot.slotSide) <= WingLane)
        {
            return false;
        }

        ref TSSoccerPlayer? winger = ref slot.slotSide > 0 ? ref upSideLong : ref downSideLong;
        if (winger is not null && activeActors.Get(winger)?.attackPosition.posType == AttackPositionType.SideLong)
        {
            return false;
        }

        winger = player;
        return true;
    }
}
