/*
 * Checks the order and timing of component hooks by reading the journal that `HookRecorder`
 * components write into. The constructor gives each test an empty journal, the tests step the
 * engine frame by frame, and the journal is then compared with the full expected sequence, so an
 * extra call fails as surely as a missing one. `Faulty` throws from its update to show that one
 * component's error does not stop the rest.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly EngineFixture world = new();
    private readonly List<string> journal = [];

    public LifecycleTests()
    {
        // Must be set before a recorder is added, because the recorder takes the journal when it
        // is constructed and `Awake` may run within `AddComponent` itself.
        HookRecorder.NextJournal = journal;
    }

    /// <summary>
    /// Clears the journal after adding, which drops the `Awake` and `OnEnable` entries of an active
    /// object. Tests that check those entries on an active object or a template call `AddComponent`
    /// directly.
    /// </summary>
    private HookRecorder Add(SceneObject target)
    {
        var recorder = target.AddComponent<HookRecorder>();
        journal.Clear();
        return recorder;
    }

    [Fact]
    public void Hooks_run_in_order_and_destroy_takes_effect_at_the_end_of_the_frame()
    {
        var box = world.Scene.CreateObject("box");
        var recorder = box.AddComponent<HookRecorder>();
        world.Frame();
        // Destroyed between two frames, the box still gets a full second frame of `Update` and
        // `LateUpdate` before `OnDisable` and `OnDestroy`. The third frame shows that nothing is
        // called afterwards.
        world.Engine.Destroy(box);
        Assert.True(recorder != null, "destroy waits for the end of the frame");
        world.Frame();
        world.Frame();

        Assert.Equal(
            ["box.Awake", "box.OnEnable", "box.Start", "box.Update", "box.LateUpdate", "box.Update", "box.LateUpdate", "box.OnDisable", "box.OnDestroy"],
            journal);
        // The variable still holds a reference, but a destroyed component or object compares equal
        // to null. `Assert.Null` would look at the reference itself and fail.
        Assert.True(recorder == null);
        Assert.True(box == null);
        Assert.False(box);
    }

    [Fact]
    public void Awake_waits_while_the_object_is_inactive_and_never_runs_on_a_template()
    {
        SceneObject.CreateTemplate("template").AddComponent<HookRecorder>();
        Assert.Empty(journal);

        var hidden = world.Scene.CreateObject("hidden");
        hidden.SetActive(false);
        var waiting = Add(hidden);
        Assert.Empty(journal);

        hidden.SetActive(true);
        Assert.Equal(["hidden.Awake", "hidden.OnEnable"], journal);
        Assert.True(waiting.IsActiveAndEnabled);
    }

    [Fact]
    public void Start_runs_before_the_first_update_and_only_once_enabled()
    {
        var box = world.Scene.CreateObject("box");
        var recorder = Add(box);
        recorder.Enabled = false;
        world.Frames(3);
        // Three frames pass without `Start`, since it waits for the component to be enabled rather
        // than for the first frame.
        Assert.Equal(["box.OnDisable"], journal);

        journal.Clear();
        recorder.Enabled = true;
        world.Frame();
        Assert.Equal(["box.OnEnable", "box.Start", "box.Update", "box.LateUpdate"], journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_stops_their_updates()
    {
        var parent = world.Scene.CreateObject("parent");
        var child = parent.CreateChild("child");
        var recorder = Add(child);
        world.Frame();
        journal.Clear();

        parent.SetActive(false);
        world.Frames(2);
        Assert.Equal(["child.OnDisable"], journal);
        Assert.False(child.ActiveInHierarchy);
        // The child's own flag stays set; it is inactive only through its parent.
        Assert.True(child.ActiveSelf);
        Assert.Equal(1, recorder.updates);
    }

    [Fact]
    public void Destroying_a_parent_destroys_its_children_at_the_end_of_the_frame()
    {
        var parent = world.Scene.CreateObject("parent");
        var child = parent.CreateChild("child");
        Add(child);
        world.Frame();
        world.Engine.Destroy(parent);
        Assert.NotNull(parent.Find("child"));

        world.Frame();
        Assert.True(child == null);
        Assert.Empty(world.Scene.Roots);
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_with_the_components_name_and_the_others_still_run()
    {
        world.Scene.CreateObject("faulty").AddComponent<Faulty>();
        // The healthy object is added after the faulty one, and both its updates must be counted
        // although the other throws in each frame. The two errors match the two frames.
        var healthy = Add(world.Scene.CreateObject("healthy"));
        world.Frames(2);

        Assert.Equal(2, healthy.updates);
        var errors = world.Log.Entries.Where(e => e.Level == Quorin.Platform.Logging.LogLevel.Error).ToArray();
        Assert.Equal(2, errors.Length);
        Assert.Contains("Faulty on 'faulty' during Update", errors[0].Message);
    }

    private sealed class Faulty : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("broken");
    }
}
