namespace Quorin.Platform.UI.Theming;

/// <summary>
/// The look that every themed window, button, field and message takes its values from: named colours, text sizes,
/// spacings on a grid, corner radii, elevations and motion. Sizes are canvas units at the 1080 x 1920 reference.
/// </summary>
public sealed record Theme
{
    public required ThemeColors Colors { get; init; }

    public required ThemeTextSizes TextSizes { get; init; }

    public required ThemeRadii Radii { get; init; }

    public required ThemeElevations Elevations { get; init; }

    public required ThemeMotion Motion { get; init; }

    /// <summary>The grid step: spacings and sizes are whole multiples of it.</summary>
    public required float GridUnit { get; init; }

    /// <summary>The least height and width of anything a finger taps.</summary>
    public required float TouchTarget { get; init; }

    /// <summary><paramref name="units"/> steps of the grid.</summary>
    public float Space(float units) => units * GridUnit;
}
