/*
 * Checks the description records of the same categories: which skins have one, their conservation
 * status, and the form of the info, description and facts texts. The private helpers state the
 * form of each kind of text, and the tests decide which records must satisfy them. A tab without
 * text holds a marker word, so tests filter by it before they look at the form. The final tests
 * follow the lookup from a skin to the record shown for it, including its fallback to the model's
 * first skin.
 */
using System.Globalization;
using System.Text;

namespace QuorinAR.Tests.content;

public sealed class RealisticDescriptionsTests
{
    /// <summary>
    /// Stands in a tab that has no text. It would fail the paragraph check, which asks for a
    /// capital and a full stop, so records holding it must be filtered out first.
    /// </summary>
    private const string Blank = "blank";
    /// <summary>
    /// Separates the info block from the numbered facts in reptile texts. It is used for splitting
    /// as well as for the expected beginning, so it must match the texts character by character.
    /// </summary>
    private const string FunFacts = "<br><br><color=green><u>Fun Facts:</u></color> <line-height=140%><br><line-height=100%>";

    /// <summary>
    /// Splitting an empty text would give one empty id; returning an empty array lets a row say
    /// that no record is meant.
    /// </summary>
    private static string[] Ids(string list) => list.Length == 0 ? [] : list.Split(' ');

    /// <summary>Numbered facts "1) ...", "2) ..." joined by a paragraph break, each with a picture character.</summary>
    private static void AssertNumberedFacts(string facts)
    {
        var items = facts.Split("<br><br>");
        Assert.True(items.Length >= 2, facts);
        Assert.All(items.Select((fact, n) => (fact, n)), item =>
        {
            Assert.StartsWith($"{item.n + 1}) ", item.fact, StringComparison.Ordinal);
            // Runes are read instead of chars because many picture characters lie outside the
            // 16-bit range. As chars they would be two surrogate halves, and neither half has the
            // category OtherSymbol.
            Assert.Contains(item.fact.EnumerateRunes(), r => Rune.GetUnicodeCategory(r) == UnicodeCategory.OtherSymbol);
        });
    }

    /// <summary>
    /// Each paragraph needs a capital A to Z at its start and a full stop at its end. The dot does
    /// not match a line feed, so a raw line break inside a paragraph fails, and so does an empty
    /// paragraph.
    /// </summary>
    private static void AssertParagraphs(string description) =>
        Assert.All(description.Split("<br><br>"), p => Assert.Matches(@"^[A-Z].*\.$", p));

    private static void AssertInfoBlock(string info)
    {
        // The second label is cut short on purpose of both spellings in the texts, "Scientific
        // name:" and "Scientific Name:".
        foreach (var label in new[] { "<color=red>Type: </color>", "<color=red>Scientific ", "<color=red>Diet: </color>", "<color=red>Lifespan: </color>" })
        {
            Assert.Contains(label, info, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("Domestic", "", "", "lc", "bactrian_camel_0=cr")]
    [InlineData("Reptiles", "reticulated_python_0 southern_african_rock_python_0 yellow_anaconda_0 bismarck_ringed_python_0 black_rat_snake_0 blue_coral_snake_0 calabar_python_0 eastern_brown_snake_0 eastern_coral_snake_0 kenyan_sand_boa_0 malayan_krait_0 rubber_boa_0 scrub_python_0 tiger_snake_0 zebra_jungle_carpet_python_0", "mamba_1", "lc", "galapagos_tortoise_0=en leatherback_sea_turtle_0=")]
    [InlineData("Dinosaurs", "", "", "ex", "")]
    [InlineData("Amphibians", "", "", "lc", "")]
    [InlineData("Cenozoic", "", "", "ex", "")]
    public void Each_described_skin_is_followed_by_its_record_with_its_conservation_status(string name, string undescribed, string ownRecords, string status, string otherStatuses)
    {
        var built = BuiltCategory.Of(name);
        // A first skin is expected unless it is named as undescribed, a later skin only if it is
        // named as having its own record. For the mamba this gives mamba_0 followed by mamba_1, in
        // the order of the models.
        var expected = built.Models.SelectMany(skins => skins.Where((skin, k) => k == 0 ? !Ids(undescribed).Contains(skin.id) : Ids(ownRecords).Contains(skin.id))).Select(static s => s.id);
        // Reads pairs such as "galapagos_tortoise_0=en" into exceptions from the row's usual
        // status. A pair with nothing after the equals sign expects an empty status.
        var statuses = Ids(otherStatuses).Select(static pair => pair.Split('=')).ToDictionary(static p => p[0], static p => p[1]);

        Assert.Equal(expected, built.Descriptions.Select(static d => d.id));
        Assert.All(built.Descriptions, d => Assert.Equal(statuses.GetValueOrDefault(d.id!, status), d.cS));
    }

    [Theory]
    [InlineData("Domestic", "akita_0 border_collie_0 camel_0 cat_baby_0 cat_female_0 cat_male_0 indian_cattle_female_0 pug_0 rabbit_baby_0 rabbit_0 texas_longhorn_female_0 texas_longhorn_male_0 watusi_female_0 tatra_sheepdog_0 toy_terrier_0")]
    [InlineData("Dinosaurs", "ankylosaurus_0 stegosaurus_0")]
    [InlineData("Amphibians", "")]
    [InlineData("Cenozoic", "")]
    public void Info_and_facts_tabs_hold_text_on_the_records_the_tables_name_and_every_description_is_paragraphs(string name, string withInfoAndFacts)
    {
        var built = BuiltCategory.Of(name);

        // Info and facts are tested against the same ids, so a record has both tabs filled or
        // neither.
        Assert.Equal(Ids(withInfoAndFacts), built.Descriptions.Where(static d => d.i != Blank).Select(static d => d.id));
        Assert.Equal(Ids(withInfoAndFacts), built.Descriptions.Where(static d => d.f != Blank).Select(static d => d.id));
        Assert.All(built.Descriptions.Where(static d => d.i != Blank), d => AssertInfoBlock(d.i!));
        Assert.All(built.Descriptions.Where(static d => d.f != Blank), d => AssertNumberedFacts(d.f!));
        Assert.All(built.Descriptions, d => AssertParagraphs(d.d!));
    }

    [Fact]
    public void Reptile_facts_open_with_the_info_block_no_reptile_has_an_info_tab_and_the_leatherback_has_no_texts()
    {
        var built = BuiltCategory.Of("Reptiles");
        var combined = built.Descriptions.Where(static d => d.f != Blank).ToList();
        var leatherback = built.Descriptions.Single(static d => d.id == "leatherback_sea_turtle_0");

        Assert.Equal((Blank, Blank, Blank), (leatherback.i, leatherback.d, leatherback.f));
        // The leatherback is left out because its description is the marker word, which is no
        // paragraph.
        Assert.All(built.Descriptions.Where(d => d != leatherback), d => AssertParagraphs(d.d!));

        Assert.Equal(
            Ids("boa_constrictor_0 burmese_python_0 california_king_snake_0 crocodile_0 garter_snake_0 green_anaconda_0 mamba_0 sanfrancisco_garter_snake_0 scarlet_king_snake_0 texas_garter_snake_0 yellow_snake_0"),
            combined.Select(static d => d.id));
        Assert.All(built.Descriptions, d => Assert.Equal(Blank, d.i));
        Assert.All(combined, d =>
        {
            // Exactly two parts means the heading occurs once: the info block comes before it, and
            // the numbered facts start right behind it with "1) ".
            var parts = d.f!.Split(FunFacts);
            Assert.Equal(2, parts.Length);
            AssertInfoBlock(parts[0]);
            AssertNumberedFacts(parts[1]);
        });
        Assert.StartsWith(
            "<color=red>Type: </color>Reptiles<br><color=red>Scientific Name: </color>Boa constrictor<br><color=red>Diet: </color>Carnivore<br><color=red>Lifespan: </color>20-30 years" + FunFacts + "1) ",
            built.Descriptions.Single(d => d.id == "boa_constrictor_0").f, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Domestic", "akita_0", "<color=red>Type: </color>Mammal<br><color=red>Scientific name: </color>Canis lupus familiaris<br><color=red>Diet: </color>Omnivore<br><color=red>Lifespan: </color>10-12 years")]
    [InlineData("Dinosaurs", "ankylosaurus_0", "<color=red>Type: </color>Dinosaurs<br><color=red>Scientific name: </color>Magniventris Brown<br><color=red>Diet: </color>Herbivore<br><color=red>Lifespan: </color>Unavailable")]
    public void The_info_blocks_the_tables_quote_are_written_as_they_stand(string name, string id, string info)
    {
        Assert.Equal(info, BuiltCategory.Of(name).Descriptions.Single(d => d.id == id).i);
    }

    [Fact]
    public void The_stegosaurus_info_opens_with_its_classification_then_an_empty_line_and_the_usual_lines()
    {
        var info = BuiltCategory.Of("Dinosaurs").Descriptions.Single(d => d.id == "stegosaurus_0").i!;
        // The first empty line divides the classification from the usual info lines, and each half
        // is then checked on its own.
        var (classification, usual) = (info.Split("<br><br>")[0], info.Split("<br><br>")[1]);

        Assert.Equal(
            ["Kingdom", "Phylum", "Clade", "Order", "Clade", "Suborder", "Family", "Subfamily", "Genus"],
            classification.Split("<br>").Select(static line => line.Split(": </color>")[0].Replace("<color=red>", "", StringComparison.Ordinal)));
        AssertInfoBlock(usual);
        Assert.EndsWith("<br>", info, StringComparison.Ordinal);
    }

    /// <summary>
    /// Three outcomes are covered: a skin with its own record gets it (mamba_1), one without gets
    /// that of the first skin (gecko_5 gets gecko_0), and a model without descriptions gives null
    /// (tiger_snake_0).
    /// </summary>
    [Theory]
    [InlineData("Domestic", "cat_baby_4", "cat_baby_0")]
    [InlineData("Domestic", "rabbit_3", "rabbit_0")]
    [InlineData("Reptiles", "gecko_5", "gecko_0")]
    [InlineData("Reptiles", "mamba_1", "mamba_1")]
    [InlineData("Reptiles", "mamba_0", "mamba_0")]
    [InlineData("Dinosaurs", "xenacanthus_1", "xenacanthus_0")]
    [InlineData("Dinosaurs", "velociraptor_2", "velociraptor_0")]
    [InlineData("Reptiles", "tiger_snake_0", null)]
    public void A_later_skin_shows_its_own_record_or_else_the_first_skin_s(string name, string id, string? shown)
    {
        Assert.Equal(shown, BuiltCategory.Of(name).DescriptionShownFor(id)?.id);
    }

    [Theory]
    [MemberData(nameof(BuiltCategory.Names), MemberType = typeof(BuiltCategory))]
    public void Every_skin_of_a_described_model_finds_a_record_of_its_model_and_every_text_is_used(string name)
    {
        var built = BuiltCategory.Of(name);
        var described = built.Descriptions.Select(static d => d.id).ToHashSet();

        // The expected fallback id swaps the last character for "0", so "gecko_5" becomes
        // "gecko_0". This works only while skin indices have a single digit. Models whose first
        // skin has no record are left out.
        Assert.All(built.Models.Where(skins => described.Contains(skins[0].id)).SelectMany(static skins => skins), skin =>
            Assert.Equal(described.Contains(skin.id) ? skin.id : skin.id![..^1] + "0", built.DescriptionShownFor(skin.id!)?.id));
        // Both sides are sorted, so only the ids matter: a text without a record fails just as a
        // record without a text does.
        Assert.Equal(described.Order(StringComparer.Ordinal), DescriptionTexts.Of(name).Ids.Order(StringComparer.Ordinal));
    }
}
