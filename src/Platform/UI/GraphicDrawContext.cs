using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>Where and how a graphic draws this frame: its window rectangle, the alpha of its canvas groups, and pixels per canvas unit.</summary>
public readonly record struct GraphicDrawContext(Rect ScreenRect, float GroupAlpha, Vector2 Scale);
