/*
 * Turns a window size into window pixels per canvas unit, which Canvas asks for when it lays out a
 * root canvas.
 */
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Scales a canvas so that layouts written for the reference resolution fit any window.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set => LayoutInputs.Set(this, ref field, value); } = new(1080, 1920);

    public ScaleMode Mode { get; set => LayoutInputs.Set(this, ref field, value); } = ScaleMode.Expand;

    public float MatchWidthOrHeight { get; set => LayoutInputs.Set(this, ref field, value); } = 0.5f;

    public float ScaleFor(float width, float height)
    {
        var x = width / ReferenceResolution.X;
        var y = height / ReferenceResolution.Y;
        // With a reference of 1080 x 1920, a 540 x 1920 window gives ratios 0.5 and 1: Expand
        // takes 0.5, Shrink 1, and matching at 0.5 about 0.71, halfway in powers of two.
        return Mode switch
        {
            ScaleMode.Expand => MathF.Min(x, y),
            ScaleMode.Shrink => MathF.Max(x, y),
            _ => MathF.Pow(2, float.Lerp(MathF.Log2(x), MathF.Log2(y), Math.Clamp(MatchWidthOrHeight, 0, 1))),
        };
    }
}
