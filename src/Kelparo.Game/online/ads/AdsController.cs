namespace Kelparo.Game;

/// <summary>Takes requests for advertisements and offers each to the networks, every frame, until one shows it.</summary>
public sealed class AdsController : Singleton<AdsController>
{
    /// <summary>In order of priority.</summary>
    public AdsModule[] adsModules = [];

    private TypeAdsInfo[] adstypes = [];

    /// <summary>Some request was worked on in this frame.</summary>
    public bool isAnyAdsTryShowing { get; private set; }

    public void StartShowAd(AdsType type, object? data = null)
    {
        isAnyAdsTryShowing = true;
        var info = adstypes[(int)type];
        if (info.isRunning)
        {
            return;
        }

        Log.Info($"AdsController::StartShowAd: {type}");
        (info.data, info.isWaiting, info.showing_duration) = (data, true, 0);
        OfferToModules(info);
    }

    /// <summary>Tries a waiting request again.</summary>
    public void Show(AdsType type)
    {
        if (adstypes[(int)type] is { isWaiting: true } info)
        {
            isAnyAdsTryShowing = true;
            info.showing_duration += Time.Delta;
            OfferToModules(info);
        }
    }

    public void StopShow(AdsType type)
    {
        Log.Info($"AdsController::StopShow: {type}");
        adstypes[(int)type].isWaiting = false;
    }

    public void StopShowAll() => Array.ForEach(adstypes, info => info.isWaiting = false);

    /// <summary>Takes down what is showing and drops every request, for a screen that must be free of advertisements.</summary>
    public void ClearAway()
    {
        HideAd(AdsType.Interstitial);
        HideAd(AdsType.Banner);
        StopShowAll();
    }

    /// <summary>Asks the module that showed this type to close it; only the banner obliges.</summary>
    public void HideAd(AdsType type, object? data = null)
    {
        Log.Info($"AdsController::HideAd: {type}");
        var info = adstypes[(int)type];
        info.module?.Close(info, type, data);
    }

    public new bool IsRunning(AdsType type) => adstypes[(int)type].isRunning;

    public bool IsWaiting(AdsType type) => adstypes[(int)type].isWaiting;

    protected override void OnAwake() => adstypes = [.. Enum.GetValues<AdsType>().Select(type => new TypeAdsInfo(type))];

    protected override void OnFrame()
    {
        if (!isAnyAdsTryShowing)
        {
            return;
        }

        isAnyAdsTryShowing = false;
        foreach (var info in adstypes)
        {
            Show(info.adsType);
        }
    }

    private void OfferToModules(TypeAdsInfo info)
    {
        foreach (var module in adsModules.Where(module => module.CheckDelay(info)))
        {
            if (module.IsAwailable(info, info.adsType, info.data) && module.Show(info, info.adsType, info.data))
            {
                return;
            }

            module.Cache(info, info.adsType, info.data);
        }
    }
}
