using Quorin.Platform.Animation;

/// <summary>On a flying state: the model counts as flying.</summary>
public sealed class FlyEnabler : AnimatorStateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (InteractionManager.instance is { } gestures)
        {
            gestures.isFlying = true;
        }
    }
}
