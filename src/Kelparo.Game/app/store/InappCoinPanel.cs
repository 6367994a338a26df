namespace Kelparo.Game;

/// <summary>The tile of a coin pack, with the one picture that suits its size.</summary>
public sealed class InappCoinPanel : InappBasePanel
{
    public Picture[] tiers = [];
    public string[] prices = ["1$", "5$", "8$", "10$"];

    protected override void ShowProduct()
    {
        if (CoinTier() is not { } tier)
        {
            return;
        }

        foreach (var (index, picture) in tiers.Index())
        {
            picture.SceneObject.SetActive(index + 1 == tier);
        }

        amount.Text = $"+{product.baseValue}";
        price.Text = prices[tier - 1];
    }
}
