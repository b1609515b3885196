using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Sizes its own rectangle to what its layout group or text asks for, per axis.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set => LayoutInputs.SetPlacement(this, ref field, value); }

    public FitMode VerticalFit { get; set => LayoutInputs.SetPlacement(this, ref field, value); }

    internal FitMode FitFor(int axis) => axis == 0 ? HorizontalFit : VerticalFit;
}
