namespace Quorin.Platform.Animation;

/// <summary>
/// Code attached to an animator state. Order: <see cref="OnStateEnter"/> when a transition into the state starts,
/// <see cref="OnStateUpdate"/> every frame the state plays (both states during a blend), <see cref="OnStateExit"/>
/// when the transition out of it has finished.
/// </summary>
public abstract class AnimatorStateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    internal AnimatorStateBehaviour Copy() => (AnimatorStateBehaviour)MemberwiseClone();
}
