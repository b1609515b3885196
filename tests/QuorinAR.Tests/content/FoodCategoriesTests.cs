/*
 * Compares the records the category builders give with expected ones made from tables and id
 * lists. Both sides are reduced to the same eight-part tuple, by Shown for a built record and by
 * Expected for the wanted one, so a single sequence comparison checks content and order together.
 * Five categories go through FromTable, which pairs table rows with ids; HumanBody reads its ids
 * from its own table, and the others derive names from ids with NameOf. The last theory looks at
 * description texts instead of records.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace QuorinAR.Tests.content;

public sealed partial class FoodCategoriesTests
{
    private const double BundleTime = 20221016213527;

    /// <summary>
    /// The third value is the record time FromTable falls back on; a table with a column headed
    /// iUT… supplies its own time row by row, and the value here is then ignored.
    /// </summary>
    public static TheoryData<string, string, double, string> ModelTables => new()
    {
        { "Fruits", FruitsTable, 0, FruitsIds },
        { "Vegetables", VegetablesTable, 20221006123216, VegetablesIds },
        { "Breads", BreadsTable, 20221006122001, BreadsIds },
        { "Pastries", PastriesTable, 0, PastriesIds },
        { "FastFood", FastFoodTable, 0, FastFoodIds },
    };

    /// <summary>
    /// The greedy middle part also takes underscores and digits, so sunflower_young_0 is one match
    /// and whatever separates the ids in a list drops out.
    /// </summary>
    [GeneratedRegex("[a-z][a-z0-9_]*_[0-9]+")]
    private static partial Regex IdPattern();

    private static string[] Ids(string list) => [.. IdPattern().Matches(list).Select(static m => m.Value)];

    /// <summary>(id, n, sN, free, coins, icon time, model time, bundles as name@time) of a record.</summary>
    private static (string, string, string, bool, int, double, double, string) Shown(ARModelJSON m) =>
        (m.id!, m.n!, m.sN!, m.iF, m.cP, m.iUT, m.mUT, string.Join(" ", m.cAB.Select(static b => $"{b.n}@{b.lUT}")));

    /// <summary>
    /// One name serves for both n and sN and one time for both iUT and mUT, so a record in which
    /// either pair differs fails the comparison.
    /// </summary>
    private static (string, string, string, bool, int, double, double, string) Expected(string id, string name, (bool Free, int Coins) price, double time, string bundle) =>
        (id, name, name, price.Free, price.Coins, time, time, bundle is "" or "none" ? "" : $"{bundle}@{BundleTime}");

    /// <summary>The records a per-model table gives: one per skin, ids taken from the list in order.</summary>
    private static IEnumerable<(string, string, string, bool, int, double, double, string)> FromTable(string table, double time, string ids)
    {
        var rows = TableText.Rows(table).ToList();
        var header = rows[0];
        var timeColumn = Array.FindIndex(header, static h => h.StartsWith("iUT", StringComparison.Ordinal));
        var bundleColumn = Array.IndexOf(header, "shared bundle");
        // Ids are handed out strictly in list order, so rows and skins must stand in that order
        // too; a list that is too short makes Dequeue throw.
        var next = new Queue<string>(Ids(ids));
        foreach (var row in rows.Skip(1))
        {
            var prices = row[2].Split(" / ");
            // Without a bundle column, the single entry "none" stands for every skin, and Expected
            // turns it into an empty bundle text.
            var bundles = bundleColumn < 0 ? ["none"] : row[bundleColumn].Split(" / ").Select(static b => b.Trim('"')).ToArray();
            // Guards the table itself: the skin count in the second cell must match the number of
            // prices, since the loop below yields one record per price.
            Assert.Equal(int.Parse(row[1], CultureInfo.InvariantCulture), prices.Length);
            for (var skin = 0; skin < prices.Length; skin++)
            {
                var rowTime = timeColumn < 0 ? time : double.Parse(row[timeColumn], CultureInfo.InvariantCulture);
                // The last bundle repeats when there are fewer bundles than skins: three skins
                // with two bundles take entries 0, 1 and 1.
                yield return Expected(next.Dequeue(), row[0], TableText.Price(prices[skin]), rowTime, bundles[Math.Min(skin, bundles.Length - 1)]);
            }
        }

        // As this is an iterator, the check runs only once the comparison asks for more after the
        // last record; it catches ids left without a row.
        Assert.Empty(next);
    }

    /// <summary>The name of an id: its words before the skin number, each capitalised.</summary>
    private static string NameOf(string id) =>
        string.Join(' ', id[..id.LastIndexOf('_')].Split('_').Select(static word => char.ToUpperInvariant(word[0]) + word[1..]));

    [Theory]
    [MemberData(nameof(ModelTables))]
    public void Each_category_holds_its_table_s_records_in_the_order_of_its_id_list(string builder, string table, double time, string ids)
    {
        Assert.Equal(FromTable(table, time, ids), BuiltCategory.Of(builder).Category.m.Select(Shown));
    }

    [Fact]
    public void The_candy_are_free_but_the_listed_ones_at_five_one_powder_with_two_skins()
    {
        var paid = Ids(CandyPaid);
        var expected = Ids(CandyIds).Select(id => Expected(id, NameOf(id), paid.Contains(id) ? (false, 5) : (true, 0), 20221006122616, ""));

        Assert.Equal(expected, BuiltCategory.Of("Candy").Category.m.Select(Shown));
        // The 21 paid ids and 33 free ones make up the 54 records; 53 models remain because two of
        // the records are skins of one model.
        Assert.Equal((54, 53, 33), (paid.Length + 33, BuiltCategory.Of("Candy").Models.Count, BuiltCategory.Of("Candy").Category.m.Count(static m => m.iF)));
    }

    [Fact]
    public void The_japanese_dishes_are_free_five_or_ten_as_listed()
    {
        var (free, atFive) = (Ids(JapaneseFree), Ids(JapaneseAtFive));
        // The free list is looked up first, then the one at five; an id in neither costs ten.
        var expected = Ids(JapaneseIds).Select(id => Expected(id, NameOf(id), free.Contains(id) ? (true, 0) : (false, atFive.Contains(id) ? 5 : 10), 20221006123303, ""));

        Assert.Equal(expected, BuiltCategory.Of("Japanese").Category.m.Select(Shown));
    }

    [Fact]
    public void The_organs_follow_their_table_the_second_heart_without_a_bundle()
    {
        var rows = TableText.Rows(HumanBodyTable).Skip(1).ToList();
        var expected = rows.Select(row => Expected(row[0], row[1], TableText.Price(row[2]), 20221006124513, row[3].Trim('"')));
        var built = BuiltCategory.Of("HumanBody");

        Assert.Equal(expected, built.Category.m.Select(Shown));
        // The fifth cell says whether an organ has a description, and the descriptions must come
        // in row order.
        Assert.Equal(rows.Where(static row => row[4] == "yes").Select(static row => row[0]), built.Descriptions.Select(static d => d.id));
    }

    [Fact]
    public void The_solar_system_shares_one_bundle_the_sun_and_mercury_free()
    {
        var expected = Ids(SolarSystemIds).Select(id => Expected(id, NameOf(id), id is "sun_0" or "mercury_0" ? (true, 0) : (false, 10), 20221224113208, "solar_system_common"));

        Assert.Equal(expected, BuiltCategory.Of("SolarSystem").Category.m.Select(Shown));
    }

    [Fact]
    public void The_flowers_cost_ten_but_four_a_second_skin_named_as_its_first()
    {
        // NameOf drops the skin number, so sunflower_1 is expected to be plain "Sunflower", while
        // sunflower_young_0 is a model of its own.
        var (free, second) = (Ids(FlowersFree), Ids(FlowersSecondSkins));
        var built = BuiltCategory.Of("Flowers");
        var expected = Ids(FlowersIds).Select(id => Expected(id, NameOf(id), free.Contains(id) ? (true, 0) : (false, 10), 20221011111550, ""));

        Assert.Equal(expected, built.Category.m.Select(Shown));
        Assert.Equal(second, built.Category.m.Where(static m => !m.id!.EndsWith("_0", StringComparison.Ordinal)).Select(static m => m.id));
        Assert.Equal(("Sunflower", "Sunflower Young"), (built.Record("sunflower_1").n, built.Record("sunflower_young_0").n));
    }

    [Theory]
    [InlineData("FastFood", "chipotle_0", "Rice & Chicken Bowl", "quinoa_salad_0", "salad_0")]
    [InlineData("Pastries", "frosty_chocolate_donut_0", "Frosty Chocolate Donut", "fruit_pie_0", "macaron_0")]
    public void A_record_out_of_name_order_stands_where_its_list_puts_it(string builder, string id, string name, string before, string after)
    {
        var ids = BuiltCategory.Of(builder).Category.m.Select(static m => m.id).ToList();

        Assert.Equal(name, BuiltCategory.Of(builder).Record(id).n);
        // Sorting by id would put chipotle_0 ahead of quinoa_salad_0 and frosty_chocolate_donut_0
        // ahead of fruit_pie_0, so these neighbours show that the list decides the place.
        Assert.Equal([before, id, after], ids.Skip(ids.IndexOf(before)).Take(3));
    }

    /// <summary>Every description of a category: a plain text of two paragraphs about what the model's name names, in the category's length range.</summary>
    [Theory]
    [InlineData("Fruits", 774, 1246)]
    [InlineData("Vegetables", 832, 1139)]
    [InlineData("Breads", 964, 1088)]
    [InlineData("FastFood", 861, 1199)]
    [InlineData("Japanese", 867, 1132)]
    [InlineData("HumanBody", 912, 1519)]
    [InlineData("SolarSystem", 780, 1286)]
    [InlineData("Flowers", 840, 1132)]
    public void Each_description_is_two_plain_paragraphs_in_the_category_s_length_range(string builder, int shortest, int longest)
    {
        var built = BuiltCategory.Of(builder);

        Assert.All(built.Descriptions, d =>
        {
            // Only the last word of the name is looked for, such as "Bowl" in "Rice & Chicken
            // Bowl", and it has to occur in the first paragraph.
            var subject = built.Record(d.id!).n!.Split(' ')[^1];
            Assert.InRange(d.d!.Length, shortest, longest);
            Assert.Equal(2, d.d.Split("<br><br>").Length);
            // The paragraph break is the one markup allowed, so it is removed before looking for
            // any other tag; the length checked above still includes its eight characters.
            Assert.DoesNotContain('<', d.d.Replace("<br><br>", "", StringComparison.Ordinal));
            Assert.Contains(subject, d.d.Split("<br><br>")[0], StringComparison.OrdinalIgnoreCase);
        });
    }
}
