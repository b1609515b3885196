/*
 * Checks the complete generated catalogue and description list by counts, order and
 * cross-references rather than field by field. The tests read the catalogue from the
 * GeneratedCatalogue fixture, which xUnit creates once for the class and passes to each test
 * instance, so they must not alter it. Only the segment test runs a JsonGenerator of its own, to
 * measure what each builder adds and to compare the outcome with the fixture's list. Adding a
 * record or description usually means raising a per-type or per-builder figure and the matching
 * total.
 */
namespace QuorinAR.Tests.content;

/// <summary>The whole main catalogue and description list as the generator writes them, against the counts of every type.</summary>
public sealed class WholeMainCatalogueTests(GeneratedCatalogue generated) : IClassFixture<GeneratedCatalogue>
{
    private static readonly string[] Types = ["Realistic", "Toon", "T. Builder", "Quirky", "Face Filters", "Emojis", "Monsters", "Food", "Science", "Nature", "Flags"];

    /// <summary>
    /// Flattens types, categories and records in written order without removing repeats, so an id
    /// written in two places appears twice.
    /// </summary>
    private IEnumerable<ARModelJSON> Written => generated.Catalogue.types.SelectMany(static t => t.c).SelectMany(static c => c.m);

    [Fact]
    public void Eleven_types_in_order_hold_39_category_slots()
    {
        Assert.Equal(Types, generated.Catalogue.types.Select(static t => t.t));
        // Counts slots rather than distinct names: "Domestic" occurs under three types and counts
        // three times.
        Assert.Equal(39, generated.Catalogue.types.Sum(static t => t.c.Count));
    }

    /// <summary>Per type: its categories, records, models (distinct names per category), free records and the descriptions of its builders; -1 where no figure is given.</summary>
    [Theory]
    [InlineData("Realistic", "Domestic, Wild, Birds, Fishes, Reptiles, Amphibians, Insects, Arachnids, Dinosaurs, Cenozoic", 527, -1, -1)]
    [InlineData("Toon", "Domestic, Wild, Birds", 91, 61, 22)]
    [InlineData("T. Builder", "Builder", 8, 8, 1)]
    [InlineData("Quirky", "Domestic, Wild, Birds, Fishes, Reptiles", 132, 132, 13)]
    [InlineData("Face Filters", "Wearables, Heads, Interactive, Emojis, Face Puppet", 299, 261, 138)]
    [InlineData("Emojis", "Emojis", 92, 54, 11)]
    [InlineData("Monsters", "Mythology, Dragons, Props", 87, 47, 12)]
    [InlineData("Food", "Fruits, Vegetables, Breads, Pastries, Candy, Fast Food, Japanese", 245, 171, 83)]
    [InlineData("Science", "Human Body, Solar System", 24, 22, 7)]
    [InlineData("Nature", "Flowers", 25, 18, 4)]
    [InlineData("Flags", "National", 195, 195, 17)]
    public void Each_type_holds_its_categories_and_records(string type, string categories, int records, int models, int free)
    {
        var written = generated.Catalogue.types.Single(t => t.t == type);
        Assert.Equal(categories.Split(", "), written.c.Select(static c => c.c));
        Assert.Equal(records, written.c.Sum(static c => c.m.Count));
        // A negative model count switches off the free count too, as both are compared together;
        // Realistic is checked only for its categories and its 527 records.
        if (models >= 0)
        {
            // Names are made distinct within a category and then summed, so a name used in two
            // categories of one type counts twice. Toon gives 12 + 42 + 7 = 61 models.
            Assert.Equal((models, free), (written.c.Sum(static c => c.m.Select(static m => m.n).Distinct().Count()), written.c.Sum(static c => c.m.Count(static m => m.iF))));
        }
    }

    [Fact]
    public void The_catalogue_writes_1725_records_of_1633_distinct_ids()
    {
        Assert.Equal(1725, Written.Count());
        // The gap between the two totals means that 92 of the written records repeat an id already
        // used, so an id alone does not identify a place in the catalogue.
        Assert.Equal(1633, Written.Select(static m => m.id).Distinct().Count());
    }

    /// <summary>The segments of the description list in the builders' call order; the country records close it.</summary>
    [Fact]
    public void The_727_descriptions_stand_in_the_segments_and_order_of_the_builder_calls()
    {
        // A fresh generator starts its own description list, so the growth seen after each call
        // belongs to that builder alone. The array order is the call order and must stay so, since
        // the ids are compared in sequence below.
        var generator = new JsonGenerator();
        (string Builder, int Count, Action Build)[] segments =
        [
            ("Domestic", 46, () => generator.Domestic()), ("Wild", 79, () => generator.Wild()), ("Birds", 31, () => generator.Birds()),
            ("Fishes", 34, () => generator.Fishes()), ("Reptiles", 32, () => generator.Reptiles()), ("Amphibians", 13, () => generator.Amphibians()),
            ("Insects", 14, () => generator.Insects()), ("Arachnids", 5, () => generator.Arachnids()), ("Dinosaurs", 39, () => generator.Dinosaurs()),
            ("Cenozoic", 8, () => generator.Cenozoic()), ("ToonDomestic", 8, () => generator.ToonDomestic()), ("ToonWild", 24, () => generator.ToonWild()),
            ("ToonBirds", 3, () => generator.ToonBirds()), ("FacePuppet", 6, () => generator.FacePuppet()), ("Mythology", 25, () => generator.Mythology()),
            ("Dragons", 12, () => generator.Dragons()), ("Props", 3, () => generator.Props()), ("Fruits", 28, () => generator.Fruits()),
            ("Vegetables", 17, () => generator.Vegetables()), ("Breads", 10, () => generator.Breads()), ("FastFood", 26, () => generator.FastFood()),
            ("Japanese", 19, () => generator.Japanese()), ("HumanBody", 11, () => generator.HumanBody()), ("SolarSystem", 11, () => generator.SolarSystem()),
            ("Flowers", 18, () => generator.Flowers()), ("NationalFlagsDescriptions", 205, generator.NationalFlagsDescriptions),
        ];
        // The selector has side effects, and ToList makes each builder run exactly once, in order,
        // before anything is compared.
        var counts = segments.Select(segment =>
        {
            var before = generator.mDWIL.mDWIs.Count;
            segment.Build();
            // The growth of the list is the builder's share: Domestic takes it from 0 to 46 and
            // Wild from 46 to 125, which counts as 79.
            return (segment.Builder, generator.mDWIL.mDWIs.Count - before);
        }).ToList();

        Assert.Equal(segments.Select(static s => (s.Builder, s.Count)), counts);
        Assert.Equal(727, generated.Descriptions.mDWIs.Count);
        // Matching the full id sequence also shows that no builder absent from the segments
        // contributes descriptions to the generated list.
        Assert.Equal(generator.mDWIL.mDWIs.Select(static d => d.id), generated.Descriptions.mDWIs.Select(static d => d.id));
        Assert.Equal("flag_zimbabwe_0", generated.Descriptions.mDWIs[^1].id);
    }

    [Fact]
    public void Ids_bundles_and_descriptions_meet_without_clashes()
    {
        var descriptionIds = generated.Descriptions.mDWIs.Select(static d => d.id).ToHashSet();
        var modelIds = Written.Select(static m => m.id).ToHashSet();

        // Collects the repeated ids instead of comparing counts, so a failure names the clashing
        // ones.
        Assert.Empty(generated.Descriptions.mDWIs.GroupBy(static d => d.id).Where(static g => g.Count() > 1).Select(static g => g.Key));
        // Records with a null or empty dId borrow nothing and are left out; each remaining one
        // must point to a description in the list.
        Assert.All(Written.Where(static m => !string.IsNullOrEmpty(m.dId)), m => Assert.Contains(m.dId, descriptionIds));
        // Shared bundle names and record ids must not overlap, across the whole catalogue and not
        // just within one record.
        Assert.Empty(Written.SelectMany(static m => m.cAB).Select(static b => b.n).Where(modelIds.Contains).Distinct());
        // Reads the number after the last underscore, so tp_owl_2 gives 2, and requires it to be
        // below 10. An id without a numeric ending fails in int.Parse rather than in the
        // assertion.
        Assert.All(Written.Select(static m => m.id!), id => Assert.True(int.Parse(id[(id.LastIndexOf('_') + 1)..], System.Globalization.CultureInfo.InvariantCulture) < 10, id));
    }
}
