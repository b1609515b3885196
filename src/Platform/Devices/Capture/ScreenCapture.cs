using Quorin.Platform.Rendering;

namespace Quorin.Platform.Devices.Capture;

/// <summary>
/// Pictures of the rendered view, taken while the frame is drawn: after the cameras and before the UI (the view
/// alone), or after everything (the view with the UI). Frames are drawn only when the engine steps with a renderer.
/// </summary>
public sealed class ScreenCapture(ISceneRenderer renderer)
{
    private readonly List<TaskCompletionSource<Texture2D>> withoutUi = [];
    private readonly List<TaskCompletionSource<Texture2D>> withUi = [];

    /// <summary>Raised with every frame's view without the UI, while someone listens (a recording).</summary>
    public event Action<Texture2D>? ViewDrawn;

    /// <summary>Raised with every finished frame, UI included, while someone listens.</summary>
    public event Action<Texture2D>? FrameDrawn;

    /// <summary>A picture of the next frame to be drawn.</summary>
    public Task<Texture2D> CaptureAsync(bool includeUi)
    {
        var request = new TaskCompletionSource<Texture2D>();
        (includeUi ? withUi : withoutUi).Add(request);
        return request.Task;
    }

    internal void OnDrawn(bool includingUi)
    {
        var requests = includingUi ? withUi : withoutUi;
        var listeners = includingUi ? FrameDrawn : ViewDrawn;
        if (requests.Count == 0 && listeners == null)
        {
            return;
        }

        var picture = renderer.Capture();
        listeners?.Invoke(picture);
        var due = requests.ToArray();
        requests.Clear();
        foreach (var request in due)
        {
            request.SetResult(picture);
        }
    }
}
