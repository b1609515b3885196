using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.Tweening;

namespace Quorin.Platform.UI;

/// <summary>
/// Shows a toggle's state on its parts, moving between off and on in a short tween: the box's fill and border, the
/// mark's opacity (a tick), and the knob's place (a switch).
/// </summary>
public sealed class ToggleLook : Component
{
    [NonSerialized] private Toggle? toggle;
    [NonSerialized] private float shown = -1;

    public RoundedBox? Box { get; set; }

    public Graphic? Mark { get; set; }

    public RectTransform? Knob { get; set; }

    /// <summary>The knob's anchored x when off; on, it sits at the opposite side.</summary>
    public float KnobTravel { get; set; }

    public Color OffFill { get; set; } = Color.White;

    public Color OnFill { get; set; } = Color.Blue;

    public Color OffBorder { get; set; } = Color.Gray;

    public Color OnBorder { get; set; } = Color.Blue;

    public float Duration { get; set; } = 0.12f;

    protected internal override void Awake() => toggle = GetComponent<Toggle>();

    // Shown again, a toggle shows its state at once rather than moving to it.
    protected internal override void OnEnable() => shown = -1;

    protected internal override void Update()
    {
        var target = Target;
        if (shown == target)
        {
            return;
        }

        if (shown < 0)
        {
            Show(target);
            return;
        }

        var step = Duration <= 0 ? 1f : Engine.Clock.UnscaledDeltaTime / Duration;
        Show(target > shown ? MathF.Min(target, shown + step) : MathF.Max(target, shown - step));
    }

    private float Target => toggle is { IsOn: true } ? 1f : 0f;

    private void Show(float value)
    {
        shown = value;
        var t = Easing.Evaluate(Ease.InOutQuad, value);
        if (Box is { IsDestroyed: false } box)
        {
            box.Color = Color.Lerp(OffFill, OnFill, t);
            box.BorderColor = Color.Lerp(OffBorder, OnBorder, t);
        }

        if (Mark is { IsDestroyed: false } mark)
        {
            mark.Alpha = t;
        }

        if (Knob is { IsDestroyed: false } knob)
        {
            knob.AnchoredPosition = new Vector2(-KnobTravel + 2 * KnobTravel * t, knob.AnchoredPosition.Y);
        }
    }
}
