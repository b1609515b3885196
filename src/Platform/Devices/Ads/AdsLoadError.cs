/*
 * Gives the reason why a placement did not load, such as no initialisation.
 */
namespace Quorin.Platform.Devices.Ads;

public enum AdsLoadError
{
    Unknown,
    NotInitialized,
    NoFill,
    InvalidArgument,
}
