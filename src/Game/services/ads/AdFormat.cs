/*
 * Names the ad kinds by which loads, shows and news are routed.
 */
namespace SirenStreet.TarvoSDK;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
