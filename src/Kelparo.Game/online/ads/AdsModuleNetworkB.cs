/*
 * Serves interstitials and rewarded videos by turning a request's type and data into the ad unit
 * of one placement; a banner has no unit, so it is neither available nor loaded here.
 */
namespace Kelparo.Game;

/// <summary>The network with interstitials and rewarded videos at named placements. A request's data names one.</summary>
public sealed class AdsModuleNetworkB : AdsModule
{
    public AdArtwork artwork = new();

    /// <summary>
    /// Built on first use, since a field initialiser could not pass this.
    /// </summary>
    private PlacementAdNetwork Network => field ??= new PlacementAdNetwork(this, artwork);

    public override bool IsAwailable(TypeAdsInfo info, AdsType type, object? data) =>
        CheckDelay(info) && UnitFor(type, data) is { IsLoaded: true };

    public override void Cache(TypeAdsInfo info, AdsType type, object? data)
    {
        if (CheckDelay(info))
        {
            UnitFor(type, data)?.Load();
        }
    }

    public override bool Show(TypeAdsInfo info, AdsType type, object? data) => Serve(info, UnitFor(type, data));

    private AdUnit? UnitFor(AdsType type, object? data)
    {
        // Null, or data that is not a string, means the default placement.
        var placement = data as string ?? PlacementAdNetwork.DefaultPlacement;
        return type switch
        {
            AdsType.Banner => null,
            AdsType.Interstitial => Network.Interstitial(placement),
            _ => Network.Rewarded(placement),
        };
    }
}
