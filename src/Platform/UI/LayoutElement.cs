/*
 * Stores size overrides for one object and merges them over its measured sizes in Apply, one axis
 * at a time. The setters go through LayoutInputs.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Overrides the sizes a layout group sees for this object; negative values leave a size as it is.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>
    /// Concerns whether the object takes part at all: LayoutGroup.Members leaves it out while this
    /// is set and the element is enabled.
    /// </summary>
    public bool IgnoreLayout { get; set => LayoutInputs.SetPlacement(this, ref field, value); }

    public float MinWidth { get; set => LayoutInputs.Set(this, ref field, value); } = -1;

    public float MinHeight { get; set => LayoutInputs.Set(this, ref field, value); } = -1;

    public float PreferredWidth { get; set => LayoutInputs.Set(this, ref field, value); } = -1;

    public float PreferredHeight { get; set => LayoutInputs.Set(this, ref field, value); } = -1;

    public float FlexibleWidth { get; set => LayoutInputs.Set(this, ref field, value); } = -1;

    public float FlexibleHeight { get; set => LayoutInputs.Set(this, ref field, value); } = -1;

    /// <summary>
    /// Zero counts as an override: with PreferredWidth 120 and FlexibleWidth 0, a measured (10, 80,
    /// 1) becomes (10, 120, 0).
    /// </summary>
    internal LayoutSize Apply(int axis, LayoutSize size)
    {
        var min = axis == 0 ? MinWidth : MinHeight;
        var preferred = axis == 0 ? PreferredWidth : PreferredHeight;
        var flexible = axis == 0 ? FlexibleWidth : FlexibleHeight;
        return new LayoutSize(
            min >= 0 ? min : size.Min,
            preferred >= 0 ? preferred : size.Preferred,
            flexible >= 0 ? flexible : size.Flexible);
    }
}
