using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Builds the parts every dialog shares: a dimmed full-screen backdrop, a panel, a title, a message and one button.</summary>
public static class DialogBuilder
{
    public static readonly Vector2 PanelSize = new(900, 700);

    public sealed record Parts(SceneObject Root, Label Title, Label Message, Button Button, Label ButtonText);

    /// <summary>A dialog under <paramref name="parent"/>, hidden, whose button hides it again.</summary>
    public static Parts Build(SceneObject parent, string name, string buttonLabel = "OK")
    {
        var root = Ui.CreateStretched(parent, name).SceneObject;
        root.AddComponent<Image>().Color = Palette.Dim;
        var panel = Ui.CreateImage(root, "Panel", Palette.Panel, PanelSize).SceneObject;
        var title = Ui.CreateLabel(panel, "Title", "", new Vector2(820, 120), 56);
        title.RectTransform.AnchoredPosition = new Vector2(0, 250);
        title.Color = Palette.Title;
        title.Bold = true;
        var message = Ui.CreateLabel(panel, "Message", "", new Vector2(820, 360), 42);
        message.RectTransform.AnchoredPosition = new Vector2(0, 30);
        message.Color = Palette.Text;
        var button = Ui.CreateButton(panel, "Button", buttonLabel, new Vector2(360, 120), () => root.SetActive(false));
        RectTransform.Of(button.SceneObject).AnchoredPosition = new Vector2(0, -255);
        ((Image)button.TargetGraphic!).Color = Palette.Accent;
        var buttonText = button.SceneObject.Find("Text")!.GetComponent<Label>()!;
        root.SetActive(false);
        return new Parts(root, title, message, button, buttonText);
    }
}
