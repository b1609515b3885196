/*
 * Pins the generated Birds category to tables written out by hand: one table for the catalogue
 * records and one for the descriptions shown with them. Both are looked up by id in a single built
 * category that the tests share and only read. The record tests compare values and order, and the
 * facts test takes the HTML-like text apart again. The last test ties the two together by
 * comparing the diet named in the text with the filter keys of the record. A new or changed bird
 * therefore needs its table rows changed as well.
 */
using System.Globalization;
using System.Text;

namespace QuorinAR.Tests.content;

public sealed class BirdsCategoryTests
{
    /// <summary>
    /// Stands between the info lines and the numbered facts, and serves as the split point when the
    /// text is taken apart.
    /// </summary>
    private const string Heading = "<br><br><color=green><u>Fun Facts:</u></color> <line-height=140%><br><line-height=100%>";
    /// <summary>
    /// Built once for the class and used by every row, so no test may change it.
    /// </summary>
    private static readonly BuiltCategory Birds = BuiltCategory.Of("Birds");

    /// <summary>The rows in table order: id, name, skin name, short name, keys, price ("free" or coins), shared bundles, times.</summary>
    public static TheoryData<string, string, string, string, string, string, string, double, double> Rows => new()
    {
        { "bald_eagle_0", "Bald Eagle", "Bald Eagle", "", "All,Large,Carnivore", "20", "animalia_eagle_common", 20210803082921, 20210803082921 },
        { "barn_owl_0", "Barn Owl", "Barn Owl", "", "All,Medium,Carnivore", "5", "", 20210803082921, 20210803082921 },
        { "calliope_hummingbird_0", "Calliope Hummingbird", "Calliope Hummingbird", "", "All,Small,Omnivore", "15", "", 20210803082921, 20210803082921 },
        { "chick_0", "Chick", "Chick - Yellow", "", "All,Small,Omnivore", "20", "chick_common", 20210803082921, 20210803082921 },
        { "chick_1", "Chick", "Chick - White", "", "All,Small,Omnivore", "20", "chick_common", 20210803082921, 20210803082921 },
        { "chicken_0", "Chicken", "Chicken - Brown", "", "All,Medium,Omnivore", "free", "egg_0 chicken_common", 20210803082921, 20210803082921 },
        { "chicken_1", "Chicken", "Chicken - White", "", "All,Medium,Omnivore", "10", "egg_0 chicken_common", 20210803082921, 20210803082921 },
        { "chicken_2", "Chicken", "Chicken - Black", "", "All,Medium,Omnivore", "10", "egg_0 chicken_common", 20210803082921, 20210803082921 },
        { "cockatiel_0", "Cockatiel", "Cockatiel", "", "All,Small,Omnivore", "free", "", 20210803082921, 20210803082921 },
        { "cockatoo_0", "Cockatoo", "Cockatoo", "", "All,Medium,Omnivore", "15", "", 20210803082921, 20210803082922 },
        { "common_eider_0", "Common Eider", "Common Eider", "C. Eider", "All,Medium,Omnivore", "10", "", 20210803082921, 20210803082921 },
        { "crow_0", "Crow", "Crow", "", "All,Medium,Omnivore", "free", "", 20210803082921, 20210803082921 },
        { "dove_0", "Dove", "Dove", "", "All,Small,Omnivore", "free", "", 20210803082921, 20210803082921 },
        { "duck_0", "Duck", "Duck", "", "All,Medium,Omnivore", "free", "egg_0", 20210803082921, 20210803082921 },
        { "penguin_0", "Emperor Penguin", "Emperor Penguin", "", "All,Medium,Carnivore", "20", "", 20220314000740, 20220314000740 },
        { "flamingo_0", "Flamingo", "Flamingo", "", "All,Large,Omnivore", "free", "", 20210803082921, 20210803082921 },
        { "golden_eagle_0", "Golden Eagle", "Golden Eagle", "", "All,Large,Carnivore", "20", "animalia_eagle_common", 20210803082921, 20210803082921 },
        { "great_cormorant_0", "Great Cormorant", "Great Cormorant", "G. Cormorant", "All,Medium,Omnivore", "10", "", 20210803082921, 20210803082921 },
        { "great_horned_owl_0", "Great Horned Owl", "Great Horned Owl", "", "All,Medium,Carnivore", "15", "", 20210803082921, 20210803082921 },
        { "grey_parrot_0", "Grey Parrot", "Grey Parrot", "", "All,Medium,Omnivore", "15", "", 20210803082921, 20210803082921 },
        { "house_sparrow_female_0", "House Sparrow (Female)", "House Sparrow (Female)", "H. Spar. <sprite index=1>", "All,Small,Omnivore", "free", "", 20210803082921, 20210803082921 },
        { "house_sparrow_male_0", "House Sparrow (Male)", "House Sparrow (Male)", "H. Spar. <sprite index=2>", "All,Small,Omnivore", "15", "", 20210803082921, 20210803082921 },
        { "lovebird_0", "Lovebird", "Lovebird", "", "All,Small,Omnivore", "15", "", 20210803082921, 20210803082921 },
        { "macaroni_penguin_0", "Macaroni Penguin", "Macaroni Penguin", "", "All,Medium,Carnivore", "20", "", 20220314000740, 20220314000740 },
        { "macaw_0", "Macaw", "Macaw", "", "All,Medium,Omnivore", "15", "", 20210803082921, 20210803082921 },
        { "mute_swan_0", "Mute Swan", "Mute Swan", "M. Swan", "All,Large,Omnivore", "20", "", 20210803082921, 20210803082921 },
        { "pelican_0", "Pelican", "Pelican", "", "All,Large,Omnivore", "10", "", 20210803082921, 20210803082921 },
        { "pigeon_0", "Pigeon", "Pigeon", "", "All,Small,Omnivore", "free", "", 20210803082921, 20210803082921 },
        { "peregrine_falcon_0", "Peregrine Falcon", "Peregrine Falcon", "P. Falcon", "All,Medium,Omnivore", "15", "", 20210803082921, 20210803082921 },
        { "puffin_0", "Puffin", "Puffin", "", "All,Medium,Omnivore", "15", "", 20210803082921, 20210803082921 },
        { "sea_eagle_0", "Sea Eagle", "Sea Eagle", "", "All,Large,Carnivore", "free", "", 20210803082921, 20210803082921 },
        { "seagull_0", "Seagull", "Seagull", "", "All,Medium,Omnivore", "free", "", 20210803082921, 20210803082921 },
        { "snowy_owl_0", "Snowy Owl", "Snowy Owl", "", "All,Medium,Carnivore", "10", "", 20210803082921, 20210803082921 },
        { "tawny_owl_0", "Tawny Owl", "Tawny Owl", "", "All,Medium,Carnivore", "free", "", 20210803082921, 20210803082921 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_record_carries_the_values_of_its_row(string id, string name, string skin, string label, string keys, string price, string bundles, double icons, double bundle)
    {
        var record = Birds.Record(id);

        // A missing short name is compared as an empty string, so the table writes "" for it. The
        // keys are joined in their stored order, which means a different order fails too.
        Assert.Equal((name, skin, label, keys), (record.n, record.sN, record.aN ?? "", string.Join(",", record.fK)));
        // The price column covers two values: "free" expects (true, 0), while "20" expects (false,
        // 20).
        Assert.Equal(price == "free" ? (true, 0) : (false, int.Parse(price, CultureInfo.InvariantCulture)), (record.iF, record.cP));
        // Joining with spaces checks the names and their order together, as in "egg_0
        // chicken_common"; a record without shared bundles gives the empty string.
        Assert.Equal(bundles, string.Join(" ", record.cAB.Select(static b => b.n)));
        // Every shared bundle lists the same time and starts with a local time of 0. A record
        // without bundles passes, because Assert.All accepts an empty list.
        Assert.All(record.cAB, b => Assert.Equal((20210803082921d, 0d), (b.lUT, b.lLUT)));
        // cockatoo_0 is the only row whose two times differ, ending in 921 and 922, so it is the
        // row that would reveal the two being swapped.
        Assert.Equal((icons, bundle), (record.iUT, record.mUT));
    }

    [Fact]
    public void The_records_stand_in_table_order_unsorted()
    {
        // Compares the full list of ids, so a record that is missing, added or moved fails even if
        // the values of the others are right.
        Assert.Equal(Rows.Select(static row => (string)row[0]), Birds.Category.m.Select(static m => m.id));
        // Sorting by name would put the falcon before the pigeon. The pair is checked on its own
        // to show that the table order is kept on purpose.
        Assert.Equal(["pigeon_0", "peregrine_falcon_0"], Birds.Category.m.Select(static m => m.id).Where(static id => id is "pigeon_0" or "peregrine_falcon_0"));
    }

    /// <summary>
    /// Null has two meanings here. A null type means that the bird has no facts at all, while a
    /// null diet or lifespan beside a given type, as for cockatiel_0, means that the default text
    /// further down is expected.
    /// </summary>
    [Theory]
    [InlineData("bald_eagle_0", null, null, null, null)]
    [InlineData("barn_owl_0", "Aves", "Tyto alba", "Carnivore", "2 years")]
    [InlineData("calliope_hummingbird_0", "Aves", "Selasphorus calliope", "Herbivore", "6-7 years")]
    [InlineData("chick_0", "Phasianidae", "Gallus gallus domesticus", "Omnivore", "5-10 years")]
    [InlineData("chicken_0", "Phasianidae", "Gallus gallus domesticus", "Omnivore", "5-10 years")]
    [InlineData("cockatiel_0", "Aves", "Nymphicus hollandicus", null, null)]
    [InlineData("cockatoo_0", "Aves", "Cacatuidae", "Herbivore", "20-30 years (wild); 70 years (captive)")]
    [InlineData("common_eider_0", "Aves", "Somateria mollissima", "Carnivore", "20 years")]
    [InlineData("crow_0", "Aves", "Corvus", "Omnivore", "13 years(wild); 20 years (captive)")]
    [InlineData("dove_0", "Aves", "Columbidae", "Herbivore", "2 years")]
    [InlineData("duck_0", "Aves", "Anatidae", "Omnivore", "5-10 years")]
    [InlineData("penguin_0", null, null, null, null)]
    [InlineData("flamingo_0", "Aves", "Phoenicopterus roseus", "Carnivore", "20-30 years")]
    [InlineData("golden_eagle_0", "Aves", "Aquila chrysaetos", "Carnivore", "30 years (captive)")]
    [InlineData("great_cormorant_0", "Aves", "Phalacrocorax carbo", "Carnivore", "24 years")]
    [InlineData("great_horned_owl_0", "Aves", "Bubo virginianus", "Carnivore", "5-15 years")]
    [InlineData("grey_parrot_0", "Aves", "Psittacus erithacus", "Herbivore", "20-25 years")]
    [InlineData("house_sparrow_female_0", "Aves", "Passeridae", "Herbivore", "3 years")]
    [InlineData("house_sparrow_male_0", "Aves", "Passeridae", "Herbivore", "3 years")]
    [InlineData("lovebird_0", "Aves", "Agapornis", "Herbivore", "10-15 years")]
    [InlineData("macaroni_penguin_0", null, null, null, null)]
    [InlineData("macaw_0", "Aves", "Ara macao", "Omnivore", "35-50 years")]
    [InlineData("mute_swan_0", "Aves", "Cygnus olor", "Omnivore", "10 years or less")]
    [InlineData("pelican_0", "Aves", "Pelecanus", "Omnivore", "15-25 years")]
    [InlineData("pigeon_0", "Aves", "Columbidae", "Herbivore", "6 years")]
    [InlineData("peregrine_falcon_0", "Aves", "Falco peregrinus", "Carnivore", "17 years")]
    [InlineData("puffin_0", "Aves", "Fratercula Arctica", "Carnivore", "20 years(wild)")]
    [InlineData("sea_eagle_0", null, null, null, null)]
    [InlineData("seagull_0", "Aves", "Larus argentatus", "Omnivore", "20 years")]
    [InlineData("snowy_owl_0", "Aves", "Bubo scandiacus", "Carnivore", "10-28 years")]
    [InlineData("tawny_owl_0", "Aves", "Strix aluco", "Carnivore", "4 years")]

    public void The_facts_open_with_the_info_lines_of_the_table_and_ten_numbered_facts_each_closed_by_a_break(string id, string? type, string? scientific, string? diet, string? lifespan)
    {
        // Single fails both when a description is missing and when an id occurs twice.
        var description = Birds.Descriptions.Single(d => d.id == id);

        Assert.Equal(("blank", "lc"), (description.i, description.cS));
        // Birds without facts hold the word "blank" instead of a null or empty text, and there is
        // nothing further to take apart.
        if (type == null)
        {
            Assert.Equal("blank", description.f);
            return;
        }

        var parts = description.f!.Split(Heading);
        var info = $"<color=red>Type: </color>{type}<br><color=red>Scientific name: </color>{scientific}<br><color=red>Diet: </color>{diet ?? "Omnivore"}<br><color=red>Lifespan: </color>{lifespan ?? "10-14 years (wild); 15-25 years (captive)"}";
        // Exactly two parts means that the heading occurs once; without it there would be one part
        // and reading the facts would fail.
        Assert.Equal(2, parts.Length);
        Assert.Equal(info, parts[0]);
        // Ten facts, each closed by a double break, split into eleven pieces, the last of them
        // empty and dropped by [..^1]. Each remaining piece is cut just after its first closing
        // bracket and the space, so "3) text" becomes "3) ". A double break inside a fact would
        // add a piece and fail.
        Assert.Equal(Enumerable.Range(1, 10).Select(static n => $"{n}) "), parts[1].Split("<br><br>")[..^1].Select(static f => f[..(f.IndexOf(')', StringComparison.Ordinal) + 2)]));
        // Confirms that the piece dropped above was empty and not an unclosed last fact.
        Assert.EndsWith("<br><br>", parts[1], StringComparison.Ordinal);
        // Runes are used because many emoji lie outside the basic plane and take two chars, which
        // would be seen as surrogates and not as symbols.
        var withEmoji = parts[1].EnumerateRunes().Any(static r => Rune.GetUnicodeCategory(r) == UnicodeCategory.OtherSymbol);
        // The three ids named here are the ones whose facts contain no such symbol; a new row
        // without one has to be added to the list.
        Assert.Equal(id is not ("chick_0" or "chicken_0" or "macaw_0"), withEmoji);
    }

    [Fact]
    public void A_diet_named_in_a_fact_text_stays_text_and_the_record_keeps_its_own_key()
    {
        // Takes the text between the diet label and the next break. A text without the label
        // splits into one piece, so the result is null.
        string? Diet(string id) => Birds.Descriptions.Single(d => d.id == id).f?.Split("<color=red>Diet: </color>").ElementAtOrDefault(1)?.Split("<br>")[0];
        // Groups the birds whose text names a diet that is missing from their filter keys. For
        // flamingo_0 the text says Carnivore while the keys are All, Large and Omnivore, so it
        // lands in the Carnivore group. Blank texts are left out, since they name no diet.
        var differing = Birds.Descriptions.Where(d => d.f != "blank" && !Birds.Record(d.id!).fK.Contains(Diet(d.id!))).ToLookup(d => Diet(d.id!), d => d.id);

        // No record has Herbivore as a key, so every bird whose text names that diet is counted
        // here.
        Assert.Equal(8, differing["Herbivore"].Count());
        Assert.Equal(["common_eider_0", "flamingo_0", "great_cormorant_0", "peregrine_falcon_0", "puffin_0"], differing["Carnivore"]);
        Assert.All(Birds.Category.m, m => Assert.DoesNotContain("Herbivore", m.fK));
        // The expected ids include birds with blank facts, such as bald_eagle_0 and penguin_0,
        // which shows that the key does not depend on the text.
        Assert.Equal(
            ["bald_eagle_0", "barn_owl_0", "penguin_0", "golden_eagle_0", "great_horned_owl_0", "macaroni_penguin_0", "sea_eagle_0", "snowy_owl_0", "tawny_owl_0"],
            Birds.Category.m.Where(static m => m.fK.Contains("Carnivore")).Select(static m => m.id));
    }
}
