/*
 * Runs the viewer in a world without AR support and checks that it stays in 3D, then that a model
 * can be placed, walked, orbited and zoomed. xUnit makes a new instance for each test, so the
 * constructor enters the viewer afresh and Dispose takes that world down again. Tests that need a
 * model call ChooseAndPlaceMode and then TapFloor, because the tap places what was chosen. Pointer
 * input is set on the world's Input and takes effect through the frames run after it, so the order
 * of input calls and frames is part of each test.
 */
using System.Numerics;
using Quorin.Platform.XR;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>The 3D viewer on a device without AR: placement on its stage, the orbit by drag, the zoom by pinch, the turn by itself.</summary>
public sealed class ThreeDViewerTests : IDisposable
{
    private readonly ViewerWorld viewer = new(ARScenario.Unsupported);

    public ThreeDViewerTests() => viewer.EnterViewer();

    public void Dispose() => viewer.Dispose();

    [Fact]
    public void Without_AR_the_viewer_is_the_3D_one_and_the_toggle_offers_no_AR()
    {
        Assert.True(viewer.Modes.IsInThreeDState());
        Assert.True(viewer.ThreeD.IsInState(viewer.ThreeD.threeDModelSelection));
        Assert.False(viewer.Hub.viewerToggleUI!.ActiveSelf);
        Assert.False(viewer.Controller.arSession!.SceneObject.ActiveSelf);

        viewer.World.Engine.RunOnMainThread(viewer.Hub.SwitchToAR);

        Assert.True(viewer.Modes.IsInThreeDState());
        Assert.Single(viewer.World.Lines("AR is not supported on this device"));
    }

    [Fact]
    public void A_tap_places_the_model_in_the_middle_of_the_stage_facing_the_camera_which_then_frames_it()
    {
        viewer.ChooseAndPlaceMode();
        Assert.True(viewer.Reticle.reticle!.ActiveInHierarchy);
        Assert.True(viewer.Ui.placeModelTextGO!.ActiveInHierarchy);

        viewer.TapFloor();

        var model = viewer.Models.curARModelGO!;
        Assert.True(viewer.ThreeD.IsInState(viewer.ThreeD.threeDModelInteraction));
        Assert.Equal(Vector3.Zero, model.Transform.Position);
        Assert.False(viewer.Reticle.reticle.ActiveInHierarchy);
        Assert.True(viewer.Hub.shadowPlane!.SceneObject.ActiveSelf);
        var bounds = ModelBounds.Of(model);
        // The camera aims at the centre of the model's bounds, not at its position, which is the
        // origin on the floor.
        Assert.Equal(bounds.Center, viewer.Viewer.target);
        var toCamera = viewer.Viewer.threeDCamera!.Transform.Position - model.Transform.Position;
        // Height is dropped so that a raised camera does not count against the facing. A dot
        // product above 0.95 allows about 18 degrees of error.
        toCamera.Y = 0;
        Assert.True(Vector3.Dot(Vector3.Normalize(toCamera), model.Transform.Forward) > 0.95f, "the model faces the camera");
    }

    [Fact]
    public void A_click_on_the_stage_walks_the_model_there()
    {
        viewer.ChooseAndPlaceMode();
        viewer.TapFloor();
        var model = viewer.Models.curARModelGO!;
        var target = new Vector3(0.8f, 0, 0.3f);
        // The floor point is projected to the screen, so that a click there should lead back to
        // the same point.
        var screen = viewer.Viewer.threeDCamera!.WorldToScreenPoint(target);
        var input = viewer.World.Input;

        input.MoveTo(new Vector2(screen.X, screen.Y));
        viewer.World.Frame();
        // Press and release come at one unmoved position, which makes this a click and not a drag.
        input.Press();
        viewer.World.Frame();
        input.Release();
        // The start is awaited first. Before the walk begins isMoving is still false, so waiting
        // only for the end would pass at once.
        viewer.Until(() => InteractionManager.instance!.isMoving, "the model did not start walking");
        viewer.Until(() => !InteractionManager.instance!.isMoving, "the model did not arrive");

        Assert.True(Vector3.Distance(target, model.Transform.Position) < 0.05f, $"the model stopped at {model.Transform.Position}");
    }

    [Fact]
    public void A_drag_orbits_the_camera_the_wheel_brings_it_nearer_and_after_a_pause_it_turns_by_itself()
    {
        viewer.ChooseAndPlaceMode();
        viewer.TapFloor();
        var camera = viewer.Viewer.threeDCamera!.Transform;
        var (yaw, distance) = (viewer.Viewer.yaw, viewer.Viewer.distance);
        var input = viewer.World.Input;

        input.MoveTo(ViewerWorld.OpenFloor);
        viewer.World.Frame();
        input.Press();
        viewer.World.Frame();
        // Ten moves of 20 to the right, one frame each, make a drag of 200 in all.
        for (var step = 1; step <= 10; step++)
        {
            input.MoveTo(ViewerWorld.OpenFloor + new Vector2(step * 20, 0));
            viewer.World.Frame();
        }

        input.Release();
        viewer.World.Frame();
        // Dragging to the right lowers the yaw, here by more than 30, while the distance to the
        // target stays the same to two decimals.
        Assert.True(viewer.Viewer.yaw < yaw - 30, $"the drag turned the camera from {yaw} to {viewer.Viewer.yaw}");
        Assert.Equal(distance, Vector3.Distance(camera.Position, viewer.Viewer.target), 2);

        // The scale is kept to show that the wheel moves the camera and does not resize the model.
        var scale = viewer.Models.curARModelGO!.Transform.LocalScale;
        input.Scroll(3);
        viewer.World.Frame();
        Assert.True(viewer.Viewer.distance < distance * 0.8f, $"the wheel brought the camera from {distance} to {viewer.Viewer.distance}");
        Assert.Equal(scale, viewer.Models.curARModelGO.Transform.LocalScale);

        Assert.True(viewer.ThreeD.IsAutoRotateEnabled());
        // The yaw must hold to three decimals for 60 frames and then grow by more than 1 within
        // the next 180. A change to the pause or to the turning speed has to stay within these
        // limits.
        var afterDrag = viewer.Viewer.yaw;
        viewer.World.Frames(60);
        Assert.Equal(afterDrag, viewer.Viewer.yaw, 3);
        viewer.World.Frames(180);
        Assert.True(viewer.Viewer.yaw > afterDrag + 1, "the camera turns by itself once left alone");
    }
}
