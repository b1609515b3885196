/*
 * Builds the menu under the UIManager's main canvas and wires its parts into one
 * ModelButtonsController, which is also stored in the hub as modelBtnCtrl. Build makes the
 * inactive templates first, then the model strip with its touch area, the skins panel and, through
 * BuildStrips, the type and category controls. Positions are computed from the constants as
 * offsets from the menu's top left corner, negative downwards, so a change to the strip's size or
 * top moves what lies below it. The main canvas must exist before Build is called.
 */
using System.Numerics;
using Quorin.Platform.Audio;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>
/// The in-viewer model menu on the game view: a strip of model buttons under the viewer toggle, one row or three
/// when expanded, its swipe area, the skins panel under it, and the button template.
/// </summary>
public static class ModelMenuBuilder
{
    /// <summary>Canvas units per unit of the menu's own measures: a button step of 65 is 130 here.</summary>
    public const float LayoutScale = 2;
    public const float ButtonSize = 120;
    public const float ButtonSpacing = 10;
    public const float StripTop = -470;
    public const float StripWidth = 820;
    /// <summary>
    /// Exactly one row: 120 + 2 * 10 + 10 = 150, which equals a cell of 120 plus the padding of 15
    /// above and below that Strip gives its grid. Change them together.
    /// </summary>
    public const float StripHeight = ButtonSize + 2 * ButtonSpacing + 10;
    public const float StripButtonWidth = 260;
    public const float StripButtonHeight = 60;
    public const float StripToggleWidth = 260;

    public static ModelButtonsController Build(ThemedUi ui, UIManager uiManager)
    {
        var theme = ui.Theme;
        var canvas = Ui.CreateRect(uiManager.mainCanvas!, "ARMenu", Vector2.Zero).SceneObject;
        var controller = canvas.AddComponent<ModelButtonsController>();
        controller.defaultIconColor = theme.Colors.SurfaceSunken;
        controller.selectionAudio = canvas.AddComponent<AudioSource>();
        var templates = canvas.CreateChild("Templates");
        // The holder is inactive, not the templates in it, so they stay out of sight while a copy
        // put under an active parent shows without being switched on.
        templates.SetActive(false);
        controller.modelBtnPrefab = BuildButton(templates, ui);

        var menu = RectTransform.Of(canvas);
        // The rect was created with zero size, so stretching its anchors makes it exactly as large
        // as the main canvas, and offsets from its corner are offsets from the canvas's corner.
        menu.AnchorMin = Vector2.Zero;
        menu.AnchorMax = Vector2.One;
        controller.layoutScale = LayoutScale;
        var strip = Strip(canvas, "ModelButtons", StripTop, theme.Colors.Scrim);
        controller.modelBtnContent = strip.Content!.SceneObject;
        controller.modelBtnRectTransform = strip.Content;
        controller.modelButtonsLayout = strip.Content.SceneObject.GetComponent<GridLayoutGroup>();
        // As wide as the strip and at the same top, but one button high: it covers the upper 120
        // of the strip's 150. The controller and the ARMenuExpander share this one rect, so a
        // change made by either is seen by both.
        var touchArea = Ui.CreateRect(canvas, "ARMenuExpanderTouchArea", new Vector2(StripWidth, ButtonSize));
        PlaceAlongLeft(touchArea.SceneObject, StripTop);
        controller.aRMenuExpanderTouchArea = touchArea;
        canvas.AddComponent<ARMenuExpander>().swipeArea = touchArea;
        // The top comes to -470 - 120 - 40 = -630, and the collapsed strip ends at -470 - 150 =
        // -620, which leaves a gap of 10.
        var skins = SkinsPanel(canvas, StripTop - ButtonSize - 4 * ButtonSpacing, theme.Colors.Surface);
        controller.skinsBtnContent = skins;
        // SkinsPanel returns the row inside the panel, so its parent is the panel itself; the
        // positioner goes there and is given the strip's rect to refer to.
        var follower = skins.Parent!.AddComponent<SkinsPanelPositioner>();
        follower.menu = RectTransform.Of(strip.SceneObject);
        BuildStrips(ui, canvas, controller, templates);
        uiManager.modelBtnCtrl = controller;
        return controller;
    }

    /// <summary>
    /// A strip along the left of the game view, under the viewer toggle and beside the side buttons: a horizontal
    /// scroll over a grid filled column by column, so that three rows keep the models in order.
    /// </summary>
    private static ScrollRect Strip(SceneObject canvas, string name, float top, Color color)
    {
        var background = Ui.CreateImage(canvas, name, color, new Vector2(StripWidth, StripHeight));
        PlaceAlongLeft(background.SceneObject, top);
        var scroll = HorizontalScroll(background.SceneObject);
        var content = scroll.Content!;
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(ButtonSize);
        grid.Spacing = new Vector2(ButtonSpacing);
        grid.Padding = RectOffset.All(15);
        grid.Constraint = GridConstraint.FixedRowCount;
        // One row is the collapsed state. The controller holds this grid as modelButtonsLayout,
        // through which the count can be changed.
        grid.ConstraintCount = 1;
        grid.StartAxis = 1;
        grid.ChildAlignment = TextAnchor.UpperLeft;
        return scroll;
    }

    /// <summary>A sideways scroll over <paramref name="background"/>; its content grows to what its layout holds.</summary>
    private static ScrollRect HorizontalScroll(SceneObject background)
    {
        var viewport = Ui.CreateStretched(background, "Viewport");
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Of(viewport.SceneObject.CreateChild("Content"));
        // The anchors tie the content to the viewport's left edge over its full height. With a
        // zero SizeDelta the height equals the viewport's, and the width comes from the fitter
        // alone; the pivot on the left makes it grow to the right.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 1);
        content.SizeDelta = Vector2.Zero;
        content.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        var scroll = background.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Vertical = false;
        return scroll;
    }

    /// <summary>
    /// The type and category buttons under the expanded strip, shown only when it is expanded, and under them the
    /// two strips of text buttons that they open.
    /// </summary>
    private static void BuildStrips(ThemedUi ui, SceneObject canvas, ModelButtonsController controller, SceneObject templates)
    {
        var strips = canvas.AddComponent<TypeAndCategoryStrips>();
        strips.menu = controller;
        strips.normalBtnColor = ui.Theme.Colors.Surface;
        strips.currentBtnColor = ui.Theme.Colors.Primary;
        strips.stripBtnTemplate = ui.Button(templates, "StripButton", "", ButtonStyle.Outlined, new Vector2(StripButtonWidth, StripButtonHeight)).SceneObject;
        // The strips' layout group and fitter go by preferred widths, so the template carries its
        // own and the scroll content grows by 260 for each button, plus spacing.
        strips.stripBtnTemplate.AddComponent<LayoutElement>().PreferredWidth = StripButtonWidth;
        var size = new Vector2(StripToggleWidth, StripButtonHeight);
        // Leaves room for the strip at its expanded height. ExpandedExtraHeight is in the menu's
        // own units, hence LayoutScale: the result is -470 - 150 - 20 = -640, less twice the extra
        // height.
        var top = StripTop - StripHeight - ModelButtonsController.ExpandedExtraHeight * LayoutScale - 2 * ButtonSpacing;
        var types = ui.Button(canvas, "TypesButton", "Types", ButtonStyle.Filled, size, strips.ShowTypes).SceneObject;
        PlaceAlongLeft(types, top);
        var categories = ui.Button(canvas, "CategoriesButton", "Categories", ButtonStyle.Filled, size, strips.ShowCurrentCategories).SceneObject;
        // The left offset is 20 + 260 + 20 = 300: the types button spans 20 to 280, and a gap of
        // 20 follows.
        PlaceAlongLeft(categories, top, 20 + StripToggleWidth + 2 * ButtonSpacing);
        controller.typesBtn = types;
        controller.ctgBtn = categories;
        // Taken from ui.Touchable instead of the 60 in size, and used both to clear the buttons
        // above and to set the height of the two strips.
        var height = ui.Touchable(size).Y;
        // Both text strips get this same top and so lie over each other; they are a pair to show
        // one at a time.
        var stripTop = top - height - 2 * ButtonSpacing;
        (controller.typesScrollView, strips.typesContent) = TextStrip(canvas, "TypesStrip", stripTop, height, ui.Theme.Colors.Surface);
        (controller.ctgScrollView, strips.ctgContent) = TextStrip(canvas, "CategoriesStrip", stripTop, height, ui.Theme.Colors.Surface);
    }

    /// <summary>A sideways strip of text buttons.</summary>
    private static (SceneObject View, SceneObject Content) TextStrip(SceneObject canvas, string name, float top, float buttonHeight, Color color)
    {
        // The extra 40 is the row's padding of 20 above and below, so the buttons fit exactly.
        var background = Ui.CreateImage(canvas, name, color, new Vector2(StripWidth, buttonHeight + 4 * ButtonSpacing));
        PlaceAlongLeft(background.SceneObject, top);
        var content = HorizontalScroll(background.SceneObject).Content!.SceneObject;
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = ButtonSpacing;
        row.Padding = RectOffset.All(2 * ButtonSpacing);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        return (background.SceneObject, content);
    }

    /// <summary>The skins panel under the strip; the controller opens and closes it as the parent of the skin buttons.</summary>
    private static SceneObject SkinsPanel(SceneObject canvas, float top, Color color)
    {
        // Unlike the text strips this row has no scroll view, so the skin buttons have 820 - 2 *
        // 10 = 800 units of width to share.
        var panel = Ui.CreateImage(canvas, "SkinsPanel", color, new Vector2(StripWidth, StripHeight));
        PlaceAlongLeft(panel.SceneObject, top);
        var content = Ui.CreateStretched(panel.SceneObject, "Content").SceneObject;
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 10;
        row.Padding = RectOffset.All(10);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        return content;
    }

    /// <summary>
    /// Anchors and pivots the target at the top left, so left and top are the offset of its own top
    /// left corner: top -470 puts its upper edge 470 below the menu's.
    /// </summary>
    private static void PlaceAlongLeft(SceneObject target, float top, float left = 20)
    {
        var rect = RectTransform.Of(target);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = new Vector2(left, top);
    }

    /// <summary>
    /// Builds the template for one model's button and records its parts in a ModelBtnInfo on the
    /// root. The root's image is the highlight; the icon background, inset by 8, covers its middle,
    /// so the highlight shows as a frame.
    /// </summary>
    private static SceneObject BuildButton(SceneObject templates, ThemedUi ui)
    {
        var button = Ui.CreateRect(templates, "ModelButton", new Vector2(ButtonSize)).SceneObject;
        button.AddComponent<LayoutElement>().PreferredWidth = ButtonSize;
        var info = button.AddComponent<ModelBtnInfo>();
        info.modelHighlighterImage = button.AddComponent<Image>();
        info.modelHighlighterImage.Color = ModelButtonsController.HighlightColor;
        var background = Ui.CreateStretched(button, "IconBG", 8).SceneObject.AddComponent<Image>();
        info.iconBG = background;
        info.selectionBtn = background.SceneObject.AddComponent<Button>();
        info.modelIcon = Ui.CreateStretched(background.SceneObject, "Icon", 6).SceneObject.AddComponent<RawImage>();
        // The icon and the skins mark lie over the selection button, so they ignore raycasts and
        // leave the touch to it.
        info.modelIcon.RaycastTarget = false;
        var skins = Ui.CreateRect(button, "SkinsIndicator", new Vector2(26), new Vector2(ButtonSize / 2 - 20, ButtonSize / 2 - 20)).SceneObject.AddComponent<Image>();
        skins.Color = ui.Theme.Colors.Primary;
        skins.RaycastTarget = false;
        info.multipleSkinsIndicator = skins;
        // Offsets run from the button's centre: (60 - 25, 25 - 60) = (35, -35) sets the 50 wide
        // square flush into the bottom right corner. The skins mark above, at (40, 40), keeps 7
        // from the top right edges.
        var corner = Ui.CreateRect(button, "DownloadButton", new Vector2(50), new Vector2(ButtonSize / 2 - 25, 25 - ButtonSize / 2)).SceneObject;
        corner.AddComponent<Image>().Color = ui.Theme.Colors.Primary;
        var download = corner.AddComponent<Button>();
        info.downloadBtnGO = download.SceneObject;
        info.downloadBtn = download;
        // The two icons and the percentage are centred on the same small button, so each is handed
        // over as an object of its own that can be switched separately.
        info.downloadIconGO = ui.Label(download.SceneObject, "Icon", "↓", new Vector2(60), ui.Theme.TextSizes.Body, ui.Theme.Colors.OnPrimary).SceneObject;
        info.updateIconGO = ui.Label(download.SceneObject, "UpdateIcon", "↻", new Vector2(60), ui.Theme.TextSizes.Body, ui.Theme.Colors.OnPrimary).SceneObject;
        var percentage = ui.Label(download.SceneObject, "Percentage", "0%", new Vector2(70), ui.Theme.TextSizes.Caption, ui.Theme.Colors.OnPrimary);
        info.downloadPercGO = percentage.SceneObject;
        info.downloadPerc = percentage.SceneObject.AddComponent<DownloadPercentage>();
        info.downloadPerc.downloadProgress = percentage;
        return button;
    }
}
