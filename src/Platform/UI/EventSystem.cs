/*
 * Turns one pointer's position, touch phase and wheel movement into handler calls on scene
 * objects. Update runs the cycle once per frame: it raycasts, sends hover changes, then takes at
 * most one of press, drag or release, and finally scroll. The single PointerEventData carries
 * state between those steps and between frames, and the same instance goes to each pointer
 * handler. FindHandler picks the object that receives an event, and Execute calls the matching
 * components on it. Only the instance registered in UiSystem routes input.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// Routes the pointer (the first finger, or the mouse) to the topmost raycast target of the topmost canvas:
/// enter and exit while hovering, down, drag past a threshold, up, click when released on what was pressed, and
/// the wheel as scroll. Handlers are found on the hit object or its nearest parent that has one.
/// </summary>
public sealed class EventSystem : Component
{
    private readonly PointerEventData pointer = new() { PointerId = 0 };
    /// <summary>
    /// Frame number of the last routed update; -1 means none yet, so the guard in Update lets the
    /// first frame through.
    /// </summary>
    private int raycastFrame = -1;

    /// <summary>Pointer travel in pixels before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public SceneObject? CurrentSelected { get; private set; }

    public PointerEventData Pointer => pointer;

    /// <summary>
    /// Registers only if the slot is empty, so an event system enabled later does not displace the
    /// current one.
    /// </summary>
    protected internal override void OnEnable() => Engine.Services.Get<UiSystem>().EventSystem ??= this;

    protected internal override void OnDisable()
    {
        var ui = Engine.Services.Get<UiSystem>();
        // The slot may belong to another event system, which must stay registered when this one is
        // disabled.
        if (ui.EventSystem == this)
        {
            ui.EventSystem = null;
        }
    }

    /// <summary>Whether the pointer (or finger <paramref name="fingerId"/>) is over a raycast target of any canvas.</summary>
    public bool IsPointerOverUi(int fingerId = 0)
    {
        var input = Engine.Services.Get<InputSystem>();
        foreach (var touch in input.Touches)
        {
            if (touch.FingerId == fingerId)
            {
                return RaycastAt(touch.Position) != null;
            }
        }

        // Finger 0 falls back to the pointer position when no touch carries its id, which covers a
        // mouse that is only hovering. Any other missing finger gives false.
        return fingerId == 0 && RaycastAt(input.PointerPosition) != null;
    }

    /// <summary>The topmost raycast target at a screen point (origin bottom left), or null.</summary>
    public Graphic? RaycastAt(Vector2 screenPoint)
    {
        var ui = Engine.Services.Get<UiSystem>();
        // Layout must be current before rectangles are tested, or the hit would be judged against
        // old positions.
        ui.EnsureLayout();
        // Canvases are tested with the origin at the top left, so y is flipped: with a display
        // height of 1920, a screen y of 1900 becomes 20.
        var window = new Vector2(screenPoint.X, ui.Display.Height - screenPoint.Y);
        foreach (var canvas in ui.CanvasesTopFirst)
        {
            if (canvas.IsActiveAndEnabled && CanvasWalker.Raycast(canvas, window) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void SetSelected(SceneObject? target)
    {
        if (target == CurrentSelected)
        {
            return;
        }

        var previous = CurrentSelected;
        // The new selection is stored before either callback, so a handler that reads
        // CurrentSelected sees the new object, and selecting that object again returns early.
        CurrentSelected = target;
        if (previous != null)
        {
            Execute<ISelectHandler>(previous, static h => h.OnDeselect());
        }

        if (target != null)
        {
            Execute<ISelectHandler>(target, static h => h.OnSelect());
        }
    }

    /// <summary>The object at or above <paramref name="start"/> with an enabled component of type <typeparamref name="T"/>.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var node = start; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Calls <paramref name="action"/> on every enabled component of the object that is a <typeparamref name="T"/>.</summary>
    public static bool Execute<T>(SceneObject? target, Action<T> action) where T : class
    {
        if (target == null)
        {
            return false;
        }

        var handled = false;
        // Iterates over a copy, so a handler may add or remove components on the target without
        // breaking the loop.
        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled)
            {
                action(handler);
                handled = true;
            }
        }

        return handled;
    }

    protected internal override void Update()
    {
        // Only the current event system routes input, or a second one would deliver every click twice.
        if (raycastFrame == Engine.Clock.FrameCount || Engine.Services.Get<UiSystem>().EventSystem != this)
        {
            return;
        }

        raycastFrame = Engine.Clock.FrameCount;
        var input = Engine.Services.Get<InputSystem>();
        Touch? finger = null;
        foreach (var touch in input.Touches)
        {
            if (touch.FingerId == 0)
            {
                finger = touch;
            }
        }

        var position = finger?.Position ?? input.PointerPosition;
        // The delta needs last frame's position, so it is taken before Position is overwritten.
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        var hit = RaycastAt(position);
        pointer.CurrentRaycast = hit;
        var hitObject = hit?.SceneObject;
        // Hover goes first, so a touch that lands on a new object delivers enter before down.
        Hover(hitObject);

        if (finger is { Phase: TouchPhase.Began })
        {
            Press(hitObject);
        }
        else if (pointer.IsPressed && finger is { Phase: TouchPhase.Moved or TouchPhase.Stationary })
        {
            Drag();
        }
        else if (pointer.IsPressed && finger is null or { Phase: TouchPhase.Ended or TouchPhase.Canceled })
        {
            Release(hitObject);
        }

        if (input.WheelDelta != 0 && FindHandler<IScrollHandler>(hitObject) is { } scrollTarget)
        {
            pointer.ScrollDelta = input.WheelDelta;
            Execute<IScrollHandler>(scrollTarget, h => h.OnScroll(pointer));
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target == pointer.PointerEnter)
        {
            return;
        }

        // Holds the target and all its ancestors, deepest first. Comparing this chain with the
        // previous one means shared ancestors get no event: moving between two buttons in one
        // panel exits the first and enters the second, while the panel hears nothing.
        var now = new List<SceneObject>();
        for (var node = target; node != null; node = node.Parent)
        {
            now.Add(node);
        }

        foreach (var old in pointer.Hovered.ToArray())
        {
            if (!now.Contains(old))
            {
                Execute<IPointerExitHandler>(old, h => h.OnPointerExit(pointer));
            }
        }

        // Walks the chain backwards so that parents are entered before their children; exits above
        // run from the child up.
        foreach (var node in Enumerable.Reverse(now))
        {
            if (!pointer.Hovered.Contains(node))
            {
                Execute<IPointerEnterHandler>(node, h => h.OnPointerEnter(pointer));
            }
        }

        pointer.Hovered.Clear();
        pointer.Hovered.AddRange(now);
        pointer.PointerEnter = target;
    }

    private void Press(SceneObject? target)
    {
        pointer.IsPressed = true;
        pointer.PressPosition = pointer.Position;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        var down = FindHandler<IPointerDownHandler>(target);
        var click = FindHandler<IPointerClickHandler>(target);
        // The object with a down handler owns the press; a click handler's object takes it only
        // when no down handler is found.
        pointer.PointerPress = down ?? click;
        Execute<IPointerDownHandler>(down, h => h.OnPointerDown(pointer));
        pointer.PointerDrag = FindHandler<IDragHandler>(target);
        // With no select handler at or above the target this passes null, so pressing elsewhere
        // clears the selection.
        SetSelected(FindHandler<ISelectHandler>(target));
    }

    private void Drag()
    {
        if (pointer.PointerDrag is not { } drag || drag.IsDestroyed)
        {
            return;
        }

        // With a threshold of 10, a press at (100, 100) becomes a drag at (106, 108), exactly 10
        // pixels away. Dragging then stays set until release, even if the pointer returns to where
        // it started.
        if (!pointer.Dragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            Execute<IBeginDragHandler>(drag, h => h.OnBeginDrag(pointer));
            // When another object takes the drag, such as a list around a pressed button, the
            // pressed one gets its up now and loses its click. Clearing PointerPress keeps Release
            // from sending a second up.
            if (pointer.PointerPress != drag)
            {
                Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
                pointer.EligibleForClick = false;
                pointer.PointerPress = null;
            }
        }

        if (pointer.Dragging)
        {
            Execute<IDragHandler>(drag, h => h.OnDrag(pointer));
        }
    }

    private void Release(SceneObject? target)
    {
        var press = pointer.PointerPress;
        Execute<IPointerUpHandler>(press, h => h.OnPointerUp(pointer));
        // A click needs the release to resolve to the same object that was pressed, so sliding off
        // before letting go cancels it.
        if (press != null && pointer.EligibleForClick && FindHandler<IPointerClickHandler>(target) == press)
        {
            pointer.ClickCount++;
            Execute<IPointerClickHandler>(press, h => h.OnPointerClick(pointer));
        }

        if (pointer.Dragging)
        {
            Execute<IEndDragHandler>(pointer.PointerDrag, h => h.OnEndDrag(pointer));
        }

        // State is cleared only after the callbacks, so the up, click and end-drag handlers can
        // still read Dragging and PointerDrag.
        pointer.IsPressed = false;
        pointer.Dragging = false;
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
    }
}
