/*
 * Creates the ads, promotions, coins and diamonds managers under a hub object, then the interface
 * that reports to them. Build runs in dependency order: the managers come first because panel
 * buttons bind to their methods, and BuildInfoPanels comes before BuildPurchaseWindow because it
 * returns the canvas the purchase window is placed on. Balances are shown by labels that each
 * carry a CoinsBox or DiamondsBox pointing at the label itself. Chip, ValueRow, Padlock,
 * PromptIcon and Backdrop are the shared building blocks, and most sizes are steps of the theme's
 * spacing.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

/// <summary>
/// The currency's managers and windows: the coin and diamond counters of the main view, the coins info and gift
/// panels, the unlock-with-coins window and the rate and share prompts.
/// </summary>
public static class CurrencyWindowsBuilder
{
    public const string DiamondGlyph = "\u25c6";

    public static void Build(Scene scene, ThemedUi ui, SceneObject hub, UIManager uiManager, MessageWindow messages)
    {
        var ads = hub.CreateChild("AdsManager").AddComponent<AdsManager>();
        ads.adsMsgWindow = messages;
        var promotions = hub.CreateChild("PromotionsManager").AddComponent<PromotionsManager>();
        promotions.msgWindow = messages;
        var coins = hub.CreateChild("CoinsManager").AddComponent<CoinsManager>();
        hub.CreateChild("DiamondsManager").AddComponent<DiamondsManager>();

        // The main canvas must be set on the UI manager before Build is called; the exclamation
        // mark only quiets the compiler and checks nothing at run time.
        BuildCounters(uiManager.mainCanvas!, ui);
        var purchaseAndInfo = BuildInfoPanels(scene, ui, coins);
        // The window component was added to the panel's root, so its scene object is the whole
        // window.
        uiManager.arPurchaseWindow = BuildPurchaseWindow(purchaseAndInfo, ui).SceneObject;
        BuildPrompts(scene, ui, promotions);
    }

    /// <summary>The balances at the top of the main view, a coin chip and a diamond chip.</summary>
    private static void BuildCounters(SceneObject canvas, ThemedUi ui)
    {
        var theme = ui.Theme;
        // Each chip is Space(25) wide and centred Space(14) from the middle. Where Space is
        // proportional, that puts its inner edge 14 - 12.5 = 1.5 steps from the centre, so the two
        // chips stay three steps apart.
        var coinsLabel = Chip(canvas, ui, "CoinsCounter", IconGlyphs.Coin, iconIsGlyph: true, theme.Colors.Primary, -ui.Theme.Space(14));
        coinsLabel.SceneObject.AddComponent<CoinsBox>().coinsText = coinsLabel;
        var diamondsLabel = Chip(canvas, ui, "DiamondsCounter", DiamondGlyph, iconIsGlyph: false, theme.Colors.Focus, ui.Theme.Space(14));
        diamondsLabel.SceneObject.AddComponent<DiamondsBox>().diamondsText = diamondsLabel;
    }

    private static Label Chip(SceneObject canvas, ThemedUi ui, string name, string glyph, bool iconIsGlyph, Color tint, float x)
    {
        var theme = ui.Theme;
        var chip = ui.Surface(canvas, name, new Vector2(theme.Space(25), theme.Space(11)), theme.Colors.Surface, theme.Radii.Full, theme.Elevations.Raised);
        var rect = chip.RectTransform;
        // The chip hangs from the middle of the canvas's top edge, so a negative y moves it down
        // and x is the distance from the centre line.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(x, -theme.Space(8));
        // An icon glyph has to go through ui.Icon, while the diamond is an ordinary text character
        // and is drawn as a label. Both take a Space(8) square, so the chip's layout is the same
        // either way.
        var icon = iconIsGlyph
            ? ui.Icon(chip.SceneObject, "Icon", glyph, theme.Space(8), tint)
            : ui.Label(chip.SceneObject, "Icon", glyph, new Vector2(theme.Space(8)), theme.Space(7), tint);
        // With anchors and pivot on the left middle, the x offset below is a plain inset from the
        // chip's left edge. The value label mirrors this on the right, where the inset is
        // negative.
        icon.RectTransform.AnchorMin = icon.RectTransform.AnchorMax = icon.RectTransform.Pivot = new Vector2(0, 0.5f);
        icon.RectTransform.AnchoredPosition = new Vector2(theme.Space(2), 0);
        icon.RaycastTarget = false;
        var value = ui.Label(chip.SceneObject, "Value", "0", new Vector2(theme.Space(14), theme.Space(9)), theme.TextSizes.Label, theme.Colors.OnSurface, TextAnchor.MiddleRight);
        value.RectTransform.AnchorMin = value.RectTransform.AnchorMax = value.RectTransform.Pivot = new Vector2(1, 0.5f);
        value.RectTransform.AnchoredPosition = new Vector2(-theme.Space(3), 0);
        value.Bold = true;
        value.RaycastTarget = false;
        return value;
    }

    /// <summary>
    /// The canvas of the unlock window and the info panel for coins from an ad or a share, a group that a gift makes
    /// untappable, and over it the gift panel; returns the group's canvas.
    /// </summary>
    private static SceneObject BuildInfoPanels(Scene scene, ThemedUi ui, CoinsManager coins)
    {
        var canvas = Ui.CreateCanvas(scene, "PurchaseAndInfoCanvas", sortingOrder: 70).SceneObject;
        // The group covers everything on this canvas, so switching it affects the info panel and
        // the unlock window together.
        coins.purchaseAndInfoCanvasGroup = canvas.AddComponent<CanvasGroup>();

        var info = new FormPanel(ui, canvas, "CoinsInfoPanel");
        info.Title("Free coins");
        coins.coinsInfoPanelText = info.Text("Text", "", ui.Theme.Space(20));
        info.Button("OkButton", "OK", coins.ClosePanels);
        coins.coinsInfoPanel = info.Finish();

        // The gift panel gets a separate canvas so that it stays outside the group above and can
        // still be tapped while that group is blocked. Order 72 draws it over the group's canvas
        // at 70.
        var gift = new FormPanel(ui, Ui.CreateCanvas(scene, "CoinsGiftedCanvas", sortingOrder: 72).SceneObject, "CoinsGiftedPanel");
        // The title starts empty and is kept in a field, as the text below is, because the wording
        // is supplied when a gift is shown.
        coins.coinsGiftedTitle = gift.Title("");
        coins.coinsGiftedText = gift.Text("Text", "", ui.Theme.Space(26));
        var balance = ValueRow(gift, ui, "Balance", "Your coins");
        balance.SceneObject.AddComponent<CoinsBox>().coinsText = balance;
        gift.Button("OkButton", "OK", coins.ClosePanels);
        coins.coinsGifted = gift.Finish();
        return canvas;
    }

    /// <summary>The unlock-with-coins window: icon and padlock, price, balance, the not-enough note, unlock and watch-ad buttons.</summary>
    private static PurchaseWindow BuildPurchaseWindow(SceneObject canvas, ThemedUi ui)
    {
        var theme = ui.Theme;
        var panel = new FormPanel(ui, canvas, "PurchaseWindow");
        // The component goes on the root before any button is made, because the close, unlock and
        // watch-ad buttons all bind to its methods.
        var window = panel.Root.AddComponent<PurchaseWindow>();
        window.canvasGroup = panel.Root.AddComponent<CanvasGroup>();
        var close = panel.CloseButton();
        // Whatever CloseButton attached is removed first, so a tap runs DeactivateVisibility
        // alone.
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(window.DeactivateVisibility);
        panel.Title("Unlock with coins");

        var iconSize = theme.Space(32);
        // The empty text row reserves the height of the icon well, which is then placed inside it.
        var slot = panel.Text("ModelInfo", "", iconSize);
        window.modelInfo = slot.SceneObject;
        var well = ui.Surface(slot.SceneObject, "IconWell", new Vector2(iconSize), theme.Colors.SurfaceSunken, theme.Radii.Medium, Elevation.Flat);
        well.RaycastTarget = false;
        var icon = Ui.CreateStretched(well.SceneObject, "ModelIcon", theme.Space(2)).SceneObject.AddComponent<RawImage>();
        icon.RaycastTarget = false;
        window.modelIcon = icon;
        // Both padlocks have the same size and corner and so overlap; they are handed over as
        // separate objects so that either can be shown alone.
        window.padlockLocked = Padlock(well.SceneObject, ui, "PadlockLocked", IconGlyphs.Lock, theme.Colors.OnSurfaceMuted);
        window.padlockUnlocked = Padlock(well.SceneObject, ui, "PadlockUnlocked", IconGlyphs.LockOpen, theme.Colors.Success);

        window.modelCoinPrice = ValueRow(panel, ui, "Price", "Price");
        var balance = ValueRow(panel, ui, "Balance", "Your coins");
        window.coinsText = balance;
        // This counter is given more than those in BuildCounters and BuildInfoPanels: it also
        // knows the purchase window, the panel root to deactivate and the canvas group. Leave
        // these fields unset on a counter that must not close its surroundings.
        var counter = balance.SceneObject.AddComponent<CoinsBox>();
        counter.coinsText = balance;
        counter.purchaseWindow = window;
        counter.parentGO = panel.Root;
        counter.deactivateParentGO = true;
        counter.canvasGroup = window.canvasGroup;

        var note = panel.Text("NotEnoughCoins", "Not enough coins. Watch an ad to earn more!", theme.Space(8), theme.TextSizes.Caption);
        note.Color = theme.Colors.Error;
        window.notEnoughCoins = note.SceneObject;
        window.unlockButton = panel.Button("UnlockButton", "Unlock", window.PurchaseModelWithCoins);
        panel.Button("WatchAdButton", "Watch an ad for coins", window.WatchAdsForCoins, primary: false);
        // The result can be dropped here because callers reach the same panel through the returned
        // component.
        panel.Finish();
        return window;
    }

    /// <summary>The rating and share prompts, each over a backdrop whose tap dismisses it once the prompt has settled.</summary>
    private static void BuildPrompts(Scene scene, ThemedUi ui, PromotionsManager promotions)
    {
        var canvas = Ui.CreateCanvas(scene, "PromotionsCanvas", sortingOrder: 75).SceneObject;
        promotions.promotionsCanvas = canvas;

        var rating = new FormPanel(ui, canvas, "RatingPanel");
        // The backdrop button has no listener at this point; the promotions manager receives it
        // through this field.
        promotions.appRateOverlay = Backdrop(rating);
        rating.Title("Enjoying the app?");
        PromptIcon(rating, ui, IconGlyphs.Star);
        rating.Text("Text", "If you like exploring models with us, please take a moment to rate the app.", ui.Theme.Space(20));
        rating.Button("RateButton", "Rate now", promotions.RateApp);
        rating.Button("LaterButton", "Later", promotions.CloseAppRatingWindow, primary: false);
        promotions.ratingPanel = rating.Finish();

        var share = new FormPanel(ui, canvas, "AppSharePanel");
        promotions.appShareOverlay = Backdrop(share);
        share.Title("Share the app");
        PromptIcon(share, ui, IconGlyphs.Share);
        promotions.appShareCoinCountMsg = share.Text("CoinCountMsg", "", ui.Theme.Space(24));
        promotions.shareHashTags = share.Text("HashTags", "", ui.Theme.Space(8), ui.Theme.TextSizes.Caption);
        // Handlers.Async adapts ShareApp to the plain handler that the button takes.
        share.Button("ShareButton", "Share", Handlers.Async(promotions.ShareApp));
        share.Button("LaterButton", "Not now", promotions.CloseShareAppWindow, primary: false);
        promotions.appSharePanel = share.Finish();
        // Both prompts live on this one canvas, so neither can appear while it is inactive,
        // whatever the state of its own panel.
        canvas.SetActive(false);
    }

    /// <summary>A clear layer under the panel that takes the taps beside it.</summary>
    private static Button Backdrop(FormPanel panel)
    {
        var backdrop = Ui.CreateStretched(panel.Root, "Overlay").SceneObject;
        // Siblings are drawn in order, so moving the layer to the front of the list puts it behind
        // the panel's other content. Left last, it would lie on top and take the taps meant for
        // the buttons.
        backdrop.SetAsFirstSibling();
        // A button needs a graphic to be hit, and a clear image provides one without dimming the
        // view.
        backdrop.AddComponent<Image>().Color = Color.Clear;
        return backdrop.AddComponent<Button>();
    }

    private static void PromptIcon(FormPanel panel, ThemedUi ui, string glyph)
    {
        // The empty text row is a Space(20) slot for an icon of Space(18), which leaves a little
        // room around it.
        var slot = panel.Text("Picture", "", ui.Theme.Space(20));
        ui.Icon(slot.SceneObject, "Icon", glyph, ui.Theme.Space(18), ui.Theme.Colors.Primary).RaycastTarget = false;
    }

    private static SceneObject Padlock(SceneObject well, ThemedUi ui, string name, string glyph, Color color)
    {
        var padlock = ui.Icon(well, name, glyph, ui.Theme.Space(10), color);
        var rect = padlock.RectTransform;
        // Anchors and pivot share the well's bottom right corner, so the offset of minus x and
        // plus y moves the padlock inwards from both edges.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(1, 0);
        rect.AnchoredPosition = new Vector2(-ui.Theme.Space(1), ui.Theme.Space(1));
        padlock.RaycastTarget = false;
        return padlock.SceneObject;
    }

    /// <summary>A row with a caption on the left and its value, the label returned, on the right.</summary>
    private static Label ValueRow(FormPanel panel, ThemedUi ui, string name, string caption)
    {
        var theme = ui.Theme;
        // The caption label is itself the row, and the value is a child stretched over it. They
        // share one rectangle and stay apart only by alignment, so a long caption and a long value
        // can meet.
        var row = panel.Text(name, caption, theme.Space(9));
        row.Alignment = TextAnchor.MiddleLeft;
        var value = ui.Label(row.SceneObject, "Value", "0", Vector2.Zero, theme.TextSizes.Label, theme.Colors.Heading, TextAnchor.MiddleRight);
        value.RectTransform.Stretch();
        value.Bold = true;
        value.RaycastTarget = false;
        return value;
    }
}
