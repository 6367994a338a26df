namespace Kelparo.Game;

/// <summary>
/// A module with no network behind it. It claims the types that it does not serve without showing them, so in the
/// controller's list it would keep them from every module after it.
/// </summary>
public sealed class AdsModuleNetworkC : AdsModule
{
    public bool asRewardedOnly = true;
    public string placementID = "rewardedVideo";

    public override bool IsAwailable(TypeAdsInfo info, AdsType type, object? data) => true;

    public override bool Show(TypeAdsInfo info, AdsType type, object? data) =>
        asRewardedOnly && type is AdsType.Interstitial or AdsType.Banner;
}
