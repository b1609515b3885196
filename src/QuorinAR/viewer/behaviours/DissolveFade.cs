using Quorin.Platform.Animation;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>The fade-in of the dissolving materials: fully dissolved first, then along the curve for 0.8 of its time.</summary>
public static class DissolveFade
{
    public const float FadeInLength = 0.8f;

    /// <summary>Runs the fade while <paramref name="owner"/> lives; <paramref name="run"/> tells whether a later fade took over.</summary>
    public static async Task FadeIn(Component owner, IReadOnlyList<Material> materials, AnimationCurve curve, float speed, Func<bool> run, Action<float>? onStep = null)
    {
        SetAmount(materials, 1);
        for (var t = 0f; t < FadeInLength && !owner.IsDestroyed && run(); t += owner.Engine.Clock.DeltaTime * speed)
        {
            onStep?.Invoke(t);
            SetAmount(materials, curve.Evaluate(t));
            await owner.Engine.Frames.NextFrameAsync();
        }
    }

    public static void SetAmount(IReadOnlyList<Material> materials, float amount)
    {
        foreach (var material in materials)
        {
            material.SetFloat(Material.DissolveProperty, amount);
        }
    }
}
