namespace Kelparo.Services;

/// <summary>The client of a network whose advertisements are ordered by unit id. A unit without an id never fills.</summary>
public sealed class UnitAdNetwork(Component owner, AdArtwork artwork, string appId)
{
    public BannerUnit CreateBanner(string unitId, Vector2 size, BannerPosition position) =>
        new(owner, Booked(unitId, artwork.Banner), size, position);

    public AdUnit CreateInterstitial(string unitId) => new(owner, Booked(unitId, artwork.Interstitial));

    public AdUnit CreateRewarded(string unitId) => new(owner, Booked(unitId, artwork.Rewarded));

    private ITemplate<AdView>? Booked(string unitId, ITemplate<AdView>? template) =>
        appId == "" || unitId == "" ? null : template;
}
