using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI.Text;

namespace Quorin.Platform.UI.Theming;

/// <summary>
/// Builds controls dressed in a theme: rounded surfaces with shadows, buttons with state tints and a press tween,
/// fields with a border that shows focus and warnings, check boxes, switches, icons, the loading overlay and window
/// transitions. Whatever a finger taps is at least the theme's touch target in both directions.
/// </summary>
public sealed class ThemedUi(Theme theme)
{
    public Theme Theme => theme;

    private ThemeColors Colors => theme.Colors;

    public ColorBlock StateTints => new(
        Color.White,
        new Color(0.93f, 0.93f, 0.95f),
        new Color(0.82f, 0.82f, 0.85f),
        new Color(1f, 1f, 1f, 0.45f),
        theme.Motion.StateFade);

    public RoundedBox Surface(SceneObject parent, string name, Vector2 size, Color color, float radius, Elevation elevation)
    {
        var box = Ui.CreateRect(parent, name, size).SceneObject.AddComponent<RoundedBox>();
        box.Color = color;
        box.Radius = radius;
        box.Elevation = elevation;
        return box;
    }

    /// <summary>A window's panel: the surface colour, large corners, the window's elevation.</summary>
    public RoundedBox Panel(SceneObject parent, string name, Vector2 size) =>
        Surface(parent, name, size, Colors.Surface, theme.Radii.Large, theme.Elevations.Window);

    /// <summary>A layer over the whole parent that dims what is behind it and stops the pointer.</summary>
    public Image Scrim(SceneObject parent, string name)
    {
        var scrim = Ui.CreateStretched(parent, name).SceneObject.AddComponent<Image>();
        scrim.Color = Colors.Scrim;
        return scrim;
    }

    public Label Label(SceneObject parent, string name, string text, Vector2 size, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Ui.CreateLabel(parent, name, text, size, fontSize, alignment);
        label.Color = color;
        return label;
    }

    /// <summary>An icon of the icon font, drawn as text: sharp at any scale and tinted by its colour.</summary>
    public Label Icon(SceneObject parent, string name, string glyph, float size, Color color)
    {
        var icon = Label(parent, name, glyph, new Vector2(size), size, color);
        icon.RichText = false;
        icon.WordWrap = false;
        return icon;
    }

    /// <summary>A button with a child "Text" label; its height is at least the touch target.</summary>
    public Button Button(SceneObject parent, string name, string text, ButtonStyle style, Vector2 size, Action? onClick = null)
    {
        var (fill, ink, border) = style switch
        {
            ButtonStyle.Filled => (Colors.Primary, Colors.OnPrimary, Color.Clear),
            ButtonStyle.Outlined => (Colors.Surface, Colors.Heading, Colors.Outline),
            _ => (Colors.Surface, Colors.Heading, Color.Clear),
        };
        var box = Surface(parent, name, Touchable(size), fill, theme.Radii.Medium, style == ButtonStyle.Filled ? theme.Elevations.Raised : Elevation.Flat);
        box.BorderColor = border;
        box.BorderWidth = style == ButtonStyle.Outlined ? theme.Space(0.25f) : 0;
        var button = Clickable(box, onClick);
        var label = Ui.CreateStretched(box.SceneObject, "Text", theme.Space(2)).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = theme.TextSizes.Label;
        label.Bold = style == ButtonStyle.Filled;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = ink;
        return button;
    }

    /// <summary>A round button the size of the touch target holding one icon, named "Icon".</summary>
    public Button IconButton(SceneObject parent, string name, string glyph, Action? onClick = null)
    {
        var box = Surface(parent, name, new Vector2(theme.TouchTarget), Colors.Surface, theme.Radii.Full, Elevation.Flat);
        var button = Clickable(box, onClick);
        Icon(box.SceneObject, "Icon", glyph, theme.TextSizes.Icon, Colors.OnSurfaceMuted);
        return button;
    }

    /// <summary>A field on a sunken well whose border shows focus and warnings (see <see cref="FieldFrame"/>).</summary>
    public InputField InputField(SceneObject parent, string name, string placeholder, Vector2 size, ContentType contentType = ContentType.Standard, float trailingSpace = 0)
    {
        var box = Surface(parent, name, Touchable(size), Colors.SurfaceSunken, theme.Radii.Medium, Elevation.Flat);
        var side = theme.Space(3);
        var field = Ui.DressInputField(box, placeholder, contentType, new RectOffset(side, side + trailingSpace, theme.Space(1), theme.Space(1)), theme.TextSizes.Label, Colors.OnSurfaceMuted, Colors.OnSurface);
        field.Colors = StateTints;
        field.CaretColor = Colors.Focus;
        field.SelectionColor = Colors.Focus with { A = 0.3f };
        var frame = box.SceneObject.AddComponent<FieldFrame>();
        frame.Box = box;
        frame.RestColor = Colors.Outline;
        frame.FocusColor = Colors.Focus;
        frame.WarningColor = Colors.Error;
        frame.RestWidth = theme.Space(0.25f);
        frame.FocusWidth = theme.Space(0.5f);
        return field;
    }

    /// <summary>A check box with its label to the right; a tap on the box or the label toggles it.</summary>
    public Toggle CheckBox(SceneObject parent, string name, string text, Vector2 size)
    {
        var (row, toggle) = ToggleRow(parent, name, text, size, theme.Space(8));
        var box = CheckFrame(row, Colors.Surface);
        var tick = Icon(box.SceneObject, "Checkmark", IconGlyphs.Check, theme.Space(6), Colors.OnPrimary);
        Look(toggle, box, tick, null, 0, Colors.Surface, Colors.Primary);
        return toggle;
    }

    /// <summary>A switch with its label to the right; a tap on the switch or the label flips it.</summary>
    public Toggle Switch(SceneObject parent, string name, string text, Vector2 size)
    {
        var trackWidth = theme.Space(12);
        var (row, toggle) = ToggleRow(parent, name, text, size, trackWidth);
        var track = Surface(row, "Track", new Vector2(trackWidth, theme.Space(6.5f)), Colors.SurfaceSunken, theme.Radii.Full, Elevation.Flat);
        PinLeft(track.RectTransform, 0);
        track.BorderWidth = theme.Space(0.25f);
        var knobSize = theme.Space(5);
        var knob = Surface(track.SceneObject, "Knob", new Vector2(knobSize), Color.White, theme.Radii.Full, theme.Elevations.Raised);
        Look(toggle, track, null, knob.RectTransform, (trackWidth - knobSize) / 2 - theme.Space(0.75f), Colors.SurfaceSunken, Colors.Primary);
        return toggle;
    }

    /// <summary>
    /// A slider on a thin rounded track with a filled part and, for one the user drags, a raised knob; without the
    /// knob it is a progress bar that takes no input.
    /// </summary>
    public Slider Slider(SceneObject parent, string name, float width, bool draggable = true)
    {
        var root = Ui.CreateImage(parent, name, Color.Clear, new Vector2(width, draggable ? theme.TouchTarget : theme.Space(3)));
        root.RaycastTarget = draggable;
        var track = Surface(root.SceneObject, "Track", new Vector2(width, theme.Space(draggable ? 1.5f : 3)), Colors.SurfaceSunken, theme.Radii.Full, Elevation.Flat);
        track.RectTransform.AnchorMin = new Vector2(0, 0.5f);
        track.RectTransform.AnchorMax = new Vector2(1, 0.5f);
        track.RectTransform.SizeDelta = new Vector2(0, track.RectTransform.SizeDelta.Y);
        var area = Ui.CreateStretched(track.SceneObject, "Fill Area");
        var fill = Surface(area.SceneObject, "Fill", Vector2.Zero, Colors.Primary, theme.Radii.Full, Elevation.Flat);
        fill.RectTransform.Stretch();
        var slider = root.SceneObject.AddComponent<Slider>();
        slider.Colors = StateTints;
        slider.FillRect = fill.RectTransform;
        slider.TargetGraphic = fill;
        if (draggable)
        {
            var handleArea = Ui.CreateStretched(track.SceneObject, "Handle Slide Area");
            var knob = Surface(handleArea.SceneObject, "Handle", new Vector2(theme.Space(5)), Color.White, theme.Radii.Full, theme.Elevations.Raised);
            knob.BorderColor = Colors.Outline;
            knob.BorderWidth = theme.Space(0.125f);
            slider.HandleRect = knob.RectTransform;
            slider.TargetGraphic = knob;
        }

        return slider;
    }

    /// <summary>
    /// A button drawn as a check box in one state, ticked or not, with its label; for a choice whose two states are
    /// two objects that take turns.
    /// </summary>
    public Button CheckButton(SceneObject parent, string name, string text, bool ticked, Vector2 size, Action? onClick = null)
    {
        var hit = Ui.CreateImage(parent, name, Color.Clear, Touchable(size));
        var button = Clickable(hit, onClick);
        var box = CheckFrame(hit.SceneObject, ticked ? Colors.Primary : Colors.Surface);
        box.BorderColor = ticked ? Colors.Primary : Colors.Outline;
        button.TargetGraphic = box;
        if (ticked)
        {
            Icon(box.SceneObject, "Checkmark", IconGlyphs.Check, theme.Space(6), Colors.OnPrimary);
        }

        var label = Label(hit.SceneObject, "Text", text, Vector2.Zero, theme.TextSizes.Label, Colors.OnSurface, TextAnchor.MiddleLeft);
        label.RectTransform.Stretch();
        label.RectTransform.OffsetMin = new Vector2(theme.Space(10), 0);
        return button;
    }

    /// <summary>
    /// The loading overlay over the whole canvas: a dimming layer that stops the pointer at once, and a card with a
    /// spinner and the text under it; the layer and the card show only after the theme's delay.
    /// </summary>
    public (Image Layer, Spinner Spinner, Label Text) LoadingOverlay(SceneObject canvas, string name, string text)
    {
        var layer = Scrim(canvas, name);
        var reveal = layer.SceneObject.AddComponent<DelayedReveal>();
        reveal.Delay = theme.Motion.OverlayDelay;
        reveal.FadeDuration = theme.Motion.Window;
        var card = Surface(layer.SceneObject, "Card", new Vector2(theme.Space(50), theme.Space(40)), Colors.Background, theme.Radii.Large, theme.Elevations.Window);
        card.RaycastTarget = false;
        var spinnerSize = theme.Space(14);
        var spinner = Ui.CreateRect(card.SceneObject, "Spinner", new Vector2(spinnerSize), new Vector2(0, theme.Space(5))).SceneObject.AddComponent<Spinner>();
        spinner.Color = Colors.OnScrim;
        spinner.RaycastTarget = false;
        var label = Label(card.SceneObject, "LoadingText", text, new Vector2(theme.Space(46), theme.Space(9)), theme.TextSizes.Body, Colors.OnScrim);
        label.RectTransform.AnchoredPosition = new Vector2(0, theme.Space(5) - spinnerSize / 2 - theme.Space(7));
        return (layer, spinner, label);
    }

    /// <summary>Makes <paramref name="window"/> fade in with its <paramref name="content"/> growing each time it shows, and fade out as it hides.</summary>
    public WindowTransition Transition(SceneObject window, RectTransform content)
    {
        var transition = window.AddComponent<WindowTransition>();
        transition.Content = content;
        transition.Duration = theme.Motion.Window;
        transition.HiddenScale = theme.Motion.WindowScale;
        return transition;
    }

    /// <summary>The size grown to the touch target in both directions.</summary>
    public Vector2 Touchable(Vector2 size) => Vector2.Max(size, new Vector2(theme.TouchTarget));

    private Button Clickable(Graphic background, Action? onClick)
    {
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.Colors = StateTints;
        var press = background.SceneObject.AddComponent<PressFeedback>();
        press.PressedScale = theme.Motion.PressedScale;
        press.Duration = theme.Motion.Press;
        if (onClick != null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    private (SceneObject Row, Toggle Toggle) ToggleRow(SceneObject parent, string name, string text, Vector2 size, float labelStart)
    {
        var row = Ui.CreateImage(parent, name, Color.Clear, Touchable(size));
        var label = Label(row.SceneObject, "Label", text, Vector2.Zero, theme.TextSizes.Label, Colors.OnSurface, TextAnchor.MiddleLeft);
        label.RectTransform.Stretch();
        label.RectTransform.OffsetMin = new Vector2(labelStart + theme.Space(2), 0);
        var toggle = row.SceneObject.AddComponent<Toggle>();
        toggle.Colors = StateTints;
        return (row.SceneObject, toggle);
    }

    private void Look(Toggle toggle, RoundedBox box, Graphic? mark, RectTransform? knob, float knobTravel, Color offFill, Color onFill)
    {
        toggle.TargetGraphic = box;
        var look = toggle.SceneObject.AddComponent<ToggleLook>();
        look.Box = box;
        look.Mark = mark;
        look.Knob = knob;
        look.KnobTravel = knobTravel;
        look.OffFill = offFill;
        look.OnFill = onFill;
        look.OffBorder = Colors.Outline;
        look.OnBorder = onFill;
        look.Duration = theme.Motion.Toggle;
    }

    private RoundedBox CheckFrame(SceneObject row, Color fill)
    {
        var box = Surface(row, "Box", new Vector2(theme.Space(7)), fill, theme.Radii.Small, Elevation.Flat);
        PinLeft(box.RectTransform, theme.Space(0.5f));
        box.BorderWidth = theme.Space(0.375f);
        return box;
    }

    private static void PinLeft(RectTransform rect, float inset)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 0.5f);
        rect.AnchoredPosition = new Vector2(inset, 0);
    }
}
