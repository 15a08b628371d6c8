/*
 * Tells apart the ad formats: interstitial, rewarded and banner.
 */
namespace zendra.Ads.Networks;

public enum AdsUnits
{
    Interstitial,
    Rewarded,
    Banner,
}
