using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// The placed model's catalogue name, shown above the spot where it was placed and left there; it goes away once
/// the model is moved, turned, scaled or walks, and a tap on it opens the model's description.
/// </summary>
public sealed class ModelNameCanvasInfo : Component
{
    /// <summary>Seconds the name stays however the model is handled.</summary>
    public const float GraceSeconds = 1f;

    public Label? modelNameText;

    /// <summary>The name's panel, kept over <see cref="worldPosition"/> on the screen.</summary>
    public RectTransform? namePanel;

    /// <summary>Where the name stands in the world: the model's name offset from where the model stood when the name was shown.</summary>
    public Vector3 worldPosition;

    private float shownFor;

    private static ARModelManager? Models => ARModelManager.instance;

    private static SceneObject? Model => Models?.curARModelGO is { IsDestroyed: false } model ? model : null;

    public void OpenDescriptionWindow()
    {
        if (Models is { } models)
        {
            UIManager.instance?.modelDescWinController?.ActivateDesWindow(models.curModelIndex);
        }
    }

    public void DeactivateCanvas() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        shownFor = 0;
        if (Model is { } model)
        {
            worldPosition = model.Transform.TransformPoint(Models!.curModelData?.soData?.modelMiscInfo.modelNameCanvasOffset ?? Vector3.Zero);
        }

        if (modelNameText != null)
        {
            modelNameText.Text = Models?.curModelData?.jsonData?.n ?? "";
        }

        Place();
    }

    protected override void Update()
    {
        shownFor += Engine.Clock.DeltaTime;
        if (shownFor >= GraceSeconds && (Model == null || InteractionManager.instance is { rotationOrScaleIsBeingModified: true } or { targetGOSelected: true } or { isMoving: true }))
        {
            DeactivateCanvas();
        }
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        if (namePanel == null || ViewerCamera() is not { } camera || GetComponent<Canvas>() is not { } canvas)
        {
            return;
        }

        var screen = camera.WorldToScreenPoint(worldPosition);
        // Before the canvas is first laid out it has no size to place the card in.
        namePanel.SceneObject.SetActive(screen.Z > 0 && canvas.RectTransform.Size != Vector2.Zero);
        var size = canvas.RectTransform.Size;
        namePanel.AnchoredPosition = new Vector2(screen.X / camera.PixelSize.X * size.X, (1 - screen.Y / camera.PixelSize.Y) * size.Y);
    }

    private static Camera? ViewerCamera()
    {
        var hub = AR3DManager.instance;
        return GameStateManager.instance?.IsInARState() == true ? hub?.aRController?.mainCamera : hub?.threeDController?.threeDCamera;
    }
}
