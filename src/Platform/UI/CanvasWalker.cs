using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// Walks a canvas tree: layout (measure bottom-up, arrange top-down, the width first so that text can wrap
/// before its height is asked), drawing in hierarchy order, and hit testing in the reverse order.
/// </summary>
internal static class CanvasWalker
{
    public static void Layout(RectTransform root)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(root, axis);
            ArrangeChildren(root, axis);
        }

        PlaceChildren(root);
    }

    public static void Draw(Canvas canvas, IRenderer renderer)
    {
        var root = canvas.RectTransform;
        DrawNode(root, renderer, InheritedAlpha(root.SceneObject), root);
    }

    /// <summary>Draws a subtree that is no longer active where it was last laid out, its children placed again for scale changes since.</summary>
    public static void DrawDetached(RectTransform root, IRenderer renderer, float alpha)
    {
        PlaceChildren(root);
        DrawNode(root, renderer, alpha, root);
    }

    /// <summary>The topmost raycast target under a window point (origin top left), or null.</summary>
    public static Graphic? Raycast(Canvas canvas, Vector2 windowPoint)
    {
        var root = canvas.RectTransform;
        return RaycastNode(root, windowPoint, InheritedBlocks(root.SceneObject), root);
    }

    private static RectTransform? RectOf(SceneObject node) => node.ActiveSelf ? node.GetComponent<RectTransform>() : null;

    private static void Measure(RectTransform node, int axis)
    {
        var children = node.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (RectOf(child) is { } rect)
            {
                Measure(rect, axis);
            }
        }

        var parts = node.Parts;
        var size = new LayoutSize(0, 0, 0);
        if (parts.Group is { Enabled: true } group)
        {
            size = group.Measure(axis, node, group.CollectChildren());
        }
        else if (parts.Source is Component { Enabled: true } and ILayoutSource source)
        {
            size = source.GetLayoutSize(axis, node);
        }

        if (parts.Element is { Enabled: true } element)
        {
            size = element.Apply(axis, size);
        }

        node.minSize = node.minSize.With(axis, size.Min);
        node.preferredSize = node.preferredSize.With(axis, MathF.Max(size.Min, size.Preferred));
        node.flexibleSize = node.flexibleSize.With(axis, size.Flexible);
    }

    private static void ArrangeChildren(RectTransform node, int axis)
    {
        var parts = node.Parts;
        if (parts.Group is { Enabled: true } group)
        {
            group.ArrangeChildren(axis, node, group.CollectChildren());
        }

        var size = node.laidOutSize.Get(axis);
        var min = -node.Pivot.Get(axis) * size;
        var children = node.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (RectOf(child) is not { } rect)
            {
                continue;
            }

            if (axis == 0)
            {
                rect.AbsorbTransformMove();
            }

            if (rect.Parts.Fitter is { Enabled: true } fitter && fitter.FitFor(axis) != FitMode.Unconstrained)
            {
                var wanted = fitter.FitFor(axis) == FitMode.MinSize ? rect.minSize.Get(axis) : rect.preferredSize.Get(axis);
                var span = (rect.AnchorMax.Get(axis) - rect.AnchorMin.Get(axis)) * size;
                rect.SizeDelta = rect.SizeDelta.With(axis, wanted - span);
            }

            rect.Arrange(axis, min, size);
            ArrangeChildren(rect, axis);
        }
    }

    private static void PlaceChildren(RectTransform node)
    {
        var children = node.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (RectOf(child) is { } rect)
            {
                rect.PlaceInWorld(node, node.screenHeight);
                PlaceChildren(rect);
            }
        }
    }

    private static float InheritedAlpha(SceneObject start)
    {
        var alpha = 1f;
        for (var node = start; node != null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return alpha;
    }

    private static bool InheritedBlocks(SceneObject start) => CanvasGroup.AllowedFrom(start, static g => g.BlocksRaycasts);

    private static bool IsSeparateCanvas(RectParts parts, RectTransform node, RectTransform root) =>
        node != root && parts.Canvas is { Enabled: true, OverrideSorting: true };

    private static void DrawNode(RectTransform node, IRenderer renderer, float alpha, RectTransform root)
    {
        var parts = node.Parts;
        if (IsSeparateCanvas(parts, node, root))
        {
            return;
        }

        if (node != root && parts.CanvasGroup is { Enabled: true } group)
        {
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        }

        if (alpha <= 0f)
        {
            return;
        }

        if (parts.Graphic is { Enabled: true } graphic)
        {
            graphic.DrawGraphic(renderer, new GraphicDrawContext(node.ScreenRect, alpha, node.worldScale));
        }

        var clips = parts.Mask is { Enabled: true };
        if (clips)
        {
            renderer.PushClip(node.ScreenRect);
        }

        var children = node.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (RectOf(child) is { } rect)
            {
                DrawNode(rect, renderer, alpha, root);
            }
        }

        if (clips)
        {
            renderer.PopClip();
        }
    }

    private static Graphic? RaycastNode(RectTransform node, Vector2 point, bool blocks, RectTransform root)
    {
        var parts = node.Parts;
        if (IsSeparateCanvas(parts, node, root))
        {
            return null;
        }

        if (node != root && parts.CanvasGroup is { Enabled: true } group)
        {
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        }

        if (parts.Mask is { Enabled: true } && !node.ScreenRect.Contains(point))
        {
            return null;
        }

        var children = node.SceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (RectOf(children[i]) is { } rect && RaycastNode(rect, point, blocks, root) is { } hit)
            {
                return hit;
            }
        }

        return blocks && parts.Graphic is { Enabled: true, RaycastTarget: true } graphic && graphic.IsRaycastHit(point) ? graphic : null;
    }
}
