/*
 * Checks what survives when a newly published catalogue replaces the stored one, working on
 * records in memory without a scene. CatalogueLocalState.Carry copies local state from the
 * previous catalogue into the latest one, which it changes in place, so the assertions read the
 * latest. The other tests cover CatalogueMigration, which turns stored text with long keys into
 * the short-key form.
 */
using Quorin.Platform.Logging;

namespace QuorinAR.Tests.catalogue;

/// <summary>What the start-up merge carries, and the long-key migration, on records in memory.</summary>
public sealed class CatalogueMergeTests
{
    private static ARModelTypeJsonList Catalogue(params ARModelJSON[] models) =>
        new() { types = [new ARModelTypesJson { t = "Toon", c = [new ARModelCtgJson { c = "Wild", m = [.. models] }] }] };

    private static AssetBundleData Bundle(string name, double local = 0) => new() { n = name, lUT = 5, lLUT = local };

    /// <summary>
    /// The stored times are toon_common 4 and fox_common 5. Matched by n, the new order gives 0, 5,
    /// 4, with 0 for the bundle that was not there before; matched by position it would give 4, 5,
    /// 0.
    /// </summary>
    [Fact]
    public void Common_bundle_times_follow_their_bundle_by_name_when_the_authors_reorder_or_insert_bundles()
    {
        var previous = Catalogue(new ARModelJSON { id = "fox_0", cAB = [Bundle("toon_common", 4), Bundle("fox_common", 5)] });
        var latest = Catalogue(new ARModelJSON { id = "fox_0", mUT = 1, cAB = [Bundle("new_common"), Bundle("fox_common"), Bundle("toon_common")] });

        CatalogueLocalState.Carry(previous, latest, new HashSet<string> { "fox_0.u3d" });

        Assert.Equal([0d, 5d, 4d], latest.types[0].c[0].m[0].cAB.Select(b => b.lLUT));
        // An update is due here: toon_common has local time 4 against a published 5, and
        // new_common has no local time at all.
        Assert.True(ARModelManager.IsModelUpdateAvailable(latest.types[0].c[0].m[0]));
    }

    [Fact]
    public void A_skin_listed_twice_in_the_stored_catalogue_keeps_its_most_advanced_state()
    {
        var current = new ARModelJSON { id = "smile_0", iU = true, lMUT = 9, lIUT = 8, cAB = [Bundle("emoji_common", 5)] };
        var stale = new ARModelJSON { id = "smile_0", cAB = [Bundle("emoji_common")] };
        // Runs with the advanced record first and then last, so neither "first wins" nor "last
        // wins" can pass by luck.
        foreach (var (first, second) in new[] { (current, stale), (stale, current) })
        {
            var previous = new ARModelTypeJsonList
            {
                types =
                [
                    new ARModelTypesJson { t = "Face Filters", c = [new ARModelCtgJson { c = "Emojis", m = [first] }] },
                    new ARModelTypesJson { t = "Emojis", c = [new ARModelCtgJson { c = "Emojis", m = [second] }] },
                ],
            };
            var latest = Catalogue(new ARModelJSON { id = "smile_0", cAB = [Bundle("emoji_common")] });

            // The latest catalogue holds smile_0 under another type and category than either
            // stored record, so its state can be found by id alone. The set of files is empty, and
            // the times must be carried even so.
            CatalogueLocalState.Carry(previous, latest, new HashSet<string>());

            var merged = latest.types[0].c[0].m[0];
            Assert.Equal((true, 9d, 8d, 5d), (merged.iU, merged.lMUT, merged.lIUT, merged.cAB[0].lLUT));
        }
    }

    /// <summary>
    /// The cases hold traps for plain text replacement: "Monkeys" and "category" are values that
    /// contain key-like words, localLastUpdateTime overlaps with lastUpdateTime, and the value
    /// "labels" contains the key "label".
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["Monkeys"],"modelName":"Donkeys of the category"}""", """{"k":["Monkeys"],"n":"Donkeys of the category"}""")]
    [InlineData("""{"localLastUpdateTime":1,"lastUpdateTime":2,"localModelUpdateTime":3}""", """{"lLUT":1,"lUT":2,"lMUT":3}""")]
    [InlineData("""{"Items":[{"label":"labels","isFree":true}]}""", """{"items":[{"l":"labels","iF":true}]}""")]
    public void The_long_key_migration_renames_keys_and_leaves_values(string stored, string migrated) =>
        Assert.Equal(migrated, CatalogueMigration.MigrateLongKeyCatalogue(stored));

    [Fact]
    public void A_long_key_text_that_is_not_json_does_not_migrate()
    {
        // The text breaks off after the first key, and the result is null, not a partly migrated
        // catalogue.
        Assert.Null(CatalogueMigration.Upgrade("{\"mandatoryAppVersion\":", new Logger()));
    }
}
