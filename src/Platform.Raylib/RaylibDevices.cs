using Quorin.Platform.Audio;
using Quorin.Platform.Devices;
using Quorin.Platform.Devices.Motion;
using Quorin.Platform.Hosting;
using Quorin.Platform.Logging;
using Quorin.Platform.XR;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// Devices of a real window: Raylib drawing and input, the sound card when one opens, links opened by the system,
/// and the simulated phone, face and tilt moved by the user's mouse and keys.
/// </summary>
public static class RaylibDevices
{
    /// <summary>Opens the window; null with <paramref name="failure"/> set when there is no display.</summary>
    public static PlatformDevices? Open(string title, int width, int height, Logger log, StandInSettings standIns, MicrophoneSignal microphone, out string? failure)
    {
        var window = RaylibWindowHost.Open(title, width, height, out failure);
        if (window == null)
        {
            return null;
        }

        IAudioDevice audio = RaylibAudioDevice.Open(log) is { } device ? device : new SilentAudioDevice(log);
        var input = new RaylibInputSource();
        return new PlatformDevices(
            window,
            new RaylibSceneRenderer(log),
            audio,
            input,
            new SystemUrlOpener(log),
            new InputDevicePose(input),
            new InputFacePerformer(input),
            new InputTilt(input),
            new SimulatedMicrophone(microphone),
            standIns);
    }
}
