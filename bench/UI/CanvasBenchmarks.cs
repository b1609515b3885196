using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quorin.Platform;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

namespace Quorin.Bench.UI;

/// <summary>
/// Cost of UI frames with no window. Goals: a canvas of 300 buttons with text under 2 ms of CPU per steady frame
/// (nothing changed), in plain controls and in the app's themed ones (rounded, bordered, with shadows, press and
/// state tweens), whose ratio to the plain frame is the cost of the theme; laying out and rasterising one changed
/// text under 1 ms more than the plain frame. With 3,000 buttons: a steady frame under 1 ms and one changed text
/// under 0.2 ms more; no bytes allocated in a steady frame.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    [Params(300, 3000)]
    public int Buttons { get; set; }

    private Quorin.Platform.Engine plain = null!;
    private Quorin.Platform.Engine themed = null!;
    private HeadlessRenderer renderer = null!;
    private Label changing = null!;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        renderer = new HeadlessRenderer(1080, 1920);
        plain = CanvasOf(grid => Ui.CreateButton(grid, $"Button {grid.Children.Count}", $"Item {grid.Children.Count}", Vector2.Zero));
        var ui = new ThemedUi(QuorinTheme.Create());
        themed = CanvasOf(grid => ui.Button(grid, $"Button {grid.Children.Count}", $"Item {grid.Children.Count}", (ButtonStyle)(grid.Children.Count % 3), Vector2.Zero));
        changing = plain.Find("Canvas/Grid/Button 150/Text")!.GetComponent<Label>()!;
    }

    [Benchmark(Baseline = true)]
    public void SteadyFrame() => plain.Step(1f / 60f, renderer);

    [Benchmark]
    public void ThemedSteadyFrame() => themed.Step(1f / 60f, renderer);

    [Benchmark]
    public void FrameWithOneChangedText()
    {
        changing.Text = $"Count {counter++}";
        plain.Step(1f / 60f, renderer);
    }

    private Quorin.Platform.Engine CanvasOf(Action<SceneObject> addButton)
    {
        var log = new Logger();
        var engine = new Quorin.Platform.Engine(log);
        PlatformServices.Register(engine, HeadlessDevices.Create(1080, 1920, log, new ManualInputSource(1080, 1920)));
        var canvas = Ui.CreateCanvas(engine.Scenes.ActiveScene, "Canvas");
        var grid = Ui.CreateStretched(canvas.SceneObject, "Grid");
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(160, 70);
        layout.Spacing = new Vector2(8, 8);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 6;
        for (var i = 0; i < Buttons; i++)
        {
            addButton(grid.SceneObject);
        }

        for (var i = 0; i < 5; i++)
        {
            engine.Step(1f / 60f, renderer);
        }

        return engine;
    }
}
