namespace Quorin.Platform.Tests.Window;

/// <summary>A table of cases that need a display; skipped with a reason where none is present.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        Skip = WindowFactAttribute.SkipReason;
    }
}
