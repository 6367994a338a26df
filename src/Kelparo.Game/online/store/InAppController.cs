namespace Kelparo.Game;

/// <summary>The store's catalogue: a voice pack for each commentator, and the coin packs.</summary>
public sealed partial class InAppController : Singleton<InAppController>
{
    private const int VoicePrice = 2000, PrizeVoicePrice = 4000;
    private const string PrizeVoice = "orsiba";

    private static readonly int[] CoinPacks = [2000, 11000, 24000, 125000];

    public string bundle = "kelparo";
    public readonly List<InAppInfo> inAppInfos = [];
    public readonly Dictionary<string, InAppInfo> inAppInfosByIDs = [];
    public readonly Dictionary<string, ProcessPurchaseCallBack> customCallbacks = [];
    public bool isDEBUG;

    public int Count => inAppInfos.Count;

    /// <summary>The prefix of every product id.</summary>
    public string Bundle => bundle;

    /// <summary>The refill of the squad's energy. It is not in the catalogue: the service sets its price at login.</summary>
    public InAppInfo Energy => Priced(ProductType.Consumable, $"{bundle}.energy", defaultPrice: 0);

    /// <summary>The number made of a text's decimal digits; false when there are none or too many.</summary>
    public static bool ConvertToDigit(string text, out int number) =>
        int.TryParse([.. text.Where(char.IsAsciiDigit)], out number);

    public bool GetInAppInfo(string productID, out InAppInfo info) => inAppInfosByIDs.TryGetValue(productID, out info);

    public bool GetInAppInfo(int index, out InAppInfo info)
    {
        info = inAppInfos.ElementAtOrDefault(index);
        return index >= 0 && index < Count;
    }

    /// <summary>The entries whose id contains the text, in catalogue order.</summary>
    public InAppInfo[] GetInAppInfo(string text) => [.. inAppInfos.Where(info => info.productID.Contains(text))];

    /// <summary>Remembers a price in coins, also for a product that is not in the catalogue.</summary>
    public void SetLockCoinPriceForced(string productID, int price)
    {
        Prefs.SetInt(PriceKey(productID), price);
        var index = inAppInfos.FindIndex(info => info.productID == productID);
        if (index >= 0)
        {
            inAppInfos[index] = inAppInfos[index] with { LockCoinPriceForced = price };
            inAppInfosByIDs[productID] = inAppInfosByIDs[productID] with { LockCoinPriceForced = price };
        }
    }

    public void SetPurchaseCallBack(string productID, ProcessPurchaseCallBack callback)
    {
        if (GetInAppInfo(productID, out var info))
        {
            inAppInfosByIDs[productID] = info with { processPurchaseCallBack = callback };
        }
    }

    protected override void OnAwake()
    {
        var keys = ResourcesData.Instance.commentartorsInfo.Select(commentator => commentator.name.ToLowerInvariant());
        inAppInfos.AddRange(keys.Select(key =>
            Priced(ProductType.NonConsumable, $"{bundle}.commentator.{key}", key == PrizeVoice ? PrizeVoicePrice : VoicePrice)));
        inAppInfos.AddRange(CoinPacks.Select((coins, index) =>
            new InAppInfo(ProductType.Consumable, $"{bundle}.coin.{index + 1}", coins, LockCoinPriceForced: 0)));
        inAppInfos.ForEach(info => inAppInfosByIDs.Add(info.productID, info));
    }

    private static string PriceKey(string productID) => "cprice_" + productID;

    private static InAppInfo Priced(ProductType type, string productID, int defaultPrice) =>
        new(type, productID, baseValue: 1, Prefs.GetInt(PriceKey(productID), defaultPrice));
}
