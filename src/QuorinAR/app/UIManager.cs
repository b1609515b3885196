using System.Numerics;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Permissions;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;

/// <summary>
/// The hub of the main view: it owns the canvases and shared controls, lays them out for the safe area, leads from
/// the main menu into the game view, and shows the loading overlay for backend calls and bundle loads.
/// </summary>
public sealed class UIManager : Component
{
    public const string TutorialViewedKey = "TutorialViewed";
    public const float NoArGameViewDelay = 0.3f;

    public static UIManager? instance;

    public SceneObject? mainMenuCanvas;
    public SceneObject? mainCanvas;
    public SceneObject? tutorialCanvas;
    public SceneObject? videoCanvas;
    public SceneObject? overlayCanvas;
    public SceneObject? miscCanvas;

    public Button? modelWindowBtn;
    public Button? prevModelBtn;
    public Button? nextModelBtn;
    public Button? tutorial;

    public SceneObject? selectModelTextGO;
    public SceneObject? placeModelTextGO;

    /// <summary>The unlock-with-coins window.</summary>
    public SceneObject? arPurchaseWindow;
    public SceneObject? modelWindowGO;
    public SceneObject? settingsGO;
    public RectTransform? buttonsParentPortrait;

    public SceneObject? photoBtnGO;
    public SceneObject? videoBtnGO;
    public SceneObject? settingsBtnGO;
    public SceneObject? visibililtyBtnGO;
    public SceneObject? motionBtnGO;
    public SceneObject? lookBtnGO;
    public SceneObject? resetARBtnGO;
    public SceneObject? modelInfoBtnGO;
    public SceneObject? sizeBtnGO;
    public SceneObject? lightBtnGO;
    public SceneObject? faceFilterAdjusterBtnGO;

    public RectTransform? videoGUIParent;

    public BuilderController? builderController;
    public ModelWindowController? modelWindowController;
    public ModelButtonsController? modelBtnCtrl;
    public ModelDescWindowController? modelDescWinController;
    public UpdateAppWindow? updateAppWindow;

    public SceneObject? loadingCanvas;
    public Image? loadingCanvasOverlay;

    public float unUsableAreaThresholdTop = 50;
    public float unUsableAreaThresholdBottom = 50;
    public float aRMenuSafeHeight = 75;
    public bool notchExists;
    public bool arMenuExpanded;

    /// <summary>True while the catalogue window is open; it then takes the back key.</summary>
    public bool IsModelWindowShown => modelWindowGO is { ActiveInHierarchy: true };

    private Preferences Preferences => Engine.Services.Get<Preferences>();

    private bool SkipTutorial => Engine.Services.Get<ARModelCategoryListSO>().skipTutorial;

    private static bool ARSupported => SupportedSystemsManager.instance?.aRSupported == true;

    /// <summary>The overlay's dimming when it is shown tinted.</summary>
    public Color loadingTint = new(0, 0, 0, 0.45f);

    /// <summary>Shows or hides the loading overlay, tinted or clear; it blocks touches unless told to let them through, at once, though it shows only after a short delay.</summary>
    public void ToggleLoadingCanvas(bool show, bool tint, bool letTouchesThrough)
    {
        if (loadingCanvasOverlay != null)
        {
            loadingCanvasOverlay.Color = tint ? loadingTint : Color.Clear;
            loadingCanvasOverlay.RaycastTarget = !letTouchesThrough;
        }

        loadingCanvas?.SetActive(show);
    }

    /// <summary>The tinted overlay that blocks touches while a model's bundles load into memory.</summary>
    public void ToggleLoadingCanvasForAssetBundles(bool show) => ToggleLoadingCanvas(show, tint: true, letTouchesThrough: false);

    /// <summary>Notes the given model and skin as the current selection; there is no catalogue window yet to show again.</summary>
    public void RefreshUI(int modelIndex, int skinIndex)
    {
        if (ARModelManager.instance is { } models)
        {
            models.curModelIndex = modelIndex;
            models.curModelSkinIndex = skinIndex;
        }
    }

    /// <summary>Opens the catalogue window over the game view, its grid filled for the current key.</summary>
    public void ActivateModelWindow()
    {
        if (ARModelManager.instance is not { latestModelsJsonList: not null })
        {
            Engine.Log.Error("The catalogue window needs the catalogue, which is not loaded");
            return;
        }

        modelWindowController?.InitWindow();
        modelWindowGO?.SetActive(true);
    }

    /// <summary>Closes the catalogue window and its category panel; the selected template is cleared, the builder's model removed and the model menu rebuilt for the current key.</summary>
    public void DeactivateModelWindow()
    {
        modelWindowGO?.SetActive(false);
        modelWindowController?.HideCatgPanel();
        if (modelBtnCtrl is { } menu)
        {
            Handlers.Async(async () =>
            {
                await menu.PopulateModelButtons();
                await menu.LazyLoadModelIcons(menu.populatedTypeName, menu.populatedCtgName);
            })();
        }

        if (ARModelManager.instance is { } models)
        {
            models.selectedARModelGO = null;
        }

        builderController?.DeleteInsantiatedModel();
    }

    public static void MakeRawImageInvisible(RawImage image) => image.Color = new Color(1, 1, 1, 0);

    public static void MakeRawImageVisible(RawImage image) => image.Color = Color.White;

    /// <summary>Face filters have no motion, size, look, reset or info buttons, and have the filter adjuster instead.</summary>
    public void RepositionButtonsForFaceTracking(bool faceMode)
    {
        foreach (var button in (SceneObject?[])[motionBtnGO, sizeBtnGO, lookBtnGO, resetARBtnGO, modelInfoBtnGO])
        {
            button?.SetActive(!faceMode);
        }

        faceFilterAdjusterBtnGO?.SetActive(faceMode);
    }

    /// <summary>Lays the view out for the safe area: a taller AR menu under a notch, and the button column above the bottom edge.</summary>
    public void ApplySafeAreaLayout(float screenHeight, Rect safeArea)
    {
        var unusableTop = screenHeight - (safeArea.Y + safeArea.Height);
        notchExists = unusableTop >= unUsableAreaThresholdTop;
        aRMenuSafeHeight = notchExists ? 115 : 75;
        if (videoGUIParent != null)
        {
            videoGUIParent.OffsetMin = notchExists ? new Vector2(0, 35) : Vector2.Zero;
        }

        if (buttonsParentPortrait != null)
        {
            buttonsParentPortrait.AnchoredPosition = safeArea.Y < unUsableAreaThresholdBottom ? new Vector2(-50, 130) : new Vector2(-50, 150);
        }
    }

    /// <summary>Enters the game view: at once without AR, else once the camera may be used.</summary>
    public void VerifyCameraPermission()
    {
        if (!ARSupported)
        {
            InvokeGameView(NoArGameViewDelay);
            return;
        }

        Handlers.Async(async () =>
        {
            if (await Engine.Services.Get<RuntimePermissions>().RequestAsync(Permission.Camera))
            {
                ShowGameView();
            }
        })();
    }

    public void InvokeGameView(float delay) => Handlers.Async(async () =>
    {
        await Engine.Frames.DelayAsync((int)(delay * 1000));
        ShowGameView();
    })();

    /// <summary>Shows the main canvas and enters the viewer; the first game view with AR and the tutorial on opens the tutorial instead of the hint.</summary>
    public void ShowGameView()
    {
        mainCanvas?.SetActive(true);
        mainMenuCanvas?.SetActive(false);
        AR3DManager.instance?.EnterViewer();
        // The tutorial walks through AR, which the device must support.
        if (tutorial != null)
        {
            tutorial.Interactable = ARSupported && !SkipTutorial;
        }

        if (Preferences.GetInt(TutorialViewedKey) != 0 || !ARSupported || SkipTutorial)
        {
            selectModelTextGO?.SetActive(true);
        }
        else
        {
            modelWindowGO?.SetActive(false);
            selectModelTextGO?.SetActive(false);
            ShowTutorialWindow();
            Preferences.SetInt(TutorialViewedKey, 1);
        }
    }

    /// <summary>Opens the tutorial over a cleared selection; the tutorial removes the placed model as it starts.</summary>
    public void ShowTutorialWindow()
    {
        if (ARModelManager.instance is { } models)
        {
            models.selectedARModelGO = null;
        }

        tutorialCanvas?.SetActive(true);
    }

    public void ToggleSettingsWindow() => settingsGO?.SetActive(!settingsGO.ActiveSelf);

    /// <summary>A frame later, shows or hides the main and overlay canvases and reports it.</summary>
    public async Task ToggleMainCanvasVisibility()
    {
        await Engine.Frames.NextFrameAsync();
        mainCanvas?.SetActive(!mainCanvas.ActiveSelf);
        overlayCanvas?.SetActive(!overlayCanvas.ActiveSelf);
        var shown = mainCanvas?.ActiveSelf == true;
        Engine.Services.Get<IAnalytics>().CustomEvent("Interaction", new Dictionary<string, object> { ["MainCanvas"] = shown ? "Show" : "Hide" });
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false);

    protected override void Start()
    {
        var display = Engine.Services.Get<UiSystem>().Display;
        ApplySafeAreaLayout(display.Height, display.SafeArea);
        if (!Engine.Services.Get<AppInfo>().IsDebugBuild)
        {
            mainMenuCanvas?.SetActive(true);
        }

        if (SkipTutorial && tutorial != null)
        {
            tutorial.Interactable = false;
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
