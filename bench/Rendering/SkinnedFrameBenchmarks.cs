using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quorin.Platform.Animation;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Bench.Rendering;

/// <summary>
/// One window frame at 1280 x 720 with 20 walking skinned stand-in models on a lit floor, with the shadow map and
/// without it. Needs a display: run under xvfb-run -a. Goal: 60 frames per second with shadows.
/// </summary>
[OperationsPerSecond]
public class SkinnedFrameBenchmarks
{
    private static readonly StandInModel[] Kinds =
    [
        new("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red")], ["Idle", "Walk"], []),
        new("Bald Eagle", "Birds", "Realistic", [new("eagle_0", "Brown")], ["Idle", "Walk"], []),
        new("T-Rex", "Dinosaurs", "Realistic", [new("rex_0", "Green")], ["Idle", "Walk"], []),
        new("Robot", "Characters", "Toon", [new("robot_0", "Grey")], ["Idle", "Walk"], []),
    ];

    private Quorin.Platform.Engine engine = null!;
    private RaylibWindowHost host = null!;
    private RaylibSceneRenderer scene = null!;

    [Params(true, false)]
    public bool Shadows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = RaylibWindowHost.Open("skinned frame benchmark", 1280, 720, out var failure)
               ?? throw new InvalidOperationException($"{failure} This benchmark draws in a window.");
        host.SetTargetFrameRate(0);
        engine = new Quorin.Platform.Engine();
        scene = new RaylibSceneRenderer(engine.Log) { ShadowsEnabled = Shadows };
        engine.Services.Register<ISceneRenderer>(scene);
        Build(engine.Scenes.ActiveScene);
        for (var i = 0; i < 30; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        scene.Dispose();
        host.Dispose();
    }

    [Benchmark(Description = "frame of 20 skinned models at 1280 x 720")]
    public void Frame()
    {
        host.BeginFrame();
        engine.Step(1f / 60f, host.Renderer);
        host.EndFrame();
    }

    private void Build(Scene root)
    {
        var camera = root.CreateObject("Camera");
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 3.5f, -7f);
        camera.Transform.EulerAngles = new Vector3(25, 0, 0);

        var sun = root.CreateObject("Sun");
        sun.Transform.EulerAngles = new Vector3(55, -35, 0);
        sun.AddComponent<Light>();

        var floor = root.CreateObject("Floor");
        floor.Transform.LocalScale = new Vector3(14, 1, 14);
        var look = floor.AddComponent<ShapeRenderer>();
        look.Shape = PrimitiveShape.Plane;
        look.CastShadows = false;

        var bundles = new AssetBundles(BundleTypes.WithPlatformComponents(), engine.Log, engine);
        engine.Services.Register(bundles);
        StandInModelRecord.Register(bundles.Types);
        var templates = StandInBundleGenerator.Generate(Kinds)
            .Select(b => bundles.LoadFromMemory(b.Bytes)!.LoadAllAssets<SceneObject>().Single())
            .ToArray();
        for (var i = 0; i < 20; i++)
        {
            var model = engine.Instantiate(templates[i % templates.Length]);
            model.Transform.Position = new Vector3(i % 5 * 1.4f - 2.8f, 0, i / 5 * 1.4f - 1.4f);
            model.Transform.EulerAngles = new Vector3(0, 180, 0);
            var animator = model.GetComponent<Animator>()!;
            animator.ApplyRootMotion = false;
            animator.SetTrigger("Animation_1");
        }
    }
}
