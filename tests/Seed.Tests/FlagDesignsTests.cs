/*
 * Checks the flag layouts from three sides: looking a layout up by name, the colour it gives at a
 * point, and the icon drawn from it. FlagDesigns.For turns a country or catalogue name into a
 * layout, and ColourAt reads that layout at fractions of its width and height. The point tests
 * compare colours exactly, while the icon test reads them back from eight-bit pixels and so allows
 * a small distance. Another test holds SpeciesTable to the model's type, so that a country named
 * like an animal is still classed as a flag.
 */
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Seed.Bodies;
using Quorin.Seed.Icons;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Tests;

public sealed class FlagDesignsTests
{
    private static readonly Vector4 White = SkinPalette.Rgb(255, 255, 255);

    /// <summary>
    /// Splits six hex digits into red, green and blue by shifting: "0038A8" gives 0, 0x38 = 56 and
    /// 0xA8 = 168. The digits carry no alpha, which is left to SkinPalette.Rgb.
    /// </summary>
    private static Vector4 Colour(string hex)
    {
        var rgb = Convert.ToInt32(hex, 16);
        return SkinPalette.Rgb(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF);
    }

    [Fact]
    public void Every_flag_of_the_catalogue_and_every_country_described_has_a_layout_of_its_own()
    {
        var generator = new JsonGenerator();
        var flags = generator.NationalFlags();

        Assert.All(flags.m, m => Assert.NotNull(FlagDesigns.For(m.n!)));
        // The slice drops five characters in front and two behind, so an id shaped like
        // "flag_japan_0" leaves "japan". Both sides are sorted the same way, so order is ignored,
        // but a missing, extra or repeated name fails.
        Assert.Equal(generator.mDWIL.mDWIs.Select(static d => d.id![5..^2]).Order(StringComparer.Ordinal), FlagDesigns.Names.Order(StringComparer.Ordinal));
        Assert.Equal(205, FlagDesigns.Names.Count());
        // Same compares references: both spellings must lead to one layout object, not to two
        // equal ones.
        Assert.Same(FlagDesigns.For("france"), FlagDesigns.For("Flag of France"));
        Assert.Same(FlagDesigns.For("Guinea Bissau"), FlagDesigns.For("guinea_bissau"));
        Assert.Null(FlagDesigns.For("Red Fox"));
    }

    /// <summary>Points of a few flags, x from the hoist and y from the top, with the colour the layout gives there.</summary>
    [Theory]
    [InlineData("France", 0.1f, 0.5f, "0038A8")]
    [InlineData("France", 0.5f, 0.5f, "FFFFFF")]
    [InlineData("France", 0.9f, 0.5f, "CE1126")]
    [InlineData("Germany", 0.5f, 0.1f, "000000")]
    [InlineData("Germany", 0.5f, 0.9f, "FCD116")]
    [InlineData("Japan", 0.5f, 0.5f, "C8102E")]
    [InlineData("Japan", 0.05f, 0.05f, "FFFFFF")]
    [InlineData("Sweden", 0.36f, 0.1f, "FCD116")]
    [InlineData("Sweden", 0.6f, 0.1f, "0038A8")]
    [InlineData("Czech Republic", 0.1f, 0.5f, "0038A8")]
    [InlineData("Czech Republic", 0.8f, 0.2f, "FFFFFF")]
    [InlineData("Czech Republic", 0.8f, 0.8f, "CE1126")]
    [InlineData("Vietnam", 0.5f, 0.5f, "FCD116")]
    [InlineData("Vietnam", 0.5f, 0.28f, "FCD116")]
    [InlineData("Vietnam", 0.45f, 0.28f, "CE1126")]
    [InlineData("Turkey", 0.38f, 0.5f, "CE1126")]
    [InlineData("Turkey", 0.25f, 0.5f, "FFFFFF")]
    [InlineData("United Kingdom", 0.5f, 0.5f, "CE1126")]
    [InlineData("United Kingdom", 0.25f, 0.1f, "012169")]
    [InlineData("Bhutan", 0.1f, 0.1f, "FCD116")]
    [InlineData("Bhutan", 0.9f, 0.9f, "FF8200")]
    [InlineData("Tanzania", 0.1f, 0.1f, "009A44")]
    [InlineData("Tanzania", 0.9f, 0.9f, "0038A8")]
    [InlineData("Tanzania", 0.5f, 0.5f, "000000")]
    public void The_layout_draws_bands_crosses_triangles_discs_stars_and_crescents_where_the_flag_has_them(string name, float x, float y, string hex)
    {
        // Some rows come in pairs that pin an outline. On Vietnam's flag (0.5, 0.28) is yellow and
        // (0.45, 0.28) already red, which a narrow star point gives and a broad disc would not.
        Assert.Equal(Colour(hex), FlagDesigns.For(name)!.ColourAt(x, y));
    }

    /// <summary>Country names that hold an animal's or a plant's word stay flags under the type "Flags".</summary>
    [Theory]
    [InlineData("Turkey", "Flags", BodyKind.Flag)]
    [InlineData("Botswana", "Flags", BodyKind.Flag)]
    [InlineData("Philippines", "Flags", BodyKind.Flag)]
    [InlineData("Marshall Islands", "Flags", BodyKind.Flag)]
    [InlineData("Turkey", "Realistic", BodyKind.Bird)]
    public void A_model_of_the_flags_type_is_a_flag_whatever_its_name_holds(string name, string type, BodyKind kind)
    {
        Assert.Equal(kind, SpeciesTable.For(new StandInModel(name, "National", type, [new("x_0", name)], ["Idle"], [])).Kind);
    }

    [Fact]
    public void The_signature_keeps_the_layout_and_gives_every_colour_one_of_its_own()
    {
        var flag = FlagDesigns.For("Kenya")!;
        var signature = flag.Signature();

        Assert.Equal(flag.Colours.Count, signature.Colours.Distinct().Count());
        // These are the cell centres of a 20 by 20 grid. The integer division i / 20 picks the
        // row, so i = 0 gives (0.025, 0.025) and i = 399 gives (0.975, 0.975).
        var points = Enumerable.Range(0, 400).Select(static i => (X: i % 20 / 20f + 0.025f, Y: i / 20 / 20f + 0.025f)).ToList();
        // Comparing places in each colour list, not the colours themselves, shows that the same
        // areas remain although their colours were swapped.
        Assert.Equal(
            points.Select(p => flag.Colours.ToList().IndexOf(flag.ColourAt(p.X, p.Y))),
            points.Select(p => signature.Colours.ToList().IndexOf(signature.ColourAt(p.X, p.Y))));
    }

    [Fact]
    public void A_flag_s_icon_shows_the_flag_flat_on_a_clear_background()
    {
        var model = new StandInModel("Japan", "National", "Flags", [new("flag_japan_0", "Japan")], ["Idle"], ["flag_common"]);

        var png = StandInIcon.RenderPng(model, 0, 128);
        var picture = ImageEncoding.Decode(png)!;
        // Pixels lie row by row with four bytes each, alpha last: (64, 5) starts at byte (5 * 128
        // + 64) * 4 = 2816, and its alpha is byte 2819.
        Vector4 At(int x, int y) => new(picture.Pixels[(y * 128 + x) * 4] / 255f, picture.Pixels[(y * 128 + x) * 4 + 1] / 255f, picture.Pixels[(y * 128 + x) * 4 + 2] / 255f, picture.Pixels[(y * 128 + x) * 4 + 3] / 255f);

        Assert.Equal(png, StandInIcon.RenderPng(model, 0, 128));
        Assert.Equal(0, At(64, 5).W);
        Assert.Equal(0, At(2, 64).W);
        Assert.Equal(FlagDesigns.For("Japan")!.ColourAt(0.5f, 0.5f), At(64, 64), new ColourComparer());
        Assert.Equal(White, At(15, 64), new ColourComparer());
        Assert.Equal(White, At(112, 30), new ColourComparer());
    }

    /// <summary>
    /// Allows for rounding to bytes: one step in a channel is about 0.004, so one or two steps pass
    /// and three do not. Colours that count as equal must share a hash code, and nearness gives no
    /// finer one, hence the constant.
    /// </summary>
    private sealed class ColourComparer : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector4 obj) => 0;
    }
}
