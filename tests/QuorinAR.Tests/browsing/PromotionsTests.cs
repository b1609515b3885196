/*
 * Plays the rating and share prompts of a running main scene through whole user stories. A test
 * sets the launch number by restarting or by writing preferences before a restart, feeds in
 * interactions, and lets scene time pass with Wait, because a prompt appears some time after the
 * interaction that earns it. Results are read from the panels and also from stored preferences,
 * analytics events and the coin balance, since a prompt's end must outlast the screen.
 */
using Quorin.Platform.Devices.Sharing;
using Quorin.Platform.Devices.Store;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Browsing;

/// <summary>The rate and share prompts of the main scene over launches, interactions, dismissals and shares.</summary>
public sealed class PromotionsTests(LocalCloudFixture cloud) : IClassFixture<LocalCloudFixture>, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so launch counts and preferences
    /// start afresh while the cloud fixture is shared by the class.
    /// </summary>
    private readonly CurrencyWorld app = new(cloud);

    public void Dispose() => app.Dispose();

    private bool RatingShown => app.Promotions.ratingPanel!.ActiveInHierarchy;

    private bool ShareShown => app.Promotions.appSharePanel!.ActiveInHierarchy;

    private ShareSheet Sheet => app.World.Engine.Services.Get<ShareSheet>();

    /// <summary>Counts interactions as placing a model and the animation buttons do.</summary>
    private void Interact(int times)
    {
        // Each pass reports a single interaction and then asks for the promotion check, so the
        // check runs at each count on the way up and not only at the final one.
        for (var i = 0; i < times; i++)
        {
            app.Do(() =>
            {
                app.Ads.UserInteractionCounter = 1;
                app.Promotions.CheckToShowAppPromotion();
            });
        }
    }

    /// <summary>
    /// Move, press and release each get a frame of their own, so the scene sees the pointer arrive,
    /// go down and come up as separate states.
    /// </summary>
    private void TapBesideThePanel()
    {
        app.World.Input.MoveTo(new System.Numerics.Vector2(40, 40));
        app.World.Frame();
        app.World.Input.Press();
        app.World.Frame();
        app.World.Input.Release();
        app.World.Frame();
    }

    /// <summary>
    /// Events without the parameter are skipped, so a later share event does not hide the last
    /// AppRating value. The result is null when no event carries the parameter.
    /// </summary>
    private string? Social(string parameter) =>
        app.Analytics.Named(PromotionsManager.SocialEvent).Select(e => e.Parameters.GetValueOrDefault(parameter) as string).LastOrDefault(v => v != null);

    [Fact]
    public void A_fresh_install_shows_the_share_prompt_at_the_twelfth_interaction_and_no_rating_prompt()
    {
        // Five interactions bring up the rating prompt on a second launch, so its absence here
        // comes from the launch number and not from too few interactions.
        Interact(5);
        app.Wait(3);
        Assert.False(RatingShown);

        // 5 + 7 makes the twelfth interaction. The prompt is still hidden one second later and
        // visible after two, which pins its delay between those times.
        Interact(7);
        app.Wait(1);
        Assert.False(ShareShown);
        app.Wait(1);

        Assert.True(ShareShown);
        Assert.Contains("<color=yellow>100 coins for free! </color>", app.Promotions.appShareCoinCountMsg!.Text);
        Assert.Equal("<color=yellow>" + app.World.Configuration.mediaShareMessage + "</color>", app.Promotions.shareHashTags!.Text);
    }

    [Fact]
    public void On_the_second_launch_the_rating_prompt_shows_and_its_backdrop_dismisses_it_only_once_it_has_settled()
    {
        app.Restart();
        Interact(5);
        app.Wait(1.5);
        Assert.True(RatingShown);

        // This tap comes too soon after the panel appeared and must leave it open. The same tap
        // after another 1.5 seconds closes it.
        TapBesideThePanel();
        Assert.True(RatingShown);
        app.Wait(1.5);
        Assert.Equal("WindowShown", Social("AppRating"));
        TapBesideThePanel();

        Assert.False(RatingShown);
        Assert.Equal("RateAppLater", Social("AppRating"));
        // Dismissing at launch 2 postpones the rating prompt to launch 4, which is stored so that
        // later launches can read it.
        Assert.Equal(4, app.World.Preferences.GetInt(PromotionsManager.ShowRatingAtCounterValKey));
    }

    /// <summary>
    /// The restart adds one launch, and only a target below the new number moves. In the first row
    /// launch 5 is past both targets of 4, so rating goes to 6 and share to 8. In the second row
    /// launch 2 equals the rating target, which stays at 2, while the share target of 1 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 4, 6, 8)]
    [InlineData(1, 2, 1, 2, 2)]
    [InlineData(2, 2, 2, 4, 4)]
    public void A_launch_that_starts_past_a_prompt_moves_it_on(int launchesBefore, int ratingTarget, int shareTarget, int ratingAfter, int shareAfter)
    {
        app.World.Preferences.SetInt(AppInitializer.AppOpenCounterKey, launchesBefore);
        app.World.Preferences.SetInt(PromotionsManager.ShowRatingAtCounterValKey, ratingTarget);
        app.World.Preferences.SetInt(PromotionsManager.ShowAppShareAtCounterValKey, shareTarget);

        app.Restart();

        Assert.Equal(launchesBefore + 1, app.Promotions.appOpenCounter);
        Assert.Equal((ratingAfter, shareAfter), (app.Promotions.showRatingAtCounterVal, app.Promotions.showAppShareAtCounterVal));
    }

    [Fact]
    public void Rating_asks_for_the_review_and_ends_the_rating_prompt_for_good()
    {
        // The restart makes this the second launch, without which five interactions bring up no
        // rating prompt.
        app.Restart();
        Interact(5);
        app.Wait(2);

        app.Tap(app.Promotions.ratingPanel!.Find("Panel/RateButton")!);

        Assert.Equal(1, app.World.Engine.Services.Get<AppReview>().ReviewsRequested);
        Assert.Equal("RatedAppAndroid", Social("AppRating"));
        Assert.Equal(1, app.World.Preferences.GetInt(PromotionsManager.AppRatedKey));
        Assert.False(app.Promotions.promotionsCanvas!.ActiveSelf);
    }

    [Fact]
    public void A_completed_share_pays_the_share_coins_and_ends_the_share_prompt_for_good()
    {
        Interact(12);
        app.Wait(3);

        app.Tap(app.Promotions.appSharePanel!.Find("Panel/ShareButton")!);
        Assert.True(Sheet.IsOpen);
        app.Do(Sheet.ChooseClipboard);
        app.World.Frames(2);

        Assert.False(ShareShown);
        Assert.True(app.Coins.coinsInfoPanel!.ActiveSelf);
        Assert.Equal("You just got 100 free coins! <line-height=120%><br>Use it for unlocking models", app.Coins.coinsInfoPanelText!.Text);
        // The panel announces the 100 coins before the balance changes; the amount arrives within
        // the next 1.5 seconds.
        Assert.Equal(0, app.Coins.coinsCollected);
        app.Wait(1.5);
        Assert.Equal(100, app.Coins.coinsCollected);
        Assert.Equal(ShareSheet.ClipboardTarget, Social("AppShareTarget"));
        Assert.Equal(1, app.World.Preferences.GetInt(PromotionsManager.AppSharedKey));
        Assert.Contains(app.World.Configuration.androidStoreLink, app.World.Input.Clipboard);
    }

    [Fact]
    public void A_share_that_does_not_complete_says_so_pays_nothing_and_leaves_the_prompt_open()
    {
        Interact(12);
        app.Wait(3);

        app.Tap(app.Promotions.appSharePanel!.Find("Panel/ShareButton")!);
        app.Do(Sheet.Dismiss);
        app.World.Frames(2);

        Assert.Equal("Share Incomplete", app.Message?.Title);
        Assert.True(ShareShown);
        // Two seconds is longer than a completed share needs to pay, so a late payment would show
        // up here.
        app.Wait(2);
        Assert.Equal(0, app.Coins.coinsCollected);
        Assert.Equal(0, app.World.Preferences.GetInt(PromotionsManager.AppSharedKey));
    }

    [Fact]
    public void A_prompt_waits_for_a_video_recording_to_end()
    {
        var recorder = app.World.Engine.Services.Get<Quorin.Platform.Devices.Capture.VideoRecorder>();
        // Recording has to be running before the interactions, so that the prompt falls due while
        // it is blocked.
        Assert.True(recorder.StartRecording(Path.Combine(app.World.Folder, "clip.mp4")));
        Interact(12);
        app.Wait(4);
        Assert.False(ShareShown);

        // The delay runs anew from the end of the recording: hidden after one second, shown after
        // two, although the twelfth interaction was over four seconds ago.
        app.Run(async () => await recorder.StopRecordingAsync());
        app.Wait(1);
        Assert.False(ShareShown);
        app.Wait(1);

        Assert.True(ShareShown);
    }
}
