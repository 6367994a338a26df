/*
 * Checks the connection and the club's record on every frame and switches the tile between a
 * waiting text and a picture of the current tactic. OnStart forces the Waiting state. UpdateState
 * then goes Online once the connection is not overdue, the club is loaded and the team is free.
 * While the tile is online, formation, strategy and dots are redrawn from the club's choices on
 * every frame, so nothing has to announce a change.
 */
namespace Kelparo.Game;

/// <summary>The home screen's tile of the team: formation and strategy, with a dot for every player.</summary>
public sealed class TeamPanel : BasePanel
{
    private const float OutfieldLift = 100;

    public Picture[] slots = [];
    public Label tacticButtonText = null!;
    public Label waitText = null!;
    public Picture strategyImage = null!;
    public Texture[] strategyIcons = [];
    public Label strategyText = null!;
    public string[] strategyTexts = [];

    /// <summary>Indexed by <see cref="SlotTarget"/>.</summary>
    public Color[] slotColors = [];

    public Button button = null!;
    public Vector2 xRange = new(580, 590);
    public Vector2 yRange = new(-520, 400);

    private static bool IsTeamFree =>
        !GameController.isAllowBackendConnect || !MNetworkController.serverController.IsTeamLocked();

    protected override void UpdateState()
    {
        ClubsData? club = GameController.clubManagment.clubData?.data;
        if (panelState == BasePanelState.Online)
        {
            // A locked team does not send the tile back to waiting; it only disables the button in
            // OnFrame. The return below matters because Show would read a club that may be null.
            if (IsConnectionOverdue || club is null)
            {
                SetState(BasePanelState.Waiting);
                return;
            }

            Show(club.genericData);
        }
        else if (panelState == BasePanelState.Waiting)
        {
            waitText.Text = LocalizationController.GetStr(IsConnectionOverdue ? "NO_INTERNET" : "Waiting...");
            if (!IsConnectionOverdue && club is not null && IsTeamFree)
            {
                SetState(BasePanelState.Online);
            }
        }
    }

    protected override void OnStart()
    {
        button = SceneObject.Get<Button>()!;
        SetState(BasePanelState.Waiting, forceUpdate: true);
    }

    protected override void OnFrame()
    {
        UpdateState();
        // In a run without the backend the button stays usable, even while the tile is still
        // waiting.
        button.Interactable = !GameController.isAllowBackendConnect || (Connection.IsUp && IsTeamFree);
    }

    private void Show(ClubsGenericData choices)
    {
        TacticData tactic = GameController.Instance.tactics[choices.tacticID];
        tacticButtonText.Text = tactic.name;
        strategyImage.Texture = strategyIcons[(int)choices.strategyType];
        strategyText.Text = LocalizationController.GetStr(strategyTexts[(int)choices.strategyType]);
        // Zip stops at the shorter list, so a dot without a slot keeps its last place and colour.
        foreach ((Picture dot, TSTacticSlot slot) in slots.Zip(tactic.slots))
        {
            dot.Rect.Position = FormationBoard.Place(slot, xRange, yRange, OutfieldLift);
            dot.Color = slotColors[(int)slot.slotTarget];
        }
    }
}
