namespace Kelparo.Game;

/// <summary>The tile that refills the squad's energy.</summary>
public sealed class InappEnergyPanel : InappPricedPanel
{
    protected override void ShowProduct() => ShowOffer(true);
}
