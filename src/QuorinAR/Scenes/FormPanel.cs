using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Lays out an account window top to bottom: a dimmed backdrop, a panel, and the title, texts, rows and buttons added to it.</summary>
public sealed class FormPanel
{
    private const float Width = 960;
    private const float ContentWidth = 840;
    private const float Padding = 50;
    private const float Gap = 24;

    private float cursor = Padding;
    private float lastPlaced = Padding;

    public FormPanel(SceneObject parent, string name)
    {
        Root = Ui.CreateStretched(parent, name).SceneObject;
        Root.AddComponent<Image>().Color = Palette.Dim;
        Root.AddComponent<BringToFrontOnEnable>();
        Panel = Ui.CreateImage(Root, "Panel", Palette.Panel, new Vector2(Width, 200)).SceneObject;
    }

    public SceneObject Root { get; }

    public SceneObject Panel { get; }

    public Label Title(string text)
    {
        var title = Text("Title", text, 110, 56);
        title.Color = Palette.Title;
        title.Bold = true;
        return title;
    }

    public Label Text(string name, string text, float height = 110, float fontSize = 40)
    {
        var label = Ui.CreateLabel(Panel, name, text, new Vector2(ContentWidth, height), fontSize);
        label.Color = Palette.Text;
        Place(label.RectTransform, height);
        return label;
    }

    /// <summary>An input with its check mark beside it and its warning under it; the check runs when editing ends.</summary>
    public RegInputField Row(string name, string placeholder, ContentType contentType, RegInputField.VerificationType check)
    {
        var row = Ui.CreateRect(Panel, name, new Vector2(ContentWidth, 150));
        Place(row, 150);
        var input = Ui.CreateInputField(row.SceneObject, "Input", placeholder, new Vector2(ContentWidth - 100, 96), contentType);
        Pin(RectTransform.Of(input.SceneObject), new Vector2(0, 1), new Vector2(0, 0));
        var icon = Ui.CreateImage(row.SceneObject, "Icon", Color.Clear, new Vector2(72, 72));
        Pin(icon.RectTransform, new Vector2(1, 1), new Vector2(-10, -12));
        icon.RaycastTarget = false;
        var message = Ui.CreateLabel(row.SceneObject, "Message", "", new Vector2(ContentWidth, 46), 30, TextAnchor.MiddleLeft);
        Pin(message.RectTransform, new Vector2(0, 0), new Vector2(0, 0));
        message.RaycastTarget = false;
        var field = row.SceneObject.AddComponent<RegInputField>();
        field.inputField = input;
        field.icon = icon;
        field.message = message;
        field.verificationType = check;
        input.OnEndEdit.AddListener(field.VerifyInput);
        return field;
    }

    public Button Button(string name, string text, Action onClick, bool primary = true) => Button(name, text, onClick, primary, advance: true);

    /// <summary>A secondary button in the same place as the one added last, for a pair that take turns.</summary>
    public Button AlternateButton(string name, string text, Action onClick) => Button(name, text, onClick, primary: false, advance: false);

    private Button Button(string name, string text, Action onClick, bool primary, bool advance)
    {
        var button = Ui.CreateButton(Panel, name, text, new Vector2(primary ? 520 : ContentWidth, primary ? 120 : 80), onClick);
        ((Image)button.TargetGraphic!).Color = primary ? Palette.Accent : Palette.Panel;
        var label = button.SceneObject.Find("Text")!.GetComponent<Label>()!;
        label.Color = primary ? Palette.Text : Palette.Title;
        label.FontSize = primary ? 44 : 36;
        if (!advance)
        {
            cursor = lastPlaced;
        }

        Place(RectTransform.Of(button.SceneObject), primary ? 120 : 80);
        return button;
    }

    /// <summary>A small "X" in the panel's top right corner that hides the window.</summary>
    public Button CloseButton()
    {
        var close = Ui.CreateButton(Panel, "Close", "X", new Vector2(90, 90), () => Root.SetActive(false));
        Pin(RectTransform.Of(close.SceneObject), new Vector2(1, 1), new Vector2(-20, -20));
        ((Image)close.TargetGraphic!).Color = Palette.Panel;
        return close;
    }

    /// <summary>Sizes the panel to what was added and hides the window.</summary>
    public SceneObject Finish()
    {
        RectTransform.Of(Panel).SizeDelta = new Vector2(Width, cursor - Gap + Padding);
        Root.SetActive(false);
        return Root;
    }

    private void Place(RectTransform rect, float height)
    {
        lastPlaced = cursor;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0, -cursor);
        cursor += height + Gap;
    }

    private static void Pin(RectTransform rect, Vector2 corner, Vector2 offset)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        rect.AnchoredPosition = offset;
    }
}
