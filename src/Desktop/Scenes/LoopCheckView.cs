/*
 * Redraws a title, the frame count and a bar from the engine clock on each Draw call and keeps no
 * state between calls, so a counter or bar that stands still means the clock or the loop has
 * stopped.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Desktop.Scenes;

/// <summary>Draws the loop-check screen; the bar sweeps across once a second.</summary>
public sealed class LoopCheckView : Component, IDrawable
{
    private static readonly Color Background = Color.FromBytes(24, 38, 58);
    private static readonly Color Accent = Color.FromBytes(255, 176, 59);

    public int DrawOrder => 0;

    public void Draw(IRenderer renderer)
    {
        renderer.Clear(Background);
        var scale = renderer.Height / 960f;
        renderer.DrawDebugText("QuorinAR", new Vector2(40 * scale, 80 * scale), 60 * scale, Color.White);
        renderer.DrawDebugText($"frame {Engine.Clock.FrameCount}", new Vector2(40 * scale, 160 * scale), 30 * scale, Accent);
        // The fraction of the current unscaled second: at 2.25 s it is 0.25, which puts the bar a
        // quarter of the way along its free travel.
        var phase = (float)(Engine.Clock.UnscaledTime % 1.0);
        var barWidth = renderer.Width * 0.25f;
        renderer.FillRectangle(new Rect(phase * (renderer.Width - barWidth), renderer.Height * 0.6f, barWidth, 24 * scale), Accent);
    }
}
