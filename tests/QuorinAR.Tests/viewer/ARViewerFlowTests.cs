/*
 * Walks the AR viewer through its states in a simulated room, from entry without a model to a
 * model standing on the floor. ViewerWorld supplies the steps, and they must run in order: enter,
 * look at the floor, choose a model, wait for detection, tap. After each step the tests check the
 * state together with the interface, reticle, log and analytics that go with it.
 */
using System.Numerics;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Haptics;
using Quorin.Platform.Scenes;
using Quorin.Platform.XR;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>The AR viewer through the main scene: entering AR, finding the floor, placing, and leaving again.</summary>
public sealed class ARViewerFlowTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public void Dispose() => viewer.Dispose();

    [Fact]
    public void Entering_AR_with_nothing_chosen_asks_for_a_model_with_the_session_running_and_AR_lit_on_the_toggle()
    {
        viewer.EnterViewer();

        Assert.True(viewer.Modes.IsInARState());
        Assert.True(viewer.AR.IsInState(viewer.AR.aRModelSelection));
        // The outer state and the sub-state are tracked separately, so both are checked.
        Assert.Equal("ARModelSelectionState", viewer.SubState);
        Assert.True(viewer.Ui.selectModelTextGO!.ActiveInHierarchy);
        Assert.True(viewer.Controller.arSession!.SceneObject.ActiveSelf);
        Assert.True(viewer.Ui.resetARBtnGO!.ActiveSelf);
        Assert.True(viewer.Hub.viewerToggleUI!.ActiveSelf);
        Assert.Equal(AR3DManager.ActiveViewerColor, viewer.Hub.arViewerText!.Color);
        Assert.Equal(AR3DManager.InactiveViewerColor, viewer.Hub.threeDViewerText!.Color);
    }

    [Fact]
    public void A_chosen_model_waits_for_the_floor_with_the_hint_then_the_reticle_follows_the_floor_and_a_tap_places_it_there_facing_the_camera()
    {
        viewer.EnterViewer();
        // The camera is turned to open floor before the model is chosen, so detection has a
        // surface to find once it starts.
        viewer.LookAtOpenFloor();
        viewer.ChooseAndPlaceMode();

        Assert.True(viewer.AR.IsInSurfaceDetectionState());
        Assert.True(viewer.Reticle.findingFloorUI!.ActiveInHierarchy);
        Assert.True(viewer.AR.floorNotDetectedCheck!.ActiveSelf);
        Assert.False(viewer.Reticle.reticle!.ActiveInHierarchy);

        viewer.UntilFloorFound();
        // One more frame lets the interface and the reticle follow the state change before they
        // are read.
        viewer.World.Frame();
        Assert.True(viewer.AR.IsInState(viewer.AR.aRModelPlacement));
        Assert.False(viewer.Reticle.findingFloorUI.ActiveInHierarchy);
        Assert.True(viewer.Reticle.reticle.ActiveInHierarchy);
        Assert.True(viewer.Ui.placeModelTextGO!.ActiveInHierarchy);
        Assert.False(viewer.Controller.aRPointCloudManager!.Enabled);
        Assert.Equal(SimulatedRoom.FloorHeight, viewer.Reticle.hitTransform.Y, 3);
        // The reticle object sits 0.005 above the detected point, while hitTransform keeps the
        // point itself, which is where the model goes.
        Assert.Equal(SimulatedRoom.FloorHeight + 0.005f, viewer.Reticle.Transform.Position.Y, 3);
        // One subscription here and one unsubscription after placing show that the pair is
        // balanced and not repeated.
        Assert.Single(viewer.World.Lines(AR3DManager.SubscribeLog));

        // Copied before the tap, since the model must land on the point that was marked when the
        // finger came down.
        var spot = viewer.Reticle.hitTransform;
        viewer.TapFloor();

        var model = viewer.Models.curARModelGO!;
        Assert.NotNull(model);
        Assert.True(viewer.AR.IsInARModelInteractionState());
        Assert.Equal(spot, model.Transform.Position);
        var euler = model.Transform.EulerAngles;
        // No tilt about X or Z means the model stands upright, turned only about the vertical
        // axis.
        Assert.Equal(0, euler.X, 3);
        Assert.Equal(0, euler.Z, 3);
        var toCamera = viewer.Controller.mainCamera!.Transform.Position - model.Transform.Position;
        // Height is dropped so that only the heading counts; otherwise a camera above the model
        // would lower the dot product. A value over 0.99 allows about 8 degrees of error.
        toCamera.Y = 0;
        Assert.True(Vector3.Dot(Vector3.Normalize(toCamera), model.Transform.Forward) > 0.99f, "the model faces the camera");
        Assert.True(viewer.Hub.shadowPlane!.SceneObject.ActiveSelf);
        Assert.True(viewer.Hub.spawnParticleEffect!.SceneObject.ActiveSelf);
        // The effect has no parent once it plays, so it does not move with another object.
        Assert.Null(viewer.Hub.spawnParticleEffect.SceneObject.Parent);
        Assert.Equal(1, viewer.World.Engine.Services.Get<Haptics>().Count(HapticStrength.Heavy));
        Assert.Single(viewer.World.Lines(AR3DManager.UnsubscribeLog));
        // Single also proves that one tap is reported as one placement.
        var placed = Assert.Single(((MemoryAnalytics)viewer.World.Engine.Services.Get<IAnalytics>()).Events, e => e.Name == "PlacedModel");
        Assert.Equal("Red", placed.Parameters["modelSkinName"]);
        Assert.Equal("AR", placed.Parameters["viewerMode"]);
    }
}
