/*
 * Runs one spawn loop per state entry. OnStateEnter switches physics on if asked and starts Spawn,
 * which waits, checks that its entry is still the current one, and adds a copy to the bucket.
 * OnStateExit ends the loop and switches physics off but leaves the copies; they are destroyed
 * with the animator's object.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

/// <summary>
/// Spawns a template under the animator's object after a delay, again and again while the state lasts when it
/// loops, keeping at most <see cref="goBucketSize"/> of them; physics runs meanwhile when asked.
/// </summary>
public sealed class AnimatorObjectInstantiator : AnimatorStateBehaviour
{
    public SceneObject? prefabToBeInstantiated;

    public int delayMilliSecs;

    public bool loopInstantiate;

    public bool stickToParent;

    public Vector3 localPosition;

    public Vector3 localRotation;

    public int goBucketSize = 10;

    public bool activatePhysics;

    private readonly SpawnedObjects spawned = new();

    /// <summary>
    /// Numbers the entries so that an old loop can tell it is outdated. If the state is left and
    /// entered again during a delay, ended is false once more, but the first loop holds 1 against
    /// an entry of 2 and stops.
    /// </summary>
    private int entry;

    private bool ended;

    private bool hooked;

    public IReadOnlyList<SceneObject> Spawned => spawned.Kept;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        ended = false;
        if (!hooked)
        {
            hooked = true;
            OwnerDestroyHook.On(animator.SceneObject).Destroyed += () => OnOwnerDestroyed(animator);
        }

        SetPhysics(animator, true);
        var thisEntry = ++entry;
        Handlers.Async(() => Spawn(animator, thisEntry))();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        SetPhysics(animator, false);
        ended = true;
    }

    private void OnOwnerDestroyed(Animator animator)
    {
        ended = true;
        spawned.DestroyAll();
        SetPhysics(animator, false);
    }

    private async Task Spawn(Animator animator, int thisEntry)
    {
        var engine = animator.SceneObject.Engine!;
        do
        {
            await engine.Frames.DelayAsync(delayMilliSecs);
            // Checked after the wait, because the state, the entry or the animator may have
            // changed during it.
            if (ended || thisEntry != entry || animator.IsDestroyed || prefabToBeInstantiated == null)
            {
                return;
            }

            var copy = engine.Instantiate(prefabToBeInstantiated, animator.SceneObject);
            copy.Transform.LocalPosition = localPosition;
            copy.Transform.LocalEulerAngles = localRotation;
            if (!stickToParent)
            {
                // Detached copies keep their world pose and no longer follow the animator's
                // object, so their cleanup depends on the bucket.
                copy.SetParent(null, keepWorldPose: true);
            }

            spawned.Add(copy, goBucketSize);
        }
        while (loopInstantiate && delayMilliSecs > 0);
    }

    private void SetPhysics(Animator animator, bool on)
    {
        // AutoSimulation belongs to the shared PhysicsWorld, so this switch reaches beyond the
        // spawned copies.
        if (activatePhysics && animator.SceneObject.Engine?.Services.TryGet<PhysicsWorld>() is { } physics)
        {
            physics.AutoSimulation = on;
        }
    }
}
