using System.Numerics;
using Quorin.Platform.Cloud;
using Quorin.Platform.Input;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.XR;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The first game view of a fresh install over a local cloud whose first type has a dinosaur, with the tutorial
/// done as a user does it: each step through the hole in its backdrop over the control it asks for.
/// </summary>
public sealed class TutorialWorld : IDisposable
{
    private static readonly Vector2 OpenFloor = new(300, 1100);

    public TutorialWorld()
    {
        Catalogue = new CatalogueWindowWorld(Dinosaurs(), firstUse: true);
        Catalogue.Startup.Shelf.PublishBundles(Dinosaurs());
        // Held up at the ceiling, the phone finds no floor before the step that asks for it.
        LookAtCeiling();
    }

    public CatalogueWindowWorld Catalogue { get; }

    public AppWorld World => Catalogue.World;

    public static UIManager Ui => UIManager.instance!;

    public TutorialController Tutorial => Ui.tutorialCanvas!.GetComponent<TutorialController>()!;

    public IEnumerable<IReadOnlyDictionary<string, object>> TutorialEvents =>
        ((MemoryAnalytics)World.Engine.Services.Get<IAnalytics>()).Named(TutorialController.AnalyticsEventName).Select(e => e.Parameters);

    private ManualInputSource Input => World.Input;

    private ScriptedDevicePose Phone => (ScriptedDevicePose)World.Engine.Services.Get<XrSystem>().Device;

    private SceneObject Placed => Catalogue.Models.curARModelGO!;

    private SceneObject MenuSwipeArea => Tutorial.aRMenuExpander!.swipeArea!.SceneObject;

    private SceneObject ThreeDButton => AR3DManager.instance!.threeDViewerText!.SceneObject.Parent!;

    /// <summary>Every step but the closing one in order: the controls its backdrop opens over, and what the user does.</summary>
    public (string Name, Func<SceneObject[]> Holes, Action Do)[] Walkthrough() =>
    [
        ("OpenModelWindow", () => [Ui.modelWindowBtn!.SceneObject], () => TapThrough(Ui.modelWindowBtn!.SceneObject)),
        ("OpenCategories", () => [Catalogue.Window.catgSliderBtnGO!], () => TapThrough(Catalogue.Window.catgSliderBtnGO!)),
        ("SelectDinosaurs", () => [CategoryButton("Dinosaurs")], () =>
        {
            TapThrough(CategoryButton("Dinosaurs"));
            Catalogue.SettleGrid();
        }),
        ("SelectModel", () => [Catalogue.GridButtons()[0].SceneObject], DownloadAndPlace),
        ("FindFloor", () => [], LookAtFloor),
        ("PlaceModel", () => [], PlaceOnFloor),
        ("DragModel", () => [], () => Drag(OnModel(), OnModel() + new Vector2(-40, 0))),
        ("WalkModel", () => [], () =>
        {
            TapAt(OpenFloorBesideModel());
            World.Until(() => InteractionManager.instance!.isMoving, "the dinosaur did not walk");
            // The user watches the walk to its end; its last transition would otherwise count for the animation step.
            World.Until(() => !InteractionManager.instance!.isMoving && !Catalogue.Models.curARModelAnimator!.IsInTransition(0), "the dinosaur did not stop walking");
        }),
        ("ScaleModel", () => [], () =>
        {
            Input.MoveTo(OpenFloorBesideModel());
            Input.Scroll(4);
            World.Frame();
        }),
        ("RotateModel", () => [], () =>
        {
            Input.PressKey(Key.LeftShift);
            Input.Scroll(2);
            World.Frame();
            Input.ReleaseKey(Key.LeftShift);
        }),
        ("RaiseModel", () => [], RaiseWithTwoFingers),
        ("ResetSession", () => [Ui.resetARBtnGO!], () =>
        {
            TapThrough(Ui.resetARBtnGO!);
            // The phone still looks at the floor: once found again, the dinosaur is placed anew.
            UntilOnlyShown("PlaceModel");
            PlaceOnFloor();
        }),
        ("PlayAnimation", () => [World.Scene.Find("MainCanvas/AnimationBar")!, Ui.resetARBtnGO!], () =>
        {
            World.Until(() => AnimationButtonsController.instance!.animBtns.Any(b => b.ActiveInHierarchy), "no animation buttons");
            TapThrough(AnimationButtonsController.instance!.animBtns.First(b => b.ActiveInHierarchy && b.GetComponentInChildren<Label>()!.Text != "Idle"));
        }),
        ("ChangeSpeed", () => [Ui.motionBtnGO!, Ui.resetARBtnGO!], () => TapThrough(Ui.motionBtnGO!)),
        ("StopLooking", () => [Ui.lookBtnGO!, Ui.resetARBtnGO!], () =>
        {
            World.Until(() => InteractionManager.instance!.lookIfInIdle, "the dinosaur never looked at the camera");
            TapThrough(Ui.lookBtnGO!);
        }),
        ("ExpandMenu", () => [MenuSwipeArea], () =>
        {
            var start = RectTransform.Of(MenuSwipeArea).ScreenRect.Center;
            Input.MoveTo(start);
            World.Frame();
            Input.Press();
            World.Frame();
            Input.MoveTo(start + new Vector2(0, 40));
            World.Frame();
            Input.Release();
            World.Frame();
        }),
        ("SwitchTo3D", () => [ThreeDButton], () => TapThrough(ThreeDButton)),
    ];

    /// <summary>Steps frames until the named step is the one shown, its backdrop open over exactly the given controls.</summary>
    public void AtStep(string name, params SceneObject[] holes)
    {
        World.Until(() => Tutorial.Step(Tutorial.curIndex) is { ActiveSelf: true } step && step.Name == name && Tutorial.tutorialSteps.Count(s => s.ActiveSelf) == 1,
            $"the tutorial did not reach '{name}' (at '{Tutorial.Step(Tutorial.curIndex)?.Name}')");
        World.Frame();
        Assert.Equal(holes.Select(RectTransform.Of), Backdrop(name)?.Holes ?? []);
    }

    /// <summary>Steps frames until the named step is the only one shown, whichever step the tutorial goes on with after it.</summary>
    public void UntilOnlyShown(string name) =>
        World.Until(() => Tutorial.tutorialSteps.Where(s => s.ActiveSelf).Select(s => s.Name).SequenceEqual([name]), $"the tutorial did not show '{name}' alone");

    public InverseMask? Backdrop(string step) => Tutorial.tutorialSteps.Single(s => s.Name == step).GetComponent<InverseMask>();

    /// <summary>Taps the control where it shows through the backdrop: the tap must land on it, not on the backdrop.</summary>
    public void TapThrough(SceneObject control)
    {
        World.Engine.Services.Get<UiSystem>().ForceLayout();
        Assert.False(Ui.tutorialCanvas!.ActiveSelf && Tutorial.Step(Tutorial.curIndex)?.GetComponent<InverseMask>() is { } mask
            && mask.IsRaycastHit(RectTransform.Of(control).ScreenRect.Center), $"the backdrop covers {control.Name}");
        World.Tap(RectTransform.Of(control));
    }

    public void TapReward() => World.Tap(RectTransform.Of(Tutorial.tutorialSteps[^1].Find("RewardButton")!));

    public void Dispose() => Catalogue.Dispose();

    /// <summary>The dinosaur's description opens; its download and its place button show through the backdrop.</summary>
    private void DownloadAndPlace()
    {
        TapThrough(Catalogue.GridButtons()[0].SceneObject);
        Assert.True(Catalogue.Description.IsShown);
        World.Frame();
        var action = Catalogue.Description.actionBtn!.SceneObject;
        Assert.Equal([RectTransform.Of(action)], Backdrop("SelectModel")!.Holes);
        TapThrough(action);
        Catalogue.UntilDownloadEnds();
        World.Frame();
        TapThrough(action);
    }

    private SceneObject CategoryButton(string name) =>
        Catalogue.Window.catgContent!.Children.First(c => !c.IsDestroyed && c.GetComponent<CatgBtnInfo>()!.catgName!.Text == name);

    private Vector2 OnModel()
    {
        var point = AR3DManager.instance!.aRController!.mainCamera!.WorldToScreenPoint(Placed.Transform.Position + new Vector3(0, 0.15f, 0));
        return new Vector2(point.X, point.Y);
    }

    /// <summary>A point of the screen over bare floor: no control and no part of the model in the way.</summary>
    private Vector2 OpenFloorBesideModel()
    {
        var camera = AR3DManager.instance!.aRController!.mainCamera!;
        var physics = World.Engine.Services.Get<PhysicsWorld>();
        var events = World.Engine.Services.Get<UiSystem>();
        var gestures = InteractionManager.instance!;
        for (var y = 1700; y > 300; y -= 50)
        {
            for (var x = 100; x < 800; x += 50)
            {
                // Touches count from the bottom of the screen.
                var ray = TouchRay.Through(camera, new Vector2(x, Input.ScreenSize.Y - y));
                if (!events.IsOverUi(new Vector2(x, y)) && !physics.Raycast(ray, out _, 100, gestures.targetGOLayerMask) && physics.Raycast(ray, out _, 100, gestures.planeLayerMask))
                {
                    return new Vector2(x, y);
                }
            }
        }

        throw new InvalidOperationException("no open floor on the screen");
    }

    public void LookAtCeiling() => Phone.LookAt(Vector3.Zero, new Vector3(0, 3, 0.5f));

    public void LookAtFloor() => Phone.LookAt(new Vector3(-1.2f, 0, 0), new Vector3(-1.4f, SimulatedRoom.FloorHeight, 1.4f));

    public void PlaceOnFloor()
    {
        TapAt(OpenFloor);
        World.Until(() => ARStateManager.instance!.IsInARModelInteractionState(), "the dinosaur was not placed");
    }

    private void TapAt(Vector2 point)
    {
        Input.MoveTo(point);
        World.Frame();
        Input.Press();
        World.Frame();
        Input.Release();
        World.Frames(4);
    }

    /// <summary>Drags and waits until the drag's flag has gone, so that a tap after it counts as a tap.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Input.MoveTo(from);
        World.Frame();
        Input.Press();
        World.Frame();
        for (var i = 1; i <= 10; i++)
        {
            Input.MoveTo(Vector2.Lerp(from, to, i / 10f));
            World.Frame();
        }

        Input.Release();
        World.Until(() => !InteractionManager.instance!.positionIsBeingModified, "the drag did not end");
    }

    /// <summary>Two fingers moved up together, the second one held alongside the first by the keys.</summary>
    private void RaiseWithTwoFingers()
    {
        Input.MoveTo(new Vector2(300, 1300));
        Input.PressKey(Key.LeftControl);
        Input.PressKey(Key.LeftAlt);

        World.Frame();
        Input.Press();
        World.Frame();
        for (var i = 1; i <= 5; i++)
        {
            Input.MoveTo(new Vector2(300, 1300 - i * 12));
            World.Frame();
        }

        Input.Release();
        Input.ReleaseKey(Key.LeftAlt);
        Input.ReleaseKey(Key.LeftControl);
        World.Until(() => !InteractionManager.instance!.rotationOrScaleIsBeingModified, "the two-finger gesture did not end");
    }

    /// <summary>A first type whose second category is the dinosaurs.</summary>
    private static ARModelTypeJsonList Dinosaurs(double time = 20240101000000)
    {
        static ARModelCtgJson Category(string name, string model, string id, double time) => new()
        {
            c = name,
            zIUT = time,
            f = [new Filters { l = "Group", k = ["All"] }],
            m = [new ARModelJSON { fK = ["All"], n = model, sN = model, id = id, iUT = time, mUT = time }],
        };

        return new ARModelTypeJsonList
        {
            mAV = 1.0f,
            downloadAssetsFromS3 = true,
            types = [new ARModelTypesJson { t = "Realistic", c = [Category("Wild", "Deer", "deer_0", time), Category("Dinosaurs", "T-Rex", "trex_0", time)] }],
        };
    }
}
