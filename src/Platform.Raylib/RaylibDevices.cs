using Quorin.Platform.Audio;
using Quorin.Platform.Devices;
using Quorin.Platform.Hosting;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>Devices of a real window: Raylib drawing and input, the sound card when one opens, links opened by the system.</summary>
public static class RaylibDevices
{
    /// <summary>Opens the window; null with <paramref name="failure"/> set when there is no display.</summary>
    public static PlatformDevices? Open(string title, int width, int height, Logger log, out string? failure)
    {
        var window = RaylibWindowHost.Open(title, width, height, out failure);
        if (window == null)
        {
            return null;
        }

        IAudioDevice audio = RaylibAudioDevice.Open(log) is { } device ? device : new SilentAudioDevice(log);
        return new PlatformDevices(window, new RaylibSceneRenderer(log), audio, new RaylibInputSource(), new SystemUrlOpener(log));
    }
}
