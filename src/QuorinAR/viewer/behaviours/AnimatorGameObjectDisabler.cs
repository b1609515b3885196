using Quorin.Platform.Animation;

/// <summary>Hides the animator's object as the state starts.</summary>
public sealed class AnimatorGameObjectDisabler : AnimatorStateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => animator.SceneObject.SetActive(false);
}
