namespace Quorin.Platform.UI.Text;

/// <summary>What a layout is fitted to. Lines wrap at <see cref="MaxWidth"/> when <see cref="Wrap"/> is set; lines below <see cref="MaxHeight"/> are dropped.</summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    float MaxWidth = float.PositiveInfinity,
    bool Wrap = true,
    HorizontalAlignment Alignment = HorizontalAlignment.Left,
    float LineSpacing = 1f,
    float MaxHeight = float.PositiveInfinity);
