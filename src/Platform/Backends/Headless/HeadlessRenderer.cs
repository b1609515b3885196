/*
 * Discards drawing but tracks the clip stack, the open layer and the blend mode. PopClip and
 * EndLayer throw without their opening call, and so does BeginLayer inside an open layer. A clip
 * left open does not throw; it shows as a ClipDepth above zero.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Backends.Headless;

/// <summary>Accepts every drawing call and draws nothing; keeps the clip stack honest so unbalanced calls show up.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    private readonly Stack<Rect> clips = new();

    public HeadlessRenderer(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; set; }

    public int Height { get; set; }

    public int ClipDepth => clips.Count;

    public bool InLayer { get; private set; }

    public BlendMode BlendMode { get; private set; }

    public void Clear(Color color)
    {
    }

    public void FillRectangle(Rect rect, Color color)
    {
    }

    public void DrawTexture(Texture2D texture, Rect source, Rect destination, Color tint)
    {
    }

    /// <summary>
    /// Each entry is already cut to the one beneath it, so the top alone is the effective clip and
    /// popping restores the outer one.
    /// </summary>
    public void PushClip(Rect rect) => clips.Push(clips.TryPeek(out var outer) ? outer.Intersect(rect) : rect);

    public void PopClip()
    {
        if (!clips.TryPop(out _))
        {
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        }
    }

    public void BeginLayer()
    {
        if (InLayer)
        {
            throw new InvalidOperationException("Layers do not nest.");
        }

        InLayer = true;
    }

    public void EndLayer()
    {
        if (!InLayer)
        {
            throw new InvalidOperationException("EndLayer without a matching BeginLayer.");
        }

        InLayer = false;
        // Back to Alpha, so a mode set inside the layer does not carry over to later drawing.
        BlendMode = BlendMode.Alpha;
    }

    public void SetBlendMode(BlendMode mode) => BlendMode = mode;

    public void DrawDebugText(string text, Vector2 position, float size, Color color)
    {
    }
}
