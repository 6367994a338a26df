namespace Kelparo.Game;

/// <summary>The base of the store's tiles.</summary>
public abstract class InappBasePanel : Component
{
    public OnTapCallBack? onTap;
    public Label amount = null!;
    public Label price = null!;
    public Button button = null!;
    public InAppInfo product;

    public delegate void OnTapCallBack(InappBasePanel panel, InAppInfo product);

    /// <returns>False when the tile cannot show the product.</returns>
    public virtual bool SetData(InAppInfo product)
    {
        this.product = product;
        try
        {
            ShowProduct();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    public virtual void OnTap() => onTap?.Invoke(this, product);

    public virtual void UpdateData() { }

    protected abstract void ShowProduct();

    /// <summary>The number of a coin pack, from 1; null for any other product.</summary>
    protected int? CoinTier() => product.productID.Contains("coin") ? int.Parse(product.Key) : null;
}
