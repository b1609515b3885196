/*
 * Plays one continuous session of earning, spending and being prompted, and photographs it at
 * ten-odd points in a real window. Every state has an action and, where something takes time, a
 * condition to wait for; the frame loop draws until the condition holds or its frame limit runs
 * out. Balances, open windows and the clock carry over from state to state, so the order of the
 * array is part of the test. The pixel checks and the final balance are asserted after the window
 * has closed.
 */
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Devices.Notifications;
using Quorin.Platform.Hosting;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.Tests.Window;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Window;

/// <summary>The currency's windows drawn in a real window: counters, the unlock window, an ad, the limit message, the reset notice and the prompts.</summary>
[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class CurrencyWindowTests(RenderThread render) : IDisposable
{
    private readonly AppWorld world = new();

    public void Dispose() => world.Dispose();

    private static string ScreenshotPath(string name)
    {
        // With the variable unset, the name gets a fresh Guid, so runs don't overwrite each other
        // in the temp folder. With it set, the name is fixed and a later run replaces the picture.
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS");
        return folder == null ? Path.Combine(Path.GetTempPath(), $"quorin-{name}-{Guid.NewGuid():N}.png") : Path.Combine(folder, name + ".png");
    }

    /// <summary>
    /// The states are shown from inside render.Run, so their actions are handed to the engine's
    /// main thread instead of being called directly.
    /// </summary>
    private void Do(Action action) => world.Engine.RunOnMainThread(action);

    /// <summary>
    /// Reads the text on the label, not the balance behind it, because the label counts towards a
    /// new balance over several frames and the conditions need to see that.
    /// </summary>
    private string CoinsShown() => world.Scene.Find("MainCanvas/CoinsCounter/Value")!.GetComponent<Label>()!.Text;

    [WindowFact]
    public void The_counters_the_unlock_window_an_ad_the_limit_the_reset_notice_and_the_prompts_are_drawn_in_the_theme()
    {
        Cipher.Reset();
        var display = world.Engine.Services.Get<UiSystem>().Display;
        (display.Width, display.Height) = (540, 960);
        // Set before the main scene loads, so the registration prompt already counts as shown when
        // the scene starts.
        world.Preferences.SetInt(RegistrationManager.RegistrationPromptShownKey, 1);
        world.LoadMainScene();
        world.Frames(3);
        var colors = world.Engine.Services.Get<Theme>().Colors;
        var coins = CoinsManager.instance!;
        var ads = AdsManager.instance!;
        var promotions = PromotionsManager.instance!;
        var window = UIManager.instance!.arPurchaseWindow!.GetComponent<PurchaseWindow>()!;
        // The balance is 30 when the lion is tried, short of its 100, so that purchase is refused.
        // The tiger below asks for 25, which 30 covers.
        var lion = new ARModelJSON { id = "lion_gold", n = "Lion", sN = "Golden Lion", t = "Animals", c = "Wild", cP = 100 };
        ARModelManager.instance!.latestModelsJsonList = new ARModelTypeJsonList { types = [new ARModelTypesJson { t = "Animals", c = [new ARModelCtgJson { c = "Wild", m = [lion] }] }] };

        var tiger = new ARModelJSON { id = "tiger_snow", n = "Tiger", sN = "Snow Tiger", t = "Animals", c = "Wild", cP = 25 };
        ARModelManager.instance!.latestModelsJsonList!.types[0].c[0].m.Add(tiger);
        // The counter runs 120 - 90 = 30, then 5 after the tiger, 15 after the ad and 115 after
        // the gift of 100. The first state stops at "60", halfway to 120, to catch the label while
        // it is counting.
        var states = new (string Name, Action Show, Func<bool>? Until)[]
        {
            ("counters-counting", () => coins.UpdateCoinsCount(120, save: false), () => CoinsShown() == "60"),
            ("counters-done", () => coins.UpdateCoinsCount(-90, save: false), () => CoinsShown() == "30"),
            ("unlock-not-enough", () =>
            {
                window.InitForModel(lion, null);
                window.PurchaseModelWithCoins();
            }, null),
            ("unlock-window", () => window.InitForModel(tiger, null), null),
            ("unlock-spent", window.PurchaseModelWithCoins, null),
            ("unlock-padlock-open", () => { }, () => window.padlockUnlocked!.ActiveSelf),
            ("ad-playing", () =>
            {
                window.DeactivateVisibility();
                ads.ShowRewardedAd();
            }, () => world.Engine.Services.Get<RewardedAds>().Showing is { Elapsed: > 1 }),
            ("ad-paid", () => { }, () => world.Engine.Services.Get<RewardedAds>().Showing == null && CoinsShown() == "15"),
            ("ad-limit", () =>
            {
                coins.ClosePanels();
                // Puts the day's count at its maximum, so the next request brings up the limit
                // message without playing that many ads.
                ads.twentyFourHourAdCounter = ads.maximumAdsPer24Hrs;
                ads.ShowRewardedAd();
            }, null),
            ("reset-notice", () =>
            {
                ads.adsMsgWindow!.SceneObject.SetActive(false);
                // Moves the clock a little past 24 hours, so the reset falls due at once; the
                // state then waits for the banner.
                world.Clock.Advance(TimeSpan.FromHours(24.1));
            }, () => world.Engine.FindObjectOfType<NotificationBanner>()?.Showing != null),
            ("rating-prompt", () => Handlers.Async(promotions.ShowRatingPopup)(), null),
            ("share-prompt", () =>
            {
                promotions.CloseAppRatingWindow();
                Handlers.Async(promotions.ShowSharePopup)();
            }, null),
            ("gift-panel", () =>
            {
                promotions.CloseShareAppWindow();
                promotions.promotionsCanvas!.SetActive(false);
                Handlers.Async(() => coins.GiftTutorialCompletedCoins(100))();
            }, () => CoinsShown() == "115"),
        };

        var shots = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("currency test", 540, 960, out var failure) ?? throw new InvalidOperationException(failure);
            return states.Select(state =>
            {
                Do(state.Show);
                var path = ScreenshotPath("currency-" + state.Name);
                // A state without a condition gets 40 frames to settle. One with a condition may
                // take up to 6000 and stops as soon as it holds.
                new FrameLoop(world.Engine, host) { FrameLimit = state.Until == null ? 40 : 6000, Until = state.Until, ScreenshotPath = path }.Run();
                // The condition is asked again after the loop, which tells a state that came about
                // from one that merely ran out of frames.
                return (state.Name, Path: path, Reached: state.Until?.Invoke() ?? true, Colours: PixelCheck.DistinctColours(path),
                    Gold: PixelCheck.CountNear(path, new Rect(0, 0, 540, 960), colors.Primary));
            }).ToDictionary(s => s.Name);
        });

        Assert.All(shots.Values, s => Assert.True(s.Colours >= 8, $"{s.Name} shows {s.Colours} colours"));
        Assert.True(shots["counters-done"].Gold > 100, $"the coin counter shows {shots["counters-done"].Gold} pixels of the coin colour");
        Assert.All(shots.Values, s => Assert.True(s.Reached, $"{s.Name} was drawn before it had come about"));
        // Only the second purchase may go through: the flag stays false on the refused lion and
        // turns true on the tiger.
        Assert.False(lion.iU);
        Assert.True(tiger.iU);
        Assert.Equal(115, coins.coinsCollected);
        // The pictures are deleted after the assertions, so a failed run leaves them behind to
        // look at.
        foreach (var shot in shots.Values.Where(_ => Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") == null))
        {
            File.Delete(shot.Path);
        }
    }
}
