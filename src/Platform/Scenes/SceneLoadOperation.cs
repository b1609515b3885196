namespace Quorin.Platform.Scenes;

/// <summary>A scene loading in the background. While <see cref="AllowSceneActivation"/> is false it waits at 0.9.</summary>
public sealed class SceneLoadOperation
{
    private readonly TaskCompletionSource completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneLoadOperation(int buildIndex)
    {
        BuildIndex = buildIndex;
    }

    public int BuildIndex { get; }

    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>0 when requested, 0.9 once built and waiting to activate, 1 once active.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    public Task Completion => completion.Task;

    internal Scene? Built { get; set; }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        completion.TrySetResult();
    }
}
