using Quorin.Desktop.Gallery;
using Quorin.Desktop.Scenes;
using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

namespace Quorin.Desktop;

/// <summary>The scenes the program can start in, by name, with their build indices.</summary>
public static class DesktopScenes
{
    public const string Main = "main";

    public static IReadOnlyDictionary<string, (int Index, Action<Scene> Build)> For(DesktopOptions options) =>
        new Dictionary<string, (int Index, Action<Scene> Build)>
        {
            [Main] = (MainSceneBuilder.BuildIndex, MainSceneBuilder.Build),
            [LoopCheckScene.Name] = (10, LoopCheckScene.Build),
            [ModelViewerScene.Name] = (11, scene => ModelViewerScene.Build(
                scene, options.SceneArgument ?? "", new ViewerKeys(InputSystem.Of(scene.Engine)))),
            [UiGalleryScene.Name] = (12, UiGalleryScene.Build),
        };
}
