using Quorin.Platform.Audio;
using Quorin.Platform.Devices;
using Quorin.Platform.Devices.Motion;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.XR;

namespace Quorin.Platform.Backends.Headless;

/// <summary>
/// Devices for a run without a window: nothing drawn, silent audio, input only from code, links recorded, and the
/// simulated phone, faces and tilt moved by scripts (<see cref="ScriptedDevicePose"/>, <see cref="ScriptedFaces"/>,
/// <see cref="ScriptedTilt"/>); the microphone hears a tone.
/// </summary>
public static class HeadlessDevices
{
    public static PlatformDevices Create(int width, int height, Logger log, IInputSource? input = null, IUrlOpener? links = null, StandInSettings? standIns = null) =>
        new(
            new HeadlessHost(width, height),
            new HeadlessSceneRenderer(),
            new SilentAudioDevice(log),
            input ?? new ManualInputSource(width, height),
            links ?? new RecordingUrlOpener(),
            new ScriptedDevicePose(),
            new ScriptedFaces(),
            new ScriptedTilt(),
            new SimulatedMicrophone(MicrophoneSignal.Tone),
            standIns ?? new StandInSettings());
}
