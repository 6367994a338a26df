namespace Kelparo.Game;

/// <summary>The state of one type of advertisement.</summary>
public sealed class TypeAdsInfo(AdsType type)
{
    public readonly AdsType adsType = type;

    /// <summary>One is on the screen. Only the banner keeps this up to date.</summary>
    public bool isRunning;

    /// <summary>A request is open.</summary>
    public bool isWaiting;

    /// <summary>The module that last showed this type.</summary>
    public AdsModule? module;

    /// <summary>The caller's extra argument, handed on to the modules.</summary>
    public object? data;

    /// <summary>Seconds that the open request has waited.</summary>
    public float showing_duration;
}
