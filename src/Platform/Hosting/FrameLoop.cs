namespace Quorin.Platform.Hosting;

/// <summary>Drives an engine from a host's frames until the window closes, the app quits or a frame limit is reached.</summary>
public sealed class FrameLoop
{
    private readonly Engine engine;
    private readonly IWindowHost host;

    public FrameLoop(Engine engine, IWindowHost host)
    {
        this.engine = engine;
        this.host = host;
        host.SetTargetFrameRate(engine.Clock.TargetFrameRate);
        engine.Clock.TargetFrameRateChanged += host.SetTargetFrameRate;
    }

    /// <summary>Quit after this many frames; null runs until closed.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>Quit after the first frame at whose end this holds.</summary>
    public Func<bool>? Until { get; init; }

    /// <summary>PNG file that receives the last frame before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Runs frames and returns how many ran.</summary>
    public int Run()
    {
        var frames = 0;
        while (!host.ShouldClose && !engine.QuitRequested && (FrameLimit is not { } limit || frames < limit))
        {
            var delta = host.BeginFrame();
            engine.Focus.Report(host.IsFocused);
            engine.Step(delta, host.Renderer);
            frames++;
            var reached = Until?.Invoke() == true;
            if (ScreenshotPath != null && (reached || IsLastFrame(frames)))
            {
                SaveScreenshot();
            }

            host.EndFrame();
            if (reached)
            {
                break;
            }
        }

        engine.Clock.TargetFrameRateChanged -= host.SetTargetFrameRate;
        return frames;
    }

    private bool IsLastFrame(int frames) => FrameLimit is { } limit ? frames == limit : host.ShouldClose || engine.QuitRequested;

    private void SaveScreenshot()
    {
        if (host.SaveScreenshot(ScreenshotPath!))
        {
            engine.Log.Info($"Saved the last frame to {ScreenshotPath}");
        }
        else
        {
            engine.Log.Warning($"Could not save a screenshot to {ScreenshotPath}: this backend draws no pixels");
        }
    }
}
