namespace Kelparo.Game;

/// <summary>One advertising network, as the controller sees it.</summary>
public interface IAdsModule
{
    bool IsAwailable(TypeAdsInfo info, AdsType type, object? data);

    /// <summary>Starts loading an advertisement, for a later try.</summary>
    void Cache(TypeAdsInfo info, AdsType type, object? data);

    void Close(TypeAdsInfo info, AdsType type, object? data);

    bool Show(TypeAdsInfo info, AdsType type, object? data);

    /// <summary>Whether the request has waited long enough for this network to be asked.</summary>
    bool CheckDelay(TypeAdsInfo info);
}
