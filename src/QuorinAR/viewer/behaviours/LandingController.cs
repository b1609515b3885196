using System.Numerics;
using Quorin.Platform.Animation;

/// <summary>
/// Brings a flying model down: it flies to the floor below its landing offset, lowering its shadow offset as it
/// goes, then lands. The re-entry that the landing's cross-fade causes only ends the landing.
/// </summary>
public sealed class LandingController : AnimatorStateBehaviour
{
    public float yTranslateSpeed = 1;

    public Vector3 offset;

    private bool landing;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (landing)
        {
            landing = false;
            return;
        }

        animator.Play("Fly");
        Handlers.Async(() => Land(animator))();
    }

    private async Task Land(Animator animator)
    {
        var engine = animator.SceneObject.Engine!;
        var gestures = InteractionManager.instance;
        var model = animator.Transform;
        var scale = model.LocalScale.X;
        var target = model.Position + offset * scale;
        target.Y -= gestures?.shadowOffset ?? 0;
        engine.Log.Info(target.Y + " :: " + model.Position.Y);
        while (!animator.IsDestroyed && model.Position.Y != target.Y)
        {
            var step = yTranslateSpeed * scale * engine.Clock.DeltaTime;
            var before = model.Position.Y;
            model.Position = Steps.MoveTowards(model.Position, target, step);
            if (gestures != null)
            {
                gestures.shadowOffset = MathF.Max(gestures.shadowOffset - MathF.Abs(before - model.Position.Y), 0);
            }

            await engine.Frames.NextFrameAsync();
        }

        if (animator.IsDestroyed)
        {
            return;
        }

        landing = true;
        animator.CrossFade("Land", 0.7f);
        if (gestures != null)
        {
            gestures.isFlying = false;
            gestures.shadowOffset = 0;
        }
    }
}
