using Quorin.Platform;

namespace Quorin.Desktop;

/// <summary>Notes when the main scene has been active long enough to have drawn its view.</summary>
public sealed class MainViewWatch
{
    public const int SettleFrames = 2;

    /// <summary>The line a run with --until-main-view writes the moment its last frame, the main view, is on screen.</summary>
    public const string ShownLine = "The main view shows";

    private readonly Engine engine;
    private int activatedAt = -1;

    public MainViewWatch(Engine engine)
    {
        this.engine = engine;
        engine.Scenes.SceneActivated += scene =>
        {
            if (scene.BuildIndex == MainSceneBuilder.BuildIndex)
            {
                activatedAt = engine.Clock.FrameCount;
            }
        };
    }

    public bool Shown => activatedAt >= 0 && engine.Clock.FrameCount - activatedAt >= SettleFrames;
}
