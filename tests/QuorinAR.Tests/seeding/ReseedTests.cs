/*
 * Seeds a storage folder that has already been seeded and checks what the second pass rewrites,
 * keeps and removes. xUnit builds a new instance of the class for each test, so each one starts
 * from its own SeededStorage, whose constructor has run the first seed, and may damage that folder
 * freely. A test changes one thing, such as a file, the manifest, the icon maker or the
 * cancellation token, then calls CatalogueSeeder.Seed again. It compares the returned report with
 * the first one and with the files on disk.
 */
using Quorin.Seed;
using Quorin.Seed.Seeding;

namespace QuorinAR.Tests.seeding;

public sealed class ReseedTests : IDisposable
{
    private readonly SeededStorage seeded = new();

    public void Dispose() => seeded.Dispose();

    private string Info => seeded.PathOf(StorageKeys.CatalogueFile(SeededStorage.Version, "info"));

    private string InfoTime => seeded.PathOf(StorageKeys.CatalogueFile(SeededStorage.Version, "infoT"));

    [Fact]
    public void A_second_seed_with_nothing_changed_writes_nothing_and_keeps_the_enciphered_files()
    {
        // Read before the second seed, because both files are compared byte for byte with what the
        // same paths hold afterwards.
        var (info, time) = (File.ReadAllBytes(Info), File.ReadAllBytes(InfoTime));

        var report = CatalogueSeeder.Seed(seeded.Request());

        Assert.Equal((false, 0, 0), (report.CatalogueChanged, report.Written, report.Removed));
        // The kept count is three below the first seed's written count, so three of those first
        // writes are not counted as kept objects.
        Assert.Equal(seeded.Report.Written - 3, report.Kept);
        Assert.Equal(info, File.ReadAllBytes(Info));
        Assert.Equal(time, File.ReadAllBytes(InfoTime));
    }

    [Fact]
    public void A_lost_object_and_a_new_icon_look_are_all_that_a_reseed_writes()
    {
        var bundle = seeded.PathOf("Models/Android/realistic/wild/tiger_0.u3d");
        File.Delete(bundle);
        // This pass runs before the icon maker changes, so its single write can only be the
        // deleted bundle coming back.
        var bundleReport = CatalogueSeeder.Seed(seeded.Request());
        Assert.Equal(1, bundleReport.Written);
        Assert.True(File.Exists(bundle));

        var icon = seeded.PathOf(StorageKeys.ModelIcon("Realistic", "Wild", "tiger_0.png"));
        var before = File.ReadAllBytes(icon);
        var iconReport = CatalogueSeeder.Seed(seeded.Request(new PlainIcons()));
        Assert.NotEqual(before, File.ReadAllBytes(icon));
        // A different icon maker redraws images but must leave the catalogue itself unchanged.
        Assert.False(iconReport.CatalogueChanged);
        // The sibling app's promotion entry keeps its icons, which show the app's name whatever draws the models.
        var iconObjects = Directory.EnumerateFiles(Path.Combine(seeded.Root, "Icons"), "*", SearchOption.AllDirectories)
            .Count(p => (p.Contains("/Icons/Models/", StringComparison.Ordinal) && !p.Contains("/grelmoor_0", StringComparison.Ordinal))
                || p.Contains("/Icons/Zip/", StringComparison.Ordinal) && !p.EndsWith("MiscIcons.zip", StringComparison.Ordinal));
        Assert.Equal(iconObjects, iconReport.Written);
    }

    [Fact]
    public void Objects_an_earlier_seed_stored_that_nothing_lists_any_more_are_removed()
    {
        const string stale = "Models/Android/realistic/wild/dodo_0.u3d";
        File.WriteAllBytes(seeded.PathOf(stale), [1, 2, 3]);
        var manifest = SeedManifest.Open(seeded.Root);
        // Besides the file on disk, the object needs a fingerprint in the saved manifest, which
        // marks it as stored by an earlier seed.
        manifest.Fingerprints[stale] = "old";
        manifest.Save();

        var report = CatalogueSeeder.Seed(seeded.Request());

        Assert.Equal(1, report.Removed);
        Assert.False(File.Exists(seeded.PathOf(stale)));
    }

    private sealed class PlainIcons : IModelIconMaker
    {
        public string Version => "plain";

        public byte[] MenuIcon(StandInModel model, int skinIndex, StandInCache standIns) => LabelIcon.Paint("M " + model.Name, IconColours.For(model.Name), 64);

        public byte[] DescriptionImage(StandInModel model, int skinIndex, StandInCache standIns) => LabelIcon.Paint("D " + model.Name, IconColours.For(model.Name), 64);
    }

    [Fact]
    public void A_stopped_seed_keeps_what_it_wrote_and_the_next_seed_goes_on_from_there()
    {
        // The folder lies beside the fixture's root, not in it, so disposing the fixture does not
        // cover it and the test deletes it at the end.
        var fresh = Path.Combine(seeded.Root, "..", "stopped-" + Guid.NewGuid().ToString("N"));
        using var stop = new CancellationTokenSource();
        var request = seeded.Request() with { StorageFolder = fresh, Cancellation = stop.Token };

        Assert.ThrowsAny<OperationCanceledException>(() => CatalogueSeeder.Seed(request, p =>
        {
            // Cancelling from the progress callback stops the seed at a known point, once at least
            // four items of this step are done.
            if (p is { Step: "Bundles and model icons", Done: >= 4 })
            {
                stop.Cancel();
            }
        }));
        var next = CatalogueSeeder.Seed(request with { Cancellation = CancellationToken.None });

        // At least the four finished items must be kept, and fewer than all, which proves the
        // first run really stopped early.
        Assert.InRange(next.Kept, 4, seeded.Report.Written - 1);
        Assert.Equal(seeded.Report.Written, next.Kept + next.Written);
        Directory.Delete(fresh, recursive: true);
    }
}
