using System.Globalization;

namespace Kelparo.Game;

/// <summary>One offer of the transfer list.</summary>
public sealed class PlayerTransferData
{
    public PlayerGameData playerData = new();
    public double price;

    /// <summary>The price is in money rather than in coins.</summary>
    public bool isMoney;

    /// <summary>The backend's id of the offer.</summary>
    public int transferID = -1;

    /// <summary>Whole coins, or money with two decimals; neither shows a zero before the point.</summary>
    public string PriceText => price.ToString(isMoney ? ".00" : "######", CultureInfo.InvariantCulture);
}
