using Quorin.Platform.Animation;

/// <summary>The look button works only while the model is in this state: it looks again on entering, when the user wants it to.</summary>
public sealed class LookAnimatorEnabler : AnimatorStateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (ARModelManager.instance?.curARModelGO == null || InteractionManager.instance is not { } gestures)
        {
            return;
        }

        gestures.SetLookingAtBtnInteractivity(true);
        if (gestures.lookIfInIdle)
        {
            gestures.ActivateLooking();
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        InteractionManager.instance?.StopLookingAtCamera();
        InteractionManager.instance?.SetLookingAtBtnInteractivity(false);
    }
}
