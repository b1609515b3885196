using System.Runtime.InteropServices;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// glTexParameteri from the system's OpenGL library, for the texture settings Raylib does not pass on (depth
/// comparison). It is a GL 1.1 entry point, so the library exports it for whichever context is current.
/// </summary>
internal static unsafe class GlTextureParameters
{
    private const int Texture2D = 0x0DE1;
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int Linear = 0x2601;
    private const int CompareMode = 0x884C;
    private const int CompareFunc = 0x884D;
    private const int CompareRefToTexture = 0x884E;
    private const int LessOrEqual = 0x0203;

    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    private static readonly delegate* unmanaged<int, int, int, void> SetParameter = Load();

    /// <summary>Whether the comparison can be set on this system.</summary>
    public static bool Available => SetParameter != null;

    /// <summary>
    /// Makes the bound depth texture compare: a shadow sampler's lookup then answers how much of the four texels
    /// around the point lie in front of a depth, weighted as bilinear filtering weights them.
    /// </summary>
    public static void CompareBoundDepth()
    {
        SetParameter(Texture2D, MinFilter, Linear);
        SetParameter(Texture2D, MagFilter, Linear);
        SetParameter(Texture2D, CompareMode, CompareRefToTexture);
        SetParameter(Texture2D, CompareFunc, LessOrEqual);
    }

    private static delegate* unmanaged<int, int, int, void> Load()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glTexParameteri", out var entry))
            {
                return (delegate* unmanaged<int, int, int, void>)entry;
            }
        }

        return null;
    }
}
