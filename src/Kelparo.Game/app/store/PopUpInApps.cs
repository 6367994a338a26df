namespace Kelparo.Game;

/// <summary>The store: the choice of commentator, and energy for the coins that a sponsor's video pays.</summary>
public sealed partial class PopUpInApps : PopUpWindow
{
    /// <summary>Seconds from asking for the video to spending its reward.</summary>
    private const float EnergyPurchaseDelay = 3;

    private static readonly int[] HiddenTiles = [0, 5, 7];

    public ITemplate<InappCommentatorsPanel> commentators_prefab = null!;
    public Transform comemntatorsContainer = null!;
    public readonly List<InappCommentatorsPanel> commsPanels = [];
    public InappEnergyPanel energyAllPanel = null!;
    public ITemplate<InappCoinPanel> coin_prefab = null!;
    public Transform? coinsContainer;
    public readonly List<InappBasePanel> coinsPanels = [];

    private string? _productId;
    private Routine? energyPurchase;

    /// <summary>The selected pack's key when the tiles were last drawn.</summary>
    private string commentatorName = "";

    private string SelectedCommentator => Prefs.GetString(GameController.CommentatorKey, commentatorName);

    public override bool Open()
    {
        if (!base.Open())
        {
            return false;
        }

        energyAllPanel.SetData(InAppController.Instance.Energy);
        if (commsPanels.Count == 0)
        {
            BuildCommentatorTiles();
        }

        return true;
    }

    public void OnCommentatorTap(InappBasePanel panel, InAppInfo product)
    {
        if (panel is not InappCommentatorsPanel { isAwailable: true })
        {
            return;
        }

        Prefs.SetString(GameController.CommentatorKey, product.Key);
        Prefs.SetBool(product.Key, true);
        Prefs.SetBool(GameController.PurchaseKey(product.Key), true);
        UpdateCommentators();
    }

    public void UpdateCommentators()
    {
        commsPanels.ForEach(tile => tile.SetData(tile.product));
        commentatorName = SelectedCommentator;
    }

    public void CommentatorsInappCallBack(bool isInapp, bool isRestore, bool isOk, int value) => UpdateCommentators();

    public void OnEnergyTap(InappBasePanel panel, InAppInfo product)
    {
        OnVideoAdsPress(product);

        // On the catalogue's object, so that closing the store does not cost the player the purchase.
        energyPurchase = InAppController.Instance.StartRoutine(BuyAfterVideo(product));
    }

    public void OnVideoAdsPress(InAppInfo product) => VideoReward.Claim(() => energyAllPanel.SetData(product));

    public void OnCoinTap(InappBasePanel panel, InAppInfo product)
    {
        _productId = product.productID;
        InAppController.Instance.BuyProductID(_productId, null);
    }

    protected override void OnAwake() => energyAllPanel.onTap = OnEnergyTap;

    protected override void OnFrame()
    {
        energyAllPanel.button.Interactable =
            MNetworkController.serverController is { isConnected: true } && energyPurchase is null or { IsDone: true };
        if (SelectedCommentator != commentatorName)
        {
            UpdateCommentators();
        }
    }

    private static IEnumerator<Wait> BuyAfterVideo(InAppInfo product)
    {
        yield return Wait.Seconds(EnergyPurchaseDelay);

        // The outcome would otherwise be announced behind the video.
        yield return Wait.Until(() => !AdView.IsCoveringScreen);
        InAppController.Instance.BuyProductID(product.productID, null);
    }

    private void BuildCommentatorTiles()
    {
        foreach (var (index, entry) in InAppController.Instance.GetInAppInfo("commentator").Index())
        {
            var tile = commentators_prefab.Instantiate(comemntatorsContainer);
            tile.onTap = OnCommentatorTap;
            tile.SceneObject.SetActive(!HiddenTiles.Contains(index));
            if (tile.SetData(entry))
            {
                commsPanels.Add(tile);
            }
            else
            {
                tile.SceneObject.Destroy();
            }
        }
    }
}
