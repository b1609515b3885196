/*
 * Assembles the model catalogue window in code and wires it to its controller. Build puts the
 * canvas and a ModelWindowController on the window, then calls one method per region; each creates
 * its objects and stores references to them in the controller's fields, so the controller has to
 * exist first. The regions are created from back to front, because later siblings draw over
 * earlier ones. Repeated buttons and toggles are made once as templates under an inactive holder,
 * and only the grid is filled with copies here. Scroller, TopStrip and Pin supply the geometry the
 * regions share.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

/// <summary>
/// The catalogue window inside its object of the main canvas: a top bar with the title, a bar with the category,
/// filter and layout buttons, the filter-key strip and the scrolled model grid, and over them the types panel,
/// the category panel and the filter toggles; the button templates sit in a hidden holder.
/// </summary>
public static class ModelWindowBuilder
{
    public const string ChooseTypeText = "Choose a model type";
    public const string IconsDownloadingText = "Downloading icons";

    /// <summary>Canvas units per unit of the window's layout numbers: the grid cells and button looks are given for a 480-unit-wide screen.</summary>
    public const float LayoutScale = 2.25f;

    /// <summary>Grid buttons placed in advance; the pool keeps this many when fewer are in use.</summary>
    public const int PreplacedGridButtons = 24;

    /// <summary>Over the game view's buttons and overlays, under the messages, pop-ups and tutorial.</summary>
    public const int SortingOrder = 25;

    /// <summary>
    /// The three strips stack down from the window's top: 0 to 200, 200 to 370 and 370 to 560. The
    /// grid, the download indicator and the filter toggles are placed from these sums, so a changed
    /// height moves them too. The tool bar has to stay taller than the theme's touch target: 170
    /// less 136 leaves 17 above and below a button.
    /// </summary>
    private const float TopBarHeight = 200;
    private const float ToolBarHeight = 170;
    private const float KeyStripHeight = 190;

    /// <summary>
    /// Returns the controller with its references filled in and also stores it in the UI manager.
    /// Call it once per window object: it adds components, children and a click listener without
    /// looking for existing ones, so a second call would double them. The window must already
    /// belong to an engine, which BuildGrid uses to copy buttons.
    /// </summary>
    public static ModelWindowController Build(SceneObject window, ThemedUi ui, UIManager uiManager, RegistrationManager registration)
    {
        var theme = ui.Theme;
        var colors = theme.Colors;
        var canvas = window.AddComponent<Canvas>();
        // A nested canvas follows its parent's order unless it overrides sorting, so SortingOrder
        // would have no effect without this.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        window.AddComponent<Image>().Color = colors.Background;
        window.AddComponent<ModelWindowBack>();
        var controller = window.AddComponent<ModelWindowController>();
        controller.layoutScale = LayoutScale;
        controller.defaultIconColor = colors.SurfaceSunken;
        controller.downloadedIconColor = Color.FromBytes(214, 236, 250);
        controller.modelTypeBtnNormalColor = colors.Surface;
        controller.modelTypeBtnHighlightedColor = colors.Primary;
        controller.modelWindowThreeColoumns = "Grid";
        controller.modelWindowSingleColoumn = "List";
        var templates = window.CreateChild("Templates");
        // The holder is switched off, not the templates, so each template stays hidden while its
        // own active flag remains on. A copy placed under an active parent therefore shows at once
        // unless it is switched off.
        templates.SetActive(false);

        // The order of these calls is the stacking order. The types panel has to come after the
        // grid, key strip and tool bar to cover them, the category panel after those so that it
        // slides over the content, and the top bar last so that it stays above the category
        // panel's scrim.
        BuildGrid(window, ui, controller, templates);
        BuildKeyStrip(window, ui, controller, templates);
        BuildToolBar(window, ui, controller, templates);
        BuildTypesPanel(window, ui, controller, templates);
        BuildCategoryPanel(window, ui, controller, templates);
        BuildTopBar(window, ui, controller, uiManager, registration);
        uiManager.modelWindowController = controller;
        // The open button is optional: when it is null no listener is added, and something else
        // has to call ActivateModelWindow.
        uiManager.modelWindowBtn?.OnClick.AddListener(uiManager.ActivateModelWindow);
        return controller;
    }

    /// <summary>
    /// Fills the 200-unit strip from both ends: back or account at the left, the icon and title
    /// around the middle, close at the right. Clicks go to three different owners: the window
    /// controller, the registration manager and the UI manager.
    /// </summary>
    private static void BuildTopBar(SceneObject window, ThemedUi ui, ModelWindowController controller, UIManager uiManager, RegistrationManager registration)
    {
        var theme = ui.Theme;
        var bar = TopStrip(window, "TopBar", 0, TopBarHeight);
        bar.SceneObject.AddComponent<Image>().Color = theme.Colors.Surface;
        var back = ui.Button(bar.SceneObject, "BackButton", "Types", ButtonStyle.Outlined, new Vector2(220, theme.TouchTarget), controller.ActivateTypesWindow);
        Pin(RectTransform.Of(back.SceneObject), new Vector2(0, 0.5f), new Vector2(theme.Space(3), 0));
        controller.backBtnGO = back.SceneObject;
        // Back and account are pinned to the same spot, so only one of them should be active at a
        // time. The window starts with the types panel showing, where there is nothing to go back
        // to, so account is the one left on.
        back.SceneObject.SetActive(false);
        var account = ui.Button(bar.SceneObject, "AccountButton", "Account", ButtonStyle.Outlined, new Vector2(260, theme.TouchTarget), registration.OpenUserInfo);
        Pin(RectTransform.Of(account.SceneObject), new Vector2(0, 0.5f), new Vector2(theme.Space(3), 0));
        controller.accountBtnGO = account.SceneObject;

        // Offsets are from the bar's centre: the icon covers x from -230 to -110 and the 380-wide
        // title from -80 to 300, which leaves a gap of 30 between them. Changing one width means
        // moving the other.
        var icon = Ui.CreateRect(bar.SceneObject, "TitleIcon", new Vector2(120), new Vector2(-170, 0)).SceneObject.AddComponent<RawImage>();
        icon.RaycastTarget = false;
        controller.titleIcon = icon;
        var title = ui.Label(bar.SceneObject, "TitleText", "", new Vector2(380, 120), theme.TextSizes.Title, theme.Colors.Heading);
        title.Bold = true;
        // A title too long for its 380 by 120 box is drawn smaller instead of spilling over;
        // MaxFontSize stops a short one from growing past the normal title size.
        title.AutoSize = true;
        title.MaxFontSize = theme.TextSizes.Title;
        title.RaycastTarget = false;
        RectTransform.Of(title.SceneObject).AnchoredPosition = new Vector2(110, 0);
        controller.titleText = title;

        var close = ui.IconButton(bar.SceneObject, "CloseButton", IconGlyphs.Close, uiManager.DeactivateModelWindow);
        Pin(RectTransform.Of(close.SceneObject), new Vector2(1, 0.5f), new Vector2(-theme.Space(3), 0));
        controller.closeBtnGO = close.SceneObject;
    }

    /// <summary>
    /// Besides the bar this makes the download indicator, the filter toggles' panel and the toggle
    /// template. The indicator and the panel are children of the window, not of the bar, because
    /// they hang below it over the key strip and grid.
    /// </summary>
    private static void BuildToolBar(SceneObject window, ThemedUi ui, ModelWindowController controller, SceneObject templates)
    {
        var theme = ui.Theme;
        var bar = TopStrip(window, "ToolBar", TopBarHeight, ToolBarHeight);
        var categories = ui.Button(bar.SceneObject, "CategoryButton", "", ButtonStyle.Filled, new Vector2(440, theme.TouchTarget), () => controller.TriggerModelCatgAnimator(true));
        Pin(RectTransform.Of(categories.SceneObject), new Vector2(0, 0.5f), new Vector2(theme.Space(3), 0));
        controller.catgSliderBtnGO = categories.SceneObject;
        // The themed button keeps its caption in a child named "Text", and the lookups in this
        // class rely on that name. If the child were missing, the null-forgiving operator would
        // not help and building the window would throw.
        controller.catgSliderText = categories.SceneObject.Find("Text")!.GetComponent<Label>();
        categories.SceneObject.SetActive(false);

        var filters = ui.Button(bar.SceneObject, "FiltersButton", "Filters", ButtonStyle.Outlined, new Vector2(240, theme.TouchTarget), controller.ToggleFilterToggles);
        RectTransform.Of(filters.SceneObject).AnchoredPosition = new Vector2(130, 0);
        var layout = ui.Button(bar.SceneObject, "LayoutButton", "", ButtonStyle.Outlined, new Vector2(200, theme.TouchTarget), controller.ToggleLayout);
        Pin(RectTransform.Of(layout.SceneObject), new Vector2(1, 0.5f), new Vector2(-theme.Space(3), 0));
        controller.modelWindowLayout = layout;
        // The layout button's icon is its caption: the controller gets the label and can change
        // the picture by setting its text.
        controller.modelWindowLayoutIcon = layout.SceneObject.Find("Text")!.GetComponent<Label>();

        var indicator = Ui.CreateRect(window, "IconDownloadIndicator", new Vector2(520, 90));
        // The sum is 560, the lower edge of the key strip, so the indicator floats just inside the
        // top of the grid. The offset is negative because y grows upwards from the top anchor.
        Pin(indicator, new Vector2(0.5f, 1), new Vector2(0, -(TopBarHeight + ToolBarHeight + KeyStripHeight) - theme.Space(1)));
        indicator.SceneObject.AddComponent<RoundedBox>().Color = theme.Colors.Scrim;
        indicator.SceneObject.GetComponent<RoundedBox>()!.Radius = theme.Radii.Full;
        var spinner = Ui.CreateRect(indicator.SceneObject, "Spinner", new Vector2(60), new Vector2(-200, 0)).SceneObject.AddComponent<Spinner>();
        spinner.Color = theme.Colors.OnScrim;
        var text = ui.Label(indicator.SceneObject, "Text", IconsDownloadingText, new Vector2(380, 80), theme.TextSizes.Caption, theme.Colors.OnScrim);
        RectTransform.Of(text.SceneObject).AnchoredPosition = new Vector2(40, 0);
        controller.iconDownloadIndicator = indicator.SceneObject;
        indicator.SceneObject.SetActive(false);

        var toggles = ui.Panel(window, "FilterToggles", new Vector2(560, 420));
        // Starts 370 below the window's top, right under the tool bar, and 130 right of centre,
        // the same shift as the Filters button, so the panel drops down beneath the button that
        // toggles it. Move both together.
        Pin(toggles.RectTransform, new Vector2(0.5f, 1), new Vector2(130, -(TopBarHeight + ToolBarHeight)));
        var content = Ui.CreateStretched(toggles.SceneObject, "Content", theme.Space(3));
        var stack = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        stack.Spacing = theme.Space(1);
        stack.ChildAlignment = TextAnchor.UpperLeft;
        controller.filterToggleContent = content.SceneObject;
        controller.toggleGroup = content.SceneObject.AddComponent<ToggleGroup>();
        controller.filterToggleParent = toggles.SceneObject;
        toggles.SceneObject.SetActive(false);

        // Template for one filter row. FilterToggleInfo carries references to the row's own toggle
        // and label, so code that fills a copy need not search its children.
        var toggle = ui.CheckBox(templates, "FilterToggle", "", new Vector2(500, theme.TouchTarget));
        var info = toggle.SceneObject.AddComponent<FilterToggleInfo>();
        info.toggle = toggle;
        info.toggleLabel = toggle.SceneObject.Find("Label")!.GetComponent<Label>();
        controller.filterToggleTemplate = toggle.SceneObject;
    }

    /// <summary>
    /// Builds a sideways-scrolling row that starts empty, and the template for its keys. The
    /// controller receives the row's content as the parent for keys and the template to copy.
    /// </summary>
    private static void BuildKeyStrip(SceneObject window, ThemedUi ui, ModelWindowController controller, SceneObject templates)
    {
        var theme = ui.Theme;
        var strip = TopStrip(window, "FilterKeys", TopBarHeight + ToolBarHeight, KeyStripHeight);
        var (_, content) = Scroller(strip.SceneObject, vertical: false);
        var row = content.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = theme.Space(2);
        row.Padding = new RectOffset(theme.Space(3), theme.Space(3), theme.Space(2), theme.Space(2));
        row.ChildAlignment = TextAnchor.MiddleLeft;
        // Widens the content to the keys' total preferred width. The content starts with no width
        // of its own, so without this the scroll view would have no distance to scroll.
        content.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        controller.filterKeyContent = content.SceneObject;

        var button = ui.Button(templates, "FilterKeyButton", "", ButtonStyle.Outlined, new Vector2(300, theme.TouchTarget));
        var info = button.SceneObject.AddComponent<FilterKeyBtnInfo>();
        info.btn = button;
        info.rectTrans = RectTransform.Of(button.SceneObject);
        info.background = button.TargetGraphic;
        info.filterKeyName = button.SceneObject.Find("Text")!.GetComponent<Label>();
        // Moves the caption's left edge to 110 to clear the picture, which is 88 wide; the
        // remaining 22 cover the picture's inset and the gap after it. A larger picture needs a
        // larger value here.
        info.filterKeyName!.RectTransform.OffsetMin = new Vector2(110, theme.Space(1));
        info.filterKeyName.AutoSize = true;
        info.filterKeyName.MaxFontSize = theme.TextSizes.Label;
        var picture = Ui.CreateRect(button.SceneObject, "Picture", new Vector2(88));
        Pin(picture, new Vector2(0, 0.5f), new Vector2(theme.Space(2), 0));
        info.rawImage = picture.SceneObject.AddComponent<RawImage>();
        info.rawImage.RaycastTarget = false;
        controller.filterKeyTemplate = button.SceneObject;
    }

    /// <summary>
    /// Makes the scrolled grid below the three strips, then its button template and the pool of
    /// hidden copies. With LayoutScale at 2.25 a cell is 315 by 405, so three columns take 945 of
    /// the 1080 units that a 480-unit layout becomes, leaving 135 for padding and spacing.
    /// </summary>
    private static void BuildGrid(SceneObject window, ThemedUi ui, ModelWindowController controller, SceneObject templates)
    {
        var theme = ui.Theme;
        var area = Ui.CreateStretched(window, "ModelGrid");
        // The area is stretched over the window first, then its top edge is lowered by 560, so it
        // takes whatever height remains on any screen.
        area.OffsetMax = new Vector2(0, -(TopBarHeight + ToolBarHeight + KeyStripHeight));
        var (scroll, content) = Scroller(area.SceneObject, vertical: true);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.Spacing = new Vector2(theme.Space(2), theme.Space(3));
        // Only the left side is padded, by 10 layout units or 22.5 canvas units. The columns are
        // packed from the left, so any spare width collects at the right.
        grid.Padding = new RectOffset(10 * LayoutScale, 0, theme.Space(3), theme.Space(6));
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.CellSize = new Vector2(140, 180) * LayoutScale;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        controller.modelWindowGridLG = grid;
        controller.modelsScrollBar = scroll;
        controller.gridContent = content.SceneObject;
        controller.gridTemplate = ModelButton(templates, ui);
        // Copies are made now so that the first page of models needs no instantiation when it
        // opens. The template must be assigned before the loop, and each copy goes into
        // mwModelBtns as well as under the content so that the controller can find it.
        for (var i = 0; i < PreplacedGridButtons; i++)
        {
            var placed = window.Engine!.Instantiate(controller.gridTemplate, content.SceneObject);
            // The copy takes over the template's active flag, which is on, so an unused button
            // would show as an empty cell without this.
            placed.SetActive(false);
            controller.mwModelBtns.Add(placed);
        }
    }

    /// <summary>
    /// Builds the grid cell that the pool copies: an icon on a rounded plate, a name, two corner
    /// badges and a download overlay. ModelWindowBtnInfo holds references to these parts. The
    /// decorations ignore raycasts so that taps land on the button's own graphic.
    /// </summary>
    private static SceneObject ModelButton(SceneObject templates, ThemedUi ui)
    {
        var theme = ui.Theme;
        var colors = theme.Colors;
        var button = ui.Button(templates, "ModelButton", "", ButtonStyle.Outlined, new Vector2(140, 180) * LayoutScale);
        var info = button.SceneObject.AddComponent<ModelWindowBtnInfo>();
        info.btn = button;
        info.buttonBG = button.TargetGraphic;
        info.rectTransform = RectTransform.Of(button.SceneObject);
        var iconBG = ui.Surface(button.SceneObject, "IconBG", new Vector2(120, 120) * LayoutScale, colors.SurfaceSunken, theme.Radii.Medium, Elevation.Flat);
        iconBG.RaycastTarget = false;
        info.iconBG = iconBG;
        var icon = Ui.CreateStretched(iconBG.SceneObject, "ModelIcon", theme.Space(1)).SceneObject.AddComponent<RawImage>();
        icon.RaycastTarget = false;
        info.modelIcon = icon;

        var name = button.SceneObject.Find("Text")!.GetComponent<Label>()!;
        // Gathers both anchors at the button's centre, so the name no longer stretches with the
        // button and whoever holds modelNameRT can place and size it freely.
        name.RectTransform.AnchorMin = name.RectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
        name.FontSize = theme.TextSizes.Caption;
        name.MaxFontSize = theme.TextSizes.Label;
        name.MinFontSize = 20;
        name.Color = colors.OnSurface;
        name.RaycastTarget = false;
        info.modelNameRT = name.RectTransform;
        info.modelName = name;
        // The caption was created with the button, before the icon plate, and would be drawn
        // beneath it. The badges added after this still go on top of the name.
        name.SceneObject.SetAsLastSibling();

        var skins = ui.Surface(button.SceneObject, "MultipleSkins", new Vector2(56), colors.Primary, theme.Radii.Full, Elevation.Flat);
        Pin(skins.RectTransform, new Vector2(1, 1), new Vector2(-theme.Space(1), -theme.Space(1)));
        skins.RaycastTarget = false;
        ui.Label(skins.SceneObject, "Plus", "+", new Vector2(56), theme.TextSizes.Label, colors.OnPrimary).RaycastTarget = false;
        // This badge is left active in the template, unlike the downloaded mark and the
        // percentage, so a fresh copy shows it until it is switched off.
        info.multipleSkinsIndicator = skins.SceneObject;

        var downloaded = ui.Icon(button.SceneObject, "Downloaded", IconGlyphs.CheckCircle, 56, colors.Success);
        Pin(downloaded.RectTransform, new Vector2(0, 1), new Vector2(theme.Space(1), -theme.Space(1)));
        downloaded.RaycastTarget = false;
        info.downloadedMark = downloaded.SceneObject;
        downloaded.SceneObject.SetActive(false);

        // Made as a child of the icon plate after the icon, so it covers just the picture and dims
        // it while the name stays readable. The zero size is a placeholder that Stretch replaces
        // with the plate's size.
        var percentage = ui.Surface(iconBG.SceneObject, "DownloadPercentage", Vector2.Zero, colors.Scrim, theme.Radii.Medium, Elevation.Flat);
        percentage.RectTransform.Stretch();
        percentage.RaycastTarget = false;
        var label = ui.Label(percentage.SceneObject, "Percentage", "0%", new Vector2(240, 100), theme.TextSizes.Title, colors.OnScrim);
        label.Bold = true;
        label.RaycastTarget = false;
        info.downloadPerc = label.SceneObject.AddComponent<DownloadPercentage>();
        info.downloadPerc.downloadProgress = label;
        info.downloadPercGO = percentage.SceneObject;
        percentage.SceneObject.SetActive(false);
        return button.SceneObject;
    }

    /// <summary>
    /// Covers everything below the top bar with an opaque background and is left active, so a newly
    /// built window opens on the choice of type. The type buttons themselves are added later from
    /// the template.
    /// </summary>
    private static void BuildTypesPanel(SceneObject window, ThemedUi ui, ModelWindowController controller, SceneObject templates)
    {
        var theme = ui.Theme;
        var panel = Ui.CreateStretched(window, "TypesPanel");
        panel.OffsetMax = new Vector2(0, -TopBarHeight);
        panel.SceneObject.AddComponent<Image>().Color = theme.Colors.Background;
        var choose = ui.Label(panel.SceneObject, "ChooseTypeText", ChooseTypeText, new Vector2(1000, 130), theme.TextSizes.Title, theme.Colors.OnBackground);
        Pin(choose.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -theme.Space(2)));
        controller.chooseTypeTextGO = choose.SceneObject;
        var list = Ui.CreateStretched(panel.SceneObject, "List");
        // The list starts 150 below the panel's top: 130 for the heading and 20 for its inset and
        // a small gap.
        list.OffsetMax = new Vector2(0, -150);
        controller.modelTypeContent = VerticalList(list.SceneObject, theme, TextAnchor.UpperCenter);
        controller.modelTypesPanel = panel.SceneObject;

        var (button, label, icon) = IconRowButton(templates, ui, "TypeButton", new Vector2(920, 170), 130);
        var info = button.SceneObject.AddComponent<TypeBtnInfo>();
        (info.btn, info.typeName, info.icon) = (button, label, icon);
        controller.modelTypeTemplate = button.SceneObject;
    }

    /// <summary>
    /// Makes a drawer at the left edge and a scrim behind it, both hidden at first. The scrim is
    /// created before the drawer so that it dims the window but not the drawer, and both have to be
    /// shown and hidden together.
    /// </summary>
    private static void BuildCategoryPanel(SceneObject window, ThemedUi ui, ModelWindowController controller, SceneObject templates)
    {
        var theme = ui.Theme;
        var deactivator = ui.Scrim(window, "CategoryPanelDeactivator");
        // Turns the whole scrim into a button, so a tap beside the drawer closes it.
        var close = deactivator.SceneObject.AddComponent<Button>();
        close.OnClick.AddListener(controller.HideCatgPanel);
        deactivator.SceneObject.SetActive(false);
        controller.catgPanelDeactivator = deactivator.SceneObject;

        var panel = Ui.CreateRect(window, "CategoryPanel", new Vector2(640, 0));
        panel.AnchorMin = new Vector2(0, 0);
        panel.AnchorMax = new Vector2(0, 1);
        panel.Pivot = new Vector2(0, 0.5f);
        // With the left anchors and the pivot at x = 0 the drawer already spans 0 to 640. This
        // keeps the right edge there and lowers the top by 200 to clear the top bar, so the
        // anchors and pivot must be set first.
        panel.OffsetMax = new Vector2(640, -TopBarHeight);
        panel.SceneObject.AddComponent<Image>().Color = theme.Colors.Surface;
        controller.catgContent = VerticalList(panel.SceneObject, theme, TextAnchor.UpperLeft);
        controller.catgPanel = panel.SceneObject;
        panel.SceneObject.SetActive(false);

        var (button, label, icon) = IconRowButton(templates, ui, "CategoryButton", new Vector2(580, 150), 110);
        var info = button.SceneObject.AddComponent<CatgBtnInfo>();
        (info.btn, info.catgName, info.icon, info.rectTransform) = (button, label, icon, RectTransform.Of(button.SceneObject));
        controller.catgTemplate = button.SceneObject;
    }

    /// <summary>A list button with an icon at its left and its name beside it.</summary>
    private static (Button Button, Label Name, RawImage Icon) IconRowButton(SceneObject templates, ThemedUi ui, string name, Vector2 size, float iconSize)
    {
        var theme = ui.Theme;
        var button = ui.Button(templates, name, "", ButtonStyle.Outlined, size);
        var label = button.SceneObject.Find("Text")!.GetComponent<Label>()!;
        // The name starts after the icon's width plus Space(6), while the icon itself starts at
        // Space(3), so the two stay apart for any icon size passed in.
        label.RectTransform.OffsetMin = new Vector2(iconSize + theme.Space(6), theme.Space(2));
        label.Alignment = TextAnchor.MiddleLeft;
        var slot = Ui.CreateRect(button.SceneObject, "Icon", new Vector2(iconSize));
        Pin(slot, new Vector2(0, 0.5f), new Vector2(theme.Space(3), 0));
        var icon = slot.SceneObject.AddComponent<RawImage>();
        icon.RaycastTarget = false;
        return (button, label, icon);
    }

    /// <summary>A vertical scroll view over the parent whose content stacks its children; returns the content.</summary>
    private static SceneObject VerticalList(SceneObject parent, Theme theme, TextAnchor alignment)
    {
        var (_, content) = Scroller(parent, vertical: true);
        var stack = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        stack.Spacing = theme.Space(2);
        stack.Padding = RectOffset.All(theme.Space(3));
        stack.ChildAlignment = alignment;
        // Grows the content to the height of its stacked children, which is what gives the scroll
        // view its range.
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return content.SceneObject;
    }

    /// <summary>A scroll view stretched over the parent: a clipped viewport and a content anchored at its start.</summary>
    private static (ScrollRect Scroll, RectTransform Content) Scroller(SceneObject parent, bool vertical)
    {
        // An invisible graphic that still receives raycasts, so a drag that starts in a gap
        // between items scrolls too.
        var hit = parent.AddComponent<Image>();
        hit.Color = Color.Clear;
        var viewport = Ui.CreateStretched(parent, "Viewport");
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Of(viewport.SceneObject.CreateChild("Content"));
        // The content stretches across the direction that does not scroll and is fixed to the
        // start of the one that does: the top edge when vertical, the left edge when horizontal.
        // Its length along the scroll then comes from the size fitter that the caller adds.
        content.AnchorMin = vertical ? new Vector2(0, 1) : new Vector2(0, 0);
        content.AnchorMax = vertical ? new Vector2(1, 1) : new Vector2(0, 1);
        content.Pivot = new Vector2(0, 1);
        content.SizeDelta = Vector2.Zero;
        var scroll = parent.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        return (scroll, content);
    }

    /// <summary>
    /// Makes a full-width strip whose upper edge lies the given distance below the window's top.
    /// Top is passed as a positive number and negated here: a top of 200 and a height of 170 cover
    /// 200 to 370. The zero width means no difference from the parent's width once the anchors span
    /// it.
    /// </summary>
    private static RectTransform TopStrip(SceneObject window, string name, float top, float height)
    {
        var strip = Ui.CreateRect(window, name, new Vector2(0, height));
        strip.AnchorMin = new Vector2(0, 1);
        strip.AnchorMax = new Vector2(1, 1);
        strip.Pivot = new Vector2(0.5f, 1);
        strip.AnchoredPosition = new Vector2(0, -top);
        return strip;
    }

    /// <summary>
    /// Uses one point as anchor and pivot, so the offset is the gap between matching edges or
    /// corners. It must point inwards: for anchor (1, 0.5) an offset of (-24, 0) leaves 24 units at
    /// the right, while a positive x would push the rect outside.
    /// </summary>
    private static void Pin(RectTransform rect, Vector2 anchor, Vector2 offset)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = offset;
    }
}
