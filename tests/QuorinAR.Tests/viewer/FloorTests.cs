/*
 * Feeds made-up planes to the AR controller and checks where it puts the floor plane, which height
 * it remembers and whether the point cloud is on. Plane detection is switched off in the
 * constructor, so that the heights passed to Change decide the floor; the test that needs a placed
 * model switches it on again. The controller keeps two values that can differ: the position of the
 * plane object and floorYPosition.
 */
using System.Numerics;
using Quorin.Platform.XR;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>How the floor plane follows the planes the session finds.</summary>
public sealed class FloorTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public FloorTests()
    {
        viewer.EnterViewer();
        // Without this the session could report planes of its own between the steps and move the
        // floor away from the heights a test expects.
        viewer.World.Engine.RunOnMainThread(() => viewer.Controller.DisablePlaneDetection());
    }

    public void Dispose() => viewer.Dispose();

    private ARPlane Plane(float height)
    {
        var plane = viewer.World.Add<ARPlane>("Plane at " + height);
        plane.Transform.Position = new Vector3(0, height, 1);
        return plane;
    }

    /// <summary>
    /// The planes go in as added, with the other two lists empty. Called without heights, it
    /// reports a change that adds nothing.
    /// </summary>
    private void Change(params float[] heights) =>
        viewer.World.Engine.RunOnMainThread(() => viewer.Controller.OnPlanesChanged(new ARPlanesChangedEventArgs(heights.Select(Plane).ToList(), [], [])));

    private float PlaneHeight => viewer.Controller.infinitePlane!.Transform.Position.Y;

    /// <summary>
    /// Order decides, not depth: with the floor at 5, the heights -0.5, -1.4 and -1.2 give -1.2,
    /// the last one below it, although -1.4 is lower. With the floor at 0.5, the last plane at 0.6
    /// is passed over and 0.4 is taken. An empty list gives the NoPlaneCandidate marker.
    /// </summary>
    [Theory]
    [InlineData(new[] { -0.5f, -1.4f, -1.2f }, 5f, -1.2f)]
    [InlineData(new[] { 0.4f }, 5f, 0.4f)]
    [InlineData(new[] { 0.4f, 0.6f }, 0.5f, 0.4f)]
    [InlineData(new float[0], -1f, ARController.NoPlaneCandidate)]
    public void The_floor_candidate_is_the_last_added_plane_below_the_floor_else_the_first(float[] heights, float floorY, float expected) =>
        Assert.Equal(expected, ARController.FloorCandidate(heights.Select(Plane).ToList(), floorY));

    [Fact]
    public void The_first_added_plane_switches_the_plane_on_and_each_lower_one_brings_it_down_but_never_below_its_limit()
    {
        Change();
        Assert.False(viewer.Controller.infinitePlane!.ActiveSelf);

        Change(-0.5f, -1.4f, -1.2f);
        Assert.True(viewer.Controller.infinitePlane!.ActiveSelf);
        Assert.Equal(-1.2f, PlaneHeight);
        Assert.Equal(-1.2f, viewer.Controller.floorYPosition);
        Assert.Single(viewer.World.Lines("New Infinte plane Y : -1.2"));

        Change();
        Assert.Equal(-1.2f, PlaneHeight);

        // A plane at -2.0 is lower than the current floor and so is accepted, but the plane object
        // stops at LowestFloorY.
        Change(-2.0f);
        Assert.Equal(ARController.LowestFloorY, PlaneHeight);
        // The two updates are those to -1.2 and to the limit; the changes without planes log none.
        Assert.Equal(2, viewer.World.Lines("Updated floor position").Count());
    }

    [Fact]
    public void With_a_model_placed_a_lower_floor_waits_and_only_the_height_is_kept()
    {
        viewer.LookAtOpenFloor();
        // The constructor turned detection off, and a model can only be placed once a floor is
        // found, so detection has to return before the wait and the tap.
        viewer.World.Engine.RunOnMainThread(() => viewer.Controller.EnablePlaneDetection());
        viewer.ChooseAndPlaceMode();
        viewer.UntilFloorFound();
        viewer.TapFloor();

        Change(-1.5f);

        // The visible plane stays under the standing model at the room's floor height, while
        // floorYPosition already holds the new -1.5. The two are meant to disagree here until the
        // model is gone.
        Assert.Equal(SimulatedRoom.FloorHeight, PlaneHeight, 3);
        Assert.Equal(-1.5f, viewer.Controller.floorYPosition);
        Assert.Single(viewer.World.Lines("Waiting for model to be destroyed to update floor position"));
    }

    [Fact]
    public void The_point_cloud_goes_off_with_the_floor_and_comes_back_only_while_there_is_none()
    {
        var cloud = viewer.Controller.aRPointCloudManager!;
        Change(-1.4f);
        Assert.False(cloud.Enabled);

        viewer.Controller.EnablePointCloud();
        Assert.False(cloud.Enabled);

        // EnablePointCloud goes by whether the floor plane is active: the same call that did
        // nothing above works once the plane is off.
        viewer.Controller.infinitePlane!.SetActive(false);
        viewer.Controller.EnablePointCloud();
        Assert.True(cloud.Enabled);
    }
}
