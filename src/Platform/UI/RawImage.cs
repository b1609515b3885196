using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>A whole texture (an icon, a camera frame), or its colour alone while it has none.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture { get; set; }

    /// <summary>The part of the texture shown, in fractions of its size from its top left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void DrawGraphic(IRenderer renderer, GraphicDrawContext context)
    {
        var tint = TintFor(context);
        if (tint.A <= 0f)
        {
            return;
        }

        if (Texture is not { IsDisposed: false } texture)
        {
            renderer.FillRectangle(context.ScreenRect, tint);
            return;
        }

        var source = new Rect(UvRect.X * texture.Width, UvRect.Y * texture.Height, UvRect.Width * texture.Width, UvRect.Height * texture.Height);
        renderer.DrawTexture(texture, source, context.ScreenRect, tint);
    }
}
