using System.Numerics;
using Quorin.Platform.Timing;

namespace Quorin.Platform.Devices.Motion;

/// <summary>The phone's accelerometer, read once per frame: the first read of a frame takes the reading of that frame.</summary>
public sealed class Accelerometer(ITiltSource source, FrameClock clock)
{
    private int readFrame = -1;
    private Vector3 acceleration = new(0, -1, 0);

    /// <summary>In units of standard gravity: (0, -1, 0) upright, z toward +1 as the screen tips to the floor.</summary>
    public Vector3 Acceleration
    {
        get
        {
            if (readFrame != clock.FrameCount)
            {
                readFrame = clock.FrameCount;
                acceleration = source.Advance(clock.UnscaledDeltaTime);
            }

            return acceleration;
        }
    }
}
