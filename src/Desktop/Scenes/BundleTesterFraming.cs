/*
 * Waits in LateUpdate until the tester has at least one instance, then once places the spawn
 * effect, points the orbit camera at the joined bounds and logs the model names. Set must have
 * supplied the four references first; until then each frame returns early.
 */
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Desktop.Scenes;

/// <summary>Once the tester has placed its models: puts the spawn effect at the first one's feet and frames them all.</summary>
public sealed class BundleTesterFraming : Component
{
    private MultipleAssetBundleTester? tester;
    private OrbitCamera? orbit;
    private Camera? lens;
    private SpawnParticleEffect? effect;
    private bool framed;

    public void Set(MultipleAssetBundleTester tester, OrbitCamera orbit, Camera lens, SpawnParticleEffect effect)
    {
        this.tester = tester;
        this.orbit = orbit;
        this.lens = lens;
        this.effect = effect;
    }

    protected override void LateUpdate()
    {
        if (framed || tester is not { instances.Count: > 0 } || orbit == null || lens == null || effect == null)
        {
            return;
        }

        // Set before the boxes are looked at, so there is a single attempt, even when no model has
        // bounds.
        framed = true;
        // Models without a bounds collider give null, which OfType drops.
        var boxes = tester.instances.Select(static i => i.GetComponent<MeshBoundsCollider>()?.WorldBounds).OfType<Quorin.Platform.Mathematics.Bounds>().ToList();
        if (boxes.Count == 0)
        {
            return;
        }

        var all = boxes.Aggregate(static (a, b) => a.Encapsulate(b));
        // Centre in X and Z, bottom in Y: a box from (0, 1, 0) to (2, 5, 2) gives (1, 1, 1).
        effect.Transform.Position = new System.Numerics.Vector3(boxes[0].Center.X, boxes[0].Min.Y, boxes[0].Center.Z);
        ModelViewerScene.Frame(orbit, lens, all, lens.Aspect);
        Engine.Log.Info($"Bundle tester shows {tester.instances.Count} models: {string.Join(", ", tester.instances.Select(static i => i.Name))}");
    }
}
