/*
 * Names the pulse strengths that Haptics logs and counts separately.
 */
namespace Quorin.Platform.Devices.Haptics;

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
