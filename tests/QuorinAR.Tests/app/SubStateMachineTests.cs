/*
 * Checks how the face tracking sub-machine depends on the game's main state machine. It accepts a
 * change only while the main machine is in the face tracking mode, reports the new sub-state to
 * it, and falls back to idle when that mode is left. The constructor adds both machines to a bare
 * world, and the tests switch the main one first.
 */
namespace QuorinAR.Tests.app;

public sealed class SubStateMachineTests : IDisposable
{
    private readonly AppWorld world = new();
    private readonly GameStateManager modes;
    private readonly FaceTrackingStateManager faces;

    public SubStateMachineTests()
    {
        modes = world.Add<GameStateManager>("GameStateManager");
        faces = world.Add<FaceTrackingStateManager>("FaceTrackingStateManager");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sub_machine_refuses_changes_outside_its_mode_with_only_a_log_line()
    {
        modes.SwitchToARState();
        // Entering the AR state may log lines of its own, and the assertion below expects the
        // refusal to be the only message.
        world.Log.Clear();

        faces.SwitchToFaceFilter();

        Assert.True(faces.IsInState(faces.idleState));
        Assert.Equal(["Unable to move to <color=yellow>FaceFilterState</color> as <color=yellow>GameStateManager</color> is not in <color=yellow> Face Filter State </color>"], world.Log.Messages);
        Assert.Equal("", modes.curSubStateName);
    }

    [Fact]
    public void Inside_its_mode_a_change_is_noted_as_the_current_sub_state_and_leaving_the_mode_returns_it_to_idle()
    {
        modes.SwitchToFaceTrackingState();
        faces.SwitchToFaceFilter();

        Assert.True(faces.IsInState(faces.faceFilter));
        // The name noted by the main machine, FaceFilterState, differs from the state's own
        // stateName, FaceFilter.
        Assert.Equal("FaceFilterState", modes.curSubStateName);
        Assert.Equal("FaceFilter", faces.faceFilter.stateName);
        Assert.Single(world.Lines("to <color=yellow>FaceFilterState</color> for FaceTrackingState"));

        modes.SwitchToARState();
        Assert.True(faces.IsInState(faces.idleState));
    }

    [Fact]
    public void A_newer_sub_machine_replaces_the_older_one()
    {
        var newer = world.Add<FaceTrackingStateManager>("FaceTrackingStateManager 2");
        world.Frame();
        Assert.Same(newer, FaceTrackingStateManager.instance);
        // The older machine is destroyed, which makes the reference held here compare equal to
        // null.
        Assert.True(faces == null);
    }
}
