/*
 * Compares what the catalogue window lists with what the seeded records say, for two model types.
 * WalkKeys goes from type to category to filter to key by tapping, and after each key compares the
 * grid with Expected, which works out the names from the records alone.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>The catalogue window over the full seeded catalogue, pressed through key by key.</summary>
public sealed class SeededCatalogueWindowTests : IDisposable
{
    private readonly CatalogueWindowWorld world = new(seedFull: true);

    public void Dispose() => world.Dispose();

    /// <summary>The names the grid shows for a key: one per model name among the records listing the key, in catalogue order.</summary>
    private static List<string> Expected(ARModelCtgJson category, string key) =>
        category.m.Where(m => m.fK.Contains(key)).GroupBy(m => m.n).Select(g => string.IsNullOrEmpty(g.First().aN) ? g.First().n! : g.First().aN!).ToList();

    [Fact]
    public void Every_key_of_every_filter_of_the_realistic_and_face_filter_types_lists_exactly_the_models_the_catalogue_gives_it()
    {
        world.Open();
        foreach (var type in new[] { "Realistic", "Face Filters" })
        {
            WalkKeys(type);
            // Going back returns the window to the list of types, where the next walk begins.
            world.TapBack();
        }
    }

    private void WalkKeys(string type)
    {
        var record = world.Models.latestModelsJsonList!.types.Single(t => t.t == type);
        // The button carries the short text sT when the record has one, and the type name
        // otherwise.
        world.TapType(string.IsNullOrEmpty(record.sT) ? type : record.sT);
        foreach (var category in record.c)
        {
            world.TapCategory(category.c!);
            foreach (var filter in category.f)
            {
                // A category with a single filter is walked without tapping a toggle.
                if (category.f.Length > 1)
                {
                    world.TapToggle(filter.l!);
                }

                Assert.Equal(filter.k, world.KeyNames());
                foreach (var key in filter.k)
                {
                    world.TapKey(key);
                    // The grid must settle before it is read, or names from the previous key could
                    // still be there.
                    world.SettleGrid();
                    Assert.True(Expected(category, key).SequenceEqual(world.GridNames()), $"{category.c} / {filter.l} / {key}: {string.Join(", ", world.GridNames())}");
                }
            }
        }
    }
}
