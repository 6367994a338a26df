namespace Kelparo.Services;

/// <summary>The client of a network that keeps one interstitial and one rewarded video for each named placement.</summary>
public sealed class PlacementAdNetwork(Component owner, AdArtwork artwork)
{
    public const string DefaultPlacement = "Default";

    private readonly Dictionary<(string Placement, ITemplate<AdView>? Artwork), AdUnit> units = [];

    public AdUnit Interstitial(string placement) => UnitAt(placement, artwork.Interstitial);

    public AdUnit Rewarded(string placement) => UnitAt(placement, artwork.Rewarded);

    private AdUnit UnitAt(string placement, ITemplate<AdView>? template) =>
        units.TryGetValue((placement, template), out var unit)
            ? unit
            : units[(placement, template)] = new AdUnit(owner, template);
}
