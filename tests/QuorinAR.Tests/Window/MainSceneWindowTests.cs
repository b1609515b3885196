using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Tests.Window;
using Quorin.Platform.UI;

namespace QuorinAR.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class MainSceneWindowTests(RenderThread render) : IDisposable
{
    private readonly AppWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Where the screenshot goes; set QUORIN_SCREENSHOTS to a folder to keep it.</summary>
    private static string ScreenshotPath(string name)
    {
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS");
        return folder == null ? Path.Combine(Path.GetTempPath(), $"quorin-{name}-{Guid.NewGuid():N}.png") : Path.Combine(folder, name + ".png");
    }

    [WindowFact]
    public void A_message_window_draws_over_the_main_view()
    {
        var display = UiSystem.Of(world.Engine).Display;
        (display.Width, display.Height) = (540, 960);
        world.Load(MainSceneBuilder.Build);
        world.Frame();
        world.Engine.FindObjectOfType<MessageWindow>(includeInactive: true)!
            .SetText("Logged Out", "You have logged out successfully.<line-height=145%><br><line-height=100%> Models and coins data have been reset.", "OK");
        var screenshot = ScreenshotPath("message-window");

        var colours = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("main scene test", 540, 960, out var failure) ?? throw new InvalidOperationException(failure);
            new FrameLoop(world.Engine, host) { FrameLimit = 5, ScreenshotPath = screenshot }.Run();
            return PixelCheck.DistinctColours(screenshot);
        });

        Assert.True(colours >= 8, $"the screenshot holds {colours} colours");
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= Quorin.Platform.Logging.LogLevel.Warning);
        if (Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") == null)
        {
            File.Delete(screenshot);
        }
    }
}
