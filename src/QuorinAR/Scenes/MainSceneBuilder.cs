using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The main scene: the managers, the mode machines, the main view and the message windows.</summary>
public static class MainSceneBuilder
{
    public const int BuildIndex = 1;
    public const string Name = "Main";

    public static void Build(Scene scene)
    {
        var configuration = scene.Engine.Services.Get<ARModelCategoryListSO>();
        var managers = scene.CreateObject("Managers");
        managers.CreateChild("StatusManager").AddComponent<StatusManager>();
        managers.CreateChild("PoolManager").AddComponent<PoolManager>();
        var api = managers.CreateChild("APIManager").AddComponent<APIManager>();
        api.arModelCategoryListSO = configuration;

        var modes = scene.CreateObject("GameStateManager").AddComponent<GameStateManager>();
        var ar = scene.CreateObject("ARStateManager").AddComponent<ARStateManager>();
        scene.CreateObject("ThreeDStateManager").AddComponent<ThreeDStateManager>();
        scene.CreateObject("FaceTrackingStateManager").AddComponent<FaceTrackingStateManager>();

        BuildMainView(scene, ar);
        var errors = BuildErrorCanvas(scene, managers);
        api.apiResponseErrorCheck = errors.APIResponseErrorCheck;
        modes.updateAppWindow = BuildUpdateAppWindow(scene, "MainMenuUpdateCanvas", isMainMenu: true).SceneObject.Parent;
        BuildMessageCanvas(scene);
    }

    private static void BuildMainView(Scene scene, ARStateManager ar)
    {
        var canvas = Ui.CreateCanvas(scene, "MainCanvas").SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = Palette.Background;
        var title = Ui.CreateLabel(canvas, "AppTitle", "", new Vector2(1000, 160), 96);
        title.RectTransform.AnchorMin = title.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        title.RectTransform.AnchoredPosition = new Vector2(0, -160);
        title.Color = Palette.Panel;
        title.Bold = true;
        title.SceneObject.AddComponent<AppTitleAssigner>();
        var warning = Ui.CreateLabel(canvas, "ARWarningMessagePanel", "Move your device slowly to find the floor", new Vector2(1000, 120), 44);
        warning.Color = Palette.Accent;
        warning.SceneObject.SetActive(false);
        ar.arWarningMessagePanel = warning.SceneObject;
    }

    private static ErrorMessageManager BuildErrorCanvas(Scene scene, SceneObject managers)
    {
        var canvas = Ui.CreateCanvas(scene, "ErrorMessageCanvas", sortingOrder: 100).SceneObject;
        var dialog = DialogBuilder.Build(canvas, "ErrorWindow");
        canvas.SetActive(false);
        dialog.Root.SetActive(true);
        dialog.Button.OnClick.AddListener(() => canvas.SetActive(false));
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
        var dialog = DialogBuilder.Build(canvas, "UpdateAppWindow", "Update");
        dialog.Title.Text = "Update available";
        dialog.Root.SetActive(true);
        var window = dialog.Root.AddComponent<UpdateAppWindow>();
        window.isMainMenu = isMainMenu;
        window.updateMessage = dialog.Message;
        window.updateButton = dialog.Button;
        dialog.Button.OnClick.AddListener(() => canvas.SetActive(false));
        canvas.SetActive(false);
        return window;
    }

    private static void BuildMessageCanvas(Scene scene)
    {
        var canvas = Ui.CreateCanvas(scene, "MessageCanvas", sortingOrder: 90).SceneObject;
        var dialog = DialogBuilder.Build(canvas, "MessageWindow");
        var window = dialog.Root.AddComponent<MessageWindow>();
        window.title = dialog.Title;
        window.message = dialog.Message;
        window.buttonText = dialog.ButtonText;
    }
}
