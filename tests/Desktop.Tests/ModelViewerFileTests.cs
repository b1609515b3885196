using System.IO.Compression;
using Quorin.Desktop;
using Quorin.Desktop.Scenes;
using Quorin.Platform.Input;
using Quorin.Seed;

namespace Quorin.Platform.Tests.Input;

public sealed class ModelViewerFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"quorin-viewer-files-{Guid.NewGuid():N}");
    private readonly EngineFixture world = new();

    public ModelViewerFileTests()
    {
        Directory.CreateDirectory(folder);
        // Must be registered before Open, which fetches the input system while it builds the
        // scene.
        world.Engine.Services.Register(new InputSystem(new ManualInputSource(540, 960), world.Engine.Clock));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("missing")]
    [InlineData("not a zip")]
    [InlineData("damaged manifest")]
    [InlineData("manifest of the wrong shape")]
    public void A_file_it_cannot_show_is_said_on_screen_and_fails_the_run(string fault)
    {
        var path = Path.Combine(folder, "model.u3d");
        if (fault != "missing")
        {
            // Each fault gets one step further: plain text is no archive, the second manifest is
            // JSON cut off in the middle, and the third is valid JSON with a text and a number
            // where other types belong.
            File.WriteAllBytes(path, fault == "not a zip" ? "plain text"u8.ToArray() : Zip(fault == "damaged manifest" ? "{\"format\": 1, \"name\": " : "{\"format\": \"one\", \"dependencies\": 5}"));
        }

        var overlay = Open(path);

        Assert.NotNull(overlay.Problem);
        Assert.True(ModelViewerScene.Refuses(new DesktopOptions { Scene = ModelViewerScene.Name, SceneArgument = path }));
    }

    [Fact]
    public void A_stand_in_is_named_with_its_clip_keys_and_framed_whole()
    {
        StandInBundleGenerator.WriteTo(folder, [new StandInModel("Giraffe", "Wild Animals", "Realistic", [new("giraffe_0", "Default")], ["Idle", "Walk", "Eat"], ["giraffe_common"])]);

        var overlay = Open(Path.Combine(folder, "giraffe_0.u3d"));

        Assert.Null(overlay.Problem);
        Assert.Equal("Giraffe", overlay.Title);
        Assert.Equal(["Idle", "Walk", "Eat"], overlay.Clips);
        var camera = world.Scene.AllObjects().Select(o => o.GetComponent<Quorin.Platform.Rendering.Camera>()).Single(c => c != null)!;
        var bounds = world.Scene.AllObjects().Select(o => o.GetComponent<Quorin.Platform.Physics.MeshBoundsCollider>()).Single(c => c != null)!.WorldBounds;
        // These four corners are the ends of two opposite upright edges of the box. Each must fall
        // within the camera's picture, or the model would be cut off.
        foreach (var corner in new[] { bounds.Min, bounds.Max, bounds.Min with { Y = bounds.Max.Y }, bounds.Max with { Y = bounds.Min.Y } })
        {
            var screen = camera.WorldToScreenPoint(corner);
            Assert.InRange(screen.X, 0, camera.PixelSize.X);
            Assert.InRange(screen.Y, 0, camera.PixelSize.Y);
        }

        Assert.False(ModelViewerScene.Refuses(new DesktopOptions { Scene = ModelViewerScene.Name, SceneArgument = Path.Combine(folder, "giraffe_0.u3d") }));
    }

    private ModelViewerOverlay Open(string path)
    {
        world.Engine.Scenes.Register(1, ModelViewerScene.Name, s => ModelViewerScene.Build(s, path, new ViewerKeys(s.Engine.Services.Get<InputSystem>())));
        world.Engine.Scenes.LoadScene(1);
        // Gives the scene two frames to load the file and fill the overlay before it is read.
        world.Frames(2);
        return world.Scene.AllObjects().Select(o => o.GetComponent<ModelViewerOverlay>()).Single(o => o != null)!;
    }

    private static byte[] Zip(string manifest)
    {
        using var stream = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. leaveOpen keeps the stream usable after that, and the entry's writer,
        // declared inside, is closed first.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = new StreamWriter(zip.CreateEntry("manifest.json").Open());
            entry.Write(manifest);
        }

        return stream.ToArray();
    }
}
