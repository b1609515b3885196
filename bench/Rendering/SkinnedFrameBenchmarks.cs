using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Rendering;
using Raylib_cs;
using PlatformCamera = Quorin.Platform.Rendering.Camera;

namespace Quorin.Bench.Rendering;

/// <summary>
/// One window frame at 1280 x 720 of walking skinned stand-in models on a lit floor, with the shadow map and without
/// it, against a plain Raylib-cs program drawing the same models without shadows (the baseline, so the ratios are
/// measured in the same run). Needs a display: run under xvfb-run -a. Goal: with shadows at least 0.8x the
/// baseline's frame rate, that is a ratio of at most 1.25 in frame time; no bytes allocated in a steady frame.
/// </summary>
[OperationsPerSecond]
[MemoryDiagnoser]
public class SkinnedFrameBenchmarks
{
    private Quorin.Platform.Engine engine = null!;
    private RaylibWindowHost? host;
    private RaylibSceneRenderer? scene;
    private RawSkinnedFrame? raw;

    [Params(1, 20, 100)]
    public int Models { get; set; }

    [GlobalSetup(Target = nameof(RawWithoutShadows))]
    public void SetupRaw()
    {
        engine = new Quorin.Platform.Engine();
        SkinnedScene.Build(engine, Models);
        var eye = engine.Find("Camera")!.GetComponent<PlatformCamera>()!.Transform;
        var flip = new Vector3(1, 1, -1);
        raw = new RawSkinnedFrame(SkinnedScene.Models(engine), Models, new Camera3D(eye.Position * flip, (eye.Position + eye.Forward) * flip, Vector3.UnitY, 60, CameraProjection.Perspective));
        Warm(raw.Frame);
    }

    [GlobalSetup(Target = nameof(EngineWithShadows))]
    public void SetupWithShadows() => SetupEngine(shadows: true);

    [GlobalSetup(Target = nameof(EngineWithoutShadows))]
    public void SetupWithoutShadows() => SetupEngine(shadows: false);

    [GlobalCleanup]
    public void Cleanup()
    {
        raw?.Dispose();
        scene?.Dispose();
        host?.Dispose();
    }

    [Benchmark(Baseline = true, Description = "raw Raylib-cs frame, no shadows")]
    public void RawWithoutShadows() => raw!.Frame();

    [Benchmark(Description = "engine frame with shadows")]
    public void EngineWithShadows() => EngineFrame();

    [Benchmark(Description = "engine frame without shadows")]
    public void EngineWithoutShadows() => EngineFrame();

    private void SetupEngine(bool shadows)
    {
        host = RaylibWindowHost.Open("skinned frame benchmark", 1280, 720, out var failure)
               ?? throw new InvalidOperationException($"{failure} This benchmark draws in a window.");
        host.SetTargetFrameRate(0);
        engine = new Quorin.Platform.Engine();
        scene = new RaylibSceneRenderer(engine.Log) { ShadowsEnabled = shadows };
        engine.Services.Register<ISceneRenderer>(scene);
        SkinnedScene.Build(engine, Models);
        Warm(EngineFrame);
    }

    private void EngineFrame()
    {
        host!.BeginFrame();
        engine.Step(1f / 60f, host.Renderer);
        host.EndFrame();
    }

    private static void Warm(Action frame)
    {
        for (var i = 0; i < 30; i++)
        {
            frame();
        }
    }
}
