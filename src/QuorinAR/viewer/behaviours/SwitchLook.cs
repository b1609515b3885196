using Quorin.Platform.Animation;

/// <summary>Switches the model's looking at the camera on or off as the state starts.</summary>
public sealed class SwitchLook : AnimatorStateBehaviour
{
    public bool TurnOn = true;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.SceneObject.GetComponent<LookAnimator>()?.SwitchLooking(TurnOn, 0.2f);
}
