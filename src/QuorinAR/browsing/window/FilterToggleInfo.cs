using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The view of a filter toggle.</summary>
public sealed class FilterToggleInfo : Component
{
    public Toggle? toggle;
    public Label? toggleLabel;
    public int toggleIndex;
}
