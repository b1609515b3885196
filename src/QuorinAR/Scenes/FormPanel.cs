using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

/// <summary>
/// Lays out an account window top to bottom on the theme's grid: a backdrop that dims what is behind, a panel, and
/// the title, texts, rows and buttons added to it. The window fades and grows in each time it shows.
/// </summary>
public sealed class FormPanel
{
    private readonly ThemedUi ui;
    private readonly float width;
    private readonly float contentWidth;
    private readonly float padding;
    private readonly float gap;
    private float cursor;
    private float lastPlaced;

    public FormPanel(ThemedUi ui, SceneObject parent, string name)
    {
        this.ui = ui;
        var theme = ui.Theme;
        width = theme.Space(119);
        padding = theme.Space(7);
        contentWidth = width - padding * 2;
        gap = theme.Space(3);
        cursor = lastPlaced = padding;
        Root = ui.Scrim(parent, name).SceneObject;
        Root.AddComponent<BringToFrontOnEnable>();
        Panel = ui.Panel(Root, "Panel", new Vector2(width, 200)).SceneObject;
        ui.Transition(Root, RectTransform.Of(Panel));
    }

    public SceneObject Root { get; }

    public SceneObject Panel { get; }

    private ThemeColors Colors => ui.Theme.Colors;

    public Label Title(string text)
    {
        var title = Text("Title", text, ui.Theme.Space(14), ui.Theme.TextSizes.Title);
        title.Color = Colors.Heading;
        title.Bold = true;
        return title;
    }

    public Label Text(string name, string text, float height, float? fontSize = null)
    {
        var label = ui.Label(Panel, name, text, new Vector2(contentWidth, height), fontSize ?? ui.Theme.TextSizes.Body, Colors.OnSurface);
        Place(label.RectTransform, height);
        return label;
    }

    /// <summary>An input with its check mark inside its right end and its warning under it; the check runs when editing ends.</summary>
    public RegInputField Row(string name, string placeholder, ContentType contentType, RegInputField.VerificationType check)
    {
        var theme = ui.Theme;
        var iconSize = theme.Space(7);
        var messageHeight = theme.Space(6);
        var rowHeight = theme.TouchTarget + messageHeight;
        var row = Ui.CreateRect(Panel, name, new Vector2(contentWidth, rowHeight));
        Place(row, rowHeight);
        var input = ui.InputField(row.SceneObject, "Input", placeholder, new Vector2(contentWidth, theme.TouchTarget), contentType, trailingSpace: iconSize + theme.Space(1));
        Pin(RectTransform.Of(input.SceneObject), new Vector2(0, 1), Vector2.Zero);
        var icon = Ui.CreateImage(row.SceneObject, "Icon", Color.Clear, new Vector2(iconSize));
        Pin(icon.RectTransform, new Vector2(1, 1), new Vector2(-theme.Space(3), -(theme.TouchTarget - iconSize) / 2));
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        var message = ui.Label(row.SceneObject, "Message", "", new Vector2(contentWidth - theme.Space(3), messageHeight), theme.TextSizes.Caption, Colors.Error, TextAnchor.MiddleLeft);
        Pin(message.RectTransform, new Vector2(0, 0), new Vector2(theme.Space(3), 0));
        message.RaycastTarget = false;
        var field = row.SceneObject.AddComponent<RegInputField>();
        field.inputField = input;
        field.icon = icon;
        field.message = message;
        field.frame = input.GetComponent<FieldFrame>();
        field.verificationType = check;
        input.OnEndEdit.AddListener(field.VerifyInput);
        return field;
    }

    /// <summary>A button: the window's main action filled and shorter, the others as quiet text buttons across the panel.</summary>
    public Button Button(string name, string text, Action onClick, bool primary = true)
    {
        var size = new Vector2(primary ? ui.Theme.Space(70) : contentWidth, ui.Theme.TouchTarget);
        var button = ui.Button(Panel, name, text, primary ? ButtonStyle.Filled : ButtonStyle.Text, size, onClick);
        Place(RectTransform.Of(button.SceneObject), size.Y);
        return button;
    }

    /// <summary>
    /// A row drawn as a check box, ticked or not, with its text; with <paramref name="inPlaceOfLast"/> it takes the
    /// place of the row added last, for a pair that take turns.
    /// </summary>
    public Button CheckRow(string name, string text, bool ticked, Action onClick, bool inPlaceOfLast = false)
    {
        var button = ui.CheckButton(Panel, name, text, ticked, new Vector2(contentWidth, ui.Theme.TouchTarget), onClick);
        if (inPlaceOfLast)
        {
            cursor = lastPlaced;
        }

        Place(RectTransform.Of(button.SceneObject), ui.Theme.TouchTarget);
        return button;
    }

    /// <summary>A close icon in the panel's top right corner that hides the window.</summary>
    public Button CloseButton()
    {
        var close = ui.IconButton(Panel, "Close", IconGlyphs.Close, () => Root.SetActive(false));
        Pin(RectTransform.Of(close.SceneObject), new Vector2(1, 1), new Vector2(-ui.Theme.Space(2), -ui.Theme.Space(2)));
        return close;
    }

    /// <summary>Sizes the panel to what was added and hides the window.</summary>
    public SceneObject Finish()
    {
        RectTransform.Of(Panel).SizeDelta = new Vector2(width, cursor - gap + padding);
        Root.SetActive(false);
        return Root;
    }

    private void Place(RectTransform rect, float height)
    {
        lastPlaced = cursor;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0, -cursor);
        cursor += height + gap;
    }

    private static void Pin(RectTransform rect, Vector2 corner, Vector2 offset)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        rect.AnchoredPosition = offset;
    }
}
