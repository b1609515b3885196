using Quorin.Desktop;
using Quorin.Desktop.Scenes;
using Quorin.Platform.Input;
using Quorin.Platform.Rendering;
using Quorin.Seed;

namespace Quorin.Desktop.Tests;

public sealed class ModelViewerInputTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"quorin-viewer-{Guid.NewGuid():N}");
    private readonly ManualInputSource input = new(540, 960);
    private readonly EngineFixture world;

    public ModelViewerInputTests()
    {
        world = new EngineFixture(input);
        StandInBundleGenerator.WriteTo(folder, [new StandInModel("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red")], ["Idle", "Walk", "Jump"], [])]);
        world.Engine.Scenes.Register(1, ModelViewerScene.Name, s => ModelViewerScene.Build(s, Path.Combine(folder, "fox_0.u3d"), new ViewerKeys(s.Engine.Services.Get<InputSystem>())));
        world.Engine.Scenes.LoadScene(1);
        world.Frames(2);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_number_key_plays_its_clip_a_drag_turns_the_camera_and_the_wheel_zooms_through_the_input_system()
    {
        var orbit = world.Scene.AllObjects().Select(o => o.GetComponent<OrbitCamera>()).Single(o => o != null)!;
        var renderer = world.Scene.AllObjects().Select(o => o.GetComponent<ModelRenderer>()).Single(r => r != null)!;

        // Digit 3 stands for the third clip, Jump. Thirty frames give it time to outweigh the clip
        // that played before.
        input.PressKey(Key.Digit3);
        world.Frames(30);
        input.ReleaseKey(Key.Digit3);
        Assert.Equal("Jump", renderer.DominantClip?.Clip);

        var before = orbit.Yaw;
        // The pointer is placed before the press, so the drag is measured from 100 and not from
        // where the pointer was.
        input.MoveTo(100, 500);
        input.Press();
        world.Frame();
        input.MoveTo(200, 500);
        world.Frame();
        input.PressKey(Key.Right);
        world.Frame();
        input.Release();
        input.ReleaseKey(Key.Right);

        // The drag covers 100 pixels and gives 40, the key press gives 2, and three frames ran
        // between the two readings, adding 0.6. The total is 42.6.
        Assert.Equal(100 * 0.4f + 2f + 3 * 12f / 60f, orbit.Yaw - before, 1e-3f);

        input.Scroll(2);
        world.Frame();
        Assert.Equal(0.81f, orbit.Nearness, 1e-3f);
    }
}
