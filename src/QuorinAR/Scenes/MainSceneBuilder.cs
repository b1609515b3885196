using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The main scene: the managers, the mode machines, the main view, the account windows and the message windows.</summary>
public static class MainSceneBuilder
{
    public const int BuildIndex = 1;
    public const string Name = "Main";

    public static void Build(Scene scene)
    {
        var services = scene.Engine.Services;
        var managers = scene.CreateObject("Managers");
        managers.CreateChild("StatusManager").AddComponent<StatusManager>();
        managers.CreateChild("PoolManager").AddComponent<PoolManager>();
        var api = managers.CreateChild("APIManager").AddComponent<APIManager>();
        api.arModelCategoryListSO = services.Get<ARModelCategoryListSO>();
        managers.CreateChild("CoinsManager").AddComponent<CoinsManager>();
        managers.CreateChild("ARModelManager").AddComponent<ARModelManager>();
        managers.CreateChild("AssetBundleManager").AddComponent<AssetBundleManager>();
        managers.CreateChild("IconDownloadManager").AddComponent<IconDownloadManager>();
        var ui = managers.CreateChild("UIManager").AddComponent<UIManager>();
        BuildLoadingCanvas(scene, ui);
        api.toggleLoadingCanvas = show => ui.ToggleLoadingCanvas(show, true, false);

        // The user record is loaded when its manager is enabled, before the accounts read it.
        managers.CreateChild("DataManager").AddComponent<DataManager>();

        var modes = scene.CreateObject("GameStateManager").AddComponent<GameStateManager>();
        var ar = scene.CreateObject("ARStateManager").AddComponent<ARStateManager>();
        scene.CreateObject("ThreeDStateManager").AddComponent<ThreeDStateManager>();
        scene.CreateObject("FaceTrackingStateManager").AddComponent<FaceTrackingStateManager>();

        var registration = AccountWindowsBuilder.Build(scene, services.Get<AccountSettings>().supportEmailID);
        BuildMainView(scene, ar, registration);
        var errors = BuildErrorCanvas(scene, managers);
        api.apiResponseErrorCheck = errors.APIResponseErrorCheck;
        modes.updateAppWindow = BuildUpdateAppWindow(scene, "MainMenuUpdateCanvas", isMainMenu: true).SceneObject.Parent;
        DialogBuilder.BuildMessageWindow(scene, "MessageCanvas", sortingOrder: 90);
        CatalogueWindowsBuilder.BuildNewModelsPopup(scene);
        CatalogueWindowsBuilder.BuildRequestWindow(scene);
    }

    private static void BuildMainView(Scene scene, ARStateManager ar, RegistrationManager registration)
    {
        var canvas = Ui.CreateCanvas(scene, "MainCanvas").SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = Palette.Background;
        var title = Ui.CreateLabel(canvas, "AppTitle", "", new Vector2(1000, 160), 96);
        title.RectTransform.AnchorMin = title.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        title.RectTransform.AnchoredPosition = new Vector2(0, -230);
        title.Color = Palette.Panel;
        title.Bold = true;
        title.SceneObject.AddComponent<AppTitleAssigner>();
        var warning = Ui.CreateLabel(canvas, "ARWarningMessagePanel", "Move your device slowly to find the floor", new Vector2(1000, 120), 44);
        warning.Color = Palette.Accent;
        warning.SceneObject.SetActive(false);
        ar.arWarningMessagePanel = warning.SceneObject;
        var account = Ui.CreateButton(canvas, "AccountButton", "Account", new Vector2(260, 100), registration.OpenUserInfo);
        var accountRect = RectTransform.Of(account.SceneObject);
        accountRect.AnchorMin = accountRect.AnchorMax = accountRect.Pivot = new Vector2(1f, 1f);
        accountRect.AnchoredPosition = new Vector2(-30, -40);
        ((Image)account.TargetGraphic!).Color = Palette.Accent;
    }

    private static void BuildLoadingCanvas(Scene scene, UIManager ui)
    {
        var canvas = Ui.CreateCanvas(scene, "LoadingCanvas", sortingOrder: 200).SceneObject;
        ui.loadingCanvasOverlay = Ui.CreateStretched(canvas, "Overlay").SceneObject.AddComponent<Image>();
        var label = Ui.CreateLabel(canvas, "LoadingText", "Loading...", new Vector2(600, 120), 56);
        label.Color = Palette.Panel;
        label.RaycastTarget = false;
        ui.loadingCanvas = canvas;
        canvas.SetActive(false);
    }

    private static ErrorMessageManager BuildErrorCanvas(Scene scene, SceneObject managers)
    {
        var canvas = Ui.CreateCanvas(scene, "ErrorMessageCanvas", sortingOrder: 100).SceneObject;
        var dialog = DialogBuilder.Build(canvas, "ErrorWindow", shownWith: canvas);
        canvas.SetActive(false);
        var errors = managers.CreateChild("ErrorMessageManager").AddComponent<ErrorMessageManager>();
        errors.errorMessageCanvas = canvas;
        errors.errorWindowTitle = dialog.Title;
        errors.errorWindowMessage = dialog.Message;
        errors.updateAppWindow = BuildUpdateAppWindow(scene, "ModelUpdateCanvas", isMainMenu: false);
        return errors;
    }

    private static UpdateAppWindow BuildUpdateAppWindow(Scene scene, string canvasName, bool isMainMenu)
    {
        var canvas = Ui.CreateCanvas(scene, canvasName, sortingOrder: 95).SceneObject;
        var dialog = DialogBuilder.Build(canvas, "UpdateAppWindow", "Update", shownWith: canvas);
        dialog.Title.Text = "Update available";
        var window = dialog.Root.AddComponent<UpdateAppWindow>();
        window.isMainMenu = isMainMenu;
        window.updateMessage = dialog.Message;
        window.updateButton = dialog.Button;
        canvas.SetActive(false);
        return window;
    }
}
