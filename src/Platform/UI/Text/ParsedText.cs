namespace Quorin.Platform.UI.Text;

/// <summary>Text with its tags taken out: the characters to draw and the styled spans that cover them in order.</summary>
public sealed record ParsedText(string Text, IReadOnlyList<StyleSpan> Spans)
{
    /// <summary>The ids of the links, in order of appearance.</summary>
    public IEnumerable<string> Links => Spans.Select(s => s.Style.Link).OfType<string>().Distinct();
}
