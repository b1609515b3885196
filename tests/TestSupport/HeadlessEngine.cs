using Quorin.Platform;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;

namespace Quorin.TestSupport;

/// <summary>An engine with the platform's services registered over headless devices, as a host registers them.</summary>
public static class HeadlessEngine
{
    public static Engine Create(Logger? log = null, IInputSource? input = null, int width = 1080, int height = 1920)
    {
        log ??= new Logger();
        var engine = new Engine(log);
        PlatformServices.Register(engine, HeadlessDevices.Create(width, height, log, input));
        return engine;
    }
}
