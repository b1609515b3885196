using Quorin.Platform.Scenes;
using Quorin.Platform.Tweening;
using Quorin.Platform.UI;

/// <summary>The logo's intro: the logo fades in while its sound plays.</summary>
public sealed class LogoIntro : Component
{
    public const float FadeSeconds = 0.3f;

    public QuorinsARLogo? logo;

    public CanvasGroup? fade;

    protected override void Start()
    {
        if (fade != null)
        {
            fade.Alpha = 0f;
            fade.FadeTo(1f, FadeSeconds);
        }

        logo?.PlayAudio();
    }
}
