/*
 * Scrolls by changing the content's anchored position, which marks it for layout. Drag and wheel
 * handlers move it at once, while LateUpdate carries on any leftover velocity, clamps again and
 * raises the change event. Both the normalized positions and the clamping compare the content's
 * span with the view's, in the view's units, one axis at a time (0 is x, 1 is y). Without live
 * content, reads give 0 and moves do nothing.
 */
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// Moves its content (a child of the viewport) by dragging, with inertia after release, and by the mouse wheel,
/// kept within the content's edges. Normalized positions run from 0 (left, bottom) to 1 (right, top).
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    [NonSerialized] private bool dragging;
    /// <summary>
    /// NaN until the first LateUpdate with content, so that pass only records a starting position
    /// and raises no event.
    /// </summary>
    [NonSerialized] private Vector2 lastNormalized = new(float.NaN);

    public RectTransform? Content { get; set; }

    /// <summary>The visible window onto the content; the scroll view's own rectangle unless set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of the velocity left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>
    /// Falls back to this object's own rectangle when the viewport is unset or destroyed, adding a
    /// RectTransform if there is none.
    /// </summary>
    private RectTransform View => Viewport is { IsDestroyed: false } viewport ? viewport : RectTransform.Of(SceneObject);

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        dragging = true;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Content is not { IsDestroyed: false } content)
        {
            return;
        }

        // Pointer movement is in screen pixels, so it is divided by the scale: at scale 2, a 10
        // pixel drag moves the content 5 units.
        var delta = eventData.Delta / content.worldScale;
        delta = new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);
        content.AnchoredPosition += delta;
        Clamp();
        var dt = Engine.Clock.UnscaledDeltaTime;
        if (dt > 0)
        {
            // Blends towards the latest drag speed to smooth out jitter: a 0.02 s frame goes 20%
            // of the way, and one of 0.1 s or longer takes the new speed outright.
            Velocity = Vector2.Lerp(Velocity, delta / dt, MathF.Min(1, dt * 10));
        }
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is not { IsDestroyed: false } content)
        {
            return;
        }

        var amount = eventData.ScrollDelta * ScrollSensitivity;
        // Vertical scrolling wins when both axes are on. With y up, a positive wheel delta lowers
        // the content and so reveals what lies nearer its top.
        content.AnchoredPosition += Vertical ? new Vector2(0, -amount) : new Vector2(Horizontal ? amount : 0, 0);
        Velocity = Vector2.Zero;
        Clamp();
    }

    protected internal override void LateUpdate()
    {
        if (Content is not { IsDestroyed: false } content)
        {
            return;
        }

        var dt = Engine.Clock.UnscaledDeltaTime;
        if (!dragging && Velocity != Vector2.Zero && dt > 0)
        {
            if (Inertia)
            {
                content.AnchoredPosition += Velocity * dt;
                // The power of dt makes the decay independent of frame rate: two half-second steps
                // leave the same fraction as a single one-second step.
                Velocity *= MathF.Pow(DecelerationRate, dt);
                // Exponential decay would not reach zero by itself for a long time, so a crawl
                // below one unit per second is ended here.
                if (Velocity.Length() < 1f)
                {
                    Velocity = Vector2.Zero;
                }
            }
            else
            {
                Velocity = Vector2.Zero;
            }
        }

        // Runs even without velocity, since a layout or other code may have changed the sizes or
        // moved the content since the last frame.
        Clamp();
        var now = NormalizedPosition;
        // Comparing positions once a frame catches moves from any source, including code that sets
        // the position, and merges several moves into one event.
        if (now != lastNormalized && !float.IsNaN(lastNormalized.X))
        {
            OnValueChanged.Invoke(now);
        }

        lastNormalized = now;
    }

    /// <summary>Content span along an axis in the viewport's units, from the current anchored position.</summary>
    private (float Min, float Max) ContentSpan(RectTransform content, int axis)
    {
        // Repeats the arithmetic of RectTransform.Arrange because the content's laid-out values
        // lag behind an anchored position changed since the last layout. It holds only for a
        // direct child of the view. Example: a view 100 high, anchors 0 to 1 and a size delta of
        // 200 give a span of 300.
        var view = View;
        var parentSize = view.laidOutSize.Get(axis);
        var parentMin = -view.Pivot.Get(axis) * parentSize;
        var anchorMin = parentMin + parentSize * content.AnchorMin.Get(axis);
        var anchorMax = parentMin + parentSize * content.AnchorMax.Get(axis);
        var size = anchorMax - anchorMin + content.SizeDelta.Get(axis);
        var pivot = anchorMin + (anchorMax - anchorMin) * content.Pivot.Get(axis) + content.AnchoredPosition.Get(axis);
        var min = pivot - content.Pivot.Get(axis) * size;
        return (min, min + size);
    }

    private (float Min, float Max) ViewSpan(int axis)
    {
        var view = View;
        var size = view.laidOutSize.Get(axis);
        var min = -view.Pivot.Get(axis) * size;
        return (min, min + size);
    }

    private float GetNormalized(int axis)
    {
        if (Content is not { IsDestroyed: false } content)
        {
            return 0;
        }

        var (cMin, cMax) = ContentSpan(content, axis);
        var (vMin, vMax) = ViewSpan(axis);
        var hidden = cMax - cMin - (vMax - vMin);
        if (hidden <= 0)
        {
            // Content that fits counts as being at the top left, matching where Clamp puts it;
            // returning here also avoids dividing by zero.
            return axis == 1 ? 1 : 0;
        }

        // With a view from -50 to 50 and content 300 long, 200 is hidden: content starting at -250
        // gives 1 (its top is shown), at -50 gives 0.
        return (vMin - cMin) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is not { IsDestroyed: false } content)
        {
            return;
        }

        var (cMin, cMax) = ContentSpan(content, axis);
        var (vMin, vMax) = ViewSpan(axis);
        var hidden = cMax - cMin - (vMax - vMin);
        if (hidden <= 0)
        {
            return;
        }

        // The inverse of GetNormalized: with a view starting at -50 and 200 hidden, 0.25 wants the
        // content to start at -100.
        var wantedMin = vMin - Math.Clamp(value, 0, 1) * hidden;
        content.AnchoredPosition = content.AnchoredPosition.With(axis, content.AnchoredPosition.Get(axis) + wantedMin - cMin);
        // Stops inertia from carrying the content off the position just set; the other axis keeps
        // its speed.
        Velocity = Velocity.With(axis, 0);
    }

    private void Clamp()
    {
        if (MovementType != MovementType.Clamped || Content is not { IsDestroyed: false } content)
        {
            return;
        }

        for (var axis = 0; axis < 2; axis++)
        {
            var (cMin, cMax) = ContentSpan(content, axis);
            var (vMin, vMax) = ViewSpan(axis);
            float shift;
            if (cMax - cMin <= vMax - vMin)
            {
                // Content no larger than the view is aligned to the top or left edge, which also
                // clears that axis's velocity on each call, even when the shift is 0.
                shift = axis == 1 ? vMax - cMax : vMin - cMin;
            }
            else if (cMin > vMin)
            {
                // A gap at the left or bottom is closed by moving the content back: a start of -30
                // against a view start of -50 shifts it by -20.
                shift = vMin - cMin;
            }
            else if (cMax < vMax)
            {
                shift = vMax - cMax;
            }
            else
            {
                continue;
            }

            content.AnchoredPosition = content.AnchoredPosition.With(axis, content.AnchoredPosition.Get(axis) + shift);
            Velocity = Velocity.With(axis, 0);
        }
    }
}
