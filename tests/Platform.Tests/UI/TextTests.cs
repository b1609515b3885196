/*
 * Follows text through its stages: parsing tags, shaping characters into glyphs, laying out lines
 * and rasterising into a texture. Shape and Layout run the first stages directly, without a scene,
 * while the label tests go through a UiTestBed and its steps. Tests for particular scripts depend
 * on installed fonts and are skipped where the font is missing.
 */
using System.Numerics;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Text;

namespace Quorin.Platform.Tests.UI;

public sealed class TextTests
{
    private static ShapedText Shape(string text) => TextShaper.Shape(RichTextParser.Parse(text), FontLibrary.Shared);

    /// <summary>
    /// The default width is infinite, so lines break only at explicit breaks unless a test passes a
    /// limit.
    /// </summary>
    private static TextLayout Layout(string text, float size = 40, float width = float.PositiveInfinity) =>
        TextLayouter.Layout(Shape(text), new TextLayoutSettings(size, width));

    /// <summary>
    /// Passes if the file is in either folder. The skip works by throwing, so callers need
    /// SkippableFact; under a plain Fact it would count as a failure.
    /// </summary>
    private static void SkipWithout(string file) =>
        Skip.IfNot(File.Exists($"/usr/share/fonts/truetype/noto/{file}") || File.Exists($"/usr/share/fonts/opentype/noto/{file}"), $"{file} is not installed (fonts-noto-core / fonts-noto-cjk)");

    [Fact]
    public void Lines_wrap_at_spaces_and_explicit_breaks()
    {
        var one = Layout("one two three");
        // The limit is taken from the measured width of the unwrapped line, so the test does not
        // depend on the font's exact metrics.
        var wrapped = Layout("one two three", width: one.Width * 0.7f);
        var broken = Layout("one<br>two");

        Assert.Single(one.Lines);
        Assert.Equal(2, wrapped.Lines.Count);
        Assert.True(wrapped.Width <= one.Width * 0.7f);
        Assert.Equal(2, broken.Lines.Count);
        var blank = Layout("a<br><br>b");
        Assert.Equal(3, blank.Lines.Count);
        // The empty line between the two breaks keeps its full height, so the third line starts
        // two line heights down.
        Assert.Equal(2 * one.Height, blank.Lines[2].Top, 1);
    }

    [Fact]
    public void Line_height_tags_widen_the_gap_and_sizes_scale_the_glyphs()
    {
        var normal = Layout("a<br>b");
        // The 140% covers just the break and is reset before b, so it is the gap between the lines
        // that grows.
        var tall = Layout("a<line-height=140%><br><line-height=100%>b");
        var big = Layout("<size=200%>ab</size>");

        Assert.Equal(normal.Lines[1].Top * 1.4f, tall.Lines[1].Top, 1);
        Assert.Equal(Layout("ab").Width * 2, big.Width, 1);
    }

    [SkippableFact]
    public void Arabic_letters_join_and_an_arabic_paragraph_runs_right_to_left()
    {
        SkipWithout("NotoSansArabic-Regular.ttf");
        var alone = Shape("ب").Segments.Single().Glyphs.Single();
        var joined = Shape("ببب").Segments.Single();

        Assert.Equal(3, joined.Glyphs.Length);
        // Arabic letters change shape with their neighbours, so none of the three joined glyphs
        // may be the one used for the letter standing alone.
        Assert.DoesNotContain(alone, joined.Glyphs);
        Assert.True(joined.RightToLeft);
        Assert.Contains("Arabic", joined.Face.Path);

        var mixed = Layout("مرحبا abc");
        var arabic = mixed.Placed.Single(p => p.Segment.RightToLeft);
        // Strong leaves out a segment without a direction of its own, such as a space, so that
        // Single finds the Latin word.
        var latin = mixed.Placed.Single(p => p.Segment.Strong && !p.Segment.RightToLeft);
        // The paragraph begins with Arabic and so runs right to left: the first word stands at the
        // right, with the larger X.
        Assert.True(arabic.X > latin.X);
    }

    [SkippableFact]
    public void A_system_face_opens_when_a_character_first_needs_it_not_with_the_library()
    {
        SkipWithout("NotoSansArabic-Regular.ttf");
        var folder = Directory.CreateTempSubdirectory("quorin-fonts-");
        try
        {
            var fonts = new FontLibrary(FontLibrary.DefaultPrimaryPath, [folder.FullName]);
            // The font arrives only after the library was built over an empty folder. Finding it
            // below proves that the folder is searched on demand and not in the constructor.
            File.Copy("/usr/share/fonts/truetype/noto/NotoSansArabic-Regular.ttf", Path.Combine(folder.FullName, "NotoSansArabic-Regular.ttf"));

            Assert.Same(fonts.Primary, fonts.Pick('a', CjkFlavor.SimplifiedChinese));
            Assert.Contains("Arabic", fonts.Pick('ب', CjkFlavor.SimplifiedChinese).Path);
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            folder.Delete(recursive: true);
        }
    }

    [SkippableFact]
    public void Devanagari_forms_conjuncts()
    {
        SkipWithout("NotoSansDevanagari-Regular.ttf");
        var segment = Shape("क्ष").Segments.Single();

        // The three characters are two consonants joined by a sign; fewer than three glyphs means
        // they merged.
        Assert.True(segment.Glyphs.Length < 3, $"{segment.Glyphs.Length} glyphs for three characters");
        Assert.DoesNotContain((ushort)0, segment.Glyphs);
    }

    [SkippableFact]
    public void Chinese_japanese_and_korean_get_glyphs_and_chinese_breaks_between_characters()
    {
        SkipWithout("NotoSansCJK-Regular.ttc");
        foreach (var text in new[] { "你好世界", "こんにちは", "안녕하세요" })
        {
            // Glyph 0 is the font's mark for a missing character, so its absence shows that a face
            // covering the text was chosen.
            Assert.All(Shape(text).Segments, s => Assert.DoesNotContain((ushort)0, s.Glyphs));
        }

        var line = Layout("你好世界你好世界");
        // Eight characters without a space are given just over half their width, so they fit on
        // two lines only if a break may fall between characters.
        Assert.Equal(2, Layout("你好世界你好世界", width: line.Width / 2 + 1).Lines.Count);
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits()
    {
        var bed = new UiTestBed();
        var label = Ui.CreateLabel(bed.Root, "Title", "A rather long title that needs room", new Vector2(400, 120));
        label.AutoSize = true;
        label.MinFontSize = 10;
        label.MaxFontSize = 80;

        bed.Step();

        // Keeping clear of both limits, 10 and 80, shows that the size was searched for and not
        // merely clamped.
        Assert.InRange(label.UsedFontSize, 11, 79);
        Assert.True(label.CurrentLayout!.Height <= 120);
        label.Text = "Hi";
        bed.Step();
        // The short text fits even at the upper limit, so the size must also grow again after a
        // text change.
        Assert.Equal(80, label.UsedFontSize);
    }

    [Fact]
    public void A_click_on_a_link_reports_its_id()
    {
        var bed = new UiTestBed();
        var label = Ui.CreateLabel(bed.Root, "Terms", "Read the <link=terms>terms</link> and <link=privacy>privacy notes</link>", new Vector2(1000, 100));
        label.RaycastTarget = true;
        var links = label.SceneObject.AddComponent<LinkClickHandler>();
        var clicked = new List<string>();
        links.OnLinkClicked.AddListener(clicked.Add);
        // CurrentLayout is read next, so the label must have been laid out by a step first.
        bed.Step();
        var layout = label.CurrentLayout!;
        var privacy = layout.Placed.First(p => p.Segment.Style.Link == "privacy");
        var line = layout.Lines[privacy.Line];

        // Five units into the link's first segment, at half the line's height, is well inside it.
        // The second click lands on the opening word, which has no link, and must report nothing.
        bed.Click(label.LayoutToWindow(new Vector2(privacy.X + 5, line.Top + line.Height / 2)));
        bed.Click(label.LayoutToWindow(new Vector2(2, line.Top + line.Height / 2)));

        Assert.Equal(["privacy"], clicked);
    }

    [Fact]
    public void Text_is_rasterised_again_only_when_it_changes()
    {
        var bed = new UiTestBed();
        var label = Ui.CreateLabel(bed.Root, "Label", "Hello", new Vector2(400, 100));
        bed.Step(3);
        Assert.Equal(1, label.RasterCount);
        Assert.Contains(bed.Renderer.Calls, c => c.Kind == "texture" && c.Texture!.Width > 10);

        label.Alpha = 0.5f;
        bed.Step();
        // Alpha is applied without a new raster, so the count stays at one.
        Assert.Equal(1, label.RasterCount);

        label.Text = "Hello!";
        bed.Step();
        label.Color = Platform.Mathematics.Color.Red;
        bed.Step(2);
        // One raster for the first text, one for the new text and one for the new colour; the
        // additional steps add none.
        Assert.Equal(3, label.RasterCount);
    }

    [Theory]
    [InlineData("Count 12", "Count 34")]
    [InlineData("<color=#ff0000>Count 12</color>", "Count 12")]
    public void Text_drawn_again_into_its_texture_looks_as_if_drawn_fresh(string before, string after)
    {
        var texture = new Platform.Rendering.Texture2D(1, 1);
        TextRasterizer.Render(Layout(before), 1.5f, Platform.Mathematics.Color.Black, texture);
        // Copied before the second render, because that render changes the same texture object.
        var (width, height, version) = (texture.Width, texture.Height, texture.Version);

        TextRasterizer.Render(Layout(after), 1.5f, Platform.Mathematics.Color.Black, texture);
        var fresh = new Platform.Rendering.Texture2D(1, 1);
        TextRasterizer.Render(Layout(after), 1.5f, Platform.Mathematics.Color.Black, fresh);

        Assert.Equal((width, height), (texture.Width, texture.Height));
        Assert.True(texture.Version > version, "the texture tells the backend to upload it again");
        // A pixel left over from the earlier text would differ from the fresh texture. In the
        // second case that includes red left where the text is now black.
        Assert.Equal(fresh.Pixels, texture.Pixels);
    }
}
