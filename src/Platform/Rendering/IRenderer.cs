using Quorin.Platform.Mathematics;
using System.Numerics;

namespace Quorin.Platform.Rendering;

/// <summary>What drawing components may do to the frame being drawn, in window pixels with the origin at the top left.</summary>
public interface IRenderer
{
    int Width { get; }

    int Height { get; }

    void Clear(Color color);

    void FillRectangle(Rect rect, Color color);

    /// <summary>Draws the <paramref name="source"/> pixels of a texture into <paramref name="destination"/>, tinted.</summary>
    void DrawTexture(Texture2D texture, Rect source, Rect destination, Color tint);

    /// <summary>Limits drawing to a rectangle until the matching <see cref="PopClip"/>; nested clips intersect.</summary>
    void PushClip(Rect rect);

    void PopClip();

    /// <summary>Draws what follows into a transparent offscreen layer the size of the frame, until <see cref="EndLayer"/>; layers do not nest.</summary>
    void BeginLayer();

    /// <summary>Puts the layer onto the frame and draws into the frame again.</summary>
    void EndLayer();

    /// <summary>Sets how the following drawing combines with what is there; <see cref="BlendMode.Erase"/> is meant for layers.</summary>
    void SetBlendMode(BlendMode mode);

    /// <summary>Draws one line of text with the built-in font; shaped text is drawn as textures by the UI.</summary>
    void DrawDebugText(string text, Vector2 position, float size, Color color);
}
