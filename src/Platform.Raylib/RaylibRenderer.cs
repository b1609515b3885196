/*
 * Turns the platform's drawing calls into Raylib's and keeps the state that Raylib does not: a
 * stack of clips, a texture cache and one offscreen layer. Pushes and pops of clips must pair up,
 * as must BeginLayer and EndLayer. The layer is handed the current clip at both ends, so clipping
 * carries on in the layer and on the frame after it.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>Draws into the current Raylib frame.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>
    /// Each entry is already cut to the ones below it, so the top alone is the clip in force.
    /// </summary>
    private readonly Stack<Rect> clips = new();
    private readonly RaylibTextureCache textures = new();
    private readonly RaylibLayer layer = new();

    public int Width => RaylibApi.GetScreenWidth();

    public int Height => RaylibApi.GetScreenHeight();

    public void Clear(Color color) => RaylibApi.ClearBackground(color.ToRaylib());

    public void FillRectangle(Rect rect, Color color) => RaylibApi.DrawRectangleRec(rect.ToRaylib(), color.ToRaylib());

    public void DrawTexture(Texture2D texture, Rect source, Rect destination, Color tint) =>
        RaylibApi.DrawTexturePro(textures.Get(texture), source.ToRaylib(), destination.ToRaylib(), Vector2.Zero, 0f, tint.ToRaylib());

    public void PushClip(Rect rect)
    {
        // An outer clip from x 0 to 100 and a new one from 50 to 150 leave 50 to 100.
        var clip = clips.TryPeek(out var outer) ? outer.Intersect(rect) : rect;
        clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (!clips.TryPop(out _))
        {
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        }

        if (clips.TryPeek(out var outer))
        {
            // Raylib holds a single scissor rectangle, so the outer one has to be set again.
            ApplyClip(outer);
        }
        else
        {
            RaylibApi.EndScissorMode();
        }
    }

    public void BeginLayer() => layer.Begin(Width, Height, clips.TryPeek(out var clip) ? clip : null);

    public void EndLayer() => layer.End(clips.TryPeek(out var clip) ? clip : null);

    public void SetBlendMode(BlendMode mode) => layer.SetBlendMode(mode);

    public void DrawDebugText(string text, Vector2 position, float size, Color color) =>
        RaylibApi.DrawText(text, (int)position.X, (int)position.Y, (int)size, color.ToRaylib());

    public void Dispose()
    {
        textures.Dispose();
        layer.Dispose();
    }

    /// <summary>
    /// Scissors take whole pixels: x 10.6 with width 5.2 becomes 10 with width 6.
    /// </summary>
    internal static void ApplyClip(Rect clip) =>
        RaylibApi.BeginScissorMode((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
}
