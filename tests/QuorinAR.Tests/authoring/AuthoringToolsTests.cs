/*
 * Checks two authoring tools that turn lists of models and spreadsheet rows into C# text. One
 * derives display names from object names and writes a block per model; the other formats info and
 * description cells and writes a builder with a block per row. Tests that generate files do so in
 * a temporary folder and compare the text found there.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.authoring;

public sealed class AuthoringToolsTests
{
    /// <summary>
    /// With the prefix tp_, tp_african_buffalo_1 loses tp_ and _1, and the words left become
    /// African Buffalo. The index may have several digits, as in akita_12.
    /// </summary>
    [Theory]
    [InlineData("", "red_fox_0", "Red Fox")]
    [InlineData("tp_", "tp_african_buffalo_1", "African Buffalo")]
    [InlineData("", "akita_12", "Akita")]
    [InlineData("q_", "pig_0", "Pig")]
    [InlineData("", "_0", "")]
    public void Display_names_drop_the_prefix_and_the_skin_index_and_capitalise_each_word(string prefix, string objectName, string expected)
    {
        var generator = new ModelJsonTextGenerator { prefix = prefix };
        Assert.Equal(expected, generator.DisplayName(objectName));
    }

    [Fact]
    public void Model_rows_become_one_commented_block_per_object_and_the_list_is_cleared()
    {
        using var folder = new TempFolder();
        var generator = new ModelJsonTextGenerator
        {
            path = folder.File("rows-"),
            categoryName = "Wild",
            gOs = ["red_fox_0", "red_fox_1"],
            commonAssetBundleName = ["fox_common", ""],
            useMenuIconForDesc = true,
        };

        var file = generator.GenerateModelJsonText(20240102030405);

        // The path serves as a plain prefix of the file name: rows- and the category Wild give
        // rows-Wild.txt.
        Assert.Equal(folder.File("rows-Wild.txt"), file);
        var text = File.ReadAllText(file);
        Assert.Equal(2, text.Split("// Red Fox").Length - 1);
        // The second object also carries fox_common, the first name in the list, so bundle names
        // are not paired with objects by position.
        Assert.Contains("""Row("Red Fox", "red_fox_1", 20240102030405, [], commonBundles: ["fox_common"]);""", text);
        Assert.Contains("row.uMI = true;", text);
        Assert.Equal("red_fox_0\nred_fox_1\n", generator.objectIDs.ReplaceLineEndings("\n"));
        Assert.Empty(generator.gOs);
    }

    [Fact]
    public void Info_lines_keep_key_value_pairs_break_between_them_and_add_the_symbols_heading_after_line_six()
    {
        var splitter = new GoogleSheetsRowSplitter();
        // A line with no separator and one with two ("a: b: c") are both dropped. Dropped lines
        // still count for the heading: counted from zero, Anthem is line six, and the heading
        // follows it although only five pairs have been written.
        var info = string.Join("\n", "Capital: Paris", "not a pair", "Language: French", "a: b: c", "Currency: Euro", "Area: 551,695 km2", "Anthem: La Marseillaise", "Motto: Liberty");

        var text = splitter.FormatInfoText(info);

        Assert.Equal(
            "<color=green>Capital: </color>Paris<br><color=green>Language: </color>French<br><color=green>Currency: </color>Euro<br>"
            + "<color=green>Area: </color>551,695 km2<br><color=green>Anthem: </color>La Marseillaise<br>"
            + GoogleSheetsRowSplitter.NationalSymbolsHeading + "<color=green>Motto: </color>Liberty",
            text);
    }

    /// <summary>
    /// Text lines are joined with nothing between them, and only an empty line adds a break:
    /// "One.", an empty line and "Two." give One.&lt;br&gt;&lt;br&gt;Two. A carriage return is
    /// removed.
    /// </summary>
    [Theory]
    [InlineData("One.\n\nTwo.", "One.<br><br>Two.")]
    [InlineData("One.\r\nTwo.", "One.Two.")]
    [InlineData("", "<br><br>")]
    public void Description_paragraphs_are_joined_with_a_break_for_every_empty_line(string desc, string expected)
    {
        Assert.Equal(expected, GoogleSheetsRowSplitter.FormatDescText(desc));
    }

    [Fact]
    public void A_sheet_becomes_a_description_builder_with_one_block_per_row()
    {
        using var folder = new TempFolder();
        var splitter = new GoogleSheetsRowSplitter
        {
            path = folder.File(""),
            categoryName = "NationalFlagsDescriptions",
            spreadsheetContainer = new SpreadshetContent { National = [new FlagsData { ID = "flag_united_kingdom_0", Info = "Capital: London", Desc = "An \"island\" country." }] },
        };

        var file = splitter.GenerateDescWindowInfoCode();

        Assert.EndsWith("NationalFlagsDescriptions.cs", file);
        var text = File.ReadAllText(file);
        Assert.Contains("// United Kingdom", text);
        // Quotes in a cell must be escaped, since the text becomes a C# string literal. The space
        // before the closing quotes keeps the raw literal from ending in a quote, and TrimEnd
        // takes it off again.
        Assert.Contains("""id = "flag_united_kingdom_0", i = "<color=green>Capital: </color>London", d = "An \"island\" country." """.TrimEnd(), text);
    }
}
