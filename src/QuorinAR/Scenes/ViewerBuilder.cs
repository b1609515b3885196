/*
 * Creates the objects behind the AR view and the 3D viewer and joins them through fields and click
 * listeners. Build makes the light first because both controllers take it, then the AR side, whose
 * controller the floor check and the session reset need, then the 3D side and the parts around
 * them. The AR3DManager it returns is the hub that holds both controllers, the shadow, the name
 * card and the toggle. Many objects, such as the session, the 3D camera, the stage and the
 * prompts, start inactive and stay unseen until something activates them.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;
using Quorin.Platform.XR;

/// <summary>
/// The viewer's part of the main scene: the AR session objects, the floor plane, reticle, light and shadow, the 3D
/// viewer's stage and camera, the AR/3D toggle, the finding-floor hint, the floor check and the session reset.
/// </summary>
public static class ViewerBuilder
{
    public const string FindingFloorHint = "Move your device slowly to find the floor";

    public const string ResizePrompt = "The model is shown smaller than it is: tap Size for its true size";

    /// <summary>
    /// The main canvas must be set, since the hint, prompt, animation bar and toggle are made on
    /// it. Buttons of the UI manager may be missing: their listeners are then simply not added.
    /// </summary>
    public static AR3DManager Build(Scene scene, ThemedUi themed, UIManager ui, GameStateManager modes, ARStateManager ar, ThreeDStateManager threeD, MessageWindow messages)
    {
        var hub = scene.CreateObject("AR3DManager").AddComponent<AR3DManager>();
        // One light serves both views, so the same controller is handed to the hub, the AR side
        // and the 3D side.
        var lighting = BuildLight(scene);
        hub.lightingController = lighting;

        var controller = BuildAR(scene, ui, ar, lighting);
        hub.aRController = controller;
        // The mode manager shares the AR controller's focus circle, so this has to follow BuildAR.
        modes.focusCircle = controller.focusCircle;
        controller.focusCircle!.findingFloorUI = Hint(ui.mainCanvas!, themed);

        var check = scene.CreateObject("FloorNotDetectedCheck");
        var floorCheck = check.AddComponent<FloorNotDetectedCheck>();
        floorCheck.aRController = controller;
        floorCheck.messageWindow = messages;
        // Switched off once its fields are set. The state manager is given the object and not the
        // component, so it can switch the check on and off as a whole.
        check.SetActive(false);
        ar.floorNotDetectedCheck = check;

        var threeDController = BuildThreeD(scene, lighting);
        // The state manager and the hub must hold the same controller, or they would act on
        // different cameras and stages.
        threeD.threeDController = threeDController;
        hub.threeDController = threeDController;

        hub.shadowPlane = BuildShadowPlane(scene);
        BuildInteraction(scene, ui, themed);
        hub.modelNameCanvas = BuildModelNameCanvas(scene, themed);
        BuildCapture(scene, ui);
        AnimationBarBuilder.Build(scene, ui.mainCanvas!, themed);
        hub.spawnParticleEffect = BuildSpawnEffect(scene);
        BuildReset(scene, ui, controller);
        BuildToggle(ui.mainCanvas!, themed, hub);
        return hub;
    }

    private static LightingController BuildLight(Scene scene)
    {
        var sun = scene.CreateObject("Directional Light");
        // The pitch starts from the lighting controller's own default; the turn of -35 degrees is
        // set only here.
        sun.Transform.EulerAngles = new Vector3(LightingController.DefaultPitch, -35, 0);
        var light = sun.AddComponent<Light>();
        light.Shadows = LightShadows.Soft;
        light.ShadowStrength = 0.55f;
        var lighting = sun.AddComponent<LightingController>();
        lighting.directionalLight = light;
        return lighting;
    }

    private static ARController BuildAR(Scene scene, UIManager ui, ARStateManager ar, LightingController lighting)
    {
        var rig = XrRig.Build(scene);
        // Clears just the bits of the simulated layers and keeps the others: a mask of 1111 with
        // 0100 taken out becomes 1011. This needs a bit mask, not a layer number.
        rig.Camera.CullingMask &= ~XrLayers.Simulated;
        rig.Background.FeedScale = 0.5f;
        // The template needs its ARPlane component, as it is what the plane manager is given as
        // its prefab for planes.
        rig.Planes.PlanePrefab = SceneObject.CreateTemplate("ARPlane");
        rig.Planes.PlanePrefab.AddComponent<ARPlane>();
        var controller = scene.CreateObject("ARController").AddComponent<ARController>();
        controller.arSession = rig.Session;
        controller.arSessionOrigin = rig.Origin;
        controller.aRCameraManager = rig.CameraManager;
        controller.aRPlaneManager = rig.Planes;
        controller.aRPointCloudManager = rig.PointCloud;
        controller.aROcclusionManager = rig.Occlusion;
        controller.resetButton = ui.resetARBtnGO;
        controller.lightingController = lighting;

        var plane = scene.CreateObject("InfinitePlane");
        // An unseen floor: it has a collider but no shape. It shares the Floor layer with the 3D
        // stage, so a ray test limited to that layer can serve both views.
        plane.Layer = ViewerLayers.Floor;
        plane.AddComponent<PlaneCollider>();
        plane.SetActive(false);
        controller.infinitePlane = plane;

        var circle = scene.CreateObject("FocusCircle").AddComponent<FocusCircle>();
        circle.aRCamera = rig.Camera;
        circle.reticle = Reticle(circle.SceneObject);
        // Only the child that is drawn is hidden. The object with the FocusCircle stays active, so
        // the component can go on running and show the reticle itself.
        circle.reticle.SetActive(false);
        controller.focusCircle = circle;

        // The session and its origin are switched off only after the controller has been given all
        // their parts.
        rig.Session.SceneObject.SetActive(false);
        rig.Origin.SceneObject.SetActive(false);
        ar.aRController = controller;
        return controller;
    }

    private static SceneObject Reticle(SceneObject parent)
    {
        var reticle = parent.CreateChild("Reticle");
        // The ring and the dot share this one material, so a change to its colour shows on both.
        var white = new Material(Shaders.Unlit) { Color = new Color(1f, 1f, 1f, 0.9f) };
        // The ring is a full white disc whose middle is covered by the tinted one, leaving a rim
        // between 0.24 and 0.3. The heights grow from 0.003 to 0.005 so that each top lies above
        // the last and the surfaces don't flicker.
        Shape(reticle, "Ring", PrimitiveShape.Cylinder, new Vector3(0.3f, 0.003f, 0.3f), white);
        Shape(reticle, "Inside", PrimitiveShape.Cylinder, new Vector3(0.24f, 0.004f, 0.24f), new Material(Shaders.Unlit) { Color = new Color(0.1f, 0.55f, 0.7f, 0.35f) });
        Shape(reticle, "Dot", PrimitiveShape.Cylinder, new Vector3(0.03f, 0.005f, 0.03f), white);
        return reticle;
    }

    private static ThreeDController BuildThreeD(Scene scene, LightingController lighting)
    {
        var rig = scene.CreateObject("ThreeDViewer");
        // The camera sits on a child so that it can be switched off alone, while the controller on
        // the parent stays active.
        var cameraObject = rig.CreateChild("ThreeDCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.55f, 0.68f, 0.8f);
        camera.CullingMask &= ~XrLayers.Simulated;
        camera.NearClip = 0.05f;
        camera.FarClip = 100f;
        cameraObject.SetActive(false);

        var stage = scene.CreateObject("Stage");
        var ground = Shape(stage, "Ground", PrimitiveShape.Plane, new Vector3(24, 1, 24), new Material { Color = new Color(0.66f, 0.64f, 0.6f) });
        // The visible ground takes no shadows; the shape under ShadowPlane, with its shadow-only
        // material, is the one set to receive them.
        ground.ReceiveShadows = false;
        // The layer and the collider go on the stage itself and not on the drawn Ground child, so
        // hits report the stage.
        stage.Layer = ViewerLayers.Floor;
        stage.AddComponent<PlaneCollider>();
        stage.SetActive(false);

        var controller = rig.AddComponent<ThreeDController>();
        controller.threeDCamera = camera;
        controller.stage = stage;
        controller.lightingController = lighting;
        var turn = rig.AddComponent<ThreeDAutoRotate>();
        // The two components refer to each other, so both fields must be set.
        turn.threeDController = controller;
        controller.autoRotate = turn;
        return controller;
    }

    /// <summary>
    /// The model gestures with the walk's floor markers (a ring at the target, green where the model can walk and grey
    /// where it cannot, and a dot where it slows down) and the prompt that tells of a shrunken model's true size.
    /// </summary>
    private static void BuildInteraction(Scene scene, UIManager ui, ThemedUi themed)
    {
        var gestures = scene.CreateObject("InteractionManager").AddComponent<InteractionManager>();
        // Each button is optional: when its object or component is missing the field stays null
        // and no listener is added, while the other gestures still work.
        gestures.sizeBtn = ui.sizeBtnGO?.GetComponent<Button>();
        gestures.sizeBtn?.OnClick.AddListener(gestures.ResizeModel);
        gestures.lookBtn = ui.lookBtnGO?.GetComponent<Button>();
        gestures.lookBtn?.OnClick.AddListener(gestures.ToggleLookingAtCamera);
        gestures.lookBtnLabel = ui.lookBtnGO?.GetComponentInChildren<Label>();
        gestures.sizeBtnLabel = ui.sizeBtnGO?.GetComponentInChildren<Label>();
        gestures.motionBtn = ui.motionBtnGO?.GetComponent<Button>();
        gestures.motionBtn?.OnClick.AddListener(gestures.GotoNextMotion);
        gestures.motionBtnLabel = ui.motionBtnGO?.GetComponentInChildren<Label>();
        // The order matters: element 0 is the green of a reachable target, element 1 the grey of
        // an unreachable one. The ring below starts with element 0.
        gestures.motionIndicatorMaterials =
        [
            new Material(Shaders.Unlit) { Color = new Color(0.2f, 0.8f, 0.4f, 0.8f) },
            new Material(Shaders.Unlit) { Color = new Color(0.6f, 0.6f, 0.6f, 0.8f) },
        ];
        var marker = scene.CreateObject("MotionIndicator");
        Shape(marker, "Ring", PrimitiveShape.Cylinder, new Vector3(0.2f, 0.003f, 0.2f), gestures.motionIndicatorMaterials[0]);
        marker.SetActive(false);
        gestures.motionIndicator = marker;
        var idle = scene.CreateObject("GoToIdleIndicator");
        idle.SetActive(false);
        gestures.goToIdleIndicator = idle;

        var prompt = themed.Label(ui.mainCanvas!, "ModelResizePrompt", ResizePrompt, new Vector2(900, 120), themed.Theme.TextSizes.Body, themed.Theme.Colors.Surface);
        prompt.RectTransform.AnchoredPosition = new Vector2(0, -420);
        // Keeps the prompt from catching touches meant for the model behind it.
        prompt.RaycastTarget = false;
        prompt.SceneObject.SetActive(false);
        gestures.modelResizePrompt = prompt.SceneObject;
    }

    /// <summary>The placed model's name on a card over the screen, kept above the spot where the model was placed; tapping it opens the description.</summary>
    private static ModelNameCanvasInfo BuildModelNameCanvas(Scene scene, ThemedUi themed)
    {
        // Order -1 draws the card in front of the frozen reset picture at -5, and behind canvases
        // of order 0 or more.
        var canvas = Ui.CreateCanvas(scene, "ModelNameCanvas", sortingOrder: -1).SceneObject;
        var info = canvas.AddComponent<ModelNameCanvasInfo>();
        // The caption starts blank; the label is kept in modelNameText so that the model's name
        // can be written there later.
        var card = themed.Button(canvas, "ModelName", "", ButtonStyle.Outlined, new Vector2(320, themed.Theme.TouchTarget), info.OpenDescriptionWindow);
        var rect = RectTransform.Of(card.SceneObject);
        // Anchoring to the bottom left corner makes the card's position a plain offset from that
        // corner. The pivot at the middle of the bottom edge makes the card stand on its point: at
        // (500, 800) it spans 340 to 660 across and starts at height 800.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0f);
        info.namePanel = rect;
        info.modelNameText = card.SceneObject.GetComponentInChildren<Label>();
        canvas.SetActive(false);
        return info;
    }

    private static void BuildCapture(Scene scene, UIManager ui)
    {
        // The photo and video buttons call the manager directly; the video label is kept because
        // the same button both starts and stops a recording.
        var camera = scene.CreateObject("CameraManager").AddComponent<CameraManager>();
        ui.photoBtnGO?.GetComponent<Button>()?.OnClick.AddListener(camera.CapturePhoto);
        ui.videoBtnGO?.GetComponent<Button>()?.OnClick.AddListener(camera.ToggleRecording);
        camera.videoBtnLabel = ui.videoBtnGO?.GetComponentInChildren<Label>();
    }

    private static ShadowPlane BuildShadowPlane(Scene scene)
    {
        var plane = scene.CreateObject("ShadowPlane");
        // The drawn shape is a child, so its scale of 8 does not affect the ShadowPlane object
        // itself.
        var look = Shape(plane, "Shadow", PrimitiveShape.Plane, new Vector3(8, 1, 8), new Material(Shaders.ShadowOnly));
        look.ReceiveShadows = true;
        plane.SetActive(false);
        return plane.AddComponent<ShadowPlane>();
    }

    private static SpawnParticleEffect BuildSpawnEffect(Scene scene)
    {
        var effect = SpawnEffectBuilder.Build(scene);
        effect.SceneObject.SetActive(false);
        return effect;
    }

    private static void BuildReset(Scene scene, UIManager ui, ARController controller)
    {
        // The low order puts the still picture behind the other canvases, so buttons and texts
        // remain visible over it.
        var canvas = Ui.CreateCanvas(scene, "ResetARBackgroundCanvas", sortingOrder: -5).SceneObject;
        var still = Ui.CreateStretched(canvas, "FrozenBackground").SceneObject;
        var background = still.AddComponent<ResetARBackground>();
        background.backgroundImage = still.AddComponent<RawImage>();
        still.SetActive(false);

        // Placed on the AR controller's object and not on the still picture, which is inactive
        // outside a reset.
        var reset = controller.SceneObject.AddComponent<ResetARSession>();
        reset.aRController = controller;
        reset.resetARBackground = background;
        // ResetSession returns a task, so it is wrapped to fit a click listener.
        ui.resetARBtnGO?.GetComponent<Button>()?.OnClick.AddListener(Handlers.Async(reset.ResetSession));
    }

    private static void BuildToggle(SceneObject canvas, ThemedUi themed, AR3DManager hub)
    {
        var toggle = Ui.CreateRect(canvas, "ViewerToggle", new Vector2(320, 100), new Vector2(0, -380));
        toggle.AnchorMin = toggle.AnchorMax = new Vector2(0.5f, 1f);
        // Makes one half of the toggle and returns its label, which is what the hub stores. With
        // 150 wide buttons at -80 and 80, the halves span -155 to -5 and 5 to 155, leaving a gap
        // of 10.
        Label Side(string name, string text, float x, Action onClick)
        {
            var button = themed.Button(toggle.SceneObject, name, text, ButtonStyle.Filled, new Vector2(150, 90), onClick);
            RectTransform.Of(button.SceneObject).AnchoredPosition = new Vector2(x, 0);
            return button.SceneObject.GetComponentInChildren<Label>()!;
        }

        hub.arViewerText = Side("ARButton", "AR", -80, hub.SwitchToAR);
        hub.threeDViewerText = Side("ThreeDButton", "3D", 80, hub.SwitchTo3D);
        toggle.SceneObject.SetActive(false);
        hub.viewerToggleUI = toggle.SceneObject;
    }

    private static SceneObject Hint(SceneObject canvas, ThemedUi themed)
    {
        var hint = Ui.CreateLabel(canvas, "FindingFloorHint", FindingFloorHint, new Vector2(900, 120), 44);
        hint.RectTransform.AnchoredPosition = new Vector2(0, -560);
        hint.Color = themed.Theme.Colors.Surface;
        // The hint lies over the camera view, so it must not catch touches either.
        hint.RaycastTarget = false;
        hint.SceneObject.SetActive(false);
        return hint.SceneObject;
    }

    /// <summary>
    /// Adds a drawn child that casts no shadow, as markers and floors should not darken the scene.
    /// The material is assigned as shared, and the renderer is returned so that a caller can adjust
    /// it, as the ground and the shadow plane do.
    /// </summary>
    private static ShapeRenderer Shape(SceneObject parent, string name, PrimitiveShape shape, Vector3 scale, Material material)
    {
        var item = parent.CreateChild(name);
        item.Transform.LocalScale = scale;
        var look = item.AddComponent<ShapeRenderer>();
        look.Shape = shape;
        look.SharedMaterial = material;
        look.CastShadows = false;
        return look;
    }
}
