/*
 * Receives the course of one show: either a failure alone, or a start, any clicks, and one
 * completion with its state.
 */
namespace Quorin.Platform.Devices.Ads;

public interface IAdsShowListener
{
    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    void OnShowComplete(string placementId, AdShowCompletionState state);

    void OnShowFailure(string placementId, AdsShowError error, string message);
}
