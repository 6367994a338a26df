namespace Kelparo.Game;

/// <summary>The team screen: the eleven on a pitch, the rest on the bench, the formation and the strategy.</summary>
public sealed partial class TeamMenuPanel : MenuPanel
{
    private const float OutfieldLift = 70;
    private const float PitchFadeRate = 10;
    private const float PollSeconds = 0.1f;

    public Texture[] strategyIcons = [];
    public string[] strategyTexts = [];
    public Picture strategyImage = null!;
    public Label strategyText = null!;
    public Label tacticButtonText = null!;
    public readonly List<TacticPlayerPanel> allPlayerPanels = [];

    /// <summary>Holds a card while it is dragged, above everything else.</summary>
    public UiRect dragContainer = null!;

    public TacticSlotPanel[] slots = [];
    public ITemplate<TacticPlayerPanel> cardTemplate = null!;

    /// <summary>The bench.</summary>
    public UiRect supPanel = null!;

    public ScrollView supScrollRect = null!;
    public ClubPanel clubPanel = null!;
    public FadeGroup pitchLayer = null!;
    public Vector2 xRange = new(580, 590);
    public Vector2 yRange = new(-520, 400);

    /// <summary>The line-up, formation or strategy has been changed on this visit.</summary>
    public bool hasChange;

    private long cachedClubID;

    public override string bundle => MainMenu.Team;

    private static ClubManagment Club => GameController.clubManagment;

    private static ClubsGenericData Choices => Club.clubData!.data.genericData;

    private static TacticData[] Tactics => GameController.Instance.tactics;

    /// <summary>Sends line-up, formation and strategy to the backend, behind the loading popup.</summary>
    public static IEnumerator<Wait> SyncWithServer(TeamMenuPanel menuPanel)
    {
        if (!Connection.IsUp)
        {
            if (GameController.isAllowBackendConnect)
            {
                PopUpManager.ShowSyncFailure();
            }

            yield break;
        }

        PopUpLoading loading = PopUpManager.ShowLoading();
        if (GameController.isAllowBackendConnect)
        {
            MNetworkController.backend.SendNewTactic();
            while (MNetworkController.serverController.IsTeamLocked())
            {
                yield return Wait.Seconds(PollSeconds);
            }
        }

        if (menuPanel.IsAlive)
        {
            menuPanel.InitClubData();
        }

        loading.isLoading = false;
    }

    /// <summary>Rebuilds the screen from the club's records.</summary>
    public void InitClubData()
    {
        isDirty = false;
        ForgetPress();
        allPlayerPanels.ForEach(card => card.SceneObject.Destroy());
        allPlayerPanels.Clear();
        if (Club.clubData is not { } club)
        {
            return;
        }

        clubPanel.SetData(club.data);
        SetTactic(Choices.tacticID);
        SetStrategy((int)Choices.strategyType);
        cachedClubID = club.networkID;
        foreach ((int index, TacticSlotPanel slot) in slots.Index())
        {
            (slot.index, slot.player) = (index, null);
        }

        allPlayerPanels.AddRange(Club.Squad.Select(MakeCard));
        allPlayerPanels.ForEach(card => Seat(card, benchSeat: int.MaxValue));
    }

    public void SetTactic(int slotID)
    {
        Choices.tacticID = Tactics.Length > 0 ? slotID % Tactics.Length : slotID;
        tacticButtonText.Text = Tactics[Choices.tacticID].name;
        LayOutSlots();
    }

    public void SetStrategy(int slotID)
    {
        int strategy = slotID % Enum.GetValues<StrategyType>().Length;
        Choices.strategyType = (StrategyType)strategy;
        strategyImage.Texture = strategyIcons[strategy];
        strategyText.Text = LocalizationController.GetStr(strategyTexts[strategy]);
    }

    public void OnTacticPress()
    {
        hasChange = true;
        SetTactic(Choices.tacticID + 1);
    }

    public void OnStrategyPress()
    {
        hasChange = true;
        SetStrategy((int)Choices.strategyType + 1);
    }

    public void OnLogoPress() => PopUpManager.Show<PopUpFlagBuilder>();

    public void OnTournamentPress() => PopUpManager.Instance.ShowPopUp("PopUpTournamentPanel");

    public void OnTransferPress() => GoTo(MainMenu.Transfer);

    /// <summary>Changes are kept the moment the player leaves, not when the game is closed.</summary>
    public override void HidePanel()
    {
        base.HidePanel();
        if (hasChange)
        {
            KeepChanges();
            InitClubData();

            // This screen is about to go to sleep, and its routines with it.
            GameController.Instance.StartRoutine(SyncWithServer(this));
        }
    }

    public void SetPlayerPanelIntoSlot(TacticPlayerPanel panel) => slots[panel.playerGameData.slotID].Seat(panel);

    public void SetPlayerPanelIntoSup(TacticPlayerPanel panel) => FormationBoard.Bench(panel, supPanel);

    protected override void OnStart() => StartRoutine(RebuildWhenConnected());

    protected override void OnEnable()
    {
        pitchLayer.SceneObject.SetActive(true);
        (pitchLayer.Alpha, hasChange) = (0, false);
        if (isDirty)
        {
            InitClubData();
        }
    }

    protected override void OnDisable()
    {
        pitchLayer.Alpha = 0;
        pitchLayer.SceneObject.SetActive(false);
    }

    protected override void OnQuit()
    {
        if (hasChange && isOnScreen)
        {
            KeepChanges();
        }
    }

    protected override void OnFrame()
    {
        if (Club.clubData is not { } club)
        {
            return;
        }

        pitchLayer.Alpha = Maths.Lerp(pitchLayer.Alpha, isOnScreen ? 1 : 0, Time.Delta * PitchFadeRate);
        if (club.networkID != cachedClubID || !CardsMatchSquad())
        {
            InitClubData();
        }

        if (!clubPanel.IsUpToDate(club.data))
        {
            clubPanel.SetData(club.data);
        }

        LayOutSlots();
        FollowPointer();
    }

    private static void KeepChanges()
    {
        using var together = SaveBatch.Begin();
        Prefs.SetBool(MBackendServerController.LineUpUnsentKey, GameController.isAllowBackendConnect);
        Club.Save();
    }

    private IEnumerator<Wait> RebuildWhenConnected()
    {
        while (!Connection.IsUp)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        InitClubData();
    }

    /// <summary>A change of club or a backend reply replaces the records; a stale card would corrupt the squad.</summary>
    private bool CardsMatchSquad() =>
        allPlayerPanels.Count == Club.Squad.Count()
        && allPlayerPanels.TrueForAll(card => Club.players.ElementAtOrDefault(card.playerGameData.slotID) == card.playerGameData)
        && Array.TrueForAll(slots, slot => slot.player?.playerGameData == Club.players[slot.index]);

    private TacticPlayerPanel MakeCard(PlayerGameData player)
    {
        TacticPlayerPanel card = cardTemplate.Instantiate(dragContainer.Transform);
        card.onPointDownCallBack = OnPointDownCallBack;
        card.onPointClickCallBack = OnPointClickCallBack;
        card.onPointEnterCallBack = OnPointEnterCallBack;
        card.onPointExitCallBack = OnPointExitCallBack;
        card.SetData(player, showStatsPanel: false);
        return card;
    }

    private void LayOutSlots()
    {
        foreach ((TacticSlotPanel panel, TSTacticSlot slot) in slots.Zip(Tactics[Choices.tacticID].slots))
        {
            panel.tacticSlot = slot;
            panel.Rect.Position = FormationBoard.Place(slot, xRange, yRange, OutfieldLift);
        }
    }
}
