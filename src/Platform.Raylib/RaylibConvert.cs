using Quorin.Platform.Mathematics;
using Quorin.Platform.Audio;
using Quorin.Platform.Rendering;
using RayColor = Raylib_cs.Color;
using RayRectangle = Raylib_cs.Rectangle;

namespace Quorin.Platform.Backends.Raylib;

internal static class RaylibConvert
{
    public static RayColor ToRaylib(this Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RayColor(r, g, b, a);
    }

    public static RayRectangle ToRaylib(this Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>The file extension by which Raylib picks a decoder for a clip's bytes.</summary>
    public static string FileType(this AudioClip clip) => clip.Format == AudioFormat.Ogg ? ".ogg" : ".wav";
}
