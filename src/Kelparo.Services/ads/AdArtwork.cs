namespace Kelparo.Services;

/// <summary>The templates that a network shows; a missing one means that it has nothing of that kind to offer.</summary>
public sealed record AdArtwork(
    ITemplate<AdView>? Banner = null,
    ITemplate<AdView>? Interstitial = null,
    ITemplate<AdView>? Rewarded = null);
