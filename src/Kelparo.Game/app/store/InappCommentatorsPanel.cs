/*
 * Works out the state of one voice pack from the preferences each time ShowProduct runs, and
 * lights just one of the selected, owned and two price panels. An exception on the way is caught
 * by SetData in the base, which then returns false.
 */
namespace Kelparo.Game;

/// <summary>The tile of a voice pack: selected, owned, or still to be had.</summary>
public sealed class InappCommentatorsPanel : InappPricedPanel
{
    public Picture flag = null!;
    public SceneObject sellectedPanel = null!;
    public SceneObject awailablePanel = null!;

    /// <summary>The player owns the pack.</summary>
    public bool isAwailable;

    protected override void ShowProduct()
    {
        var world = ResourcesData.Instance;
        var commentator = world.commsInfoByBundle[product.Key];
        var isSelected = product.Key == Prefs.GetString(GameController.CommentatorKey);
        if (isSelected)
        {
            GameController.Instance.SetSelectedCommentor(GameController.Instance.CheckSelectedCommentor());
        }

        // The selected pack counts as owned even without a purchase preference, so it is not put
        // on offer.
        isAwailable = isSelected || Prefs.GetBool(GameController.PurchaseKey(product.Key));
        sellectedPanel.SetActive(isSelected);
        awailablePanel.SetActive(isAwailable && !isSelected);
        ShowOffer(!isAwailable);
        amount.Text = commentator.name;
        flag.Texture = world.countryByCode2.GetValueOrDefault(commentator.code2)?.flag;
        flag.Enabled = flag.Texture is not null;
    }
}
