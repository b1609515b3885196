/*
 * Receives the answer to RewardedAds.Initialize: one of the two methods is called.
 */
namespace Quorin.Platform.Devices.Ads;

public interface IAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdsInitializationError error, string message);
}
