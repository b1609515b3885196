/*
 * Changes coin and diamond balances in a running app and checks three things that can drift apart:
 * the balance itself, the text of the counter and the stored record, on the device or in the
 * cloud. CurrencyWorld runs the actions and the frames. The counter may lag behind the balance
 * while it counts up, so tests wait before they compare the text. The cloud fixture is shared by
 * the tests of this class while each test has its own app, which is why each account uses an email
 * of its own.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Browsing;

/// <summary>Balances in the main scene against the local cloud: the first diamonds, gifts, counters and the switch between the account and the guest.</summary>
public sealed class CoinsAndDiamondsTests(LocalCloudFixture cloud) : IClassFixture<LocalCloudFixture>, IDisposable
{
    private readonly CurrencyWorld app = new(cloud);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Spending 30 before the restart tells the cases apart: a repeated gift would not leave 70.
    /// </summary>
    [Fact]
    public void The_first_start_gives_100_diamonds_once_and_a_restart_keeps_the_stored_balance()
    {
        Assert.Equal(100, app.Diamonds.diamondsCollected);
        Assert.Equal("100", app.DiamondsShown);
        Assert.Equal(1, app.World.Preferences.GetInt(DiamondsManager.FreeDiamondsProvidedKey));
        app.Do(() => app.Diamonds.UpdateDiamondsCount(-30, save: true));

        app.Restart();

        Assert.Equal(70, app.Diamonds.diamondsCollected);
        Assert.Equal("70", app.DiamondsShown);
    }

    [Fact]
    public void A_gift_from_the_cloud_shows_its_panel_is_paid_once_and_reaches_the_cloud()
    {
        const string email = "gift@example.org";
        app.SignUpAndLogIn(email);
        app.GiftInCloud(email, 30);

        // The first check fetches the gift into the account's record, and the second shows and
        // pays it, so their order matters.
        app.Run(ARModelManager.instance!.CheckForGiftedCoins);
        app.Run(app.Coins.StartGiftedCoinsCheck);

        Assert.True(app.Coins.coinsGifted!.ActiveSelf);
        Assert.Equal("Coins Gifted!", app.Coins.coinsGiftedTitle!.Text);
        Assert.Contains("gifted <color=yellow>30 coins", app.Coins.coinsGiftedText!.Text);
        Assert.Equal(30, app.Coins.coinsCollected);
        // Paying sets the pending gift back to zero. That is what keeps the same two checks from
        // paying another 30 after the restart.
        Assert.Equal(0, app.Record.loggedInUserData.coinsGifted);
        Assert.Equal(30, app.InCloud(email).Coins);
        app.Until(() => app.CoinsShown == "30", "the counter did not reach the gifted balance");

        app.Restart();
        app.Run(ARModelManager.instance!.CheckForGiftedCoins);
        app.Run(app.Coins.StartGiftedCoinsCheck);

        Assert.Equal(30, app.Coins.coinsCollected);
        Assert.Equal(30, app.InCloud(email).Coins);
    }

    [Fact]
    public void Logging_in_and_out_shows_the_balances_of_the_half_that_becomes_active()
    {
        // The guest's 40 coins must neither appear in the new account nor be lost, and they return
        // after the logout.
        app.Do(() => app.Coins.UpdateCoinsCount(40, save: true));
        app.Wait(2);

        app.SignUpAndLogIn("halves@example.org");
        app.World.Frames(2);

        Assert.Equal((0, 0), (app.Coins.coinsCollected, app.Diamonds.diamondsCollected));
        Assert.Equal(("0", "0"), (app.CoinsShown, app.DiamondsShown));
        app.Do(() => app.Diamonds.UpdateDiamondsCount(HintsPurchasePanel.DiamondsPerAd, save: true));
        // The ad's 10 diamonds go to the account alone; the guest's 100 stay untouched.
        Assert.Equal((10, 100), (app.Record.loggedInUserData.diamondsCollected, app.Record.notLoggedInUserData.diamondsCollected));

        app.Run(app.Scene.Registration.InitDataAfterLogout);
        app.Wait(2);

        Assert.Equal((40, 100), (app.Coins.coinsCollected, app.Diamonds.diamondsCollected));
        Assert.Equal(("40", "100"), (app.CoinsShown, app.DiamondsShown));
    }

    [Fact]
    public void An_addition_counts_up_step_by_step_and_a_spending_jumps_to_the_new_balance()
    {
        app.Do(() => app.Coins.UpdateCoinsCount(100, save: false));
        // The first addition must finish counting, or its steps would mix with those recorded
        // below.
        app.Wait(5);
        var shown = new List<string>();

        app.Do(() => app.Coins.UpdateCoinsCount(10, save: false));
        for (var i = 0; i < 40; i++)
        {
            app.World.Frame(0.05f);
            // Only changes of the text are kept, so the list holds each step once. For a change of
            // 10 the step is 1, giving 101 to 110.
            if (shown.LastOrDefault() != app.CoinsShown)
            {
                shown.Add(app.CoinsShown);
            }
        }

        Assert.Equal(Enumerable.Range(101, 10).Select(n => n.ToString()), shown);
        app.Do(() => app.Coins.UpdateCoinsCount(-60, save: false));
        // 110 less 60 is 50, shown without any frame in between because spending is not counted
        // down.
        Assert.Equal("50", app.CoinsShown);
    }

    /// <summary>
    /// Both later changes arrive while the counter may still be moving. Whatever it shows on the
    /// way, it must end on 100 - 50 + 20 = 70 and not on the target of an older count.
    /// </summary>
    [Fact]
    public void Changes_that_overlap_a_running_count_end_on_the_true_balance()
    {
        app.Do(() => app.Coins.UpdateCoinsCount(100, save: false));
        app.World.Frames(3, 0.15f);
        app.Do(() => app.Coins.UpdateCoinsCount(-50, save: false));
        app.World.Frames(2, 0.15f);
        app.Do(() => app.Coins.UpdateCoinsCount(20, save: false));
        app.Wait(10);

        Assert.Equal(70, app.Coins.coinsCollected);
        Assert.Equal("70", app.CoinsShown);
    }

    [Fact]
    public void An_ad_completed_from_the_hints_panel_pays_its_diamonds_as_well_as_the_coins()
    {
        var hints = app.World.Scene.CreateObject("HintsPurchasePanel").AddComponent<HintsPurchasePanel>();

        app.Do(hints.WatchAd);
        app.Until(() => app.AdOnScreen != null, "the ad did not start");
        // The ad has to be seen on screen first; otherwise this wait for its end would be met
        // before it began.
        app.Until(() => app.AdOnScreen == null, "the ad did not end", seconds: 0.5f);
        app.Wait(3);

        // Diamonds rise from the starting 100 to 110, while the coins start at zero.
        Assert.Equal((10, 110), (app.Coins.coinsCollected, app.Diamonds.diamondsCollected));
        Assert.Equal("110", app.DiamondsShown);
        app.Restart();
        Assert.Equal(110, app.Diamonds.diamondsCollected);
    }

    [Fact]
    public void The_tutorial_reward_shows_its_panel_then_adds_the_coins()
    {
        app.Do(() => Handlers.Async(() => app.Coins.GiftTutorialCompletedCoins(100))());

        Assert.Equal("free coins!", app.Coins.coinsGiftedTitle!.Text);
        Assert.False(app.Coins.purchaseAndInfoCanvasGroup!.Interactable);
        Assert.Equal(0, app.Coins.coinsCollected);
        // The panel comes first and the coins about a second later, so the balance is still 0 just
        // above and 100 after this wait.
        app.Wait(1.1);
        Assert.Equal(100, app.Coins.coinsCollected);

        app.Tap(app.Coins.coinsGifted!.Find("Panel/OkButton")!);
        Assert.False(app.Coins.coinsGifted.ActiveSelf);
        Assert.True(app.Coins.purchaseAndInfoCanvasGroup.Interactable);
    }

    /// <summary>
    /// The step is the change divided by 20: 100 gives 5 and 1000 gives 50. For 3 and 10 the
    /// quotient is below one, and the minimum of 1 keeps the counter moving.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(10, 1)]
    [InlineData(100, 5)]
    [InlineData(1000, 50)]
    public void A_counted_addition_steps_by_a_fifth_of_a_quarter_of_the_change_and_at_least_one(int change, int step) =>
        Assert.Equal(step, CurrencyCounter.StepFor(change));
}
