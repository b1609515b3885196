using Quorin.Platform.Animation;

/// <summary>On a state of a switched set: the bar comes back where it was scrolled to when the state is entered again.</summary>
public sealed class AnimationBtnsPositioner : AnimatorStateBehaviour
{
    public float scrollVal = 1;

    private bool alreadyEntered;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!alreadyEntered)
        {
            alreadyEntered = true;
            return;
        }

        if (AnimationButtonsController.instance is { } bar)
        {
            Handlers.Async(() => bar.AssignSliderVal(scrollVal))();
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (AnimationButtonsController.instance is { } bar)
        {
            scrollVal = bar.prevAnimContentSliderVal;
        }
    }
}
