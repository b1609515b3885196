/*
 * Checks the parser's two results: the text with its known tags removed, and the spans that give
 * each stretch of that text its style. Span positions refer to the cleaned text and not to the
 * source, so the tests index into the parsed text.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.UI.Text;

namespace Quorin.Platform.Tests.UI;

public sealed class RichTextParserTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("Downloading files (~3 mb)<br>Please keep this screen active", "Downloading files (~3 mb)\nPlease keep this screen active")]
    [InlineData("Switching from <color=yellow>A</color> to <color=#FF8800>B</color>", "Switching from A to B")]
    [InlineData("<b>bold</b> <i>it</i> <u>under</u> <size=150%>big</size> <size=20>px</size>", "bold it under big px")]
    [InlineData("<line-height=140%><br><line-height=100%>next", "\nnext")]
    [InlineData("a <unknown> b </nope> c", "a <unknown> b </nope> c")]
    [InlineData("<color=notacolor>x</color>", "<color=notacolor>x")]
    [InlineData("1 < 2 and 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("open <b", "open <b")]
    public void Tags_are_taken_out_and_unknown_ones_stay_as_text(string source, string text)
    {
        // A tag with an unreadable value stays as text, yet its closing tag is still removed, as
        // the colour case shows. Break tags become newlines.
        Assert.Equal(text, RichTextParser.Parse(source).Text);
    }

    [Fact]
    public void Styles_nest_and_close_in_order()
    {
        var parsed = RichTextParser.Parse("a<color=red>b<b>c<color=#00FF0080>d</color>e</b></color>f");

        // Single fails on a gap or an overlap, so this also proves that each character lies in
        // exactly one span. The end of a span is exclusive.
        var styles = parsed.Text.Select((_, i) => parsed.Spans.Single(s => i >= s.Start && i < s.End).Style).ToArray();
        Assert.Null(styles[0].Color);
        Assert.Equal(Color.Red, styles[1].Color);
        Assert.True(styles[2].Bold);
        Assert.Equal(new Color(0, 1, 0, 128 / 255f), styles[3].Color);
        // Closing the inner colour brings back the red from outside it and leaves bold on.
        Assert.Equal((Color.Red, true), (styles[4].Color!.Value, styles[4].Bold));
        Assert.Equal(TextStyle.Normal, styles[5]);
    }

    [Fact]
    public void Sizes_line_heights_and_links_are_read()
    {
        var parsed = RichTextParser.Parse("<size=50%>s</size><size=30>t</size><line-height=140%>\u00a0</line-height><link=\"terms\">Terms</link> and <link=privacy>Privacy</link>");

        var spans = parsed.Spans;
        // A percentage is taken of the base size, 50% of 40, while a plain number such as 30
        // ignores the base.
        Assert.Equal(20f, spans[0].Style.SizeFor(40));
        Assert.Equal(30f, spans[1].Style.SizeFor(40));
        Assert.Equal(1.4f, spans[2].Style.LineHeight, 3);
        Assert.Equal(["terms", "privacy"], parsed.Links);
        // The cleaned text starts with s, t and a non-breaking space, each a span of its own, so
        // the first link is the fourth span and starts at index 3.
        Assert.Equal("Terms", parsed.Text.Substring(spans[3].Start, spans[3].Length));
    }
}
