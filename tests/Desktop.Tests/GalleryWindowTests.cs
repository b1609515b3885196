/*
 * Draws the widget gallery in a real window, saves a picture of it and counts pixels to see that
 * widgets and text were really drawn. The engine world is built on the test's thread, while the
 * window, the frame loop and the pixel counts run on the render thread. The areas to count come
 * from the scene's own layout after the last frame.
 */
using Quorin.Desktop.Gallery;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Tests.Window;
using Quorin.Platform.Input;
using Quorin.Platform.UI;

namespace Quorin.Desktop.Tests;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class GalleryWindowTests(RenderThread render)
{
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_gallery_draws_its_widgets_and_shaped_text(int width, int height)
    {
        // With the variable set the pictures are kept there under a fixed name for each size.
        // Otherwise a unique temporary file is used and deleted at the end.
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS");
        var screenshot = folder == null ? Path.Combine(Path.GetTempPath(), $"quorin-gallery-{Guid.NewGuid():N}.png") : Path.Combine(folder, $"gallery-{width}x{height}.png");
        var world = new EngineFixture(new ManualInputSource(width, height));
        world.Engine.Services.Register(QuorinTheme.Create());
        world.Engine.Scenes.Register(2, UiGalleryScene.Name, UiGalleryScene.Build);
        world.Engine.Scenes.LoadScene(2);

        var (colours, titleInk, listInk) = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("gallery test", width, height, out var failure) ?? throw new InvalidOperationException(failure);
            new FrameLoop(world.Engine, host) { FrameLimit = 10, ScreenshotPath = screenshot }.Run();
            var title = Area("Gallery/Page/Header/Title");
            var list = Area("Gallery/Page/Languages");
            return (PixelCheck.DistinctColours(screenshot), Dark(screenshot, title), Dark(screenshot, list));
        });

        // Ink grows with the area, so the limits grow with the square of the width ratio. At 540
        // wide the title needs more than 200 dark pixels, at 1080 the scale is 2 and it needs more
        // than 800.
        var scale = width / 540f;
        Assert.True(colours >= 30, $"the gallery shows {colours} colours");
        Assert.True(titleInk > 200 * scale * scale, $"the title has {titleInk} dark pixels");
        Assert.True(listInk > 2000 * scale * scale, $"the language list has {listInk} dark pixels");
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= Platform.Logging.LogLevel.Warning);
        if (folder == null)
        {
            File.Delete(screenshot);
        }

        Rect Area(string path) => world.Engine.Find(path)!.GetComponent<RectTransform>()!.ScreenRect;
    }

    /// <summary>
    /// The tolerance lets dark grey count as well as pure black, as on the smoothed edges of
    /// letters.
    /// </summary>
    private static int Dark(string png, Rect area) => PixelCheck.CountNear(png, area, Color.Black, tolerance: 120);
}
