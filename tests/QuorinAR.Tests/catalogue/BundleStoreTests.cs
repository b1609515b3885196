/*
 * Exercises the download, load and delete paths of a skin's bundles against an in-process world
 * that each test creates and disposes for itself. A test takes an entry from world.Entry, acts
 * through taps or through world.Download and world.Load, then compares four views of the outcome:
 * the entry in memory, the stored catalogue, the files on disk and the requests the local cloud
 * recorded. Http.Holds picks the requests to keep waiting and Http.Gate lets them go, so a state
 * that would pass within a frame can be inspected. The engine advances inside calls such as Until,
 * Frames and Run, so a check on the user interface needs a frame after the state has changed.
 */
using Quorin.Platform.Cloud;
using Quorin.Platform.UI;
using Quorin.TestSupport;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.catalogue;

/// <summary>Downloading, loading and deleting a skin's bundles against the local cloud, through the real main scene.</summary>
public sealed class BundleStoreTests
{
    private static RectTransform Rect(Button button) => RectTransform.Of(button.SceneObject);

    /// <summary>
    /// Both values of downloadAssetsFromS3 run through the same steps, and each must end with one
    /// request for the skin, the same bytes on disk and the same stored record.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_shows_its_percentage_on_the_button_takes_no_taps_and_records_the_skin(bool fromStorage)
    {
        using var world = new BundleWorld();
        world.Store.downloadAssetsFromS3 = fromStorage;
        var entry = world.Entry(0, 0, "akita_0");
        var button = world.ModelButton(entry);
        // Holding the skin's own bundle freezes the download at its start, which lets the label be
        // read at "0%" and the buttons be tapped while the download is certainly still running.
        world.Http.Holds = static address => address.EndsWith("akita_0.u3d", StringComparison.Ordinal);

        world.World.Tap(Rect(button.downloadBtn!));
        world.World.Until(() => world.Http.Gets.Any(g => g.EndsWith("akita_0.u3d")), "the download did not start");
        world.World.Frames(3);
        var label = button.downloadPerc!.downloadProgress!;
        Assert.True(button.downloadPercGO!.ActiveSelf);
        Assert.Equal("0%", label.Text);
        Assert.False(button.downloadBtn!.IsInteractable() || button.selectionBtn!.IsInteractable());
        // These two taps land on buttons that are not interactable; the single recorded request
        // checked after the download shows that neither tap started a second one.
        world.World.Tap(Rect(button.downloadBtn));
        world.World.Tap(Rect(button.selectionBtn!));

        world.Http.Gate.SetResult();
        world.World.Until(() => entry.jsonData.cDS == ModelDownloadState.d, "the download did not end");
        world.World.Frame();

        Assert.Single(world.Http.Gets, g => g.EndsWith("akita_0.u3d"));
        Assert.Equal(world.Startup.Shelf.Objects.Read(world.Startup.Shelf.BundleKey("Realistic", "Domestic", "akita_0")), File.ReadAllBytes(world.BundleFile("akita_0")));
        Assert.True(File.Exists(world.BundleFile("dog_common")));
        Assert.False(button.downloadBtnGO!.ActiveSelf);
        Assert.False(button.downloadPercGO.ActiveSelf);
        Assert.True(button.selectionBtn.IsInteractable());
        // The record is read back from the stored catalogue and not from the entry in memory, so
        // the test fails if the new state was not saved. After a download the local times lMUT and
        // lLUT equal the published mUT and lUT.
        var stored = ARModelManager.GetARModelJsonItemFromJson(world.Startup.StoredCatalogue(), "akita_0")!;
        Assert.Equal((ModelDownloadState.d, stored.mUT, false), (stored.cDS, stored.lMUT, stored.mU));
        Assert.Equal(stored.cAB[0].lUT, stored.cAB[0].lLUT);
        Assert.Contains(new[] { "akita_0.u3d", "dog_common.u3d" }, world.Manager.downloadedAssetBundlesList.Contains);
        var analytics = (MemoryAnalytics)world.World.Engine.Services.Get<IAnalytics>();
        Assert.Contains(analytics.Events, e => e.Name == AssetBundleManager.DownloadedModelEvent && (string)e.Parameters["modelSkinName"] == "Akita");
    }

    [Fact]
    public void The_percentage_climbs_frame_by_frame_across_the_skin_and_its_common_bundle()
    {
        using var world = new BundleWorld();
        // 10 << 20 is 10,485,760 bytes, large enough for the transfer to spread over several
        // frames so that values between the two ends can be seen. The fixed seed gives the same
        // bytes on every run.
        var big = new byte[10 << 20];
        new Random(3).NextBytes(big);
        world.Startup.Shelf.Objects.Write(world.Startup.Shelf.BundleKey("Realistic", "Domestic", "akita_0"), big);
        var entry = world.Entry(0, 0, "akita_0");
        var button = world.ModelButton(entry);
        var shown = new List<string>();

        world.World.Tap(Rect(button.downloadBtn!));
        // The condition doubles as a sampler: each time Until evaluates it, the label's text is
        // noted if the percentage is visible, and the wait ends once the state is d.
        world.World.Until(() =>
        {
            if (button.downloadPercGO!.ActiveSelf)
            {
                shown.Add(button.downloadPerc!.downloadProgress!.Text);
            }

            return entry.jsonData.cDS == ModelDownloadState.d;
        }, "the download did not end");

        var numbers = shown.Distinct().Select(static s => int.Parse(s.TrimEnd('%'))).ToList();
        // Distinct keeps the order of first appearance, so equality with the sorted list means
        // that no newly shown number was lower than one before it. For example 0, 12, 40 passes,
        // while 0, 40, 12 fails.
        Assert.Equal(numbers.Order(), numbers);
        // A number strictly between 0 and 50 must turn up, so a label that jumps from 0 straight
        // to its upper half fails.
        Assert.Contains(numbers, static n => n is > 0 and < 50);
        Assert.All(numbers, static n => Assert.InRange(n, 0, 100));
    }

    [Fact]
    public void A_later_selection_cancels_the_running_download_and_leaves_no_file()
    {
        using var world = new BundleWorld();
        var akita = world.Entry(0, 0, "akita_0");
        // The gate is not released in this test, so the first download can't finish by receiving
        // its file; it has to end through the later selection.
        world.Http.Holds = static address => address.EndsWith("akita_0.u3d", StringComparison.Ordinal);
        var first = world.World.Engine.Start(() => world.Store.DownloadAssetBundle(akita));
        world.World.Until(() => akita.jsonData.cDS == ModelDownloadState.iD, "the download did not start");

        var monkey = world.Entry(0, 1, "monkey_0");
        Assert.True(world.Download(monkey));

        // Finish hands back the result of the first download, where false means that it did not
        // complete. Its state and progress must be back at tBD and 0, as if it had not been
        // started.
        Assert.False(world.World.Engine.Finish(first));
        Assert.Equal((ModelDownloadState.tBD, 0f), (akita.jsonData.cDS, akita.jsonData.dP));
        Assert.False(File.Exists(world.BundleFile("akita_0")));
        // The search covers the whole Models folder for names ending in ".part", so a partly
        // written file fails the test even though akita_0.u3d itself is absent.
        Assert.DoesNotContain(world.FilesUnder(world.World.Data.Resolve("/Models")), static f => f.EndsWith(".part"));
        Assert.True(File.Exists(world.BundleFile("monkey_0")));
        Assert.Contains(world.World.Log.Messages, static m => m == "Download of akita_0 stopped: another model was selected");
    }

    /// <summary>
    /// Runs the same failure without and with a copy on disk. Without one the entry must return to
    /// tBD; with one it must return to d, keep mU set and keep the old file byte for byte.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_download_leaves_the_earlier_copy_and_the_user_can_try_again(bool hadEarlierCopy)
    {
        using var world = new BundleWorld();
        var shelf = world.Startup.Shelf;
        var key = shelf.BundleKey("Realistic", "Domestic", "akita_0");
        var entry = world.Entry(0, 0, "akita_0");
        if (hadEarlierCopy)
        {
            Assert.True(world.Download(entry));
            // Raising mUT by one puts it ahead of the time recorded by the download just made, and
            // mU is set to match, so the entry stands for a downloaded skin with an update
            // waiting.
            entry.jsonData.mUT += 1;
            entry.jsonData.mU = true;
        }

        var published = shelf.Objects.Read(key)!;
        var before = hadEarlierCopy ? File.ReadAllBytes(world.BundleFile("akita_0")) : null;
        // Removing the published object makes the next download fail at the cloud; its bytes were
        // kept above so that the retry at the end can succeed.
        shelf.Objects.Delete(key);
        var button = world.ModelButton(entry);

        Assert.False(world.Download(entry));
        world.World.Frame();

        Assert.Equal(hadEarlierCopy ? ModelDownloadState.d : ModelDownloadState.tBD, entry.jsonData.cDS);
        Assert.Equal(0f, entry.jsonData.dP);
        Assert.Equal(hadEarlierCopy, entry.jsonData.mU);
        // Both sides are null when there was no earlier copy, so this one comparison covers "still
        // no file" as well as "file unchanged".
        Assert.Equal(before, File.Exists(world.BundleFile("akita_0")) ? File.ReadAllBytes(world.BundleFile("akita_0")) : null);
        Assert.True(button.downloadBtn!.IsInteractable());
        Assert.Equal(!hadEarlierCopy, button.downloadBtnGO!.ActiveSelf);

        shelf.Objects.Write(key, published);
        Assert.True(world.Download(entry));
        Assert.Equal((ModelDownloadState.d, false), (entry.jsonData.cDS, entry.jsonData.mU));
    }

    /// <summary>
    /// The two skins come from different categories and share dog_common. Deleting the first must
    /// leave the shared file because pup_0 is still downloaded; deleting the second removes its
    /// last user, and the file goes with it.
    /// </summary>
    [Fact]
    public void A_common_bundle_stays_while_a_downloaded_skin_of_any_category_lists_it()
    {
        using var world = new BundleWorld();
        var pup = world.Entry(3, 0, "pup_0");
        Assert.True(world.Download(pup));
        var akita = world.Entry(0, 0, "akita_0");
        Assert.True(world.Download(akita));
        // One request for two downloads: the second skin found the common bundle already present
        // and did not fetch it again.
        Assert.Single(world.Http.Gets, static g => g.EndsWith("dog_common.u3d"));

        // DeleteModel gives no result to return, so the lambda awaits it and returns true to fit
        // Run, which drives the engine until the deletion is over.
        world.World.Engine.Run(async () => { await world.Store.DeleteModel(akita); return true; });
        Assert.False(File.Exists(world.BundleFile("akita_0")));
        Assert.True(File.Exists(world.BundleFile("dog_common")));
        Assert.Equal(ModelDownloadState.tBD, akita.jsonData.cDS);

        pup = world.Entry(3, 0, "pup_0");
        world.World.Engine.Run(async () => { await world.Store.DeleteModel(pup); return true; });
        Assert.False(File.Exists(world.BundleFile("dog_common")));
        Assert.DoesNotContain("dog_common.u3d", world.Manager.downloadedAssetBundlesList);
        var stored = world.Startup.StoredCatalogue();
        Assert.All(new[] { "akita_0", "pup_0" }, id => Assert.Equal(0, ARModelManager.GetARModelJsonItemFromJson(stored, id)!.lMUT));
    }

    [Fact]
    public void A_loaded_skin_holds_its_data_asset_until_another_skin_replaces_it()
    {
        using var world = new BundleWorld();
        var first = world.Entry(0, 0, "akita_0");
        var second = world.Entry(0, 0, "akita_1");
        Assert.True(world.Download(first) && world.Download(second));

        world.Load(first);
        Assert.NotNull(first.soData?.arModelPrefab);
        Assert.NotNull(world.Bundles.Find("dog_common"));
        Assert.NotNull(world.Bundles.Find("akita_0"));
        Assert.False(world.Store.isLoadingAssetBundle);
        Assert.False(UIManager.instance!.loadingCanvas!.ActiveSelf);

        // Switching skins drops what belonged to the first alone, its data and its own bundle,
        // while the common bundle stays in memory for the second.
        world.Load(second);
        Assert.NotNull(second.soData?.arModelPrefab);
        Assert.Null(first.soData);
        Assert.Null(world.Bundles.Find("akita_0"));
        Assert.NotNull(world.Bundles.Find("dog_common"));

        // Loading the skin that is already loaded is a case of its own: the data must still be
        // there afterwards, and the log must hold no corrupt file message from the repeated load.
        world.Load(second);
        Assert.NotNull(second.soData);
        Assert.DoesNotContain(world.World.Log.Messages, static m => m.StartsWith("Corrupt file"));
    }

    [Fact]
    public void A_skin_that_is_not_on_disk_is_not_loaded()
    {
        using var world = new BundleWorld();

        Assert.Null(world.Store.LoadAssetBundleFromDisk(world.Entry(0, 0, "akita_0")));
        Assert.Contains("Cannot find model on disk. Is it downloaded?", world.World.Log.Messages);
    }

    /// <summary>
    /// The damage is placed once in the skin's own bundle and once in the common bundle it depends
    /// on. Either way the load must end with the canvas hidden and the loading flag cleared, and
    /// the skin must fall back to tBD.
    /// </summary>
    [Theory]
    [InlineData("akita_0")]
    [InlineData("dog_common")]
    public void A_damaged_bundle_on_disk_ends_the_load_cleanly_and_the_skin_must_be_downloaded_again(string damaged)
    {
        using var world = new BundleWorld();
        var entry = world.Entry(0, 0, "akita_0");
        Assert.True(world.Download(entry));
        File.WriteAllBytes(world.BundleFile(damaged), [1, 2, 3, 4]);

        world.Load(entry);

        Assert.Null(entry.soData);
        Assert.False(world.Store.isLoadingAssetBundle);
        Assert.False(UIManager.instance!.loadingCanvas!.ActiveSelf);
        Assert.Equal(ModelDownloadState.tBD, entry.jsonData.cDS);
        // The damaged file has to be gone, since a file left in place could be taken for a
        // finished download and the retry below would load the same four bytes again.
        Assert.False(File.Exists(world.BundleFile(damaged)));
        Assert.True(world.Download(entry));
        world.Load(entry);
        Assert.NotNull(entry.soData?.arModelPrefab);
    }

    /// <summary>
    /// Each case spoils one catalogue text that goes into a path: the skin's id, a common bundle's
    /// n or the c of the record. Steps with a forward slash, steps with a backslash and a plain
    /// subfolder are all covered.
    /// </summary>
    public static TheoryData<string, Action<ARModelJSON>> EscapingNames => new()
    {
        { "skin id with a parent step", static m => m.id = "../../escape" },
        { "skin id with a folder", static m => m.id = "sub/escape" },
        { "common bundle with a parent step", static m => m.cAB[0].n = "..\\..\\escape" },
        { "category that climbs out", static m => m.c = ".." },
    };

    [Theory]
    [MemberData(nameof(EscapingNames))]
    public void Names_from_the_catalogue_that_would_leave_the_data_folder_are_refused(string what, Action<ARModelJSON> change)
    {
        using var world = new BundleWorld();
        var entry = world.Entry(0, 0, "akita_0");
        // The change comes after the lookup, because world.Entry finds the record by its unspoiled
        // id.
        change(entry.jsonData);
        var outside = Directory.GetParent(world.World.Folder)!.FullName;

        Assert.False(world.Download(entry), what);

        // Refusal has to come before any traffic: no bundle address may have been requested, and
        // no file named after the escape may exist beside the world's folder or inside it.
        Assert.DoesNotContain(world.Http.Gets, static g => g.Contains("Models/Android"));
        Assert.Empty(Directory.EnumerateFiles(outside, "escape*"));
        Assert.DoesNotContain(world.FilesUnder(world.World.Folder), static f => f.Contains("escape"));
        Assert.Null(world.Store.LoadAssetBundleFromDisk(entry));
    }
}
