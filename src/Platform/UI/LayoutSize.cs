namespace Quorin.Platform.UI;

/// <summary>What an element asks of a layout along one axis: the least it needs, what it would like, and its share of any extra room.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible);
