namespace Quorin.Platform.UI.Text;

/// <summary>Text shaped once at one em; layouts of any size and width are made from it.</summary>
public sealed record ShapedText(ParsedText Source, IReadOnlyList<ShapedSegment> Segments);
