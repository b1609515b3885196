namespace Quorin.Platform.UI.Theming;

/// <summary>How the controls of a theme move: seconds of each change, and how far a pressed or opening thing shrinks.</summary>
public sealed record ThemeMotion
{
    /// <summary>The change of a control's tint between normal, hovered, pressed and disabled.</summary>
    public required float StateFade { get; init; }

    public required float Press { get; init; }

    /// <summary>The scale of a control while pressed.</summary>
    public required float PressedScale { get; init; }

    /// <summary>A window's fade and scale as it opens or closes.</summary>
    public required float Window { get; init; }

    /// <summary>The scale a window opens from and closes to.</summary>
    public required float WindowScale { get; init; }

    /// <summary>A toggle's knob or tick moving to its new place.</summary>
    public required float Toggle { get; init; }

    /// <summary>How long the loading overlay waits before it shows, so that quick calls do not flash it.</summary>
    public required float OverlayDelay { get; init; }
}
