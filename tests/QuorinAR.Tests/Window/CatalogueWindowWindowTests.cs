/*
 * Walks the catalogue window through its views in a real window and checks that each screenshot
 * has at least 8 colours and that the log holds no unexpected warnings. The states form one
 * session on a shared world: an action starts from what the earlier ones left open, so reordering
 * or dropping one changes what the later taps hit.
 */
using Quorin.Platform.Tests.Window;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class CatalogueWindowWindowTests(RenderThread render) : IDisposable
{
    private readonly CatalogueWindowWorld world = new();

    public void Dispose() => world.Dispose();

    [WindowFact]
    public void Each_view_of_the_catalogue_window_draws_in_the_theme()
    {
        var states = new (string Name, Action Show)[]
        {
            ("catalogue-closed-over-ar", () => { }),
            ("catalogue-types", world.Open),
            ("catalogue-categories", () => world.TapType("Realistic")),
            ("catalogue-grid-three-columns", () =>
            {
                world.TapCategory("Domestic");
                world.SettleGrid();
            }),
            ("catalogue-filter-toggles", () => world.World.Tap(RectTransform.Of(world.Window.SceneObject.Find("ToolBar/FiltersButton")!))),
            ("catalogue-downloading", () =>
            {
                // The second tap on the filters button takes back the one from the state before,
                // so the grid is drawn without the toggles.
                world.World.Tap(RectTransform.Of(world.Window.SceneObject.Find("ToolBar/FiltersButton")!));
                // The two states are written straight into the models' data rather than reached
                // through a tap. The indexes 1 and 2 need a grid of at least three buttons.
                var model = world.GridButtons()[1].modelData!.jsonData;
                (model.cDS, model.dP) = (ModelDownloadState.iD, 42);
                world.GridButtons()[2].modelData!.jsonData.cDS = ModelDownloadState.d;
            }),
            ("catalogue-grid-single-column", () => world.World.Tap(RectTransform.Of(world.Window.modelWindowLayout!.SceneObject))),
            ("catalogue-face-filters", () =>
            {
                world.World.Tap(RectTransform.Of(world.Window.backBtnGO!));
                world.TapType("Face Filters");
            }),
        };

        var shots = WindowStates.Shoot(render, world.World, "catalogue window test", states);

        Assert.All(shots, s => Assert.True(s.Colours >= 8, $"{s.Name} shows {s.Colours} colours"));
        // Two kinds of warning are let through: failed icon loads and the plane message. The plane
        // text is compared character for character, so it has to be spelt here as it is logged.
        Assert.DoesNotContain(world.World.Log.Entries, e => e.Level >= Quorin.Platform.Logging.LogLevel.Warning && !e.Message.Contains("Failed to load icon") && !e.Message.StartsWith("New Infinte plane Y : ", StringComparison.Ordinal));
        WindowStates.Discard(shots);
    }
}
