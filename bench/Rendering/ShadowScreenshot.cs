using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Rendering;

namespace Quorin.Bench.Rendering;

/// <summary>Saves the frame of 20 skinned models with shadows at 1280 x 720, to look at the shadows. Run under xvfb-run -a.</summary>
public static class ShadowScreenshot
{
    public const string Switch = "--shadow-screenshot";

    public static int Run(string path)
    {
        using var host = RaylibWindowHost.Open("shadow screenshot", 1280, 720, out var failure) ?? throw new InvalidOperationException(failure);
        var engine = new Quorin.Platform.Engine();
        using var scene = new RaylibSceneRenderer(engine.Log);
        engine.Services.Register<ISceneRenderer>(scene);
        SkinnedScene.Build(engine, 20);
        new FrameLoop(engine, host) { FrameLimit = 40, ScreenshotPath = path }.Run();
        return 0;
    }
}
