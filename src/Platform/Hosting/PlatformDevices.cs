using Quorin.Platform.Audio;
using Quorin.Platform.Devices;
using Quorin.Platform.Devices.Motion;
using Quorin.Platform.Input;
using Quorin.Platform.Rendering;
using Quorin.Platform.XR;

namespace Quorin.Platform.Hosting;

/// <summary>
/// What a host supplies: its window (or the headless stand-in), the devices behind it, and who moves the simulated
/// phone, faces and tilt (the user in a window, a test script headless). Disposing frees them.
/// </summary>
public sealed record PlatformDevices(
    IWindowHost Window,
    ISceneRenderer SceneRenderer,
    IAudioDevice Audio,
    IInputSource Input,
    IUrlOpener Links,
    IDevicePose DevicePose,
    IFacePerformer Faces,
    ITiltSource Tilt,
    IMicrophone Microphone,
    StandInSettings StandIns) : IDisposable
{
    public void Dispose()
    {
        (SceneRenderer as IDisposable)?.Dispose();
        (Audio as IDisposable)?.Dispose();
        Window.Dispose();
    }
}
