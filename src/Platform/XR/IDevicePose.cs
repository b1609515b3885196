namespace Quorin.Platform.XR;

/// <summary>Where the simulated phone is: moved by the user in the window, or by a test script.</summary>
public interface IDevicePose
{
    /// <summary>The keys that move the phone, for the help overlay; empty when nobody moves it by hand.</summary>
    string KeyHelp { get; }

    /// <summary>The pose after this frame's movement, in session space, from the pose before it.</summary>
    Pose Advance(Pose current, float deltaSeconds);
}
