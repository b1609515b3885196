/*
 * Gathers the design values that the window builders read through a Theme, so that sizes and
 * colours change in one place. Lengths are in canvas units and motion times in seconds.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>The app's look: its colours, text sizes, 8-unit grid, radii, elevations and motion, which every window takes.</summary>
public static class QuorinTheme
{
    /// <summary>
    /// Every call builds a new Theme, so a change to one instance does not reach another. Colours
    /// come in pairs, such as OnPrimary for text on Primary, and should be changed together to keep
    /// the text readable. TouchTarget is 17 grid units, and ModelWindowBuilder's fixed bar heights
    /// have to hold it.
    /// </summary>
    public static Theme Create() => new()
    {
        Colors = new ThemeColors
        {
            Background = Color.FromBytes(24, 38, 58),
            OnBackground = Color.FromBytes(245, 247, 250),
            Surface = Color.FromBytes(255, 255, 255),
            SurfaceSunken = Color.FromBytes(240, 242, 246),
            OnSurface = Color.FromBytes(30, 34, 40),
            OnSurfaceMuted = Color.FromBytes(104, 112, 124),
            Heading = Color.FromBytes(20, 60, 110),
            Primary = Color.FromBytes(255, 170, 50),
            OnPrimary = Color.FromBytes(36, 28, 12),
            Outline = Color.FromBytes(196, 202, 212),
            Focus = Color.FromBytes(30, 110, 210),
            Success = Color.FromBytes(40, 150, 85),
            Error = Color.FromBytes(200, 50, 45),
            Scrim = new Color(0.04f, 0.07f, 0.12f, 0.6f),
            OnScrim = Color.FromBytes(255, 255, 255),
        },
        TextSizes = new ThemeTextSizes { Display = 96, Title = 56, Body = 42, Label = 42, Caption = 32, Icon = 64 },
        Radii = new ThemeRadii { Small = 12, Medium = 28, Large = 48 },
        Elevations = new ThemeElevations
        {
            Raised = new Elevation(Blur: 8, Drop: 4, Opacity: 0.25f),
            Window = new Elevation(Blur: 40, Drop: 16, Opacity: 0.45f),
        },
        Motion = new ThemeMotion
        {
            StateFade = 0.1f,
            Press = 0.08f,
            PressedScale = 0.96f,
            Window = 0.18f,
            WindowScale = 0.95f,
            Toggle = 0.14f,
            OverlayDelay = 0.35f,
        },
        GridUnit = 8,
        TouchTarget = 136,
    };
}
