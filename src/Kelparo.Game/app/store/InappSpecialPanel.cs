namespace Kelparo.Game;

/// <summary>The tile of a coin pack on special offer, with a picture more for each size.</summary>
public sealed class InappSpecialPanel : InappBasePanel
{
    public Picture[] tiers = [];

    protected override void ShowProduct()
    {
        if (CoinTier() is not { } tier)
        {
            return;
        }

        foreach (var (index, picture) in tiers.Index())
        {
            picture.SceneObject.SetActive(index < tier);
        }

        amount.Text = $"{product.baseValue}";
    }
}
