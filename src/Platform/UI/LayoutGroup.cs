using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Places and sizes its active children (those without an ignoring layout element) inside its rectangle less padding.</summary>
public abstract class LayoutGroup : Component
{
    [NonSerialized] private readonly List<RectTransform> children = [];
    [NonSerialized] private bool collected;

    public RectOffset Padding { get; set => LayoutInputs.Set(this, ref field, value); }

    public TextAnchor ChildAlignment { get; set => LayoutInputs.Set(this, ref field, value); }

    /// <summary>Whether a child's measured size moves its siblings; a layout of fixed cells places them by order alone.</summary>
    internal virtual bool FollowsChildSizes => true;

    /// <summary>The children it lays out, collected again when its children changed.</summary>
    internal List<RectTransform> Members(bool childrenChanged)
    {
        if (!childrenChanged && collected)
        {
            return children;
        }

        collected = true;
        children.Clear();
        var objects = SceneObject.Children;
        for (var i = 0; i < objects.Count; i++)
        {
            var child = objects[i];
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } rect)
            {
                continue;
            }

            if (rect.Parts.Element is { IgnoreLayout: true } element && element.Enabled)
            {
                continue;
            }

            children.Add(rect);
        }

        return children;
    }

    internal abstract LayoutSize Measure(int axis, RectTransform self, List<RectTransform> items);

    internal abstract void ArrangeChildren(int axis, RectTransform self, List<RectTransform> items);

    /// <summary>Puts a child at <paramref name="position"/> from the left or top edge with <paramref name="size"/> along one axis.</summary>
    protected static void Place(RectTransform child, int axis, float position, float size)
    {
        var edge = axis == 0 ? 0f : 1f;
        child.AnchorMin = child.AnchorMin.With(axis, edge);
        child.AnchorMax = child.AnchorMax.With(axis, edge);
        child.SizeDelta = child.SizeDelta.With(axis, size);
        var pivot = child.Pivot.Get(axis);
        var anchored = axis == 0 ? position + pivot * size : -position - (1 - pivot) * size;
        child.AnchoredPosition = child.AnchoredPosition.With(axis, anchored);
    }
}
