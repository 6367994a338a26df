namespace Kelparo.Game;

/// <summary>A button that opens the partner's promotion page.</summary>
public sealed class ClickLink : Component
{
    private const string PromotionPage = "https://oasis-air.example/kelparo";

    public void OnClicked() => Browser.Open(PromotionPage);
}
