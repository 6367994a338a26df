namespace Kelparo.Game;

/// <summary>
/// The team editor over a side in a match. It notes where the player would like his footballers, but the match takes no
/// such orders, so no screen opens it.
/// </summary>
public sealed class TeamGamePlayPopUp : PopUpWindow
{
    /// <summary>The slot number that stands for the bench.</summary>
    private const int Benched = ClubManagment.StartersCount;

    public readonly List<TacticPlayerPanel> allPlayerPanels = [];
    public UiRect dragContainer = null!;
    public TacticSlotPanel[] slots = [];
    public ITemplate<TacticPlayerPanel> cardTemplate = null!;
    public UiRect supPanel = null!;
    public ScrollView supScrollRect = null!;
    public TacticPlayerPanel? sellectedPanel;
    public Vector2 xRange = new(580, 590);
    public Vector2 yRange = new(-520, 400);
    public TSTeam? team;

    /// <summary>The wished-for slot of each footballer, by network id.</summary>
    public readonly Dictionary<long, int> preSendData = [];

    private readonly CardHold hold = new();

    public void InitClubData(TSTeam team)
    {
        this.team = team;
        preSendData.Clear();
    }

    public void UpdateSlotPositions()
    {
        // On copies: the match steers its footballers by the positions of these very slots.
        foreach ((TacticSlotPanel panel, TSTacticSlot slot) in slots.Zip(team?.tactic.slots ?? []))
        {
            panel.Rect.Position = FormationBoard.Place(slot.Copy(), xRange, yRange, outfieldLift: 0);
        }
    }

    public void OnPointDownCallBack(TacticPlayerPanel panel)
    {
        if (hold.CanArm && sellectedPanel is null)
        {
            hold.testedPanel = panel;
        }
    }

    public void SetPlayerIntoSup(long networkID) => preSendData[networkID] = Benched;

    public void SetPlayerInSlot(long networkID, int slotID) => preSendData[networkID] = slotID;

    /// <summary>Two footballers cannot trade places during a match.</summary>
    public void SwitchPlayes(TacticPlayerPanel first, TacticPlayerPanel second)
    {
    }

    public void SetPlayerPanelIntoSlot(TacticPlayerPanel panel, int slotID)
    {
        slots[slotID].Seat(panel);
        SetPlayerInSlot(panel.playerGameData.networkID, slotID);
    }

    public void SetPlayerPanelIntoSup(TacticPlayerPanel panel) => FormationBoard.Bench(panel, supPanel);

    public void SendTeamData() => preSendData.Clear();

    public TacticPlayerPanel? GetClosestPlayerPanel(TacticPlayerPanel ignore, Vector2 pointer, out float squaredDistance) =>
        FormationBoard.Closest(allPlayerPanels.Where(card => card != ignore), pointer, out squaredDistance);

    public TacticSlotPanel? GetClosestSlotPanel(Vector2 pointer, out float squaredDistance) =>
        FormationBoard.Closest(slots, pointer, out squaredDistance);

    protected override void OnFrame()
    {
        UpdateSlotPositions();
        if (Input.WasReleased(Key.Pointer))
        {
            hold.Release();
        }
        else if (sellectedPanel is null && hold.testedPanel is not null)
        {
            Log.Info($"holdDuration={hold.holdDuration}");
            sellectedPanel = hold.Continue(Pointer.Position);
            sellectedPanel?.Rect.MoveInto(dragContainer);
        }
    }
}
