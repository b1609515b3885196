using Quorin.Platform.Audio;
using Quorin.Platform.Devices;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Backends.Headless;

/// <summary>Devices for a run without a window: nothing drawn, silent audio, input only from code, links recorded.</summary>
public static class HeadlessDevices
{
    public static PlatformDevices Create(int width, int height, Logger log, IInputSource? input = null, IUrlOpener? links = null) =>
        new(
            new HeadlessHost(width, height),
            new HeadlessSceneRenderer(),
            new SilentAudioDevice(log),
            input ?? new ManualInputSource(width, height),
            links ?? new RecordingUrlOpener());
}
