using System.Diagnostics;
using Quorin.Platform.Hosting;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Backends.Headless;

/// <summary>Runs frames in real time with no window and no native library.</summary>
public sealed class HeadlessHost : IWindowHost
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private readonly HeadlessRenderer renderer;
    private TimeSpan frameStart;
    private TimeSpan frameInterval;

    public HeadlessHost(int width = 540, int height = 960)
    {
        renderer = new HeadlessRenderer(width, height);
        SetTargetFrameRate(60);
    }

    public bool ShouldClose => false;

    public IRenderer Renderer => renderer;

    public bool IsFocused => true;

    public float BeginFrame()
    {
        var now = stopwatch.Elapsed;
        var delta = now - frameStart;
        frameStart = now;
        return (float)delta.TotalSeconds;
    }

    public void EndFrame()
    {
        var remaining = frameInterval - (stopwatch.Elapsed - frameStart);
        if (remaining > TimeSpan.Zero)
        {
            Thread.Sleep(remaining);
        }
    }

    /// <summary>Paces to the rate, or to 60 frames per second when the rate is unlimited, so a headless run does not spin.</summary>
    public void SetTargetFrameRate(int framesPerSecond) =>
        frameInterval = TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : 60));

    public string Title { get; private set; } = "";

    /// <summary>How often the app asked to go to the background.</summary>
    public int SentToBackCount { get; private set; }

    public void SetTitle(string title) => Title = title;

    public void SendToBack() => SentToBackCount++;

    public bool SaveScreenshot(string path) => false;

    public void Dispose()
    {
    }
}
