using System.Numerics;

namespace Quorin.Platform.Devices.Motion;

/// <summary>How the simulated phone is held: tilted by the user in the window, or set by a test.</summary>
public interface ITiltSource
{
    /// <summary>The acceleration after this frame, in units of standard gravity, in the phone's axes.</summary>
    Vector3 Advance(float deltaSeconds);
}
