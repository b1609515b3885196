/*
 * Checks that the catalogue and the files in seeded storage agree. SeededStorage is a class
 * fixture, so it is created once and shared by the tests here, which only read from it. The first
 * test starts from a record and looks up its bundles and icons through StorageKeys; the second
 * builds the puppet descriptions again with JsonGenerator and compares them with the stored ones.
 */
using System.IO.Compression;
using Quorin.Seed.Seeding;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.seeding;

/// <summary>The builder, Quirky, face-filter and Emojis types in the seeded storage: records, bundles, icons and descriptions.</summary>
public sealed class FaceFilterAndQuirkySeedTests(SeededStorage seeded) : IClassFixture<SeededStorage>
{
    /// <summary>
    /// The names are copied into a set before the archive closes; a lazy query would fail once it
    /// had been disposed.
    /// </summary>
    private static HashSet<string> Entries(string zip)
    {
        using var archive = ZipFile.OpenRead(zip);
        return archive.Entries.Select(e => e.FullName).ToHashSet();
    }

    /// <summary>
    /// The last value is the first shared bundle in the record's cAB, or empty if it has none.
    /// emoji_sick_3 appears under two types because each type keeps its files in its own folders.
    /// </summary>
    [Theory]
    [InlineData("T. Builder", "Builder", "b_bear_0", "b_faces_set_0")]
    [InlineData("T. Builder", "Builder", "b_whale_0", "toon_common")]
    [InlineData("Quirky", "Domestic", "q_cattle_female_0", "quirky_common")]
    [InlineData("Quirky", "Reptiles", "q_python_0", "quirky_common")]
    [InlineData("Face Filters", "Wearables", "ff_moustache_captain_0", "ff_moustache_common_0")]
    [InlineData("Face Filters", "Heads", "ff_golden_retriever_0", "")]
    [InlineData("Face Filters", "Interactive", "iff_zodiac_partner_matcher_0", "iff_randomizer_common_0")]
    [InlineData("Face Filters", "Emojis", "emoji_sick_3", "emoji_common")]
    [InlineData("Emojis", "Emojis", "emoji_sick_3", "emoji_common")]
    [InlineData("Face Filters", "Face Puppet", "leshy_0", "")]
    public void Each_category_is_stored_in_its_type_s_folders_with_its_bundles_and_icons(string type, string category, string id, string common)
    {
        // Single fails on a duplicate as well as on a missing entry, so type, category and id must
        // each be unique at their level.
        var stored = seeded.StoredCatalogue().types.Single(t => t.t == type).c.Single(c => c.c == category);
        var record = stored.m.Single(m => m.id == id);
        var icons = Entries(seeded.PathOf(StorageKeys.CategoryIconArchive(type, category)));

        Assert.True(File.Exists(seeded.PathOf(StorageKeys.Bundle(type, category, id))), id);
        Assert.All(record.cAB, b => Assert.True(File.Exists(seeded.PathOf(StorageKeys.Bundle(type, category, b.n))), b.n));
        Assert.Equal(common, record.cAB.Select(static b => b.n).FirstOrDefault() ?? "");
        Assert.Contains(id + ".png", icons);
        // Works both ways: a record with uMI set must not have a _desc icon, and one without it
        // must.
        Assert.Equal(!record.uMI, icons.Contains(id + "_desc.png"));
    }

    [Fact]
    public void The_seeded_descriptions_hold_the_main_app_s_six_puppets_in_row_order()
    {
        var stored = CatalogueJson.Read<ModelDescWindowInfoList>(File.ReadAllText(seeded.PathOf(StorageKeys.CatalogueFile(SeededStorage.Version, "descWin"))))!.mDWIs;
        var generator = new JsonGenerator();
        generator.FacePuppet();

        // The stored list is cut down to the generator's ids but keeps its own order, so a wrong
        // order fails. Comparing the JSON text covers each written field.
        Assert.Equal(
            generator.mDWIL.mDWIs.Select(CatalogueJson.Write),
            stored.Where(d => generator.mDWIL.mDWIs.Any(p => p.id == d.id)).Select(CatalogueJson.Write));
    }
}
