/*
 * Holds a number within two bounds and ties it to pointer positions and to the anchors of a fill
 * and a handle. A press or drag goes through SetFromPointer to NormalizedValue and Value, and ends
 * in Set, as does SetValueWithoutNotify. Set is the one place that stores the value: it limits it,
 * redraws, then notifies if asked. Start draws the first position, because Set returns early when
 * nothing changes.
 */
using System.Numerics;

namespace Quorin.Platform.UI;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the control. The fill and handle
/// follow the value. <see cref="OnValueChanged"/> fires only when the value really changes, never from
/// <see cref="SetValueWithoutNotify"/>.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; }

    /// <summary>Stretched from the start of the control to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // Equal bounds give 0 instead of a division by zero. With bounds 10 and 20, a value of 15
        // gives 0.5.
        get => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable())
        {
            SetFromPointer(eventData.Position);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            SetFromPointer(eventData.Position);
        }
    }

    protected internal override void Start() => UpdateVisuals();

    private void Set(float newValue, bool notify)
    {
        // Math.Clamp throws when its lower limit exceeds its upper one, so the bounds are sorted
        // first and MinValue may be the larger.
        var clamped = Math.Clamp(newValue, MathF.Min(MinValue, MaxValue), MathF.Max(MinValue, MaxValue));
        if (WholeNumbers)
        {
            // A half rounds to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
            clamped = MathF.Round(clamped);
        }

        if (clamped == value)
        {
            return;
        }

        value = clamped;
        // The visuals move before listeners run, so a handler sees them already matching the new
        // value.
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private int AxisIndex => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void SetFromPointer(Vector2 screenPoint)
    {
        // The fill's parent is measured, not the fill, whose own extent changes with the value.
        var area = (FillRect?.SceneObject.Parent ?? SceneObject).GetComponent<RectTransform>() ?? RectTransform.Of(SceneObject);
        var local = area.ScreenToLocal(screenPoint);
        var rect = area.Rect;
        var axis = AxisIndex;
        var min = axis == 0 ? rect.X : rect.Y;
        var size = axis == 0 ? rect.Width : rect.Height;
        if (size <= 0)
        {
            return;
        }

        // With min -50 and size 200, a local position of 100 gives 0.75, or 0.25 when reversed.
        // Pointers beyond the ends stick to 0 or 1.
        var t = Math.Clamp((local.Get(axis) - min) / size, 0, 1);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    private void UpdateVisuals()
    {
        var axis = AxisIndex;
        var t = NormalizedValue;
        if (FillRect is { IsDestroyed: false } fill)
        {
            // At t = 0.25 a reversed fill spans 0.75 to 1, and the handle sits at 0.75.
            fill.AnchorMin = fill.AnchorMin.With(axis, Reversed ? 1 - t : 0);
            fill.AnchorMax = fill.AnchorMax.With(axis, Reversed ? 1 : t);
        }

        if (HandleRect is { IsDestroyed: false } handle)
        {
            var at = Reversed ? 1 - t : t;
            handle.AnchorMin = handle.AnchorMin.With(axis, at);
            handle.AnchorMax = handle.AnchorMax.With(axis, at);
        }
    }
}
