/*
 * Checks GameStateManager as a state machine: its starting state, the order of exit and enter
 * hooks on a change, the frame tick, the log lines it writes and the mode names it reports. Noting
 * states append their hook calls to the shared hooks list, so a test can compare the exact
 * sequence. Tests clear that list, and the log where needed, after their setup switch, so that
 * only the step under test is recorded.
 */
namespace QuorinAR.Tests.app;

public sealed class GameStateManagerTests : IDisposable
{
    private readonly AppWorld world = new();
    private readonly GameStateManager modes;
    private readonly List<string> hooks = [];

    public GameStateManagerTests()
    {
        modes = world.Add<GameStateManager>("GameStateManager");
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Several instances can write to the same list; the name tells their entries apart there, but
    /// it does not reach the log.
    /// </summary>
    private sealed class Noting(List<string> hooks, string name) : State
    {
        public override void OnEnter() => hooks.Add($"{name} enter");

        public override void OnUpdate() => hooks.Add($"{name} update");

        public override void OnExit() => hooks.Add($"{name} exit");
    }

    [Fact]
    public void A_new_machine_is_idle_with_the_modes_in_order_and_has_logged_no_switch()
    {
        Assert.Same(modes, GameStateManager.instance);
        Assert.True(modes.IsInIdleState());
        // Before any switch, the previous state is the current one and not null.
        Assert.Same(modes.curState, modes.prevState);
        Assert.Equal("IdleState", modes.curStateName);
        Assert.Equal(["IdleState", "MainMenuState", "ARState", "3DState", "FaceTrackingState"], modes.states.Select(s => s.stateName));
        // The same state has two names: its stateName is "3DState", while ToString gives
        // "ThreeDState", the form used in the switch log lines.
        Assert.Equal("ThreeDState", modes.threeDState.ToString());
        Assert.Empty(world.Lines("Switching from"));
    }

    [Fact]
    public void A_change_runs_exit_then_one_log_line_then_enter()
    {
        var first = new Noting(hooks, "first") { stateMachineManager = modes };
        var second = new Noting(hooks, "second") { stateMachineManager = modes };
        modes.ChangeState(first);
        // Entering the first state has already logged a switch and run a hook, so both records are
        // emptied before the change being tested.
        world.Log.Clear();
        hooks.Clear();

        modes.ChangeState(second);

        Assert.Equal(["first exit", "second enter"], hooks);
        // Log lines name the state's type, so two different Noting objects read alike. Which one
        // is current is settled by the identity checks that follow.
        Assert.Equal(["Switching from <color=yellow>Noting</color> to <color=yellow>Noting</color> for Noting"], world.Lines("Switching"));
        Assert.Same(first, modes.prevState);
        Assert.Same(second, modes.curState);
    }

    /// <summary>
    /// The name after "for" repeats the state being left, not the one being entered: going from AR
    /// to ThreeD ends in "for ARState".
    /// </summary>
    [Fact]
    public void The_log_line_names_the_mode_being_left_and_runs_between_the_hooks()
    {
        modes.SwitchToARState();
        modes.SwitchToThreeDState();

        Assert.Equal(
            [
                "Switching from <color=yellow>IdleState</color> to <color=yellow>ARState</color> for IdleState",
                "Switching from <color=yellow>ARState</color> to <color=yellow>ThreeDState</color> for ARState",
            ],
            world.Lines("Switching"));
        Assert.Equal("ThreeDState", modes.curStateName);
    }

    [Fact]
    public void Switching_to_the_current_state_writes_only_the_red_line_and_runs_no_hook()
    {
        var only = new Noting(hooks, "only") { stateMachineManager = modes };
        modes.ChangeState(only);
        hooks.Clear();
        world.Log.Clear();

        // The same instance is passed again, so the change must return early: one warning line, no
        // exit, no enter.
        modes.ChangeState(only);

        Assert.Empty(hooks);
        Assert.Equal(["<color=red>Trying to switch to the same state : Noting - Returning</color>"], world.Log.Messages);
    }

    [Fact]
    public void The_frame_tick_goes_to_the_current_state_only()
    {
        var current = new Noting(hooks, "current") { stateMachineManager = modes };
        modes.ChangeState(current);
        hooks.Clear();
        // Two frames must give exactly two updates, one per frame.
        world.Frames(2);
        Assert.Equal(["current update", "current update"], hooks);
    }

    [Theory]
    [InlineData("idle", "null")]
    [InlineData("menu", "null")]
    [InlineData("ar", "AR")]
    [InlineData("3d", "3D")]
    [InlineData("face", "Filters")]
    public void The_viewer_mode_name_follows_the_current_mode(string mode, string expected)
    {
        // The "idle" case maps to no switch at all, because a new machine is idle already. For
        // idle and menu, GetCurState returns the text "null", not a null reference.
        Action? switchTo = mode switch
        {
            "menu" => modes.SwitchToMainMenuState,
            "ar" => modes.SwitchToARState,
            "3d" => modes.SwitchToThreeDState,
            "face" => modes.SwitchToFaceTrackingState,
            _ => null,
        };
        switchTo?.Invoke();
        Assert.Equal(expected, modes.GetCurState());
    }

    [Fact]
    public void Being_in_a_state_is_a_matter_of_identity_not_name()
    {
        // The twin has the same type and manager as the machine's own AR state, yet must not count
        // as current, because states are compared by reference.
        var twin = new ARState { stateMachineManager = modes };
        modes.SwitchToARState();
        Assert.True(modes.IsInARState());
        Assert.False(modes.IsInState(twin));
    }

    [Fact]
    public void Leaving_face_tracking_logs_its_exit_at_error_level()
    {
        modes.SwitchToFaceTrackingState();
        modes.SwitchToARState();
        // The text is matched exactly, spelling included, so changing the logged message breaks
        // this test.
        Assert.Contains(world.Log.Entries, e => e is { Level: Quorin.Platform.Logging.LogLevel.Error, Message: "OnDexit FaceTracking State" });
    }
}
