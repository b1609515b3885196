/*
 * Paints a field's selection and caret as plain rectangles, placed by its label's layout.
 * DrawGraphic reads the focus, selection and blink state from the field at each draw and keeps
 * none itself, so the field needs no call to update it.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>Draws the selection and the blinking caret of an input field over its text.</summary>
internal sealed class InputFieldCaret : Graphic
{
    public InputFieldCaret()
    {
        // The caret covers the label and must not take presses meant for the field.
        RaycastTarget = false;
    }

    public InputField? Field { get; set; }

    protected internal override void DrawGraphic(IRenderer renderer, GraphicDrawContext context)
    {
        if (Field is not { IsFocused: true, TextComponent: { } label } field)
        {
            return;
        }

        // Has to run before LayoutToWindow, which uses the origin it stores.
        var layout = label.Refresh();
        var scale = label.RectTransform.worldScale;
        // A layout without lines still needs a caret height.
        var lineHeight = layout.Lines.Count > 0 ? layout.Lines[0].Height : label.FontSize * 1.2f;
        var (start, end) = field.Selection;
        if (end > start)
        {
            var (x0, line0) = layout.CaretPosition(start);
            var (x1, _) = layout.CaretPosition(end);
            var top = layout.Lines.Count > 0 ? layout.Lines[line0].Top : 0;
            var a = label.LayoutToWindow(new System.Numerics.Vector2(MathF.Min(x0, x1), top));
            renderer.FillRectangle(new Rect(a.X, a.Y, MathF.Abs(x1 - x0) * scale.X, lineHeight * scale.Y), field.SelectionColor with { A = field.SelectionColor.A * context.GroupAlpha });
        }

        if (!field.CaretVisible)
        {
            return;
        }

        var (x, line) = layout.CaretPosition(field.CaretPosition);
        var lineTop = layout.Lines.Count > 0 ? layout.Lines[line].Top : 0;
        var at = label.LayoutToWindow(new System.Numerics.Vector2(x, lineTop));
        var tint = TintFor(context);
        // At least one pixel wide, so it survives small scales: 3 at scale 0.2 would be 0.6.
        renderer.FillRectangle(new Rect(MathF.Round(at.X), at.Y, MathF.Max(1, field.CaretWidth * scale.X), lineHeight * scale.Y), tint);
    }
}
