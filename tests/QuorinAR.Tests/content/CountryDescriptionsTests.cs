/*
 * Checks the country texts that JsonGenerator.NationalFlagsDescriptions appends to the generator's
 * description list. Appended runs once to fill the static Countries, and most tests read that one
 * list, so none of them may change its records. Lines cuts an info text into label and value pairs
 * with the generated regex, and the tests on labels, values and layout start from those pairs. The
 * last tests leave the shared list aside or pass it through CatalogueJson, and the final one runs
 * a whole generation twice to prove that the countries are not appended a second time.
 */
using System.Text.RegularExpressions;
using QuorinAR.Tests.authoring;

namespace QuorinAR.Tests.content;

public sealed partial class CountryDescriptionsTests
{
    /// <summary>The countries and territories without a flag in the category "National"; no catalogue entry refers to them.</summary>
    private static readonly string[] WithoutFlag =
    [
        "flag_artsakh_0", "flag_cook_islands_0", "flag_niue_0", "flag_republic_of_abkhazia_0", "flag_republic_of_china_0",
        "flag_sahrawi_arab_democratic_republic_0", "flag_somaliland_0", "flag_south_ossetia_0", "flag_transnistria_0", "flag_turkish_republic_of_northern_cyprus_0",
    ];

    /// <summary>
    /// These are openings of labels, in line order, the first seven standing above the symbols
    /// heading. "Official Language" and "Gross Domestic Product" stop short because their endings
    /// differ between records, so they can be compared by StartsWith but not by equality.
    /// </summary>
    private static readonly string[] Labels =
    [
        "Capital: ", "Continent: ", "Official Language", "Currency: ", "Gross Domestic Product", "Population: ", "Dialing code: ",
        "National Animal: ", "National Bird: ", "National Flower: ", "National Fruit: ", "National Tree: ", "National Sport: ", "National Dish: ",
    ];

    /// <summary>
    /// Filled when the class is first used and kept for the whole run, although xUnit makes a new
    /// instance for each test. An exception in the generator therefore shows up as a type
    /// initialisation failure in the tests that touch this field.
    /// </summary>
    private static readonly List<ModelDescWindowInfo> Countries = Appended();

    private static List<ModelDescWindowInfo> Appended()
    {
        var generator = new JsonGenerator();
        generator.NationalFlagsDescriptions();
        return generator.mDWIL.mDWIs;
    }

    /// <summary>
    /// The label keeps its colon and trailing blank. The value runs to the next "&lt;" or the end
    /// of the text, so it may be empty, and the yellow heading never matches.
    /// </summary>
    [GeneratedRegex("<color=green>(?<label>[^<]+)</color>(?<value>[^<]*)")]
    private static partial Regex Line();

    /// <summary>
    /// Values are left untrimmed so that the test on stray blanks has something to find.
    /// </summary>
    private static List<(string Label, string Value)> Lines(ModelDescWindowInfo country) =>
        [.. Line().Matches(country.i!).Select(static m => (m.Groups["label"].Value, m.Groups["value"].Value))];

    [Fact]
    public void The_205_records_stand_in_ascending_id_order_and_the_ten_without_a_flag_are_among_them()
    {
        var ids = Countries.Select(static c => c.id!).ToList();
        Assert.Equal(205, ids.Count);
        Assert.Equal(("flag_afghanistan_0", "flag_zimbabwe_0"), (ids[0], ids[^1]));
        // Zipping the list with itself shifted by one gives neighbouring pairs. The strict
        // comparison rules out duplicates as well as wrong order, and ordinal order puts "_"
        // before lower-case letters.
        Assert.All(ids.Zip(ids.Skip(1)), pair => Assert.True(string.CompareOrdinal(pair.First, pair.Second) < 0, pair.Second));
        // Except keeps the order of its left side, so this compares order as well as content: 205
        // ids less the ten leave 195 flags. The next line runs the difference the other way, which
        // obliges WithoutFlag to stay sorted too.
        Assert.Equal(NationalFlagsCategoryTests.FlagIds.Order(StringComparer.Ordinal), ids.Except(WithoutFlag));
        Assert.Equal(WithoutFlag, ids.Except(NationalFlagsCategoryTests.FlagIds));
        Assert.All(ids, id => Assert.Matches("^flag_[a-z]+(_[a-z]+)*_0$", id));
    }

    [Fact]
    public void Every_info_text_has_the_fourteen_lines_and_the_symbols_heading_in_order()
    {
        const string Heading = "<br><br><color=yellow><u>National Symbols:</u></color><br>";
        Assert.All(Countries, country =>
        {
            var lines = Lines(country);
            Assert.Equal(14, lines.Count);
            // Zip stops at the shorter side, so without the count of 14 above a missing last line
            // would go unnoticed.
            Assert.All(Labels.Zip(lines), pair => Assert.StartsWith(pair.First, pair.Second.Label));
            Assert.All(lines, line => Assert.EndsWith(": ", line.Label));
            Assert.StartsWith("<color=green>Capital: </color>", country.i);
            Assert.EndsWith(lines[^1].Value, country.i);
            // Rebuilding the text from its parsed pairs and comparing the whole catches whatever
            // the regex skipped: stray text between lines, a doubled break or a misplaced heading.
            Assert.Equal(string.Join("<br>", lines.Take(7).Select(Text)) + Heading + string.Join("<br>", lines.Skip(7).Select(Text)), country.i);
            Assert.InRange(country.i!.Length, 679, 909);
        });

        static string Text((string Label, string Value) line) => $"<color=green>{line.Label}</color>{line.Value}";
    }

    [Fact]
    public void The_language_label_follows_the_value_and_the_two_gdp_labels_split_112_and_93()
    {
        Assert.All(Countries, country =>
        {
            var (label, value) = Lines(country)[2];
            // A comma followed by a blank in the value is taken as the sign of several languages
            // and calls for the plural label.
            Assert.Equal(value.Contains(", ", StringComparison.Ordinal) ? "Official Languages: " : "Official Language: ", label);
        });
        Assert.Equal("Official Languages: ", Lines(Countries.Single(static c => c.id == "flag_switzerland_0"))[2].Label);
        Assert.Equal("Official Language: ", Lines(Countries.Single(static c => c.id == "flag_japan_0"))[2].Label);

        var gdp = Countries.Select(c => Lines(c)[4].Label).GroupBy(static l => l).ToDictionary(static g => g.Key, static g => g.Count());
        // 112 and 93 add up to the 205 records, so no third spelling of the label can exist.
        Assert.Equal(new Dictionary<string, int> { ["Gross Domestic Product (GDP): "] = 112, ["Gross Domestic Product: "] = 93 }, gdp);
    }

    [Fact]
    public void Values_are_plain_text_and_a_missing_value_is_a_placeholder()
    {
        Assert.All(Countries.SelectMany(Lines), line =>
        {
            Assert.False(string.IsNullOrWhiteSpace(line.Value), line.Label);
            Assert.Equal(line.Value.Trim(), line.Value);
        });
        var placeholders = Countries.SelectMany(Lines).Select(static l => l.Value).Where(static v => v.StartsWith("Not available", StringComparison.Ordinal) || v.StartsWith("N/A", StringComparison.Ordinal) || v.StartsWith("None", StringComparison.Ordinal));
        // A placeholder may stand alone or carry a remark in brackets: "None (remark)" passes,
        // "None known" fails.
        Assert.All(placeholders, value => Assert.Matches(@"^(N/A|None|Not available)( \(.+\))?$", value));

        // Index 5 is the population. Unless it is marked as not available, it must be digits and
        // commas followed by a bracketed remark, so "1,234 (estimate)" passes and "1.2 million"
        // does not.
        Assert.All(Countries.Select(Lines).Where(static l => !l[5].Value.StartsWith("Not available", StringComparison.Ordinal)), lines => Assert.Matches(@"^[0-9,]+ \(.+\)$", lines[5].Value));
        Assert.Equal("Paris", Lines(Countries.Single(static c => c.id == "flag_france_0"))[0].Value);
    }

    [Fact]
    public void Every_description_is_two_plain_paragraphs_the_country_then_its_flag()
    {
        Assert.All(Countries, country =>
        {
            // Two parts mean that the double break occurs exactly once. A third break in a row
            // would leave a "<" at the start of the second part, which the next check refuses.
            var paragraphs = country.d!.Split("<br><br>");
            Assert.Equal(2, paragraphs.Length);
            Assert.All(paragraphs, p => Assert.DoesNotContain('<', p));
            Assert.Equal(country.d.Trim(), country.d);
            Assert.DoesNotContain('\n', country.d);
            Assert.InRange(country.d.Length, 924, 1915);
            Assert.Contains("flag", paragraphs[1], StringComparison.Ordinal);
        });
        Assert.StartsWith("France ", Countries.Single(static c => c.id == "flag_france_0").d);
        Assert.StartsWith("Côte d’Ivoire ", Countries.Single(static c => c.id == "flag_cote_divoire_0").d);
    }

    [Fact]
    public void Country_records_have_no_facts_and_no_conservation_status()
    {
        Assert.All(Countries, country => Assert.Equal((null, ""), (country.f, country.cS)));
    }

    [Fact]
    public void A_description_file_without_facts_reads_back_as_an_empty_facts_text()
    {
        var read = CatalogueJson.Read<ModelDescWindowInfoList>("{\"mDWIs\":[{\"id\":\"flag_niue_0\",\"i\":\"x\",\"d\":\"y\",\"cS\":\"\"}]}");

        var record = Assert.Single(read!.mDWIs);
        Assert.Equal("flag_niue_0", record.id);
        // Null and empty are both accepted here, because the JSON has no "f" at all and readers
        // must treat the two alike.
        Assert.True(string.IsNullOrEmpty(record.f));
    }

    [Fact]
    public void Accented_letters_and_typographic_apostrophes_pass_into_the_file_unchanged_and_read_back()
    {
        var list = new ModelDescWindowInfoList { mDWIs = Countries };
        var text = CatalogueJson.Write(list);
        var read = CatalogueJson.Read<ModelDescWindowInfoList>(text)!;

        Assert.Contains("Côte d’Ivoire", text, StringComparison.Ordinal);
        Assert.Contains("São Tomé", text, StringComparison.Ordinal);
        Assert.Equal(Countries.Select(static c => (c.id, c.i, c.d)), read.mDWIs.Select(static c => (c.id, c.i, c.d)));
        Assert.All(Countries, c => Assert.True(c.id!.All(char.IsAscii), c.id));
    }

    [Fact]
    public void A_second_generation_in_one_process_writes_the_countries_once_again_not_twice()
    {
        using var run = new GeneratorRun();
        run.Generate();
        // Read before the second run, which writes to the same path.
        var first = File.ReadAllText(run.File("out/descWin"));
        run.Generate();

        var written = CatalogueJson.Read<ModelDescWindowInfoList>(File.ReadAllText(run.File("out/descWin")))!.mDWIs;
        Assert.Equal(first, File.ReadAllText(run.File("out/descWin")));
        // The file also holds descriptions from other categories, so the prefix picks out the
        // countries. A second append would give 410.
        Assert.Equal(205, written.Count(static d => d.id!.StartsWith("flag_", StringComparison.Ordinal)));
        Assert.Equal("flag_zimbabwe_0", written[^1].id);
    }
}
