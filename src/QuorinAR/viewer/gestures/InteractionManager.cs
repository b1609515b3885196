using System.Collections;
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Timing;

/// <summary>
/// Lets the user move the placed model in AR: one finger drags it over the floor, two fingers moving the same way
/// up or down raise or lower it, and two fingers twisting or pinching turn and scale it. It also owns the
/// look-at-camera switch and the floor markers of the walk.
/// </summary>
public sealed class InteractionManager : Component
{
    public const string DisabledRotationAndScalingLog = "Disabled rotation and scaling";

    /// <summary>Pixels one finger's vertical move must exceed before two fingers lift or turn the model.</summary>
    public const float TwoFingerMoveThreshold = 2f;

    /// <summary>Preference that, at 0, keeps the resize prompt from showing.</summary>
    public const string SizePromptKey = "SizePrompt";

    public const int ResizePromptMilliseconds = 3000;

    /// <summary>How long after waking the finger-up marker starts listening.</summary>
    public const int FingerUpSubscribeDelayMilliseconds = 400;

    public static InteractionManager? instance;

    public int targetGOLayerMask = LayerMask.Of(ViewerLayers.Model);

    public int planeLayerMask = LayerMask.Of(ViewerLayers.Floor);

    /// <summary>The mask the drag ray uses: the model's until the model is picked up, then the floor's.</summary>
    public int layerMask = LayerMask.Of(ViewerLayers.Model);

    public bool targetGOSelected;

    public bool rotationOrScaleIsBeingModified;

    public bool positionIsBeingModified;

    public float lerpValue = 0.5f;

    public bool lookIfInIdle;

    public bool isModelShrunk;

    /// <summary>The size button, switching between the shrunken and the true size.</summary>
    public Quorin.Platform.UI.Button? sizeBtn;

    /// <summary>Tells the user that the model was shrunk and the size button shows it at its true size.</summary>
    public SceneObject? modelResizePrompt;

    /// <summary>The motion button, cycling through the placed model's motions.</summary>
    public Quorin.Platform.UI.Button? motionBtn;

    /// <summary>The motion button's label, naming the motion the next walk takes.</summary>
    public Quorin.Platform.UI.Label? motionBtnLabel;

    /// <summary>The marker's look: index 0 where the model can walk, index 1 where it cannot.</summary>
    public Material[] motionIndicatorMaterials = [];

    /// <summary>The look-at-camera button.</summary>
    public Quorin.Platform.UI.Button? lookBtn;

    /// <summary>The look button's label: <see cref="looking"/> while the model looks at the camera, else <see cref="notLooking"/>.</summary>
    public Quorin.Platform.UI.Label? lookBtnLabel;

    public string looking = "Looking";

    public string notLooking = "Look";

    /// <summary>The size button's label: index 0 while the model is shrunk, index 1 at its true size.</summary>
    public Quorin.Platform.UI.Label? sizeBtnLabel;

    public string[] sizeTexts = ["True size", "Small size"];

    public bool isMoving;

    public float yTranslateSpeed = 0.09f;

    public bool rotationAndScalingDisabled;

    public bool isRotating;

    public bool isTranslatingY;

    /// <summary>The floor marker of the walking target.</summary>
    public SceneObject? motionIndicator;

    /// <summary>Put where the model starts slowing down to stand.</summary>
    public SceneObject? goToIdleIndicator;

    /// <summary>How high a flying model is above the floor.</summary>
    public float shadowOffset;

    public bool isFlying;

    private bool touchEndWatchRunning;

    private int dragRelease;

    private bool fingerUpSubscribed;

    private static SceneObject? Model => ARModelManager.instance?.curARModelGO is { IsDestroyed: false } model ? model : null;

    /// <summary>
    /// Gives the just placed model what it needs to be moved, turned and looked with, and clears the gesture state
    /// of the last one. Twist and pinch turn and scale it in AR only: in the 3D viewer they move the camera.
    /// </summary>
    public void OnModelPlaced(SceneObject model, Camera? lookTarget)
    {
        isMoving = false;
        isFlying = false;
        lookIfInIdle = false;
        targetGOSelected = false;
        rotationOrScaleIsBeingModified = false;
        positionIsBeingModified = false;
        isRotating = false;
        isTranslatingY = false;
        rotationAndScalingDisabled = false;
        layerMask = targetGOLayerMask;
        (model.GetComponent<ModelRotateScale>() ?? model.AddComponent<ModelRotateScale>()).Enabled = GameStateManager.instance?.IsInARState() == true;
        var look = model.GetComponent<LookAnimator>() ?? model.AddComponent<LookAnimator>();
        look.ObjectToFollow = lookTarget?.Transform;
        MotionController.EnsureOn(model);
        InitModelSize();
        AssignTargetObjectToFollow();
        ChangeMotionIcon();
    }

    /// <summary>A model with a shrunken size starts at it, and the size button can show its true size; any other keeps its scale.</summary>
    public void InitModelSize()
    {
        var size = ARModelManager.instance?.curModelData?.soData?.modelSizeInfo;
        isModelShrunk = size != null && size.shrunkenSize != Vector3.Zero && Model != null;
        if (isModelShrunk)
        {
            Model!.Transform.LocalScale = size!.shrunkenSize;
            Model.GetComponent<ModelRotateScale>()?.ResetBaseScale();
            Handlers.Async(ShowResizePrompt)();
        }

        if (sizeBtn != null)
        {
            sizeBtn.Interactable = isModelShrunk;
        }

        if (isModelShrunk)
        {
            ShowSize();
        }
    }

    /// <summary>The size button: from the shrunken size to the true size and back.</summary>
    public void ResizeModel()
    {
        var size = ARModelManager.instance?.curModelData?.soData?.modelSizeInfo;
        if (Model is not { } model || size == null)
        {
            return;
        }

        if (isModelShrunk && size.trueSize != Vector3.Zero)
        {
            model.Transform.LocalScale = size.trueSize;
            isModelShrunk = false;
            AR3DManager.instance?.modelNameCanvas?.DeactivateCanvas();
        }
        else if (size.shrunkenSize != Vector3.Zero)
        {
            model.Transform.LocalScale = size.shrunkenSize;
            isModelShrunk = true;
        }

        model.GetComponent<ModelRotateScale>()?.ResetBaseScale();
        ShowSize();
    }

    /// <summary>Looks at the camera from the start, when the model is standing idle, unless its data asks it not to.</summary>
    public void AssignTargetObjectToFollow()
    {
        var dontLook = ARModelManager.instance?.curModelData?.soData?.modelMiscInfo.dontLookAtCameraOnSpawn == true;
        if ((!dontLook || lookIfInIdle) && ARModelManager.instance?.curARModelAnimator?.GetCurrentStateInfo(0).IsName("Idle") == true)
        {
            ActivateLooking();
        }
        else
        {
            ShowLooking(false);
        }
    }

    public void ToggleLookingAtCamera()
    {
        lookIfInIdle = !lookIfInIdle;
        Look()?.SwitchLooking(lookIfInIdle, 0.5f);
        ShowLooking(lookIfInIdle);
    }

    public void ActivateLooking()
    {
        lookIfInIdle = true;
        ShowLooking(true);
        Look()?.SwitchLooking(true, 0.5f);
    }

    public void StopLookingAtCamera() => Look()?.SwitchLooking(false, 0.5f);

    public void StartLookingAtCamera() => Look()?.SwitchLooking(true, 0.5f);

    public void SetLookingAtBtnInteractivity(bool interactable)
    {
        if (lookBtn != null)
        {
            lookBtn.Interactable = interactable;
        }
    }

    /// <summary>The motion button: the placed model walks with its next motion, after the last its first again.</summary>
    public void GotoNextMotion()
    {
        if (Model?.GetComponent<MotionController>() is { movCtrls.Count: > 0 } walker)
        {
            walker.curMovCtrlIndex = (walker.curMovCtrlIndex + 1) % walker.movCtrls.Count;
        }

        ChangeMotionIcon();
    }

    /// <summary>The motion button names the motion the next walk takes; a model that cannot walk gets no button and the marker's not-usable look.</summary>
    public void ChangeMotionIcon()
    {
        var walker = Model?.GetComponent<MotionController>();
        var walks = walker is { movCtrls.Count: > 0 };
        if (motionBtn != null)
        {
            motionBtn.Interactable = walks;
        }

        if (walks && motionBtnLabel != null)
        {
            motionBtnLabel.Text = walker!.movCtrls[Math.Clamp(walker.curMovCtrlIndex, 0, walker.movCtrls.Count - 1)].motion.ToString();
        }

        var look = walks ? 0 : 1;
        if (look < motionIndicatorMaterials.Length && motionIndicator?.GetComponentInChildren<ShapeRenderer>(includeInactive: true) is { } ring)
        {
            ring.SharedMaterial = motionIndicatorMaterials[look];
        }
    }

    /// <summary>Two fingers moving the same way up or down raise or lower the model; moving apart they turn or scale it.</summary>
    public void TransformsCheck()
    {
        var touches = Engine.Services.Get<InputSystem>().Touches;
        if (touches.Count == 0)
        {
            isTranslatingY = false;
            isRotating = false;
            return;
        }

        if (touches.Count != 2 || OverUi(touches[0]) || OverUi(touches[1]) || isRotating || Model is not { } model)
        {
            return;
        }

        var walker = model.GetComponent<MotionController>();
        walker?.DeactivateSpineAnimator();
        var first = touches[0].DeltaPosition.Y;
        var second = touches[1].DeltaPosition.Y;
        if (first != 0 && second != 0 && (MathF.Abs(first) > TwoFingerMoveThreshold || MathF.Abs(second) > TwoFingerMoveThreshold))
        {
            if (isMoving)
            {
                walker?.StopMoving(false);
            }

            isTranslatingY = MathF.Sign(first) == MathF.Sign(second);
            isRotating = !isTranslatingY;
            if (isRotating && rotationAndScalingDisabled)
            {
                SetRotationAndScaling(model, true);
            }
        }

        if (isTranslatingY)
        {
            Lift(model, Engine.Clock.DeltaTime * yTranslateSpeed * first);
        }
    }

    /// <summary>One finger drags the model over the floor; two fingers hold the drag off until both are lifted.</summary>
    public void CheckIfModelDraggable()
    {
        var touches = Engine.Services.Get<InputSystem>().Touches;
        if (touches.Count == 2 && !OverUi(touches[0]) && !OverUi(touches[1]))
        {
            if (!touchEndWatchRunning)
            {
                rotationOrScaleIsBeingModified = true;
                Handlers.Async(WatchTouchEnd)();
                if (isMoving)
                {
                    Model?.GetComponent<MotionController>()?.StopMoving(false);
                }
            }

            return;
        }

        if (touches.Count == 1 && !OverUi(touches[0]) && !rotationOrScaleIsBeingModified)
        {
            SelectAndDragModel(touches[0]);
        }
    }

    protected override void Awake()
    {
        Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false);
        // A routine, not a task: the wait belongs to this component and ends with it.
        StartRoutine(SubscribeFingerUp());
    }

    protected override void OnDisable()
    {
        if (fingerUpSubscribed)
        {
            fingerUpSubscribed = false;
            Engine.Services.Get<GestureLayer>().FingerUp -= PositionMotionIndicator;
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private IEnumerator SubscribeFingerUp()
    {
        yield return new WaitSeconds(FingerUpSubscribeDelayMilliseconds / 1000f);
        if (IsDestroyed || !Enabled || fingerUpSubscribed)
        {
            yield break;
        }

        fingerUpSubscribed = true;
        Engine.Services.Get<GestureLayer>().FingerUp += PositionMotionIndicator;
    }

    /// <summary>A model that cannot walk still shows, with the marker's not-usable look, where the finger left the floor.</summary>
    private void PositionMotionIndicator(FingerGesture finger)
    {
        if (Model is not { } model || model.GetComponent<MotionController>() != null || ARModelManager.instance?.curARModelAnimator is not { } animator
            || rotationOrScaleIsBeingModified || finger.StartedOverUi || Engine.Services.Get<Quorin.Platform.Devices.Capture.VideoRecorder>().IsRecording
            || motionIndicator == null || ARStateManager.instance?.aRController?.mainCamera is not { } camera)
        {
            return;
        }

        var state = animator.GetCurrentStateInfo(0);
        if ((state.IsName("Idle") || state.IsName(AR3DManager.FlyingIdleState))
            && Engine.Services.Get<PhysicsWorld>().Raycast(TouchRay.Through(camera, finger.Position), out var hit, 30, planeLayerMask))
        {
            motionIndicator.SetActive(false);
            motionIndicator.Transform.Position = hit.Point + new Vector3(0, 0.01f, 0);
            motionIndicator.SetActive(true);
        }
    }

    private void ShowLooking(bool on)
    {
        if (lookBtnLabel != null)
        {
            lookBtnLabel.Text = on ? looking : notLooking;
        }
    }

    private void ShowSize()
    {
        if (sizeBtnLabel != null && sizeTexts.Length == 2)
        {
            sizeBtnLabel.Text = sizeTexts[isModelShrunk ? 0 : 1];
        }
    }

    private async Task ShowResizePrompt()
    {
        if (modelResizePrompt == null || Engine.Services.Get<Quorin.Platform.Storage.Preferences>().GetInt(SizePromptKey, 1) == 0)
        {
            return;
        }

        modelResizePrompt.SetActive(true);
        await Engine.Frames.DelayAsync(ResizePromptMilliseconds);
        if (!modelResizePrompt.IsDestroyed)
        {
            modelResizePrompt.SetActive(false);
        }
    }

    private void SelectAndDragModel(Touch touch)
    {
        if (Model is not { } model || ARStateManager.instance?.aRController?.mainCamera is not { } camera)
        {
            return;
        }

        var ray = TouchRay.Through(camera, touch.Position);
        if (Engine.Services.Get<PhysicsWorld>().Raycast(ray, out var hit, 50, layerMask))
        {
            if (RootOf(hit.SceneObject) == model)
            {
                targetGOSelected = true;
                positionIsBeingModified = true;
                dragRelease++;
                layerMask = planeLayerMask;
                if (isMoving)
                {
                    model.GetComponent<MotionController>()?.StopMoving(false);
                }
            }

            if (hit.SceneObject != model && targetGOSelected && touch.Phase == TouchPhase.Moved)
            {
                model.GetComponent<MotionController>()?.DeactivateSpineAnimator();
                var position = model.Transform.Position;
                model.Transform.Position = Vector3.Lerp(position, new Vector3(hit.Point.X, position.Y, hit.Point.Z), Math.Clamp(lerpValue, 0, 1));
            }
        }

        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            targetGOSelected = false;
            layerMask = targetGOLayerMask;
            Handlers.Async(ReleaseDrag)();
        }
    }

    /// <summary>A drag taken up again within the wait keeps its flag: only the last release clears it.</summary>
    private async Task ReleaseDrag()
    {
        var release = ++dragRelease;
        await Engine.Frames.DelayAsync(250);
        if (release == dragRelease)
        {
            positionIsBeingModified = false;
        }
    }

    /// <summary>Holds the two-finger flag until both fingers are up, and a moment longer; a cancelled or vanished touch counts as lifted.</summary>
    private async Task WatchTouchEnd()
    {
        touchEndWatchRunning = true;
        var input = Engine.Services.Get<InputSystem>();
        await Engine.Frames.WaitUntilAsync(() => input.Touches.Count < 2 || IsUp(input.Touches[1]));
        await Engine.Frames.WaitUntilAsync(() => input.Touches.Count == 0 || IsUp(input.Touches[0]));
        await Engine.Frames.DelayAsync(300);
        touchEndWatchRunning = false;
        rotationOrScaleIsBeingModified = false;
    }

    private void Lift(SceneObject model, float d)
    {
        model.Transform.Position += model.Transform.Up * d;
        var ar = ARStateManager.instance?.aRController;
        if (!isFlying && ar?.infinitePlane != null)
        {
            ar.infinitePlane.Transform.Position = model.Transform.Position;
            ar.floorYPosition = model.Transform.Position.Y;
        }

        var s = isFlying ? shadowOffset + d : shadowOffset;
        if (isFlying || s < 0)
        {
            shadowOffset = MathF.Max(s, 0);
        }

        if (AR3DManager.instance?.shadowPlane is { } shadow)
        {
            shadow.shadowOffset = shadowOffset;
        }

        if (!rotationAndScalingDisabled)
        {
            SetRotationAndScaling(model, false);
            Engine.Log.Error(DisabledRotationAndScalingLog);
        }
    }

    private void SetRotationAndScaling(SceneObject model, bool on)
    {
        rotationAndScalingDisabled = !on;
        if (model.GetComponent<ModelRotateScale>() is { } gesture)
        {
            gesture.Enabled = on;
        }
    }

    private static SceneObject RootOf(SceneObject item)
    {
        while (item.Parent != null)
        {
            item = item.Parent;
        }

        return item;
    }

    private static bool IsUp(Touch touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    private bool OverUi(Touch touch) => Engine.Services.TryGet<IPointerOverUi>()?.IsOverUi(touch.Position) == true;

    private static LookAnimator? Look() => Model?.GetComponent<LookAnimator>();
}
