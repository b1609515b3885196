using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>The state of one pointer as the event system routes it. Positions are screen pixels, origin bottom left.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; init; }

    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost raycast target under the pointer.</summary>
    public Graphic? CurrentRaycast { get; internal set; }

    /// <summary>The object that took the press (and gets the up and click).</summary>
    public SceneObject? PointerPress { get; internal set; }

    public SceneObject? PointerDrag { get; internal set; }

    public SceneObject? PointerEnter { get; internal set; }

    public bool Dragging { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool EligibleForClick { get; internal set; }

    public float ScrollDelta { get; internal set; }

    public int ClickCount { get; internal set; }

    /// <summary>The objects the pointer is over, from the hit object up to its canvas.</summary>
    internal List<SceneObject> Hovered { get; } = [];
}
