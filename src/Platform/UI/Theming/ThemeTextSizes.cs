namespace Quorin.Platform.UI.Theming;

/// <summary>The text sizes of a theme, in canvas units.</summary>
public sealed record ThemeTextSizes
{
    /// <summary>The largest text: an app's name on its main view.</summary>
    public required float Display { get; init; }

    public required float Title { get; init; }

    public required float Body { get; init; }

    /// <summary>Buttons, fields and the labels of toggles.</summary>
    public required float Label { get; init; }

    /// <summary>Notes under fields and other small print.</summary>
    public required float Caption { get; init; }

    /// <summary>Icons drawn from the icon font beside text or in icon buttons.</summary>
    public required float Icon { get; init; }
}
