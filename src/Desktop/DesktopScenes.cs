/*
 * Lists the tool scenes as a name, a build index and a build function each, with the options
 * captured by the functions that need them.
 */
using Quorin.Desktop.Gallery;
using Quorin.Desktop.Scenes;
using Quorin.Desktop.XR;
using Quorin.Platform.Input;

namespace Quorin.Desktop;

/// <summary>The desktop program's tool scenes, started by name with --scene.</summary>
public static class DesktopScenes
{
    /// <summary>
    /// The two lambdas run when their scene is built, so the input system is looked up then. A
    /// missing file reaches the model viewer as "" but the bundle tester as null.
    /// </summary>
    public static IReadOnlyList<AppScene> For(DesktopOptions options) =>
    [
        new(LoopCheckScene.Name, 10, LoopCheckScene.Build),
        new(ModelViewerScene.Name, 11, scene => ModelViewerScene.Build(
            scene, options.SceneArgument ?? "", new ViewerKeys(scene.Engine.Services.Get<InputSystem>()))),
        new(UiGalleryScene.Name, 12, UiGalleryScene.Build),
        new(ArRoomScene.Name, ArRoomScene.BuildIndex, ArRoomScene.Build),
        new(FaceScene.Name, FaceScene.BuildIndex, FaceScene.Build),
        new(BundleTesterScene.Name, BundleTesterScene.BuildIndex, scene => BundleTesterScene.Build(scene, options.SceneArgument)),
    ];
}
