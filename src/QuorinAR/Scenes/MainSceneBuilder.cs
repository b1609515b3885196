using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

/// <summary>The main scene: the managers, the mode machines, the main view, the account windows and the message windows.</summary>
public static class MainSceneBuilder
{
    public const int BuildIndex = 1;
    public const string Name = "Main";

    public static void Build(Scene scene)
    {
        var services = scene.Engine.Services;
        var ui = new ThemedUi(services.Get<Theme>());
        var managers = scene.CreateObject("Managers");
        managers.CreateChild("StatusManager").AddComponent<StatusManager>();
        managers.CreateChild("PoolManager").AddComponent<PoolManager>();
        var api = managers.CreateChild("APIManager").AddComponent<APIManager>();
        api.arModelCategoryListSO = services.Get<ARModelCategoryListSO>();
        managers.CreateChild("CoinsManager").AddComponent<CoinsManager>();
        managers.CreateChild("ARModelManager").AddComponent<ARModelManager>();
        managers.CreateChild("AssetBundleManager").AddComponent<AssetBundleManager>();
        managers.CreateChild("IconDownloadManager").AddComponent<IconDownloadManager>();
        var uiManager = managers.CreateChild("UIManager").AddComponent<UIManager>();
        BuildLoadingCanvas(scene, ui, uiManager);
        api.toggleLoadingCanvas = show => uiManager.ToggleLoadingCanvas(show, true, false);

        // The user record is loaded when its manager is enabled, before the accounts read it.
        managers.CreateChild("DataManager").AddComponent<DataManager>();

        var modes = scene.CreateObject("GameStateManager").AddComponent<GameStateManager>();
        var ar = scene.CreateObject("ARStateManager").AddComponent<ARStateManager>();
        scene.CreateObject("ThreeDStateManager").AddComponent<ThreeDStateManager>();
        scene.CreateObject("FaceTrackingStateManager").AddComponent<FaceTrackingStateManager>();

        var registration = AccountWindowsBuilder.Build(scene, ui, services.Get<AccountSettings>().supportEmailID);
        BuildMainView(scene, ui, ar, registration);
        var errors = BuildErrorCanvas(scene, ui, managers);
        api.apiResponseErrorCheck = errors.APIResponseErrorCheck;
        modes.updateAppWindow = BuildUpdateAppWindow(scene, ui, "MainMenuUpdateCanvas", isMainMenu: true).SceneObject.Parent;
        DialogBuilder.BuildMessageWindow(scene, ui, "MessageCanvas", sortingOrder: 90);
        CatalogueWindowsBuilder.BuildNewModelsPopup(scene, ui);
        CatalogueWindowsBuilder.BuildRequestWindow(scene, ui);
    }

    private static void BuildMainView(Scene scene, ThemedUi ui, ARStateManager ar, RegistrationManager registration)
    {
        var theme = ui.Theme;
        var canvas = Ui.CreateCanvas(scene, "MainCanvas").SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = theme.Colors.Background;
        var title = ui.Label(canvas, "AppTitle", "", new Vector2(theme.Space(125), theme.Space(20)), theme.TextSizes.Display, theme.Colors.OnBackground);
        title.RectTransform.AnchorMin = title.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        title.RectTransform.AnchoredPosition = new Vector2(0, -theme.Space(29));
        title.Bold = true;
        title.SceneObject.AddComponent<AppTitleAssigner>();
        var warning = ui.Label(canvas, "ARWarningMessagePanel", "Move your device slowly to find the floor", new Vector2(theme.Space(125), theme.Space(15)), theme.TextSizes.Body, theme.Colors.Primary);
        warning.SceneObject.SetActive(false);
        ar.arWarningMessagePanel = warning.SceneObject;
        var account = ui.Button(canvas, "AccountButton", "Account", ButtonStyle.Filled, new Vector2(theme.Space(40), theme.TouchTarget), registration.OpenUserInfo);
        var text = RectTransform.Of(account.SceneObject.Find("Text")!);
        text.OffsetMin = new Vector2(theme.Space(9), text.OffsetMin.Y);
        var icon = ui.Icon(account.SceneObject, "Icon", IconGlyphs.Person, theme.TextSizes.Icon, theme.Colors.OnPrimary).RectTransform;
        icon.AnchorMin = icon.AnchorMax = new Vector2(0, 0.5f);
        icon.AnchoredPosition = new Vector2(theme.Space(7), 0);
        var accountRect = RectTransform.Of(account.SceneObject);
        accountRect.AnchorMin = accountRect.AnchorMax = accountRect.Pivot = new Vector2(1f, 1f);
        accountRect.AnchoredPosition = new Vector2(-theme.Space(4), -theme.Space(5));
    }

    private static void BuildLoadingCanvas(Scene scene, ThemedUi ui, UIManager uiManager)
    {
        var canvas = Ui.CreateCanvas(scene, "LoadingCanvas", sortingOrder: 200).SceneObject;
        var overlay = ui.LoadingOverlay(canvas, "Overlay", "Loading...");
        uiManager.loadingCanvasOverlay = overlay.Layer;
        uiManager.loadingTint = ui.Theme.Colors.Scrim;
        uiManager.loadingCanvas = canvas;
        canvas.SetActive(false);
    }

    private static ErrorMessageManager BuildErrorCanvas(Scene scene, ThemedUi ui, SceneObject managers)
    {
        var canvas = Ui.CreateCanvas(scene, "ErrorMessageCanvas", sortingOrder: 100).SceneObject;
        var dialog = DialogBuilder.Build(ui, canvas, "ErrorWindow", shownWith: canvas);
        canvas.SetActive(false);
        var errors = managers.CreateChild("ErrorMessageManager").AddComponent<ErrorMessageManager>();
        errors.errorMessageCanvas = canvas;
        errors.errorWindowTitle = dialog.Title;
        errors.errorWindowMessage = dialog.Message;
        errors.updateAppWindow = BuildUpdateAppWindow(scene, ui, "ModelUpdateCanvas", isMainMenu: false);
        return errors;
    }

    private static UpdateAppWindow BuildUpdateAppWindow(Scene scene, ThemedUi ui, string canvasName, bool isMainMenu)
    {
        var canvas = Ui.CreateCanvas(scene, canvasName, sortingOrder: 95).SceneObject;
        var dialog = DialogBuilder.Build(ui, canvas, "UpdateAppWindow", "Update", shownWith: canvas);
        dialog.Title.Text = "Update available";
        var window = dialog.Root.AddComponent<UpdateAppWindow>();
        window.isMainMenu = isMainMenu;
        window.updateMessage = dialog.Message;
        window.updateButton = dialog.Button;
        canvas.SetActive(false);
        return window;
    }
}
