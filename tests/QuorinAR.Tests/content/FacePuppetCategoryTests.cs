/*
 * Checks the face puppet category and its description texts for two app variants against one table
 * of sixteen rows. Build runs a fresh JsonGenerator for a variant and hands back both the category
 * and the description list. The first test compares records and descriptions with the table, the
 * second looks at the shape of the texts, and the third repeats the id check on the output of a
 * generator run. Table order carries meaning: the first six rows are the whole set for QuorinsAR,
 * while Grelmoor takes all sixteen.
 */
using QuorinAR.Tests.authoring;

namespace QuorinAR.Tests.content;

public sealed class FacePuppetCategoryTests
{
    /// <summary>
    /// Cells are read by position: 2 is the id, 3 the name and 4 the price. Rows stand in the order
    /// expected of the descriptions, and a row inserted among the first six would shift what
    /// Take(6) and Skip(6) select.
    /// </summary>
    private const string Table = """
        | 1 | `AddFacePuppets` | "leshy_0" | "Leshy" | free |
        | 2 | `AddFacePuppets` | "sasquatch_0" | "Sasquatch" | 20 |
        | 3 | `AddFacePuppets` | "valkyrie_0" | "Valkyrie" | 10 |
        | 4 | `AddFacePuppets` | "viking_girl_0" | "Viking Girl" | free |
        | 5 | `AddFacePuppets` | "viking_male_0" | "Viking Male" | 10 |
        | 6 | `AddFacePuppets` | "wassermann_0" | "Wassermann" | 20 |
        | 7 | `AddGrelmoorFacePuppets` | "banshee_0" | "Banshee" | 30 |
        | 8 | `AddGrelmoorFacePuppets` | "changeling_boy_0" | "Changeling Boy" | 30 |
        | 9 | `AddGrelmoorFacePuppets` | "changeling_girl_0" | "Changeling Girl" | 30 |
        | 10 | `AddGrelmoorFacePuppets` | "changeling_nanny_0" | "Changeling Nanny" | 30 |
        | 11 | `AddGrelmoorFacePuppets` | "vampire_count_0" | "Vampire Count" | 30 |
        | 12 | `AddGrelmoorFacePuppets` | "homunculus_0" | "Homunculus" | 10 |
        | 13 | `AddGrelmoorFacePuppets` | "mayan_priestess_0" | "Mayan Priestess" | 15 |
        | 14 | `AddGrelmoorFacePuppets` | "satyr_0" | "Satyr" | free |
        | 15 | `AddGrelmoorFacePuppets` | "vampire_priest_0" | "Vampire Priest" | 30 |
        | 16 | `AddGrelmoorFacePuppets` | "werewolf_1" | "Werewolf" | free |
        """;

    private static readonly List<string[]> Rows = [.. TableText.Rows(Table)];

    public static (ARModelCtgJson Category, List<ModelDescWindowInfo> Descriptions) Build(AppVariant variant)
    {
        var generator = new JsonGenerator { appName = variant };
        // Tuple elements are evaluated left to right, so FacePuppet has already run when the
        // description list is read.
        return (generator.FacePuppet(), generator.mDWIL.mDWIs);
    }

    [Theory]
    [InlineData(AppVariant.QuorinsAR, 6, "leshy_0 sasquatch_0 valkyrie_0 viking_girl_0 viking_male_0 wassermann_0")]
    [InlineData(AppVariant.Grelmoor, 16, "banshee_0 changeling_boy_0 changeling_girl_0 changeling_nanny_0 homunculus_0 leshy_0 mayan_priestess_0 sasquatch_0 satyr_0 valkyrie_0 vampire_count_0 vampire_priest_0 viking_girl_0 viking_male_0 wassermann_0 werewolf_1")]
    public void The_puppets_of_the_variant_carry_their_rows_in_name_order_with_their_descriptions_in_row_order(AppVariant variant, int count, string order)
    {
        var (puppets, descriptions) = Build(variant);
        var rows = Rows.Take(count).ToList();

        Assert.Equal(("Face Puppet", 20230117150503d, "Group: All"), (puppets.c, puppets.zIUT, BuilderAndQuirkyCategoriesTests.Filters(puppets)));
        // Records are sorted by name but descriptions are not: vampire_count_0 is row 11 and
        // homunculus_0 row 12, yet homunculus_0 comes fifth here.
        Assert.Equal(order.Split(' '), puppets.m.Select(static m => m.id));
        Assert.Equal(rows.Select(static r => r[2]), descriptions.Select(static d => d.id));
        Assert.All(rows, row =>
        {
            var record = puppets.m.Single(m => m.id == row[2]);
            Assert.Equal((row[3], row[3], TableText.Price(row[4])), (record.n, record.sN, (record.iF, record.cP)));
            // For leshy_0 the mUT is one higher than the iUT; for the other records the two are
            // equal.
            Assert.Equal((20241024101334d, row[2] == "leshy_0" ? 20241024101335d : 20241024101334d), (record.iUT, record.mUT));
            Assert.Equal(("All", false, 0, null, null), (string.Join(",", record.fK), record.uMI, record.cAB.Count, record.aN, record.dId));
        });
    }

    [Fact]
    public void Each_description_is_two_short_factual_paragraphs_with_no_tags_and_no_status()
    {
        var (_, descriptions) = Build(AppVariant.Grelmoor);

        Assert.All(descriptions, d => Assert.Equal(("blank", "blank", ""), (d.i, d.f, d.cS)));
        Assert.All(descriptions, d => Assert.InRange(d.d!.Length, 696, 1023));
        // Two parts from the split mean exactly one separator, so a third paragraph fails as
        // surely as a missing second one.
        Assert.All(descriptions, d => Assert.Equal(2, d.d!.Split("<br><br>").Length));
        Assert.All(descriptions, d => Assert.DoesNotContain("<", d.d!.Replace("<br><br>", "", StringComparison.Ordinal), StringComparison.Ordinal));
        Assert.Equal(16, descriptions.Select(static d => d.d).Distinct().Count());
    }

    [Fact]
    public void The_main_variant_never_adds_the_sibling_puppets_to_the_written_catalogue_or_descriptions()
    {
        using var run = new GeneratorRun();
        run.Generate();
        var ids = run.TypeNamed("Face Filters").c.Single(static c => c.c == "Face Puppet").m.Select(static m => m.id).ToList();

        // The first six rows are already in name order, so table order can stand for the sorted
        // order.
        Assert.Equal(Rows.Take(6).Select(static r => r[2]), ids);
        Assert.DoesNotContain(run.Generator.mDWIL.mDWIs, d => Rows.Skip(6).Any(r => r[2] == d.id));
    }
}
