/*
 * Checks how the AR and 3D sub-machines answer changes of state, and where each switch between the
 * two viewers ends. Each test enters the main scene through ViewerWorld, brings it to a starting
 * state, then asks for the change on the engine's main thread. The machine that is not in use
 * rests in its idle state, and several checks rely on that. Tests of refusals clear the log just
 * before the request, so that the whole log can be compared with one expected line.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>The AR and 3D sub-machines' guards and the 3D viewer's entry, through the main scene.</summary>
public sealed class ViewerMachineTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public void Dispose() => viewer.Dispose();

    [Theory]
    [InlineData("ar", "Unable to move to <color=yellow>ARModelSelectionState</color> as <color=yellow>GameStateManager</color> is not in <color=yellow> AR State </color>")]
    [InlineData("3d", "Unable to move to <color=yellow>ThreeDModelPlacementState</color> as <color=yellow>GameStateManager</color> is not in <color=yellow> Three D State </color>")]
    public void A_change_asked_of_a_machine_outside_its_mode_only_logs_the_refusal(string machine, string refusal)
    {
        viewer.EnterViewer();
        viewer.Choose();
        // The scene goes to the mode opposite to the machine under test: for "ar" it switches to
        // 3D, for "3d" to AR. The later request therefore comes from outside that machine's mode.
        viewer.World.Engine.RunOnMainThread(machine == "ar" ? viewer.Hub.SwitchTo3D : viewer.Hub.SwitchToAR);
        viewer.World.Frame();
        var before = viewer.SubState;
        viewer.World.Log.Clear();

        viewer.World.Engine.RunOnMainThread(machine == "ar" ? viewer.AR.SwitchToARModelSelection : viewer.ThreeD.SwitchToThreeDModelPlacement);

        // The whole log is compared, so one extra line fails the test as surely as a wrong one.
        Assert.Equal([refusal], viewer.World.Log.Messages);
        Assert.Equal(before, viewer.SubState);
        Assert.True(machine == "ar" ? viewer.AR.IsInState(viewer.AR.idleState) : viewer.ThreeD.IsInState(viewer.ThreeD.idleState));
    }

    [Fact]
    public void A_change_to_the_current_state_logs_the_same_state_line_and_runs_no_handler()
    {
        viewer.EnterViewer();
        // The text is hidden by hand as a marker. If the request ran the state's handlers again
        // and they showed it, the last assertion would fail.
        viewer.Ui.selectModelTextGO!.SetActive(false);
        viewer.World.Log.Clear();

        viewer.World.Engine.RunOnMainThread(viewer.AR.SwitchToARModelSelection);

        Assert.Equal(["<color=red>Trying to switch to the same state : ARModelSelectionState - Returning</color>"], viewer.World.Log.Messages);
        Assert.False(viewer.Ui.selectModelTextGO.ActiveSelf);
    }

    /// <summary>
    /// The cases follow how far the user got in AR: nothing chosen leads to selection, a chosen
    /// model to placement, a placed one to interaction. A placed model implies a chosen one, so
    /// false with true is not a case.
    /// </summary>
    [Theory]
    [InlineData(false, false, "ThreeDModelSelectionState")]
    [InlineData(true, false, "ThreeDModelPlacementState")]
    [InlineData(true, true, "ThreeDModelInteractionState")]
    public void The_3D_viewer_starts_where_the_selection_leads(bool chosen, bool placed, string expected)
    {
        viewer.EnterViewer();
        if (chosen)
        {
            viewer.LookAtOpenFloor();
            viewer.ChooseAndPlaceMode();
        }

        if (placed)
        {
            // In AR the floor has to be found before a tap can place anything.
            viewer.UntilFloorFound();
            viewer.TapFloor();
            // Stops here if the tap placed nothing, so that a failed setup is not taken for a
            // wrong 3D state.
            Assert.NotNull(viewer.Models.curARModelGO);
        }

        viewer.World.Engine.RunOnMainThread(viewer.Hub.SwitchTo3D);
        viewer.World.Frame();

        Assert.True(viewer.Modes.IsInThreeDState());
        Assert.Equal(expected, viewer.SubState);
        Assert.True(viewer.AR.IsInState(viewer.AR.idleState));
        Assert.False(viewer.Controller.arSession!.SceneObject.ActiveSelf);
        Assert.False(viewer.Ui.resetARBtnGO!.ActiveSelf);
        Assert.True(viewer.Viewer.threeDCamera!.SceneObject.ActiveSelf);
        Assert.Equal(AR3DManager.ActiveViewerColor, viewer.Hub.threeDViewerText!.Color);
        // The shadow plane goes with a placed model, so it is expected only in the third case.
        Assert.Equal(placed, viewer.Hub.shadowPlane!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Going_back_to_AR_destroys_the_model_placed_in_3D_and_asks_for_a_new_placement()
    {
        viewer.EnterViewer();
        viewer.World.Engine.RunOnMainThread(viewer.Hub.SwitchTo3D);
        viewer.ChooseAndPlaceMode();
        viewer.TapFloor();
        // The reference is taken before the switch, because curARModelGO is null afterwards and
        // the destroyed object could not be checked through it.
        var model = viewer.Models.curARModelGO!;

        viewer.World.Engine.RunOnMainThread(viewer.Hub.SwitchToAR);
        viewer.World.Frame();

        Assert.True(model.IsDestroyed);
        Assert.Null(viewer.Models.curARModelGO);
        Assert.True(viewer.ThreeD.IsInState(viewer.ThreeD.idleState));
        Assert.False(viewer.Viewer.threeDCamera!.SceneObject.ActiveSelf);
        // The viewer resumes at surface detection, not at model selection.
        Assert.True(viewer.AR.IsInSurfaceDetectionState());
    }
}
