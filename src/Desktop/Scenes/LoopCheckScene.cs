using Quorin.Platform.Scenes;

namespace Quorin.Desktop.Scenes;

/// <summary>A plain scene that shows the frame loop runs: a background, a title and a moving bar.</summary>
public static class LoopCheckScene
{
    public const string Name = "loop-check";

    public static void Build(Scene scene) => scene.CreateObject("Loop Check").AddComponent<LoopCheckView>();
}
