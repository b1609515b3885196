namespace Quorin.Platform.Backends.Raylib;

/// <summary>Opening a window without a display ends the whole process, so ask first.</summary>
public static class DisplayCheck
{
    public static bool IsDisplayAvailable() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
