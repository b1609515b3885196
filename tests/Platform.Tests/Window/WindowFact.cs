using Quorin.Platform.Backends.Raylib;

namespace Quorin.Platform.Tests.Window;

/// <summary>A test that needs a display; skipped with a reason where none is present.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayCheck.IsDisplayAvailable())
        {
            Skip = "No display: window tests run under xvfb-run (set DISPLAY to run them).";
        }
    }
}
