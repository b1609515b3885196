/*
 * Runs animator state behaviours and a few scene components inside a ViewerWorld and reads their
 * effects from objects, parameters and gesture state. The animator tests build a small controller
 * with Animated, whose state Act carries the behaviour under test, and start it with Enter; the
 * behaviour is left by entering another state. The look enabler is instead called by hand, and the
 * fader and the highlighter start when their objects are activated. xUnit creates a new instance
 * for each test case, so each has its own world, which Dispose ends.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>The behaviours model templates put on their animator states, run by a real animator in the main scene.</summary>
public sealed class StateBehavioursTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public void Dispose() => viewer.Dispose();

    private InteractionManager Gestures => InteractionManager.instance!;

    [Fact]
    public void A_looping_instantiator_keeps_at_most_its_bucket_runs_physics_meanwhile_and_stops_at_exit()
    {
        var physics = viewer.World.Engine.Services.Get<PhysicsWorld>();
        // Set to false first, so that the true seen while Act runs can only come from the
        // behaviour.
        physics.AutoSimulation = false;
        var spark = SceneObject.CreateTemplate("Spark");
        var animator = Animated("Firefly", new AnimatorObjectInstantiator { prefabToBeInstantiated = spark, delayMilliSecs = 50, loopInstantiate = true, activatePhysics = true });
        // Fetched back from the animator, so the assertions read the instance it runs, whether or
        // not that is the object passed in.
        var spawner = animator.GetBehaviours<AnimatorObjectInstantiator>("Act").Single();

        Enter(animator, "Act");
        viewer.World.Frames(60);

        Assert.True(physics.AutoSimulation);
        // No bucket size is set above, so ten is the behaviour's own limit.
        Assert.Equal(10, spawner.Spawned.Count);
        Assert.All(spawner.Spawned, s => Assert.Null(s.Parent));

        Enter(animator, "Idle");
        // A copy, because comparing the live list with itself after 30 more frames would hide an
        // addition or a replacement.
        var kept = spawner.Spawned.ToList();
        viewer.World.Frames(30);
        Assert.False(physics.AutoSimulation);
        Assert.Equal(kept, spawner.Spawned);

        // The spawned objects have no parent, so they are not destroyed as children of the
        // animator's object; the test requires that they go with it all the same.
        viewer.World.Engine.Destroy(animator.SceneObject);
        viewer.World.Frames(2);
        Assert.All(kept, s => Assert.True(s.IsDestroyed));
    }

    [Fact]
    public void Landing_flies_the_model_down_by_its_shadow_offset_then_lands_and_it_no_longer_flies()
    {
        var animator = Animated("Bird", new LandingController { yTranslateSpeed = 1 });
        // Height and shadow offset start equal at 0.6, so flying down by the offset ends at 0. The
        // model must be part way after 20 frames and down after 60, so a change of height or speed
        // needs other frame counts.
        animator.Transform.Position = new Vector3(0, 0.6f, 0);
        Gestures.isFlying = true;
        Gestures.shadowOffset = 0.6f;

        Enter(animator, "Act");
        viewer.World.Frames(20);
        Assert.True(animator.Transform.Position.Y < 0.6f && animator.Transform.Position.Y > 0);
        Assert.True(Gestures.shadowOffset is < 0.6f and > 0);
        viewer.World.Frames(40);

        Assert.Equal(0, animator.Transform.Position.Y, 4);
        Assert.False(Gestures.isFlying);
        Assert.Equal(0, Gestures.shadowOffset);
        // The test never plays Land itself: the behaviour has to switch to it, and Animated
        // supplies a state of that name.
        viewer.Until(() => animator.GetCurrentStateInfo(0).IsName("Land"), "the bird did not land");
    }

    [Fact]
    public void The_look_button_works_only_between_the_look_state_entering_and_exiting()
    {
        var fox = viewer.PlaceFox();
        var animator = fox.GetComponent<Animator>()!;
        // Belongs to no animator state here; enter and exit are called directly with the fox's own
        // animator, which isolates what each call does.
        var enabler = new LookAnimatorEnabler();
        var look = viewer.Ui.lookBtnGO!.GetComponent<Button>()!;
        Gestures.lookIfInIdle = true;
        // Looking is switched off first, so that the looking seen after the enter call is the
        // enabler's work.
        Gestures.StopLookingAtCamera();

        enabler.OnStateEnter(animator, default, 0);
        viewer.World.Frames(40);
        Assert.True(look.Interactable);
        Assert.True(fox.GetComponent<LookAnimator>()!.IsLooking);

        enabler.OnStateExit(animator, default, 0);
        Assert.False(look.Interactable);
        Assert.False(fox.GetComponent<LookAnimator>()!.IsLooking);
        // The exit ends the looking but must leave this flag as the test set it.
        Assert.True(Gestures.lookIfInIdle);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Pause_sets_the_speed_multiplier(bool pause, float speed)
    {
        var animator = Animated("Cat", new PausePlayAnimation { pause = pause });
        // 0.5 is neither of the expected speeds, 0 and 1, and also differs from the parameter's
        // default of 1, so both cases fail if the behaviour writes nothing.
        animator.SetFloat("SpeedMultiplier", 0.5f);

        Enter(animator, "Act");

        Assert.Equal(speed, animator.GetFloat("SpeedMultiplier"));
    }

    [Fact]
    public void The_child_enabler_shows_one_child_and_hides_the_others()
    {
        var animator = Animated("Shell", new ChildGameObjectEnabler { childIndex = 1 });
        // The children must exist before Act is entered. Index 1 counts from zero and so picks B,
        // which gives false, true, false.
        var children = new[] { "A", "B", "C" }.Select(n => animator.SceneObject.CreateChild(n)).ToArray();

        Enter(animator, "Act");

        Assert.Equal([false, true, false], children.Select(c => c.ActiveSelf));
    }

    [Fact]
    public void The_two_material_fade_dissolves_both_at_the_start_fades_them_in_and_the_w_key_starts_it_over()
    {
        var dragon = viewer.World.Engine.Scenes.ActiveScene.CreateObject("Dragon");
        // Kept inactive until the materials are assigned, so that the component finds them when it
        // starts on activation.
        dragon.SetActive(false);
        var fader = dragon.AddComponent<DragonAudioPlayer>();
        // Only the first two materials take part in the fade; the third is there to show that its
        // dissolve value stays at 0.
        fader.materials = [new Material(), new Material(), new Material()];
        dragon.SetActive(true);
        viewer.World.Frame();
        // A bound rather than exactly 1, since a frame has already run and the fade may have
        // begun.
        Assert.All(fader.materials.Take(2), m => Assert.True(m.GetFloat(Material.DissolveProperty) > 0.9f));

        viewer.World.Frames(60);
        Assert.All(fader.materials.Take(2), m => Assert.Equal(0, m.GetFloat(Material.DissolveProperty), 2));
        Assert.Equal(0, fader.materials[2].GetFloat(Material.DissolveProperty));
        Assert.NotEmpty(viewer.World.Lines(DragonAudioPlayer.StepLog));

        viewer.World.Input.PressKey(Quorin.Platform.Input.Key.W);
        viewer.World.Frames(2);
        Assert.All(fader.materials.Take(2), m => Assert.True(m.GetFloat(Material.DissolveProperty) > 0.9f));
    }

    [Fact]
    public void The_bar_highlighter_puts_a_copy_of_the_scroll_bar_without_its_background_beside_itself_while_it_is_on()
    {
        var scene = viewer.World.Engine.Scenes.ActiveScene;
        var parent = scene.CreateObject("Tutorial");
        var bar = scene.CreateObject("AnimationsButtonsScrollBar");
        bar.AddComponent<Quorin.Platform.UI.Image>();
        var holder = parent.CreateChild("Highlighter");
        // The holder stays off until the scroll bar is assigned, because the copy is made on
        // activation.
        holder.SetActive(false);
        var highlighter = holder.AddComponent<AnimationButtonsHighlighter>();
        highlighter.animationsButtonsScrollBar = bar;

        holder.SetActive(true);
        var copy = highlighter.abSB!;
        Assert.Same(parent, copy.Parent);
        // Only the copy loses its background. The next assertion guards against the image of the
        // real bar being disabled instead.
        Assert.False(copy.GetComponent<Quorin.Platform.UI.Image>()!.Enabled);
        Assert.True(bar.GetComponent<Quorin.Platform.UI.Image>()!.Enabled);

        holder.SetActive(false);
        // The copy is checked one frame after the holder goes off, which leaves time for its
        // destruction to be carried out.
        viewer.World.Frame();
        Assert.True(copy.IsDestroyed);
        Assert.Null(highlighter.abSB);
    }

    /// <summary>
    /// Builds an animator that rests in Idle, which has no behaviours, so the one passed in acts
    /// only once Act is entered. SpeedMultiplier is declared for the pause test, and Land is the
    /// state the landing test waits for. The frame run before returning lets the animator start in
    /// Idle, so a later Enter is a real change of state.
    /// </summary>
    private Animator Animated(string name, AnimatorStateBehaviour behaviour)
    {
        var animator = viewer.World.Add<Animator>(name);
        animator.Controller = new AnimatorController
        {
            Parameters = [new("SpeedMultiplier", AnimatorParameterType.Float, 1f)],
            Layers =
            [
                new AnimatorLayer
                {
                    Name = "Base Layer",
                    DefaultState = "Idle",
                    States =
                    [
                        new AnimatorState { Name = "Idle" },
                        new AnimatorState { Name = "Act", Behaviours = [behaviour] },
                        new AnimatorState { Name = "Fly" },
                        new AnimatorState { Name = "Land" },
                    ],
                },
            ],
        };
        viewer.World.Frame();
        return animator;
    }

    /// <summary>Plays the state as app code does, inside the engine's main-thread context, so the behaviours' awaits come back in frames.</summary>
    private void Enter(Animator animator, string state)
    {
        viewer.World.Engine.RunOnMainThread(() => animator.Play(state));
        // Some callers assert directly after Enter, so the frame that carries the state change
        // through has to run here.
        viewer.World.Frame();
    }
}
