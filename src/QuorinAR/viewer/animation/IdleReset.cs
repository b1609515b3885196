using Quorin.Platform.Animation;
using Quorin.Platform.Devices.Capture;

/// <summary>On the model's idle state: the animation buttons take taps again, and every so many interactions one more is counted toward an ad.</summary>
public sealed class IdleReset : AnimatorStateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (UIManager.instance != null)
        {
            AnimationButtonsController.instance?.ToggleARModelAnimationButtons(true);
        }

        var recording = animator.SceneObject.Engine?.Services.TryGet<VideoRecorder>()?.IsRecording == true;
        if (AdsManager.instance is { } ads && !recording && ShouldCount(ads.UserInteractionCounter, ads.showAdsAtCounterVal))
        {
            ads.UserInteractionCounter += 1;
        }
    }

    /// <summary>A counter that is not 0 and a whole multiple of the ad interval; an interval of 0 never matches.</summary>
    public static bool ShouldCount(int counter, int every) => counter != 0 && every != 0 && counter % every == 0;
}
