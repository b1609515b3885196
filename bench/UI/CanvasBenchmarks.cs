using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Input;
using Quorin.Platform.UI;

namespace Quorin.Bench.UI;

/// <summary>
/// Cost of UI frames with no window. Goals: a canvas of 300 buttons with text under 2 ms of CPU per steady frame
/// (nothing changed); laying out and rasterising one changed text under 1 ms more than that.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private Quorin.Platform.Engine engine = null!;
    private HeadlessRenderer renderer = null!;
    private Label changing = null!;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Quorin.Platform.Engine();
        engine.Services.Register(new InputSystem(new ManualInputSource(1080, 1920), engine.Clock));
        renderer = new HeadlessRenderer(1080, 1920);
        var canvas = Ui.CreateCanvas(engine.Scenes.ActiveScene, "Canvas");
        var grid = Ui.CreateStretched(canvas.SceneObject, "Grid");
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(160, 70);
        layout.Spacing = new Vector2(8, 8);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 6;
        for (var i = 0; i < 300; i++)
        {
            Ui.CreateButton(grid.SceneObject, $"Button {i}", $"Item {i}", Vector2.Zero);
        }

        changing = grid.SceneObject.Children[150].Find("Text")!.GetComponent<Label>()!;
        for (var i = 0; i < 5; i++)
        {
            engine.Step(1f / 60f, renderer);
        }
    }

    [Benchmark(Baseline = true)]
    public void SteadyFrame() => engine.Step(1f / 60f, renderer);

    [Benchmark]
    public void FrameWithOneChangedText()
    {
        changing.Text = $"Count {counter++}";
        engine.Step(1f / 60f, renderer);
    }
}
