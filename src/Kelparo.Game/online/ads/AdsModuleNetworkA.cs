/*
 * Serves advertisement requests from three units, one each for banner, interstitial and rewarded
 * video, created in OnCreate and loaded only on demand. A request that finds nothing ready ends in
 * Cache, which starts a load; the unit's events later set the flags, and a repeated offer of the
 * same request can then succeed through IsAwailable and Show. The loaded and loading flags are
 * shared between these methods and the event handlers, and they keep a request that is offered
 * every frame from starting a load every frame.
 */
namespace Kelparo.Game;

/// <summary>The network with banners, interstitials and rewarded videos, ordered by unit id.</summary>
public sealed class AdsModuleNetworkA : AdsModule
{
    private static readonly Vector2 BannerSize = new(320, 32);

    public AdArtwork artwork = new();
    public AdUnitIdsPack appIds_android = AdUnitIdsPack.AllNamed("");
    public AdUnitIdsPack appIds_ios = AdUnitIdsPack.AllNamed("");
    public AdUnitIdsPack appIds_unexpected_platform = AdUnitIdsPack.AllNamed("unexpected_platform");
    public BannerPosition banner_pos;

    private AdUnitIdsPack active_ids = null!;
    private AdUnit? bannerView, interstitial, rewarded;
    /// <summary>
    /// A pair runs, as loaded/loading: false/false at first, false/true after Cache, true/false
    /// once Loaded fires, and false/false again when the advertisement is shown, which lets the
    /// next Cache load afresh.
    /// </summary>
    private bool isBanner_loaded, isinterstitial_loaded, isrewarded_loaded;
    private bool isBanner_loading, isinterstitial_loading, isrewarded_loading;
    private bool is_banner_close = true, is_banner_closing;
    /// <summary>
    /// The banner's events carry no request, so Show keeps the latest one here for OnBannerShown to
    /// update.
    /// </summary>
    private TypeAdsInfo? cachedAdsTypeBannerInfo;

    public override bool IsAwailable(TypeAdsInfo info, AdsType type, object? data)
    {
        // With a cache_delay of 2, a request that has waited 1.5 seconds is declined and one at 2
        // seconds is accepted.
        if (!CheckDelay(info))
        {
            return false;
        }

        ReportMissing(interstitial, nameof(interstitial));
        ReportMissing(rewarded, nameof(rewarded));
        ReportMissing(bannerView, nameof(bannerView));
        return type == AdsType.Banner ? isBanner_loaded : UnitFor(type) is { IsLoaded: true };
    }

    public override void Cache(TypeAdsInfo info, AdsType type, object? data)
    {
        if (!CheckDelay(info))
        {
            return;
        }

        switch (type)
        {
            case AdsType.Banner: LoadOnce(bannerView, isBanner_loaded, ref isBanner_loading); break;
            case AdsType.Interstitial: LoadOnce(interstitial, isinterstitial_loaded, ref isinterstitial_loading); break;
            // Any type other than banner and interstitial shares the rewarded unit, as in UnitFor.
            default: LoadOnce(rewarded, isrewarded_loaded, ref isrewarded_loading); break;
        }
    }

    public override bool Show(TypeAdsInfo info, AdsType type, object? data)
    {
        if (type == AdsType.Banner && isBanner_loaded)
        {
            // Stored before Serve shows the unit, so that an Opened event raised during that call
            // already finds its request.
            cachedAdsTypeBannerInfo = info;
            is_banner_close = is_banner_closing = isBanner_loaded = isBanner_loading = false;
        }

        return Serve(info, UnitFor(type));
    }

    public override void Close(TypeAdsInfo info, AdsType type, object? data)
    {
        if (type == AdsType.Banner)
        {
            (is_banner_close, is_banner_closing) = (false, true);
            Log.Info($"Close is_banner_closing={is_banner_closing} is_banner_close={is_banner_close}");
            // Hiding does not itself end the request's isRunning; that waits for the unit's Closed
            // event.
            bannerView?.Hide();
        }
    }

    protected override void OnCreate()
    {
        active_ids = appIds_android;
        var network = new UnitAdNetwork(this, artwork, active_ids.app_id);

        bannerView = network.CreateBanner(active_ids.banner_id, BannerSize, banner_pos);
        bannerView.Loaded += () => OnBannerFetched("HandleOnAdLoaded", isLoaded: true);
        bannerView.Failed += () => OnBannerFetched("HandleOnAdFailedToLoad", isLoaded: false);
        bannerView.Closed += () => OnBannerShown("HandleOnAdClosed", isOpen: false);
        bannerView.Opened += () => OnBannerShown("HandleOnAdOpening", isOpen: true);

        // Showing an advertisement uses it up; without the Opened handlers no second one would ever be loaded.
        interstitial = network.CreateInterstitial(active_ids.interstitial_id);
        interstitial.Loaded += () => (isinterstitial_loaded, isinterstitial_loading) = (true, false);
        // Clearing both flags lets the next Cache try again after a failure.
        interstitial.Failed += () => isinterstitial_loaded = isinterstitial_loading = false;
        interstitial.Opened += () => isinterstitial_loaded = false;

        rewarded = network.CreateRewarded(active_ids.rewarded_id);
        rewarded.Loaded += () => (isrewarded_loaded, isrewarded_loading) = (true, false);
        rewarded.Failed += () => isrewarded_loaded = isrewarded_loading = false;
        rewarded.Opened += () => isrewarded_loaded = false;
    }

    private static void ReportMissing(AdUnit? unit, string name)
    {
        if (unit is null)
        {
            Log.Info($"{name} is NULL");
        }
    }

    private static void LoadOnce(AdUnit? unit, bool isLoaded, ref bool isLoading)
    {
        if (!isLoaded && !isLoading)
        {
            // Set before Load, so that a handler that runs during the call has the last word on
            // the flag.
            isLoading = true;
            unit?.Load();
        }
    }

    private AdUnit? UnitFor(AdsType type) => type switch
    {
        AdsType.Banner => bannerView,
        AdsType.Interstitial => interstitial,
        _ => rewarded,
    };

    private void OnBannerFetched(string line, bool isLoaded)
    {
        Log.Info(line);
        (isBanner_loaded, isBanner_loading) = (isLoaded, false);
    }

    private void OnBannerShown(string line, bool isOpen)
    {
        Log.Info(line);
        (is_banner_close, isBanner_loading) = (!isOpen, false);
        // While this is true, the controller ignores new calls to StartShowAd for the banner.
        cachedAdsTypeBannerInfo?.isRunning = isOpen;
    }
}
