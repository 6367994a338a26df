namespace Kelparo.Game;

public abstract class AdsModule : Component, IAdsModule
{
    /// <summary>Seconds that a request waits for better networks before this one is asked.</summary>
    public float cache_delay;

    public abstract bool IsAwailable(TypeAdsInfo info, AdsType type, object? data);

    public virtual void Cache(TypeAdsInfo info, AdsType type, object? data) { }

    public virtual void Close(TypeAdsInfo info, AdsType type, object? data) { }

    public abstract bool Show(TypeAdsInfo info, AdsType type, object? data);

    public bool CheckDelay(TypeAdsInfo info) => info.showing_duration >= cache_delay;

    /// <summary>Shows the unit's advertisement, if it has one, and closes the request.</summary>
    protected bool Serve(TypeAdsInfo info, AdUnit? unit)
    {
        if (unit is not { IsLoaded: true })
        {
            return false;
        }

        unit.Show();
        info.isWaiting = false;
        info.module = this;
        return true;
    }
}
