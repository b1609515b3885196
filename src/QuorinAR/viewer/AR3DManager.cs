/*
 * Switches between the AR and 3D viewers and places the chosen model on a tap. Mode changes go
 * through GameStateManager; a tap runs from OnTapped through PlaceARObject to Place, which removes
 * the old model, positions the new one, and spreads effect and hand-over across two frame waits.
 * PlaceModel stores the model and its animator on ARModelManager, where the later steps of Place
 * read the animator. The tapSubscribed and placing flags keep handlers and placements from
 * doubling up.
 */
using System.Numerics;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Haptics;
using Quorin.Platform.Input;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// The viewer hub: it enters AR, or the 3D viewer where AR is not supported, switches between them on the AR/3D
/// toggle, and puts the chosen model where the reticle stands when the user taps.
/// </summary>
public sealed class AR3DManager : Component
{
    public const string SubscribeLog = "<color=green>Subscribing finger tap event for placing AR object</color>";
    public const string UnsubscribeLog = "<color=red>Unsubscribing finger tap event for placing AR object</color>";
    public const string FlyingIdleState = "Idle_Fly";

    public static readonly Color ActiveViewerColor = Color.White;
    public static readonly Color InactiveViewerColor = new(0.62f, 0.62f, 0.62f);

    public static AR3DManager? instance;

    /// <summary>The face-filter mode's controller.</summary>
    public StateMachineController? faceFilterController;

    /// <summary>The AR/3D toggle; hidden in the face mode.</summary>
    public SceneObject? viewerToggleUI;

    public Label? arViewerText;

    public Label? threeDViewerText;

    public ARController? aRController;

    public ThreeDController? threeDController;

    public ShadowPlane? shadowPlane;

    public SpawnParticleEffect? spawnParticleEffect;

    public LightingController? lightingController;

    /// <summary>The placed model's name above it.</summary>
    public ModelNameCanvasInfo? modelNameCanvas;

    /// <summary>
    /// True while OnTapped is attached to the gesture layer. It makes both subscription methods
    /// repeatable: a second subscribe would otherwise run the handler twice for one tap.
    /// </summary>
    private bool tapSubscribed;

    /// <summary>
    /// Held from an accepted tap until Place ends, across its frame waits, because another tap can
    /// arrive between those frames.
    /// </summary>
    private bool placing;

    /// <summary>
    /// A missing SupportedSystemsManager counts as no AR support, so the viewer falls back to 3D.
    /// </summary>
    private static bool ARSupported => SupportedSystemsManager.instance?.aRSupported == true;

    /// <summary>Enters AR when the device supports it, otherwise the 3D viewer, whose toggle then has no AR side to offer.</summary>
    public void EnterViewer()
    {
        var modes = GameStateManager.instance!;
        viewerToggleUI?.SetActive(ARSupported);
        if (ARSupported)
        {
            modes.SwitchToARState();
        }
        else
        {
            modes.SwitchToThreeDState();
        }
    }

    /// <summary>The toggle's AR side; refused where AR is not supported.</summary>
    public void SwitchToAR()
    {
        if (!ARSupported)
        {
            Engine.Log.Warning("AR is not supported on this device; staying in the 3D viewer");
            return;
        }

        // Choosing the side that is already on does nothing, so the AR state is not entered a
        // second time.
        if (GameStateManager.instance is { } modes && !modes.IsInARState())
        {
            modes.SwitchToARState();
        }
    }

    /// <summary>The toggle's 3D side.</summary>
    public void SwitchTo3D()
    {
        if (GameStateManager.instance is { } modes && !modes.IsInThreeDState())
        {
            modes.SwitchToThreeDState();
        }
    }

    /// <summary>Shows which viewer is on: its label white, the other grey.</summary>
    public void HighlightViewer(bool ar)
    {
        if (arViewerText != null)
        {
            arViewerText.Color = ar ? ActiveViewerColor : InactiveViewerColor;
        }

        if (threeDViewerText != null)
        {
            threeDViewerText.Color = ar ? InactiveViewerColor : ActiveViewerColor;
        }
    }

    public void SubscribePlaceTap()
    {
        if (tapSubscribed)
        {
            return;
        }

        tapSubscribed = true;
        Engine.Services.Get<GestureLayer>().Tapped += OnTapped;
        Engine.Log.Info(SubscribeLog);
    }

    public void UnsubscribePlaceTap()
    {
        if (!tapSubscribed)
        {
            return;
        }

        tapSubscribed = false;
        Engine.Services.Get<GestureLayer>().Tapped -= OnTapped;
        Engine.Log.Info(UnsubscribeLog);
    }

    /// <summary>
    /// Places a copy of the chosen model (or the built character) at the reticle, facing the camera, then hands it
    /// to the interaction state. A tap while a placement runs is ignored, and a placement whose model went away
    /// during its waits stops there.
    /// </summary>
    public async Task PlaceARObject(FingerGesture tap)
    {
        var models = ARModelManager.instance;
        if (tap.StartedOverUi || models?.selectedARModelGO == null)
        {
            return;
        }

        if (placing)
        {
            Engine.Log.Info("A placement is still running; the tap places nothing");
            return;
        }

        placing = true;
        try
        {
            await Place(models);
        }
        finally
        {
            // Cleared even when Place throws; otherwise one failed placement would block every
            // later tap.
            placing = false;
        }
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false);

    protected override void OnDestroy()
    {
        // Unsubscribing needs the engine's services, so it is skipped when the engine is already
        // gone.
        if (SceneObject.Engine != null && tapSubscribed)
        {
            UnsubscribePlaceTap();
        }

        Singleton.Release(ref instance, this);
    }

    private void OnTapped(FingerGesture tap) => Handlers.Async(() => PlaceARObject(tap))();

    private async Task Place(ARModelManager models)
    {
        modelNameCanvas?.DeactivateCanvas();
        spawnParticleEffect?.SceneObject.SetActive(false);
        if (models.curARModelGO != null)
        {
            Engine.Destroy(models.curARModelGO);
            models.curARModelGO = null;
        }

        // Without model data, default placement settings stand in, so the steps below need no null
        // checks.
        var misc = models.curModelData?.soData?.modelMiscInfo ?? new ARModelDataSO1.ModelMiscInfo();
        var inAR = GameStateManager.instance?.IsInARState() == true;
        // The offset is added along the world axes: a hit at (1, 0, 2) with offset (0, 0.5, 0)
        // gives (1, 0.5, 2). With no reticle the base point is the world origin.
        var point = (GameStateManager.instance?.focusCircle?.hitTransform ?? Vector3.Zero) + misc.spawnOffset;
        var camera = inAR ? aRController?.mainCamera : threeDController?.threeDCamera;
        var facing = Transform.LookRotation(FlatBackward(camera), Vector3.UnitY);
        var model = PlaceModel(models, misc, point, facing);
        if (misc.deactivate90DegreeShadow)
        {
            lightingController?.OverrideAngleTo45();
        }

        if (!inAR)
        {
            threeDController?.ResetCamera(fullReset: false);
        }

        // A model counts as flying when its animator is in the flying idle state or its offset is
        // not zero on some axis. This relies on PlaceModel having just set the animator. Only the
        // offset's Y reaches the shadow plane, so an offset of (0.2, 0, 0) counts as flying yet
        // gives a shadow offset of 0.
        var flying = models.curARModelAnimator?.GetCurrentStateInfo(0).IsName(FlyingIdleState) == true || misc.spawnOffset != Vector3.Zero;
        if (shadowPlane != null)
        {
            shadowPlane.shadowOffset = flying ? misc.spawnOffset.Y : 0;
            shadowPlane.FitTo(ModelBounds.Of(model));
        }

        models.AssignInstantiatedModelInfo(models.curFilterKeyIndex, models.curModelIndex, models.curModelSkinIndex);

        await Engine.Frames.NextFrameAsync();
        // Other code may have destroyed the model during the frame wait, so this is checked after
        // each wait before the model is used or the interaction state is entered.
        if (model.IsDestroyed)
        {
            return;
        }

        ShowSpawnEffect(model, misc);
        Engine.Services.Get<Haptics>().Pulse(HapticStrength.Heavy);

        await Engine.Frames.NextFrameAsync();
        if (model.IsDestroyed)
        {
            return;
        }

        modelNameCanvas?.SceneObject.SetActive(true);
        // Uses the mode read before the waits, so the hand-over goes to the viewer in which the
        // placement began.
        if (inAR)
        {
            ARStateManager.instance?.SwitchStateToARModelInteraction();
        }
        else
        {
            ThreeDStateManager.instance?.SwitchToThreeDModelInteraction();
        }

        Report(models);
    }

    /// <summary>The placed model: a copy of the chosen template, or the built character itself.</summary>
    private SceneObject PlaceModel(ARModelManager models, ARModelDataSO1.ModelMiscInfo misc, Vector3 point, Quaternion facing)
    {
        var builder = UIManager.instance?.builderController;
        SceneObject model;
        if (builder?.instantiatedBaseModel is { } built)
        {
            // The built character is moved, not copied, and its scale is set outright from the
            // builder's stored value, so placing it again does not compound the scale.
            model = built;
            model.Transform.SetPositionAndRotation(point, facing);
            model.Transform.LocalScale = builder.instantiatedBaseModelScale;
            lightingController?.SwitchOn();
        }
        else
        {
            model = Engine.Instantiate(models.selectedARModelGO!);
            model.Transform.SetPositionAndRotation(point, facing);
            // Multiplies the scale the copy took from its template: 0.5 with a multiplier of 2
            // gives 1.
            model.Transform.LocalScale *= misc.scaleMultiplier;
        }

        // Keeps only the turn about the vertical axis and drops pitch and roll, so the model
        // stands upright.
        var yaw = model.Transform.EulerAngles.Y;
        model.Transform.EulerAngles = new Vector3(0, yaw, 0);
        models.curARModelGO = model;
        models.curARModelAnimator = model.GetComponentInChildren<Quorin.Platform.Animation.Animator>();
        return model;
    }

    /// <summary>The camera's backward direction along the floor, so that the model faces it upright.</summary>
    private static Vector3 FlatBackward(Camera? camera)
    {
        // A camera looking along (0, -0.6, 0.8) gives (0, 0.6, -0.8), flattened to (0, 0, -0.8)
        // and normalised to (0, 0, -1). With no camera the forward direction is taken as +Z.
        var back = -(camera?.Transform.Forward ?? Vector3.UnitZ);
        back.Y = 0;
        // A camera looking straight up or down leaves almost no horizontal part, and normalising a
        // zero vector gives NaN, so a fixed direction is used instead.
        return back.LengthSquared() < 1e-6f ? -Vector3.UnitZ : Vector3.Normalize(back);
    }

    private void ShowSpawnEffect(SceneObject model, ARModelDataSO1.ModelMiscInfo misc)
    {
        if (spawnParticleEffect == null)
        {
            return;
        }

        var effect = spawnParticleEffect.SceneObject;
        effect.SetActive(true);
        // Parented to the model only for a moment, so that the offset and scale below are measured
        // in the model's own space.
        effect.SetParent(model, keepWorldPose: false);
        // The offset's Z is negated: (0.1, 0.2, 0.3) is applied as (0.1, 0.2, -0.3).
        effect.Transform.LocalPosition = new Vector3(misc.spawnEffectOffset.X, misc.spawnEffectOffset.Y, -misc.spawnEffectOffset.Z);
        // A scale of zero or less counts as unset and becomes 1, which keeps the effect from
        // vanishing or being mirrored.
        effect.Transform.LocalScale = new Vector3(misc.spawnEffectScale > 0 ? misc.spawnEffectScale : 1);
        // Detached with its world pose kept, so the effect stays where it was shown and is not
        // destroyed along with the model on the next placement.
        effect.SetParent(null, keepWorldPose: true);
    }

    private void Report(ARModelManager models)
    {
        var skin = models.curModelData?.jsonData;
        // A placement whose skin has no name sends no event; the other names may be missing and
        // are sent as empty text.
        if (string.IsNullOrEmpty(skin?.sN))
        {
            return;
        }

        Engine.Services.Get<IAnalytics>().CustomEvent("PlacedModel", new Dictionary<string, object>
        {
            ["modelTypeName"] = skin.t ?? "",
            ["modelCategoryName"] = skin.c ?? "",
            ["modelName"] = skin.n ?? "",
            ["modelSkinName"] = skin.sN,
            ["viewerMode"] = GameStateManager.instance?.GetCurState() ?? "null",
        });
    }
}
