/*
 * Drives the catalogue window as a user would, by taps, keys, scrolling and frames, and then
 * checks the grid, the app mode, the stored data and the log. The usual path is to open the
 * window, tap a type, and then a category, filter or key, with CatalogueWindowWorld doing the taps
 * and reading the grid back. Filling the grid and loading icons take several frames, so a test
 * either settles the grid before it looks or deliberately acts while work is still running.
 * Expected names and positions depend on the published test catalogue, such as forty dogs under
 * Domestic and three animals under Wild.
 */
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>The catalogue window in the main scene over AR, pressed through against a published catalogue on the local cloud.</summary>
public sealed class CatalogueWindowTests : IDisposable
{
    private readonly CatalogueWindowWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Names carry two digits, so index 7 gives Dog 07. The predicate works on the index, which
    /// lets a test state a key's content as a rule, such as even numbers for Pets.
    /// </summary>
    private static IEnumerable<string> Dogs(Func<int, bool> which) => Enumerable.Range(0, 40).Where(which).Select(i => $"Dog {i:00}");

    /// <summary>
    /// Settling comes last because the buttons are added over several frames; without it a test
    /// would read a partly filled grid.
    /// </summary>
    private void OpenOn(string type)
    {
        world.Open();
        world.TapType(type);
        world.SettleGrid();
    }

    [Fact]
    public void The_window_opens_over_AR_on_the_types_and_closes_back_to_AR()
    {
        world.Open();

        Assert.True(world.Window.modelTypesPanel!.ActiveInHierarchy);
        Assert.True(world.Window.accountBtnGO!.ActiveInHierarchy);
        world.TapType("Realistic");
        Assert.False(world.Window.modelTypesPanel.ActiveInHierarchy);
        Assert.True(world.Window.backBtnGO!.ActiveInHierarchy);
        Assert.Equal("Realistic", world.Window.titleText!.Text);
        Assert.True(ModelWindowStateManager.instance!.IsInModelUIState());

        // The window is closed twice, by its button and by Escape, and must be opened again in
        // between.
        world.World.Tap(RectTransform.Of(world.Window.closeBtnGO!));
        Assert.False(world.Window.IsShown);
        Assert.True(world.Modes.IsInARState());
        world.Open();
        // The key has to be down during a frame for the press to be noticed, and is released
        // afterwards so that it does not stay held.
        world.World.Input.PressKey(Quorin.Platform.Input.Key.Escape);
        world.World.Frame();
        world.World.Input.ReleaseKey(Quorin.Platform.Input.Key.Escape);
        Assert.False(world.Window.IsShown);
        // Escape must be used up by the open window. If it also reached the app's own back
        // handling, the app would log that it goes to the background.
        Assert.Empty(world.World.Lines("moving the app to the background"));
    }

    /// <summary>
    /// A null filter means the key is on the filter shown first, while Small and Big are reached
    /// only after tapping Size. The Wild row is not alphabetical, so it would expose a window that
    /// sorts the models itself.
    /// </summary>
    public static TheoryData<string, string, string?, string[]> Keys => new()
    {
        { "Domestic", "All", null, [.. Dogs(_ => true)] },
        { "Domestic", "Pets", null, [.. Dogs(i => i % 2 == 0)] },
        { "Domestic", "Spiders", null, [] },
        { "Domestic", "Small", "Size", [.. Dogs(i => i < 20)] },
        { "Domestic", "Big", "Size", [.. Dogs(i => i >= 20)] },
        { "Wild", "All", null, ["Tiger", "Zebra", "Lion"] },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_filter_key_lists_exactly_its_models_in_catalogue_order(string category, string key, string? filter, string[] models)
    {
        OpenOn("Realistic");
        world.TapCategory(category);
        // The toggle must come before the key, because a key can be tapped only while its filter's
        // keys are on show.
        if (filter != null)
        {
            world.TapToggle(filter);
        }

        world.TapKey(key);
        world.SettleGrid();

        Assert.Equal(models, world.GridNames());
        // Names alone would not reveal a button bound to the wrong model, so the icon names are
        // checked too; a button takes its icon from the first skin of its group.
        Assert.Equal(world.Models.curCtgSO.filterKeyList[world.Models.curFilterKeyIndex].soList.Select(g => g.skins[0].jsonData.id + ".png"), world.GridButtons().Select(b => b.iconName));
    }

    /// <summary>
    /// The first dog is the one group with two skins. It still fills a single grid place, and the
    /// buttons after it must not show the mark.
    /// </summary>
    [Fact]
    public void A_model_with_two_skins_is_one_button_with_the_skins_mark()
    {
        OpenOn("Realistic");

        var buttons = world.GridButtons();
        Assert.True(buttons[0].multipleSkinsIndicator!.ActiveSelf);
        Assert.All(buttons.Skip(1), b => Assert.False(b.multipleSkinsIndicator!.ActiveSelf));
    }

    /// <summary>
    /// A settled grid has its buttons, but icons are still arriving, so tapping Wild interrupts the
    /// load. The log must name a dog icon as the last one reached.
    /// </summary>
    [Fact]
    public void Switching_category_while_icons_load_cancels_the_superseded_load()
    {
        OpenOn("Realistic");

        world.TapCategory("Wild");
        world.World.Frames(5);

        Assert.Contains(world.World.Log.Messages, m => m.StartsWith("<color=red>Cancelling lazy loading of model window icons. Loaded until : dog_"));
        Assert.Equal(["Tiger", "Zebra", "Lion"], world.GridNames());
        // Cancelling the old load must not stop the new one: the three new buttons still get their
        // textures.
        Assert.All(world.GridButtons(), b => Assert.NotNull(b.modelIcon!.Texture));
    }

    /// <summary>
    /// Padding is given in unscaled units and multiplied by the layout scale before comparison, so
    /// 20 means 20 times LayoutScale on the left.
    /// </summary>
    [Theory]
    [InlineData("Face Masks", TextAnchor.UpperLeft, 20)]
    [InlineData("Realistic", TextAnchor.UpperCenter, 10)]
    public void A_key_of_two_models_or_fewer_is_left_aligned_and_one_of_more_centred(string type, TextAnchor alignment, float padding)
    {
        OpenOn(type);

        Assert.Equal(alignment, world.Window.modelWindowGridLG!.ChildAlignment);
        Assert.Equal(padding * ModelWindowBuilder.LayoutScale, world.Window.modelWindowGridLG.Padding.Left);
    }

    /// <summary>
    /// Eviction is imitated by removing the icon from the cache and disposing it, while the model
    /// still refers to the dead texture. Opening the window must notice the disposed texture, not
    /// merely a missing one, and put a live one on both the model and its button.
    /// </summary>
    [Fact]
    public void An_icon_the_memory_cache_let_go_is_loaded_again_when_the_window_opens()
    {
        OpenOn("Realistic");
        world.World.Frames(5);
        world.CloseCategoryPanel();
        // Index 1 is used for the model and later for the button, as the All key lists models in
        // grid order.
        var first = world.Models.curCtgSO.filterKeyList[0].soList[1].skins[0];
        var evicted = first.icon!;
        IconDownloadManager.instance!.iconCache.Remove(first.jsonData.id + ".png");
        evicted.Dispose();
        world.World.Tap(RectTransform.Of(world.Window.closeBtnGO!));

        world.Open();
        world.World.Frames(3);

        Assert.False(first.icon!.IsDisposed);
        Assert.Same(first.icon, world.GridButtons()[1].modelIcon!.Texture);
    }

    /// <summary>
    /// All needs 40 buttons and Pets only 20. The pool shrinks to its limit, not to the number in
    /// use, so some spare buttons stay for the next key.
    /// </summary>
    [Fact]
    public void Keys_reuse_the_grid_buttons_and_the_pool_keeps_only_its_limit_when_fewer_are_in_use()
    {
        OpenOn("Realistic");
        var all = world.Window.mwModelBtns.ToList();
        Assert.Equal(40, all.Count);

        world.TapKey("Pets");
        world.SettleGrid();
        // Surplus buttons are gone only after further frames, so checking at once could still find
        // them.
        world.World.Frames(2);

        Assert.Equal(all.Take(ModelWindowBuilder.PreplacedGridButtons), world.Window.mwModelBtns);
        // Comparing scene objects, not names, proves that the first 20 buttons were reused instead
        // of created again.
        Assert.Equal(all.Take(20), world.GridButtons().Select(b => b.SceneObject));
        Assert.All(all.Skip(ModelWindowBuilder.PreplacedGridButtons), b => Assert.True(b.IsDestroyed));
        Assert.Equal(ModelWindowBuilder.PreplacedGridButtons, world.Window.mwModelBtnInfos.Count);
    }

    [Fact]
    public void Choosing_another_key_while_a_long_grid_fills_stops_the_old_fill()
    {
        world.Open();
        world.TapType("Realistic");
        // The grid is deliberately not settled. An index between 1 and 39 confirms that the fill
        // of 40 has begun and not ended, without which the test would prove nothing.
        Assert.InRange(world.Window.poolIndex, 1, 39);

        world.TapKey("Spiders");
        world.TapToggle("Size");
        world.TapKey("Small");
        world.SettleGrid();
        // The extra frames give a fill that was not stopped time to add its buttons to the new
        // grid.
        world.World.Frames(40);

        Assert.Equal([.. Dogs(i => i < 20)], world.GridNames());
    }

    [Fact]
    public void Icons_load_at_once_for_the_first_buttons_and_the_rest_as_the_grid_scrolls_to_them()
    {
        OpenOn("Realistic");
        world.CloseCategoryPanel();
        world.World.Frames(10);
        // A texture alone does not count, because an icon that is still fully transparent cannot
        // be seen.
        bool Shown(ModelWindowBtnInfo b) => b.modelIcon!.Texture != null && b.modelIcon.Color.A > 0;

        var before = world.GridButtons().Count(Shown);
        // quickLoadToIndex is an inclusive index, so at least one more icon than its value must be
        // visible. The upper bound of 39 shows that some of the 40 are still waiting.
        Assert.InRange(before, world.Window.quickLoadToIndex + 1, 39);
        // The visible icons must form an unbroken run from the start of the grid.
        Assert.All(world.GridButtons().Take(before), b => Assert.True(Shown(b)));

        world.ScrollTo(world.GridButtons()[^1]);
        world.World.Frames(40);

        Assert.All(world.GridButtons(), b => Assert.True(Shown(b), b.iconName));
        Assert.Contains(world.World.Log.Messages, m => m == "Finished lazy loading model window icons");
    }

    /// <summary>
    /// Two ways to an empty grid are covered: a key without matches, and a category without
    /// filters. All is tapped in between so that the second case has buttons to clear away.
    /// </summary>
    [Fact]
    public void A_category_without_filters_and_a_key_that_selects_nothing_leave_an_empty_grid()
    {
        OpenOn("Realistic");

        world.TapKey("Spiders");
        world.SettleGrid();
        Assert.Empty(world.GridNames());
        world.TapKey("All");
        world.SettleGrid();
        world.TapCategory("Empty");
        world.World.Frames(3);

        Assert.Empty(world.GridNames());
        Assert.Empty(world.KeyNames());
    }

    /// <summary>
    /// Bengal Tiger appears only in the single-column layout, where the grid's other form shows
    /// Tiger, so the names reveal which layout is in force.
    /// </summary>
    [Fact]
    public void The_layout_switch_restyles_the_buttons_and_is_kept_across_a_restart()
    {
        OpenOn("Realistic");
        world.TapCategory("Wild");
        world.SettleGrid();
        Assert.Equal(["Tiger", "Zebra", "Lion"], world.GridNames());

        world.World.Tap(RectTransform.Of(world.Window.modelWindowLayout!.SceneObject));
        world.World.Frames(2);

        Assert.Equal(["Bengal Tiger", "Zebra", "Lion"], world.GridNames());
        Assert.Equal(1, world.Window.modelWindowGridLG!.ConstraintCount);
        // The choice is stored as 1 at the moment of the tap, which is what the window reads after
        // the restart.
        Assert.Equal(1, world.World.Preferences.GetInt(ModelWindowController.LayoutPreferenceKey));

        world.Restart();
        OpenOn("Realistic");
        world.TapCategory("Wild");
        world.SettleGrid();
        world.World.Frames(2);

        Assert.Equal(ModelWindowLayoutMode.singleColoumn, world.Window.curMWLayout);
        Assert.Equal(["Bengal Tiger", "Zebra", "Lion"], world.GridNames());
        // A second tap has to lead back to three columns and the short names.
        world.World.Tap(RectTransform.Of(world.Window.modelWindowLayout!.SceneObject));
        world.World.Frames(2);
        Assert.Equal(3, world.Window.modelWindowGridLG!.ConstraintCount);
        Assert.Equal(["Tiger", "Zebra", "Lion"], world.GridNames());
    }

    [Fact]
    public void Face_types_enter_face_tracking_a_filter_type_its_filter_state_and_other_types_return_to_AR()
    {
        // The instance is fetched through a function at each use, so a state manager that is
        // created or replaced later is still found.
        var faces = () => FaceTrackingStateManager.instance!;
        OpenOn("Face Masks");
        Assert.True(world.Modes.IsInFaceTrackingState());
        // Face Masks turns on face tracking but not the filter state; the two checks keep these
        // conditions apart.
        Assert.False(faces().IsInState(faces().faceFilter));

        world.TapBack();
        world.TapType("Face Filters");
        Assert.True(world.Modes.IsInFaceTrackingState());
        Assert.True(faces().IsInState(faces().faceFilter));

        world.TapBack();
        world.TapType("Realistic");
        Assert.True(world.Modes.IsInARState());

        world.TapBack();
        world.TapType("T. Builder");
        Assert.True(ModelWindowStateManager.instance!.IsInBuilderUIState());
        Assert.True(world.Modes.IsInARState());
    }

    [Fact]
    public void An_icon_fetched_on_its_own_reaches_only_a_button_of_the_current_grid()
    {
        OpenOn("Realistic");
        world.TapKey("Pets");
        world.SettleGrid();
        world.World.Frames(2);
        // Pets uses 20 buttons, so the entry at that index is the first spare one in the pool. It
        // still carries the icon name from the earlier, longer grid.
        var hidden = world.Window.mwModelBtnInfos[world.GridButtons().Count];
        var before = hidden.modelIcon!.Texture;
        var texture = new Quorin.Platform.Rendering.Texture2D(2, 2);

        world.Window.OnIconDownloaded(hidden.iconName, texture);
        // Pets holds the even dogs only, so Dog 02 is the second button, at index 1.
        world.Window.OnIconDownloaded("dog_02_0.png", texture);

        Assert.Same(before, hidden.modelIcon.Texture);
        Assert.Same(texture, world.GridButtons()[1].modelIcon!.Texture);
    }

    /// <summary>
    /// Follows one model from the download offer to placing. The same download is watched on the
    /// grid button and in the description window, and its result is checked on disk and in the
    /// stored catalogue.
    /// </summary>
    [Fact]
    public void A_download_started_from_the_description_window_shows_its_percentage_takes_no_taps_meanwhile_and_then_offers_placing()
    {
        var wild = world.Models.latestModelsJsonList!.types[0].c[1];
        // The bundles have to be on the local cloud before the download starts. Only the Wild
        // category is published, as Zebra is the sole model fetched.
        world.Startup.Shelf.PublishBundles(new ARModelTypeJsonList { types = [new ARModelTypesJson { t = "Realistic", c = [wild] }] });
        OpenOn("Realistic");
        world.TapCategory("Wild");
        world.SettleGrid();
        var zebra = world.GridButtons()[1];
        var seen = new List<(bool Percentage, bool Taps, string Text, bool Action)>();

        world.TapModel("Zebra");
        Assert.Equal(ModelDescWindowController.DownloadText, world.Description.actionBtnText!.Text);
        Assert.False(world.Description.deleteBtn!.Interactable);
        world.TapAction();
        world.World.Until(() =>
        {
            // Percentage and locked buttons exist only while the download runs, so they are
            // recorded on each poll and judged afterwards.
            seen.Add((zebra.downloadPercGO!.ActiveSelf, zebra.btn!.Interactable, zebra.downloadPerc!.downloadProgress!.Text, world.Description.actionBtn!.Interactable));
            return zebra.modelData!.jsonData.cDS == ModelDownloadState.d;
        }, "the download did not finish");
        // The loop ends as soon as the model's state changes; one more frame lets the buttons and
        // texts follow it.
        world.World.Frame();

        Assert.Contains(seen, s => s is { Percentage: true, Taps: false, Action: false } && s.Text.EndsWith('%'));
        Assert.False(zebra.downloadPercGO!.ActiveSelf);
        Assert.True(zebra.btn!.Interactable && zebra.downloadedMark!.ActiveSelf);
        Assert.True(File.Exists(world.Startup.PathOf("/Models/zebra_0.u3d")));
        Assert.Equal(ModelDownloadState.d, world.Startup.StoredCatalogue().types[0].c[1].m[1].cDS);
        Assert.Equal(ModelDescWindowController.PlaceModelText, world.Description.actionBtnText!.Text);
        Assert.True(world.Description.actionBtn!.Interactable && world.Description.deleteBtn!.Interactable);
        Assert.False(world.Description.downloadPercGO!.ActiveSelf);

        world.TapAction();
        world.World.Frames(3);

        Assert.False(world.Window.IsShown);
        Assert.False(world.Description.IsShown);
        // Zebra is second in Wild, so its index is 1 in the grid, in the stored category and as
        // the current model.
        Assert.Equal(1, world.Models.curModelIndex);
        Assert.Same(zebra.modelData, world.Models.curModelData);
    }

    /// <summary>
    /// No bundles are published in this test, so the download starts but cannot succeed. Afterwards
    /// nothing may stay locked, or the user could not try again.
    /// </summary>
    [Fact]
    public void After_a_failed_download_the_description_window_offers_the_download_again_and_the_grid_button_takes_taps()
    {
        OpenOn("Realistic");
        world.TapCategory("Wild");
        world.SettleGrid();
        var tiger = world.GridButtons()[0];

        world.TapModel("Tiger");
        world.TapAction();
        var percentageSeen = false;
        world.World.Until(() =>
        {
            // The flag is remembered across polls, because the model is also not downloading
            // before the start. Waiting for the state alone could end the loop before anything had
            // happened.
            percentageSeen |= tiger.downloadPercGO!.ActiveSelf && !tiger.btn!.Interactable && world.Description.downloadPercGO!.ActiveSelf;
            return percentageSeen && tiger.modelData!.jsonData.cDS != ModelDownloadState.iD;
        }, "the download did not start and end");
        world.World.Frame();

        Assert.Equal(ModelDownloadState.tBD, tiger.modelData!.jsonData.cDS);
        Assert.False(tiger.downloadPercGO!.ActiveSelf);
        Assert.True(tiger.btn!.Interactable);
        Assert.Equal(ModelDescWindowController.DownloadText, world.Description.actionBtnText!.Text);
        Assert.True(world.Description.actionBtn!.Interactable);
        Assert.False(world.Description.downloadPercGO!.ActiveSelf);
        Assert.True(world.Window.IsShown);
    }
}
