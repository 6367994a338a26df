namespace Kelparo.Game;

public enum ProductType
{
    Consumable,
    NonConsumable,
}

public enum CurrencyCostType
{
    Money,
    Soft,
    Hard,
    Rewarded,
}

/// <summary>A platform store's own record of a product. No such store serves the game.</summary>
public sealed record Product;

public delegate void ProcessPurchaseCallBack(bool isInapp, bool isRestore, bool isOk, int value);

public delegate void DebugPurchaseCallBack(bool isInapp, bool isRestore, string productID, string? receipt, bool isOk, int value);

/// <summary>One entry of the store's catalogue.</summary>
/// <param name="baseValue">The amount granted.</param>
/// <param name="LockCoinPriceForced">The price in coins; 0 when coins cannot buy it.</param>
public readonly record struct InAppInfo(ProductType productType, string productID, int baseValue, int LockCoinPriceForced)
{
    public string productID_android { get; init; } = "";
    public string productID_ios { get; init; } = "";
    public string productID_webgl { get; init; } = "";
    public CurrencyCostType currencyCostType { get; init; }
    public ProcessPurchaseCallBack? processPurchaseCallBack { get; init; }
    public Product? product { get; init; }

    /// <summary>What follows the id's last dot: a voice pack's key, or a coin pack's number.</summary>
    public string Key => productID[(productID.LastIndexOf('.') + 1)..];
}
