using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Hosting;
using Quorin.Platform.Logging;
using Quorin.Platform.XR;

namespace Quorin.Platform.Tests.XR;

/// <summary>An engine with the simulated AR framework in a given scenario, the AR objects of a scene, and the scripts that move the phone and the faces.</summary>
public sealed class XrWorld
{
    public XrWorld(ARScenario scenario = ARScenario.Normal)
    {
        var logger = new Logger();
        logger.AddSink(Log);
        Engine = new Engine(logger);
        var devices = HeadlessDevices.Create(1080, 1920, logger, standIns: new StandInSettings { AR = scenario });
        PlatformServices.Register(Engine, devices);
        Device = (ScriptedDevicePose)devices.DevicePose;
        People = (ScriptedFaces)devices.Faces;
        Rig = XrRig.Build(Engine.Scenes.ActiveScene);
    }

    public Engine Engine { get; }

    public MemoryLogSink Log { get; } = new();

    public ScriptedDevicePose Device { get; }

    public ScriptedFaces People { get; }

    public XrRig Rig { get; }

    public XrSystem Xr => Engine.Services.Get<XrSystem>();

    public void Frames(int count) => Engine.StepFrames(count);

    /// <summary>Steps frames for <paramref name="seconds"/> of frame time.</summary>
    public void Seconds(float seconds) => Engine.StepFrames((int)MathF.Ceiling(seconds * 60));
}
