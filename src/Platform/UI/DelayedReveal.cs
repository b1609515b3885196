using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// Keeps a canvas group invisible for <see cref="Delay"/> seconds of the frame clock after it is shown, then fades it
/// in, so that something shown only briefly never flashes. While invisible it still stops the pointer.
/// </summary>
public sealed class DelayedReveal : Component
{
    [NonSerialized] private CanvasGroup? group;
    [NonSerialized] private float elapsed;

    public float Delay { get; set; } = 0.3f;

    public float FadeDuration { get; set; } = 0.15f;

    /// <summary>Whether the delay has passed and the group shows (or is fading in).</summary>
    public bool Revealed => elapsed >= Delay;

    protected internal override void Awake() => group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    protected internal override void OnEnable()
    {
        elapsed = 0;
        Apply();
    }

    protected internal override void Update()
    {
        elapsed += Engine.Clock.UnscaledDeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (group != null)
        {
            group.Alpha = FadeDuration <= 0 ? (Revealed ? 1 : 0) : Math.Clamp((elapsed - Delay) / FadeDuration, 0f, 1f);
        }
    }
}
