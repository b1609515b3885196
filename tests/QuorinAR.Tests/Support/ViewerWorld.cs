using System.Numerics;
using Quorin.Platform.Bundles;
using Quorin.Platform.Cloud;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.XR;
using Quorin.Seed;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The real main scene with the simulated AR framework behaving as the scenario says, the phone held by the test,
/// and a stand-in model to choose, as the model menu chooses it once its bundle is loaded.
/// </summary>
public sealed class ViewerWorld : IDisposable
{
    public const string SkinId = "fox_0";

    /// <summary>A point of the screen with no control over it.</summary>
    public static readonly Vector2 OpenFloor = new(300, 1100);

    private static readonly Lazy<byte[]> FoxBundle = new(() => StandInBundleGenerator.Generate(
        [new StandInModel("Red Fox", "Wild Animals", "Realistic", [new StandInSkin(SkinId, "Red")], ["Idle", "Walk"], [])]).Single().Bytes);

    public ViewerWorld(ARScenario scenario = ARScenario.Normal)
    {
        Cipher.Reset();
        World = new AppWorld(analytics: Analytics, standIns: new StandInSettings { AR = scenario });
        World.LoadMainScene();
        World.Frame();
        SupportedSystemsManager.instance!.CheckForSupportedSystems();
        World.Until(() => SupportedSystemsManager.instance!.initialized, "the AR check did not answer");
    }

    public AppWorld World { get; }

    public MemoryAnalytics Analytics { get; } = new();

    /// <summary>The simulated phone, where the test holds it.</summary>
    public ScriptedDevicePose Phone => (ScriptedDevicePose)World.Engine.Services.Get<XrSystem>().Device;

    public GameStateManager Modes => GameStateManager.instance!;

    public ARStateManager AR => ARStateManager.instance!;

    public ThreeDStateManager ThreeD => ThreeDStateManager.instance!;

    public AR3DManager Hub => AR3DManager.instance!;

    public ARController Controller => Hub.aRController!;

    public ThreeDController Viewer => Hub.threeDController!;

    public ARModelManager Models => ARModelManager.instance!;

    public FocusCircle Reticle => Modes.focusCircle!;

    public UIManager Ui => UIManager.instance!;

    public string SubState => Modes.curSubStateName;

    /// <summary>The start button's way into the game view, which enters the viewer, for a user who has seen the tutorial.</summary>
    public void EnterViewer()
    {
        World.Preferences.SetInt(UIManager.TutorialViewedKey, 1);
        World.Engine.RunOnMainThread(Ui.ShowGameView);
        World.Frame();
    }

    /// <summary>Loads the stand-in fox's bundle and makes its skin the chosen model.</summary>
    public void Choose()
    {
        var bundles = World.Engine.Services.Get<AssetBundles>();
        var bundle = bundles.Find(SkinId) ?? bundles.LoadFromMemory(FoxBundle.Value)!;
        var data = bundle.LoadAsset<ARModelDataSO1>(SkinId)!;
        Models.curModelData = new LoadedModels.ARModelJsonSOData
        {
            jsonData = new ARModelJSON { t = "Realistic", c = "Wild Animals", n = "Red Fox", sN = "Red", id = SkinId },
            soData = data,
        };
        Models.selectedARModelGO = data.arModelPrefab;
    }

    /// <summary>Chooses the fox and asks for its placement, as the model menu does after a choice.</summary>
    public void ChooseAndPlaceMode()
    {
        Choose();
        World.Engine.RunOnMainThread(() =>
        {
            if (Modes.IsInARState())
            {
                AR.SwitchToARModelPlacement();
            }
            else
            {
                ThreeD.SwitchToThreeDModelPlacement();
            }
        });
        World.Frame();
    }

    /// <summary>Holds the phone over an open stretch of floor, away from the table.</summary>
    public void LookAtOpenFloor() => Phone.LookAt(new Vector3(-1.2f, 0, 0), new Vector3(-1.4f, SimulatedRoom.FloorHeight, 1.4f));

    public void UntilFloorFound() => World.Until(() => Controller.infinitePlane!.ActiveSelf && Controller.infinitePlane.Transform.Position.Y <= SimulatedRoom.FloorHeight + 0.01f, "the floor was not found");

    /// <summary>A finger tap where no control is, frames stepped until the placement (if any) has ended.</summary>
    public void TapFloor()
    {
        World.Input.MoveTo(OpenFloor);
        World.Frame();
        World.Input.Press();
        World.Frame();
        World.Input.Release();
        World.Frames(4);
    }

    public FingerGesture TapAt(Vector2 point, bool overUi = false) => new(0, point, Vector2.Zero, point, overUi, 0.1f);

    /// <summary>Where a point of the room shows on the screen, in the input's pixels (from the top left).</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var point = Controller.mainCamera!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>The point of the floor under a point of the screen.</summary>
    public Vector3 FloorUnder(Vector2 screen)
    {
        var ray = Controller.mainCamera!.ScreenPointToRay(screen);
        var floor = Controller.infinitePlane!.Transform.Position.Y;
        return ray.Origin + ray.Direction * ((floor - ray.Origin.Y) / ray.Direction.Y);
    }

    /// <summary>Presses at a point, moves to another in a number of frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        World.Input.MoveTo(from);
        World.Frame();
        World.Input.Press();
        World.Frame();
        for (var i = 1; i <= steps; i++)
        {
            World.Input.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            World.Frame();
        }

        World.Input.Release();
        World.Frame();
    }

    /// <summary>Places the fox on open floor in AR, its data first changed as given, and waits until the user may work with it.</summary>
    public Quorin.Platform.Scenes.SceneObject PlaceFox(Action<ARModelDataSO1>? withData = null)
    {
        EnterViewer();
        LookAtOpenFloor();
        ChooseAndPlaceMode();
        withData?.Invoke(Models.curModelData!.soData!);
        UntilFloorFound();
        World.Frame();
        TapFloor();
        Until(() => AR.IsInARModelInteractionState(), "the fox was not placed");
        return Models.curARModelGO!;
    }

    public void Until(Func<bool> condition, string what) => World.Until(condition, what);

    public void Dispose() => World.Dispose();
}
