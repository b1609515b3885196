/*
 * Supplies one fixed set of theme values, so that tests of themed controls can compare against
 * known colours, sizes and timings.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

namespace Quorin.Platform.Tests.UI;

/// <summary>A theme of plain, easily told apart colours for the themed controls' tests.</summary>
internal static class TestTheme
{
    /// <summary>
    /// Builds a new theme on each call, so a test that replaces a value on its copy does not alter
    /// another's. Some roles share a value: Surface, OnBackground and OnScrim are white, OnSurface
    /// and OnPrimary black, and Body and Label are both 42. A test that must tell such roles apart
    /// needs more than the value itself.
    /// </summary>
    public static Theme Create() => new()
    {
        Colors = new ThemeColors
        {
            Background = new Color(0.1f, 0.1f, 0.2f),
            OnBackground = Color.White,
            Surface = Color.White,
            SurfaceSunken = new Color(0.9f, 0.9f, 0.9f),
            OnSurface = Color.Black,
            OnSurfaceMuted = Color.Gray,
            Heading = new Color(0, 0, 0.5f),
            Primary = new Color(1, 0.5f, 0),
            OnPrimary = Color.Black,
            Outline = new Color(0.7f, 0.7f, 0.7f),
            Focus = Color.Blue,
            Success = Color.Green,
            Error = Color.Red,
            Scrim = new Color(0, 0, 0, 0.5f),
            OnScrim = Color.White,
        },
        TextSizes = new ThemeTextSizes { Display = 96, Title = 56, Body = 42, Label = 42, Caption = 32, Icon = 64 },
        Radii = new ThemeRadii { Small = 12, Medium = 28, Large = 48 },
        Elevations = new ThemeElevations { Raised = new Elevation(8, 4, 0.25f), Window = new Elevation(40, 16, 0.45f) },
        Motion = new ThemeMotion { StateFade = 0.1f, Press = 0.08f, PressedScale = 0.96f, Window = 0.2f, WindowScale = 0.95f, Toggle = 0.1f, OverlayDelay = 0.3f },
        GridUnit = 8,
        TouchTarget = 136,
    };
}
