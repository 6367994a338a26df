namespace Kelparo.Game;

/// <summary>Asks before a player is bought or his contract is ended. The service checks the deal and carries it out.</summary>
public sealed class PopUpBuySalePlayer : PopUpWindow
{
    /// <summary>In place of an offer's id, tells the service that the player is being sold.</summary>
    private const int NoOffer = -1;

    private const float PollSeconds = 0.1f;

    /// <summary>The size of the squad with one player more, when a deal was last proposed.</summary>
    public static int active_counter;

    /// <summary>The words that go with the sum.</summary>
    public Label price = null!;

    public Label header = null!, costCoin = null!, costMoney = null!;
    public Label fullName = null!, footnote = null!;
    public TacticPlayerPanel panel = null!;
    public SceneObject coinIcon = null!, moneyIcon = null!;
    public Picture plusImage = null!, minusImage = null!;
    public Button okBtn = null!;
    public bool isSale;
    public PlayerTransferData transferData = null!;
    public OnCloseCallBack? onClose;

    /// <summary>The purchase or the sale has gone through.</summary>
    public bool isAdClosed;

    static PopUpBuySalePlayer() => App.OnReset(() => active_counter = 0);

    public delegate void OnCloseCallBack(bool isClose);

    /// <summary>Waits behind the loading popup until the service has answered whatever may change the squad.</summary>
    public static IEnumerator<Wait> SyncWithServer(OnCloseCallBack onClose)
    {
        if (!Connection.IsUp)
        {
            onClose(false);
            yield break;
        }

        var loading = PopUpManager.ShowLoading();
        while (MNetworkController.serverController.IsTeamLocked())
        {
            yield return Wait.Seconds(PollSeconds);
        }

        loading.isLoading = false;
        onClose(true);
    }

    public void Set(OnCloseCallBack? onClose, PlayerTransferData transferData, bool isSale)
    {
        (this.onClose, this.transferData, this.isSale, isAdClosed) = (onClose, transferData, isSale, false);
        var squadSize = GameController.clubManagment.Squad.Count();
        active_counter = squadSize + 1;

        header.Text = LocalizationController.GetStr(isSale ? "End Contract" : "Buy");
        fullName.Text = transferData.playerData.data.player_nameingame;
        panel.SetData(transferData.playerData, showStatsPanel: true);
        ShowPrice();
        ShowTerms(isIndispensable: isSale && squadSize <= ClubManagment.StartersCount);
    }

    public void OnOpen() { }

    public void OnConfirm() => OnVideoAdsPress();

    public void OnVideoAdsPress()
    {
        if (GameController.isAllowBackendConnect)
        {
            _onVideoAdsPress();
        }
        else
        {
            GameController.Instance.ActivateNetworkMod(_onVideoAdsPress);
        }
    }

    private void ShowPrice()
    {
        var isMoney = transferData.isMoney;
        price.Text = LocalizationController.GetStr(isSale ? "You receive" : "Transfer fee");
        coinIcon.SetActive(!isMoney);
        moneyIcon.SetActive(isMoney);
        plusImage.SceneObject.SetActive(isSale);
        minusImage.SceneObject.SetActive(!isSale);
        (costCoin.Text, costMoney.Text) = isMoney ? ("", transferData.PriceText) : (transferData.PriceText, "");
    }

    private void ShowTerms(bool isIndispensable)
    {
        okBtn.SceneObject.SetActive(!isIndispensable);
        okBtn.Interactable = GameController.isAllowBackendConnect;
        footnote.Text = LocalizationController.GetStr(
            isIndispensable ? "MINIMUM_PLAYER_REACHED" : okBtn.Interactable ? "DEAL_VIDEO" : "TRANSFERS_OFFLINE");
    }

    private void _onVideoAdsPress()
    {
        var deal = transferData;
        if (!isSale && deal.transferID == NoOffer)
        {
            // A placeholder is on no list, and the service would take its id for a sale.
            Close();
            PopUpManager.ShowMessage("TRANSFER_GONE");
            return;
        }

        okBtn.Interactable = false;
        MNetworkController.backend.BuySalePlayer(
            isSale ? NoOffer : deal.transferID, deal.playerData, productID: null, islocalIDOnly: false,
            isDone => OnAnswered(deal, isDone));
    }

    /// <summary>The video follows the deal, so that its coins are not paid for one that was refused.</summary>
    private void OnAnswered(PlayerTransferData deal, bool isDone)
    {
        if (isDone)
        {
            VideoReward.Claim();
            isAdClosed = true;
        }

        // Meanwhile the popup may have been closed and opened again for somebody else.
        if (transferData == deal)
        {
            Close();
        }
    }
}
