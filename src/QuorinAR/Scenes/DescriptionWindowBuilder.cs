/*
 * Lays out the full-screen model description window and fills the fields of its
 * ModelDescWindowController. Build adds the controller to the canvas first, since the buttons bind
 * to its methods, then places the parts from top to bottom with help from the private methods.
 * Place pins each main part to an edge or corner of the window, so the fixed offsets have to be
 * read together: moving one part may call for moving its neighbours. At the end the controller is
 * registered with the UI manager and the window is hidden.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

/// <summary>
/// The model description window on a canvas over the catalogue window: picture, name, previous and next model and
/// skin, the three text tabs over the scrolled text, the conservation strip, the action and delete buttons.
/// </summary>
public static class DescriptionWindowBuilder
{
    /// <summary>
    /// One step above the catalogue window, and derived from its order so that the two cannot drift
    /// apart.
    /// </summary>
    public const int SortingOrder = ModelWindowBuilder.SortingOrder + 1;

    /// <summary>
    /// The order here, from least to most threatened, fixes the left-to-right order of the cells
    /// and the index shared by the status images, texts and colours. BuildConservationStrip centres
    /// its row on the fourth entry, so adding or removing one means changing the offset there.
    /// </summary>
    private static readonly (string Code, Color Fill)[] Statuses =
    [
        ("LC", Color.FromBytes(0, 150, 80)), ("NT", Color.FromBytes(110, 180, 60)), ("VU", Color.FromBytes(230, 190, 30)),
        ("EN", Color.FromBytes(230, 120, 30)), ("CR", Color.FromBytes(210, 40, 40)), ("EW", Color.FromBytes(90, 40, 110)), ("EX", Color.FromBytes(20, 20, 20)),
    ];

    public static ModelDescWindowController Build(Scene scene, ThemedUi ui, UIManager uiManager)
    {
        var theme = ui.Theme;
        var colors = theme.Colors;
        var canvas = Ui.CreateCanvas(scene, "ModelDescWindowCanvas", SortingOrder).SceneObject;
        var window = Ui.CreateStretched(canvas, "ModelDescWindow").SceneObject;
        window.AddComponent<Image>().Color = colors.Background;
        // The controller sits on the canvas and not on the window, so it stays active while the
        // window is hidden.
        var controller = canvas.AddComponent<ModelDescWindowController>();
        controller.descWindow = window;
        controller.back = canvas.AddComponent<DescWindowBack>();
        controller.back.controller = controller;

        var close = ui.IconButton(window, "CloseButton", IconGlyphs.Close, controller.DeactivateDesWindow);
        Place(close.SceneObject, new Vector2(1, 1), new Vector2(-60, -60));
        controller.coinsText = CoinCount(window, ui);

        var frame = Ui.CreateRect(window, "PictureFrame", new Vector2(420, 430));
        Place(frame.SceneObject, new Vector2(0.5f, 1), new Vector2(0, -180));
        // This field takes the frame's rectangle, while modelIcon below takes the raw image inside
        // it.
        controller.modelImage = frame;
        var picture = Ui.CreateRect(frame.SceneObject, "Picture", new Vector2(420, 430)).SceneObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        controller.modelIcon = picture;
        var name = ui.Label(window, "ModelName", "", new Vector2(700, 100), theme.TextSizes.Title, colors.OnBackground);
        name.Bold = true;
        Place(name.SceneObject, new Vector2(0.5f, 1), new Vector2(0, -630));
        controller.modelName = name;
        var percentage = ui.Label(window, "DownloadPercentage", "0%", new Vector2(200, 80), theme.TextSizes.Body, colors.Primary);
        Place(percentage.SceneObject, new Vector2(0.5f, 1), new Vector2(0, -735));
        controller.downloadPercGO = percentage.SceneObject;
        controller.downloadPerc = percentage.SceneObject.AddComponent<DownloadPercentage>();
        controller.downloadPerc.downloadProgress = percentage;

        controller.prevModelBtn = Arrow(ui, window, "PrevModelButton", "<", controller.ShowPreviousModel, new Vector2(80, -340));
        controller.nextModelBtn = Arrow(ui, window, "NextModelButton", ">", controller.ShowNextModel, new Vector2(-80, -340));
        controller.prevSkinBtn = Arrow(ui, window, "PrevSkinButton", "<", controller.ShowPreviousSkin, new Vector2(120, -630));
        controller.nextSkinBtn = Arrow(ui, window, "NextSkinButton", ">", controller.ShowNextSkin, new Vector2(-120, -630));

        BuildTabs(window, ui, controller);
        BuildConservationStrip(window, ui, controller);
        var action = ui.Button(window, "ActionButton", ModelDescWindowController.DownloadText, ButtonStyle.Filled, new Vector2(560, theme.TouchTarget + 20), controller.OnActionButton);
        // Centred at -120 and 560 wide, this button spans -400 to 160. The delete button, at 330
        // and 240 wide, spans 210 to 450, so 50 units remain between them.
        Place(action.SceneObject, new Vector2(0.5f, 0), new Vector2(-120, 120));
        controller.actionBtn = action;
        controller.actionBtnText = action.SceneObject.Find("Text")!.GetComponent<Label>();
        var delete = ui.Button(window, "DeleteButton", "Delete", ButtonStyle.Outlined, new Vector2(240, theme.TouchTarget + 20), Handlers.Async(controller.DeleteModel));
        Place(delete.SceneObject, new Vector2(0.5f, 0), new Vector2(330, 120));
        controller.deleteBtn = delete;
        // This must follow the action and delete buttons: later siblings are drawn on top, and the
        // text has to cover them when it fills the window.
        BuildTextView(window, ui, controller);
        // If the model button controller is not set yet, the audio stays null, so that controller
        // has to be in place before this call.
        controller.selectionAudio = uiManager.modelBtnCtrl?.selectionAudio;
        // The info button is optional, and it is linked only if the UI manager already has it.
        // When present it must carry a Button component, or the listener line throws.
        if (uiManager.modelInfoBtnGO is { } infoButton)
        {
            var info = infoButton.AddComponent<OpenModelInfo>();
            info.controller = controller;
            infoButton.GetComponent<Button>()!.OnClick.AddListener(info.ShowInfo);
        }

        uiManager.modelDescWinController = controller;
        window.SetActive(false);
        return controller;
    }

    /// <summary>The coin balance at the top left, a coin glyph and the number in the window's text colour.</summary>
    private static Label CoinCount(SceneObject window, ThemedUi ui)
    {
        var theme = ui.Theme;
        var count = Ui.CreateRect(window, "Coins", new Vector2(260, 80)).SceneObject;
        Place(count, new Vector2(0, 1), new Vector2(40, -60));
        var icon = ui.Icon(count, "CoinIcon", IconGlyphs.Coin, 64, theme.Colors.Primary);
        // Offsets run from the middle of the 260-wide box. The 64-unit icon spans -122 to -58 and
        // the 180-wide number -50 to 130, so they do not touch.
        RectTransform.Of(icon.SceneObject).AnchoredPosition = new Vector2(-90, 0);
        icon.RaycastTarget = false;
        var value = ui.Label(count, "CoinsText", "0", new Vector2(180, 80), theme.TextSizes.Body, theme.Colors.OnBackground, TextAnchor.MiddleLeft);
        RectTransform.Of(value.SceneObject).AnchoredPosition = new Vector2(40, 0);
        value.Bold = true;
        return value;
    }

    /// <summary>
    /// The scrolled text under the tabs, drawn over the action and delete buttons when a tap makes it fill the
    /// window; the overlay's button takes it back.
    /// </summary>
    private static void BuildTextView(SceneObject window, ThemedUi ui, ModelDescWindowController controller)
    {
        var theme = ui.Theme;
        var text = Ui.CreateScrollView(window, "DescScrollView", new Vector2(980, 540));
        var view = RectTransform.Of(text.SceneObject);
        // Stretching the anchors makes the offsets below decide the size in place of the 980 by
        // 540 given above. A 1080 by 1920 window gives the same figures: 1080 - 100 = 980 wide and
        // 1920 - 295 - 1085 = 540 high.
        view.AnchorMin = Vector2.Zero;
        view.AnchorMax = Vector2.One;
        // The controller keeps both offsets so that the normal layout can be restored after full
        // screen. The top margin of 1085 starts the text 25 units below the conservation strip,
        // which ends at 960 + 100 = 1060.
        controller.normalTextOffsetMin = view.OffsetMin = new Vector2(50, 295);
        controller.normalTextOffsetMax = view.OffsetMax = new Vector2(-50, -1085);
        text.SceneObject.GetComponent<Image>()!.Color = theme.Colors.Surface;
        var body = ui.Label(text.Content!.SceneObject, "DescText", "", new Vector2(940, 0), theme.TextSizes.Body, theme.Colors.OnSurface, TextAnchor.UpperLeft);
        controller.descScrollView = text;
        controller.descText = body;
        controller.descViewTapArea = text.SceneObject.AddComponent<DescViewTapArea>();
        controller.descViewTapArea.controller = controller;

        // Created after the scroll view so that it is drawn over it.
        var overlay = ui.IconButton(window, "FullScreenOverlay", IconGlyphs.Close, controller.ToggleScrollViewFullScreen).SceneObject;
        Place(overlay, new Vector2(1, 1), new Vector2(-50, -50));
        overlay.SetActive(false);
        controller.fullScreenOverlay = overlay;
    }

    private static void BuildTabs(SceneObject window, ThemedUi ui, ModelDescWindowController controller)
    {
        var theme = ui.Theme;
        var tabs = Ui.CreateRect(window, "Tabs", new Vector2(980, 110)).SceneObject;
        Place(tabs, new Vector2(0.5f, 1), new Vector2(0, -820));
        string[] titles = ["Info", "Description", "Facts"];
        var outlines = new Image[titles.Length];
        for (var i = 0; i < titles.Length; i++)
        {
            // The lambda needs its own copy, because a for loop has one shared variable; capturing
            // i would make every tab call SelectTab(3).
            var n = i;
            var tab = ui.Button(tabs, titles[i] + "Tab", titles[i], ButtonStyle.Outlined, new Vector2(300, theme.TouchTarget), () => controller.SelectTab(n));
            // The centres fall at -320, 0 and 320, which leaves 20 units between tabs 300 wide.
            RectTransform.Of(tab.SceneObject).AnchoredPosition = new Vector2((i - 1) * 320, 0);
            // The bar's centre is 6 units below the tab's lower edge and it is 8 high, so a 2-unit
            // gap separates them.
            var outline = Ui.CreateRect(tab.SceneObject, "Outline", new Vector2(300, 8), new Vector2(0, -(theme.TouchTarget / 2) - 6)).SceneObject.AddComponent<Image>();
            outline.RaycastTarget = false;
            outlines[i] = outline;
        }

        controller.tabOutlines = outlines;
        // The lookups use the names built in the loop from title plus "Tab", so renaming a title
        // means changing the string here as well.
        controller.infoTabGO = tabs.Find("InfoTab");
        controller.factsTabGO = tabs.Find("FactsTab");
    }

    private static void BuildConservationStrip(SceneObject window, ThemedUi ui, ModelDescWindowController controller)
    {
        var strip = Ui.CreateRect(window, "ConservationStrip", new Vector2(980, 100)).SceneObject;
        Place(strip, new Vector2(0.5f, 1), new Vector2(0, -960));
        var status = strip.AddComponent<ConservationStatusUIController>();
        status.disabledColor = Color.FromBytes(190, 190, 190);
        status.statusImg = new Image[Statuses.Length];
        status.abbreviationText = new Label[Statuses.Length];
        status.statusColors = Statuses.Select(s => s.Fill).ToArray();
        // The abbreviation is black on the light yellow of VU and white on the other fills, to
        // stay readable.
        status.abbreviationColors = Statuses.Select(s => s.Code == "VU" ? Color.Black : Color.White).ToArray();
        for (var i = 0; i < Statuses.Length; i++)
        {
            // The seven centres run from -3 * 135 = -405 to 405. Cells 120 wide leave gaps of 15,
            // and the row ends at 465 on each side, inside the strip's half width of 490.
            var cell = Ui.CreateRect(strip, Statuses[i].Code, new Vector2(120, 90), new Vector2((i - 3) * 135, 0)).SceneObject;
            status.statusImg[i] = cell.AddComponent<Image>();
            status.abbreviationText[i] = ui.Label(cell, "Text", Statuses[i].Code, new Vector2(120, 90), ui.Theme.TextSizes.Body, Color.White);
        }

        controller.conservationStrip = strip;
        controller.conservationStatus = status;
    }

    private static Button Arrow(ThemedUi ui, SceneObject window, string name, string text, Action onClick, Vector2 offset)
    {
        var button = ui.Button(window, name, text, ButtonStyle.Outlined, new Vector2(100, ui.Theme.TouchTarget), onClick);
        // The sign of x picks the side: a positive offset is measured from the left edge, any
        // other from the right. Thus 80 puts the arrow 80 units in from the left and -80 the same
        // distance in from the right.
        Place(button.SceneObject, new Vector2(offset.X > 0 ? 0 : 1, 1), offset);
        return button;
    }

    private static void Place(SceneObject item, Vector2 anchor, Vector2 offset)
    {
        var rect = RectTransform.Of(item);
        // Using one point for anchors and pivot makes the offset the distance between matching
        // points of item and parent. With anchor (1, 1) and offset (-60, -60), the item's top
        // right corner lies 60 units in from the parent's.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = offset;
    }
}
