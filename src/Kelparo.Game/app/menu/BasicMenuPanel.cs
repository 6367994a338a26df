/*
 * Ties the banner ad to the home screen, starting it when the panel is shown and hiding it with
 * the panel, and leads on to the team, transfer and shop views.
 */
namespace Kelparo.Game;

/// <summary>The home screen.</summary>
public sealed class BasicMenuPanel : MenuPanel
{
    public override string bundle => MainMenu.Home;

    public override void ShowPanel(int side)
    {
        base.ShowPanel(side);
        AdsController.Instance.StartShowAd(AdsType.Banner);
    }

    public override void HidePanel()
    {
        base.HidePanel();
        AdsController.Instance.HideAd(AdsType.Banner);
    }

    public void OnTeamPress() => GoTo(MainMenu.Team);

    public void OnTransferPress() => GoTo(MainMenu.Transfer);

    public void OnShopPress() => PopUpManager.Instance.ShowPopUp("PopUpInApps");
}
