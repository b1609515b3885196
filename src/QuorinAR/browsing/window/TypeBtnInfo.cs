using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The view of a type button of the types panel.</summary>
public sealed class TypeBtnInfo : Component
{
    public Button? btn;
    public RawImage? icon;
    public Label? typeName;
}
