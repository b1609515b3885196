/*
 * Assembles the scene in one pass, with one UIManager as the hub through which the builders share
 * what they make. The order of the calls matters. Registration comes before the main view and the
 * model window, which take it; MainViewBuilder sets the modelWindowGO and mainCanvas that
 * ModelWindowBuilder and ModelMenuBuilder read; the tutorial comes after the menu and the viewer
 * it is given.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>The main scene: the managers (unless the start-up scene brought them), the mode machines, the main view, the viewer, the catalogue window, the account windows, the message windows, the currency's windows and the tutorial.</summary>
public static class MainSceneBuilder
{
    public const int BuildIndex = 1;
    public const string Name = "Main";

    public static void Build(Scene scene)
    {
        var services = scene.Engine.Services;
        var ui = new ThemedUi(services.Get<Theme>());
        var managers = AppManagers.Running() ?? AppManagersBuilder.Build(scene);
        var hub = scene.CreateObject("UI");
        var uiManager = hub.CreateChild("UIManager").AddComponent<UIManager>();
        BuildLoadingCanvas(scene, ui, uiManager);
        // Set on reused managers as well as new ones, so that the API's loading switch drives this
        // scene's UIManager and not one from an earlier scene.
        managers.Api.toggleLoadingCanvas = show => uiManager.ToggleLoadingCanvas(show, true, false);

        var modes = scene.CreateObject("GameStateManager").AddComponent<GameStateManager>();
        var ar = scene.CreateObject("ARStateManager").AddComponent<ARStateManager>();
        var threeD = scene.CreateObject("ThreeDStateManager").AddComponent<ThreeDStateManager>();
        scene.CreateObject("FaceTrackingStateManager").AddComponent<FaceTrackingStateManager>();
        scene.CreateObject("ModelWindowStateManager").AddComponent<ModelWindowStateManager>();

        var registration = AccountWindowsBuilder.Build(scene, ui, services.Get<AccountSettings>().supportEmailID);
        MainViewBuilder.Build(scene, ui, uiManager, ar, registration);
        ModelWindowBuilder.Build(uiManager.modelWindowGO!, ui, uiManager, registration);
        var updateWindow = AppManagersBuilder.BuildUpdateAppWindow(scene, ui, "MainMenuUpdateCanvas", isMainMenu: true);
        // GameStateManager is given the window's parent object, UIManager the window component
        // itself.
        modes.updateAppWindow = updateWindow.SceneObject.Parent;
        uiManager.updateAppWindow = updateWindow;
        var messages = DialogBuilder.BuildMessageWindow(scene, ui, "MessageCanvas", sortingOrder: 90);
        CurrencyWindowsBuilder.Build(scene, ui, hub, uiManager, messages);
        var viewer = ViewerBuilder.Build(scene, ui, uiManager, modes, ar, threeD, messages);
        var menu = ModelMenuBuilder.Build(ui, uiManager);
        DescriptionWindowBuilder.Build(scene, ui, uiManager);
        TutorialBuilder.Build(ui, uiManager, uiManager.modelWindowController!, menu, viewer);
        CatalogueWindowsBuilder.BuildNewModelsPopup(scene, ui);
        CatalogueWindowsBuilder.BuildRequestWindow(scene, ui);
    }

    private static void BuildLoadingCanvas(Scene scene, ThemedUi ui, UIManager uiManager)
    {
        // Sorting order 200, against 90 for the messages and at most 40 in the main view, keeps
        // the loading overlay in front of them.
        var canvas = Ui.CreateCanvas(scene, "LoadingCanvas", sortingOrder: 200).SceneObject;
        var overlay = ui.LoadingOverlay(canvas, "Overlay", "Loading...");
        uiManager.loadingCanvasOverlay = overlay.Layer;
        uiManager.loadingTint = ui.Theme.Colors.Scrim;
        uiManager.loadingCanvas = canvas;
        canvas.SetActive(false);
    }
}
