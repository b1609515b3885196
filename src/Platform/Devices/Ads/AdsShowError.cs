/*
 * Gives the reason why an ad did not start, checked in RewardedAds.Show.
 */
namespace Quorin.Platform.Devices.Ads;

public enum AdsShowError
{
    Unknown,
    NotInitialized,
    NotReady,
    VideoPlayerError,
    AlreadyShowing,
}
