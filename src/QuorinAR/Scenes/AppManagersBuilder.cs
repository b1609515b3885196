/*
 * Creates the managers as children of one "Managers" object, together with the error and update
 * windows, and returns the two managers that other builders need. Build takes the category list
 * and the theme from the engine's services, so both have to be registered before it runs.
 * BuildErrorCanvas makes the error dialog and its manager, and calls BuildUpdateAppWindow for the
 * update dialog that this manager shows; callers can also use that method for a further update
 * window on another canvas.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>
/// The persistent managers and the windows they show. The start-up scene holds them so that the catalogue load can
/// run before the main scene activates; a main scene loaded on its own holds them itself.
/// </summary>
public static class AppManagersBuilder
{
    public static AppManagers Build(Scene scene)
    {
        var services = scene.Engine.Services;
        var managers = scene.CreateObject("Managers");
        managers.CreateChild("StatusManager").AddComponent<StatusManager>();
        managers.CreateChild("PoolManager").AddComponent<PoolManager>();
        var api = managers.CreateChild("APIManager").AddComponent<APIManager>();
        api.arModelCategoryListSO = services.Get<ARModelCategoryListSO>();
        managers.CreateChild("ARModelManager").AddComponent<ARModelManager>();
        managers.CreateChild("AssetBundleManager").AddComponent<AssetBundleManager>();
        managers.CreateChild("IconDownloadManager").AddComponent<IconDownloadManager>();
        managers.CreateChild("SupportedSystemsManager").AddComponent<SupportedSystemsManager>();
        managers.CreateChild("BackButton").AddComponent<AndroidBackButtonExit>();

        // The user record is loaded when its manager is enabled, before the accounts read it.
        managers.CreateChild("DataManager").AddComponent<DataManager>();

        var errors = BuildErrorCanvas(scene, new ThemedUi(services.Get<Theme>()), managers);
        // This joins the two managers by a delegate, so it has to wait until the error manager
        // exists.
        api.apiResponseErrorCheck = errors.APIResponseErrorCheck;
        return new AppManagers(api, errors);
    }

    public static UpdateAppWindow BuildUpdateAppWindow(Scene scene, ThemedUi ui, string canvasName, bool isMainMenu)
    {
        // Order 95 keeps this window below the error canvas at 100, so an error is drawn over an
        // update prompt.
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

    private static ErrorMessageManager BuildErrorCanvas(Scene scene, ThemedUi ui, SceneObject managers)
    {
        var canvas = Ui.CreateCanvas(scene, "ErrorMessageCanvas", sortingOrder: 100).SceneObject;
        var dialog = DialogBuilder.Build(ui, canvas, "ErrorWindow", shownWith: canvas);
        // Hiding the canvas does not switch off the manager, which is added under the managers
        // object and not under this canvas.
        canvas.SetActive(false);
        var errors = managers.CreateChild("ErrorMessageManager").AddComponent<ErrorMessageManager>();
        errors.errorMessageCanvas = canvas;
        errors.errorWindowTitle = dialog.Title;
        errors.errorWindowMessage = dialog.Message;
        errors.updateAppWindow = BuildUpdateAppWindow(scene, ui, "ModelUpdateCanvas", isMainMenu: false);
        return errors;
    }
}
