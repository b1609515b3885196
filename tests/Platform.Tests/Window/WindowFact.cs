using Quorin.Platform.Backends.Raylib;

namespace Quorin.Platform.Tests.Window;

/// <summary>A test that needs a display; skipped with a reason where none is present.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        Skip = SkipReason;
    }

    /// <summary>Why window tests are skipped here, or null where a display is present.</summary>
    public static string? SkipReason => DisplayCheck.IsDisplayAvailable() ? null : "No display: window tests run under xvfb-run (set DISPLAY to run them).";
}
