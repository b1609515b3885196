using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// The root of a UI tree, drawn over the 3D view in window space. Canvases draw in order of <see cref="SortingOrder"/>;
/// a canvas inside another is part of it unless it overrides the sorting. Children draw in hierarchy order, later on top.
/// </summary>
public sealed class Canvas : Component, IDrawable
{
    /// <summary>UI draws after the 3D view, whose drawables use lower orders.</summary>
    public const int DrawOrderBase = 10000;

    private int sortingOrder;

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            if (SceneObject?.Engine is { } engine)
            {
                engine.Services.Get<UiSystem>().Resort();
            }
        }
    }

    /// <summary>A nested canvas that draws by itself at its own sorting order.</summary>
    public bool OverrideSorting { get; set; }

    public int DrawOrder => DrawOrderBase + SortingOrder;

    /// <summary>Window pixels per canvas unit, from the canvas scaler.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => RectTransform.Of(SceneObject);

    /// <summary>Not inside another canvas: it lays out the whole tree.</summary>
    public bool IsRoot => SceneObject.Parent?.GetComponentInParent<Canvas>() == null;

    internal bool DrawsItself => IsRoot || OverrideSorting;

    protected internal override void OnEnable()
    {
        RectTransform.Of(SceneObject);
        if (DrawsItself)
        {
            Engine.Services.Get<UiSystem>().Add(this);
        }
    }

    protected internal override void OnDisable() => Engine.Services.Get<UiSystem>().Remove(this);

    /// <summary>Lays out this canvas's tree for the current window size, where anything changed since the last layout.</summary>
    public void Layout()
    {
        if (!IsRoot)
        {
            return;
        }

        var display = Engine.Services.Get<UiSystem>().Display;
        var width = display.Width;
        var height = display.Height;
        ScaleFactor = GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(width, height) : 1f;
        CanvasWalker.LayoutRoot(RectTransform, width, height, ScaleFactor);
    }

    public void Draw(IRenderer renderer)
    {
        if (!DrawsItself)
        {
            return;
        }

        var display = Engine.Services.Get<UiSystem>().Display;
        if (IsRoot)
        {
            display.Width = renderer.Width;
            display.Height = renderer.Height;
            Layout();
        }

        CanvasWalker.Draw(this, renderer);
    }
}
