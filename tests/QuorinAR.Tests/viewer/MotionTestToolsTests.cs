using Quorin.Platform.Input;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>The tools of the scenes that try a model's motion and looking without the catalogue.</summary>
public sealed class MotionTestToolsTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public void Dispose() => viewer.Dispose();

    [Fact]
    public void The_initializer_goes_to_model_interaction_half_a_second_after_it_starts()
    {
        viewer.EnterViewer();
        viewer.World.Add<MotionTestInitializer>("MotionTestInitializer");

        viewer.World.Frames(25);
        Assert.False(viewer.AR.IsInARModelInteractionState());
        viewer.World.Frames(10);

        Assert.True(viewer.AR.IsInARModelInteractionState());
    }

    [Theory]
    [InlineData(Key.Up, 0, "Looking Up")]
    [InlineData(Key.Down, 1, "Looking Down")]
    [InlineData(Key.Left, 2, "Looking Left")]
    [InlineData(Key.Right, 3, "Looking Right")]
    public void An_arrow_key_points_the_look_at_its_locator(Key key, int locator, string line)
    {
        var fox = viewer.PlaceFox();
        var setter = viewer.World.Add<LookAtAnimatorSetter>("LookAtAnimatorSetter");
        setter.locators = Enumerable.Range(0, 4).Select(i => viewer.World.Scene.CreateObject("Locator" + i).Transform).ToList();
        viewer.World.Frame();

        viewer.World.Input.PressKey(key);
        viewer.World.Frame();

        Assert.Same(setter.locators[locator], fox.GetComponent<LookAnimator>()!.ObjectToFollow);
        Assert.Single(viewer.World.Lines(line));
    }
}
