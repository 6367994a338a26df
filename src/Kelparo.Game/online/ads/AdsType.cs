/*
 * Tells the ad modules which kind of advertisement is wanted.
 */
namespace Kelparo.Game;

public enum AdsType
{
    Interstitial,
    Rewarded,
    Video,
    Banner,
}
