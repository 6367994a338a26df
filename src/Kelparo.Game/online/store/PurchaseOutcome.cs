namespace Kelparo.Game;

/// <summary>The service's answer to a purchase.</summary>
public enum PurchaseOutcome
{
    Completed,
    ShortOfCoins,
    Refused,
}
