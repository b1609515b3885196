using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>The main view's canvases and controls, handed to the UI hub: the main menu, the game view with its side and catalogue buttons, and the overlays.</summary>
public static class MainViewBuilder
{
    public const string SelectModelHint = "Tap Models to choose a model";
    public const string PlaceModelHint = "Tap the floor to place the model";

    public static void Build(Scene scene, ThemedUi themed, UIManager ui, ARStateManager ar, RegistrationManager registration)
    {
        var colors = themed.Theme.Colors;
        BuildMainCanvas(scene, ui, ar, registration, colors);
        BuildMainMenu(scene, ui, colors);
        ui.tutorialCanvas = Hidden(Ui.CreateCanvas(scene, "TutorialCanvas", sortingOrder: 40).SceneObject);
        ui.videoCanvas = Hidden(Ui.CreateCanvas(scene, "VideoCanvas", sortingOrder: 30).SceneObject);
        BuildOverlays(scene, ui, colors);
    }

    private static void BuildMainMenu(Scene scene, UIManager ui, ThemeColors colors)
    {
        var canvas = Ui.CreateCanvas(scene, "MainMenuCanvas", sortingOrder: 20).SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = colors.Background;
        Title(canvas, -420, colors);
        var start = Ui.CreateButton(canvas, "StartButton", "Start", new Vector2(520, 140), ui.VerifyCameraPermission);
        RectTransform.Of(start.SceneObject).AnchoredPosition = new Vector2(0, -300);
        ((Image)start.TargetGraphic!).Color = colors.Primary;
        ui.mainMenuCanvas = Hidden(canvas);
    }

    private static void BuildMainCanvas(Scene scene, UIManager ui, ARStateManager ar, RegistrationManager registration, ThemeColors colors)
    {
        var canvas = Ui.CreateCanvas(scene, "MainCanvas").SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = colors.Background;
        Title(canvas, -230, colors);
        var warning = Ui.CreateLabel(canvas, "ARWarningMessagePanel", "Move your device slowly to find the floor", new Vector2(1000, 120), 44);
        warning.Color = colors.Primary;
        warning.SceneObject.SetActive(false);
        ar.arWarningMessagePanel = warning.SceneObject;

        var account = Corner(Ui.CreateButton(canvas, "AccountButton", "Account", new Vector2(260, 100), registration.OpenUserInfo), new Vector2(1f, 1f), new Vector2(-30, -40));
        ((Image)account.TargetGraphic!).Color = colors.Primary;
        ui.tutorial = Corner(Ui.CreateButton(canvas, "TutorialButton", "?", new Vector2(100, 100), ui.ShowTutorialWindow), new Vector2(0f, 1f), new Vector2(30, -40));

        ui.selectModelTextGO = Hint(canvas, "SelectModelText", SelectModelHint, active: true, colors);
        ui.placeModelTextGO = Hint(canvas, "PlaceModelText", PlaceModelHint, active: false, colors);
        BuildSideButtons(canvas, ui, colors);
        BuildCatalogueBar(canvas, ui, colors);
        BuildSettings(canvas, ui, colors);
        ui.mainCanvas = canvas;
    }

    private static void BuildSideButtons(SceneObject canvas, UIManager ui, ThemeColors colors)
    {
        var column = Ui.CreateRect(canvas, "ButtonsParentPortrait", new Vector2(150, 1080));
        column.AnchorMin = column.AnchorMax = column.Pivot = new Vector2(1f, 0f);
        var layout = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 14;
        layout.Padding = new RectOffset(0, 0, 0, 110);
        layout.ChildAlignment = TextAnchor.LowerCenter;
        ui.buttonsParentPortrait = column;

        SceneObject Side(string name, string text, Action? onClick = null)
        {
            var button = Ui.CreateButton(column.SceneObject, name, text, new Vector2(140, 90), onClick);
            ((Image)button.TargetGraphic!).Color = colors.Surface;
            button.SceneObject.GetComponentInChildren<Label>()!.FontSize = 30;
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

    private static void BuildCatalogueBar(SceneObject canvas, UIManager ui, ThemeColors colors)
    {
        var bar = Ui.CreateRect(canvas, "CatalogueBar", new Vector2(760, 150), new Vector2(0, 60));
        bar.AnchorMin = bar.AnchorMax = new Vector2(0.5f, 0f);
        bar.Pivot = new Vector2(0.5f, 0f);
        Button Step(string name, string text, float x)
        {
            var button = Ui.CreateButton(bar.SceneObject, name, text, new Vector2(140, 140));
            RectTransform.Of(button.SceneObject).AnchoredPosition = new Vector2(x, 0);
            ((Image)button.TargetGraphic!).Color = colors.Surface;
            return button;
        }

        ui.prevModelBtn = Step("PrevModelButton", "<", -300);
        ui.nextModelBtn = Step("NextModelButton", ">", 300);
        ui.prevModelBtn.Interactable = ui.nextModelBtn.Interactable = false;
        ui.modelWindowBtn = Ui.CreateButton(bar.SceneObject, "ModelWindowButton", "Models", new Vector2(380, 140));
        ((Image)ui.modelWindowBtn.TargetGraphic!).Color = colors.Primary;
        ui.modelWindowGO = Hidden(Ui.CreateStretched(canvas, "ModelWindow").SceneObject);
    }

    private static void BuildSettings(SceneObject canvas, UIManager ui, ThemeColors colors)
    {
        var panel = Ui.CreateImage(canvas, "SettingsWindow", colors.Surface, new Vector2(760, 600)).SceneObject;
        var heading = Ui.CreateLabel(panel, "Title", "Settings", new Vector2(700, 120), 56);
        heading.RectTransform.AnchoredPosition = new Vector2(0, 200);
        heading.Color = colors.Heading;
        var close = Ui.CreateButton(panel, "CloseButton", "Close", new Vector2(300, 110), ui.ToggleSettingsWindow);
        RectTransform.Of(close.SceneObject).AnchoredPosition = new Vector2(0, -200);
        ((Image)close.TargetGraphic!).Color = colors.Primary;
        ui.settingsGO = Hidden(panel);
    }

    private static void BuildOverlays(Scene scene, UIManager ui, ThemeColors colors)
    {
        var overlay = Ui.CreateCanvas(scene, "OverlayCanvas", sortingOrder: 10).SceneObject;
        var watermark = Ui.CreateLabel(overlay, "WaterMark", "", new Vector2(600, 70), 32);
        watermark.RectTransform.AnchorMin = watermark.RectTransform.AnchorMax = watermark.RectTransform.Pivot = new Vector2(0f, 0f);
        watermark.RectTransform.AnchoredPosition = new Vector2(30, 230);
        watermark.Alignment = TextAnchor.MiddleLeft;
        watermark.Color = colors.Surface with { A = 0.55f };
        watermark.RaycastTarget = false;
        watermark.SceneObject.AddComponent<WaterMarkAppName>().appNameText = watermark;
        ui.overlayCanvas = overlay;

        var misc = Ui.CreateCanvas(scene, "MiscCanvas", sortingOrder: 15).SceneObject;
        var visibility = Corner(Ui.CreateButton(misc, "VisibilityButton", "Hide", new Vector2(140, 90), Handlers.Async(ui.ToggleMainCanvasVisibility)), new Vector2(1f, 1f), new Vector2(-30, -160));
        visibility.SceneObject.GetComponentInChildren<Label>()!.FontSize = 30;
        ui.visibililtyBtnGO = visibility.SceneObject;
        ui.miscCanvas = misc;
    }

    private static void Title(SceneObject canvas, float y, ThemeColors colors)
    {
        var title = Ui.CreateLabel(canvas, "AppTitle", "", new Vector2(1000, 160), 96);
        title.RectTransform.AnchorMin = title.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        title.RectTransform.AnchoredPosition = new Vector2(0, y);
        title.Color = colors.Surface;
        title.Bold = true;
        title.SceneObject.AddComponent<AppTitleAssigner>();
    }

    private static SceneObject Hint(SceneObject canvas, string name, string text, bool active, ThemeColors colors)
    {
        var hint = Ui.CreateLabel(canvas, name, text, new Vector2(900, 100), 44);
        hint.RectTransform.AnchoredPosition = new Vector2(0, -560);
        hint.Color = colors.Surface;
        hint.SceneObject.SetActive(active);
        return hint.SceneObject;
    }

    private static Button Corner(Button button, Vector2 corner, Vector2 offset)
    {
        var rect = RectTransform.Of(button.SceneObject);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        rect.AnchoredPosition = offset;
        return button;
    }

    private static SceneObject Hidden(SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
