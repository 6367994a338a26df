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
}
