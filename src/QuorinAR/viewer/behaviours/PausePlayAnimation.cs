using Quorin.Platform.Animation;

/// <summary>Pauses or resumes the animator's clips through its "SpeedMultiplier".</summary>
public sealed class PausePlayAnimation : AnimatorStateBehaviour
{
    public bool pause;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.SetFloat("SpeedMultiplier", pause ? 0 : 1);
}
