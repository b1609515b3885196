/*
 * Measures and places children along a main axis, where sizes add up, and a cross axis, where the
 * largest child counts. MainAxis, supplied by the subclass, decides which is which. Both Measure
 * and ArrangeChildren read children through ChildSize, so the control and expand options affect
 * them alike. Arranging relies on the group's laidOutSize and the children's measured sizes being
 * set beforehand.
 */
namespace Quorin.Platform.UI;

/// <summary>Lays children out in one row or one column with spacing; optionally controls and expands their sizes.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set => LayoutInputs.Set(this, ref field, value); }

    public bool ChildControlWidth { get; set => LayoutInputs.Set(this, ref field, value); }

    public bool ChildControlHeight { get; set => LayoutInputs.Set(this, ref field, value); }

    public bool ChildForceExpandWidth { get; set => LayoutInputs.Set(this, ref field, value); }

    public bool ChildForceExpandHeight { get; set => LayoutInputs.Set(this, ref field, value); }

    protected abstract int MainAxis { get; }

    internal override LayoutSize Measure(int axis, RectTransform self, List<RectTransform> items)
    {
        var padding = Padding.Total(axis);
        var main = axis == MainAxis;
        float min = 0, preferred = 0, flexible = 0;
        foreach (var child in items)
        {
            var size = ChildSize(child, axis);
            if (main)
            {
                min += size.Min;
                preferred += size.Preferred;
                flexible += size.Flexible;
            }
            else
            {
                min = MathF.Max(min, size.Min);
                preferred = MathF.Max(preferred, size.Preferred);
                flexible = MathF.Max(flexible, size.Flexible);
            }
        }

        // Spacing lies only between children: three children with a spacing of 10 add 20.
        if (main && items.Count > 1)
        {
            min += Spacing * (items.Count - 1);
            preferred += Spacing * (items.Count - 1);
        }

        return new LayoutSize(min + padding, MathF.Max(min, preferred) + padding, flexible);
    }

    internal override void ArrangeChildren(int axis, RectTransform self, List<RectTransform> items)
    {
        var size = self.laidOutSize.Get(axis);
        var inner = size - Padding.Total(axis);
        var alignment = ChildAlignment.Fraction(axis);
        if (axis != MainAxis)
        {
            foreach (var child in items)
            {
                var s = ChildSize(child, axis);
                // A controlled child fills the inner size only if flexible, otherwise it stops at
                // its preferred size. With 100 available, minimum 20 and preferred 60, it gets 60,
                // or 100 when flexible. It never goes below its minimum, even if that overflows.
                var childSize = Controls(axis) ? Math.Clamp(inner, s.Min, s.Flexible > 0 ? MathF.Max(s.Min, inner) : s.Preferred) : s.Preferred;
                Place(child, axis, Padding.Start(axis) + (inner - childSize) * alignment, childSize);
            }

            return;
        }

        var total = Measure(axis, self, items);
        var position = Padding.Start(axis);
        var lerp = 1f;
        var extra = 0f;
        if (size < total.Preferred)
        {
            // Short of room, all children shrink by the same fraction between preferred and
            // minimum. For totals of 100 and 200 and a size of 150 the fraction is 0.5, so a child
            // with 40 and 80 gets 60. Below the total minimum it stays 0 and the children
            // overflow.
            lerp = total.Preferred > total.Min ? Math.Clamp((size - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        }
        else if (total.Flexible > 0)
        {
            extra = size - total.Preferred;
        }
        else
        {
            // Alignment matters on the main axis only when no child is flexible, since flexible
            // children absorb the spare room.
            position += (size - total.Preferred) * alignment;
        }

        foreach (var child in items)
        {
            var s = ChildSize(child, axis);
            var childSize = s.Min + (s.Preferred - s.Min) * lerp + (total.Flexible > 0 ? extra * s.Flexible / total.Flexible : 0);
            Place(child, axis, position, childSize);
            position += childSize + Spacing;
        }
    }

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    private LayoutSize ChildSize(RectTransform child, int axis)
    {
        var expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        LayoutSize size;
        if (Controls(axis))
        {
            var min = child.minSize.Get(axis);
            // Raising preferred to at least the minimum keeps the clamp bounds in ArrangeChildren
            // in order; Math.Clamp throws when they are reversed.
            size = new LayoutSize(min, MathF.Max(min, child.preferredSize.Get(axis)), child.flexibleSize.Get(axis));
        }
        else
        {
            var own = child.SizeDelta.Get(axis);
            size = new LayoutSize(own, own, 0);
        }

        return expand ? size with { Flexible = MathF.Max(size.Flexible, 1) } : size;
    }
}
