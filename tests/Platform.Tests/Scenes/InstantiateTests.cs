/*
 * Checks what `Instantiate` copies from a template, and how components that register as a single
 * instance settle who stays. `Wiring` holds one field for each kind of value or reference a copy
 * must handle, and notes in `Awake` whether its fields had already arrived. `Manager` and
 * `Machine` register themselves from `Awake` under opposite rules, so adding a second one starts
 * the contest and the next frame completes the removal of the loser.
 */
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Scenes;

public sealed class InstantiateTests
{
    private readonly EngineFixture world = new();

    private sealed class Wiring : Component
    {
        public int count;
        public string label = "";
        public SceneObject? target;
        public Wiring? peer;
        public SceneObject? outside;
        public List<SceneObject> items = [];
        public bool awakeSawCount;

        /// <summary>
        /// Compares with the value the test puts on the template, so the flag is true only if the
        /// fields were copied before `Awake` ran.
        /// </summary>
        protected internal override void Awake() => awakeSawCount = count == 7;
    }

    [Fact]
    public void A_copy_gets_the_fields_and_points_inside_itself_and_awakes_inside_instantiate()
    {
        var outside = world.Scene.CreateObject("outside");
        var template = SceneObject.CreateTemplate("Lion");
        var head = template.CreateChild("Head");
        head.Transform.LocalPosition = new Vector3(0, 2, 0);
        var wiring = template.AddComponent<Wiring>();
        var headWiring = head.AddComponent<Wiring>();
        // Set after `AddComponent`, which is harmless here because `Awake` does not run on a
        // template; the last assertion relies on that.
        wiring.count = 7;
        wiring.label = "roar";
        wiring.target = head;
        wiring.peer = headWiring;
        wiring.outside = outside;
        wiring.items.Add(head);

        var copy = world.Engine.Instantiate(template);
        var copied = copy.GetComponent<Wiring>()!;

        Assert.Equal("Lion(Clone)", copy.Name);
        Assert.Equal("Head", copy.Find("Head")!.Name);
        Assert.True(copied.awakeSawCount);
        Assert.Equal("roar", copied.label);
        // References to objects or components within the template must lead to their counterparts
        // in the copy. A reference to something outside the template is kept as it is.
        Assert.Same(copy.Find("Head"), copied.target);
        Assert.Same(copy.Find("Head")!.GetComponent<Wiring>(), copied.peer);
        Assert.Same(outside, copied.outside);
        // The list itself must be new, or adding to one copy's list would change the template's.
        // Its elements are redirected into the copy like single references.
        Assert.NotSame(wiring.items, copied.items);
        Assert.Same(copy.Find("Head"), copied.items[0]);
        Assert.Equal(new Vector3(0, 2, 0), copy.Find("Head")!.Transform.LocalPosition);
        Assert.False(wiring.awakeSawCount);
    }

    [Fact]
    public void A_copy_under_a_parent_keeps_its_local_pose_unless_asked_to_keep_the_world_pose()
    {
        var parent = world.Scene.CreateObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var template = SceneObject.CreateTemplate("item");
        template.Transform.LocalPosition = new Vector3(1, 0, 0);

        var local = world.Engine.Instantiate(template, parent);
        // The template sits at x = 1 and the parent at x = 10. Keeping the local pose gives 10 + 1
        // = 11 in the world, while keeping the world pose leaves the copy at 1.
        var world_ = world.Engine.Instantiate(template, parent, keepWorldPose: true);

        Assert.Equal(new Vector3(11, 0, 0), local.Transform.Position);
        Assert.Equal(new Vector3(1, 0, 0), world_.Transform.Position);
    }

    private sealed class Manager : Component
    {
        public static Manager? instance;

        protected internal override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);
    }

    /// <summary>
    /// Opts out of surviving scene loads, so the winner stays in the scene it was made in, whereas
    /// a `Manager` is moved to the persistent scene. `Release` in `OnDestroy` clears the static
    /// field once the current instance goes.
    /// </summary>
    private sealed class Machine : Component
    {
        public static Machine? instance;

        protected internal override void Awake() => Singleton.Register(ref instance, this, SingletonRule.LastWins, survivesSceneLoads: false);

        protected internal override void OnDestroy() => Singleton.Release(ref instance, this);
    }

    [Fact]
    public void The_first_copy_of_a_manager_wins_and_a_second_copy_destroys_its_own_object()
    {
        // The field is static and outlives the engine of a single test, so it is cleared before
        // and after; a leftover instance would win against the first copy.
        Manager.instance = null;
        var first = world.Scene.CreateObject("first").AddComponent<Manager>();
        var second = world.Scene.CreateObject("second").AddComponent<Manager>();
        world.Frame();

        Assert.Same(first, Manager.instance);
        Assert.True(second.SceneObject == null);
        Assert.Same(world.Engine.Scenes.Persistent, first.SceneObject.Scene);
        Manager.instance = null;
    }

    [Fact]
    public void Under_the_last_wins_rule_a_newer_copy_replaces_the_older_and_the_instance_clears_when_it_goes()
    {
        Machine.instance = null;
        var older = world.Scene.CreateObject("older").AddComponent<Machine>();
        var newer = world.Scene.CreateObject("newer").AddComponent<Machine>();
        // Destruction takes effect at the end of a frame, so the loser is checked only after one
        // has run.
        world.Frame();

        Assert.Same(newer, Machine.instance);
        Assert.True(older.SceneObject == null);
        Assert.Same(world.Scene, newer.SceneObject.Scene);
        world.Engine.Destroy(newer.SceneObject);
        world.Frame();
        Assert.Null(Machine.instance);
    }
}
