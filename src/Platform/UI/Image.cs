/*
 * Draws a sprite or a plain rectangle and reports the sprite's natural size to layout. DrawGraphic
 * works out the tint and destination, then picks a path by type: DrawSliced emits up to nine
 * pieces, while Fill crops source and destination before DrawPiece draws them, and the rest goes
 * straight to DrawPiece. DrawPiece decides between texture and flat colour, so the simple and
 * filled paths work without a sprite.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>A sprite, or a plain colour when there is none, drawn simple, sliced or filled.</summary>
public class Image : Graphic, ILayoutSource
{
    private float fillAmount = 1f;

    /// <summary>
    /// Set through LayoutInputs because GetLayoutSize depends on the sprite; the other properties
    /// here affect drawing alone.
    /// </summary>
    public Sprite? Sprite { get; set => LayoutInputs.Set(this, ref field, value); }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>0 fills from the left or bottom, 1 from the right or top.</summary>
    public int FillOrigin { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's aspect ratio inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    public LayoutSize GetLayoutSize(int axis, RectTransform rect)
    {
        if (Sprite == null)
        {
            return new LayoutSize(0, 0, 0);
        }

        // Texture pixels become layout units: a region 200 wide at 100 pixels per unit prefers a
        // width of 2.
        var size = (axis == 0 ? Sprite.Region.Width : Sprite.Region.Height) / Sprite.PixelsPerUnit;
        return new LayoutSize(0, size, 0);
    }

    protected internal override void DrawGraphic(IRenderer renderer, GraphicDrawContext context)
    {
        var tint = TintFor(context);
        if (tint.A <= 0f)
        {
            return;
        }

        var destination = context.ScreenRect;
        // Sliced images are left out because their stretching middle is meant to take up any
        // shape.
        if (PreserveAspect && Sprite != null && Type != ImageType.Sliced)
        {
            destination = Fit(destination, Sprite.Region.Width / Sprite.Region.Height);
        }

        switch (Type)
        {
            // A sliced image without a sprite has no borders to cut along, so it falls to the
            // default case and becomes a plain rectangle.
            case ImageType.Sliced when Sprite != null:
                DrawSliced(renderer, Sprite, destination, context.Scale.X, tint);
                break;
            case ImageType.Filled:
                var (source, target) = Fill(Sprite?.Region ?? default, destination);
                DrawPiece(renderer, source, target, tint);
                break;
            default:
                DrawPiece(renderer, Sprite?.Region ?? default, destination, tint);
                break;
        }
    }

    private void DrawPiece(IRenderer renderer, Rect source, Rect destination, Color tint)
    {
        if (destination.Width <= 0 || destination.Height <= 0)
        {
            return;
        }

        if (Sprite == null)
        {
            renderer.FillRectangle(destination, tint);
        }
        else
        {
            renderer.DrawTexture(Sprite.Texture, source, destination, tint);
        }
    }

    /// <summary>
    /// Crops source and destination by the same fraction, so the visible part keeps its scale
    /// instead of being squeezed. At 0.25 from the right, a destination 200 wide starts at X + 150
    /// and is 50 wide. Y grows downwards, so filling from the bottom moves the top edge down by the
    /// hidden share.
    /// </summary>
    private (Rect Source, Rect Destination) Fill(Rect source, Rect destination)
    {
        var f = fillAmount;
        if (FillMethod == FillMethod.Horizontal)
        {
            var fromRight = FillOrigin == 1;
            var d = new Rect(fromRight ? destination.X + destination.Width * (1 - f) : destination.X, destination.Y, destination.Width * f, destination.Height);
            var s = new Rect(fromRight ? source.X + source.Width * (1 - f) : source.X, source.Y, source.Width * f, source.Height);
            return (s, d);
        }

        var fromTop = FillOrigin == 1;
        var dv = new Rect(destination.X, fromTop ? destination.Y : destination.Y + destination.Height * (1 - f), destination.Width, destination.Height * f);
        var sv = new Rect(source.X, fromTop ? source.Y : source.Y + source.Height * (1 - f), source.Width, source.Height * f);
        return (sv, dv);
    }

    internal static void DrawSliced(IRenderer renderer, Sprite sprite, Rect destination, float scale, Color tint)
    {
        var b = sprite.Border;
        var r = sprite.Region;
        // Window pixels for one sprite pixel, which keeps the borders at a constant size whatever
        // the destination's size.
        var unit = scale / sprite.PixelsPerUnit;
        // When both borders don't fit, they shrink together, by the tighter axis, instead of
        // overlapping: borders of 20 and 20 in a width of 30 give 0.75, so 15 each and no middle.
        // The 0.001 floor avoids dividing by zero when there are no borders.
        var shrink = MathF.Min(1f, MathF.Min(
            destination.Width / MathF.Max(0.001f, (b.Left + b.Right) * unit),
            destination.Height / MathF.Max(0.001f, (b.Top + b.Bottom) * unit)));
        float[] sx = [r.X, r.X + b.Left, r.X + r.Width - b.Right, r.X + r.Width];
        float[] sy = [r.Y, r.Y + b.Top, r.Y + r.Height - b.Bottom, r.Y + r.Height];
        float[] dx = [destination.X, destination.X + b.Left * unit * shrink, destination.X + destination.Width - b.Right * unit * shrink, destination.X + destination.Width];
        float[] dy = [destination.Y, destination.Y + b.Top * unit * shrink, destination.Y + destination.Height - b.Bottom * unit * shrink, destination.Y + destination.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new Rect(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]);
                var target = new Rect(dx[column], dy[row], dx[column + 1] - dx[column], dy[row + 1] - dy[row]);
                // Missing borders and a squeezed-out middle give empty pieces, which are skipped.
                if (source.Width > 0 && source.Height > 0 && target.Width > 0 && target.Height > 0)
                {
                    renderer.DrawTexture(sprite.Texture, source, target, tint);
                }
            }
        }
    }

    internal static Rect Fit(Rect area, float aspect)
    {
        if (aspect <= 0 || area.Height <= 0)
        {
            return area;
        }

        // The largest size of the given aspect that fits, then centred: an area of 300 by 100 with
        // aspect 2 gives 200 by 100, moved 50 to the right.
        var width = MathF.Min(area.Width, area.Height * aspect);
        var height = width / aspect;
        return new Rect(area.X + (area.Width - width) / 2f, area.Y + (area.Height - height) / 2f, width, height);
    }
}
