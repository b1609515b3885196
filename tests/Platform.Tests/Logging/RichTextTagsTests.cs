/*
 * Checks that RichTextTags.Strip removes colour and bold tags, nested ones included, while a lone
 * less-than sign and a tag name it does not know pass through unchanged.
 */
using Quorin.Platform.Logging;

namespace Quorin.Platform.Tests.Logging;

public sealed class RichTextTagsTests
{
    [Theory]
    [InlineData("Switching from <color=yellow>IdleState</color> to <color=yellow>ARState</color> for IdleState", "Switching from IdleState to ARState for IdleState")]
    [InlineData("<color=#FF0000><b>bold red</b></color>", "bold red")]
    [InlineData("a < b and <unknown> stay", "a < b and <unknown> stay")]
    public void Console_lines_lose_markup_but_keep_other_text(string message, string expected) =>
        Assert.Equal(expected, RichTextTags.Strip(message));
}
