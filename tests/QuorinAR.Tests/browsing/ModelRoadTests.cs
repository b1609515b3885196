/*
 * Follows a model from the catalogue to a placed object and checks the windows, the menu, the
 * animation bar, the sounds and the analytics on the way. The constructor publishes both
 * descriptions and bundles, so downloads run against the local cloud. Most steps take several
 * frames, so the helpers tap and then wait for a state or a few frames. The order matters: a skin
 * has to be downloaded before it can be loaded, and loaded before a tap on the floor can place it.
 */
using System.Numerics;
using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.XR;
using QuorinAR.Tests.Support;
using static ARModelDataSO1;

namespace QuorinAR.Tests.browsing;

/// <summary>
/// One model's road through the real scenes and the local cloud: the catalogue window, the description window,
/// the download, the model menu, the floor and the placed model, then a skin switch from the menu.
/// </summary>
public sealed class ModelRoadTests : IDisposable
{
    /// <summary>
    /// A screen point that has to stay clear of windows and menus, or the tap would hit the
    /// interface instead of the floor.
    /// </summary>
    private static readonly Vector2 OpenFloor = new(300, 1100);

    private readonly CatalogueWindowWorld world;

    public ModelRoadTests()
    {
        world = new CatalogueWindowWorld(ModelRoad.Catalogue(), descriptions: ModelRoad.Descriptions());
        world.Startup.Shelf.PublishBundles(ModelRoad.Catalogue());
    }

    public void Dispose() => world.Dispose();

    private ModelDescWindowController Description => world.Description;

    private ModelButtonsController Menu => world.Menu;

    /// <summary>
    /// The engine's device is a scripted one here, so tests can aim it by hand.
    /// </summary>
    private ScriptedDevicePose Phone => (ScriptedDevicePose)world.World.Engine.Services.Get<XrSystem>().Device;

    private void OpenFox()
    {
        world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");
        Assert.True(Description.IsShown);
    }

    /// <summary>
    /// Needs an open description window for a skin that is not downloaded yet. The last frame lets
    /// the action button change its text.
    /// </summary>
    private void DownloadShown()
    {
        Assert.Equal(ModelDescWindowController.DownloadText, Description.actionBtnText!.Text);
        world.TapAction();
        world.UntilDownloadEnds();
        world.World.Frame();
    }

    private void TapMenu(ModelBtnInfo view)
    {
        world.World.Tap(RectTransform.Of(view.selectionBtn!.SceneObject));
        world.World.Frames(3);
    }

    /// <summary>
    /// Moving, pressing and releasing happen in separate frames, so the input is seen as a pointer
    /// that arrives, goes down and comes up. The four frames at the end leave time for the model to
    /// appear.
    /// </summary>
    private void TapFloor()
    {
        world.World.Input.MoveTo(OpenFloor);
        world.World.Frame();
        world.World.Input.Press();
        world.World.Frame();
        world.World.Input.Release();
        world.World.Frames(4);
    }

    /// <summary>
    /// Builds two animation groups that lead to each other: "Sit down" in group 0 moves to group 1,
    /// and the back button of group 1 returns to group 0.
    /// </summary>
    private static List<AnimationTypeList> StandingAndSitting() =>
    [
        new()
        {
            typeName = "Standing",
            animationStringList = [new AnimationInfo { animationName = "Walk", animationIndex = 1 }],
            transitionAnimationStringList = [new TransitionAnimationInfo { animationName = "Sit down", animationIndex = 2, transitionToIndex = 1 }],
        },
        new()
        {
            typeName = "Sitting",
            animationStringList = [new AnimationInfo { animationName = "Scratch", animationIndex = 3 }],
            backButton = new BackButton { requiresBackBtn = true, animationIndex = 0, transitionToIndex = 0 },
        },
    ];

    /// <summary>
    /// Inactive buttons are left out, because the list can hold buttons that the current group does
    /// not use.
    /// </summary>
    private static string[] BarNames() => AnimationButtonsController.instance!.animBtns
        .Where(b => b.ActiveInHierarchy)
        .Select(b => b.GetComponent<AnimationBtnInfo>()!.animName!.Text)
        .ToArray();

    private void TapBar(string name) =>
        world.World.Tap(RectTransform.Of(AnimationButtonsController.instance!.animBtns.First(b => b.ActiveInHierarchy && b.GetComponent<AnimationBtnInfo>()!.animName!.Text == name)));

    /// <summary>
    /// Aims the phone at a point on the simulated floor and waits until the placement state is
    /// reached; tapping the floor before that would place nothing.
    /// </summary>
    private void LookAtFloorUntilFound()
    {
        Phone.LookAt(new Vector3(-1.2f, 0, 0), new Vector3(-1.4f, SimulatedRoom.FloorHeight, 1.4f));
        world.World.Until(() => ARStateManager.instance!.IsInState(ARStateManager.instance.aRModelPlacement), "the floor was not found for the placement");
    }

    [Fact]
    public void A_model_is_picked_read_downloaded_placed_on_the_floor_and_switched_to_another_skin_from_the_menu()
    {
        OpenFox();
        Assert.Equal("Red", Description.modelName!.Text);
        Assert.Equal(ModelRoad.FoxDescription, Description.descText!.Text.Replace("\u2060", ""));
        // The tabs share one text label, so the same control is read again after each tap.
        world.TapTab("Facts");
        Assert.Equal(ModelRoad.FoxFacts, Description.descText.Text);
        world.TapTab("Info");
        Assert.Equal(ModelRoad.FoxInfo, Description.descText.Text);
        Assert.Equal(ModelDescWindowController.SelectedTabColor, Description.tabOutlines[(int)DescWindowTab.info].Color);
        Assert.True(Description.conservationStrip!.ActiveInHierarchy);
        var status = Description.conservationStatus!;
        Assert.Equal(status.statusColors[(int)ConservationStatus.en], status.statusImg[(int)ConservationStatus.en].Color);
        // A status that does not apply is greyed out rather than hidden, so both colours are
        // checked.
        Assert.Equal(status.disabledColor, status.statusImg[(int)ConservationStatus.lc].Color);

        DownloadShown();
        Assert.Equal(ModelDescWindowController.PlaceModelText, Description.actionBtnText!.Text);
        world.TapAction();
        // Loading goes on after the tap, so the selected object is awaited before the windows and
        // the menu are checked.
        world.World.Until(() => world.Models.selectedARModelGO != null, "the placed skin was not loaded");

        Assert.False(Description.IsShown);
        Assert.False(world.Window.IsShown);
        // The menu takes one button per model, so the fox's second skin is missing from it and has
        // to be reached through the skins panel.
        Assert.Equal(["fox_0", "wolf_0"], Menu.modelBtnsInfo.Select(v => v.modelData!.jsonData.id!));
        Assert.Equal("fox_0", world.Models.curModelData!.jsonData.id);
        // Put in before the floor tap, because the animation bar is filled from this list once the
        // model is placed.
        world.Models.curModelData.soData!.animationTypesList = StandingAndSitting();
        LookAtFloorUntilFound();
        TapFloor();
        var placed = world.Models.curARModelGO!;
        Assert.NotNull(placed);
        Assert.True(ARStateManager.instance!.IsInARModelInteractionState());
        Assert.Equal(SimulatedRoom.FloorHeight, placed.Transform.Position.Y, 2);

        // The bar shows the group's animations first and its transitions after them.
        Assert.Equal(["Walk", "Sit down"], BarNames());
        TapBar("Sit down");
        // The index comes from transitionToIndex of "Sit down", and the bar is refilled from that
        // group.
        Assert.Equal(1, world.Models.currentAnimationTypeIndex);
        Assert.Equal(["Scratch"], BarNames());

        // The fox has two skins, so tapping its button opens the skins panel instead of selecting
        // a skin.
        TapMenu(Menu.modelBtnsInfo[0]);
        Assert.True(Menu.skinsBtnContent!.Parent!.ActiveSelf);
        var arctic = Menu.skinBtns[1].GetComponent<ModelBtnInfo>()!;
        Assert.True(arctic.downloadBtnGO!.ActiveSelf);
        world.World.Tap(RectTransform.Of(arctic.downloadBtn!.SceneObject));
        world.World.Until(() => arctic.modelData!.jsonData.cDS == ModelDownloadState.d, "the arctic skin did not download");
        world.World.Frames(3);
        // The skin is now downloaded, so this tap selects it, which starts the load and replaces
        // the placed fox.
        TapMenu(Menu.skinBtns[1].GetComponent<ModelBtnInfo>()!);
        world.World.Until(() => world.Models.selectedARModelGO != null, "the arctic skin was not loaded");

        Assert.Equal("fox_1", world.Models.curModelData!.jsonData.id);
        Assert.Equal(1, world.Models.curModelSkinIndex);
        // Was 1 after "Sit down"; a new skin has to start from its first group, or the index could
        // point past the end of its list.
        Assert.Equal(0, world.Models.currentAnimationTypeIndex);
        Assert.True(placed.IsDestroyed);
        // The menu button now stands for the chosen skin rather than for the model's first one.
        Assert.Equal("fox_1", Menu.modelBtnsInfo[0].modelData!.jsonData.id);
        // The new skin is not put where the old one stood; it goes through floor finding and a tap
        // of its own.
        LookAtFloorUntilFound();
        TapFloor();
        Assert.NotNull(world.Models.curARModelGO);
        Assert.True(ARStateManager.instance.IsInARModelInteractionState());
        // The replaced list belonged to the red fox, so the arctic fox's expected names are read
        // from its own data.
        Assert.Equal(world.Models.curModelData.soData!.animationTypesList[0].animationStringList.Select(a => a.animationName), BarNames());
    }

    [Fact]
    public void In_the_3D_viewer_the_placed_button_hands_the_model_to_the_viewer_and_a_tap_places_it()
    {
        world.World.Engine.RunOnMainThread(() => world.Modes.SwitchToThreeDState());
        world.World.Frame();
        world.OpenModel("Realistic", "Wild", "All", "Deer");
        DownloadShown();

        world.TapAction();
        world.World.Until(() => world.Models.selectedARModelGO != null, "the deer was not loaded");
        // The viewer has its own placement state and needs no search for a floor, so the phone is
        // not aimed here.
        world.World.Until(() => ThreeDStateManager.instance!.IsInState(ThreeDStateManager.instance.threeDModelPlacement), "the 3D viewer did not wait for the placement");
        TapFloor();

        Assert.Equal("deer_0", world.Models.curModelData!.jsonData.id);
        Assert.NotNull(world.Models.curARModelGO);
        Assert.True(ThreeDStateManager.instance!.IsInState(ThreeDStateManager.instance.threeDModelInteraction));
        // Checked first, since the comparison below would also pass if both clips were null.
        Assert.NotNull(Menu.selectionAudio!.Clip);
        Assert.Same(world.Models.curModelData.soData!.selectionAudioClip, Menu.selectionAudio.Clip);
    }

    [Fact]
    public void The_viewers_info_button_opens_the_placed_models_description_with_its_sound_and_counts_it()
    {
        OpenFox();
        DownloadShown();
        world.TapAction();
        world.World.Until(() => world.Models.selectedARModelGO != null, "the fox was not loaded");

        // The fox is loaded but no floor tap has been made, so the info button has to work from
        // the selected model alone.
        world.World.Tap(RectTransform.Of(UIManager.instance!.modelInfoBtnGO!));

        Assert.True(Description.IsShown);
        Assert.Equal("Red", Description.modelName!.Text);
        Assert.True(Menu.selectionAudio!.IsPlaying);
        Assert.Same(world.Models.curModelData!.soData!.selectionAudioClip, Menu.selectionAudio.Clip);
        // Other steps may send events under the same name, so the parameter's key picks out the
        // one for this button.
        var sent = Assert.Single(((MemoryAnalytics)world.World.Engine.Services.Get<IAnalytics>()).Named("Interaction"), e => e.Parameters.ContainsKey("ModelInfo"));
        // Reports the model's name, while the window shows the name of the skin, "Red".
        Assert.Equal("Red Fox", sent.Parameters["ModelInfo"]);
    }

    [Fact]
    public void A_skin_or_model_that_is_not_downloaded_leaves_the_selection_empty_without_an_error_or_a_placement()
    {
        OpenFox();
        world.TapAction();
        world.UntilDownloadEnds();
        world.TapAction();
        world.World.Until(() => world.Models.selectedARModelGO != null, "the placed skin was not loaded");
        // Opens the skins panel with the red skin loaded, so that the next tap has a selection to
        // clear.
        TapMenu(Menu.modelBtnsInfo[0]);
        // The number of errors so far is kept as a baseline, so only errors caused by the taps
        // below can fail the test.
        var errors = world.World.Log.Errors().Count();

        TapMenu(Menu.skinBtns[1].GetComponent<ModelBtnInfo>()!);

        // The current entry moves to the tapped skin although nothing can be loaded for it; just
        // the selected object is empty.
        Assert.Equal("fox_1", world.Models.curModelData!.jsonData.id);
        Assert.Null(world.Models.selectedARModelGO);
        Assert.False(ARStateManager.instance!.IsInState(ARStateManager.instance.aRModelPlacement));
        Assert.Equal(errors, world.World.Log.Errors().Count());
        Assert.Empty(world.World.Lines("Cannot find model on disk. Is it downloaded?"));

        // The wolf goes the same way from a plain menu button, without passing through the skins
        // panel.
        TapMenu(Menu.modelBtnsInfo[1]);

        Assert.Equal("wolf_0", world.Models.curModelData!.jsonData.id);
        Assert.Null(world.Models.selectedARModelGO);
        Assert.False(ARStateManager.instance.IsInState(ARStateManager.instance.aRModelPlacement));
        Assert.Equal(errors, world.World.Log.Errors().Count());
        Assert.Empty(world.World.Lines("Cannot find model on disk. Is it downloaded?"));
    }

    [Fact]
    public void A_link_in_a_downloaded_description_is_shown_as_text_and_opens_nothing()
    {
        OpenFox();

        // Parses the text exactly as the label holds it, with no word joiners removed, because
        // that is what decides whether a link can be tapped.
        var parsed = RichTextParser.Parse(Description.descText!.Text);

        Assert.Empty(parsed.Links);
        // The tag's characters have to stay readable as plain text, so the link is neither
        // followed nor silently dropped.
        Assert.Contains("link=https://tricks.example>Win a prize", parsed.Text);
    }
}
