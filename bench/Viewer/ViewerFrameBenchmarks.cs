/*
 * Measures window frames of an empty engine and of the whole app with one placed model, in AR or
 * in 3D. The three benchmarks run the same Frame method, so the difference lies in what their
 * setups leave in the engine field. SetupViewer drives the app through its own states: support
 * check, game view, model choice, placement by a scripted press, then interaction. Each stage
 * relies on the one before, and Until runs frames between them until the app has caught up.
 * Cleanup serves all three setups.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Bundles;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;
using Quorin.Platform.XR;
using Quorin.Seed;

namespace Quorin.Bench.Viewer;

/// <summary>
/// One window frame of the app's main scene at 540 x 960 with a walking stand-in model placed and the main view's
/// UI over it: in AR (the simulated room through the camera, the floor plane, the shadow) and in the 3D viewer,
/// against a frame of the same window with nothing in it. Needs a display: run under xvfb-run -a.
/// Goal: both above 60 frames per second.
/// </summary>
[OperationsPerSecond]
public class ViewerFrameBenchmarks
{
    private const int Width = 540;
    private const int Height = 960;
    /// <summary>
    /// Names the skin in the generated bundle, the asset loaded from it and the catalogue entry's
    /// id; Choose needs the same value in all three places.
    /// </summary>
    private const string SkinId = "fox_0";

    private readonly ManualInputSource input = new(Width, Height);
    private RaylibWindowHost host = null!;
    private RaylibSceneRenderer scene = null!;
    private Quorin.Platform.Engine engine = null!;
    private QuorinApp? app;
    /// <summary>
    /// Stays empty for the empty-window benchmark, which creates no folder; Cleanup tests the
    /// length before deleting.
    /// </summary>
    private string folder = "";

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void SetupEmpty()
    {
        Open();
        // This engine gets no app and no scene renderer, so its frame shows the cost of the window
        // and an empty step.
        engine = new Quorin.Platform.Engine(new Logger());
    }

    [GlobalSetup(Target = nameof(ARFrame))]
    public void SetupAR() => SetupViewer(threeD: false);

    [GlobalSetup(Target = nameof(ThreeDFrame))]
    public void SetupThreeD() => SetupViewer(threeD: true);

    [GlobalCleanup]
    public void Cleanup()
    {
        // Disposal runs opposite to creation: the app was given the scene renderer and the window,
        // so it goes before them, and its folder is deleted last.
        app?.Dispose();
        scene.Dispose();
        host.Dispose();
        if (folder.Length > 0)
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Benchmark(Baseline = true, Description = "frame of the empty window at 540 x 960")]
    public void EmptyFrame() => Frame();

    [Benchmark(Description = "frame in AR, one placed walking model and the UI, at 540 x 960")]
    public void ARFrame() => Frame();

    [Benchmark(Description = "frame in the 3D viewer, one placed walking model and the UI, at 540 x 960")]
    public void ThreeDFrame() => Frame();

    private void Frame()
    {
        host.BeginFrame();
        engine.Step(1f / 60f, host.Renderer);
        host.EndFrame();
    }

    private void Open()
    {
        host = RaylibWindowHost.Open("viewer frame benchmark", Width, Height, out var failure)
               ?? throw new InvalidOperationException($"{failure} This benchmark draws in a window.");
        host.SetTargetFrameRate(0);
        scene = new RaylibSceneRenderer(new Logger());
    }

    private void SetupViewer(bool threeD)
    {
        Open();
        var log = new Logger();
        folder = Directory.CreateTempSubdirectory("quorin-bench-viewer-").FullName;
        // Only the window and the scene renderer are real; the other devices stay headless, and
        // the input object is kept in a field so that the setup can script the pointer.
        var devices = HeadlessDevices.Create(Width, Height, log, input) with { Window = host, SceneRenderer = scene };
        app = QuorinApp.Compose(new AppSetup
        {
            Devices = devices,
            DataFolder = new DataFolder(folder),
            Log = log,
            Settings = BuildSettings.LoadShipped(),
            Info = new AppInfo("1.0", "Linux", "benchmark", IsDebugBuild: true),
            Backend = BackendReadiness.Ready(new Uri("http://127.0.0.1:9/"), null),
            Network = new SwitchableReachability(false),
            Http = new FakeHttpTransport(),
            Analytics = new MemoryAnalytics(),
            PicturesFolder = Path.Combine(folder, "Pictures"),
            VideoEncoder = new RecordingVideoEncoder(),
        });
        engine = app.Engine;
        // The UI display takes the window's size before the main scene is loaded, so the layout
        // and the scripted pointer position share one 540 x 960 space.
        var display = engine.Services.Get<UiSystem>().Display;
        (display.Width, display.Height) = (Width, Height);
        app.LoadScene(app.FindScene(QuorinApp.MainSceneName)!);
        // The instance is read without a null check on the next line, so frames run until the
        // loaded scene has provided it.
        Until(() => SupportedSystemsManager.instance != null);
        SupportedSystemsManager.instance!.CheckForSupportedSystems();
        Until(() => SupportedSystemsManager.instance.initialized);

        // The tutorial is marked as viewed before the game view is shown.
        app.Preferences.SetInt(UIManager.TutorialViewedKey, 1);
        // The cast holds only while the headless devices supply a scripted pose; any other device
        // type throws here.
        var phone = (ScriptedDevicePose)engine.Services.Get<XrSystem>().Device;
        // The phone looks down at a point on the simulated room's floor, 1.4 ahead in Z, to give
        // the placement press a floor to meet.
        phone.LookAt(new Vector3(-1.2f, 0, 0), new Vector3(-1.4f, SimulatedRoom.FloorHeight, 1.4f));
        UIManager.instance!.ShowGameView();
        // The model must be chosen before the switch to placement, which works on the current
        // selection.
        Choose();
        ARStateManager.instance!.SwitchToARModelPlacement();
        Until(() => ARStateManager.instance.IsInState(ARStateManager.instance.aRModelPlacement));
        input.MoveTo(150, 560);
        input.Press();
        // A frame runs between press and release so that the engine sees the pointer down in one
        // step and up in a later one.
        Frame();
        input.Release();
        Until(ARStateManager.instance.IsInARModelInteractionState);

        // The animator and the placed object are read only now, once the interaction state has
        // been reached.
        var animator = ARModelManager.instance!.curARModelAnimator!;
        animator.ApplyRootMotion = false;
        animator.SetTrigger("Animation_1");
        phone.LookAt(new Vector3(0.2f, -0.3f, -0.2f), ARModelManager.instance.curARModelGO!.Transform.Position + new Vector3(0, 0.3f, 0));
        if (threeD)
        {
            // The 3D viewer is entered from a finished AR placement, so both benchmarks share the
            // same route and the same model.
            AR3DManager.instance!.SwitchTo3D();
        }

        // Sixty frames at 1/60 s let one simulated second pass after the last change, outside the
        // measurement.
        for (var i = 0; i < 60; i++)
        {
            Frame();
        }
    }

    /// <summary>Makes the stand-in fox the chosen model, as the model menu does once its bundle is loaded.</summary>
    private void Choose()
    {
        // Single throws unless exactly one bundle comes back for the one model.
        var bytes = StandInBundleGenerator.Generate([new StandInModel("Red Fox", "Wild Animals", "Realistic", [new StandInSkin(SkinId, "Red")], ["Idle", "Walk"], [])]).Single().Bytes;
        var data = engine.Services.Get<AssetBundles>().LoadFromMemory(bytes)!.LoadAsset<ARModelDataSO1>(SkinId)!;
        var models = ARModelManager.instance!;
        models.curModelData = new LoadedModels.ARModelJsonSOData { jsonData = new ARModelJSON { n = "Red Fox", sN = "Red", id = SkinId }, soData = data };
        models.selectedARModelGO = data.arModelPrefab;
    }

    private void Until(Func<bool> condition)
    {
        // The condition is tested before each frame, so one that already holds costs none. The
        // limit of 2000 frames is about 33 simulated seconds.
        for (var i = 0; i < 2000 && !condition(); i++)
        {
            Frame();
        }

        // Tested again because the last frame may have met the condition; it can therefore run
        // twice in a row and must have no side effects.
        if (!condition())
        {
            throw new InvalidOperationException("The viewer did not reach the state the benchmark measures.");
        }
    }
}
