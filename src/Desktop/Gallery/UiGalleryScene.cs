/*
 * Builds the gallery canvas in one pass: a backdrop, then a page whose vertical layout stacks the
 * rows in the order they are created. Build makes the header, controls, language list and link
 * itself and hands the surfaces and the grid to helpers. Sizes and colours come mostly from the
 * theme held by the ThemedUi that is passed around. Listeners write to one status label through a
 * local Report function, so the label has to exist before the controls. After Build returns, only
 * listeners, tweens and the components themselves change the picture.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Tweening;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;
using Quorin.Platform.UI.Theming;

namespace Quorin.Desktop.Gallery;

/// <summary>
/// The theme and every widget of the UI toolkit on one canvas: the theme's colours, buttons of each style in each
/// state, fields empty, filled, focused, warning and disabled, check boxes and switches, a slider, the spinner,
/// surfaces at each elevation, images and tweens, a scroll list of rich text in the twelve content languages, a grid
/// under an inverse mask, and a link.
/// </summary>
public static class UiGalleryScene
{
    public const string Name = "ui-gallery";

    public static void Build(Scene scene)
    {
        var ui = new ThemedUi(scene.Engine.Services.Get<Theme>());
        var theme = ui.Theme;
        var colors = theme.Colors;
        var canvas = Ui.CreateCanvas(scene, "Gallery");
        var background = Ui.CreateStretched(canvas.SceneObject, "Background").SceneObject.AddComponent<Image>();
        background.Color = colors.SurfaceSunken;
        // The backdrop covers the whole canvas, so it is kept from being a pointer target.
        background.RaycastTarget = false;

        var page = Ui.CreateStretched(canvas.SceneObject, "Page");
        var column = page.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = RectOffset.All(theme.Space(3));
        column.Spacing = theme.Space(1);
        // Rows, the scroll view, the grid and the link are created with width 0 and rely on the
        // column to give them the page's width.
        column.ChildControlWidth = true;
        column.ChildForceExpandWidth = true;

        var header = Row(ui, page.SceneObject, "Header", theme.Space(10));
        var title = ui.Label(header, "Title", "<b>UI gallery</b>", new Vector2(theme.Space(40), theme.Space(10)), theme.TextSizes.Title, colors.Heading, TextAnchor.MiddleLeft);
        var status = ui.Label(header, "Status", "Status: ready", new Vector2(theme.Space(85), theme.Space(10)), theme.TextSizes.Caption, colors.OnSurfaceMuted, TextAnchor.MiddleLeft);
        // The one place where feedback is written. Each call replaces the text, so the label shows
        // the latest event only.
        void Report(string text) => status.Text = "Status: " + text;
        title.RaycastTarget = false;

        var swatches = Row(ui, page.SceneObject, "Colours", theme.Space(9));
        Color[] palette = [colors.Background, colors.Surface, colors.SurfaceSunken, colors.OnSurface, colors.OnSurfaceMuted, colors.Heading, colors.Primary, colors.Outline, colors.Focus, colors.Success, colors.Error, colors.Scrim];
        // The index gives each swatch its own object name, from "Colour 0" to "Colour 11" in
        // palette order.
        foreach (var (color, i) in palette.Select((c, i) => (c, i)))
        {
            var swatch = ui.Surface(swatches, $"Colour {i}", new Vector2(theme.Space(8)), color, theme.Radii.Small, theme.Elevations.Raised);
            swatch.RaycastTarget = false;
        }

        var stateWidth = theme.Space(29.5f);
        foreach (var style in new[] { ButtonStyle.Filled, ButtonStyle.Outlined })
        {
            var row = Row(ui, page.SceneObject, $"{style} buttons", theme.TouchTarget);
            // Two styles in four states make eight buttons, one row per style. The state is part
            // of the object name and of the click report, so a button can be told apart in both.
            foreach (var state in new[] { SelectionState.Normal, SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Disabled })
            {
                var button = ui.Button(row, $"{style} {state}", state == SelectionState.Highlighted ? "Hovered" : state.ToString(), style, new Vector2(stateWidth, theme.TouchTarget), () => Report($"{style} {state} clicked"));
                // The state is applied after creation; the buttons start out alike and differ only
                // by what Show does to them.
                Show(button, state);
            }
        }

        var quiet = Row(ui, page.SceneObject, "Text and icon buttons", theme.TouchTarget);
        foreach (var state in new[] { SelectionState.Normal, SelectionState.Pressed })
        {
            Show(ui.Button(quiet, $"Text {state}", state == SelectionState.Normal ? "Text" : "Pressed", ButtonStyle.Text, new Vector2(stateWidth, theme.TouchTarget), () => Report("text button clicked")), state);
        }

        foreach (var (glyph, state) in new[] { (IconGlyphs.Close, SelectionState.Normal), (IconGlyphs.Info, SelectionState.Highlighted), (IconGlyphs.Mail, SelectionState.Disabled) })
        {
            Show(ui.IconButton(quiet, $"Icon {state}", glyph, () => Report("icon clicked")), state);
        }

        var fieldWidth = theme.Space(40);
        var fields = Row(ui, page.SceneObject, "Fields", theme.TouchTarget);
        // Of the fields, only this one reports its text, and only when editing ends, not on each
        // key.
        ui.InputField(fields, "Empty", "Empty", new Vector2(fieldWidth, theme.TouchTarget)).OnEndEdit.AddListener(t => Report($"typed \"{t}\""));
        ui.InputField(fields, "Filled", "Name", new Vector2(fieldWidth, theme.TouchTarget)).Text = "Ada Lovelace";
        ui.InputField(fields, "Disabled", "Disabled", new Vector2(fieldWidth, theme.TouchTarget)).Interactable = false;
        var moreFields = Row(ui, page.SceneObject, "More fields", theme.TouchTarget);
        var focused = ui.InputField(moreFields, "Focused", "Focused", new Vector2(fieldWidth, theme.TouchTarget), ContentType.EmailAddress);
        focused.Text = "ada@example.org";
        // Focus is requested for this field alone, so that its focused look can be seen beside the
        // others.
        focused.ActivateInputField();
        var warning = ui.InputField(moreFields, "Warning", "E-mail", new Vector2(fieldWidth, theme.TouchTarget), ContentType.EmailAddress);
        warning.Text = "ada.example.org";
        // The warning is switched on by hand; the text without an at sign is only a fitting sample
        // and is not checked here. The field must carry a FieldFrame, or this line throws.
        warning.GetComponent<FieldFrame>()!.Warning = true;
        ui.InputField(moreFields, "Password", "Password", new Vector2(fieldWidth, theme.TouchTarget), ContentType.Password).Text = "secret";

        var checks = Row(ui, page.SceneObject, "Check boxes", theme.TouchTarget);
        var switches = Row(ui, page.SceneObject, "Switches", theme.TouchTarget);
        // Each tuple is the label, the starting value and whether the control can be used.
        // "Disabled" starts on, so the row shows a control that is both checked and disabled.
        foreach (var (state, on, enabled) in new[] { ("Off", false, true), ("On", true, true), ("Disabled", true, false) })
        {
            var box = ui.CheckBox(checks, $"Check {state}", state, new Vector2(fieldWidth, theme.TouchTarget));
            // The starting value is set silently and before the listener is added, so building the
            // page leaves the status at "ready".
            box.SetIsOnWithoutNotify(on);
            box.Interactable = enabled;
            box.OnValueChanged.AddListener(v => Report($"check {(v ? "on" : "off")}"));
            var flip = ui.Switch(switches, $"Switch {state}", state, new Vector2(fieldWidth, theme.TouchTarget));
            flip.SetIsOnWithoutNotify(on);
            flip.Interactable = enabled;
            flip.OnValueChanged.AddListener(v => Report($"switch {(v ? "on" : "off")}"));
        }

        var busy = Row(ui, page.SceneObject, "Slider and spinner", theme.TouchTarget);
        var slider = ui.Slider(busy, "Slider", theme.Space(70));
        var value = ui.Label(busy, "Value", "0.00", new Vector2(theme.Space(12), theme.TouchTarget), theme.TextSizes.Label, colors.OnSurface);
        slider.OnValueChanged.AddListener(v => value.Text = v.ToString("0.00"));
        // Set after the listener is attached, so that the change can carry the label from its
        // initial "0.00" to "0.35".
        slider.Value = 0.35f;
        var spinner = Ui.CreateRect(busy, "Spinner", new Vector2(theme.Space(12))).SceneObject.AddComponent<Spinner>();
        spinner.Color = colors.Heading;

        // Report is passed as a delegate because the helper cannot see this method's status label.
        BuildSurfaces(ui, page.SceneObject, Report);

        var languages = Ui.CreateScrollView(page.SceneObject, "Languages", new Vector2(0, theme.Space(30)), spacing: theme.Space(1));
        languages.SceneObject.GetComponent<Image>()!.Color = colors.Surface;
        foreach (var (code, text) in LanguageSamples.All)
        {
            // The labels go into the scroll view's content object, not the view itself, so that
            // they scroll. The code is wrapped in its own colour tag, which closes before the
            // sample's markup begins.
            Ui.CreateLabel(languages.Content!.SceneObject, code, $"<color=#757575>{code}</color>  {text}", new Vector2(theme.Space(120), theme.Space(8)), 38, TextAnchor.MiddleLeft);
        }

        BuildGrid(ui, page.SceneObject);

        // The value in each link tag is the id the click handler passes on, so clicking "privacy
        // notes" reports link "privacy", not the visible words.
        var link = ui.Label(page.SceneObject, "Link", "Read the <link=terms><color=#1E88E5><u>terms</u></color></link> or the <link=privacy><color=#1E88E5><u>privacy notes</u></color></link>.", new Vector2(0, theme.Space(7)), theme.TextSizes.Caption, colors.OnSurface, TextAnchor.MiddleLeft);
        // The label must be a pointer target for the click handler below to receive clicks.
        link.RaycastTarget = true;
        link.SceneObject.AddComponent<LinkClickHandler>().OnLinkClicked.AddListener(id => Report($"link \"{id}\""));
    }

    /// <summary>Surfaces at each elevation and radius, each with an icon, then images: filled, raw, hovered and tweened.</summary>
    private static void BuildSurfaces(ThemedUi ui, SceneObject page, Action<string> report)
    {
        var theme = ui.Theme;
        // The page must already belong to a scene with an engine, since the fill tween below is
        // started on it.
        var engine = page.Engine!;
        var row = Row(ui, page, "Surfaces", theme.Space(18));
        var cards = new (string Name, float Radius, Elevation Elevation, string Glyph)[]
        {
            ("Flat", theme.Radii.Small, Elevation.Flat, IconGlyphs.Person),
            ("Raised", theme.Radii.Medium, theme.Elevations.Raised, IconGlyphs.CheckCircle),
            ("Window", theme.Radii.Large, theme.Elevations.Window, IconGlyphs.Error),
        };
        foreach (var (name, radius, elevation, glyph) in cards)
        {
            var card = ui.Surface(row, name, new Vector2(theme.Space(18), theme.Space(16)), theme.Colors.Surface, radius, elevation);
            // Only the flat card gets a visible outline; the others keep the same border width in
            // a clear colour.
            card.BorderColor = elevation == Elevation.Flat ? theme.Colors.Outline : Color.Clear;
            card.BorderWidth = theme.Space(0.25f);
            // The colour follows the glyph: error red from the theme for Error, the success colour
            // for CheckCircle, and the heading colour for what is left, here Person.
            var color = glyph == IconGlyphs.Error ? theme.Colors.Error : glyph == IconGlyphs.CheckCircle ? theme.Colors.Success : theme.Colors.Heading;
            ui.Icon(card.SceneObject, "Icon", glyph, theme.TextSizes.Icon, color);
        }

        var rounded = GalleryArt.RoundedPanel();
        var filled = Ui.CreateImage(row, "Filled", theme.Colors.Success, new Vector2(theme.Space(12), theme.Space(16)));
        filled.Sprite = rounded;
        filled.Type = ImageType.Filled;
        // Runs the fill amount from its current value to 0 in two seconds and back again, without
        // end. It has an effect only because the image type is Filled.
        Tweens.To(engine, () => filled.FillAmount, v => filled.FillAmount = v, 0f, 2f).SetTarget(filled).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        var raw = Ui.CreateRect(row, "Raw", new Vector2(theme.Space(16))).SceneObject.AddComponent<RawImage>();
        raw.Texture = GalleryArt.Gradient();
        // Kept in a local because it is both the starting colour and the one the exit handler
        // fades back to; the two must stay equal.
        var hoverColor = new Color(0.56f, 0.14f, 0.67f);
        var hover = ui.Surface(row, "Hover", new Vector2(theme.Space(16)), hoverColor, theme.Radii.Medium, theme.Elevations.Raised);
        var trigger = hover.SceneObject.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerEnter, _ => hover.ColorTo(theme.Colors.Primary, 0.2f));
        trigger.Add(EventTriggerType.PointerExit, _ => hover.ColorTo(hoverColor, 0.2f));
        trigger.Add(EventTriggerType.PointerClick, _ => report("event trigger clicked"));
    }

    /// <summary>A grid of sliced cells dimmed by an inverse mask with a hole over the first, and a mover tweened across it.</summary>
    private static void BuildGrid(ThemedUi ui, SceneObject page)
    {
        var theme = ui.Theme;
        var rounded = GalleryArt.RoundedPanel();
        var grid = Ui.CreateRect(page, "Grid", new Vector2(0, theme.Space(10)));
        var cells = grid.SceneObject.AddComponent<GridLayoutGroup>();
        cells.CellSize = new Vector2(theme.Space(14), theme.Space(9));
        cells.Spacing = new Vector2(theme.Space(1.5f));
        cells.Constraint = GridConstraint.FixedColumnCount;
        // Equal to the number of cells made below, so they form a single row.
        cells.ConstraintCount = 7;
        cells.ChildAlignment = TextAnchor.MiddleCenter;
        RectTransform? firstCell = null;
        for (var i = 0; i < 7; i++)
        {
            // Created with zero size because the grid layout sets it from CellSize. The colour
            // runs from (40, 120, 200) to (208, 216, 200) at i = 6. From i = 8 the red sum passes
            // 255 (264) and the byte cast would wrap it to 8.
            var cell = Ui.CreateImage(grid.SceneObject, $"Cell {i}", Color.FromBytes((byte)(40 + i * 28), (byte)(120 + i * 16), 200), Vector2.Zero);
            cell.Sprite = rounded;
            cell.Type = ImageType.Sliced;
            // Assigned on the first pass only, so the mask's hole stays over cell 0.
            firstCell ??= cell.RectTransform;
        }

        var dim = Ui.CreateStretched(grid.SceneObject, "Dim");
        // Keeps the overlay stretched over the grid; without it the layout would place it as an
        // eighth cell. It is created after the cells so that it lies over them.
        dim.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var mask = dim.SceneObject.AddComponent<InverseMask>();
        mask.Color = new Color(0, 0, 0, 0.45f);
        mask.Holes.Add(firstCell!);

        var mover = ui.Surface(grid.SceneObject, "Mover", new Vector2(theme.Space(6)), new Color(0.9f, 0.22f, 0.21f), theme.Radii.Full, theme.Elevations.Raised);
        mover.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        mover.RaycastTarget = false;
        // The start has to be set before the tween, which runs from the current position: from 50
        // spacing units left of the anchor to 50 right, and back.
        mover.RectTransform.AnchoredPosition = new Vector2(-theme.Space(50), 0);
        mover.RectTransform.AnchorPosTo(new Vector2(theme.Space(50), 0), 1.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        // Uses the same 1.5 seconds as the movement, so colour and position reach their ends
        // together.
        mover.ColorTo(theme.Colors.Focus, 1.5f).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// Makes a left-aligned horizontal strip of the given height and returns its object, for use as
    /// the parent of the row's controls. Width 0 is filled in by the page's column.
    /// </summary>
    private static SceneObject Row(ThemedUi ui, SceneObject parent, string name, float height)
    {
        var row = Ui.CreateRect(parent, name, new Vector2(0, height));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = ui.Theme.Space(2);
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        return row.SceneObject;
    }

    /// <summary>
    /// Disabled is a real state, set through Interactable. Highlighted and Pressed only force the
    /// look through ShownState, without touching Interactable, and Normal leaves the control as it
    /// was created.
    /// </summary>
    private static void Show(Selectable control, SelectionState state)
    {
        if (state == SelectionState.Disabled)
        {
            control.Interactable = false;
        }
        else if (state != SelectionState.Normal)
        {
            control.ShownState = state;
        }
    }
}
