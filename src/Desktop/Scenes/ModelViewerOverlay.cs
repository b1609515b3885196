/*
 * Draws one of two screens over the model, chosen on each Draw by whether Problem is set.
 * ModelViewerScene fills the properties once while it builds the scene: Problem when the bundle
 * could not be opened, otherwise Title and at most nine clip names. Nothing is cached here, so a
 * property changed later shows on the next Draw.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Desktop.Scenes;

/// <summary>Text over the model viewer: the model's name and its clip keys, or why there is nothing to show.</summary>
public sealed class ModelViewerOverlay : Component, IDrawable
{
    private static readonly Color Ink = Color.FromBytes(24, 30, 44);
    private static readonly Color Panel = new(1f, 1f, 1f, 0.72f);
    private static readonly Color Warning = Color.FromBytes(170, 30, 30);

    public string Title { get; set; } = "";

    public IReadOnlyList<string> Clips { get; set; } = [];

    /// <summary>Shown instead of the name and clips when the file could not be shown.</summary>
    public string? Problem { get; set; }

    public const string Hint = "drag or arrows: turn   wheel: zoom";

    public int DrawOrder => 1000;

    public void Draw(IRenderer renderer)
    {
        // Sizes are written for a view 960 pixels high; at 1440 the scale is 1.5 and the margin 30
        // pixels.
        var scale = renderer.Height / 960f;
        var margin = 20 * scale;
        if (Problem != null)
        {
            renderer.FillRectangle(new Rect(0, renderer.Height * 0.4f, renderer.Width, 130 * scale), Panel);
            renderer.DrawDebugText("Nothing to show", new Vector2(margin, renderer.Height * 0.4f + 20 * scale), 36 * scale, Warning);
            renderer.DrawDebugText(Problem, new Vector2(margin, renderer.Height * 0.4f + 75 * scale), 18 * scale, Ink);
            return;
        }

        // Labels count from 1 to match the digit keys, while the clip indices behind them start at
        // 0.
        var lines = Clips.Select((clip, i) => $"{i + 1}  {clip}").ToList();
        // The panel grows by 26 units a clip: five clips give 80 + 130 = 210.
        renderer.FillRectangle(new Rect(0, 0, renderer.Width, (80 + 26 * lines.Count) * scale), Panel);
        renderer.DrawDebugText(Title, new Vector2(margin, 16 * scale), 40 * scale, Ink);
        for (var i = 0; i < lines.Count; i++)
        {
            renderer.DrawDebugText(lines[i], new Vector2(margin, (66 + 26 * i) * scale), 22 * scale, Ink);
        }

        renderer.DrawDebugText(Hint, new Vector2(margin, renderer.Height - 36 * scale), 20 * scale, Ink);
    }
}
