/*
 * Drives the dissolve amount of the materials on a ModelRenderer found under this object. Start
 * runs DissolveFade.FadeIn; StartDissolveBackwardsCoRoutine raises a flag that ends that fade at
 * its next check, then dissolves the model again and clears it from ARModelManager. Both fades
 * read the same curve and speed.
 */
using Quorin.Platform.Animation;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>Fades the model in along a curve as it appears, and out again when it is taken away, back to placing.</summary>
public sealed class DissolveEffect : Component
{
    public AnimationCurve animationCurve = AnimationCurve.Linear(0, 1, 0.8f, 0);

    public float curveSpeed = 1;

    /// <summary>
    /// Never reset, so one component fades out at most once and later calls return at once.
    /// </summary>
    private bool dissolvingBackwards;

    public void StartDissolveBackwardsCoRoutine()
    {
        if (dissolvingBackwards)
        {
            return;
        }

        dissolvingBackwards = true;
        Handlers.Async(DissolveBackwards)();
    }

    protected override void Start() => Handlers.Async(() => DissolveFade.FadeIn(this, Materials, animationCurve, curveSpeed, () => !dissolvingBackwards))();

    private IReadOnlyList<Material> Materials => SceneObject.GetComponentInChildren<ModelRenderer>()?.Materials ?? [];

    private async Task DissolveBackwards()
    {
        if (SceneObject.GetComponent<Quorin.Platform.Physics.BoxCollider>() is { } box)
        {
            box.Enabled = false;
        }

        // Time runs down the curve from 0.5: the default curve gives 0.375 there and nears 1,
        // fully dissolved, towards 0. At speed 1 this takes about half a second.
        for (var t = 0.5f; t > 0 && !IsDestroyed; t -= Engine.Clock.DeltaTime * curveSpeed)
        {
            DissolveFade.SetAmount(Materials, animationCurve.Evaluate(t));
            await Engine.Frames.NextFrameAsync();
        }

        if (ARModelManager.instance is { } models)
        {
            if (models.curARModelGO != null)
            {
                Engine.Destroy(models.curARModelGO);
                models.curARModelGO = null;
            }

            models.currentAnimationTypeIndex = 0;
        }

        AnimationButtonsController.instance?.PopulateAnimationButtons(true);
        ARStateManager.instance?.SwitchToARModelPlacement();
        GameStateManager.instance?.focusCircle?.ShowReticle(true);
    }
}
