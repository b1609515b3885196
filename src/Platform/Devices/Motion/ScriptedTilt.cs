using System.Numerics;

namespace Quorin.Platform.Devices.Motion;

/// <summary>The accelerometer as a test sets it; an upright phone reads (0, -1, 0).</summary>
public sealed class ScriptedTilt : ITiltSource
{
    public Vector3 Acceleration { get; set; } = new(0, -1, 0);

    public Vector3 Advance(float deltaSeconds) => Acceleration;
}
