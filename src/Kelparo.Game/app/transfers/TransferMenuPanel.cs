/*
 * Builds one card for each of the club's players and one for each offer, and keeps both sets in
 * dictionaries from card to deal. Refresh runs when the screen is enabled, when another club is
 * loaded or when isDirty is set; it rebuilds the cards through GenerateAll and, if the service's
 * list is empty, asks for it. LayOut fills either shelf and wires the clicks, which lead to the
 * popup for buying and selling. That handler tells a purchase from a sale by looking the card up
 * in loadedTransferPlayers, so a card has to stay in the dictionary it was laid out for.
 */
namespace Kelparo.Game;

/// <summary>The transfer screen: the players on offer beside the club's own, each with his price.</summary>
public sealed partial class TransferMenuPanel : MenuPanel
{
    private const int PlaceholderCount = 5, PlaceholderPrice = 1000;
    private const string PlaceholderName = "Tavik";
    private const int CoinsPerRatingPoint = 3;

    /// <summary>Real seconds that must pass before an empty list is asked for again.</summary>
    private const float SecondsBetweenRequests = 10;

    /// <summary>The cards of the offers.</summary>
    public readonly Dictionary<TacticPlayerPanel, PlayerTransferData> loadedTransferPlayers = [];

    /// <summary>The cards of the club's own players.</summary>
    public readonly Dictionary<TacticPlayerPanel, PlayerTransferData> allPlayerPanels = [];

    public SceneObject onlinePanel = null!, offlinePanel = null!;
    public UiRect supPanel = null!, transferPanel = null!;
    public ITemplate<TacticPlayerPanel> offerTemplate = null!, ownPlayerTemplate = null!;
    public Label squadSizeText = null!;

    /// <summary>A request has been seen in flight since the cards were built.</summary>
    public bool waitForupdate;

    /// <summary>The placeholders, which are listed while the service has offered nobody.</summary>
    private readonly List<PlayerTransferData> temp = [];

    private long cachedClubID;
    /// <summary>
    /// Starts far enough below zero that the first request passes the ten-second test even if the
    /// clock has only just started.
    /// </summary>
    private float last_load_time = -100;

    public override string bundle => MainMenu.Transfer;

    private static ClubManagment Club => GameController.clubManagment;

    /// <summary>
    /// The limit is shown beside the squad's size, and ShowBuySellPopUp turns a purchase away once
    /// the squad's count reaches it.
    /// </summary>
    private static int SquadLimit => MNetworkController.serverController.PlayerSettings().max_free_char_slots;

    private List<PlayerTransferData> Offers => Club.transferData.Count > 0 ? Club.transferData : temp;

    public void SetActivePanel(bool isOnline)
    {
        onlinePanel.SetActive(isOnline);
        offlinePanel.SetActive(!isOnline);
    }

    /// <summary>Rebuilds every card from the club's records.</summary>
    public void GenerateAll()
    {
        if (Club.clubData is not { } club)
        {
            return;
        }

        (isDirty, waitForupdate, cachedClubID) = (false, false, club.networkID);
        LayOut(allPlayerPanels, Club.Squad.Select(ForSale), ownPlayerTemplate, supPanel);
        LayOut(loadedTransferPlayers, Offers, offerTemplate, transferPanel);
        squadSizeText.Text = $"{allPlayerPanels.Count} / {SquadLimit}";
        // Placeholders count as offers here, so the offline panel appears only when the service's
        // list and the placeholders are both empty.
        SetActivePanel(loadedTransferPlayers.Count > 0);
    }

    public void OnClose() => mainMenu?.OnBackPress();

    protected override void OnAwake()
    {
        base.OnAwake();
        SetActivePanel(isOnline: true);
        temp.AddRange(ResourcesData.Instance.players.dataArray.Take(PlaceholderCount).Select(Placeholder));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        if (Club.clubData is not { } club)
        {
            return;
        }

        // GenerateAll stores the club's id and clears isDirty, so one change leads to one rebuild
        // and not to a rebuild on every frame.
        if (club.networkID != cachedClubID || isDirty)
        {
            Refresh();
        }

        waitForupdate |= MNetworkController.serverController.IsTeamLocked();
    }

    /// <summary>
    /// The price is worked out afresh at each rebuild: a player rated 70 is listed at 70 * 3 = 210.
    /// </summary>
    private static PlayerTransferData ForSale(PlayerGameData player) =>
        new() { playerData = player, price = player.data.overallranking * CoinsPerRatingPoint };

    private static PlayerTransferData Placeholder(PlayersData row)
    {
        // The row is copied first because the next line renames the player, and the table's own
        // row has to keep its name.
        var player = new PlayerGameData { data = PlayersDataHelper.Copy(row), energy = 10, progress = 5 };
        player.data.player_nameingame = PlaceholderName;
        return new PlayerTransferData { playerData = player, price = PlaceholderPrice };
    }

    private void Refresh()
    {
        GenerateAll();
        // Time alone triggers nothing, as this is tested only during a refresh. After a request at
        // 40 seconds, a refresh at 45 rebuilds the cards without asking, and one at 51 may ask
        // again.
        var mayAsk = GameController.isAllowBackendConnect && Connection.IsUp
            && Time.RealNow - last_load_time > SecondsBetweenRequests;
        // Tests the service's own list and not Offers, where the placeholders would hide that it
        // is empty.
        if (Club.transferData.Count == 0 && mayAsk)
        {
            last_load_time = Time.RealNow;
            MNetworkController.backend.LoadTransferData();
        }
    }

    private void LayOut(
        Dictionary<TacticPlayerPanel, PlayerTransferData> cards, IEnumerable<PlayerTransferData> entries,
        ITemplate<TacticPlayerPanel> template, UiRect shelf)
    {
        // The old cards are destroyed before the dictionary is cleared, since its keys are what
        // this class holds them by. Clearing first would leave them on the shelf.
        foreach (var card in cards.Keys)
        {
            card.SceneObject.Destroy();
        }

        cards.Clear();
        foreach (var entry in entries)
        {
            var card = template.Instantiate(shelf.Transform);
            (card.onPointDownCallBack, card.onPointEnterCallBack) = (OnPointDownCallBack, OnPointEnterCallBack);
            card.onPointClickCallBack = OnPointClickCallBack;
            card.SetData(entry.playerData, showStatsPanel: false);
            card.SetPrice(entry);
            // The click handler finds the deal again by this entry, so the card and the deal it
            // shows must be stored together.
            cards[card] = entry;
        }
    }
}
