using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI;

/// <summary>
/// An image drawn everywhere in its rectangle except through its holes, such as a dimmed backdrop with the
/// highlighted controls showing through. It is drawn into an offscreen layer and each hole's shape (its image's
/// sprite, or its rectangle) is erased from it. The pointer passes through the holes.
/// </summary>
public class InverseMask : Image
{
    public List<RectTransform> Holes { get; } = [];

    public override bool IsRaycastHit(Vector2 windowPoint) =>
        base.IsRaycastHit(windowPoint) && !Holes.Any(h => IsShown(h) && h.ScreenRect.Contains(windowPoint));

    protected internal override void DrawGraphic(IRenderer renderer, GraphicDrawContext context)
    {
        renderer.BeginLayer();
        base.DrawGraphic(renderer, context);
        renderer.SetBlendMode(BlendMode.Erase);
        foreach (var hole in Holes)
        {
            if (!IsShown(hole))
            {
                continue;
            }

            if (hole.GetComponent<Image>() is { Sprite: { } sprite })
            {
                renderer.DrawTexture(sprite.Texture, sprite.Region, hole.ScreenRect, Color.White);
            }
            else
            {
                renderer.FillRectangle(hole.ScreenRect, Color.White);
            }
        }

        renderer.SetBlendMode(BlendMode.Alpha);
        renderer.EndLayer();
    }

    private static bool IsShown(RectTransform hole) => hole is { IsDestroyed: false } && hole.SceneObject.ActiveInHierarchy;
}
