using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// Walks a canvas tree: layout (measure bottom-up, arrange top-down, the width first so that text can wrap
/// before its height is asked), drawing in hierarchy order, and hit testing in the reverse order. Layout measures
/// only rectangles marked as changed, and goes down only along marked children, or into all children of a rectangle
/// that changed itself, resized, or holds a layout that must follow its children.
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
                ArrangeChildren(root, axis, rearrange: false);
            }

            PlaceChildren(root, root.selfDirty || root.worldPivot != pivot || root.worldScale != scale || root.screenHeight != screenHeight);
            root.layoutDirty = root.selfDirty = root.childrenChanged = false;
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

    /// <summary>How many children layout may go down to: every child below a rectangle that changed itself, else its marked ones.</summary>
    private static int FollowedCount(RectTransform node, bool all) => all ? node.SceneObject.Children.Count : node.MarkedChildren.Count;

    /// <summary>The child at <paramref name="index"/> of those counted by <see cref="FollowedCount"/>, or null where it is inactive or has left.</summary>
    private static RectTransform? Followed(RectTransform node, bool all, int index)
    {
        if (all)
        {
            return RectOf(node.SceneObject.Children[index]);
        }

        var rect = node.MarkedChildren[index];
        return ReferenceEquals(rect.SceneObject.Parent, node.SceneObject) && ReferenceEquals(RectOf(rect.SceneObject), rect) ? rect : null;
    }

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

        var all = node.selfDirty;
        for (var i = 0; i < FollowedCount(node, all); i++)
        {
            if (Followed(node, all, i) is { } rect)
            {
                Measure(rect, axis);
            }
        }

        var parts = node.Parts;
        var size = new LayoutSize(0, 0, 0);
        if (parts.Group is { Enabled: true } group)
        {
            size = group.Measure(axis, node, group.Members(node.childrenChanged));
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
    /// Places every child in <paramref name="node"/> when it changed or resized, or its layout group must follow a
    /// change among its children; otherwise places again only the marked children, which cannot move their siblings.
    /// </summary>
    private static void ArrangeChildren(RectTransform node, int axis, bool rearrange)
    {
        var group = node.Parts.Group is { Enabled: true } enabled ? enabled : null;
        var all = rearrange || node.selfDirty || (group != null && (node.childrenChanged || (group.FollowsChildSizes && MarkedChildResized(node))));
        if (all && group != null)
        {
            group.ArrangeChildren(axis, node, group.Members(node.childrenChanged));
        }

        for (var i = 0; i < FollowedCount(node, all); i++)
        {
            if (Followed(node, all, i) is { } rect)
            {
                ArrangeChild(node, rect, axis);
            }
        }
    }

    private static void ArrangeChild(RectTransform node, RectTransform rect, int axis)
    {
        var size = node.laidOutSize.Get(axis);
        if (axis == 0)
        {
            rect.ArrangeCount++;
            rect.AbsorbTransformMove();
        }

        if (rect.Parts.Fitter is { Enabled: true } fitter && fitter.FitFor(axis) != FitMode.Unconstrained)
        {
            var wanted = fitter.FitFor(axis) == FitMode.MinSize ? rect.minSize.Get(axis) : rect.preferredSize.Get(axis);
            var span = (rect.AnchorMax.Get(axis) - rect.AnchorMin.Get(axis)) * size;
            rect.SizeDelta = rect.SizeDelta.With(axis, wanted - span);
        }

        var (sizeBefore, pivotBefore) = (rect.laidOutSize.Get(axis), rect.localPivot.Get(axis));
        rect.Arrange(axis, -node.Pivot.Get(axis) * size, size);
        var resized = rect.laidOutSize.Get(axis) != sizeBefore;
        if (resized && axis == 0)
        {
            // A new width can wrap text to a new height: the height pass measures it and its ancestors again.
            rect.MarkMeasureUpwards();
        }

        if (resized || rect.localPivot.Get(axis) != pivotBefore)
        {
            // Placing in the window goes down only along marked rectangles.
            rect.MarkForPlacing(node);
        }

        if (rect.layoutDirty)
        {
            ArrangeChildren(rect, axis, resized);
        }
    }

    private static bool MarkedChildResized(RectTransform node)
    {
        for (var i = 0; i < FollowedCount(node, all: false); i++)
        {
            if (Followed(node, all: false, i) is { } rect && rect.resizedPass == pass)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Places the children in the window: all of them when <paramref name="moved"/> (the parent moved or scaled, or
    /// changed itself), else the marked ones; then forgets the marks.
    /// </summary>
    private static void PlaceChildren(RectTransform node, bool moved)
    {
        for (var i = 0; i < FollowedCount(node, moved); i++)
        {
            if (Followed(node, moved, i) is not { } rect || !(moved || rect.layoutDirty))
            {
                continue;
            }

            var (pivot, scale, height, changed) = (rect.worldPivot, rect.worldScale, rect.screenHeight, rect.selfDirty);
            rect.PlaceInWorld(node, node.screenHeight);
            rect.layoutDirty = rect.selfDirty = rect.childrenChanged = false;
            PlaceChildren(rect, moved || changed || rect.worldPivot != pivot || rect.worldScale != scale || rect.screenHeight != height);
        }

        node.ClearMarkedChildren();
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
