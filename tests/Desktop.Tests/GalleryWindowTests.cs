using Quorin.Desktop.Gallery;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Tests.Window;
using Quorin.Platform.Input;

namespace Quorin.Desktop.Tests;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class GalleryWindowTests(RenderThread render)
{
    [WindowFact]
    public void The_gallery_draws_its_widgets_and_shaped_text()
    {
        var screenshot = Path.Combine(Path.GetTempPath(), $"quorin-gallery-{Guid.NewGuid():N}.png");
        var world = new EngineFixture(new ManualInputSource(540, 960));
        world.Engine.Scenes.Register(2, UiGalleryScene.Name, UiGalleryScene.Build);
        world.Engine.Scenes.LoadScene(2);

        var (colours, titleInk, listInk) = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("gallery test", 540, 960, out var failure) ?? throw new InvalidOperationException(failure);
            new FrameLoop(world.Engine, host) { FrameLimit = 10, ScreenshotPath = screenshot }.Run();
            return (PixelCheck.DistinctColours(screenshot), DarkPixels(screenshot, 190, 15, 160, 40), DarkPixels(screenshot, 60, 380, 400, 430));
        });

        Assert.True(colours >= 30, $"the gallery shows {colours} colours");
        Assert.True(titleInk > 200, $"the title has {titleInk} dark pixels");
        Assert.True(listInk > 2000, $"the language list has {listInk} dark pixels");
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= Platform.Logging.LogLevel.Warning);
        File.Delete(screenshot);
    }

    private static int DarkPixels(string png, int x0, int y0, int width, int height)
    {
        var image = Raylib_cs.Raylib.LoadImage(png);
        try
        {
            var count = 0;
            for (var y = y0; y < y0 + height; y++)
            {
                for (var x = x0; x < x0 + width; x++)
                {
                    var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
                    count += c.R + c.G + c.B < 300 ? 1 : 0;
                }
            }

            return count;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }
}
