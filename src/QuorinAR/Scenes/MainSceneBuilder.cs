using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The main scene: the managers (unless the start-up scene brought them), the mode machines, the main view, the account windows and the message windows.</summary>
public static class MainSceneBuilder
{
    public const int BuildIndex = 1;
    public const string Name = "Main";

    public static void Build(Scene scene)
    {
        var services = scene.Engine.Services;
        var managers = AppManagers.Running() ?? AppManagersBuilder.Build(scene);
        var hub = scene.CreateObject("UI");
        var ui = hub.CreateChild("UIManager").AddComponent<UIManager>();
        hub.CreateChild("PromotionsManager").AddComponent<PromotionsManager>();
        BuildLoadingCanvas(scene, ui);
        managers.Api.toggleLoadingCanvas = show => ui.ToggleLoadingCanvas(show, true, false);

        var modes = scene.CreateObject("GameStateManager").AddComponent<GameStateManager>();
        var ar = scene.CreateObject("ARStateManager").AddComponent<ARStateManager>();
        scene.CreateObject("ThreeDStateManager").AddComponent<ThreeDStateManager>();
        scene.CreateObject("FaceTrackingStateManager").AddComponent<FaceTrackingStateManager>();

        var registration = AccountWindowsBuilder.Build(scene, services.Get<AccountSettings>().supportEmailID);
        MainViewBuilder.Build(scene, ui, ar, registration);
        var updateWindow = AppManagersBuilder.BuildUpdateAppWindow(scene, "MainMenuUpdateCanvas", isMainMenu: true);
        modes.updateAppWindow = updateWindow.SceneObject.Parent;
        ui.updateAppWindow = updateWindow;
        DialogBuilder.BuildMessageWindow(scene, "MessageCanvas", sortingOrder: 90);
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
}
