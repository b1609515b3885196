using System.Numerics;

namespace Quorin.Platform.UI;

/// <summary>Reads and writes one axis (0 = horizontal, 1 = vertical) of a vector, so layout code runs once per axis.</summary>
internal static class Axis
{
    public static float Get(this Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 With(this Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
