/*
 * Tells the show listener whether an ad ran out, was skipped, or was closed otherwise.
 */
namespace Quorin.Platform.Devices.Ads;

public enum AdShowCompletionState
{
    Completed,
    Skipped,
    Unknown,
}
