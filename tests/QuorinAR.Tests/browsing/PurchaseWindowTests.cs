/*
 * Opens the coin purchase window for a single catalogue model and follows an unlock through its
 * effects on the balance, the saved record, analytics, the padlock animation and the cloud.
 * OpenFor prepares the catalogue, the registration preference and the balance before it opens the
 * window, and the tests then press the real controls. The spending is complete right after the
 * tap, while the padlock and the closing of the window follow on the engine clock, so the tests
 * check these in two stages.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Browsing;

/// <summary>The unlock-with-coins window of the main scene, opened for a catalogue model and pressed through.</summary>
public sealed class PurchaseWindowTests(LocalCloudFixture cloud) : IClassFixture<LocalCloudFixture>, IDisposable
{
    private readonly CurrencyWorld app = new(cloud);

    public void Dispose() => app.Dispose();

    private SceneObject Control(string name) => app.Purchase.SceneObject.Find("Panel/" + name)!;

    private string Shown(string row) => Control(row + "/Value").GetComponent<Label>()!.Text;

    /// <summary>A model of a one-category catalogue, as the catalogue window would hand it over.</summary>
    private ARModelJSON OpenFor(int price, int balance)
    {
        // The same instance goes into the catalogue, into the window and back to the caller, which
        // lets a test read the unlocked flag iU directly from it.
        var lion = new ARModelJSON { id = "lion_gold", n = "Lion", sN = "Golden Lion", t = "Animals", c = "Wild", cP = price };
        ARModelManager.instance!.latestModelsJsonList = new ARModelTypeJsonList { types = [new ARModelTypesJson { t = "Animals", c = [new ARModelCtgJson { c = "Wild", m = [lion] }] }] };
        // Marking the registration prompt as shown keeps it from opening over the window, as it
        // otherwise does for a guest.
        app.World.Preferences.SetInt(RegistrationManager.RegistrationPromptShownKey, 1);
        // The balance is set and given time before the window opens, so that the opening balance
        // is the one the test asked for.
        app.Do(() => app.Coins.UpdateCoinsCount(balance, save: true));
        app.Wait(5);
        app.Do(() => app.Purchase.InitForModel(lion, null));
        app.World.Frames(20);
        return lion;
    }

    [Fact]
    public void Unlocking_spends_the_price_records_the_item_counts_down_opens_the_padlock_and_closes_the_window()
    {
        var lion = OpenFor(price: 100, balance: 120);
        Assert.Equal(("100", "120"), (Shown("Price"), Shown("Balance")));

        app.Tap(Control("UnlockButton"));

        Assert.True(lion.iU);
        Assert.Equal(20, app.Coins.coinsCollected);
        Assert.Equal("20", Shown("Balance"));
        Assert.Contains("lion_gold", app.Record.notLoggedInUserData.modelsUnlocked);
        var purchase = Assert.Single(app.Analytics.Named(PurchaseWindow.PurchasedWithCoinsEvent)).Parameters;
        Assert.Equal(["Animals", "Wild", "Lion", "Golden Lion"], new[] { "modelTypeName", "modelCategoryName", "modelName", "modelSkinName" }.Select(k => purchase[k]));
        // The price is already spent at this point, yet the padlock is still locked: the animation
        // trails the purchase and does not decide it.
        Assert.True(app.Purchase.padlockLocked!.ActiveSelf);
        var spent = app.World.Engine.Clock.UnscaledTime;
        app.Until(() => app.Purchase.padlockUnlocked!.ActiveSelf, "the padlock did not open", seconds: 0.05f);
        var opened = app.World.Engine.Clock.UnscaledTime;
        Assert.True(app.Purchase.SceneObject.ActiveSelf);
        app.Until(() => !app.Purchase.SceneObject.ActiveSelf, "the window did not close", seconds: 0.05f);
        var closed = app.World.Engine.Clock.UnscaledTime;
        // The lower bound adds the two delays in milliseconds and divides by 1000.0 to compare
        // with clock seconds. The upper bound of 1.3 leaves room for frames and polling.
        Assert.InRange(opened - spent, (CoinsBox.PadlockDelayMilliseconds + app.Purchase.delay) / 1000.0, 1.3);
        Assert.InRange(closed - opened, 0.5, 0.6);

        // A restart drops the state of the running scene, so the 20 coins and the unlocked id must
        // come from what was saved.
        app.Restart();
        Assert.Equal(20, app.Coins.coinsCollected);
        Assert.Contains("lion_gold", app.Record.notLoggedInUserData.modelsUnlocked);
    }

    [Fact]
    public void A_guest_opening_the_window_is_asked_once_to_make_an_account()
    {
        var lion = new ARModelJSON { id = "lion_gold", cP = 10 };
        var registration = app.Scene.Registration;

        // OpenFor is not used here, because it marks the prompt as shown and would suppress the
        // very thing under test.
        app.Do(() => app.Purchase.InitForModel(lion, null));
        Assert.True(registration.regWindow!.ActiveInHierarchy);
        // The prompt and the purchase window are both put away first, so an active regParent after
        // the second opening could only mean a second prompt.
        registration.regParent!.SetActive(false);
        app.Do(app.Purchase.DeactivateVisibility);
        app.Do(() => app.Purchase.InitForModel(lion, null));

        Assert.False(registration.regParent.ActiveSelf);
    }

    [Fact]
    public void A_second_tap_on_unlock_charges_nothing_more()
    {
        OpenFor(price: 50, balance: 120);

        app.Tap(Control("UnlockButton"));
        app.Tap(Control("UnlockButton"));
        // The direct call goes past the button, so the guard against a double charge has to sit in
        // the purchase itself. One charge leaves 120 - 50 = 70.
        app.Do(app.Purchase.PurchaseModelWithCoins);

        Assert.Equal(70, app.Coins.coinsCollected);
        Assert.Single(app.Analytics.Named(PurchaseWindow.PurchasedWithCoinsEvent));
    }

    /// <summary>
    /// An exact balance is enough and leaves 0, while one coin short is refused. The last row is
    /// the special case: 0 covers a price of 0 arithmetically, but an empty balance is refused all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(100, 99, false)]
    [InlineData(0, 0, false)]
    public void The_balance_must_cover_the_price_and_must_not_be_zero(int price, int balance, bool unlocks)
    {
        var lion = OpenFor(price, balance);

        app.Tap(Control("UnlockButton"));

        Assert.Equal(unlocks, lion.iU);
        Assert.Equal(unlocks ? balance - price : balance, app.Coins.coinsCollected);
        Assert.Equal(!unlocks, app.Purchase.notEnoughCoins!.ActiveSelf);
        // This holds for both outcomes: a refusal keeps the window open, and a successful unlock
        // closes it only after the padlock animation.
        Assert.True(app.Purchase.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_ad_watched_from_the_window_hides_the_note_pays_without_the_info_panel_and_the_next_attempt_unlocks()
    {
        // The price equals the 10 coins that one ad pays, so a single ad turns the refusal into an
        // unlock.
        var lion = OpenFor(price: 10, balance: 0);
        app.Tap(Control("UnlockButton"));
        Assert.True(app.Purchase.notEnoughCoins!.ActiveSelf);

        app.Tap(Control("WatchAdButton"));
        app.World.Frames(3);
        Assert.False(app.Purchase.notEnoughCoins.ActiveSelf);
        Assert.Equal("AdWatchedForCoins", app.Analytics.Named("Coins").Single().Parameters["coinInteraction"]);
        app.Until(() => app.AdOnScreen == null, "the ad did not end", seconds: 0.5f);
        app.Wait(3);

        Assert.Equal(10, app.Coins.coinsCollected);
        // An ad watched elsewhere in the main scene opens this panel; one started from the
        // purchase window must not, and updates the window's own balance instead.
        Assert.False(app.Coins.coinsInfoPanel!.ActiveSelf);
        Assert.Equal("10", Shown("Balance"));
        app.Tap(Control("UnlockButton"));
        Assert.True(lion.iU);
    }

    [Fact]
    public void An_account_unlock_reaches_the_cloud_with_the_new_balance()
    {
        const string email = "unlock@example.org";
        // The account must be logged in before the balance is set and the model bought, so that
        // both belong to it and not to the guest record.
        app.SignUpAndLogIn(email);
        OpenFor(price: 30, balance: 100);

        app.Tap(Control("UnlockButton"));
        // The upload finishes some time after the tap, so the test polls for the model and then
        // reads coins and models in one go. 100 - 30 leaves 70.
        app.Until(() => app.InCloud(email).Models.Count == 1, "the unlock did not reach the cloud");

        var (coins, models) = app.InCloud(email);
        Assert.Equal(70, coins);
        Assert.Equal(["lion_gold"], models);
    }
}
