using System.Text.RegularExpressions;

namespace Quorin.Platform.Logging;

/// <summary>Removes the markup tags that log messages carry for the in-app console.</summary>
public static partial class RichTextTags
{
    [GeneratedRegex(@"</?(color|b|i|u|s|size|br|line-height|link|mark|sup|sub)(=[^>]*)?\s*/?>", RegexOptions.IgnoreCase)]
    private static partial Regex TagPattern();

    public static string Strip(string text) => TagPattern().Replace(text, string.Empty);
}
