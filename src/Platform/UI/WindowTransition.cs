using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.Tweening;

namespace Quorin.Platform.UI;

/// <summary>
/// Fades a window in and grows its content to full size each time it is shown, and plays the same backwards once it
/// is hidden: the hidden window is drawn a little longer, fading, while it takes no input and its object is already
/// inactive, so code that hides and shows windows sees the change at once.
/// </summary>
public sealed class WindowTransition : Component
{
    [NonSerialized] private CanvasGroup? group;
    [NonSerialized] private Canvas? canvas;
    [NonSerialized] private ClosingWindow? closing;
    [NonSerialized] private float opened = 1f;

    /// <summary>What grows and shrinks: the window's panel. The whole window fades.</summary>
    public RectTransform? Content { get; set; }

    public float Duration { get; set; } = 0.18f;

    /// <summary>The content's scale when the window starts to open and when it has closed.</summary>
    public float HiddenScale { get; set; } = 0.96f;

    /// <summary>Whether the window is still being drawn on its way out.</summary>
    public bool IsClosing => closing != null;

    protected internal override void Awake() => group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    protected internal override void OnEnable()
    {
        closing?.Stop();
        closing = null;
        canvas = SceneObject.GetComponentInParent<Canvas>();
        opened = Duration > 0 ? 0f : 1f;
        Show(opened);
    }

    protected internal override void OnDisable()
    {
        if (Duration > 0 && opened > 0 && canvas is { IsDestroyed: false } && !SceneObject.IsDestroyed)
        {
            closing = new ClosingWindow(this, Engine, canvas.DrawOrder);
            Engine.DrawList.Track(closing);
        }
    }

    protected internal override void Update()
    {
        if (opened >= 1f)
        {
            return;
        }

        opened = MathF.Min(1f, opened + Engine.Clock.UnscaledDeltaTime / Duration);
        Show(opened);
    }

    /// <summary>Puts the window <paramref name="progress"/> of the way open (0 hidden, 1 open); returns its opacity.</summary>
    internal float Show(float progress)
    {
        var t = Easing.Evaluate(Ease.OutCubic, progress);
        if (group != null)
        {
            group.Alpha = t;
        }

        if (Content is { IsDestroyed: false } content)
        {
            var scale = HiddenScale + (1f - HiddenScale) * t;
            content.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        return t;
    }

    internal void Closed(ClosingWindow finished)
    {
        if (closing == finished)
        {
            closing = null;
        }
    }
}
