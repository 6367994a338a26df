/*
 * Shows the first offers on the home screen and leads to the whole list on a click. OnCreate makes
 * the cards, OnStart forces the Waiting state, and OnFrame calls UpdateState at intervals. While
 * waiting, AwaitOffers requests the list or goes Online once it has entries; while online,
 * ShowOffers fills the cards until the list is empty again. The list belongs to the club's manager
 * and is the same one that the transfer screen reads.
 */
namespace Kelparo.Game;

/// <summary>The home screen's tile of the transfer list: the first few offers.</summary>
public sealed class TransferPanel : BasePanel
{
    private const int FramesBetweenUpdates = 60;

    public ITemplate<TacticPlayerPanel> cardTemplate = null!;
    public UiRect transferContainer = null!;
    public int panelsAmount = 6;
    public readonly List<TacticPlayerPanel> panels = [];
    public Label waitText = null!;
    public Button button = null!;

    /// <summary>The cards stand this far apart about <see cref="center"/>, but for the last, at <see cref="lastPos"/>.</summary>
    public float posDelta = 30;

    public float center = -100;
    public float lastPos = 250;

    private int updateRate;

    private static List<PlayerTransferData> Offers => GameController.clubManagment.transferData;

    public void LoadPanels()
    {
        // If a card cannot be made, the error is logged and the cards made so far are kept.
        // ShowOffers calls this method again, so the missing ones are tried for at each later
        // update while online.
        try
        {
            while (panels.Count < panelsAmount)
            {
                var card = cardTemplate.Instantiate(transferContainer.Transform);
                card.onPointClickCallBack = OnPointerClick;
                panels.Add(card);
            }
        }
        catch (Exception exception)
        {
            Log.Error("TransferPanel failed to load " + exception.Message);
        }
    }

    /// <summary>
    /// The clicked card is not looked at: a click on any of them does the same.
    /// </summary>
    public void OnPointerClick(TacticPlayerPanel panel)
    {
        parentPanel.OnClick();
        parentPanel.OnTransferPress();
    }

    protected override void UpdateState()
    {
        button.Interactable = panelState == BasePanelState.Online;
        if (panelState == BasePanelState.Waiting)
        {
            waitText.Text = WaitingText();
            AwaitOffers();
        }
        else if (Offers.Count == 0)
        {
            // A change of club has done away with the list.
            SetState(BasePanelState.Waiting);
        }
        else
        {
            ShowOffers();
        }
    }

    protected override void OnCreate()
    {
        button = SceneObject.Get<Button>()!;
        LoadPanels();
    }

    protected override void OnStart() => SetState(BasePanelState.Waiting, forceUpdate: true);

    protected override void OnFrame()
    {
        // The counter has to exceed 60, so an update comes on every 61st frame.
        if (++updateRate > FramesBetweenUpdates)
        {
            updateRate = 0;
            UpdateState();
        }
    }

    /// <summary>A run without the service never goes online, so there is nothing to wait for.</summary>
    private static string WaitingText() => LocalizationController.GetStr(
        !GameController.isAllowBackendConnect ? "TRANSFERS_NEED_ONLINE" : IsConnectionOverdue ? "NO_INTERNET" : "Waiting...");

    private void AwaitOffers()
    {
        // Nothing is requested or shown while the team is locked, even if offers are already
        // there; the next update looks again.
        if (!GameController.isAllowBackendConnect || GameController.clubManagment.clubData is null
            || MNetworkController.serverController.IsTeamLocked())
        {
            return;
        }

        if (Offers.Count > 0)
        {
            SetState(BasePanelState.Online);
        }
        else if (Connection.IsUp)
        {
            // The request is repeated at each update that finds the list still empty, the
            // connection up and the team free.
            MNetworkController.backend.LoadTransferData();
        }
    }

    private void ShowOffers()
    {
        LoadPanels();
        // When each card already holds the player of the offer paired with it, the cards are left
        // alone, which spares filling and placing them at every update.
        if (panels.Zip(Offers, (card, offer) => card.playerGameData == offer.playerData).All(isShown => isShown))
        {
            return;
        }

        // UpdateState comes here only with at least one offer. Cards beyond the number of offers
        // are hidden below.
        var shown = Math.Min(panels.Count, Offers.Count);
        foreach (var (index, card) in panels.Index())
        {
            card.SceneObject.SetActive(index < shown);
            if (index < shown)
            {
                card.SetData(Offers[index].playerData, showStatsPanel: false);
                card.SetPrice(Offers[index]);
                // With the default values and six cards shown, the first five stand at -190, -160,
                // -130, -100 and -70, and the last at 250. A single offer is also the last one and
                // stands at 250. Dividing by 2f keeps the half for odd numbers: with five shown,
                // the first stands at -175.
                card.Rect.Position = new Vector2(index == shown - 1 ? lastPos : center + posDelta * (index - shown / 2f), 0);
            }
        }
    }
}
