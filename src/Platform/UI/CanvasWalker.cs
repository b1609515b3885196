using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// Walks a canvas tree: layout (measure bottom-up, arrange top-down, the width first so that text can wrap
/// before its height is asked), drawing in hierarchy order, and hit testing in the reverse order. Layout measures
/// only rectangles marked as changed, and goes down only where a rectangle is marked or its size changed.
/// </summary>
internal static class CanvasWalker
{
    [ThreadStatic] private static int layingOut;
    [ThreadStatic] private static int pass;

    /// <summary>True while layout runs on this thread: what it writes into rectangles and transforms marks nothing.</summary>
    public static bool IsLayingOut => layingOut > 0;

    /// <summary>Lays out a canvas's tree over a window of <paramref name="width"/> x <paramref name="height"/> pixels, where anything changed.</summary>
    public static void LayoutRoot(RectTransform root, float width, float height, float scaleFactor)
    {
        var size = new Vector2(width, height) / scaleFactor;
        if (root.laidOutSize != size || root.screenHeight != height || root.worldScale != new Vector2(scaleFactor) || root.Pivot != new Vector2(0.5f))
        {
            root.layoutDirty = root.selfDirty = true;
        }

        if (!root.layoutDirty)
        {
            return;
        }

        layingOut++;
        try
        {
            var (pivot, scale, screenHeight) = (root.worldPivot, root.worldScale, root.screenHeight);
            root.Pivot = new Vector2(0.5f);
            root.laidOutSize = size;
            root.PlaceAsRoot(new Vector2(width / 2f, height / 2f), scaleFactor, height);
            for (var axis = 0; axis < 2; axis++)
            {
                pass++;
                Measure(root, axis);
                ArrangeChildren(root, axis, rearrange: true);
            }

            PlaceChildren(root, root.worldPivot != pivot || root.worldScale != scale || root.screenHeight != screenHeight);
            root.layoutDirty = root.selfDirty = false;
        }
        finally
        {
            layingOut--;
        }
    }

    public static void Draw(Canvas canvas, IRenderer renderer)
    {
        var root = canvas.RectTransform;
        DrawNode(root, renderer, InheritedAlpha(root.SceneObject), root);
    }

    /// <summary>Draws a subtree that is no longer active where it was last laid out, its children placed again for scale changes since.</summary>
    public static void DrawDetached(RectTransform root, IRenderer renderer, float alpha)
    {
        layingOut++;
        try
        {
            PlaceChildren(root, moved: true);
        }
        finally
        {
            layingOut--;
        }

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
        if (!node.layoutDirty)
        {
            return;
        }

        if (axis == 0)
        {
            node.MeasureCount++;
        }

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

        var preferred = MathF.Max(size.Min, size.Preferred);
        if (node.minSize.Get(axis) != size.Min || node.preferredSize.Get(axis) != preferred || node.flexibleSize.Get(axis) != size.Flexible)
        {
            node.resizedPass = pass;
        }

        node.minSize = node.minSize.With(axis, size.Min);
        node.preferredSize = node.preferredSize.With(axis, preferred);
        node.flexibleSize = node.flexibleSize.With(axis, size.Flexible);
    }

    /// <summary>
    /// Places the children in <paramref name="node"/> when it changed, resized, or a child changed or measures anew;
    /// otherwise only goes down to the children below which something changed.
    /// </summary>
    private static void ArrangeChildren(RectTransform node, int axis, bool rearrange)
    {
        rearrange = rearrange || node.selfDirty || ChildChanged(node);
        if (!rearrange)
        {
            var marked = node.SceneObject.Children;
            for (var i = 0; i < marked.Count; i++)
            {
                if (RectOf(marked[i]) is { layoutDirty: true } rect)
                {
                    ArrangeChildren(rect, axis, rearrange: false);
                }
            }

            return;
        }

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

            var (sizeBefore, pivotBefore) = (rect.laidOutSize.Get(axis), rect.localPivot.Get(axis));
            rect.Arrange(axis, min, size);
            var resized = rect.laidOutSize.Get(axis) != sizeBefore;
            if (resized && axis == 0)
            {
                // A new width can wrap text to a new height: the height pass measures it and its ancestors again.
                rect.MarkMeasureUpwards();
            }

            if (resized || rect.localPivot.Get(axis) != pivotBefore)
            {
                // Placing in the window goes down only along marked rectangles.
                rect.layoutDirty = true;
            }

            if (rect.layoutDirty)
            {
                ArrangeChildren(rect, axis, resized);
            }
        }
    }

    private static bool ChildChanged(RectTransform node)
    {
        var children = node.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (RectOf(children[i]) is { } rect && (rect.selfDirty || rect.resizedPass == pass))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Places the children in the window: all of them when <paramref name="moved"/> (the parent moved or scaled), else the marked ones.</summary>
    private static void PlaceChildren(RectTransform node, bool moved)
    {
        var children = node.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (RectOf(children[i]) is not { } rect || !(moved || rect.layoutDirty))
            {
                continue;
            }

            var (pivot, scale, height) = (rect.worldPivot, rect.worldScale, rect.screenHeight);
            rect.PlaceInWorld(node, node.screenHeight);
            rect.layoutDirty = rect.selfDirty = false;
            PlaceChildren(rect, moved || rect.worldPivot != pivot || rect.worldScale != scale || rect.screenHeight != height);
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
