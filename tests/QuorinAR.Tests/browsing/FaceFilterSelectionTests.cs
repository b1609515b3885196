/*
 * Drives a face-filter model from the catalogue window to the face mode and checks that it skips
 * the floor placement. The constructor builds the world and publishes the bundles, so the first
 * action tap has something to download. The second tap hands the loaded skin to a fake controller,
 * whose recorded list the test then inspects.
 */
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>A face-filter model read, downloaded and placed from its description window while the face-tracking mode runs.</summary>
public sealed class FaceFilterSelectionTests : IDisposable
{
    private readonly CatalogueWindowWorld world;

    public FaceFilterSelectionTests()
    {
        var catalogue = CatalogueWindowWorld.WindowCatalogue();
        world = new CatalogueWindowWorld(catalogue);
        world.Startup.Shelf.PublishBundles(catalogue);
    }

    public void Dispose() => world.Dispose();

    /// <summary>The face mode's controller, recording what the menu asks of it.</summary>
    private sealed class RecordingFaceController : FaceTrackingController
    {
        public List<Quorin.Platform.Scenes.SceneObject?> Filters { get; } = [];

        public override void Init()
        {
        }

        public override void Deactivate()
        {
        }

        /// <summary>
        /// Reads the selection at the moment of the call, so a null entry would show that the menu
        /// asked for a filter before the skin was loaded.
        /// </summary>
        public override void CreateFilter() => Filters.Add(ARModelManager.instance!.selectedARModelGO);
    }

    [Fact]
    public void The_place_filter_button_puts_the_chosen_skin_on_the_face_without_a_floor_placement()
    {
        var faces = world.World.Add<RecordingFaceController>("FaceTrackingController");
        // The fake has to be in place before the place tap, or its list stays empty and the wait
        // below fails.
        FaceTrackingStateManager.instance!.faceTrackingController = faces;
        world.OpenModel("Face Filters", "Emojis", "All", "Smile");
        Assert.True(world.Modes.IsInFaceTrackingState());
        world.TapAction();
        world.UntilDownloadEnds();
        world.World.Frame();
        Assert.Equal(ModelDescWindowController.PlaceFilterText, world.Description.actionBtnText!.Text);

        world.TapAction();
        world.World.Until(() => faces.Filters.Count > 0, "no filter was made from the chosen skin");
        // Further frames give a second filter or a floor placement time to show up before the
        // checks.
        world.World.Frames(3);

        var worn = Assert.Single(faces.Filters);
        Assert.NotNull(worn);
        Assert.Same(world.Models.curModelData!.soData!.arModelPrefab, worn);
        Assert.Equal("smile_0", world.Models.curModelData.jsonData.id);
        Assert.False(UIManager.instance!.placeModelTextGO!.ActiveSelf);
        Assert.False(ARStateManager.instance!.IsInState(ARStateManager.instance.aRModelPlacement));
        Assert.Null(world.Models.curARModelGO);
    }
}
