/*
 * Runs adverts on the home screen and checks the banner, interstitials, rewarded videos and the
 * fallback between networks. Tests ask AdsController for an advert, let game time pass, and look
 * for the resulting AdView. The controller is a shared instance, so it is used only while the
 * test's own game is alive.
 */
namespace Kelparo.Game.Tests;

public sealed class AdvertisingTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtHome();

    private static AdsController Ads => AdsController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHomeBannerCoversNoControlAndComesBackAfterBeingHidden()
    {
        game.RunUntil(() => Ads.IsRunning(AdsType.Banner));
        Ads.StartShowAd(AdsType.Banner);
        game.RunFor(1);
        var strip = Assert.Single(Scenes.FindAll<AdView>()).SceneObject.GetInChildren<Picture>()!.Rect;
        // Half the strip's size in pixels, used to walk along one of its long edges in steps of 8
        // and ask what a pointer would hit there.
        var reach = strip.ActualSize * Canvas.PixelsPerUnit / 2;
        for (var x = -reach.X; x <= reach.X; x += 8)
        {
            Assert.Null(Pointer.TargetAt(strip.ScreenCentre + new Vector2(x, -reach.Y))?.SceneObject.Get<Button>());
        }

        Ads.HideAd(AdsType.Banner);
        Assert.Empty(Scenes.FindAll<AdView>());
        Ads.StartShowAd(AdsType.Banner);
        game.RunUntil(() => Ads.IsRunning(AdsType.Banner));
    }

    [Fact]
    public void InterstitialsCloseAtOnceByClickOrEscapeAndTheKeyGoesNoFurther()
    {
        foreach (var dismiss in new Action[] { () => game.Click("Close ad"), () => game.Tap(Key.Escape) })
        {
            Ads.StartShowAd(AdsType.Interstitial);
            game.RunUntil(() => AdView.IsCoveringScreen, timeoutSeconds: 1);

            dismiss();

            // No pop-up may be open either, which shows that Escape was used up by the advert and
            // did not reach the screen behind it.
            Assert.Equal((false, 0), (AdView.IsCoveringScreen, PopUpManager.GetPopUpsCount()));
        }
    }

    [Fact]
    public void ARewardedVideoRunsItsFewSecondsEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        Ads.StartShowAd(AdsType.Rewarded);
        game.RunUntil(() => AdView.IsCoveringScreen);
        var start = Time.RealNow;

        // Escape comes at the very start, yet the video must still last at least three seconds.
        // Real time is measured because game time stands still at scale 0.
        game.Tap(Key.Escape);
        game.RunUntil(() => !AdView.IsCoveringScreen);

        Assert.InRange(Time.RealNow - start, 3, 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhenTheFirstNetworkFailsTheNextServesAfterItsDelayUnlessAnEmptyOneClaimsTheRequest(bool withEmpty)
    {
        // The first module is swapped for one that fails or one that takes the request and shows
        // nothing. After a failure the next network appears between 1.9 and 2.9 s; after a claim
        // nothing follows.
        Ads.adsModules[0] = withEmpty ? Ads.SceneObject.Add<AdsModuleNetworkC>() : Ads.SceneObject.Add<AdsModuleNetworkA>();
        Ads.StartShowAd(AdsType.Interstitial, "After a match");

        game.RunFor(1.9f);
        Assert.False(AdView.IsCoveringScreen);
        game.RunFor(1);
        Assert.Equal(!withEmpty, AdView.IsCoveringScreen);
    }
}
