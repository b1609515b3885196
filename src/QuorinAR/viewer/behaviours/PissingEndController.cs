/*
 * Stops a named effect in the active scene when the state is entered, then removes it and plays
 * the end clip after a delay. Entering sets the stopped flag, and leaving clears it once no live
 * object of that name remains.
 */
using Quorin.Platform.Animation;

/// <summary>Ends a stream effect once: its animator is told to stop, the effect goes after a delay, and the end clip plays.</summary>
public sealed class PissingEndController : AnimatorStateBehaviour
{
    public string particleName = "";

    public int delayInMilliSecs;

    private bool stopped;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        var engine = animator.SceneObject.Engine;
        var effect = engine?.Scenes.ActiveScene.AllObjects().FirstOrDefault(o => o.Name == particleName && !o.IsDestroyed);
        if (stopped || effect == null || engine == null)
        {
            return;
        }

        animator.CrossFade("Pissing", 0.8f);
        effect.GetComponent<Animator>()?.SetTrigger("Stop");
        // Set before the wait, so entering the state again during the delay starts no second
        // removal.
        stopped = true;
        Handlers.Async(async () =>
        {
            await engine.Frames.DelayAsync(delayInMilliSecs);
            engine.Destroy(effect);
            // The animator may be destroyed during the wait; the effect is removed either way.
            if (!animator.IsDestroyed)
            {
                animator.Play("EndPissing");
            }
        })();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        // A null engine also passes this test and clears the flag.
        if (animator.SceneObject.Engine?.Scenes.ActiveScene.AllObjects().Any(o => o.Name == particleName && !o.IsDestroyed) != true)
        {
            stopped = false;
        }
    }
}
