/*
 * Fills the engine's service container with the device backends, the systems built on them and the
 * simulated phone features. Register has to run before scene components are enabled, because
 * colliders and bodies fetch PhysicsWorld from the container in OnEnable, and cameras look up the
 * scene renderer there when they draw. The phone features come last, in RegisterPhone, and take
 * their backends from the same PlatformDevices.
 */
using Quorin.Platform.Audio;
using Quorin.Platform.Bundles;
using Quorin.Platform.Devices;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Devices.Haptics;
using Quorin.Platform.Devices.Motion;
using Quorin.Platform.Devices.Permissions;
using Quorin.Platform.Devices.Store;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Tweening;
using Quorin.Platform.UI;
using Quorin.Platform.XR;

namespace Quorin.Platform;

/// <summary>Registers the services every scene relies on, once, before the first scene loads.</summary>
public static class PlatformServices
{
    public static void Register(Engine engine, PlatformDevices devices)
    {
        engine.Services.Register(devices.Window);
        engine.Services.Register(devices.SceneRenderer);
        engine.Services.Register(devices.Audio);
        engine.Services.Register(devices.Links);
        engine.Services.Register(devices.Microphone);
        engine.Services.Register(devices.StandIns);
        // Input shares the engine's clock with the accelerometer below, so both work from the same
        // time.
        engine.Services.Register(new InputSystem(devices.Input, engine.Clock));
        var ui = new UiSystem(engine);
        engine.Services.Register(ui);
        // Registers the same UiSystem again under the interface, so code that only asks whether
        // the pointer is over the UI need not depend on the whole system.
        engine.Services.Register<IPointerOverUi>(ui);
        engine.Services.Register(new PhysicsWorld());
        engine.Services.Register(new AssetBundles(BundleTypes.WithPlatformComponents(), engine.Log, engine));
        // The tween runner and the gesture layer are components, so each needs an object to live
        // on; the persistent scene holds them apart from the scenes the app loads.
        engine.Services.Register(engine.Scenes.Persistent.CreateObject("Tweens").AddComponent<TweenRunner>());
        engine.Services.Register(engine.Scenes.Persistent.CreateObject("Gestures").AddComponent<GestureLayer>());
        RegisterPhone(engine, devices);
    }

    /// <summary>The stand-ins for what a phone has: AR, motion, vibration, the store, permissions, ads and screen capture.</summary>
    private static void RegisterPhone(Engine engine, PlatformDevices devices)
    {
        engine.Services.Register(new XrSystem(engine, devices.StandIns.AR, devices.DevicePose, devices.Faces));
        engine.Services.Register(new Accelerometer(devices.Tilt, engine.Clock));
        engine.Services.Register(new Haptics(engine.Log));
        engine.Services.Register(new AppReview(engine.Log, devices.Links));
        engine.Services.Register(new RuntimePermissions(engine, devices.StandIns.Permissions, engine.Log));
        engine.Services.Register(new RewardedAds(engine, devices.StandIns.Ads, engine.Log));
        engine.Services.Register(new ScreenCapture(devices.SceneRenderer));
        // One object carries two capture points that differ only in AfterUi: the first keeps its
        // default, the second is set to true.
        var capture = engine.Scenes.Persistent.CreateObject("Screen Capture");
        capture.AddComponent<CapturePoint>();
        capture.AddComponent<CapturePoint>().AfterUi = true;
    }
}
