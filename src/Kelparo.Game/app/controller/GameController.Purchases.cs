/*
 * Carries a store purchase to the backend and applies its answer. A successful store reply becomes
 * a BuyInapp request with the receipt and supporting data, to which gold and silver products add
 * the player being bought. The answer then either announces a refusal or records ownership,
 * updates the local state and tells the listeners. Local ids for bought players are counted in a
 * preference that the backend's answer can overwrite.
 */
using Kelparo.Game;

namespace GameCore;

public sealed partial class GameController
{
    /// <summary>The preference in which a screen leaves the transfer id of the gold or silver player being bought.</summary>
    public const string PurchasedPlayerKey = "PurchaseplayerCache";

    private const string PurchaseChannel = "coins";
    private const string ShortOfCoinsError = "502";

    /// <summary>The store's purchase reply: reports the purchase to the service.</summary>
    public void PurchaseCallBack(bool isInapp, bool isRestore, string productID, string? receipt, bool isOk, int value)
    {
        if (MNetworkController.serverController is not { isConnected: true } server)
        {
            return;
        }

        // A purchase the store did not complete only has the preferences written out; no request
        // is made.
        if (!isOk)
        {
            Prefs.Save();
            return;
        }

        var store = InAppController.Instance;
        store.GetInAppInfo(productID, out var info);
        var supportData = new BackendData().Add("LockCoinPriceForced", info.LockCoinPriceForced).Add("isRestore", isRestore);
        var signed = new GooglePurchaseData(receipt ?? "");
        // Matches by prefix, so any product whose id continues after .gold or .silver counts as a
        // player purchase.
        if (productID.StartsWith(store.bundle + ".gold") || productID.StartsWith(store.bundle + ".silver"))
        {
            DescribeBoughtPlayer(supportData);
        }

        server.CreateRequest().RequestName("BuyInapp")
            .Add("bundle", productID)
            .Add("supportData", supportData)
            .Add("signature", signed.inAppDataSignature)
            .Add("signedData", signed.inAppPurchaseData)
            .Add("isInapp", isInapp ? 1 : 0)
            .Add("receipt", receipt ?? "")
            .Add("inappSystem", PurchaseChannel)
            .Execute((errors, data) => OnPurchaseAnswered(productID, errors, data));
    }

    /// <summary>The store's default reply, which has nothing to do.</summary>
    public void PurchaseCallBack(bool isInapp, bool isRestore, bool isOk, int value)
    {
    }

    /// <summary>
    /// Adds the bought player to the request: in full if the offer is still in the transfer list,
    /// otherwise by its two ids alone.
    /// </summary>
    private static void DescribeBoughtPlayer(BackendData supportData)
    {
        // Takes the id after the highest one used. With nothing stored, the size of the player
        // table is the start: 500 players give 501.
        int localID = Prefs.GetInt(ClubManagment.MaxLocalIdKey, ResourcesData.Instance.players.dataArray.Length) + 1;
        int transferID = Prefs.GetInt(PurchasedPlayerKey);
        // Stored before the request is sent, so that another purchase made before the answer gets
        // a different id.
        Prefs.SetInt(ClubManagment.MaxLocalIdKey, localID);
        if (clubManagment.transferData.Find(offer => offer.transferID == transferID)?.playerData is not { } player)
        {
            supportData.Add("localID", localID).Add("transferID", transferID);
            return;
        }

        // The id must be on the player before its entries are built, as they are made from this
        // object.
        player.data.genericData.localID = localID;
        foreach (var (field, value) in SquadEntries.Player(player, transferID))
        {
            supportData.Add(field, value);
        }
    }

    private void OnPurchaseAnswered(string productID, Dictionary<string, object?>? errors, Dictionary<string, object?>? data)
    {
        // Null and an empty dictionary both count as success.
        if (errors is { Count: > 0 })
        {
            // The code is looked for inside the error keys, not their values; any other error is
            // announced as a plain refusal.
            bool isShort = errors.Keys.Any(key => key.Contains(ShortOfCoinsError));
            InAppController.Instance.Announce(productID, isShort ? PurchaseOutcome.ShortOfCoins : PurchaseOutcome.Refused);
            return;
        }

        Prefs.SetBool(productID, true);
        // The backend's highest id replaces the local count, so the next purchase continues from
        // there.
        if (data?.GetInt(ClubManagment.MaxLocalIdKey) is { } maxLocalID)
        {
            Prefs.SetInt(ClubManagment.MaxLocalIdKey, maxLocalID);
        }

        // The answer is applied and saved before anyone is told, so listeners already find the new
        // state.
        MNetworkController.backend.OnInitCallback(errors, data);
        Prefs.Save();
        InAppController.Instance.Announce(productID, PurchaseOutcome.Completed);
        onInappCallBack?.Invoke();
    }
}
