using System.Numerics;
using Quorin.Platform.Mathematics;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// The light's view around the shadow casters: a square orthographic box around the sphere that holds their bounds,
/// its map as fine as <paramref name="TexelSize"/> world units a texel asks, up to the largest size allowed.
/// </summary>
internal readonly record struct ShadowFit(Vector3 Eye, Vector3 Target, Vector3 Up, float Width, float Near, float Far, int MapSize)
{
    private const int SmallestMap = 256;
    private const float Margin = 0.5f;

    /// <summary>World units one texel of the map covers.</summary>
    public float TexelSize => Width / MapSize;

    public static ShadowFit Around(Bounds casters, Vector3 lightDirection, float texelSize, int largestMap)
    {
        var radius = MathF.Max(casters.Extents.Length(), 0.25f) + Margin;
        var direction = Vector3.Normalize(lightDirection);
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var eye = casters.Center - direction * (radius + 1f);
        var width = radius * 2f;
        var wanted = (int)MathF.Ceiling(width / MathF.Max(texelSize, 1e-4f));
        var size = Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(wanted, SmallestMap)), Math.Max(largestMap, SmallestMap));
        return new ShadowFit(eye, casters.Center, up, width, 0.5f, radius * 2f + 1.5f, size);
    }
}
