using Quorin.Platform.Animation;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

/// <summary>Switches a glowing model's light on and off by turns: the "Light" layer, the lights under it and its glowing material.</summary>
public sealed class FireFlyGlow : AnimatorStateBehaviour
{
    public Material? glowMat;

    private bool lit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        var layer = animator.GetLayerIndex("Light");
        var lights = animator.SceneObject.GetComponentsInChildren<Light>(includeInactive: true).ToList();
        if (lit)
        {
            animator.SetLayerWeight(layer, 0);
            glowMat?.SetColor(Material.EmissionProperty, Color.Black);
        }
        else
        {
            animator.SetLayerWeight(layer, 1);
            animator.Play("Light", layer, 0);
        }

        foreach (var light in lights)
        {
            light.Enabled = !lit;
            light.Intensity = 0;
            animator.SceneObject.Engine?.Log.Info(light.SceneObject.Name);
        }

        lit = !lit;
    }
}
