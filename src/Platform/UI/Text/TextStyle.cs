using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.UI.Text;

/// <summary>How a piece of text looks: colour (null for the label's own), weight, slant, underline, size and link.</summary>
public readonly record struct TextStyle(
    Color? Color = null,
    bool Bold = false,
    bool Italic = false,
    bool Underline = false,
    float? AbsoluteSize = null,
    float RelativeSize = 1f,
    float LineHeight = 1f,
    string? Link = null)
{
    /// <summary>The label's own look: no colour of its own, regular, full size, single line height.</summary>
    public static TextStyle Normal { get; } = new(Color: null);

    public float SizeFor(float baseSize) => AbsoluteSize ?? baseSize * RelativeSize;
}
