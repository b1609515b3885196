using System.Numerics;
using Quorin.Platform.Cloud;
using Quorin.Platform.Input;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.XR;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>
/// The guided tutorial on the first game view of a fresh install, through the real scenes and the local cloud: each
/// step is done as a user does it, through the hole in the backdrop over the control it asks for.
/// </summary>
public sealed class TutorialTests : IDisposable
{
    private static readonly Vector2 OpenFloor = new(300, 1100);

    private readonly CatalogueWindowWorld world;

    public TutorialTests()
    {
        world = new CatalogueWindowWorld(Catalogue(), firstUse: true);
        world.Startup.Shelf.PublishBundles(Catalogue());
    }

    public void Dispose() => world.Dispose();

    private AppWorld World => world.World;

    private static UIManager Ui => UIManager.instance!;

    private TutorialController Tutorial => Ui.tutorialCanvas!.GetComponent<TutorialController>()!;

    private ManualInputSource Input => World.Input;

    private MemoryAnalytics Analytics => (MemoryAnalytics)World.Engine.Services.Get<IAnalytics>();

    private IEnumerable<IReadOnlyDictionary<string, object>> TutorialEvents => Analytics.Named(TutorialController.AnalyticsEventName).Select(e => e.Parameters);

    private SceneObject Placed => world.Models.curARModelGO!;

    private ScriptedDevicePose Phone => (ScriptedDevicePose)World.Engine.Services.Get<XrSystem>().Device;

    [Fact]
    public void The_whole_tutorial_done_step_by_step_pays_its_coins_once_and_never_opens_by_itself_again()
    {
        Assert.Equal(1, World.Preferences.GetInt(UIManager.TutorialViewedKey));
        var coins = CoinsManager.instance!.coinsCollected;

        AtStep("OpenModelWindow", Ui.modelWindowBtn!.SceneObject);
        TapThrough(Ui.modelWindowBtn.SceneObject);
        AtStep("OpenCategories", world.Window.catgSliderBtnGO!);
        TapThrough(world.Window.catgSliderBtnGO!);
        var dinosaurs = world.Window.catgContent!.Children.First(c => c.GetComponent<CatgBtnInfo>()!.catgName!.Text == "Dinosaurs");
        AtStep("SelectDinosaurs", dinosaurs);
        TapThrough(dinosaurs);
        world.SettleGrid();
        AtStep("SelectModel", world.GridButtons()[0].SceneObject);
        TapThrough(world.GridButtons()[0].SceneObject);
        Assert.True(world.Description.IsShown);
        World.Frame();
        Assert.Equal([RectTransform.Of(world.Description.actionBtn!.SceneObject)], Backdrop("SelectModel").Holes);
        TapThrough(world.Description.actionBtn.SceneObject);
        world.UntilDownloadEnds();
        World.Frame();
        TapThrough(world.Description.actionBtn.SceneObject);

        AtStep("FindFloor");
        Phone.LookAt(new Vector3(-1.2f, 0, 0), new Vector3(-1.4f, SimulatedRoom.FloorHeight, 1.4f));
        AtStep("PlaceModel");
        TapAt(OpenFloor);
        World.Until(() => ARStateManager.instance!.IsInARModelInteractionState(), "the dinosaur was not placed");
        AtStep("DragModel");
        Drag(OnModel(), OnModel() + new Vector2(-40, 0));
        AtStep("WalkModel");
        World.Frames(20);
        TapAt(OpenFloorBesideModel());
        AtStep("ScaleModel");
        Input.MoveTo(OpenFloorBesideModel());
        Input.Scroll(4);
        World.Frame();
        AtStep("RotateModel");
        TwoFingers(alongside: false);
        AtStep("RaiseModel");
        TwoFingers(alongside: true);
        AtStep("PlayAnimation", World.Scene.Find("MainCanvas/AnimationBar")!);
        World.Until(() => AnimationButtonsController.instance!.animBtns.Any(b => b.ActiveInHierarchy), "no animation buttons");
        TapThrough(AnimationButtonsController.instance!.animBtns.First(b => b.ActiveInHierarchy));
        AtStep("ChangeSpeed", Ui.motionBtnGO!);
        TapThrough(Ui.motionBtnGO!);
        AtStep("StopLooking", Ui.lookBtnGO!);
        World.Until(() => InteractionManager.instance!.lookIfInIdle, "the dinosaur never looked at the camera");
        TapThrough(Ui.lookBtnGO!);
        var threeD = AR3DManager.instance!.threeDViewerText!.SceneObject.Parent!;
        AtStep("SwitchTo3D", threeD);
        TapThrough(threeD);
        AtStep("Completed");
        Assert.Empty(TutorialEvents);

        World.Tap(RectTransform.Of(Tutorial.tutorialSteps[^1].Find("RewardButton")!));
        Assert.False(Ui.tutorialCanvas!.ActiveSelf);
        Assert.True(CoinsManager.instance!.coinsGifted!.ActiveInHierarchy);
        World.Until(() => CoinsManager.instance.coinsCollected == coins + 100, "the tutorial's coins were not paid");
        Assert.Equal(1, World.Preferences.GetInt(TutorialController.GiftedTutorialCompletedCoinsKey));
        Assert.Equal(coins + 100, DataManager.instance!.GetCoinsColleced());
        Assert.Empty(TutorialEvents);
        Assert.True(Tutorial.aRMenuExpander!.Enabled);
        Assert.True(AR3DManager.instance.viewerToggleUI!.ActiveSelf);

        world.Restart();
        Assert.False(Ui.tutorialCanvas!.ActiveSelf);
        Assert.True(Ui.selectModelTextGO!.ActiveSelf);
        Assert.Equal(coins + 100, CoinsManager.instance!.coinsCollected);
    }

    [Fact]
    public void The_backdrop_lets_through_only_the_control_the_step_asks_for()
    {
        AtStep("OpenModelWindow", Ui.modelWindowBtn!.SceneObject);

        World.Tap(RectTransform.Of(Ui.nextModelBtn!.SceneObject));
        World.Tap(RectTransform.Of(Ui.settingsBtnGO!));

        Assert.False(Ui.settingsGO!.ActiveSelf);
        Assert.False(world.Window.IsShown);
        Assert.True(Tutorial.Step(0)!.ActiveSelf);
    }

    [Fact]
    public void Closing_sends_the_step_it_was_closed_at_and_the_tutorial_button_starts_it_again_from_the_first_step()
    {
        AtStep("OpenModelWindow", Ui.modelWindowBtn!.SceneObject);
        TapThrough(Ui.modelWindowBtn.SceneObject);
        AtStep("OpenCategories", world.Window.catgSliderBtnGO!);

        World.Tap(RectTransform.Of(Tutorial.Step(1)!.Find("Card/CloseButton")!));

        Assert.False(Ui.tutorialCanvas!.ActiveSelf);
        Assert.Equal("OpenCategories", Assert.Single(TutorialEvents)[TutorialController.ClosedAtStepParameter]);
        Assert.True(Tutorial.aRMenuExpander!.Enabled);

        world.Window.closeBtnGO!.GetComponent<Button>()!.OnClick.Invoke();
        World.Frame();
        TapThrough(Ui.tutorial!.SceneObject);
        AtStep("OpenModelWindow", Ui.modelWindowBtn.SceneObject);
        Assert.False(Tutorial.aRMenuExpander.Enabled);
        Assert.Equal(0, world.Models.curTypeIndex);
        Assert.Equal(0, world.Models.curCatgIndex);
    }

    [Fact]
    public void A_second_completion_pays_nothing_and_shows_the_collected_note_and_quitting_midway_sends_the_step()
    {
        World.Preferences.SetInt(TutorialController.GiftedTutorialCompletedCoinsKey, 1);
        var coins = CoinsManager.instance!.coinsCollected;
        var last = Tutorial.tutorialSteps[^1];

        World.Engine.RunOnMainThread(Tutorial.CompleteTutorial);
        World.Frames(120);

        Assert.Equal(coins, CoinsManager.instance.coinsCollected);
        Assert.False(CoinsManager.instance.coinsGifted!.ActiveInHierarchy);
        Assert.True(last.Children[0].ActiveSelf);
        Assert.True(last.Children[1].ActiveSelf);
        Assert.Equal(TutorialBuilder.CollectedNoteText, last.Children[0].GetComponent<Label>()!.Text);

        TapThrough(Ui.tutorial!.SceneObject);
        AtStep("OpenModelWindow", Ui.modelWindowBtn!.SceneObject);
        World.Engine.Shutdown();

        var quit = Assert.Single(TutorialEvents, e => e.ContainsKey(TutorialController.ClosedAppAtStepParameter));
        Assert.Equal("OpenModelWindow", quit[TutorialController.ClosedAppAtStepParameter]);
    }

    /// <summary>Steps frames until the named step is the one shown, its backdrop open over exactly the given controls.</summary>
    private void AtStep(string name, params SceneObject[] holes)
    {
        World.Until(() => Tutorial.Step(Tutorial.curIndex)?.Name == name && Tutorial.tutorialSteps.Count(s => s.ActiveSelf) == 1 && Tutorial.Step(Tutorial.curIndex)!.ActiveSelf,
            $"the tutorial did not reach '{name}' (at '{Tutorial.Step(Tutorial.curIndex)?.Name}')");
        World.Frame();
        if (holes.Length > 0)
        {
            Assert.Equal(holes.Select(RectTransform.Of), Backdrop(name).Holes);
        }
    }

    private InverseMask Backdrop(string step) => Tutorial.tutorialSteps.Single(s => s.Name == step).GetComponent<InverseMask>()!;

    /// <summary>Taps the control where it shows through the backdrop: the tap must land on it, not on the backdrop.</summary>
    private void TapThrough(SceneObject control)
    {
        World.Engine.Services.Get<UiSystem>().ForceLayout();
        Assert.False(Ui.tutorialCanvas!.ActiveSelf && Tutorial.Step(Tutorial.curIndex)?.GetComponent<InverseMask>() is { } mask
            && mask.IsRaycastHit(RectTransform.Of(control).ScreenRect.Center), $"the backdrop covers {control.Name}");
        World.Tap(RectTransform.Of(control));
    }

    private Vector2 OnModel()
    {
        var point = AR3DManager.instance!.aRController!.mainCamera!.WorldToScreenPoint(Placed.Transform.Position + new Vector3(0, 0.15f, 0));
        return new Vector2(point.X, point.Y);
    }

    /// <summary>A point of the screen over bare floor: no control and no part of the model in the way.</summary>
    private Vector2 OpenFloorBesideModel()
    {
        var camera = AR3DManager.instance!.aRController!.mainCamera!;
        var physics = World.Engine.Services.Get<Quorin.Platform.Physics.PhysicsWorld>();
        var events = World.Engine.Services.Get<UiSystem>();
        for (var y = 1700; y > 300; y -= 50)
        {
            for (var x = 100; x < 800; x += 50)
            {
                var point = new Vector2(x, y);
                // Touches count from the bottom of the screen.
                var ray = TouchRay.Through(camera, new Vector2(x, Input.ScreenSize.Y - y));
                if (!events.IsOverUi(point) && !physics.Raycast(ray, out _, 100, InteractionManager.instance!.targetGOLayerMask) && physics.Raycast(ray, out _, 100, InteractionManager.instance.planeLayerMask))
                {
                    return point;
                }
            }
        }

        throw new InvalidOperationException("no open floor on the screen");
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
        World.Frames(20);
    }

    /// <summary>The second finger follows the key: alongside the first to raise, mirrored to turn.</summary>
    private void TwoFingers(bool alongside)
    {
        Input.MoveTo(new Vector2(300, 1300));
        Input.PressKey(Key.LeftControl);
        if (alongside)
        {
            Input.PressKey(Key.LeftAlt);
        }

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
        World.Frames(30);
    }

    /// <summary>A first type whose second category is the dinosaurs.</summary>
    private static ARModelTypeJsonList Catalogue(double time = 20240101000000)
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
