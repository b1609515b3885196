/*
 * Follows one model from its description through download and placing to the menu over AR, then
 * comes back for a model without text and for the compact form. The states share one world and run
 * as a single visit: the download must end before the model can be placed, and the menu can show
 * it only once it has loaded.
 */
using Quorin.Platform.Tests.Window;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Window;

/// <summary>The description window's views and the model menu over AR, drawn at the phone's size.</summary>
[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class ModelRoadWindowTests(RenderThread render) : IDisposable
{
    private readonly CatalogueWindowWorld world = CreateWorld();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The catalogue, its descriptions and its bundles have to belong together: the bundles are
    /// published so that the download states have something to fetch.
    /// </summary>
    private static CatalogueWindowWorld CreateWorld()
    {
        var world = new CatalogueWindowWorld(ModelRoad.Catalogue(), descriptions: ModelRoad.Descriptions());
        world.Startup.Shelf.PublishBundles(ModelRoad.Catalogue());
        return world;
    }

    [WindowFact]
    public void The_description_window_draws_its_tabs_status_and_buttons_and_the_menu_draws_over_AR()
    {
        var states = new (string Name, Action Show)[]
        {
            ("description-description-tab", () =>
            {
                world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");
            }),
            ("description-full-screen-text", () => world.World.Tap(RectTransform.Of(world.Description.descScrollView!.SceneObject))),
            ("description-facts-tab", () =>
            {
                // Closes the full-screen text opened by the state before, which lies over the
                // tabs.
                world.World.Tap(RectTransform.Of(world.Description.fullScreenOverlay!));
                world.TapTab("Facts");
            }),
            ("description-info-tab", () => world.TapTab("Info")),
            ("description-downloading", world.TapAction),
            ("description-place", world.UntilDownloadEnds),
            ("menu-over-ar-with-skins", () =>
            {
                // The same button that started the download now places the model. Loading takes
                // several frames, so the menu is touched only once the model is there.
                world.TapAction();
                world.World.Until(() => world.Models.selectedARModelGO != null, "the fox was not loaded");
                world.World.Tap(RectTransform.Of(world.Menu.modelBtnsInfo[0].selectionBtn!.SceneObject));
            }),
            ("menu-expanded", () => world.World.Drag(world.Menu.aRMenuExpanderTouchArea!, new System.Numerics.Vector2(0, 150))),
            ("menu-compact", () => world.World.Drag(world.Menu.aRMenuExpanderTouchArea!, new System.Numerics.Vector2(0, -150))),
            ("description-blank-wolf", () =>
            {
                // The catalogue is opened again, because the states before ended in AR.
                world.Open();
                world.TapModel("Wolf");
            }),
            ("description-compact-without-text-view", () =>
            {
                world.Models.appDataSO.requiresDescScrollView = false;
                // The window is closed after the flag is changed, so that the next tap opens it
                // anew and lays it out without the text view. Closing touches the scene and
                // therefore runs on the main thread.
                world.World.Engine.RunOnMainThread(world.Description.DeactivateDesWindow);
                world.TapModel("Red Fox");
            }),
        };

        var shots = WindowStates.Shoot(render, world.World, "model road window test", states, drawScene: true);

        Assert.All(shots, s => Assert.True(s.Colours >= 8, $"{s.Name} shows {s.Colours} colours"));
        WindowStates.Discard(shots);
    }
}
