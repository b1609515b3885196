/*
 * Turns text into a texture in three cached steps. Shape parses and shapes the string, LayoutFor
 * breaks it into lines for given settings, and DrawGraphic rasterises the result. Refresh ties
 * them to the rectangle: it picks the layout through FitLayout and stores the origin that the
 * window conversions use, so it must run before them. Property setters mark the inputs as changed,
 * and moves or resizes are noticed by comparing the placement.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.UI.Text;

namespace Quorin.Platform.UI;

/// <summary>
/// Text in a rectangle: shaped once per change, laid out per size, drawn from a texture that is rasterised again
/// only when the text, its layout, its colour or the canvas scale changes.
/// </summary>
public sealed class Label : Graphic, ILayoutSource
{
    /// <summary>
    /// Holds layouts of the current shaped text, keyed by settings; emptied when the text is shaped
    /// again.
    /// </summary>
    [NonSerialized] private readonly Dictionary<TextLayoutSettings, TextLayout> layouts = [];
    [NonSerialized] private ShapedText? shaped;
    [NonSerialized] private (string Text, bool Rich, bool Bold, bool Italic) shapedKey;
    [NonSerialized] private Texture2D? texture;
    /// <summary>
    /// What the texture was last drawn from; opacity is left out because it is applied when
    /// drawing.
    /// </summary>
    [NonSerialized] private (TextLayout? Layout, float Scale, Color Color) rasterKey;
    [NonSerialized] private TextLayout? current;
    [NonSerialized] private Vector2 currentOrigin;
    [NonSerialized] private bool inputsChanged = true;
    /// <summary>
    /// The rectangle's placement at the last Refresh; a move by a parent changes it without any
    /// property here being set.
    /// </summary>
    [NonSerialized] private (Vector2 Size, Rect Screen, Vector2 Scale) refreshedFor;

    public Label()
    {
        RaycastTarget = false;
    }

    public string Text { get; set => SetInput(ref field, value); } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set => SetInput(ref field, value); } = 36;

    public TextAnchor Alignment { get; set => SetInput(ref field, value); } = TextAnchor.UpperLeft;

    public bool WordWrap { get; set => SetInput(ref field, value); } = true;

    public TextOverflow Overflow { get; set => SetInput(ref field, value); }

    public bool RichText { get; set => SetInput(ref field, value); } = true;

    public bool Bold { get; set => SetInput(ref field, value); }

    public bool Italic { get; set => SetInput(ref field, value); }

    /// <summary>Picks the largest size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> at which the text fits.</summary>
    public bool AutoSize { get; set => SetInput(ref field, value); }

    public float MinFontSize { get; set => SetInput(ref field, value); } = 18;

    public float MaxFontSize { get; set => SetInput(ref field, value); } = 72;

    public RectOffset Margins { get; set => SetInput(ref field, value); }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set => SetInput(ref field, value); } = 1f;

    /// <summary>The size used in the last layout (differs from <see cref="FontSize"/> with auto size).</summary>
    public float UsedFontSize => current?.Settings.FontSize ?? FontSize;

    /// <summary>The text as shown, without tags.</summary>
    public string ParsedText => Shape().Source.Text;

    /// <summary>The layout for the rectangle as last laid out; null before the first layout.</summary>
    public TextLayout? CurrentLayout => current;

    public float PreferredWidth => GetLayoutSize(0, RectTransform).Preferred;

    public float PreferredHeight => GetLayoutSize(1, RectTransform).Preferred;

    /// <summary>How often the text was rasterised; for tests and benchmarks.</summary>
    internal int RasterCount { get; private set; }

    /// <summary>
    /// Width is measured on unwrapped text. Height depends on the rectangle's current width, so the
    /// width has to be settled before asking for axis 1.
    /// </summary>
    public LayoutSize GetLayoutSize(int axis, RectTransform rect)
    {
        var size = AutoSize ? MaxFontSize : FontSize;
        if (axis == 0)
        {
            var unwrapped = LayoutFor(new TextLayoutSettings(size, float.PositiveInfinity, false, HorizontalAlignment.Left, LineSpacing));
            return new LayoutSize(0, unwrapped.Width + Margins.Horizontal, 0);
        }

        var layout = FitLayout(rect.Size.X, float.PositiveInfinity);
        return new LayoutSize(0, layout.Height + Margins.Vertical, 0);
    }

    /// <summary>The id of the link under a screen point (origin bottom left), or null.</summary>
    public string? FindLink(Vector2 screenPoint)
    {
        // Also updates currentOrigin, which the conversion below needs.
        var layout = Refresh();
        var rect = RectTransform;
        var window = new Vector2(screenPoint.X, rect.screenHeight - screenPoint.Y);
        var local = (window - currentOrigin) / rect.worldScale;
        return layout.LinkAt(local);
    }

    /// <summary>Where a layout point lands in the window (origin top left).</summary>
    public Vector2 LayoutToWindow(Vector2 layoutPoint) => currentOrigin + layoutPoint * RectTransform.worldScale;

    /// <summary>
    /// Inverse of LayoutToWindow: with origin (100, 50) and scale 2, the window point (140, 70)
    /// becomes (20, 10).
    /// </summary>
    public Vector2 WindowToLayout(Vector2 windowPoint) => (windowPoint - currentOrigin) / RectTransform.worldScale;

    protected internal override void DrawGraphic(IRenderer renderer, GraphicDrawContext context)
    {
        var layout = Refresh();
        if (layout.Placed.Count == 0 || context.GroupAlpha * Color.A * StateTint.A <= 0f)
        {
            return;
        }

        var scale = context.Scale.X;
        // Rasterised opaque, so fading text does not need a new raster; the alpha goes into the
        // tint of the draw call.
        var color = (Color * StateTint) with { A = 1f };
        // The tolerance keeps tiny rounding differences in the scale from causing a new raster.
        if (texture == null || rasterKey.Layout != layout || MathF.Abs(rasterKey.Scale - scale) > 0.001f || rasterKey.Color != color)
        {
            texture ??= new Texture2D(1, 1) { Name = "text" };
            TextRasterizer.Render(layout, scale, color, texture);
            rasterKey = (layout, scale, color);
            RasterCount++;
        }

        var pad = TextRasterizer.Padding(scale, layout.Settings.FontSize);
        // Moves back by the padding, so that the glyphs and not the texture's edge land on the
        // layout position.
        var topLeft = LayoutToWindow(new Vector2(layout.Left, 0)) - new Vector2(pad);
        // Whole pixels and the texture's own size give a one-to-one copy, which keeps the glyphs
        // sharp.
        var destination = new Rect(MathF.Round(topLeft.X), MathF.Round(topLeft.Y), texture.Width, texture.Height);
        renderer.DrawTexture(texture, new Rect(0, 0, texture.Width, texture.Height), destination, new Color(1, 1, 1, Color.A * StateTint.A * context.GroupAlpha));
    }

    protected internal override void OnDestroy()
    {
        // The label creates this texture itself, so it has to release it.
        texture?.Dispose();
        texture = null;
    }

    /// <summary>Lays the text out for its rectangle as it stands and remembers where the layout's origin is in the window.</summary>
    internal TextLayout Refresh()
    {
        var rect = RectTransform;
        var placement = (rect.Size, rect.ScreenRect, rect.worldScale);
        if (current != null && !inputsChanged && placement == refreshedFor)
        {
            return current;
        }

        inputsChanged = false;
        refreshedFor = placement;
        var height = rect.Size.Y - Margins.Vertical;
        // Takes the full rectangle, as FitLayout subtracts the margins itself.
        var layout = FitLayout(rect.Size.X, rect.Size.Y);
        // The part of the spare height that goes above the text: 100 high with 60 of text and a
        // fraction of 0.5 gives 20. It can be negative when the text is taller than the space.
        var offset = (height - layout.Height) * Alignment.Fraction(1);
        var screen = rect.ScreenRect;
        currentOrigin = new Vector2(screen.X, screen.Y) + new Vector2(Margins.Left, Margins.Top + offset) * rect.worldScale;
        current = layout;
        return layout;
    }

    /// <summary>
    /// Setting an equal value does nothing, so assigning the same text each frame costs no new
    /// layout.
    /// </summary>
    private void SetInput<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        inputsChanged = true;
        LayoutInputs.Changed(SceneObject);
    }

    /// <summary>
    /// Lays the text out at FontSize, or with AutoSize searches whole sizes for the largest that
    /// fits. An infinite rectHeight leaves the width as the one constraint.
    /// </summary>
    private TextLayout FitLayout(float rectWidth, float rectHeight)
    {
        var width = MathF.Max(0, rectWidth - Margins.Horizontal);
        var height = rectHeight - Margins.Vertical;
        // Just truncation passes the height on; otherwise lines may run past the rectangle.
        var maxHeight = Overflow == TextOverflow.Truncate ? height : float.PositiveInfinity;
        // Relies on TextAnchor listing left, centre and right in turn for each row, so 4 gives 1,
        // the centre.
        var alignment = ((int)Alignment % 3) switch
        {
            0 => HorizontalAlignment.Left,
            1 => HorizontalAlignment.Center,
            _ => HorizontalAlignment.Right,
        };

        TextLayout At(float size) => LayoutFor(new TextLayoutSettings(size, width, WordWrap, alignment, LineSpacing, maxHeight));

        if (!AutoSize)
        {
            return At(FontSize);
        }

        var low = MathF.Floor(MinFontSize);
        var high = MathF.Floor(MaxFontSize);
        // The smallest size is the fallback, returned even if the text does not fit at it.
        var best = At(low);
        // Binary search: between 18 and 72 it tries 45, then 59 if that fits, or 31 if not. It
        // assumes that text fitting at one size also fits at smaller ones.
        while (low <= high)
        {
            var middle = MathF.Floor((low + high) / 2);
            var layout = At(middle);
            // Half a unit of slack absorbs rounding in the measured sizes.
            var fits = !layout.Truncated && layout.Height <= height + 0.5f && layout.Width <= width + 0.5f;
            if (fits)
            {
                best = layout;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }

        return best;
    }

    private TextLayout LayoutFor(TextLayoutSettings settings)
    {
        // Comes before the lookup because it empties the cache when the text or style has changed.
        var text = Shape();
        if (layouts.TryGetValue(settings, out var layout) && layout.Shaped == text)
        {
            return layout;
        }

        // Resizing and auto size ask for many settings; this keeps the cache to 17 entries at
        // most.
        if (layouts.Count > 16)
        {
            layouts.Clear();
        }

        layout = TextLayouter.Layout(text, settings);
        layouts[settings] = layout;
        return layout;
    }

    private ShapedText Shape()
    {
        var key = (Text ?? "", RichText, Bold, Italic);
        if (shaped != null && shapedKey == key)
        {
            return shaped;
        }

        var parsed = RichText ? RichTextParser.Parse(key.Item1) : RichTextParser.Plain(key.Item1);
        if (Bold || Italic)
        {
            // The label's style is added to that of the tags, so tags can add bold or italic but
            // not switch off what the label sets.
            parsed = parsed with { Spans = parsed.Spans.Select(s => s with { Style = s.Style with { Bold = s.Style.Bold || Bold, Italic = s.Style.Italic || Italic } }).ToArray() };
        }

        shaped = TextShaper.Shape(parsed, FontLibrary.Shared);
        shapedKey = key;
        layouts.Clear();
        return shaped;
    }
}
