namespace Quorin.Platform.UI.Text;

/// <summary>One laid-out line: top, height and baseline (y down from the layout's top), left edge and width.</summary>
public readonly record struct TextLine(float Top, float Height, float Baseline, float Left, float Width, float Ascent);
