/*
 * Each state entry starts its own delayed spawn, and leaving the state does not cancel it. The
 * copies go into a SpawnedObjects bucket, which is emptied when the animator's object is
 * destroyed.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;

/// <summary>Spawns a template under the animator's object once per entry, after a delay, keeping at most <see cref="goBucketSize"/>.</summary>
public sealed class AnimationObjectInstantiator : AnimatorStateBehaviour
{
    public SceneObject? prefabToBeInstantiated;

    public int delayMilliSecs;

    public Vector3 localPosition;

    public Vector3 localRotation;

    public int goBucketSize = 10;

    private readonly SpawnedObjects spawned = new();

    public IReadOnlyList<SceneObject> Spawned => spawned.Kept;

    private bool hooked;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        // Hooks once per behaviour, since the state can be entered many times and each hook would
        // add another cleanup call.
        if (!hooked)
        {
            hooked = true;
            OwnerDestroyHook.On(animator.SceneObject).Destroyed += spawned.DestroyAll;
        }

        Handlers.Async(() => Spawn(animator))();
    }

    private async Task Spawn(Animator animator)
    {
        var engine = animator.SceneObject.Engine!;
        await engine.Frames.DelayAsync(delayMilliSecs);
        // The animator may have been destroyed during the delay, leaving nothing to parent the
        // copy to.
        if (animator.IsDestroyed || prefabToBeInstantiated == null)
        {
            return;
        }

        var copy = engine.Instantiate(prefabToBeInstantiated, animator.SceneObject);
        copy.Transform.LocalPosition = localPosition;
        copy.Transform.LocalEulerAngles = localRotation;
        spawned.Add(copy, goBucketSize);
    }
}
