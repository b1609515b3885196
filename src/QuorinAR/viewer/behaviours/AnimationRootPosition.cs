using System.Numerics;
using Quorin.Platform.Animation;

/// <summary>Marks the state as animating and notes where its root motion would lead; it moves nothing itself.</summary>
public sealed class AnimationRootPosition : AnimatorStateBehaviour
{
    public Vector3 moveBy;

    public float delayTime;

    public Vector3 destination;

    public bool isAnimating;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        destination = animator.Transform.Forward + moveBy;
        isAnimating = true;
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => isAnimating = false;
}
