using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The view of a filter-key button.</summary>
public sealed class FilterKeyBtnInfo : Component
{
    public RectTransform? rectTrans;
    public Button? btn;
    public RawImage? rawImage;
    public Label? filterKeyName;

    /// <summary>The button's face, tinted to show the current key.</summary>
    public Graphic? background;
}
