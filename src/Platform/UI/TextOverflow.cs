namespace Quorin.Platform.UI;

public enum TextOverflow
{
    /// <summary>Lines that do not fit still draw, past the rectangle.</summary>
    Overflow,

    /// <summary>Lines that do not fit the rectangle's height are left out.</summary>
    Truncate,
}
