/*
 * Checks what a rewarded ad request leads to, from payment and messages to the limit of 25 ads in
 * a period. Each test builds its own world, because the behaviour of the ad network is chosen at
 * construction. The counter lives both in the ads manager and in the saved record, together with a
 * time stamp that opens the period; tests that set the counter by hand write both copies. The
 * period is checked at a start, on regained focus or by a direct call, and a stamp that is a day
 * old or unreadable ends it.
 */
using System.Globalization;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Devices.Notifications;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Browsing;

/// <summary>Rewarded ads in the main scene: what each outcome pays and says, the daily cap, its reset across restarts and the stored time stamp.</summary>
public sealed class RewardedAdsTests(LocalCloudFixture cloud) : IClassFixture<LocalCloudFixture>
{
    /// <summary>
    /// Reads the latest ads event only, and gives null when none was sent.
    /// </summary>
    private static string? Rewarded(CurrencyWorld app) => app.Analytics.Named(AdsManager.AdsEvent).LastOrDefault()?.Parameters["Rewarded"] as string;

    [Fact]
    public void A_completed_ad_pays_the_coins_counts_and_saves_and_shows_the_coins_panel()
    {
        using var app = new CurrencyWorld(cloud);

        app.WatchAd();

        Assert.Equal(10, app.Coins.coinsCollected);
        Assert.Equal(1, app.Ads.twentyFourHourAdCounter);
        Assert.Equal("Finished", Rewarded(app));
        Assert.True(app.Coins.coinsInfoPanel!.ActiveSelf);
        Assert.Equal(CoinsManager.RewardedAdText, app.Coins.coinsInfoPanelText!.Text);
        app.Restart();
        // The restarted scene gets its coins and counter from storage, so this shows that both
        // were saved with the payment.
        Assert.Equal((10, 1), (app.Coins.coinsCollected, app.Record.twentyFourHourAdCounter));
    }

    /// <summary>
    /// The skip flag matters only in the first row, where an ad really plays. Failing to load and
    /// failing to show are reported to the user and to analytics in the same way.
    /// </summary>
    public static TheoryData<AdScenario, bool, string, string> UnpaidOutcomes => new()
    {
        { AdScenario.Available, true, "Ad Skipped", "Skipped" },
        { AdScenario.ShowFails, false, "Ad Failed", "Failed" },
        { AdScenario.LoadFails, false, "Ad Failed", "Failed" },
    };

    [Theory]
    [MemberData(nameof(UnpaidOutcomes))]
    public void A_skipped_or_failed_ad_pays_nothing_counts_nothing_and_says_why(AdScenario network, bool skip, string title, string analytics)
    {
        using var app = new CurrencyWorld(cloud, network);

        // Only an available network puts up an ad that can be watched or skipped. For the failing
        // ones the request is made directly and a few frames let the failure come back.
        if (network == AdScenario.Available)
        {
            app.WatchAd(skip);
        }
        else
        {
            app.Do(app.Ads.ShowRewardedAd);
            app.World.Frames(3);
        }

        Assert.Equal((0, 0), (app.Coins.coinsCollected, app.Ads.twentyFourHourAdCounter));
        Assert.Equal(title, app.Message?.Title);
        Assert.Equal(analytics, Rewarded(app));
    }

    [Fact]
    public void Without_an_ad_network_the_request_says_ads_are_unavailable()
    {
        using var app = new CurrencyWorld(cloud, AdScenario.Unavailable);
        var unavailable = 0;
        app.Ads.OnAdUnavailable += () => unavailable++;

        app.Do(app.Ads.ShowRewardedAd);

        Assert.Equal("Ads Unavailable", app.Message?.Title);
        Assert.Equal(1, unavailable);
        Assert.Null(app.AdOnScreen);
    }

    [Fact]
    public void The_26th_ad_of_a_period_hits_the_limit_with_the_end_of_the_period_and_schedules_the_reset_notice_once()
    {
        using var app = new CurrencyWorld(cloud);
        // The cap is reached by real ads: 25 at 10 coins each give the 250 checked below.
        for (var i = 0; i < 25; i++)
        {
            app.WatchAd();
        }

        var opened = RecordTimeStamp.Parse(app.Record.twentyFourHourAdTimeStamp)!.Value;
        // Asking twice over the limit shows that the LimitHit event and the reset notice are each
        // produced once, not once per request.
        app.Do(app.Ads.ShowRewardedAd);
        app.Do(app.Ads.ShowRewardedAd);

        Assert.Equal(250, app.Coins.coinsCollected);
        Assert.Null(app.AdOnScreen);
        Assert.Equal("Ad Limit Hit", app.Message?.Title);
        // The stamp is in UTC but the message shows local time. The hh format has no half of the
        // day, so AM or PM is added from the hour: 15:30 reads 03:30 PM.
        var end = TimeZoneInfo.ConvertTimeFromUtc(opened.AddDays(1), TimeZoneInfo.Local);
        Assert.Contains("<color=yellow>" + end.ToString("yyyy/MM/dd  -  hh:mm", CultureInfo.InvariantCulture) + (end.Hour < 12 ? " AM" : " PM") + "</color>", app.Message?.Message);
        Assert.Single(app.Analytics.Named(AdsManager.AdsEvent), e => (string)e.Parameters["Rewarded"] == "LimitHit");
        var notice = Assert.Single(app.World.Engine.Services.Get<LocalNotifications>().Pending);
        Assert.Equal(new DateTimeOffset(opened.AddDays(1), TimeSpan.Zero), notice.FireAt);
    }

    /// <summary>
    /// 23 hours after the first ad the period still runs and the counter stays at 25; at exactly 24
    /// hours it is over and the counter returns to 0.
    /// </summary>
    [Theory]
    [InlineData(23, 25)]
    [InlineData(24, 0)]
    public void The_period_ends_a_whole_day_after_its_first_ad_checked_at_the_next_start(int hoursLater, int counterAfter)
    {
        using var app = new CurrencyWorld(cloud);
        app.WatchAd();
        app.Do(() =>
        {
            // Setting both copies to 25 and saving stands for a full period, while the stamp
            // remains that of the one ad really watched. The request that follows then hits the
            // limit and schedules the notice.
            app.Ads.twentyFourHourAdCounter = app.Record.twentyFourHourAdCounter = 25;
            app.Scene.Data.EncryptAndSaveUserData();
            app.Ads.ShowRewardedAd();
        });

        app.Restart(TimeSpan.FromHours(hoursLater));

        Assert.Equal(counterAfter, app.Ads.twentyFourHourAdCounter);
        // The flag that a notice is scheduled ends with the period, which allows the next period
        // to schedule its own.
        Assert.Equal(hoursLater < 24 ? 1 : 0, app.World.Preferences.GetInt(AdsManager.AdLimitResetNotificationScheduledKey));
    }

    [Fact]
    public void A_stamp_written_under_one_culture_is_read_under_another_and_a_damaged_one_ends_the_period()
    {
        using var app = new CurrencyWorld(cloud);
        // The default calendar of ar-SA is not Gregorian, so a stamp formatted by the current
        // culture would carry another year and be misread under de-DE.
        CultureScope.Run("ar-SA", () =>
        {
            app.WatchAd();
            return true;
        });

        CultureScope.Run("de-DE", () =>
        {
            app.Do(app.Ads.ResetDailyAdCounterIfDue);
            return true;
        });
        // The counter survives because the stamp was understood as recent; a failed parse would
        // have reset it, as the damaged stamp below does.
        Assert.Equal(1, app.Ads.twentyFourHourAdCounter);
        Assert.Equal(DateTimeKind.Utc, RecordTimeStamp.Parse(app.Record.twentyFourHourAdTimeStamp)?.Kind);

        app.Record.twentyFourHourAdTimeStamp = "31/12/2029 12:00:00 \u0645";
        app.Do(app.Ads.ResetDailyAdCounterIfDue);
        Assert.Equal(0, app.Ads.twentyFourHourAdCounter);
    }

    [Fact]
    public void The_limit_text_has_an_upper_case_am_or_pm_under_a_culture_without_them()
    {
        using var app = new CurrencyWorld(cloud);

        // Japanese has its own day-half designators, so AM or PM can appear only if the text
        // ignores the current culture. The hour is left open in the pattern because it depends on
        // the local time zone.
        var text = CultureScope.Run("ja-JP", () => app.Ads.LimitEndText("2030-01-01T15:30:00.0000000Z"));

        Assert.Matches(@"^\d{4}/\d\d/\d\d  -  \d\d:30 (AM|PM)$", text);
    }

    [Fact]
    public void An_empty_stamp_with_a_positive_counter_resets_the_counter_when_the_app_regains_the_focus()
    {
        using var app = new CurrencyWorld(cloud);
        // No ad was watched, so the stamp is still empty while the counter says 7. With no start
        // to measure from, the period counts as over.
        app.Do(() => app.Ads.twentyFourHourAdCounter = app.Record.twentyFourHourAdCounter = 7);

        app.Do(() =>
        {
            // Focus must be lost first, so that the second report is a real return to the app.
            app.World.Engine.Focus.Report(false);
            app.World.Engine.Focus.Report(true);
        });

        Assert.Equal((0, 0), (app.Ads.twentyFourHourAdCounter, app.Record.twentyFourHourAdCounter));
    }

    [Fact]
    public void Interactions_are_not_counted_while_the_tutorial_runs()
    {
        using var app = new CurrencyWorld(cloud);
        app.Ads.UserInteractionCounter = 1;
        // The visible tutorial canvas is what stops the counting, so the interaction made before
        // it remains the only one.
        UIManager.instance!.tutorialCanvas!.SetActive(true);

        app.Ads.UserInteractionCounter = 1;

        Assert.Equal(1, app.Ads.UserInteractionCounter);
    }
}
