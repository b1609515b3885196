/*
 * Gives the reason for a failed initialisation, passed to the listener beside a message.
 */
namespace Quorin.Platform.Devices.Ads;

public enum AdsInitializationError
{
    Unknown,
    InternalError,
    InvalidArgument,
}
