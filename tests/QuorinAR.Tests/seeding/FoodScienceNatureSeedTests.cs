/*
 * Checks the stored Food, Science and Nature categories against fixed record counts, the bundle
 * files and the icon archives, then compares their descriptions with newly generated ones. The
 * storage is seeded once for the class and only read. StorageKeys turns type, category and id into
 * the place where each file should be.
 */
using System.IO.Compression;
using Quorin.Seed.Seeding;

namespace QuorinAR.Tests.seeding;

/// <summary>The Food, Science and Nature types in the seeded storage: every record with its bundles, icons and description.</summary>
public sealed class FoodScienceNatureSeedTests(SeededStorage seeded) : IClassFixture<SeededStorage>
{
    /// <summary>
    /// The counts are exact, so adding or removing a record in one of these categories means
    /// changing its row.
    /// </summary>
    [Theory]
    [InlineData("Food", "Fruits", 60)]
    [InlineData("Food", "Vegetables", 23)]
    [InlineData("Food", "Breads", 31)]
    [InlineData("Food", "Pastries", 29)]
    [InlineData("Food", "Candy", 54)]
    [InlineData("Food", "Fast Food", 29)]
    [InlineData("Food", "Japanese", 19)]
    [InlineData("Science", "Human Body", 13)]
    [InlineData("Science", "Solar System", 11)]
    [InlineData("Nature", "Flowers", 25)]
    public void Every_record_is_stored_with_its_stand_in_its_shared_bundles_and_both_icons(string type, string category, int records)
    {
        var stored = seeded.StoredCatalogue().types.Single(t => t.t == type).c.Single(c => c.c == category);
        using var archive = ZipFile.OpenRead(seeded.PathOf(StorageKeys.CategoryIconArchive(type, category)));
        var icons = archive.Entries.Select(static e => e.FullName).ToHashSet();

        Assert.Equal(records, stored.m.Count);
        Assert.All(stored.m, m =>
        {
            Assert.True(File.Exists(seeded.PathOf(StorageKeys.Bundle(type, category, m.id!))), m.id);
            Assert.All(m.cAB, b => Assert.True(File.Exists(seeded.PathOf(StorageKeys.Bundle(type, category, b.n!))), b.n));
            // Subset takes the larger set first: both names must be among the archive's entries,
            // which may hold others as well.
            Assert.Subset(icons, new HashSet<string> { m.id + ".png", m.id + "_desc.png" });
        });
    }

    [Fact]
    public void The_seeded_descriptions_hold_the_described_categories_in_call_order_after_the_monsters()
    {
        var stored = CatalogueJson.Read<ModelDescWindowInfoList>(File.ReadAllText(seeded.PathOf(StorageKeys.CatalogueFile(SeededStorage.Version, "descWin"))))!.mDWIs;
        var generator = new JsonGenerator();
        // Each builder adds its descriptions to the generator's one list, so the order of this
        // array is the order expected in storage. The returned categories are not needed.
        foreach (var builder in new Func<ARModelCtgJson>[] { generator.Fruits, generator.Vegetables, generator.Breads, generator.Pastries, generator.Candy, generator.FastFood, generator.Japanese, generator.HumanBody, generator.SolarSystem, generator.Flowers })
        {
            builder();
        }

        // Marks where this block starts in the stored list. What comes before is skipped, so more
        // descriptions ahead of it do not upset the comparison.
        var first = stored.FindIndex(static d => d.id == "acai_berry_0");
        Assert.Equal(generator.mDWIL.mDWIs.Select(CatalogueJson.Write), stored.Skip(first).Take(140).Select(CatalogueJson.Write));
        // The total is fixed at 140, fewer than the 294 records in the rows above, so do not
        // expect one description for each record.
        Assert.Equal(140, generator.mDWIL.mDWIs.Count);
    }
}
