using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The view of a category button.</summary>
public sealed class CatgBtnInfo : Component
{
    public RectTransform? rectTransform;
    public RawImage? icon;
    public Button? btn;
    public Label? catgName;
}
