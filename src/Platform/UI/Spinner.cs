using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>A busy sign: a ring of dots whose brightness runs round once every <see cref="Period"/> seconds of the frame clock.</summary>
public sealed class Spinner : Graphic
{
    public int Dots { get; set; } = 10;

    /// <summary>A dot's diameter as a share of the spinner's size.</summary>
    public float DotSize { get; set; } = 0.18f;

    public float Period { get; set; } = 1f;

    protected internal override void DrawGraphic(IRenderer renderer, GraphicDrawContext context)
    {
        var tint = TintFor(context);
        var rect = context.ScreenRect;
        if (tint.A <= 0 || rect.Width <= 0)
        {
            return;
        }

        var size = MathF.Min(rect.Width, rect.Height);
        var dot = size * DotSize;
        var sprite = ShapeSprites.Fill((int)MathF.Ceiling(dot / 2));
        var orbit = (size - dot) / 2;
        var turn = (float)(Engine.Clock.UnscaledTime / Period % 1.0);
        for (var i = 0; i < Dots; i++)
        {
            var share = (float)i / Dots;
            var angle = share * MathF.Tau - MathF.PI / 2;
            var behind = (turn - share + 1f) % 1f;
            var alpha = 0.2f + 0.8f * (1f - behind);
            var centre = rect.Center + new System.Numerics.Vector2(MathF.Cos(angle), MathF.Sin(angle)) * orbit;
            var area = new Rect(centre.X - dot / 2, centre.Y - dot / 2, dot, dot);
            Image.DrawSliced(renderer, sprite, area, 1f, tint with { A = tint.A * alpha });
        }
    }
}
