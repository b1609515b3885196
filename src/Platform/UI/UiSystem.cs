using System.Numerics;
using Quorin.Platform.Input;

namespace Quorin.Platform.UI;

/// <summary>The UI state of one engine: the display and the canvases that are showing.</summary>
public sealed class UiSystem : IPointerOverUi
{
    private readonly List<Canvas> canvases = [];
    private readonly Engine engine;
    private int laidOutFrame = -1;

    public UiSystem(Engine engine)
    {
        this.engine = engine;
        Text.FontLibrary.Shared.Log ??= engine.Log;
    }

    public Display Display { get; } = new();

    /// <summary>The event system that routes the pointer; the first one enabled.</summary>
    public EventSystem? EventSystem { get; internal set; }

    /// <summary>Root and separately sorted canvases, the one drawn last first.</summary>
    public IReadOnlyList<Canvas> CanvasesTopFirst => canvases;

    public bool IsOverUi(Vector2 screenPoint) => EventSystem?.RaycastAt(screenPoint) != null;

    /// <summary>Lays out every canvas now, as drawing would.</summary>
    public void ForceLayout()
    {
        foreach (var canvas in canvases)
        {
            canvas.Layout();
        }

        laidOutFrame = engine.Clock.FrameCount;
    }

    /// <summary>Lays out once per frame, before the pointer is routed.</summary>
    internal void EnsureLayout()
    {
        if (laidOutFrame != engine.Clock.FrameCount)
        {
            ForceLayout();
        }
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        Resort();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Resort() => canvases.Sort(static (a, b) => b.DrawOrder.CompareTo(a.DrawOrder));
}
