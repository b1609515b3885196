/*
 * Runs one state machine for each layer of a controller and turns the result into weighted clip
 * samples. Ready builds the layers on first use and enters their start states, so even a getter
 * can trigger OnStateEnter. Step takes the layers in order: it tests transitions, advances clip
 * times and fades, calls the state behaviours and adds to one pose list, which goes to the
 * IAnimationTarget below the object at the end. Play switches a layer at once, while CrossFade and
 * transitions go through BeginTransition and FinishTransition.
 */
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> for its object: parameters, transitions, cross-fades and layer weights,
/// and hands the blended clips to the model below it. It steps after every component's update, so parameters set
/// during a frame take effect in the same frame.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Clip length used when the model does not have the clip.</summary>
    public const float FallbackClipLength = 1f;

    /// <summary>
    /// Parameters of all types are stored as floats: a bool as 0 or 1, a trigger as 1 until it is
    /// used or reset.
    /// </summary>
    private readonly Dictionary<string, float> values = [];
    private readonly Dictionary<AnimatorState, AnimatorStateBehaviour[]> behaviours = [];
    private readonly List<ClipSample> pose = [];
    private AnimatorController? controller;
    private LayerRun[] layers = [];

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            // Assigning, even the same controller again, drops the layers without calling
            // OnStateExit; the next call to Ready starts over with default parameter values.
            controller = value;
            layers = [];
            behaviours.Clear();
            values.Clear();
        }
    }

    /// <summary>Moves the object by the clips' root travel; when off the clips play in place.</summary>
    public bool ApplyRootMotion { get; set; } = true;

    /// <summary>
    /// Scales clip time and root travel but not fades, which advance by unscaled seconds: at 0 the
    /// clips stand still while a fade still completes.
    /// </summary>
    public float Speed { get; set; } = 1f;

    public int LayerCount => Ready() ? layers.Length : 0;

    public bool HasParameter(string name) => controller?.Parameters.Any(p => p.Name == name) ?? false;

    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);

    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, 1f, AnimatorParameterType.Trigger);

    public void ResetTrigger(string name) => Set(name, 0f, AnimatorParameterType.Trigger);

    public float GetFloat(string name) => Get(name);

    public int GetInteger(string name) => (int)Get(name);

    public bool GetBool(string name) => Get(name) != 0f;

    public int GetLayerIndex(string name) => Ready() ? Array.FindIndex(layers, l => l.Layer.Name == name) : -1;

    public float GetLayerWeight(int layer) => Layer(layer)?.Weight ?? 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        // An index out of range is ignored. Layer 0 stores its weight too, but Step blends it at
        // 1.
        if (Layer(layer) is { } run)
        {
            run.Weight = Math.Clamp(weight, 0f, 1f);
        }
    }

    public bool HasState(int layer, string stateName) => Layer(layer)?.Layer.FindState(stateName) != null;

    public AnimatorStateInfo GetCurrentStateInfo(int layer) => Layer(layer) is { Current: { } state } run ? Info(state, run.CurrentTime) : default;

    public AnimatorStateInfo GetNextStateInfo(int layer) => Layer(layer) is { Next: { } state } run ? Info(state, run.NextTime) : default;

    public bool IsInTransition(int layer) => Layer(layer)?.Next != null;

    /// <summary>Switches the layer to a state at once, from <paramref name="normalizedTime"/> of its clip.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        if (Layer(layer) is not { } run || Find(run, stateName) is not { } state)
        {
            return;
        }

        // During a fade two states have been entered, so both get OnStateExit before the new one
        // is entered. Playing the current state again exits and re-enters it.
        if (run.Next != null)
        {
            Exit(run.Next, run.NextTime, layer);
            run.Next = null;
        }

        if (run.Current != null)
        {
            Exit(run.Current, run.CurrentTime, layer);
        }

        run.Current = state;
        run.CurrentTime = normalizedTime * LengthOf(state);
        Enter(state, run.CurrentTime, layer);
    }

    /// <summary>Blends from what the layer plays into a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds, int layer = 0)
    {
        if (Layer(layer) is not { } run || Find(run, stateName) is not { } state)
        {
            return;
        }

        BeginTransition(run, layer, state, seconds);
    }

    protected internal override void LateUpdate() => Step(Engine.Clock.DeltaTime);

    /// <summary>Advances the machine by <paramref name="deltaSeconds"/>; the engine calls it once a frame.</summary>
    public void Step(float deltaSeconds)
    {
        if (!Ready())
        {
            return;
        }

        var rootMotion = Vector3.Zero;
        pose.Clear();
        for (var i = 0; i < layers.Length; i++)
        {
            var run = layers[i];
            // No transition is tested during a fade. One that starts here already advances in this
            // same step.
            if (run.Next == null)
            {
                TryTransitions(run, i);
            }

            var dt = deltaSeconds * Speed;
            var fromWeight = 1f;
            if (run.Current != null)
            {
                // Only layer 0 moves the object. Travel is taken before the clip time and Elapsed
                // advance, because RootTravel starts from the old time and both states must read
                // the same Blend for their shares to add up to 1.
                rootMotion += i == 0 ? RootTravel(run.Current, run.CurrentTime, dt) * (run.Next == null ? 1f : 1f - run.Blend) : Vector3.Zero;
                run.CurrentTime += dt * SpeedOf(run.Current);
            }

            if (run.Next != null)
            {
                rootMotion += i == 0 ? RootTravel(run.Next, run.NextTime, dt) * run.Blend : Vector3.Zero;
                run.NextTime += dt * SpeedOf(run.Next);
                // In the first 0.1 second step of a 0.4 second fade, travel was shared 1 to 0,
                // while the pose gets 0.75 and 0.25.
                run.Elapsed += deltaSeconds;
                fromWeight = 1f - run.Blend;
            }

            if (run.Current != null)
            {
                Update(run.Current, run.CurrentTime, i);
            }

            if (run.Next != null)
            {
                Update(run.Next, run.NextTime, i);
                if (run.Elapsed >= run.Duration)
                {
                    FinishTransition(run, i);
                    fromWeight = 1f;
                }
            }

            // A layer at weight 0 has still advanced and called its behaviours; only its samples
            // are left out.
            AddPose(run, fromWeight, i == 0 ? 1f : run.Weight);
        }

        if (ApplyRootMotion && rootMotion != Vector3.Zero)
        {
            Transform.Position += Transform.TransformDirection(rootMotion * Transform.LossyScale);
        }

        // The next step clears and refills this list, so a target must not rely on its contents
        // after that.
        SceneObject.GetComponentInChildren<IAnimationTarget>()?.ApplyPose(pose);
    }

    private void AddPose(LayerRun run, float fromWeight, float layerWeight)
    {
        if (layerWeight <= 0f)
        {
            return;
        }

        // Clip is a name: a state with an empty one adds no sample, and its share of the weight
        // goes to no other.
        if (run.Current is { Clip.Length: > 0 } current && fromWeight > 0f)
        {
            pose.Add(new ClipSample(current.Clip, ClipTime(current, run.CurrentTime), fromWeight * layerWeight));
        }

        if (run.Next is { Clip.Length: > 0 } next && fromWeight < 1f)
        {
            pose.Add(new ClipSample(next.Clip, ClipTime(next, run.NextTime), (1f - fromWeight) * layerWeight));
        }
    }

    private void TryTransitions(LayerRun run, int layer)
    {
        // The first transition that passes wins, and these come before the current state's own.
        // Without the CanTransitionToSelf check, a condition that stays true would restart its
        // target again and again.
        foreach (var transition in run.Layer.AnyStateTransitions)
        {
            if (Find(run, transition.To) is { } target && (transition.CanTransitionToSelf || target != run.Current) && Passes(transition, run))
            {
                // Triggers are cleared before the target is entered, so one that its OnStateEnter
                // sets again is kept.
                Consume(transition);
                BeginTransition(run, layer, target, transition.Duration);
                return;
            }
        }

        if (run.Current == null)
        {
            return;
        }

        foreach (var transition in run.Current.Transitions)
        {
            if (Find(run, transition.To) is { } target && Passes(transition, run))
            {
                Consume(transition);
                BeginTransition(run, layer, target, transition.Duration);
                return;
            }
        }
    }

    private bool Passes(AnimatorTransition transition, LayerRun run)
    {
        // With neither an exit time nor a condition there is nothing to wait for, and such a
        // transition never passes.
        if (!transition.HasExitTime && transition.Conditions.Count == 0)
        {
            return false;
        }

        // On a 2 second clip an exit time of 0.75 passes from 1.5 seconds on. A loop's normalised
        // time keeps growing, so later rounds pass too; a non-looping state stops at 1 and never
        // reaches a higher exit time.
        if (transition.HasExitTime && (run.Current == null || Normalized(run.Current, run.CurrentTime) < transition.ExitTime))
        {
            return false;
        }

        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(Get(condition.Parameter)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Layers share the parameter values, so a trigger used by one layer is already cleared when
    /// the layers after it are tested in the same step.
    /// </summary>
    private void Consume(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (controller!.Parameters.FirstOrDefault(p => p.Name == condition.Parameter) is { Type: AnimatorParameterType.Trigger })
            {
                values[condition.Parameter] = 0f;
            }
        }
    }

    private void BeginTransition(LayerRun run, int layer, AnimatorState target, float seconds)
    {
        // A layer blends two states at most: a CrossFade to C during a fade from A to B exits A,
        // makes B current and blends from B.
        if (run.Next != null)
        {
            FinishTransition(run, layer);
        }

        run.Next = target;
        run.NextTime = 0f;
        run.Elapsed = 0f;
        run.Duration = MathF.Max(seconds, 0f);
        // The target is entered before the previous state exits, the reverse of Play, even when
        // the fade takes no time.
        Enter(target, 0f, layer);
        if (run.Duration == 0f || run.Current == null)
        {
            FinishTransition(run, layer);
        }
    }

    private void FinishTransition(LayerRun run, int layer)
    {
        // The run is changed before OnStateExit is called, so a behaviour that asks the animator
        // there sees the new current state.
        var previous = run.Current;
        var previousTime = run.CurrentTime;
        run.Current = run.Next;
        run.CurrentTime = run.NextTime;
        run.Next = null;
        if (previous != null)
        {
            Exit(previous, previousTime, layer);
        }
    }

    private void Enter(AnimatorState state, float time, int layer)
    {
        foreach (var behaviour in BehavioursOf(state))
        {
            behaviour.OnStateEnter(this, Info(state, time), layer);
        }
    }

    private void Update(AnimatorState state, float time, int layer)
    {
        foreach (var behaviour in BehavioursOf(state))
        {
            behaviour.OnStateUpdate(this, Info(state, time), layer);
        }
    }

    private void Exit(AnimatorState state, float time, int layer)
    {
        foreach (var behaviour in BehavioursOf(state))
        {
            behaviour.OnStateExit(this, Info(state, time), layer);
        }
    }

    /// <summary>
    /// Copies a state's behaviours on first use and keeps the copies until a controller is
    /// assigned, so what a behaviour stores lasts from one entry to the next.
    /// </summary>
    private AnimatorStateBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (!behaviours.TryGetValue(state, out var list))
        {
            list = state.Behaviours.Select(static b => b.Copy()).ToArray();
            behaviours[state] = list;
        }

        return list;
    }

    /// <summary>This animator's own copies of a state's behaviours.</summary>
    public IReadOnlyList<T> GetBehaviours<T>(string stateName, int layer = 0) where T : AnimatorStateBehaviour =>
        Layer(layer)?.Layer.FindState(stateName) is { } state ? BehavioursOf(state).OfType<T>().ToArray() : [];

    private AnimatorStateInfo Info(AnimatorState state, float time) =>
        new(state.Name, LengthOf(state), Normalized(state, time), SpeedOf(state), state.Loop);

    /// <summary>
    /// At 5 seconds of a 2 second clip a loop gives 2.5, its whole part counting the rounds, and a
    /// non-looping state gives 1.
    /// </summary>
    private float Normalized(AnimatorState state, float time)
    {
        var normalized = time / LengthOf(state);
        return state.Loop ? normalized : MathF.Min(normalized, 1f);
    }

    private float ClipTime(AnimatorState state, float time)
    {
        var length = LengthOf(state);
        return state.Loop ? time % length : MathF.Min(time, length);
    }

    private Vector3 RootTravel(AnimatorState state, float time, float dt)
    {
        if (state.Clip.Length == 0 || Clip(state.Clip) is not { } clip || clip.RootMotion == Vector3.Zero)
        {
            return Vector3.Zero;
        }

        var advance = dt * SpeedOf(state);
        if (!state.Loop)
        {
            // Travel stops with the clip: at 1.9 of 2 seconds an advance of 0.2 is cut to 0.1, or
            // 5 percent of RootMotion. Past the end the difference is negative and becomes 0.
            advance = MathF.Max(MathF.Min(time + advance, clip.Length) - time, 0f);
        }

        return clip.RootMotion * (advance / clip.Length);
    }

    /// <summary>
    /// The result is above 0 even without a clip name, a model or a known clip, so callers can
    /// divide by it.
    /// </summary>
    private float LengthOf(AnimatorState state) =>
        state.Clip.Length > 0 && Clip(state.Clip) is { Length: > 0 } clip ? clip.Length : FallbackClipLength;

    private AnimationClipInfo? Clip(string name) => SceneObject.GetComponentInChildren<IAnimationTarget>()?.FindClip(name);

    /// <summary>
    /// The parameter multiplies the state's own speed: 1.5 with a parameter at 2 gives 3, and an
    /// unknown parameter reads as 0 and stops the state.
    /// </summary>
    private float SpeedOf(AnimatorState state) =>
        state.Speed * (state.SpeedParameter.Length > 0 ? Get(state.SpeedParameter) : 1f);

    private AnimatorState? Find(LayerRun run, string name)
    {
        var state = run.Layer.FindState(name);
        if (state == null)
        {
            SceneObject.Engine?.Log.Warning($"Animator on '{Name}' has no state '{name}' in layer '{run.Layer.Name}'.");
        }

        return state;
    }

    private LayerRun? Layer(int index) => Ready() && index >= 0 && index < layers.Length ? layers[index] : null;

    private bool Ready()
    {
        if (controller == null)
        {
            return false;
        }

        // Also true when the controller's layer count has changed: all layers then restart, while
        // TryAdd keeps the parameter values already set.
        if (layers.Length != controller.Layers.Count)
        {
            foreach (var parameter in controller.Parameters)
            {
                values.TryAdd(parameter.Name, parameter.DefaultValue);
            }

            // Assigned before any start state is entered: a behaviour that calls back into the
            // animator runs Ready again, and the matching count keeps it from building twice.
            layers = controller.Layers.Select(static l => new LayerRun(l)).ToArray();
            for (var i = 0; i < layers.Length; i++)
            {
                var start = layers[i].Layer.FindState(layers[i].Layer.DefaultState) ?? layers[i].Layer.States.FirstOrDefault();
                if (start != null)
                {
                    layers[i].Current = start;
                    Enter(start, 0f, i);
                }
            }
        }

        return true;
    }

    private void Set(string name, float value, AnimatorParameterType type)
    {
        var parameter = controller?.Parameters.FirstOrDefault(p => p.Name == name);
        if (parameter == null)
        {
            SceneObject.Engine?.Log.Warning($"Animator on '{Name}' has no parameter '{name}'.");
            return;
        }

        // Float and Int parameters accept each other's setters; Bool and Trigger accept only their
        // own.
        if (parameter.Type != type && !(parameter.Type is AnimatorParameterType.Float or AnimatorParameterType.Int && type is AnimatorParameterType.Float or AnimatorParameterType.Int))
        {
            SceneObject.Engine?.Log.Warning($"Animator parameter '{name}' on '{Name}' is a {parameter.Type}, not a {type}.");
            return;
        }

        Ready();
        // An Int parameter drops the fraction toward zero: 2.7 is stored as 2 and -2.7 as -2.
        values[name] = parameter.Type == AnimatorParameterType.Int ? MathF.Truncate(value) : value;
    }

    private float Get(string name)
    {
        Ready();
        return values.TryGetValue(name, out var value) ? value : 0f;
    }

    private sealed class LayerRun(AnimatorLayer layer)
    {
        public AnimatorLayer Layer { get; } = layer;

        public float Weight { get; set; } = layer.DefaultWeight;

        public AnimatorState? Current { get; set; }

        public float CurrentTime { get; set; }

        public AnimatorState? Next { get; set; }

        public float NextTime { get; set; }

        public float Elapsed { get; set; }

        public float Duration { get; set; }

        /// <summary>
        /// Elapsed and Duration keep their values after a fade ends, so this has meaning only while
        /// Next is set. A duration of 0 counts as complete, which avoids dividing by it.
        /// </summary>
        public float Blend => Duration <= 0f ? 1f : Math.Clamp(Elapsed / Duration, 0f, 1f);
    }
}
