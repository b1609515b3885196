using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>Draws a window that was just hidden, fading out at its canvas's place in the drawing order, until its transition has run.</summary>
internal sealed class ClosingWindow(WindowTransition window, Engine engine, int drawOrder) : IDrawable
{
    private readonly double startTime = engine.Clock.UnscaledTime;
    private bool stopped;

    public int DrawOrder { get; } = drawOrder;

    public void Draw(IRenderer renderer)
    {
        if (stopped || window.IsDestroyed || window.SceneObject.IsDestroyed)
        {
            Stop();
            return;
        }

        var progress = 1f - (float)((engine.Clock.UnscaledTime - startTime) / window.Duration);
        if (progress <= 0f)
        {
            Stop();
            return;
        }

        CanvasWalker.DrawDetached(RectTransform.Of(window.SceneObject), renderer, window.Show(progress));
    }

    public void Stop()
    {
        if (!stopped)
        {
            stopped = true;
            engine.DrawList.Untrack(this);
            window.Closed(this);
        }
    }
}
