namespace Quorin.Platform.UI.Theming;

/// <summary>How much a button stands out: the main action of a window, a second choice, or a quiet link-like one.</summary>
public enum ButtonStyle
{
    Filled,
    Outlined,
    Text,
}
