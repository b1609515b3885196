/*
 * Creates one scene object that carries both a particle emitter and the SpawnParticleEffect
 * component, which is returned to the caller.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>The burst of sparks shown where a model appears.</summary>
public static class SpawnEffectBuilder
{
    public static SpawnParticleEffect Build(Scene scene)
    {
        var root = scene.CreateObject("SpawnEffect");
        var sparks = root.AddComponent<ParticleEmitter>();
        sparks.Burst = 80;
        sparks.Rate = 60;
        sparks.Lifetime = 1.2f;
        sparks.StartSpeed = 1.5f;
        sparks.StartSize = 0.03f;
        sparks.Spread = 70;
        sparks.Gravity = new Vector3(0, -1.2f, 0);
        sparks.StartColor = Color.FromBytes(255, 214, 90);
        // Fading to zero alpha lets each spark vanish gradually instead of popping out at the end
        // of its 1.2-second life.
        sparks.EndColor = Color.FromBytes(255, 120, 40).WithAlpha(0f);
        // Taken from the component's constant so that emission and showing time stay equal.
        sparks.Duration = SpawnParticleEffect.ShowSeconds;
        return root.AddComponent<SpawnParticleEffect>();
    }
}
