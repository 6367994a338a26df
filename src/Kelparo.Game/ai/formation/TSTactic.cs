namespace Kelparo.Game;

/// <summary>A side's formation during a match: eleven slots whose positions follow the ball and the state of the game.</summary>
public sealed partial class TSTactic : SimComponent
{
    public const int SlotCount = 11;

    /// <summary>Steps between two placings of the slots.</summary>
    private const int UpdatePeriod = 10;

    private const int JitterCount = 100;

    /// <summary>Metres, on each axis, by which a slot may stray at a set piece.</summary>
    private const int JitterReach = 4;

    public TSTeamAI _teamAI = null!;

    /// <summary>Each line's slots, indexed by <see cref="SlotTarget"/>.</summary>
    private readonly TSTacticSlot[][] slotsByTarget = new TSTacticSlot[Enum.GetValues<SlotTarget>().Length][];

    /// <summary>Drawn once a match, so that footballers keep their places while a set piece is awaited.</summary>
    private readonly FixedVector2[] randomVectors = new FixedVector2[JitterCount];

    public TSTacticSlot[] slots { get; private set; } = new TSTacticSlot[SlotCount];

    public TSTeamAI teamAI => _teamAI;

    public TSStrategy? strategy { get; private set; }

    public TacticType tacticType { get; private set; }

    /// <summary>The sign of the x of the side's own goal line.</summary>
    public Fixed side => team.currentSide;

    private TSTeam team => teamAI.team;

    public void SetTacticType(TacticType type) => tacticType = type;

    /// <summary>Takes a copy of one of the game's formations.</summary>
    public void SetUpSlots(int tacticID)
    {
        slots = Array.ConvertAll(GameController.Instance.tactics[tacticID].slots, slot => slot.Copy());
        for (int slotID = 0; slotID < slots.Length; slotID++)
        {
            slots[slotID].slotID = slotID;
        }

        foreach (SlotTarget line in Enum.GetValues<SlotTarget>())
        {
            slotsByTarget[(int)line] = Array.FindAll(slots, slot => slot.slotTarget == line);
        }
    }

    public TSTacticSlot GetSlot(int slotID) => slots[slotID];

    public FixedVector2 GetSlotPos(int slotID) => slots[slotID].position;

    public TSTacticSlot GetFirstSlot(SlotTarget type) => SlotsOf(type)[0];

    /// <summary>A line's slots, which stay the same for the whole match.</summary>
    public ReadOnlySpan<TSTacticSlot> SlotsOf(SlotTarget type) => slotsByTarget[(int)type];

    public void ClearWallSlots()
    {
        foreach (TSTacticSlot slot in slots)
        {
            slot.isWall = false;
        }
    }

    protected override void OnSimulationStart()
    {
        strategy = new TSBaseStrategy();
        foreach (ref FixedVector2 jitter in randomVectors.AsSpan())
        {
            jitter.x = SyncRandom.Range(-JitterReach, JitterReach);
            jitter.y = SyncRandom.Range(-JitterReach, JitterReach);
        }
    }

    protected override void OnStep()
    {
        if (TSMatch.totalFrames % UpdatePeriod == 0)
        {
            UpdateSlotPositions(BallFraction());
            UpdateCoverList();
        }
    }

    protected override StateHasher TrackState(StateHasher state)
    {
        state.Add(tacticOffsideLine);
        state.Add(offsideLine);
        return state;
    }

    /// <summary>The ball from -0.5 to 0.5 on each axis; x = -0.5 is the side's own goal line.</summary>
    private FixedVector2 BallFraction()
    {
        FixedVector2 ball = TSMatch.ball.center;
        FixedVector2 size = TSMatch.fieldTacticSize;
        return new(-Fixed.Clamp(ball.x / size.x, -0.5, 0.5) * side, Fixed.Clamp(ball.y / size.y, -0.5, 0.5));
    }
}
