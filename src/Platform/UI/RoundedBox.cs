using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>
/// A box with rounded corners, an optional border and a soft shadow under it, drawn from sliced shapes made at the
/// pixel size of the window, so its edges stay sharp at any scale. Its colour is the fill's; the state tint of a
/// control applies to the fill and the border.
/// </summary>
public sealed class RoundedBox : Graphic
{
    /// <summary>The corner radius in canvas units; at most half the shorter side (a pill or a circle).</summary>
    public float Radius { get; set; } = 16;

    public Elevation Elevation { get; set; }

    /// <summary>The border's width in canvas units; 0 for none.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Clear;

    protected internal override void DrawGraphic(IRenderer renderer, GraphicDrawContext context)
    {
        var rect = context.ScreenRect;
        if (rect.Width <= 0 || rect.Height <= 0 || context.GroupAlpha <= 0)
        {
            return;
        }

        var scale = context.Scale.X;
        var radius = (int)MathF.Round(MathF.Min(Radius * scale, MathF.Min(rect.Width, rect.Height) / 2f));
        if (Elevation.CastsShadow)
        {
            DrawShadow(renderer, rect, scale, radius, context.GroupAlpha * Color.A * StateTint.A);
        }

        var fill = TintFor(context);
        if (fill.A > 0)
        {
            Image.DrawSliced(renderer, ShapeSprites.Fill(radius), rect, 1f, fill);
        }

        var border = BorderColor * StateTint;
        if (BorderWidth > 0 && border.A > 0)
        {
            var thickness = Math.Max(1, (int)MathF.Round(BorderWidth * scale));
            Image.DrawSliced(renderer, ShapeSprites.Ring(radius, thickness), rect, 1f, border with { A = border.A * context.GroupAlpha });
        }
    }

    private void DrawShadow(IRenderer renderer, Rect rect, float scale, int radius, float alpha)
    {
        var blur = Math.Max(1, (int)MathF.Round(Elevation.Blur * scale));
        var reach = ShapeSprites.ShadowReach(blur);
        var drop = Elevation.Drop * scale;
        var area = new Rect(rect.X - reach, rect.Y - reach + drop, rect.Width + reach * 2, rect.Height + reach * 2);
        Image.DrawSliced(renderer, ShapeSprites.Shadow(radius, blur), area, 1f, new Color(0, 0, 0, Elevation.Opacity * alpha));
    }
}
