/*
 * Draws a first launch in a real window, from the logo with its text and percentage to the main
 * view, and counts pixels to show that each part was painted. One window and one engine go through
 * two frame loops: the first stops when the percentage appears, the second shortly after the main
 * scene has taken over.
 */
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Tests.Window;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class StartupWindowTests(RenderThread render) : IDisposable
{
    /// <summary>
    /// Begins at the start-up scene instead of the main scene, since the launch itself is under
    /// test.
    /// </summary>
    private readonly StartupWorld world = new(throughStartupScene: true);

    public void Dispose() => world.Dispose();

    private static string ScreenshotPath(string name)
    {
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS");
        return folder == null ? Path.Combine(Path.GetTempPath(), $"quorin-{name}-{Guid.NewGuid():N}.png") : Path.Combine(folder, name + ".png");
    }

    [WindowFact]
    public void The_first_launch_draws_the_logo_with_the_long_launch_text_and_the_percentage_then_the_main_view()
    {
        // Published before the first frame, so the launch finds a catalogue whose icons it has to
        // download.
        world.Shelf.Publish(CatalogueShelf.Small(), 20240101000000);
        var engine = world.World.Engine;
        var display = engine.Services.Get<UiSystem>().Display;
        (display.Width, display.Height) = (540, 960);
        // Held in a local, because its text is still read after the main view has replaced the
        // start-up scene.
        var initializer = AppInitializer.instance!;
        var colours = engine.Services.Get<Theme>().Colors;
        var startup = ScreenshotPath("startup-first-launch");
        var main = ScreenshotPath("startup-main-view");

        var (launchInk, percentageInk, modelsButtonFill) = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("start-up test", 540, 960, out var failure) ?? throw new InvalidOperationException(failure);
            new FrameLoop(engine, host) { FrameLimit = 600, ScreenshotPath = startup, Until = () => initializer.iconDownloadPerc!.ActiveSelf }.Run();
            var launch = RectTransform.Of(initializer.launchText!.SceneObject).ScreenRect;
            var percentage = RectTransform.Of(initializer.iconDownloadPerc!).ScreenRect;
            // Rectangles and pixels are taken here, between the loops, while the start-up scene is
            // still the one on screen.
            var shown = (PixelCheck.CountNear(startup, launch, colours.Surface, 60), PixelCheck.CountNear(startup, percentage, colours.Surface, 60));
            var mainViewFrames = 0;
            // The counter moves only while the main scene is active, as && skips it before. The
            // loop therefore ends at the sixth check with the main view, which gives it a few
            // frames to be laid out and drawn.
            new FrameLoop(engine, host) { FrameLimit = 600, ScreenshotPath = main, Until = () => world.World.MainSceneActive && ++mainViewFrames > 5 }.Run();
            var models = UIManager.instance!.modelWindowBtn!.GetComponent<RectTransform>()!.ScreenRect;
            return (shown.Item1, shown.Item2, PixelCheck.CountNear(main, models, colours.Primary));
        });

        Assert.Equal(AppInitializer.FirstLaunchText, initializer.launchText!.Text);
        Assert.True(launchInk > 1500, $"the launch text has {launchInk} pixels of ink");
        Assert.True(percentageInk > 300, $"the percentage has {percentageInk} pixels of ink");
        // A loop that runs out of its 600 frames ends without an error, so arrival at the main
        // view is asserted separately.
        Assert.True(world.World.MainSceneActive, "the main view did not show");
        Assert.True(modelsButtonFill > 10000, $"the Models button has {modelsButtonFill} pixels of its fill");
        foreach (var shot in (string[])[startup, main])
        {
            if (Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") == null)
            {
                File.Delete(shot);
            }
        }
    }
}
