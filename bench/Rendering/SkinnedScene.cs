/*
 * Fills an engine's active scene with a camera, a light, a floor and a chosen number of walking
 * models, cycling through the generated kinds. Build loads one template for each bundle and
 * instantiates its models from them. Models generates and loads the templates again, only to hand
 * out their model assets. PlaceOf also serves RawSkinnedFrame, so a change to the layout reaches
 * both programs.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Bench.Rendering;

/// <summary>Walking skinned stand-in models in rows on a lit floor, seen from above and behind, as the frame benchmarks draw them.</summary>
public static class SkinnedScene
{
    private static readonly StandInModel[] Kinds =
    [
        new("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red")], ["Idle", "Walk"], []),
        new("Bald Eagle", "Birds", "Realistic", [new("eagle_0", "Brown")], ["Idle", "Walk"], []),
        new("T-Rex", "Dinosaurs", "Realistic", [new("rex_0", "Green")], ["Idle", "Walk"], []),
        new("Robot", "Characters", "Toon", [new("robot_0", "Grey")], ["Idle", "Walk"], []),
    ];

    /// <summary>The stand-in models' .glb files, one for each kind.</summary>
    public static IReadOnlyList<ModelAsset> Models(Quorin.Platform.Engine engine) =>
        Templates(engine).Select(static t => t.GetComponentInChildren<ModelRenderer>()!.Model!).ToArray();

    /// <summary>Five models a row, 1.4 m apart, centred on the origin.</summary>
    public static Vector3 PlaceOf(int index, int count)
    {
        // Rounds up to whole rows: 1 model gives 1 row, 20 give 4 and 21 give 5.
        var rows = (count + 4) / 5;
        // Index 7 of 20 is column 2 of row 1, so X is 2.8 - 2.8 = 0 and Z is 1.4 - 2.1 = -0.7.
        return new Vector3(index % 5 * 1.4f - 2.8f, 0, index / 5 * 1.4f - (rows - 1) * 0.7f);
    }

    public static void Build(Quorin.Platform.Engine engine, int count)
    {
        var root = engine.Scenes.ActiveScene;
        var camera = root.CreateObject("Camera");
        camera.AddComponent<Camera>();
        var depth = (count + 4) / 5 * 1.4f;
        // The camera rises and backs off by half the rows' depth: 100 models are 28 deep, which
        // puts it at Y 16.5 and Z -19.
        camera.Transform.Position = new Vector3(0, 2.5f + depth * 0.5f, -5f - depth * 0.5f);
        camera.Transform.EulerAngles = new Vector3(25, 0, 0);

        var sun = root.CreateObject("Sun");
        sun.Transform.EulerAngles = new Vector3(55, -35, 0);
        sun.AddComponent<Light>();

        var floor = root.CreateObject("Floor");
        floor.Transform.LocalScale = new Vector3(14, 1, MathF.Max(14, depth + 4));
        var look = floor.AddComponent<ShapeRenderer>();
        look.Shape = PrimitiveShape.Plane;
        look.CastShadows = false;

        var templates = Templates(engine);
        for (var i = 0; i < count; i++)
        {
            var model = engine.Instantiate(templates[i % templates.Length]);
            model.Transform.Position = PlaceOf(i, count);
            model.Transform.EulerAngles = new Vector3(0, 180, 0);
            var animator = model.GetComponent<Animator>()!;
            // Without root motion the walk plays on the spot, so the models keep their places in
            // the rows.
            animator.ApplyRootMotion = false;
            animator.SetTrigger("Animation_1");
        }
    }

    private static SceneObject[] Templates(Quorin.Platform.Engine engine)
    {
        var bundles = new AssetBundles(BundleTypes.WithPlatformComponents(), engine.Log, engine);
        StandInModelRecord.Register(bundles.Types);
        // Only the first call registers its bundles with the engine. Calling Models after Build
        // leaves the registered instance in place and loads from a separate one.
        if (engine.Services.TryGet<AssetBundles>() == null)
        {
            engine.Services.Register(bundles);
        }

        return StandInBundleGenerator.Generate(Kinds)
            .Select(b => bundles.LoadFromMemory(b.Bytes)!.LoadAllAssets<SceneObject>().Single())
            .ToArray();
    }
}
