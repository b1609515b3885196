using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Clips the drawing and the pointer hits of everything below it to its rectangle (a scissor).</summary>
public sealed class RectMask : Component
{
}
