/*
 * Checks the UI hub in the main scene, loaded without the start-up: the layout for a safe area,
 * the entry into the game view with and without AR, and the toggles of canvases and buttons. The
 * constructor loads the scene and runs a frame, after which the tests work on the hub's static
 * instance. They either call its methods directly or tap its buttons, and tapped actions may need
 * further frames to take effect.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.UI;

namespace QuorinAR.Tests.app;

/// <summary>The UI hub in the main scene loaded on its own: the safe-area layout, the way into the game view and the canvas toggles.</summary>
public sealed class UIManagerTests : IDisposable
{
    private readonly AppWorld world = new();

    public UIManagerTests()
    {
        Support.Cipher.Reset();
        world.LoadMainScene();
        world.Frame();
    }

    public void Dispose() => world.Dispose();

    private static UIManager Ui => UIManager.instance!;

    [Theory]
    [InlineData(0, 0, 75, false, 130)]
    [InlineData(49, 49, 75, false, 130)]
    [InlineData(50, 50, 115, true, 150)]
    public void The_safe_area_sets_the_menu_height_the_notch_and_the_button_column(int top, int bottom, float menuHeight, bool notch, float columnY)
    {
        // The area starts at the bottom inset and loses both insets in height: 50 and 50 leave
        // 1820 of 1920. The rows with 49 and 50 sit on either side of the limit for a notch.
        Ui.ApplySafeAreaLayout(1920, new Rect(0, bottom, 1080, 1920 - top - bottom));

        Assert.Equal(menuHeight, Ui.aRMenuSafeHeight);
        Assert.Equal(notch, Ui.notchExists);
        Assert.Equal(columnY, Ui.buttonsParentPortrait!.AnchoredPosition.Y);
    }

    [Fact]
    public void With_AR_the_first_game_view_opens_the_tutorial_and_the_second_shows_the_select_model_hint()
    {
        SupportedSystemsManager.instance!.aRSupported = true;
        // The hint is hidden first, so that the two calls can be told apart: the first must leave
        // it hidden and the second must show it.
        Ui.selectModelTextGO!.SetActive(false);

        Ui.ShowGameView();
        Assert.True(Ui.tutorialCanvas!.ActiveSelf);
        Assert.False(Ui.selectModelTextGO.ActiveSelf);
        Assert.False(Ui.mainMenuCanvas!.ActiveSelf);
        Assert.Equal(1, world.Preferences.GetInt(UIManager.TutorialViewedKey));

        // The tutorial is closed by hand; only then does its staying closed show that the stored
        // viewed flag kept it from opening again.
        Ui.tutorialCanvas.SetActive(false);
        Ui.ShowGameView();
        Assert.False(Ui.tutorialCanvas.ActiveSelf);
        Assert.True(Ui.selectModelTextGO.ActiveSelf);
    }

    [Fact]
    public void Without_AR_the_start_button_enters_the_game_view_after_a_short_wait_and_never_the_tutorial()
    {
        Ui.mainCanvas!.SetActive(false);
        Ui.mainMenuCanvas!.SetActive(true);
        world.Frame();

        world.Tap(RectTransform.Of(Ui.mainMenuCanvas.Find("StartButton")!));
        // The tap only starts the wait, so the game view must not be there yet; the 20 frames
        // below outlast it.
        Assert.False(Ui.mainCanvas.ActiveSelf);
        world.Frames(20);

        Assert.True(Ui.mainCanvas.ActiveSelf);
        Assert.False(Ui.mainMenuCanvas.ActiveSelf);
        Assert.False(Ui.tutorialCanvas!.ActiveSelf);
        Assert.Equal(0, world.Preferences.GetInt(UIManager.TutorialViewedKey));

        // Even a direct tap on the tutorial button must do nothing without AR, since the button is
        // not interactable.
        world.Tap(RectTransform.Of(Ui.tutorial!.SceneObject));
        Assert.False(Ui.tutorial.Interactable);
        Assert.False(Ui.tutorialCanvas.ActiveSelf);
        Assert.True(GameStateManager.instance!.IsInThreeDState());
    }

    [Fact]
    public void The_visibility_button_hides_and_shows_the_main_and_overlay_canvases_and_reports_it()
    {
        var analytics = (Quorin.Platform.Cloud.MemoryAnalytics)world.Engine.Services.Get<Quorin.Platform.Cloud.IAnalytics>();
        var button = RectTransform.Of(Ui.visibililtyBtnGO!);

        world.Tap(button);
        world.Frame();
        Assert.False(Ui.mainCanvas!.ActiveSelf);
        Assert.False(Ui.overlayCanvas!.ActiveSelf);
        world.Tap(button);
        world.Frame();
        Assert.True(Ui.mainCanvas.ActiveSelf);
        Assert.True(Ui.overlayCanvas.ActiveSelf);

        // The two values come in the order of the taps, and each names what the tap did, not the
        // state before it.
        Assert.Equal(["Hide", "Show"], analytics.Events.Where(e => e.Name == "Interaction").Select(e => (string)e.Parameters["MainCanvas"]));
    }

    /// <summary>
    /// The switch has to work in both directions: the five model buttons give way to the adjuster,
    /// and leaving face mode brings the motion button back.
    /// </summary>
    [Fact]
    public void Face_mode_swaps_the_model_buttons_for_the_filter_adjuster_and_back()
    {
        Ui.RepositionButtonsForFaceTracking(true);
        Assert.True(Ui.faceFilterAdjusterBtnGO!.ActiveSelf);
        Assert.All((Quorin.Platform.Scenes.SceneObject?[])[Ui.motionBtnGO, Ui.sizeBtnGO, Ui.lookBtnGO, Ui.resetARBtnGO, Ui.modelInfoBtnGO], b => Assert.False(b!.ActiveSelf));

        Ui.RepositionButtonsForFaceTracking(false);
        Assert.False(Ui.faceFilterAdjusterBtnGO.ActiveSelf);
        Assert.True(Ui.motionBtnGO!.ActiveSelf);
    }
}
