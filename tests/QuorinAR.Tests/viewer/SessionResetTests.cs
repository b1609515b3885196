/*
 * Drives the viewer through a tap on the reset button, once with a model placed and once in a
 * scenario without a floor, and checks the state that is left. Both tests go through Reset, which
 * taps, samples the still and the loading canvas at every poll, and returns when an ARSession
 * event has been recorded. That event is the end signal, so none may have been recorded before
 * Reset is called, or the wait would end at its first poll.
 */
using Quorin.Platform.Cloud;
using Quorin.Platform.UI;
using Quorin.Platform.XR;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>The reset button: the placed model and the floor are forgotten behind a still of the view, and the floor is looked for again.</summary>
public sealed class SessionResetTests
{
    private static void Reset(ViewerWorld viewer, out bool stillShown, out bool loadingShown)
    {
        var background = viewer.World.Scene.AllObjects().Single(o => o.Name == "FrozenBackground");
        var shown = false;
        var loading = false;
        viewer.World.Tap(RectTransform.Of(viewer.Ui.resetARBtnGO!));
        viewer.Until(() =>
        {
            // Both overlays are hidden again by the end, so their appearance is latched with |=
            // during the wait. The still counts only if it is active and has a texture in the same
            // poll.
            shown |= background.ActiveSelf && background.GetComponent<RawImage>()!.Texture != null;
            loading |= viewer.Ui.loadingCanvas!.ActiveSelf;
            return Events(viewer, "ARSession").Count > 0;
        }, "the reset did not end");
        stillShown = shown;
        loadingShown = loading;
        Assert.False(background.ActiveSelf);
        Assert.False(viewer.Ui.loadingCanvas!.ActiveSelf);
    }

    private static IReadOnlyList<AnalyticsEvent> Events(ViewerWorld viewer, string name) =>
        ((MemoryAnalytics)viewer.World.Engine.Services.Get<IAnalytics>()).Named(name);

    [Fact]
    public void A_reset_after_placing_destroys_the_model_and_finds_the_floor_again_before_the_next_placement()
    {
        using var viewer = new ViewerWorld();
        viewer.EnterViewer();
        viewer.LookAtOpenFloor();
        viewer.ChooseAndPlaceMode();
        viewer.UntilFloorFound();
        viewer.TapFloor();
        // Kept from before the reset, because curARModelGO is null afterwards and the old object
        // must still be asked whether it was destroyed.
        var model = viewer.Models.curARModelGO!;

        Reset(viewer, out var stillShown, out var loadingShown);

        Assert.True(stillShown, "the still of the view covered the restart");
        Assert.True(loadingShown);
        Assert.True(model.IsDestroyed);
        Assert.Null(viewer.Models.curARModelGO);
        Assert.True(viewer.AR.IsInSurfaceDetectionState());
        Assert.False(viewer.Controller.infinitePlane!.ActiveSelf);
        Assert.True(viewer.Controller.aRPlaneManager!.Enabled);
        Assert.Equal("SessionReset", Assert.Single(Events(viewer, "ARSession")).Parameters["aRSessionInteraction"]);

        viewer.UntilFloorFound();
        Assert.True(viewer.AR.IsInState(viewer.AR.aRModelPlacement));
        Assert.True(viewer.Reticle.reticle!.ActiveInHierarchy);
    }

    [Fact]
    public void A_reset_where_the_floor_never_shows_looks_for_it_until_the_message()
    {
        using var viewer = new ViewerWorld(ARScenario.NoFloor);
        viewer.EnterViewer();
        viewer.LookAtOpenFloor();
        viewer.ChooseAndPlaceMode();

        Reset(viewer, out _, out _);

        Assert.True(viewer.AR.IsInSurfaceDetectionState());
        Assert.True(viewer.Reticle.findingFloorUI!.ActiveInHierarchy);
        viewer.World.Frames(260, 0.1f);
        // Exactly one Interaction event may carry the ARSession key, so a message repeated during
        // the long wait fails here; Interaction events without the key are let through.
        Assert.Single(Events(viewer, "Interaction"), e => e.Parameters.ContainsKey("ARSession"));
        Assert.True(viewer.AR.IsInSurfaceDetectionState());
    }
}
