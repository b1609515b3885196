/*
 * Steps four separate engines to time one frame of each: many updating components, many waiting
 * routines, nothing at all, and drawn skinned models. Setup fills three of them and steps those
 * beforehand, so first-frame work stays out of the figures. Each benchmark steps its own engine,
 * so the loads do not mix, and the empty frame is the baseline for the rest.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Quorin.Bench.Rendering;
using Quorin.Platform;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Scenes;
using Quorin.Platform.Timing;

namespace Quorin.Bench.Engine;

/// <summary>
/// Cost of one headless frame. Goals: 10,000 active components under 1 ms a frame; 1,000 routines waiting
/// on a condition add under 0.2 ms a frame; a drawn frame of 20 walking models allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private Quorin.Platform.Engine components = null!;
    private Quorin.Platform.Engine routines = null!;
    private Quorin.Platform.Engine empty = null!;
    private Quorin.Platform.Engine models = null!;
    private HeadlessRenderer renderer = null!;

    private sealed class Spinner : Component
    {
        private float angle;

        /// <summary>
        /// One addition keeps the body tiny, so the figure is mostly the engine's cost of reaching
        /// 10,000 components.
        /// </summary>
        protected internal override void Update() => angle += Engine.Clock.DeltaTime;
    }

    /// <summary>
    /// Adds no update of its own; it exists to own the routines, which are started on a component.
    /// </summary>
    private sealed class Waiter : Component;

    [GlobalSetup]
    public void Setup()
    {
        components = new Quorin.Platform.Engine();
        for (var i = 0; i < 10_000; i++)
        {
            components.Scenes.ActiveScene.CreateObject($"spinner {i}").AddComponent<Spinner>();
        }

        components.Step(1f / 60f);

        routines = new Quorin.Platform.Engine();
        var owner = routines.Scenes.ActiveScene.CreateObject("waiter").AddComponent<Waiter>();
        for (var i = 0; i < 1_000; i++)
        {
            // Each call makes a new enumerator with its own condition, so 1,000 independent waits
            // are checked.
            owner.StartRoutine(WaitForRelease());
        }

        routines.Step(1f / 60f);
        empty = new Quorin.Platform.Engine();

        var log = new Logger();
        models = new Quorin.Platform.Engine(log);
        PlatformServices.Register(models, HeadlessDevices.Create(1280, 720, log, new ManualInputSource(1280, 720)));
        SkinnedScene.Build(models, 20);
        renderer = new HeadlessRenderer(1280, 720);
        // Thirty steps, half a second at 60 frames a second, use the same renderer as the
        // benchmark, so objects made during the first frames are not counted as allocations of a
        // later one.
        for (var i = 0; i < 30; i++)
        {
            models.Step(1f / 60f, renderer);
        }
    }

    private IEnumerator WaitForRelease()
    {
        // No code here asks this engine to quit, so the condition stays false and the routines
        // keep waiting; if it became true they would end and the benchmark would lose its load.
        yield return new WaitUntil(() => routines.QuitRequested);
    }

    [Benchmark(Description = "frame with 10,000 updating components")]
    public void TenThousandComponents() => components.Step(1f / 60f);

    [Benchmark(Baseline = true, Description = "empty frame")]
    public void EmptyFrame() => empty.Step(1f / 60f);

    [Benchmark(Description = "drawn frame with 20 walking models")]
    public void TwentyModels() => models.Step(1f / 60f, renderer);

    [Benchmark(Description = "frame with 1,000 routines waiting on a condition")]
    public void ThousandWaitingRoutines() => routines.Step(1f / 60f);
}
