namespace Quorin.Platform.UI.Theming;

/// <summary>Corner radii of a theme, in canvas units; a radius larger than half a box's side rounds it into a pill.</summary>
public sealed record ThemeRadii
{
    /// <summary>Check boxes and small marks.</summary>
    public required float Small { get; init; }

    /// <summary>Buttons and fields.</summary>
    public required float Medium { get; init; }

    /// <summary>Windows and cards.</summary>
    public required float Large { get; init; }

    public float Full => 10000;
}
