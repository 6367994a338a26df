/*
 * Puts a headless game into one screen per method marked Shot: the shop, a few popups, the ad
 * screens, the crash list and the coin tiles. Except for the online shop, each goes through
 * AtHome, which loads the home screen, runs the given action and lets a little game time pass. The
 * methods share no state and leave their screen open when they return.
 */
namespace Kelparo.Dev;

internal static class StoreShots
{
    [Shot]
    public static void PopUpInApps(HeadlessGame game)
    {
        game.GoHomeOnline().Click("Shop");
        game.Settle();
    }

    [Shot]
    public static void PopUpInAppsOffline(HeadlessGame game) => AtHome(game, () => game.Click("Shop"));

    [Shot]
    public static void PopUpPhoneEnter(HeadlessGame game) => AtHome(game, () => PopUpManager.Show<PopUpPhoneEnter>());

    [Shot]
    public static void PopUpCodeEnter(HeadlessGame game) => AtHome(game, () => PopUpManager.Show<PopUpCodeEnter>());

    [Shot]
    public static void PopUpVersionCheck(HeadlessGame game) => AtHome(game, () => PopUpManager.Show<PopUpVersionCheck>());

    [Shot]
    public static void PopUpVideoAds(HeadlessGame game) => AtHome(game, () => PopUpManager.Show<PopUpVideoAds>().OnEndVideo());

    [Shot]
    public static void StreamVideo(HeadlessGame game) => AtHome(game, () => SmallScreens.PartnerPanel.Instantiate());

    [Shot]
    public static void Interstitial(HeadlessGame game) =>
        AtHome(game, () => AdsController.Instance.StartShowAd(AdsType.Interstitial));

    /// <summary>
    /// The ad has run 2.3 seconds at the end: 0.8 from AtHome and 1.5 more here.
    /// </summary>
    [Shot]
    public static void RewardedVideo(HeadlessGame game)
    {
        AtHome(game, () => AdsController.Instance.StartShowAd(AdsType.Rewarded));
        game.RunFor(1.5f);
    }

    [Shot]
    public static void Crashes(HeadlessGame game) => AtHome(game, () =>
    {
        // Comes before the report is stored, whose message contains this word.
        game.ExpectError("floodlights");
        CrashReport.Store(new InvalidOperationException("The floodlights failed."));
        SmallScreens.CrashList.Instantiate();
    });

    [Shot]
    public static void CoinTiles(HeadlessGame game) => AtHome(game, () =>
    {
        var packs = InAppController.Instance.GetInAppInfo("coin");
        var shelf = Widgets.Grid(new Vector2(380, 500)).Stretched(160, 32, 160, 32);
        Widgets.OnCanvas(new SceneObject("Coin tiles"), order: 5, Widgets.Backdrop(), shelf);
        // Each pack is laid out once per template, so three packs give six tiles on the shelf.
        foreach (var template in new ITemplate<InappBasePanel>[] { StorePopUps.CoinTile, StorePopUps.SpecialTile })
        {
            Array.ForEach(packs, pack => template.Instantiate(shelf.Transform).SetData(pack));
        }
    });

    /// <summary>
    /// The action must run after GoHome, since it opens things over the home screen.
    /// </summary>
    private static void AtHome(HeadlessGame game, Action open)
    {
        game.GoHome();
        open();
        game.RunFor(0.8f);
    }
}
