/*
 * Checks what the description window shows for different records and settings, and what its
 * buttons, tabs, text view and back key do. A fresh world is built from the model road's catalogue
 * and descriptions for each test, and nearly all tests go through OpenModel before reading the
 * window's controls. Catalogue data and app settings are changed before that call, since the
 * window is filled from them when it opens. The two theories at the top call the parsers directly
 * and open no window.
 */
using System.Numerics;
using Quorin.Platform.Cloud;
using Quorin.Platform.Mathematics;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>The description window over the catalogue window, filled from the published descriptions.</summary>
public sealed class ModelDescWindowTests : IDisposable
{
    private readonly CatalogueWindowWorld world = new(ModelRoad.Catalogue(), descriptions: ModelRoad.Descriptions());

    public void Dispose() => world.Dispose();

    private ModelDescWindowController Description => world.Description;

    /// <summary>
    /// Holds the key for one frame and releases it in the next, so that two calls in a row count as
    /// two separate presses.
    /// </summary>
    private void PressBack()
    {
        world.World.Input.PressKey(Quorin.Platform.Input.Key.Escape);
        world.World.Frame();
        world.World.Input.ReleaseKey(Quorin.Platform.Input.Key.Escape);
        world.World.Frame();
    }

    /// <summary>
    /// The cast works because the test engine registers an in-memory analytics service, which keeps
    /// the events for reading back by name.
    /// </summary>
    private IReadOnlyList<AnalyticsEvent> Sent(string name) => ((MemoryAnalytics)world.World.Engine.Services.Get<IAnalytics>()).Named(name);

    private RectTransform TextView => RectTransform.Of(Description.descScrollView!.SceneObject);

    /// <summary>Relative luminance contrast of two colours, 1 (none) to 21 (black on white).</summary>
    private static float Contrast(Color a, Color b)
    {
        // Undoes the sRGB gamma, because the luminance weights apply to linear light. Near black
        // the curve is a straight line: 0.03 gives 0.03 / 12.92, about 0.0023.
        static float Channel(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Color c) => 0.2126f * Channel(c.R) + 0.7152f * Channel(c.G) + 0.0722f * Channel(c.B);
        // Sorting the two luminances makes the order of the arguments irrelevant and keeps the
        // ratio at 1 or above.
        var (light, dark) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
        // The 0.05 on both sides keeps a black colour from dividing by zero: white on black gives
        // 1.05 / 0.05 = 21, and equal colours give 1.
        return (light + 0.05f) / (dark + 0.05f);
    }

    /// <summary>
    /// Case and surrounding spaces are ignored, so " Vu " reads as vu. The "7" row matters because
    /// a plain enum parse would accept a number as a value; here it has to fall back to lc, as null
    /// and empty do.
    /// </summary>
    [Theory]
    [InlineData("EN", ConservationStatus.en)]
    [InlineData("cr", ConservationStatus.cr)]
    [InlineData(" Vu ", ConservationStatus.vu)]
    [InlineData("ex", ConservationStatus.ex)]
    [InlineData("", ConservationStatus.lc)]
    [InlineData("DD", ConservationStatus.lc)]
    [InlineData("7", ConservationStatus.lc)]
    [InlineData(null, ConservationStatus.lc)]
    public void A_status_reads_in_any_case_and_an_unknown_one_as_least_concern(string? abbreviation, ConservationStatus expected) =>
        Assert.Equal(expected, ConservationStatusUIController.Parse(abbreviation));

    /// <summary>
    /// The literal word "blank" counts as no text, just like null and empty. Markup and a stray
    /// "&lt;" pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, DescriptionMarkup.PendingText)]
    [InlineData("", DescriptionMarkup.PendingText)]
    [InlineData("blank", DescriptionMarkup.PendingText)]
    [InlineData("<color=green>Diet: </color>Fish", "<color=green>Diet: </color>Fish")]
    [InlineData("a < b and <b>bold</b>", "a < b and <b>bold</b>")]
    public void A_tab_text_shows_as_written_or_as_the_pending_note_when_empty(string? text, string shown) =>
        Assert.Equal(shown, DescriptionMarkup.ForDisplay(text));

    [Fact]
    public void A_blank_record_hides_the_info_and_facts_tabs_shows_the_pending_note_and_least_concern_and_offers_no_delete()
    {
        world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");
        // The Info tab is opened on the fox first, so that moving to a model without that tab has
        // to switch the window back to the description.
        world.TapTab("Info");
        world.World.Tap(RectTransform.Of(Description.nextModelBtn!.SceneObject));

        Assert.Equal("Grey", Description.modelName!.Text);
        Assert.False(Description.infoTabGO!.ActiveSelf);
        Assert.False(Description.factsTabGO!.ActiveSelf);
        Assert.Equal(DescWindowTab.desc, Description.curTab);
        Assert.Equal(DescriptionMarkup.PendingText, Description.descText!.Text);
        var status = Description.conservationStatus!;
        // The colour and image arrays are indexed by the enum's value, so their order has to match
        // the order of ConservationStatus.
        Assert.Equal(status.statusColors[(int)ConservationStatus.lc], status.statusImg[(int)ConservationStatus.lc].Color);
        // This model is the last one in the list, so stepping stops here instead of wrapping
        // round; only the way back stays open.
        Assert.False(Description.nextModelBtn.Interactable);
        Assert.True(Description.prevModelBtn!.Interactable);
        Assert.False(Description.deleteBtn!.Interactable);
    }

    [Fact]
    public void A_second_skin_without_a_record_of_its_own_shows_the_first_skins_texts_and_the_skin_buttons_stop_at_the_ends()
    {
        world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");
        Assert.False(Description.prevSkinBtn!.Interactable);

        world.World.Tap(RectTransform.Of(Description.nextSkinBtn!.SceneObject));

        Assert.Equal("Arctic", Description.modelName!.Text);
        // The label's text can hold word joiners (U+2060, zero width) that the published text
        // lacks, so they are taken out before comparing.
        Assert.Equal(ModelRoad.FoxDescription, Description.descText!.Text.Replace("\u2060", ""));
        Assert.True(Description.prevSkinBtn.Interactable);
        Assert.False(Description.nextSkinBtn.Interactable);
    }

    [Fact]
    public void A_type_without_conservation_hides_the_strip()
    {
        // The first type is renamed in the loaded list before the window opens, so OpenModel has
        // to look it up under the new name.
        world.Models.latestModelsJsonList!.types[0].t = "Fantasy";

        world.OpenModel("Fantasy", "Wild", "Canines", "Red Fox");

        Assert.False(Description.conservationStrip!.ActiveSelf);
    }

    [Fact]
    public void The_back_key_closes_the_description_window_first_and_the_catalogue_window_next()
    {
        world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");

        // One press closes one window: the catalogue behind has to survive the first press and go
        // with the second.
        PressBack();
        Assert.False(Description.IsShown);
        Assert.True(world.Window.IsShown);

        PressBack();
        Assert.False(world.Window.IsShown);
    }

    [Fact]
    public void The_more_entry_named_by_its_model_name_offers_the_sibling_app_and_opens_the_configured_page()
    {
        // An existing model is turned into the special entry by its name alone, with no other flag
        // set. This has to happen before the window is opened.
        var more = world.Models.latestModelsJsonList!.types[0].c[0].m[3];
        (more.n, more.sN) = (ModelDescWindowController.MoreModelName, "Grelmoor");
        world.OpenModel("Realistic", "Wild", "Canines", ModelDescWindowController.MoreModelName);
        Assert.Equal(ModelDescWindowController.DownloadAppText, Description.actionBtnText!.Text);

        world.TapAction();

        var app = world.Models.appDataSO;
        var android = world.World.Engine.Services.Get<Quorin.Platform.Storage.AppInfo>().IsAndroid;
        // Comparing the whole list also proves that one tap opens one page. The expected link
        // follows the platform the engine reports, so the test holds on either.
        Assert.Equal([android ? app.downloadOtherAppAndroidLink : app.downloadOtherAppiOSLink], world.World.Links.Opened);
        Assert.True(Description.IsShown);
        var social = Assert.Single(Sent("Social"));
        // The event carries the other app's name as the parameter's key and the action as its
        // value, so the lookup goes by key.
        Assert.Equal("Clicked", Assert.Single(social.Parameters, p => p.Key == app.otherAppName).Value);
    }

    [Fact]
    public void A_tap_on_the_text_fills_the_window_over_the_action_button_a_scroll_drag_leaves_it_and_the_overlay_brings_it_back()
    {
        world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");
        // Taken before the tap, so the end of the test can prove that the exact offsets come back.
        var (normalMin, normalMax) = (TextView.OffsetMin, TextView.OffsetMax);

        world.World.Tap(TextView);

        Assert.Equal(ModelDescWindowController.FullScreenOffsetMin, TextView.OffsetMin);
        // A notch takes space at the top of the screen, so the full-screen view has a separate
        // upper offset for such devices.
        Assert.Equal(UIManager.instance!.notchExists ? ModelDescWindowController.FullScreenOffsetMaxWithNotch : ModelDescWindowController.FullScreenOffsetMax, TextView.OffsetMax);
        Assert.False(Description.actionBtn!.SceneObject.ActiveSelf);
        Assert.True(Description.fullScreenOverlay!.ActiveSelf);

        // A drag also starts and ends with a press and a release on the text, but it must not
        // count as a tap and toggle the full screen.
        world.World.Drag(TextView, new Vector2(0, 200));
        Assert.True(Description.isFullScreen);
        Assert.False(Description.actionBtn.SceneObject.ActiveSelf);

        world.World.Tap(RectTransform.Of(Description.fullScreenOverlay));

        Assert.Equal(normalMin, TextView.OffsetMin);
        Assert.Equal(normalMax, TextView.OffsetMax);
        Assert.True(Description.actionBtn.SceneObject.ActiveSelf);
        Assert.False(Description.fullScreenOverlay.ActiveSelf);
    }

    [Fact]
    public void Without_a_text_view_the_window_shows_a_taller_picture_with_the_name_and_buttons_under_it()
    {
        // The setting is read while the window opens, so it is changed first; the positions below
        // belong to this layout alone.
        world.Models.appDataSO.requiresDescScrollView = false;

        world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");

        Assert.False(Description.descScrollView!.SceneObject.ActiveSelf);
        Assert.Equal(new Vector2(0, -100), Description.modelImage!.AnchoredPosition);
        Assert.Equal(new Vector2(420, 550), Description.modelImage.SizeDelta);
        Assert.Equal(new Vector2(0, -700), RectTransform.Of(Description.modelName!.SceneObject).AnchoredPosition);
        Assert.Equal(new Vector2(362, -492), RectTransform.Of(Description.deleteBtn!.SceneObject).AnchoredPosition);
        Assert.Equal(new Vector2(-2.5f, 42), RectTransform.Of(Description.actionBtn!.SceneObject).AnchoredPosition);
        Assert.Equal("Red", Description.modelName.Text);
    }

    [Fact]
    public void The_coin_count_and_the_name_read_against_the_window()
    {
        world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");
        var background = Description.descWindow!.GetComponent<Image>()!.Color;

        // The limit lies on the 1 to 21 scale of Contrast, so text in the window's own colour
        // scores 1 and fails.
        Assert.True(Contrast(Description.coinsText!.Color, background) >= 4.5f, "the coin count does not stand out from the window");
        Assert.True(Contrast(Description.modelName!.Color, background) >= 4.5f, "the model name does not stand out from the window");
    }

    [Fact]
    public void Deleting_the_placed_skin_removes_its_copy_and_offers_the_download_again()
    {
        // The world is built without bundles, so they are published here for the download to find.
        world.Startup.Shelf.PublishBundles(ModelRoad.Catalogue());
        world.OpenModel("Realistic", "Wild", "Canines", "Red Fox");
        world.TapAction();
        world.UntilDownloadEnds();
        world.World.Frame();
        Assert.True(Description.deleteBtn!.Interactable);

        world.World.Tap(RectTransform.Of(Description.deleteBtn.SceneObject));
        // Leaves a few frames for the deletion to reach the entry, the buttons and the disk before
        // they are checked.
        world.World.Frames(3);

        // The skin was downloaded but not placed, and deletion has to undo all the traces of that:
        // the entry's state, the button's text, the delete button and the file itself.
        Assert.Equal(ModelDownloadState.tBD, Description.CurrentEntry.jsonData.cDS);
        Assert.Equal(ModelDescWindowController.DownloadText, Description.actionBtnText!.Text);
        Assert.False(Description.deleteBtn.Interactable);
        Assert.False(File.Exists(world.Startup.PathOf("/Models/fox_0.u3d")));
    }
}
