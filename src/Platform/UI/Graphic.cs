using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Something a canvas draws in a rectangle, with a colour, and which may stop the pointer.</summary>
public abstract class Graphic : Component
{
    [NonSerialized] private RectTransform? rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The tint of the control this graphic shows (normal, highlighted, pressed, disabled).</summary>
    [field: NonSerialized]
    public Color StateTint { get; internal set; } = Color.White;

    public RectTransform RectTransform => rect is { IsDestroyed: false } r ? r : rect = RectTransform.Of(SceneObject);

    /// <summary>The colour drawn: own colour, times the control's state, times the groups' alpha.</summary>
    public Color TintFor(GraphicDrawContext context)
    {
        var tint = Color * StateTint;
        return tint with { A = tint.A * context.GroupAlpha };
    }

    /// <summary>Whether a window point (origin top left) hits this graphic.</summary>
    public virtual bool IsRaycastHit(Vector2 windowPoint) => RectTransform.ScreenRect.Contains(windowPoint);

    protected internal abstract void DrawGraphic(IRenderer renderer, GraphicDrawContext context);
}
