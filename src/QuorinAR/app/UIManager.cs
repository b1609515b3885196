using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The hub of the main view's canvases and shared controls.</summary>
public sealed class UIManager : Component
{
    public static UIManager? instance;

    public BuilderController? builderController;
    public SceneObject? loadingCanvas;
    public Image? loadingCanvasOverlay;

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

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);
}
