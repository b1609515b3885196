/*
 * Checks the type and category strips of the expanded model menu, from showing and hiding them to
 * refilling the menu through them. The constructor opens and closes the catalogue window so that
 * each test starts with a filled, collapsed menu. Tests then swipe to expand it, tap buttons
 * through the helpers and compare the pair returned by Views, which tells which strip is open.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>The expanded model menu's type and category buttons and the strips they open, tapped in the main scene.</summary>
public sealed class ModelMenuStripsTests : IDisposable
{
    private readonly CatalogueWindowWorld world = new();

    public ModelMenuStripsTests()
    {
        world.Open();
        world.World.Input.PressKey(Key.Escape);
        world.World.Frame();
        world.World.Input.ReleaseKey(Key.Escape);
        // The menu fills over several frames after the window closes; a test that swiped earlier
        // would work on a half-built menu.
        world.World.Until(() => world.Menu.modelBtnsInfo.Count == 40, "the menu did not fill");
    }

    public void Dispose() => world.Dispose();

    private ModelButtonsController Menu => world.Menu;

    private TypeAndCategoryStrips Strips => Menu.SceneObject.GetComponent<TypeAndCategoryStrips>()!;

    private void Swipe(float down) => world.World.Drag(Menu.aRMenuExpanderTouchArea!, new Vector2(0, down));

    private void Tap(SceneObject target)
    {
        // A strip may have been shown or rebuilt just before, so its layout is brought up to date
        // or the tap could land on old positions.
        world.World.Engine.Services.Get<UiSystem>().ForceLayout();
        world.World.Tap(RectTransform.Of(target));
    }

    /// <summary>
    /// Skips destroyed labels, because entries from an earlier filling can still be found among the
    /// children.
    /// </summary>
    private static List<string> Labels(SceneObject view) =>
        view.GetComponentsInChildren<Label>().Where(l => !l.SceneObject.IsDestroyed).Select(l => l.Text).ToList();

    /// <summary>
    /// Taps the parent of the first live label with this exact text, since the parent is the
    /// button. It throws if there is no such label.
    /// </summary>
    private void TapIn(SceneObject view, string text) =>
        Tap(view.GetComponentsInChildren<Label>().First(l => l.Text == text && !l.SceneObject.IsDestroyed).SceneObject.Parent!);

    private (bool Types, bool Categories) Views() => (Menu.typesScrollView!.ActiveSelf, Menu.ctgScrollView!.ActiveSelf);

    [Fact]
    public void Expanding_shows_the_type_and_category_buttons_and_collapsing_hides_them_with_both_strips()
    {
        Assert.False(Menu.typesBtn!.ActiveSelf);
        Assert.False(Menu.ctgBtn!.ActiveSelf);

        Swipe(150);
        Assert.True(Menu.typesBtn.ActiveSelf);
        Assert.True(Menu.ctgBtn.ActiveSelf);
        Assert.Equal((false, false), Views());

        // One strip is left open on purpose, so that collapsing has something to close.
        Tap(Menu.typesBtn);
        Assert.Equal((true, false), Views());
        Swipe(-150);
        Assert.False(UIManager.instance!.arMenuExpanded);
        Assert.False(Menu.typesBtn.ActiveSelf);
        Assert.False(Menu.ctgBtn.ActiveSelf);
        Assert.Equal((false, false), Views());
    }

    [Fact]
    public void Each_strip_shows_alone_and_closes_the_skins_panel()
    {
        Swipe(150);
        var skins = Menu.skinsBtnContent!.Parent!;
        // Opens the skins panel directly, so that the tap on the types button has to close it.
        // This is repeated below for the category button.
        world.World.Engine.RunOnMainThread(() => Menu.ToggleARModelsSkinsPanel(true));

        Tap(Menu.typesBtn!);
        Assert.Equal((true, false), Views());
        Assert.False(skins.ActiveSelf);
        Assert.Equal(["Realistic", "Face Filters", "Face Masks", "T. Builder"], Labels(Menu.typesScrollView!));

        world.World.Engine.RunOnMainThread(() => Menu.ToggleARModelsSkinsPanel(true));
        Tap(Menu.ctgBtn!);
        Assert.Equal((false, true), Views());
        Assert.False(skins.ActiveSelf);
        Assert.Equal(["Domestic", "Wild", "Empty"], Labels(Menu.ctgScrollView!));
        // Only the button of the current category, Domestic, has the highlight colour; the others
        // must differ from it.
        Assert.Equal([true, false, false], Menu.ctgScrollView!.GetComponentsInChildren<Button>().Select(b => b.TargetGraphic!.Color == Strips.currentBtnColor));
    }

    [Theory]
    [InlineData("Realistic", "Wild", new[] { "tiger_0.png", "zebra_0.png", "lion_0.png" })]
    [InlineData("Face Masks", "Masks", new[] { "fox_mask_0.png" })]
    public void A_type_then_a_category_refills_the_model_strip_and_closes_the_strips(string type, string category, string[] icons)
    {
        Swipe(150);
        // Sets a highlight that is not the default, so the -1 checked at the end proves that
        // refilling cleared it.
        world.World.Engine.RunOnMainThread(() => Menu.HighLightARModelIcon(ref Menu.highlightedModelIconIndex, 5));

        Tap(Menu.typesBtn!);
        TapIn(Menu.typesScrollView!, type);
        // Picking a type does not refill the menu yet; it swaps the type strip for that type's
        // categories.
        Assert.Equal((false, true), Views());
        Assert.Contains(category, Labels(Menu.ctgScrollView!));
        TapIn(Menu.ctgScrollView!, category);

        // The old menu holds 40 buttons, so the count reaches 3 or 1 only once the new category is
        // in.
        world.World.Until(() => Menu.modelBtnsInfo.Count == icons.Length, "the menu did not refill");
        Assert.Equal((false, false), Views());
        Assert.Equal(type, world.Models.GetCurrentTypeName());
        Assert.Equal(category, Menu.populatedCtgName);
        Assert.Equal(icons, Menu.modelBtnsInfo.Select(b => b.iconName));
        Assert.Equal(-1, Menu.highlightedModelIconIndex);
        Assert.False(world.Window.IsShown);
    }
}
