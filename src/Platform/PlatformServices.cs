using Quorin.Platform.Audio;
using Quorin.Platform.Bundles;
using Quorin.Platform.Devices;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Tweening;
using Quorin.Platform.UI;

namespace Quorin.Platform;

/// <summary>Registers the services every scene relies on, once, before the first scene loads.</summary>
public static class PlatformServices
{
    public static void Register(Engine engine, PlatformDevices devices)
    {
        engine.Services.Register(devices.SceneRenderer);
        engine.Services.Register(devices.Audio);
        engine.Services.Register(devices.Links);
        engine.Services.Register(new InputSystem(devices.Input, engine.Clock));
        var ui = new UiSystem(engine);
        engine.Services.Register(ui);
        engine.Services.Register<IPointerOverUi>(ui);
        engine.Services.Register(new PhysicsWorld());
        engine.Services.Register(new AssetBundles(BundleTypes.WithPlatformComponents(), engine.Log, engine));
        engine.Services.Register(engine.Scenes.Persistent.CreateObject("Tweens").AddComponent<TweenRunner>());
        engine.Services.Register(engine.Scenes.Persistent.CreateObject("Gestures").AddComponent<GestureLayer>());
    }
}
