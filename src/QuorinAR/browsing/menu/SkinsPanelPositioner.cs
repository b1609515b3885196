using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Keeps the skins panel just under the model strip, whose height changes as the menu expands and collapses.</summary>
public sealed class SkinsPanelPositioner : Component
{
    public RectTransform? menu;

    public float gap = 10;

    protected override void LateUpdate()
    {
        if (menu == null)
        {
            return;
        }

        var panel = RectTransform.Of(SceneObject);
        panel.AnchoredPosition = new Vector2(panel.AnchoredPosition.X, menu.AnchoredPosition.Y - menu.SizeDelta.Y - gap);
    }
}
