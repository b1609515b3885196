/*
 * Checks how far the model strip scrolls to bring a given button into place, with the menu
 * collapsed and expanded.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>The model menu's strip position and its expand and collapse swipes, in the main scene.</summary>
public sealed class ModelMenuTests : IDisposable
{
    private readonly CatalogueWindowWorld world = new(ModelRoad.Catalogue(), descriptions: ModelRoad.Descriptions());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Drags on the strip itself, the grandparent of the button content, which has to expand the
    /// menu as well.
    /// </summary>
    private void SwipeDownOverTheStrip() =>
        world.World.Drag(Quorin.Platform.UI.RectTransform.Of(world.Menu.modelBtnContent!.Parent!.Parent!), new System.Numerics.Vector2(0, 120));

    /// <summary>
    /// One column is 65 units wide. Collapsed, index 7 gives 7 * -65 = -455; expanded, 7 / 3 rounds
    /// down to column 2, so -130, and index 2 is still in column 0.
    /// </summary>
    [Theory]
    [InlineData(false, 7, -455)]
    [InlineData(true, 7, -130)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 0, 0)]
    public void The_strip_scrolls_to_a_button_by_steps_of_one_or_by_rows_of_three_when_expanded(bool expanded, int index, float x)
    {
        var menu = world.Menu;
        if (expanded)
        {
            SwipeDownOverTheStrip();
        }

        world.World.Engine.RunOnMainThread(() => menu.PositionARMenuIconToIndex(index));

        Assert.Equal(expanded, UIManager.instance!.arMenuExpanded);
        // The distances in the rows above are unscaled, so they are multiplied by the menu's
        // layout scale.
        Assert.Equal(x * menu.layoutScale, Quorin.Platform.UI.RectTransform.Of(menu.modelBtnContent!).AnchoredPosition.X);
    }
}
