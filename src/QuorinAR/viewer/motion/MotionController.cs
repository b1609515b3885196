/*
 * Turns a tap on the floor into one cancellable walk. OnFingerTap raycasts from the active camera,
 * stores the hit in rayHitPoint and destination, and starts Walk, which turns the model by script
 * or by root motion, leaves the rest of the way to Approach and ends in Stop. These phases advance
 * frame by frame and share vert, hort and finalTargetRot. The navigator field holds the walk's
 * cancellation source, through which a new tap, a stop or destruction ends it. Gesture taps arrive
 * only after SubscribeFingerTap, and a walk needs an animator and at least one record in movCtrls.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Input;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

/// <summary>
/// Walks a model to a tapped point of the floor: it turns toward the point and walks, trots, runs or sneaks there
/// with animator-driven locomotion, speeding up, slowing down and stopping on arrival.
/// </summary>
public sealed class MotionController : Component
{
    public const string SubscribeLog = "<color=green>Subscribing to motion controller finger tap event : </color>";
    public const string UnsubscribeLog = "<color=red>Unsubscribing from motion controller finger tap event : </color>";
    public const string ForceStopLog = "Force stopping movement as the distance has not changed for a while";
    /// <summary>The scene that tries a model's motion: there the model walks without the viewer's interaction state.</summary>
    public const string MotionTestScene = "Motion_Test";

    public const string QueuerAmountLog = "Spine animator queuer amount : ";

    /// <summary>How long after a stop the first queuer eases the spine straight.</summary>
    public const float QueuerEaseSeconds = 2f;

    /// <summary>The locomotion states a template's animator may have, in the order of <see cref="MotionType"/>.</summary>
    private static readonly string[] LocomotionStates = ["Walk", "Trot", "Run", "Sneak"];

    public int targetGOLayerMask = LayerMask.Of(ViewerLayers.Floor);

    public Animator? animator;

    public List<SpineAnimator> spineAnimators = [];

    public List<SpineAnimatorQueuer> spineAnimatorQueuers = [];

    public float spineAnimatorQueuersSpeed = 2f;

    public bool isSpineAnimatorActive;

    /// <summary>
    /// Set once per walk when braking begins, so the marker stays where it was first put; Stop
    /// clears it.
    /// </summary>
    public bool goToIdleIndicatorPlaced;

    public List<MovementControls> movCtrls = [];

    public int curMovCtrlIndex;

    /// <summary>
    /// Where the walk ends. Approach uses only X and Z, so the height matters for the tap marker
    /// alone.
    /// </summary>
    public Vector3 destination;

    /// <summary>
    /// The raw hit on the floor, which the model is turned toward; destination may differ from it
    /// in height.
    /// </summary>
    public Vector3 rayHitPoint;

    /// <summary>
    /// Last value sent to the animator's "Vertical" float. Walk's final loop runs until it is
    /// exactly 0.
    /// </summary>
    public float vert;

    public float hort;

    public Quaternion finalTargetRot = Quaternion.Identity;

    /// <summary>
    /// Source of the latest walk, null after Stop. EaseSpineStraight also reads it to notice that a
    /// new walk has begun.
    /// </summary>
    private CancellationTokenSource? navigator;

    private bool subscribed;

    /// <summary>
    /// The index is clamped, so 5 with three records gives the third and -1 the first; without
    /// records there is no motion and Walk does nothing.
    /// </summary>
    public MovementControls? Current => movCtrls.Count == 0 ? null : movCtrls[Math.Clamp(curMovCtrlIndex, 0, movCtrls.Count - 1)];

    /// <summary>
    /// Gives a template that can move a controller of its own when it came without one: a record for each
    /// locomotion state its animator has.
    /// </summary>
    public static MotionController? EnsureOn(SceneObject model)
    {
        if (model.GetComponent<MotionController>() is { } existing)
        {
            return existing;
        }

        var animator = model.GetComponentInChildren<Animator>();
        // The array index becomes the MotionType, so both orders must match: an animator with only
        // Walk and Run yields values 0 and 2.
        var motions = LocomotionStates.Select((name, i) => (name, motion: (MotionType)i)).Where(m => animator?.HasState(0, m.name) == true).ToList();
        if (motions.Count == 0)
        {
            return null;
        }

        // A model with tail bones but no spine animator gets one here, before the controller is
        // added, because the controller's Awake collects the spine components.
        if (model.GetComponentInChildren<SpineAnimator>() == null && model.GetComponentInChildren<Quorin.Platform.Rendering.ModelRenderer>()?.Model?.Bones.Any(b => b.Name.StartsWith(SpineAnimator.TailPrefix, StringComparison.Ordinal)) == true)
        {
            model.AddComponent<SpineAnimator>();
            model.AddComponent<SpineAnimatorQueuer>();
        }

        var controller = model.AddComponent<MotionController>();
        controller.movCtrls = motions.Select(m => new MovementControls { stateName = m.name, motion = m.motion }).ToList();
        return controller;
    }

    /// <summary>The side to turn to: the sign of up · (forward × toTarget), +1 when the target is straight ahead or behind, 0 for no direction.</summary>
    public static int TurnDirection(Vector3 forward, Vector3 toTarget, Vector3 up)
    {
        if (toTarget == Vector3.Zero)
        {
            return 0;
        }

        // With forward (0,0,1) and up (0,1,0), a target at (1,0,0) gives a cross product of
        // (0,1,0) and so +1, while (-1,0,0) gives -1.
        return Vector3.Dot(up, Vector3.Cross(forward, toTarget)) < 0 ? -1 : 1;
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);

    public void SubscribeFingerTap()
    {
        // The flag changes only when a gesture layer was found, so a call made too early can be
        // repeated, and repeated calls do not attach the handler twice.
        if (!subscribed && SceneObject.Engine?.Services.TryGet<GestureLayer>() is { } gestures)
        {
            subscribed = true;
            gestures.Tapped += OnFingerTap;
        }

        Engine.Log.Info(SubscribeLog + SceneObject.Name);
    }

    public void UnSubscribeFingerTap()
    {
        if (subscribed && SceneObject.Engine?.Services.TryGet<GestureLayer>() is { } gestures)
        {
            subscribed = false;
            gestures.Tapped -= OnFingerTap;
        }

        Engine.Log.Info(UnsubscribeLog + SceneObject.Name);
    }

    public void DeactivateSpineAnimator()
    {
        // Amounts go to 0 but the spine components stay enabled.
        SetSpineAmounts(0);
        isSpineAnimatorActive = false;
    }

    public void ActivateSpineAnimator()
    {
        foreach (var spine in spineAnimators)
        {
            spine.Enabled = true;
        }

        SetSpineAmounts(100);
        isSpineAnimatorActive = true;
    }

    /// <summary>Ends the walk where the model stands and lets it stand idle, looking at the camera again when it did before.</summary>
    public void StopMoving(bool waitForNextFrameToReset) => Handlers.Async(() => Stop(waitForNextFrameToReset))();

    public void OnFingerTap(FingerGesture tap)
    {
        var gestures = InteractionManager.instance;
        if (gestures == null || gestures.rotationOrScaleIsBeingModified || gestures.positionIsBeingModified || tap.StartedOverUi || animator == null)
        {
            return;
        }

        var state = animator.GetCurrentStateInfo(0);
        // A tap counts only while the base layer is in an idle state, so one made during a
        // locomotion state does not redirect the walk.
        if (!state.IsName("Idle") && !state.IsName(AR3DManager.FlyingIdleState))
        {
            return;
        }

        var inAR = GameStateManager.instance?.IsInARState() == true;
        var camera = inAR ? ARStateManager.instance?.aRController?.mainCamera : AR3DManager.instance?.threeDController?.threeDCamera;
        // The ray reaches 100 units. The layer is tested again after the hit because
        // targetGOLayerMask is public and may be set to include more than the floor.
        if (camera == null
            || !Engine.Services.Get<PhysicsWorld>().Raycast(TouchRay.Through(camera, tap.Position), out var hit, 100, targetGOLayerMask)
            || hit.SceneObject.Layer != ViewerLayers.Floor)
        {
            return;
        }

        // The earlier walk is cancelled before the shared target fields change, since its loops
        // read them every frame.
        navigator?.Cancel();
        rayHitPoint = hit.Point;
        var own = Transform.Position;
        // A grounded model keeps its own height: standing at Y 0 and tapping a point at Y -0.1
        // gives a destination at Y 0. A flying one takes the hit's height.
        destination = new Vector3(hit.Point.X, gestures.isFlying ? hit.Point.Y : own.Y, hit.Point.Z);
        if (gestures.motionIndicator is { } marker && !Engine.Services.Get<VideoRecorder>().IsRecording)
        {
            // Hidden before it is moved, so a marker still showing from an earlier tap is enabled
            // anew at the new spot.
            marker.SetActive(false);
            marker.Transform.Position = destination + new Vector3(0, 0.01f, 0);
            marker.SetActive(true);
        }

        // Looking at the camera is suspended for the walk; Stop resumes it when lookIfInIdle is
        // set.
        gestures.StopLookingAtCamera();
        ReportMotion();
        Handlers.Async(Walk)();
    }

    protected override void Awake()
    {
        animator ??= SceneObject.GetComponentInChildren<Animator>();
        spineAnimators = SceneObject.GetComponentsInChildren<SpineAnimator>(includeInactive: true).ToList();
        spineAnimatorQueuers = SceneObject.GetComponentsInChildren<SpineAnimatorQueuer>(includeInactive: true).ToList();
        destination = Transform.Position;
        // Must follow the two lookups above, as it writes to the lists they fill.
        DeactivateSpineAnimator();
        if (Engine.Scenes.ActiveScene.Name == MotionTestScene)
        {
            SubscribeFingerTap();
        }
        else
        {
            UnSubscribeFingerTap();
        }
    }

    protected override void OnDestroy()
    {
        // Ends the frame loops, which would otherwise go on moving a destroyed model.
        navigator?.Cancel();
        if (SceneObject.Engine != null && subscribed)
        {
            Engine.Log.Info("<color=red>On Destroy Unsubscribe : </color>" + SceneObject.Name);
            UnSubscribeFingerTap();
        }
    }

    private void ReportMotion()
    {
        var skin = ARModelManager.instance?.curModelData?.jsonData;
        // No event is sent unless the model has both a category and a skin name and a motion is
        // selected.
        if (string.IsNullOrEmpty(skin?.c) || string.IsNullOrEmpty(skin.sN) || Current is not { } controls)
        {
            return;
        }

        Engine.Services.Get<IAnalytics>().CustomEvent("ModelAnimation", new Dictionary<string, object>
        {
            ["modelTypeName"] = skin.t ?? "",
            ["modelCategoryName"] = skin.c,
            ["modelName"] = skin.n ?? "",
            ["modelSkinName"] = skin.sN,
            ["viewerMode"] = GameStateManager.instance?.GetCurState() ?? "null",
            ["AnimationName"] = controls.motion.ToString(),
        });
    }

    private async Task Walk()
    {
        if (Current is not { } c || animator == null || InteractionManager.instance is not { } gestures)
        {
            return;
        }

        // Kept in a local because Stop or a later tap may replace navigator; the catch filter must
        // test this walk's own source, so that other cancellations still surface.
        var walk = new CancellationTokenSource();
        navigator = walk;
        try
        {
            await Walk(c, animator, gestures, walk.Token);
        }
        catch (OperationCanceledException) when (walk.IsCancellationRequested)
        {
        }
    }

    private async Task Walk(MovementControls c, Animator animator, InteractionManager gestures, CancellationToken token)
    {
        // A walk cancelled during this first frame ends before it marks the model as moving.
        await Engine.Frames.NextFrameAsync(token);
        gestures.isMoving = true;
        animator.ApplyRootMotion = c.keepRootMotionActive;
        ActivateSpineAnimator();
        var timer = 0f;
        var speed = 0f;
        // Any start value above 0.1 lets the turning loop run once; the real difference is
        // computed inside it.
        var yawDifference = 30f;
        // Read once per walk. It multiplies speeds and the braking distance, so a model at half
        // scale covers half the ground per second.
        var scale = Transform.LocalScale.X;
        var clock = Engine.Clock;

        if (c.rotateFullyBeforeMoving)
        {
            (timer, speed) = await TurnInPlace(c, animator, scale, token);
        }

        // Turns while advancing, which bends the path into an arc. The bearing therefore changes
        // with each step and is recomputed every frame, until it is within 0.1 degrees or time
        // runs out.
        while (!c.rotateFullyBeforeMoving && MathF.Abs(yawDifference) > 0.1f && timer < c.rotationTimeout)
        {
            var dt = clock.DeltaTime;
            timer += dt;
            SetVert(Steps.MoveTowards(vert, c.vertLimit, c.animationLerp * dt));
            TurnToTarget();
            speed = Steps.MoveTowards(speed, c.speed, c.acceleration * dt);
            Transform.Position += Transform.Forward * (dt * speed * scale);
            Transform.Rotation = RotateTowards(Transform.Rotation, finalTargetRot, c.rotateSpeed * dt);
            yawDifference = Steps.DeltaAngle(Transform.EulerAngles.Y, Steps.Yaw(rayHitPoint - Transform.Position));
            await Engine.Frames.NextFrameAsync(token);
        }

        // A turn that timed out skips the approach and only winds down below. A false result means
        // Approach has already called Stop, so it must not run again here.
        if (timer < c.rotationTimeout && !await Approach(c, speed, scale, token))
        {
            return;
        }

        while (vert != 0)
        {
            SetVert(Steps.MoveTowards(vert, 0, c.animationStopLerp * c.animationStopLerpMultiplier * clock.DeltaTime));
            await Engine.Frames.NextFrameAsync(token);
        }

        await Stop(false);
    }

    /// <summary>
    /// Turns on the spot with the animation's root motion, then finishes the turn while it sets off. The whole turn
    /// ends with the walk once it takes longer than the rotation timeout, so that a model whose animation does not
    /// turn it still stops; the timer and the speed reached are returned.
    /// </summary>
    private async Task<(float Timer, float Speed)> TurnInPlace(MovementControls c, Animator animator, float scale, CancellationToken token)
    {
        var clock = Engine.Clock;
        var timer = 0f;
        var speed = 0f;
        SetVert(0);
        // The first loop writes no rotation itself: the animation's root motion turns the model,
        // steered by "Horizontal" rising toward side.
        animator.ApplyRootMotion = true;
        var side = TurnDirection(Transform.Forward, destination - Transform.Position, Vector3.UnitY);
        TurnToTarget();
        var targetYaw = EulerAnglesOf(finalTargetRot);
        while (MathF.Abs(Steps.DeltaAngle(targetYaw, Transform.EulerAngles.Y)) > c.rotDiffThreshold && timer < c.rotationTimeout)
        {
            timer += clock.DeltaTime;
            SetHort(Steps.MoveTowards(hort, side, c.animationLerp * clock.DeltaTime));
            await Engine.Frames.NextFrameAsync(token);
        }

        // From here the script sets rotation and position, so root motion is switched off to keep
        // the two from adding up.
        animator.ApplyRootMotion = false;
        // Waits for both the turn blend to fade and the rotation to finish. The timer carries on
        // from the first loop, so one timeout covers both.
        while ((hort != 0 || Degrees(Transform.Rotation, finalTargetRot) > 0.01f) && timer < c.rotationTimeout)
        {
            var dt = clock.DeltaTime;
            timer += dt;
            Transform.Rotation = RotateTowards(Transform.Rotation, finalTargetRot, c.rotateSpeed * dt);
            SetHort(Steps.MoveTowards(hort, 0, c.animationStopLerp * dt));
            SetVert(Steps.MoveTowards(vert, c.vertLimit, c.animationLerp * dt));
            speed = Steps.MoveTowards(speed, c.speed, c.acceleration * dt);
            Transform.Position += Transform.Forward * (dt * speed * scale);
            await Engine.Frames.NextFrameAsync(token);
        }

        if (timer >= c.rotationTimeout)
        {
            // After a timeout the turn blend may still be non-zero, and Walk's final loop lowers
            // only vert.
            SetHort(0);
        }

        return (timer, speed);
    }

    private static float EulerAnglesOf(Quaternion rotation) => Quorin.Platform.Scenes.EulerAngles.FromQuaternion(rotation).Y;

    /// <summary>Moves to the destination, slowing down near it; false when the walk was force-stopped on the way.</summary>
    private async Task<bool> Approach(MovementControls c, float speed, float scale, CancellationToken token)
    {
        var clock = Engine.Clock;
        var unchanged = 0;
        // No distance is negative, so the first comparison cannot count as unchanged.
        var lastDistance = -1f;
        while (true)
        {
            // The target takes the model's current height, so distance and movement are purely
            // horizontal.
            var target = new Vector3(destination.X, Transform.Position.Y, destination.Z);
            var distance = DistanceTo(target);
            if (distance <= 0.02f)
            {
                return true;
            }

            if (distance == lastDistance)
            {
                // With a threshold of 10, the eleventh unchanged reading in a row stops the walk.
                // This also catches a model whose speed has braked to 0 short of the target.
                if (++unchanged > c.noChangeInDistanceThreshold)
                {
                    Engine.Log.Info(ForceStopLog);
                    await Stop(true);
                    return false;
                }
            }
            else
            {
                unchanged = 0;
            }

            lastDistance = distance;
            var dt = clock.DeltaTime;
            // Braking starts at a scaled distance: 0.5 at scale 2 means 1 unit before the target.
            if (distance > c.distToGoToIdle * scale)
            {
                SetVert(Steps.MoveTowards(vert, c.vertLimit, c.animationLerp * dt));
                speed = Steps.MoveTowards(speed, c.speed, c.acceleration * dt);
            }
            else
            {
                PlaceGoToIdleIndicator();
                SetVert(Steps.MoveTowards(vert, 0, c.animationStopLerp * dt));
                speed = Steps.MoveTowards(speed, 0, c.deceleration * dt);
            }

            Transform.Position = Steps.MoveTowards(Transform.Position, target, speed * dt * scale);
            await Engine.Frames.NextFrameAsync(token);
        }
    }

    private async Task Stop(bool waitForNextFrameToReset)
    {
        // Stop often runs inside the walk it cancels, so the waits that follow take no token;
        // otherwise they would throw and leave the reset unfinished.
        navigator?.Cancel();
        navigator = null;
        if (waitForNextFrameToReset)
        {
            await Engine.Frames.NextFrameAsync();
        }

        SetVert(0);
        if (animator != null)
        {
            animator.ApplyRootMotion = true;
        }

        goToIdleIndicatorPlaced = false;
        if (InteractionManager.instance is { } gestures)
        {
            gestures.isMoving = false;
            if (gestures.lookIfInIdle)
            {
                gestures.ActivateLooking();
            }
        }

        await EaseSpineStraight();
    }

    /// <summary>The first queuer's amount eases toward 0 for a while after the stop, so that the spine straightens gently.</summary>
    private async Task EaseSpineStraight()
    {
        if (spineAnimatorQueuers.Count == 0)
        {
            return;
        }

        var queuer = spineAnimatorQueuers[0];
        // Ends early when the model is destroyed or a new walk sets navigator, since that walk
        // raises the amounts again.
        for (var t = 0f; t < QueuerEaseSeconds && !IsDestroyed && navigator == null; t += Engine.Clock.DeltaTime)
        {
            // Each frame removes a share of what is left: from 100, at speed 2 and a 0.02 s frame,
            // the amount drops to 96.
            queuer.SpineAnimatorAmount = float.Lerp(queuer.SpineAnimatorAmount, 0, Engine.Clock.DeltaTime * spineAnimatorQueuersSpeed);
            Engine.Log.Info(QueuerAmountLog + queuer.SpineAnimatorAmount);
            await Engine.Frames.NextFrameAsync();
        }
    }

    private void SetSpineAmounts(float amount)
    {
        foreach (var spine in spineAnimators)
        {
            spine.SpineAnimatorAmount = amount;
        }

        foreach (var queuer in spineAnimatorQueuers)
        {
            queuer.SpineAnimatorAmount = amount;
        }
    }

    private void PlaceGoToIdleIndicator()
    {
        if (goToIdleIndicatorPlaced)
        {
            return;
        }

        goToIdleIndicatorPlaced = true;
        if (InteractionManager.instance?.goToIdleIndicator is { } marker)
        {
            marker.Transform.Position = Transform.Position;
            marker.SetActive(true);
        }
    }

    private void TurnToTarget()
    {
        var flat = rayHitPoint - Transform.Position;
        flat.Y = 0;
        // Closer than 0.0001 units the direction is meaningless, so the previous target rotation
        // is kept.
        if (flat.LengthSquared() > 1e-8f)
        {
            finalTargetRot = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Steps.Yaw(flat) * MathF.PI / 180f);
        }
    }

    private void SetVert(float value)
    {
        vert = value;
        animator?.SetFloat("Vertical", value);
    }

    private void SetHort(float value)
    {
        hort = value;
        animator?.SetFloat("Horizontal", value);
    }

    /// <summary>
    /// The absolute value treats q and -q as the same rotation, and the clamp keeps rounding above
    /// 1 from making Acos return NaN. A dot of 0.7071 gives 90 degrees.
    /// </summary>
    private static float Degrees(Quaternion from, Quaternion to) => 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0f, 1f)) * 180f / MathF.PI;

    private static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Degrees(from, to);
        // Returns the target itself once the step covers the remaining angle, so the turn ends
        // exactly. With 90 degrees left and a step of 9, it slerps by 0.1.
        return angle <= maxDegrees || angle == 0 ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
