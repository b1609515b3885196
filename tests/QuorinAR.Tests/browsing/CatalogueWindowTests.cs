using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>The catalogue window in the main scene over AR, pressed through against a published catalogue on the local cloud.</summary>
public sealed class CatalogueWindowTests : IDisposable
{
    private readonly CatalogueWindowWorld world = new();

    public void Dispose() => world.Dispose();

    private static IEnumerable<string> Dogs(Func<int, bool> which) => Enumerable.Range(0, 40).Where(which).Select(i => $"Dog {i:00}");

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

        world.World.Tap(RectTransform.Of(world.Window.closeBtnGO!));
        Assert.False(world.Window.IsShown);
        Assert.True(world.Modes.IsInARState());
        world.Open();
        world.World.Input.PressKey(Quorin.Platform.Input.Key.Escape);
        world.World.Frame();
        world.World.Input.ReleaseKey(Quorin.Platform.Input.Key.Escape);
        Assert.False(world.Window.IsShown);
    }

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
        if (filter != null)
        {
            world.TapToggle(filter);
        }

        world.TapKey(key);
        world.SettleGrid();

        Assert.Equal(models, world.GridNames());
        Assert.Equal(world.Models.curCtgSO.filterKeyList[world.Models.curFilterKeyIndex].soList.Select(g => g.skins[0].jsonData.id + ".png"), world.GridButtons().Select(b => b.iconName));
    }

    [Fact]
    public void A_model_with_two_skins_is_one_button_with_the_skins_mark()
    {
        OpenOn("Realistic");

        var buttons = world.GridButtons();
        Assert.True(buttons[0].multipleSkinsIndicator!.ActiveSelf);
        Assert.All(buttons.Skip(1), b => Assert.False(b.multipleSkinsIndicator!.ActiveSelf));
    }

    [Fact]
    public void Switching_category_while_icons_load_cancels_the_superseded_load()
    {
        OpenOn("Realistic");

        world.TapCategory("Wild");
        world.World.Frames(5);

        Assert.Contains(world.World.Log.Messages, m => m.StartsWith("<color=red>Cancelling lazy loading of model window icons. Loaded until : dog_"));
        Assert.Equal(["Tiger", "Zebra", "Lion"], world.GridNames());
        Assert.All(world.GridButtons(), b => Assert.NotNull(b.modelIcon!.Texture));
    }

    [Theory]
    [InlineData("Face Masks", TextAnchor.UpperLeft, 20)]
    [InlineData("Realistic", TextAnchor.UpperCenter, 10)]
    public void A_key_of_two_models_or_fewer_is_left_aligned_and_one_of_more_centred(string type, TextAnchor alignment, float padding)
    {
        OpenOn(type);

        Assert.Equal(alignment, world.Window.modelWindowGridLG!.ChildAlignment);
        Assert.Equal(padding * ModelWindowBuilder.LayoutScale, world.Window.modelWindowGridLG.Padding.Left);
    }

    [Fact]
    public void An_icon_the_memory_cache_let_go_is_loaded_again_when_the_window_opens()
    {
        OpenOn("Realistic");
        world.World.Frames(5);
        world.CloseCategoryPanel();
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
}
