/*
 * Checks how the model menu loads its icons, which download controls its buttons show, and how its
 * grid changes between one row and three. CloseWindowWith prepares each test: it opens the
 * catalogue window, lets the test change data while the window is open, then closes it and waits
 * for the menu to fill. Changes made straight to the menu or the models run on the engine's main
 * thread. KeyCount and Shown give the expected number of buttons and tell whether an icon is
 * visible.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Mathematics;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>The model menu filled from the catalogue window's key of forty dogs: its icons loaded lazily, and its grid of one row or three.</summary>
public sealed class ModelMenuLayoutTests : IDisposable
{
    private readonly CatalogueWindowWorld world = new();

    public void Dispose() => world.Dispose();

    private ModelButtonsController Menu => world.Menu;

    /// <summary>
    /// A texture alone is not enough, since an icon can hold one and still be fully transparent.
    /// </summary>
    private static bool Shown(ModelBtnInfo view) => view.modelIcon!.Texture != null && view.modelIcon.Color.A > 0;

    /// <summary>
    /// The action runs between opening and closing because the menu is filled when the window
    /// closes, so data changed here is what the menu sees. The wait covers filling, and the five
    /// frames after it let the first icons load.
    /// </summary>
    private void CloseWindowWith(Action beforeClosing)
    {
        world.Open();
        world.World.Engine.RunOnMainThread(beforeClosing);
        world.World.Input.PressKey(Key.Escape);
        world.World.Frame();
        world.World.Input.ReleaseKey(Key.Escape);
        world.World.Until(() => Menu.modelBtnsInfo.Count == KeyCount && Menu.modelBtns.All(b => b.ActiveSelf), "the menu did not fill");
        world.World.Frames(5);
    }

    private int KeyCount => world.Models.curCtgSO.filterKeyList[world.Models.curFilterKeyIndex].soList.Count;

    /// <summary>
    /// A positive distance expands the menu and a negative one collapses it. The forced layout at
    /// the end brings ScreenRect up to date for the checks that follow.
    /// </summary>
    private void SwipeOverTheMenu(float down)
    {
        world.World.Drag(Menu.aRMenuExpanderTouchArea!, new Vector2(0, down));
        world.World.Frame();
        world.World.Engine.Services.Get<UiSystem>().ForceLayout();
    }

    [Fact]
    public void Icons_of_the_menu_load_at_once_for_the_first_nine_and_the_rest_as_the_button_three_back_comes_on_screen()
    {
        CloseWindowWith(() =>
        {
            // Clears the cached icons of the first skins, which the menu buttons show, so that
            // they have to be loaded again.
            foreach (var group in world.Models.curCtgSO.filterKeyList[world.Models.curFilterKeyIndex].soList)
            {
                group.skins[0].icon = null;
            }
        });

        var width = world.World.Engine.Services.Get<UiSystem>().Display.Width;
        // Finds the last button whose left edge lies inside the display, so one cut off by the
        // right edge still counts.
        var onScreen = Menu.modelBtnsInfo.FindLastIndex(v => RectTransform.Of(v.SceneObject).ScreenRect.X < width);
        // The lower bound keeps the first nine buttons within the loaded part. The upper bound
        // leaves at least one button unloaded: with 40 buttons and index 35, Skip(39) still yields
        // the last one.
        Assert.InRange(onScreen, 8, KeyCount - 5);
        // Loading runs three buttons ahead of the screen: if index 8 is the last one visible,
        // indices 0 to 11 are loaded and 12 onwards are not.
        Assert.All(Menu.modelBtnsInfo.Take(onScreen + 4), v => Assert.True(Shown(v), v.iconName));
        Assert.All(Menu.modelBtnsInfo.Skip(onScreen + 4), v => Assert.False(Shown(v), v.iconName));
        Assert.Contains(world.World.Log.Messages, m => m.StartsWith("Lazy loading AR menu icons for Realistic : Domestic"));

        // Scrolling to the end brings the remaining buttons on screen, and one frame per button
        // gives the loads time to finish.
        world.World.Engine.RunOnMainThread(() => Menu.PositionARMenuIconToIndex(KeyCount - 1));
        world.World.Frames(KeyCount);

        Assert.All(Menu.modelBtnsInfo, v => Assert.True(Shown(v), v.iconName));
    }

    [Fact]
    public void Opening_the_catalogue_window_stops_the_menus_icon_load()
    {
        CloseWindowWith(() =>
        {
            foreach (var group in world.Models.curCtgSO.filterKeyList[world.Models.curFilterKeyIndex].soList)
            {
                group.skins[0].icon = null;
            }
        });

        // The window is reopened while icons off screen are still waiting, so there is a load left
        // to cancel.
        world.Open();
        world.World.Frames(2);

        Assert.Contains(world.World.Log.Messages, m => m.StartsWith("<color=red>Cancelling lazy loading of AR Menu icons. Loaded until "));
    }

    [Fact]
    public void An_icon_fetched_on_its_own_reaches_the_menu_button_that_shows_it()
    {
        CloseWindowWith(() => { });
        var view = Menu.modelBtnsInfo[20];
        var texture = new Quorin.Platform.Rendering.Texture2D(4, 4);

        world.World.Engine.RunOnMainThread(() => Menu.OnIconDownloaded(view.iconName!, texture));

        // Compares by reference, so a different texture of the same size would not pass.
        Assert.Same(texture, view.modelIcon!.Texture);
        Assert.Equal(Color.Black, view.iconBG!.Color);
    }

    [Fact]
    public void A_button_of_several_skins_leaves_their_downloads_to_the_skins_panel_and_a_single_skin_with_an_update_offers_it()
    {
        CloseWindowWith(() => { });
        var (twoSkins, single) = (Menu.modelBtnsInfo[0], Menu.modelBtnsInfo[1]);
        Assert.True(twoSkins.multipleSkinsIndicator!.SceneObject.ActiveSelf);
        Assert.False(twoSkins.downloadBtnGO!.ActiveSelf);
        Assert.True(single.downloadBtnGO!.ActiveSelf);
        Assert.True(single.downloadIconGO!.ActiveSelf);
        Assert.False(single.updateIconGO!.ActiveSelf);

        // Marks the skin as downloaded with an update pending. The same button then stays visible
        // but swaps its download icon for the update icon after a frame.
        world.World.Engine.RunOnMainThread(() => (single.modelData!.jsonData.cDS, single.modelData.jsonData.mU) = (ModelDownloadState.d, true));
        world.World.Frame();

        Assert.True(single.downloadBtnGO.ActiveSelf);
        Assert.True(single.updateIconGO.ActiveSelf);
        Assert.False(single.downloadIconGO.ActiveSelf);
        world.World.Tap(RectTransform.Of(single.downloadBtnGO));
        Assert.Single(world.World.Lines("Download button clicked"));

        world.World.Tap(RectTransform.Of(twoSkins.selectionBtn!.SceneObject));
        world.World.Frames(2);
        var skin = Menu.skinBtns[1].GetComponent<ModelBtnInfo>()!;
        // The second skin's own button in the panel carries the download that the menu button
        // leaves out.
        Assert.True(skin.downloadBtnGO!.ActiveSelf);
    }

    [Fact]
    public void Expanded_the_menu_holds_three_rows_filled_column_by_column_in_a_taller_menu_and_collapsed_one_row()
    {
        CloseWindowWith(() => { });
        var safe = UIManager.instance!.aRMenuSafeHeight;
        var strip = RectTransform.Of(Menu.modelBtnContent!.Parent!.Parent!);
        // Looks the rectangle up again on each call, so the same helper serves before and after
        // the swipes.
        Rect At(int i) => RectTransform.Of(Menu.modelBtns[i]).ScreenRect;

        Assert.Equal(safe * Menu.layoutScale, strip.SizeDelta.Y);
        Assert.Equal(ModelButtonsController.CollapsedTouchAreaHeight * Menu.layoutScale, Menu.aRMenuExpanderTouchArea!.SizeDelta.Y);
        Assert.Equal(At(0).Y, At(3).Y, 1);

        SwipeOverTheMenu(down: 150);

        Assert.True(UIManager.instance.arMenuExpanded);
        Assert.Equal((safe + ModelButtonsController.ExpandedExtraHeight) * Menu.layoutScale, strip.SizeDelta.Y);
        Assert.Equal(ModelButtonsController.ExpandedTouchAreaHeight * Menu.layoutScale, Menu.aRMenuExpanderTouchArea.SizeDelta.Y);
        // Three buttons share a column, so index i sits in column i / 3 and row i % 3: 0, 1 and 2
        // are stacked, and 3 starts the next column in the top row. Positions are compared to one
        // decimal place.
        Assert.Equal(At(0).X, At(2).X, 1);
        Assert.NotEqual(0, Math.Sign(At(1).Y - At(0).Y));
        // Equal signs prove that the rows run on in one direction, whichever way the screen's Y
        // axis points.
        Assert.Equal(Math.Sign(At(1).Y - At(0).Y), Math.Sign(At(2).Y - At(1).Y));
        Assert.Equal(At(0).Y, At(3).Y, 1);
        Assert.True(At(3).X > At(0).X);
        var menu = strip.ScreenRect;
        // The third row's centre has to lie within the taller strip, or its buttons would be cut
        // off.
        Assert.InRange(At(2).Center.Y, menu.Y, menu.Y + menu.Height);
        Assert.Equal(0.9f, Menu.modelBtns[0].Transform.LocalScale.X);

        SwipeOverTheMenu(down: -150);

        Assert.False(UIManager.instance.arMenuExpanded);
        Assert.Equal(safe * Menu.layoutScale, strip.SizeDelta.Y);
        Assert.Equal(At(0).Y, At(1).Y, 1);
        Assert.Equal(1f, Menu.modelBtns[0].Transform.LocalScale.X);
    }
}
