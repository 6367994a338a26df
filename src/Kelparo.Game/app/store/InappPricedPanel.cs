namespace Kelparo.Game;

/// <summary>A tile that shows a price in coins when its product has one.</summary>
public abstract class InappPricedPanel : InappBasePanel
{
    public SceneObject unpurchasePanel = null!;
    public SceneObject unpurchasePanel_coins = null!;
    public Label coins_price = null!;

    protected void ShowOffer(bool isOnOffer)
    {
        var hasCoinPrice = product.LockCoinPriceForced != 0;
        unpurchasePanel.SetActive(isOnOffer && !hasCoinPrice);
        unpurchasePanel_coins.SetActive(isOnOffer && hasCoinPrice);
        coins_price.Text = $"{product.LockCoinPriceForced}";
    }
}
