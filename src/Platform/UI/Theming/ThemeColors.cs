using Quorin.Platform.Mathematics;

namespace Quorin.Platform.UI.Theming;

/// <summary>The colours of a theme, named by what they are for; "On" colours are for text and icons over the colour they name.</summary>
public sealed record ThemeColors
{
    public required Color Background { get; init; }

    public required Color OnBackground { get; init; }

    /// <summary>Panels, windows and cards.</summary>
    public required Color Surface { get; init; }

    /// <summary>Fields, tracks and other wells set into a surface.</summary>
    public required Color SurfaceSunken { get; init; }

    public required Color OnSurface { get; init; }

    /// <summary>Placeholders, hints and other quiet text.</summary>
    public required Color OnSurfaceMuted { get; init; }

    public required Color Heading { get; init; }

    public required Color Primary { get; init; }

    public required Color OnPrimary { get; init; }

    /// <summary>Borders at rest.</summary>
    public required Color Outline { get; init; }

    /// <summary>The border of what has the keyboard.</summary>
    public required Color Focus { get; init; }

    public required Color Success { get; init; }

    public required Color Error { get; init; }

    /// <summary>The dimming laid over what is behind a window or an overlay.</summary>
    public required Color Scrim { get; init; }

    public required Color OnScrim { get; init; }
}
