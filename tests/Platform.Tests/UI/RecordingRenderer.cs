/*
 * Stands in for a real renderer so that tests can inspect drawing without a screen. Drawing, layer
 * and blend calls share one list, which keeps their relative order, while clip rectangles go to a
 * list of their own. Nothing here empties either list, so entries add up over the frames drawn.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Tests.UI;

/// <summary>A renderer that only remembers what it was asked to draw, in order.</summary>
internal sealed class RecordingRenderer(int width, int height) : IRenderer
{
    public List<(string Kind, Rect Rect, Color Color, Texture2D? Texture)> Calls { get; } = [];

    public List<Rect> Clips { get; } = [];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public void Clear(Color color) => Calls.Add(("clear", default, color, null));

    public void FillRectangle(Rect rect, Color color) => Calls.Add(("fill", rect, color, null));

    /// <summary>
    /// Keeps the destination and tint but drops the source rectangle, so a test cannot see which
    /// part of the texture was used.
    /// </summary>
    public void DrawTexture(Texture2D texture, Rect source, Rect destination, Color tint) => Calls.Add(("texture", destination, tint, texture));

    public void PushClip(Rect rect) => Clips.Add(rect);

    /// <summary>
    /// Leaves no trace, so Clips holds the pushed rectangles whether or not they were popped.
    /// </summary>
    public void PopClip()
    {
    }

    public void BeginLayer() => Calls.Add(("layer", default, default, null));

    public void EndLayer() => Calls.Add(("end layer", default, default, null));

    /// <summary>
    /// The mode's own name becomes the kind of the entry.
    /// </summary>
    public void SetBlendMode(BlendMode mode) => Calls.Add((mode.ToString(), default, default, null));

    public void DrawDebugText(string text, Vector2 position, float size, Color color) => Calls.Add(("debug", default, color, null));
}
