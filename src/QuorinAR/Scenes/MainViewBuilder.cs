/*
 * Builds the canvases in code and stores the pieces that other code needs in fields of the
 * UIManager, which is called ui here, while the ThemedUi is called themed. Build runs the private
 * builders in turn, and they share only what is passed to them. Which canvas lies in front comes
 * from sortingOrder: overlay 10, misc 15, main menu 20, video 30, tutorial 40, with the main
 * canvas left at the default. Parts made through Hidden start inactive and wait for other code to
 * show them.
 */
using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

/// <summary>The main view's canvases and controls, handed to the UI hub: the main menu, the game view with its side and catalogue buttons, and the overlays.</summary>
public static class MainViewBuilder
{
    public const string SelectModelHint = "Tap Models to choose a model";
    public const string PlaceModelHint = "Tap the floor to place the model";

    public static void Build(Scene scene, ThemedUi themed, UIManager ui, ARStateManager ar, RegistrationManager registration)
    {
        BuildMainCanvas(scene, ui, ar, registration, themed);
        BuildMainMenu(scene, ui, themed);
        // The tutorial and video canvases are created empty and inactive; only their place in the
        // sorting order is settled here.
        ui.tutorialCanvas = Hidden(Ui.CreateCanvas(scene, "TutorialCanvas", sortingOrder: 40).SceneObject);
        ui.videoCanvas = Hidden(Ui.CreateCanvas(scene, "VideoCanvas", sortingOrder: 30).SceneObject);
        BuildOverlays(scene, ui, themed);
    }

    private static void BuildMainMenu(Scene scene, UIManager ui, ThemedUi themed)
    {
        var colors = themed.Theme.Colors;
        var canvas = Ui.CreateCanvas(scene, "MainMenuCanvas", sortingOrder: 20).SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = colors.Background;
        Title(canvas, -420, themed);
        var start = themed.Button(canvas, "StartButton", "Start", ButtonStyle.Filled, new Vector2(520, 140), ui.VerifyCameraPermission);
        RectTransform.Of(start.SceneObject).AnchoredPosition = new Vector2(0, -300);
        ui.mainMenuCanvas = Hidden(canvas);
    }

    private static void BuildMainCanvas(Scene scene, UIManager ui, ARStateManager ar, RegistrationManager registration, ThemedUi themed)
    {
        var colors = themed.Theme.Colors;
        var canvas = Ui.CreateCanvas(scene, "MainCanvas").SceneObject;
        Title(canvas, -230, themed);
        var warning = Ui.CreateLabel(canvas, "ARWarningMessagePanel", "Move your device slowly to find the floor", new Vector2(1000, 120), 44);
        warning.Color = colors.Primary;
        // Starts inactive and is handed to the ARStateManager rather than to the UI hub.
        warning.SceneObject.SetActive(false);
        ar.arWarningMessagePanel = warning.SceneObject;

        var account = Corner(themed.Button(canvas, "AccountButton", "Account", ButtonStyle.Filled, new Vector2(300, 100), registration.OpenUserInfo), new Vector2(1f, 1f), new Vector2(-30, -40));
        ui.tutorial = Corner(themed.IconButton(canvas, "TutorialButton", IconGlyphs.Help, ui.ShowTutorialWindow), new Vector2(0f, 1f), new Vector2(30, -40));

        // Both hints occupy the same place on the canvas, so only one should be active at a time;
        // the one for choosing a model starts visible.
        ui.selectModelTextGO = Hint(canvas, "SelectModelText", SelectModelHint, active: true, themed);
        ui.placeModelTextGO = Hint(canvas, "PlaceModelText", PlaceModelHint, active: false, themed);
        BuildSideButtons(canvas, ui, themed);
        BuildCatalogueBar(canvas, ui, themed);
        BuildSettings(canvas, ui, themed);
        ui.mainCanvas = canvas;
    }

    private static void BuildSideButtons(SceneObject canvas, UIManager ui, ThemedUi themed)
    {
        var column = Ui.CreateRect(canvas, "ButtonsParentPortrait", new Vector2(180, 1520));
        column.AnchorMin = column.AnchorMax = column.Pivot = new Vector2(1f, 0f);
        // The layout group positions the buttons, so the order of the Side calls below is their
        // order down the column. LowerCenter with 110 of bottom padding keeps the stack just above
        // the column's foot.
        var layout = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = themed.Theme.Space(1);
        layout.Padding = new RectOffset(0, 0, 0, 110);
        layout.ChildAlignment = TextAnchor.LowerCenter;
        ui.buttonsParentPortrait = column;

        // Adds one button to the column and returns its object, since the hub holds these as
        // objects to show or hide. Without onClick no handler is attached here; only the settings
        // button passes one.
        SceneObject Side(string name, string text, Action? onClick = null)
        {
            var button = themed.Button(column.SceneObject, name, text, ButtonStyle.Outlined, new Vector2(170, themed.Theme.TouchTarget), onClick);
            // The label is a child of the button, so it is looked up to bring the text down to
            // caption size for a button 170 wide.
            button.SceneObject.GetComponentInChildren<Label>()!.FontSize = themed.Theme.TextSizes.Caption;
            return button.SceneObject;
        }

        ui.lightBtnGO = Side("LightButton", "Light");
        ui.sizeBtnGO = Side("SizeButton", "Size");
        ui.modelInfoBtnGO = Side("ModelInfoButton", "Info");
        ui.resetARBtnGO = Side("ResetARButton", "Reset");
        ui.lookBtnGO = Side("LookButton", "Look");
        ui.motionBtnGO = Side("MotionButton", "Motion");
        ui.faceFilterAdjusterBtnGO = Hidden(Side("FaceFilterAdjusterButton", "Adjust"));
        ui.settingsBtnGO = Side("SettingsButton", "Settings", ui.ToggleSettingsWindow);
        ui.videoBtnGO = Side("VideoButton", "Video");
        ui.photoBtnGO = Side("PhotoButton", "Photo");
    }

    private static void BuildCatalogueBar(SceneObject canvas, UIManager ui, ThemedUi themed)
    {
        var bar = Ui.CreateRect(canvas, "CatalogueBar", new Vector2(760, 150), new Vector2(0, 60));
        bar.AnchorMin = bar.AnchorMax = new Vector2(0.5f, 0f);
        bar.Pivot = new Vector2(0.5f, 0f);
        // x is measured from the middle of the bar. At -300 and 300 the 140 wide steps reach from
        // 230 to 370 on either side, which leaves 40 beside the 380 wide Models button and stays
        // within the bar's half-width of 380.
        Button Step(string name, string text, float x)
        {
            var button = themed.Button(bar.SceneObject, name, text, ButtonStyle.Outlined, new Vector2(140, 140));
            RectTransform.Of(button.SceneObject).AnchoredPosition = new Vector2(x, 0);
            return button;
        }

        ui.prevModelBtn = Step("PrevModelButton", "<", -300);
        ui.nextModelBtn = Step("NextModelButton", ">", 300);
        // Both steps start disabled and stay so until other code makes them interactable.
        ui.prevModelBtn.Interactable = ui.nextModelBtn.Interactable = false;
        ui.modelWindowBtn = themed.Button(bar.SceneObject, "ModelWindowButton", "Models", ButtonStyle.Filled, new Vector2(380, 140));
        // An empty, hidden container that covers the main canvas; MainSceneBuilder passes it to
        // ModelWindowBuilder, so it must be set before that call.
        ui.modelWindowGO = Hidden(Ui.CreateStretched(canvas, "ModelWindow").SceneObject);
    }

    private static void BuildSettings(SceneObject canvas, UIManager ui, ThemedUi themed)
    {
        var colors = themed.Theme.Colors;
        var panel = Ui.CreateImage(canvas, "SettingsWindow", colors.Surface, new Vector2(760, 600)).SceneObject;
        var heading = Ui.CreateLabel(panel, "Title", "Settings", new Vector2(700, 120), 56);
        heading.RectTransform.AnchoredPosition = new Vector2(0, 200);
        heading.Color = colors.Heading;
        // Close calls the same toggle as the settings button in the side column, so the panel's
        // active state has to start as hidden for the two to stay in step.
        var close = themed.Button(panel, "CloseButton", "Close", ButtonStyle.Filled, new Vector2(300, 110), ui.ToggleSettingsWindow);
        RectTransform.Of(close.SceneObject).AnchoredPosition = new Vector2(0, -200);
        ui.settingsGO = Hidden(panel);
    }

    private static void BuildOverlays(Scene scene, UIManager ui, ThemedUi themed)
    {
        var colors = themed.Theme.Colors;
        var overlay = Ui.CreateCanvas(scene, "OverlayCanvas", sortingOrder: 10).SceneObject;
        var watermark = Ui.CreateLabel(overlay, "WaterMark", "", new Vector2(600, 70), 32);
        watermark.RectTransform.AnchorMin = watermark.RectTransform.AnchorMax = watermark.RectTransform.Pivot = new Vector2(0f, 0f);
        watermark.RectTransform.AnchoredPosition = new Vector2(30, 230);
        watermark.Alignment = TextAnchor.MiddleLeft;
        // The with expression makes a copy at 55% opacity and leaves the theme's own surface
        // colour unchanged.
        watermark.Color = colors.Surface with { A = 0.55f };
        // The watermark lies on a canvas in front of the main one, so it must not take touches
        // meant for the controls behind it.
        watermark.RaycastTarget = false;
        watermark.SceneObject.AddComponent<WaterMarkAppName>().appNameText = watermark;
        ui.overlayCanvas = overlay;

        var misc = Ui.CreateCanvas(scene, "MiscCanvas", sortingOrder: 15).SceneObject;
        // The button sits on a canvas of its own, so hiding the main canvas does not take away the
        // control that brings it back. Handlers.Async adapts the hub's method to the click
        // handler.
        var visibility = Corner(themed.Button(misc, "VisibilityButton", "Hide", ButtonStyle.Outlined, new Vector2(170, 90), Handlers.Async(ui.ToggleMainCanvasVisibility)), new Vector2(1f, 1f), new Vector2(-30, -200));
        visibility.SceneObject.GetComponentInChildren<Label>()!.FontSize = 30;
        ui.visibililtyBtnGO = visibility.SceneObject;
        ui.miscCanvas = misc;
    }

    /// <summary>
    /// Adds the app's name at the top centre of a canvas. The label is created empty, with an
    /// AppTitleAssigner on the same object; y is negative because it runs down from the top edge,
    /// so -230 lies higher than -420.
    /// </summary>
    private static void Title(SceneObject canvas, float y, ThemedUi themed)
    {
        var colors = themed.Theme.Colors;
        var title = Ui.CreateLabel(canvas, "AppTitle", "", new Vector2(1000, 160), 96);
        title.RectTransform.AnchorMin = title.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        title.RectTransform.AnchoredPosition = new Vector2(0, y);
        title.Color = colors.Surface;
        title.Bold = true;
        title.SceneObject.AddComponent<AppTitleAssigner>();
    }

    private static SceneObject Hint(SceneObject canvas, string name, string text, bool active, ThemedUi themed)
    {
        var colors = themed.Theme.Colors;
        // Left of the side buttons' column, so that no button covers the end of the line.
        var hint = Ui.CreateLabel(canvas, name, text, new Vector2(760, 100), 44);
        // Shifted 90 to the left, the 760 wide line ends 290 right of the centre instead of 380.
        hint.RectTransform.AnchoredPosition = new Vector2(-90, -560);
        hint.Color = colors.Surface;
        hint.SceneObject.SetActive(active);
        return hint.SceneObject;
    }

    /// <summary>
    /// Fixes a button to a corner of its parent and returns it, so that the call can wrap the
    /// button's creation. Anchor and pivot are the same point, so the offset is the gap between the
    /// two corners: with corner (1, 1) and offset (-30, -40) the button's top right corner lies 30
    /// left of and 40 below the parent's. Offsets must point inwards.
    /// </summary>
    private static Button Corner(Button button, Vector2 corner, Vector2 offset)
    {
        var rect = RectTransform.Of(button.SceneObject);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        rect.AnchoredPosition = offset;
        return button;
    }

    /// <summary>
    /// Deactivates the object and returns that same object, so that creating, hiding and storing it
    /// fit in one statement.
    /// </summary>
    private static SceneObject Hidden(SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
