/*
 * Checks what HeadlessSceneRenderer captures once the engine has stepped a frame. The constructor
 * registers the renderer as the engine's ISceneRenderer and adds a camera with the Sky background,
 * so the tests read captures from the same instance the engine draws with.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Tests.Rendering;

public sealed class HeadlessCaptureTests
{
    private static readonly Color Sky = new(0.2f, 0.4f, 0.6f);
    private readonly EngineFixture world = new();
    private readonly HeadlessSceneRenderer scene = new();

    public HeadlessCaptureTests()
    {
        world.Engine.Services.Register<ISceneRenderer>(scene);
        world.Scene.CreateObject("Camera").AddComponent<Camera>().BackgroundColor = Sky;
    }

    /// <summary>
    /// Areas are clipped to the 540 by 960 frame: from x 500 only 40 columns remain, and a
    /// rectangle from -50 with width 80 keeps 30. Null takes the whole frame.
    /// </summary>
    public static TheoryData<Rect?, int, int> Areas => new()
    {
        { null, 540, 960 },
        { new Rect(10, 20, 100, 50), 100, 50 },
        { new Rect(500, 900, 100, 100), 40, 60 },
        { new Rect(-50, -50, 80, 70), 30, 20 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_capture_after_a_drawn_frame_has_the_size_of_the_frame_or_of_the_area_inside_it(Rect? area, int width, int height)
    {
        world.Engine.Step(1f / 60f, new HeadlessRenderer(540, 960));

        var capture = scene.Capture(area);

        Assert.Equal((width, height), (capture.Width, capture.Height));
        Assert.Equal(width * height * 4, capture.Pixels.Length);
        // The far corner shows that the fill reaches the capture's end; comparing bytes avoids
        // float rounding.
        Assert.Equal(Sky.ToBytes(), capture.GetPixel(width - 1, height - 1).ToBytes());
        var png = ImageEncoding.Decode(ImageEncoding.EncodeToPng(capture))!;
        var jpg = ImageEncoding.Decode(ImageEncoding.EncodeToJpg(capture))!;
        Assert.Equal((width, height), (png.Width, png.Height));
        // Only sizes are compared, since JPEG does not keep exact pixels.
        Assert.Equal((width, height), (jpg.Width, jpg.Height));
    }

    [Fact]
    public void A_camera_with_a_render_texture_fills_that_texture_and_leaves_the_frame_capture_to_the_window_camera()
    {
        var target = new RenderTexture(64, 32);
        var offscreen = world.Scene.CreateObject("Offscreen").AddComponent<Camera>();
        offscreen.TargetTexture = target;
        offscreen.BackgroundColor = Color.Red;
        // Read before the step, so that a higher version afterwards proves the texture was
        // written.
        var version = target.Texture.Version;

        world.Engine.Step(1f / 60f, new HeadlessRenderer(1280, 720));

        Assert.True(target.Texture.Version > version);
        Assert.Equal(Color.Red.ToBytes(), target.Texture.GetPixel(63, 31).ToBytes());
        var capture = scene.Capture();
        Assert.Equal((1280, 720), (capture.Width, capture.Height));
        Assert.Equal(Sky.ToBytes(), capture.GetPixel(0, 0).ToBytes());
    }
}
