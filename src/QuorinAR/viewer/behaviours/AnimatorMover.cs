/*
 * Each state entry starts a Move loop that advances once per frame until the curve's duration has
 * passed or the animator is destroyed; leaving the state does not stop it.
 */
using Quorin.Platform.Animation;

/// <summary>Pushes the animator's object forward along a curve for the curve's length, as a clip without root motion would need.</summary>
public sealed class AnimatorMover : AnimatorStateBehaviour
{
    public AnimationCurve zCurve = new();

    public float movementSpeed = 1;

    public float curveTimer;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Handlers.Async(() => Move(animator))();

    private async Task Move(Animator animator)
    {
        var engine = animator.SceneObject.Engine!;
        var t = 0f;
        while (t < zCurve.Duration && !animator.IsDestroyed)
        {
            var transform = animator.Transform;
            var goal = transform.LocalPosition + transform.Forward * zCurve.Evaluate(t);
            // The curve sets how far ahead the goal lies, while movementSpeed caps the step: at
            // speed 1, a 0.02-second frame moves at most 0.02.
            transform.LocalPosition = Steps.MoveTowards(transform.LocalPosition, goal, movementSpeed * engine.Clock.DeltaTime);
            curveTimer = t;
            engine.Log.Info(t.ToString(System.Globalization.CultureInfo.InvariantCulture));
            t += engine.Clock.DeltaTime;
            await engine.Frames.NextFrameAsync();
        }
    }
}
