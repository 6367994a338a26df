using System.Text.Json;

namespace Kelparo.Game;

public sealed partial class InAppController
{
    private const string PendingPurchaseKey = "pendingPurchase";
    private const float HintSeconds = 3;

    /// <summary>Reports a purchase to the service, which takes the coins and delivers.</summary>
    public DebugPurchaseCallBack? DEBUGPurchaseCallBack;

    public ProcessPurchaseCallBack? defaultPurchaseCallBack;
    public bool isRestorePurchase = true;

    private ProcessPurchaseCallBack? buyerCallBack;

    /// <summary>No platform store serves the catalogue: only what has a price in coins can be bought.</summary>
    public bool IsInitialized() => false;

    public void InitializePurchasing() { }

    public void RestorePurchases() => Log.Info("RestorePurchases FAIL. Not initialized.");

    /// <summary>Asks the service to sell a product for coins. The player hears the outcome once it has answered.</summary>
    /// <returns>False when the purchase is unavailable.</returns>
    public bool BuyProductID(string productID, ProcessPurchaseCallBack? callback)
    {
        isRestorePurchase = false;
        var info = productID == Energy.productID ? Energy : inAppInfosByIDs.GetValueOrDefault(productID);
        if (info.LockCoinPriceForced == 0 || DEBUGPurchaseCallBack is null
            || MNetworkController.serverController is not { isConnected: true })
        {
            ShowHint("PURCHASE_UNAVAILABLE");
            return false;
        }

        buyerCallBack = callback;
        Prefs.SetString(PendingPurchaseKey, productID);
        var receipt = JsonSerializer.Serialize(new GooglePurchaseData.GooglePayData(packageName: bundle, productId: productID));
        DEBUGPurchaseCallBack(isInapp: false, isRestorePurchase, productID, receipt, isOk: true, info.baseValue);
        return true;
    }

    public void CompletePendingPurchase(string productID)
    {
        if (productID != "" && Prefs.GetString(PendingPurchaseKey) == productID)
        {
            Prefs.SetString(PendingPurchaseKey, "");
        }
    }

    /// <summary>Tells the player, and whoever asked for the purchase, what the service answered.</summary>
    public void Announce(string productID, PurchaseOutcome outcome)
    {
        CompletePendingPurchase(productID);
        if (outcome == PurchaseOutcome.ShortOfCoins)
        {
            PopUpManager.ShowMessage("NO_ENOUGH_COIN");
        }
        else
        {
            ShowHint(outcome == PurchaseOutcome.Completed ? "Purchase Completed" : "PURCHASE_UNAVAILABLE");
        }

        (var callback, buyerCallBack) = (buyerCallBack ?? defaultPurchaseCallBack, null);
        callback?.Invoke(isInapp: false, isRestorePurchase, outcome == PurchaseOutcome.Completed, value: 0);
    }

    private static void ShowHint(string key) =>
        PopUpManager.Show<PopUpHintMesseage>(singlePopUponly: true).ShowAsHiden(LocalizationController.GetStr(key), HintSeconds);
}
