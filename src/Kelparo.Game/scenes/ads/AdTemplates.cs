/*
 * Builds the ad controller and the views it shows. The controller's template makes one set of
 * artwork, three ad templates, and hands it to both networks. Each ad template adds an AdView,
 * lets its content builder configure that view and return the layout, and puts the layout on an
 * overlay canvas. The interstitial and the rewarded ad share FullScreen and differ in picture,
 * duration and way of closing.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The ad controller with its two networks, and the three kinds of advertisement that they show.</summary>
public static class AdTemplates
{
    /// <summary>The packaged clip that rewarded videos play.</summary>
    public const string Film = "oasis-air";

    /// <summary>
    /// Also higher than the splash screen's page at 2500 and its fade at 2600.
    /// </summary>
    private const int AboveEveryPopUp = 3000;
    private const float InterstitialSeconds = 5;

    public static readonly Template<AdsController> Controller = new("Ads", root =>
    {
        var artwork = new AdArtwork(Ad("Banner", Banner), Ad("Interstitial", Interstitial), Ad("Rewarded", Rewarded));
        var ids = new AdUnitIdsPack("kelparo", "menu-banner", "after-match", "coins-video", "video");
        return root.Add(new AdsController
        {
            adsModules =
            [
                root.Add(new AdsModuleNetworkA { artwork = artwork, appIds_android = ids, banner_pos = BannerPosition.Top }),
                root.Add(new AdsModuleNetworkB { artwork = artwork, cache_delay = 2 }),
            ],
        });
    });

    private static Template<AdView> Ad(string name, Func<AdView, UiRect> content) => new(name, root =>
    {
        // Added before the content is built, since the builders write their settings into the
        // view.
        var view = root.Add<AdView>();
        OnCanvas(root, AboveEveryPopUp, content(view)).IsOverlay = true;
        return view;
    });

    /// <summary>It takes no clicks, and the screens keep its strip free. A new player sees it only once he has a club.</summary>
    private static UiRect Banner(AdView view) => Art(AdArt.Banner(Sponsors.Any())).Out(out Picture strip)
        .Refreshed(() => strip.Enabled = GameController.Adopted?._clubManager.clubData is not null);

    private static UiRect Interstitial(AdView view)
    {
        (view.Duration, view.IsSkippable) = (InterstitialSeconds, true);
        var screen = FullScreen(view, "AD_CLICK_TO_CLOSE", out var poster).Named("Close ad").Clickable(view.Close);
        poster.Texture = AdArt.Poster(Sponsors.Any());
        // The disc is only a sign: the click handler sits on the whole screen, poster included.
        poster.Rect.Holding(Disc(Theme.Shade, 72).Holding(Icon(Icons.Close, 40)).At(Anchor.TopRight, 24, 24));
        return screen;
    }

    private static UiRect Rewarded(AdView view)
    {
        var clip = VideoClip.Load(Film);
        var screen = FullScreen(view, "AD_REWARD_COMING", out var picture);
        // Taken from the clip, so that replacing the film needs no second figure changed here.
        // Unlike the interstitial, this builder sets neither IsSkippable nor a click handler.
        view.Duration = clip.Length;
        var speaker = view.SceneObject.AddSound();
        view.SceneObject.Add(new VideoPlayer { Clip = clip, Picture = picture, Speaker = speaker, PlaysAtStart = true });
        return screen;
    }

    private static UiRect FullScreen(AdView view, string noteKey, out Picture picture)
    {
        view.CoversScreen = true;
        // The 1440 by 810 picture has the 16:9 shape of the 1280 by 720 posters, which are
        // therefore enlarged evenly by 1.125.
        return Box(Theme.Night, radius: 0).Stretched().Blocking().Holding(Column(
            Row(Caption("Advertisement"), Spring(), Note(noteKey)),
            Box(out picture, Color.White).Sized(1440, 810),
            Bar(out view.Progress, Theme.Gold)).Wide(1440).Spaced(20));
    }
}
