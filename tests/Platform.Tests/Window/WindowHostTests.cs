/*
 * Runs the frame loop in a real window for five frames and checks the frame count, the window size
 * and the saved screenshot. A small drawable supplies the picture, and its background, rectangle
 * and text give the three or more colours the test looks for.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class WindowHostTests(RenderThread render)
{
    private sealed class Painter : Component, IDrawable
    {
        public int DrawOrder => 0;

        public void Draw(IRenderer renderer)
        {
            renderer.Clear(Color.FromBytes(20, 30, 60));
            renderer.FillRectangle(new Rect(10, 10, 100, 50), Color.Red);
            renderer.DrawDebugText("frame", new System.Numerics.Vector2(10, 100), 30, Color.White);
        }
    }

    [WindowFact]
    public void A_window_runs_the_frame_loop_and_saves_the_last_frame()
    {
        // The random part of the name keeps runs from reading or overwriting each other's picture.
        var screenshot = Path.Combine(Path.GetTempPath(), $"quorin-window-{Guid.NewGuid():N}.png");
        var world = new EngineFixture();
        world.Scene.CreateObject("painter").AddComponent<Painter>();

        var (frames, colours, size) = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("window test", 320, 240, out var failure) ?? throw new InvalidOperationException(failure);
            var ran = new FrameLoop(world.Engine, host) { FrameLimit = 5, ScreenshotPath = screenshot }.Run();
            // The colours are counted on the render thread because PixelCheck also calls the
            // window library. The size is read here too, before the host is closed at the end of
            // the block.
            return (ran, PixelCheck.DistinctColours(screenshot), (host.Renderer.Width, host.Renderer.Height));
        });

        Assert.Equal(5, frames);
        Assert.Equal((320, 240), size);
        Assert.True(colours >= 3, $"the screenshot holds {colours} colours");
        File.Delete(screenshot);
    }
}
