using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Rendering;

/// <summary>A directional light shining along its object's forward axis; switched by enabling the component.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    /// <summary>How dark shadows are, 0 (none) to 1 (black).</summary>
    public float ShadowStrength { get; set; } = 0.6f;

    /// <summary>Light that reaches every surface from all around, on top of the direct light.</summary>
    public Color Ambient { get; set; } = new(0.3f, 0.3f, 0.34f);
}
