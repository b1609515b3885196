using System.Numerics;

namespace Quorin.Platform.Rendering;

/// <summary>What drawing components may do to the frame being drawn, in window pixels.</summary>
public interface IRenderer
{
    int Width { get; }

    int Height { get; }

    void Clear(Color color);

    void FillRectangle(Vector2 position, Vector2 size, Color color);

    /// <summary>Draws one line of text with the built-in font; shaped text is drawn through the UI text renderer.</summary>
    void DrawDebugText(string text, Vector2 position, float size, Color color);
}
