using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Builds UI objects with their usual parts, as scene builders do: canvases, panels, texts, buttons, fields and lists.</summary>
public static class Ui
{
    /// <summary>A canvas scaled to 1080 x 1920, with an event system in the scene unless it or the objects that outlive scenes have one.</summary>
    public static Canvas CreateCanvas(Scene scene, string name, int sortingOrder = 0)
    {
        var root = scene.CreateObject(name);
        RectTransform.Of(root);
        root.AddComponent<CanvasScaler>();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        if (!HasEventSystem(scene) && !HasEventSystem(scene.Engine.Scenes.Persistent))
        {
            scene.CreateObject("EventSystem").AddComponent<EventSystem>();
        }

        return canvas;
    }

    private static bool HasEventSystem(Scene scene) => scene.AllObjects().Any(o => o.GetComponent<EventSystem>() != null);

    /// <summary>A child with a rectangle at <paramref name="position"/> from its parent's centre.</summary>
    public static RectTransform CreateRect(SceneObject parent, string name, Vector2 size, Vector2 position = default)
    {
        var rect = RectTransform.Of(parent.CreateChild(name));
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A child stretched over its parent, less <paramref name="inset"/> on every side.</summary>
    public static RectTransform CreateStretched(SceneObject parent, string name, float inset = 0)
    {
        var rect = RectTransform.Of(parent.CreateChild(name));
        rect.Stretch();
        rect.OffsetMin = new Vector2(inset);
        rect.OffsetMax = new Vector2(-inset);
        return rect;
    }

    public static Image CreateImage(SceneObject parent, string name, Color color, Vector2 size, Vector2 position = default)
    {
        var image = CreateRect(parent, name, size, position).SceneObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static Label CreateLabel(SceneObject parent, string name, string text, Vector2 size, float fontSize = 40, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = CreateRect(parent, name, size).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = Color.Black;
        return label;
    }

    /// <summary>A button with a background image and a child "Text" label stretched over it.</summary>
    public static Button CreateButton(SceneObject parent, string name, string text, Vector2 size, Action? onClick = null)
    {
        var background = CreateImage(parent, name, Color.White, size);
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        var label = CreateStretched(background.SceneObject, "Text", 8).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 40;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = Color.Black;
        if (onClick != null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    /// <summary>A box with a checkmark and a label to its right; a tap anywhere on the row toggles it.</summary>
    public static Toggle CreateToggle(SceneObject parent, string name, string text, Vector2 size, ToggleGroup? group = null)
    {
        var root = CreateRect(parent, name, size);
        root.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var box = CreateImage(root.SceneObject, "Background", Color.White, new Vector2(size.Y * 0.8f));
        box.RectTransform.AnchorMin = box.RectTransform.AnchorMax = new Vector2(0, 0.5f);
        box.RectTransform.Pivot = new Vector2(0, 0.5f);
        var check = CreateImage(box.SceneObject, "Checkmark", new Color(0.1f, 0.6f, 0.3f), new Vector2(size.Y * 0.5f));
        var label = CreateLabel(root.SceneObject, "Label", text, Vector2.Zero, 36, TextAnchor.MiddleLeft);
        label.RectTransform.Stretch();
        label.RectTransform.OffsetMin = new Vector2(size.Y, 0);
        var toggle = root.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Checkmark = check;
        toggle.Group = group;
        return toggle;
    }

    /// <summary>A horizontal slider: background, fill area with a fill, and a handle.</summary>
    public static Slider CreateSlider(SceneObject parent, string name, Vector2 size)
    {
        var background = CreateImage(parent, name, new Color(0.8f, 0.8f, 0.8f), size);
        var area = CreateStretched(background.SceneObject, "Fill Area");
        var fill = CreateStretched(area.SceneObject, "Fill").SceneObject.AddComponent<Image>();
        fill.Color = new Color(0.2f, 0.55f, 0.9f);
        var handleArea = CreateStretched(background.SceneObject, "Handle Slide Area");
        var handle = CreateImage(handleArea.SceneObject, "Handle", Color.White, new Vector2(size.Y * 1.4f));
        handle.RectTransform.SizeDelta = new Vector2(size.Y * 1.4f, size.Y * 0.4f);
        var slider = background.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        return slider;
    }

    /// <summary>A field with a background, a clipped text area, a placeholder and the text.</summary>
    public static InputField CreateInputField(SceneObject parent, string name, string placeholder, Vector2 size, ContentType contentType = ContentType.Standard)
    {
        var background = CreateImage(parent, name, Color.White, size);
        return DressInputField(background, placeholder, contentType, RectOffset.All(16), MathF.Min(40, size.Y * 0.5f), new Color(0.5f, 0.5f, 0.5f), Color.Black);
    }

    /// <summary>Makes an input field of a background graphic: a text area clipped inside <paramref name="padding"/>, an italic placeholder and the text.</summary>
    public static InputField DressInputField(Graphic background, string placeholder, ContentType contentType, RectOffset padding, float fontSize, Color placeholderColor, Color textColor)
    {
        var area = CreateStretched(background.SceneObject, "Text Area");
        area.OffsetMin = new Vector2(padding.Left, padding.Bottom);
        area.OffsetMax = new Vector2(-padding.Right, -padding.Top);
        area.SceneObject.AddComponent<RectMask>();
        var hint = CreateStretched(area.SceneObject, "Placeholder").SceneObject.AddComponent<Label>();
        hint.Text = placeholder;
        hint.Italic = true;
        hint.Color = placeholderColor;
        hint.Alignment = TextAnchor.MiddleLeft;
        hint.WordWrap = false;
        var text = CreateStretched(area.SceneObject, "Text").SceneObject.AddComponent<Label>();
        text.Color = textColor;
        text.Alignment = TextAnchor.MiddleLeft;
        text.WordWrap = false;
        hint.FontSize = text.FontSize = fontSize;
        var field = background.SceneObject.AddComponent<InputField>();
        field.TargetGraphic = background;
        field.TextComponent = text;
        field.Placeholder = hint;
        field.ContentType = contentType;
        return field;
    }

    /// <summary>
    /// A scroll view: a clipped "Viewport" holding a "Content" whose layout group stacks its children and whose size
    /// fitter grows it to them. Add items under <see cref="ScrollRect.Content"/>.
    /// </summary>
    public static ScrollRect CreateScrollView(SceneObject parent, string name, Vector2 size, bool vertical = true, float spacing = 10)
    {
        var background = CreateImage(parent, name, new Color(0.95f, 0.95f, 0.95f), size);
        var viewport = CreateStretched(background.SceneObject, "Viewport");
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Of(viewport.SceneObject.CreateChild("Content"));
        content.AnchorMin = vertical ? new Vector2(0, 1) : new Vector2(0, 0);
        content.AnchorMax = vertical ? new Vector2(1, 1) : new Vector2(0, 1);
        content.Pivot = new Vector2(0, 1);
        content.SizeDelta = Vector2.Zero;
        HorizontalOrVerticalLayoutGroup group = vertical ? content.SceneObject.AddComponent<VerticalLayoutGroup>() : content.SceneObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = spacing;
        group.Padding = RectOffset.All(spacing);
        group.ChildAlignment = TextAnchor.UpperCenter;
        var fitter = content.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = vertical ? FitMode.PreferredSize : FitMode.Unconstrained;
        fitter.HorizontalFit = vertical ? FitMode.Unconstrained : FitMode.PreferredSize;
        var scroll = background.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        return scroll;
    }
}
