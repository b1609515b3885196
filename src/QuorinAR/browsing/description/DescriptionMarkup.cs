/// <summary>
/// Description texts come from a downloaded file: their display tags (colour, size, bold, line height, breaks)
/// are drawn, but a link tag is shown as the text it is, so a description can never open an address.
/// </summary>
public static class DescriptionMarkup
{
    public const string Blank = "blank";
    public const string PendingText = "Description will be updated soon!";

    // A zero-width joiner after the bracket turns the tag into plain text for the rich-text reader and draws nothing.
    private const string Neutralised = "<\u2060";

    public static bool IsEmpty(string? text) => string.IsNullOrWhiteSpace(text) || text.Trim().Equals(Blank, StringComparison.OrdinalIgnoreCase);

    /// <summary>The text to show for a tab: the pending note for an empty or "blank" text, else the text with its links kept as text.</summary>
    public static string ForDisplay(string? text) => IsEmpty(text)
        ? PendingText
        : text!.Replace("<link", Neutralised + "link", StringComparison.OrdinalIgnoreCase)
            .Replace("</link", Neutralised + "/link", StringComparison.OrdinalIgnoreCase);
}
