using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The parts of one animation button.</summary>
public sealed class AnimationBtnInfo : Component
{
    public Image? image;

    public RectTransform? rectTrans;

    public Button? btn;

    public Label? animName;
}
