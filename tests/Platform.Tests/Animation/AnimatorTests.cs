/*
 * Steps a headless engine by fixed frames and checks the animator's states, callbacks, blending
 * and root motion. Controller describes a small state machine, and Spawn puts an animator using it
 * on an object with a fake model below. The animator hands its poses to that model, and the
 * recorders in the states write each callback to one shared list, so a test can compare the exact
 * order. Nothing moves until the engine is stepped, so parameters set in between take effect in
 * the next step.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Seconds per step. The clip lengths and fades below are multiples of it, so expected values
    /// can be counted in frames.
    /// </summary>
    private const float Frame = 0.1f;
    private readonly Engine engine = HeadlessEngine.Create();
    private readonly List<string> calls = [];

    /// <summary>
    /// Each animator works with its own copies of these behaviours, but the copies still write to
    /// the list given here, which is how the tests see their calls.
    /// </summary>
    private sealed class Recorder : AnimatorStateBehaviour
    {
        public List<string> Calls { get; set; } = [];

        public string Label { get; set; } = "";

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Calls.Add($"enter {Label}");

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Calls.Add($"update {Label}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Calls.Add($"exit {Label}");
    }

    /// <summary>
    /// Stands in for a real model: it knows three clips by length and motion and keeps the last
    /// pose it was given. Only walk carries root motion, 2 units along Z in its one second.
    /// </summary>
    private sealed class FakeModel : Component, IAnimationTarget
    {
        public IReadOnlyList<ClipSample> Pose { get; private set; } = [];

        public AnimationClipInfo? FindClip(string name) => name switch
        {
            "idle" => new AnimationClipInfo("idle", 2f, Vector3.Zero),
            "walk" => new AnimationClipInfo("walk", 1f, new Vector3(0, 0, 2)),
            "wave" => new AnimationClipInfo("wave", 0.5f, Vector3.Zero),
            _ => null,
        };

        /// <summary>
        /// Takes a copy, so the stored pose stays the same if the caller uses its list again.
        /// </summary>
        public void ApplyPose(IReadOnlyList<ClipSample> samples) => Pose = samples.ToArray();
    }

    /// <summary>
    /// With a fade of 0 a transition is complete in the step that starts it. The second layer
    /// starts with weight 0 and adds nothing to the pose until a test raises it.
    /// </summary>
    private AnimatorController Controller(float fade = 0f) => new()
    {
        Name = "test",
        Parameters =
        [
            new("Walking", AnimatorParameterType.Bool),
            new("Animation_1", AnimatorParameterType.Trigger),
            new("Speed", AnimatorParameterType.Float, 1f),
            new("Mood", AnimatorParameterType.Int),
        ],
        Layers =
        [
            new AnimatorLayer
            {
                // Wave can be reached from any state through its trigger. It does not loop and has
                // no condition for leaving, only the end of its clip.
                Name = "Base",
                DefaultState = "Idle",
                AnyStateTransitions = [new AnimatorTransition { To = "Wave", Conditions = [new("Animation_1", ConditionMode.If)], Duration = fade }],
                States =
                [
                    new AnimatorState
                    {
                        Name = "Idle", Clip = "idle", Behaviours = [new Recorder { Calls = calls, Label = "idle" }],
                        Transitions = [new AnimatorTransition { To = "Walk", Conditions = [new("Walking", ConditionMode.If)], Duration = fade }],
                    },
                    new AnimatorState
                    {
                        Name = "Walk", Clip = "walk", SpeedParameter = "Speed", Behaviours = [new Recorder { Calls = calls, Label = "walk" }],
                        Transitions = [new AnimatorTransition { To = "Idle", Conditions = [new("Walking", ConditionMode.IfNot)], Duration = fade }],
                    },
                    new AnimatorState
                    {
                        Name = "Wave", Clip = "wave", Loop = false, Behaviours = [new Recorder { Calls = calls, Label = "wave" }],
                        Transitions = [new AnimatorTransition { To = "Idle", HasExitTime = true, ExitTime = 1f, Duration = fade }],
                    },
                ],
            },
            new AnimatorLayer { Name = "Light", DefaultWeight = 0f, States = [new AnimatorState { Name = "Glow", Clip = "idle" }] },
        ],
    };

    private (Animator Animator, FakeModel Model) Spawn(AnimatorController controller)
    {
        var root = engine.Scenes.ActiveScene.CreateObject("model");
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        // The model sits on a child object, so the animator has to find its target below itself.
        var model = root.CreateChild("mesh").AddComponent<FakeModel>();
        return (animator, model);
    }

    [Fact]
    public void A_bool_moves_between_states_and_callbacks_come_enter_update_exit()
    {
        var (animator, _) = Spawn(Controller());
        engine.Step(Frame);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));

        animator.SetBool("Walking", true);
        engine.Step(Frame);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Walk"));

        animator.SetBool("Walking", false);
        engine.Step(Frame);

        // On a change the new state is entered before the old one is left, and only the new one is
        // updated in that step. That gives enter walk, exit idle, update walk.
        Assert.Equal(["enter idle", "update idle", "enter walk", "exit idle", "update walk", "enter idle", "exit walk", "update idle"], calls);
    }

    [Fact]
    public void A_trigger_is_used_once_and_an_exit_time_returns_to_idle()
    {
        var (animator, _) = Spawn(Controller());
        engine.Step(Frame);
        animator.SetTrigger("Animation_1");
        engine.Step(Frame);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Wave"));

        // The wave lasts 0.5 s, which is five steps. The step that entered it counts as the first,
        // so four more still show Wave, and two beyond that have returned to Idle.
        engine.StepFrames(4, Frame);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Wave"));
        engine.StepFrames(2, Frame);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));

        // A trigger that stayed set would start Wave again during these ten steps, and the list
        // would hold a second entry.
        engine.StepFrames(10, Frame);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
        Assert.Single(calls, c => c == "enter wave");
    }

    [Fact]
    public void A_cross_fade_blends_both_clips_and_reports_the_transition_until_it_ends()
    {
        var (animator, model) = Spawn(Controller(fade: 0.4f));
        engine.Step(Frame);
        animator.SetBool("Walking", true);
        engine.Step(Frame);

        // While the fade runs, Idle is still the current state and Walk is the next one.
        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetNextStateInfo(0).IsName("Walk"));
        Assert.Equal(["idle", "walk"], model.Pose.Select(p => p.Clip));
        // The step that starts the fade already counts towards it: 0.1 of 0.4 s gives walk 0.25
        // and leaves idle 0.75.
        Assert.Equal(0.75f, model.Pose[0].Weight, 3);
        Assert.Equal(0.25f, model.Pose[1].Weight, 3);
        // The old state keeps being updated during the fade and is left only when it ends.
        Assert.DoesNotContain("exit idle", calls);

        // Three more steps make four, the full 0.4 s.
        engine.StepFrames(3, Frame);
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Walk"));
        Assert.True(calls.IndexOf("exit idle") > calls.LastIndexOf("update idle"));
    }

    [Fact]
    public void Root_motion_moves_the_object_along_its_facing_scaled_by_the_speed_parameter()
    {
        var (animator, _) = Spawn(Controller());
        // A quarter turn about Y makes the object face along X, so the clip's motion along Z shows
        // up there.
        animator.Transform.EulerAngles = new Vector3(0, 90, 0);
        animator.SetFloat("Speed", 0.5f);
        // Needed although Play jumps straight to Walk: with Walking false, the state's own
        // transition would lead back to Idle.
        animator.SetBool("Walking", true);
        animator.Play("Walk");

        engine.StepFrames(10, Frame);

        // Ten steps are 1 s. At half speed the clip covers 0.5 of its length, and 2 units times
        // 0.5 gives 1 unit.
        Assert.Equal(1f, animator.Transform.Position.X, 3);
        Assert.Equal(0.5f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);

        // The clip plays on, but its motion no longer reaches the object, so X stays at 1.
        animator.ApplyRootMotion = false;
        engine.StepFrames(10, Frame);
        Assert.Equal(1f, animator.Transform.Position.X, 3);
    }

    [Fact]
    public void A_disabled_animator_stands_still_and_layer_weights_scale_their_poses()
    {
        var (animator, model) = Spawn(Controller());
        var light = animator.GetLayerIndex("Light");
        animator.SetLayerWeight(light, 0.3f);
        engine.Step(Frame);
        // Samples come in layer order, so the last one belongs to Light and carries the weight set
        // above.
        Assert.Equal(0.3f, model.Pose.Last().Weight, 3);

        animator.Enabled = false;
        var before = animator.GetCurrentStateInfo(0).NormalizedTime;
        engine.StepFrames(5, Frame);
        Assert.Equal(before, animator.GetCurrentStateInfo(0).NormalizedTime);
    }

    [Fact]
    public void Each_instance_gets_its_own_behaviours_and_unknown_names_only_warn()
    {
        var controller = Controller();
        var (first, _) = Spawn(controller);
        var (second, _) = Spawn(controller);
        engine.Step(Frame);

        // Both animators share one controller, so behaviours that were not copied would mix the
        // state of the two. The controller's own instance serves only as the pattern.
        Assert.NotSame(first.GetBehaviours<Recorder>("Idle")[0], second.GetBehaviours<Recorder>("Idle")[0]);
        Assert.NotSame(controller.Layers[0].States[0].Behaviours[0], first.GetBehaviours<Recorder>("Idle")[0]);

        // An unknown trigger, a bool set on an Int parameter and an unknown state: none may throw
        // or move the animator out of Idle.
        first.SetTrigger("Nope");
        first.SetBool("Mood", true);
        first.Play("Nowhere");
        Assert.False(first.GetBool("Nope"));
        Assert.True(first.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 2f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(3f, 0f)]
    [InlineData(5f, 0f)]
    public void A_curve_passes_through_its_keys_and_holds_beyond_them(float time, float value)
    {
        var curve = new AnimationCurve(new Keyframe(0, 0, 1, 1), new Keyframe(1, 2), new Keyframe(3, 0));
        // Between keys the shape depends on the tangents, so only the range spanned by the key
        // values, 0 to 2, is checked.
        if (time is 0.5f or 1.5f)
        {
            Assert.InRange(curve.Evaluate(time), 0f, 2f);
            return;
        }

        // At a key the value must be exact, and time 5 lies past the last key at 3, so that key's
        // value 0 is held.
        Assert.Equal(value, curve.Evaluate(time), 4);
        Assert.Equal(3f, curve.Duration);
    }
}
