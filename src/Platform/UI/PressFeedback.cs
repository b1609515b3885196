using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.Tweening;

namespace Quorin.Platform.UI;

/// <summary>Shrinks a control a little while it is pressed and lets it spring back on release, in a short tween.</summary>
public sealed class PressFeedback : Component
{
    [NonSerialized] private Selectable? control;
    [NonSerialized] private float pressed;

    /// <summary>The scale while held down.</summary>
    public float PressedScale { get; set; } = 0.96f;

    /// <summary>Seconds to go all the way down or back up.</summary>
    public float Duration { get; set; } = 0.08f;

    protected internal override void Awake() => control = GetComponent<Selectable>();

    protected internal override void OnDisable()
    {
        pressed = 0;
        Apply();
    }

    protected internal override void Update()
    {
        var target = control is { DisplayedState: SelectionState.Pressed } ? 1f : 0f;
        if (pressed == target)
        {
            return;
        }

        var step = Duration <= 0 ? 1f : Engine.Clock.UnscaledDeltaTime / Duration;
        pressed = target > pressed ? MathF.Min(target, pressed + step) : MathF.Max(target, pressed - step);
        Apply();
    }

    private void Apply()
    {
        var scale = 1f + (PressedScale - 1f) * Easing.Evaluate(Ease.OutQuad, pressed);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
