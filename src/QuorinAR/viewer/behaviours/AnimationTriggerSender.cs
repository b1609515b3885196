using Quorin.Platform.Animation;

/// <summary>Kept for the templates that carry it; it sends nothing.</summary>
public sealed class AnimationTriggerSender : AnimatorStateBehaviour
{
    public Animator? animator;

    public string triggerVal = "";
}
