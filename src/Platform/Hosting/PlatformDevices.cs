using Quorin.Platform.Audio;
using Quorin.Platform.Devices;
using Quorin.Platform.Input;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Hosting;

/// <summary>What a host supplies: its window (or the headless stand-in) and the devices behind it. Disposing frees them.</summary>
public sealed record PlatformDevices(
    IWindowHost Window,
    ISceneRenderer SceneRenderer,
    IAudioDevice Audio,
    IInputSource Input,
    IUrlOpener Links) : IDisposable
{
    public void Dispose()
    {
        (SceneRenderer as IDisposable)?.Dispose();
        (Audio as IDisposable)?.Dispose();
        Window.Dispose();
    }
}
