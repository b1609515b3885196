using Quorin.Platform.Logging;

namespace Quorin.Platform.Devices.Haptics;

/// <summary>Vibration pulses: a desktop cannot shake, so each pulse is logged and counted.</summary>
public sealed class Haptics(Logger log)
{
    private readonly Dictionary<HapticStrength, int> pulses = [];

    public int Count(HapticStrength strength) => pulses.GetValueOrDefault(strength);

    public void Pulse(HapticStrength strength)
    {
        pulses[strength] = Count(strength) + 1;
        log.Info($"Haptic pulse: {strength}");
    }
}
