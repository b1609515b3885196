using System.Collections;
using BenchmarkDotNet.Attributes;
using Quorin.Platform;
using Quorin.Platform.Scenes;
using Quorin.Platform.Timing;

namespace Quorin.Bench.Engine;

/// <summary>
/// Cost of one headless frame. Goals: 10,000 active components under 1 ms a frame; 1,000 routines waiting
/// on a condition add under 0.2 ms a frame.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private Quorin.Platform.Engine components = null!;
    private Quorin.Platform.Engine routines = null!;
    private Quorin.Platform.Engine empty = null!;

    private sealed class Spinner : Component
    {
        private float angle;

        protected internal override void Update() => angle += Engine.Clock.DeltaTime;
    }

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
            owner.StartRoutine(WaitForRelease());
        }

        routines.Step(1f / 60f);
        empty = new Quorin.Platform.Engine();
    }

    private IEnumerator WaitForRelease()
    {
        yield return new WaitUntil(() => routines.QuitRequested);
    }

    [Benchmark(Description = "frame with 10,000 updating components")]
    public void TenThousandComponents() => components.Step(1f / 60f);

    [Benchmark(Baseline = true, Description = "empty frame")]
    public void EmptyFrame() => empty.Step(1f / 60f);

    [Benchmark(Description = "frame with 1,000 routines waiting on a condition")]
    public void ThousandWaitingRoutines() => routines.Step(1f / 60f);
}
