namespace Quorin.Platform.UI.Theming;

/// <summary>How high the surfaces of a theme stand, from a control on a panel to a window over the view.</summary>
public sealed record ThemeElevations
{
    /// <summary>A raised control: a filled button, a switch's knob.</summary>
    public required Elevation Raised { get; init; }

    /// <summary>A window over the view.</summary>
    public required Elevation Window { get; init; }
}
