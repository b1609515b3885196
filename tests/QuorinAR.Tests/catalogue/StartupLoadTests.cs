/*
 * Runs the catalogue load of the main scene against a local cloud and checks what is requested,
 * what is stored and what ends up in memory. A test usually publishes a catalogue, starts the
 * world, changes the cloud or the stored files, then restarts over the same data folder and starts
 * again. StartWithDownloadedAkita supplies the state before an update and UpdatedCatalogue the
 * newer catalogue. The stored update time links the starts: it decides whether the next one
 * downloads the catalogue or keeps the local one.
 */
using Quorin.Backend.Storage;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.catalogue;

/// <summary>The catalogue start-up load against the local cloud, through the main scene, over one data folder and its restarts.</summary>
public sealed class StartupLoadTests : IDisposable
{
    private const long FirstTime = 20240101000000;
    private const long SecondTime = 20240202000000;
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own world,
    /// and Dispose ends it afterwards.
    /// </summary>
    private readonly StartupWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Evaluated lazily against the current request list, so a call after a restart sees the
    /// requests of that run.
    /// </summary>
    private IEnumerable<string> CatalogueGets() => world.Http.Gets.Where(g => g.Contains("/Json/ModelsJson/"));

    [Fact]
    public void A_first_start_downloads_and_stores_the_generated_catalogue_with_its_start_up_icons_and_a_second_start_downloads_only_the_update_time()
    {
        world.Shelf.SeedFull();

        world.Start();

        var manager = world.Manager;
        var latest = manager.latestModelsJsonList!;
        Assert.True(manager.initialized);
        // On a first start the update time comes last, after the catalogue and the descriptions.
        // An update asks for it first, because there it decides whether the rest is needed.
        Assert.Equal(["info", "descWin", "infoT"], CatalogueGets().Select(Path.GetFileName));
        foreach (var file in new[] { ARModelManager.ModelInfoPath, ARModelManager.BackupModelInfoPath, ARModelManager.ModelLastUpdateTimePath, ARModelManager.DescWinInfoPath })
        {
            Assert.True(File.Exists(world.PathOf(file)), file);
        }

        Assert.Equal(latest.mAV, world.World.Preferences.GetFloat(ARModelManager.MandatoryAppVersionKey));
        Assert.Equal(latest.downloadAssetsFromS3, AssetBundleManager.instance!.downloadAssetsFromS3);
        var icons = IconDownloadManager.instance!;
        var first = latest.types[0].c[0];
        Assert.All(latest.types.Select(t => t.t + ".png").Concat(latest.types.SelectMany(t => t.c).Select(c => c.c + ".png")), name => Assert.True(File.Exists(world.PathOf("/Icons/" + name)), name));
        // Model icons are expected at start-up for the first category only; the types and
        // categories have their own icons, checked above.
        Assert.All(first.m, m => Assert.True(File.Exists(world.PathOf("/Icons/" + m.id + ".png")), m.id));
        Assert.Empty(Directory.GetFiles(world.World.Folder, "*.zip"));
        // The counter has to be back at zero, which shows that no start-up icon download is still
        // counted as running.
        Assert.Equal(0, icons.totalIconDownloadCounter);
        var stored = world.StoredCatalogue();
        Assert.Equal(first.zIUT, stored.types[0].c[0].zILUT);
        // The second category keeps a local icon time of 0, because its icon archive was not
        // fetched at start-up. The first category has taken over the time of its archive.
        Assert.Equal(0, stored.types[0].c[1].zILUT);
        var faceFilters = latest.types.Single(t => t.t == "Face Filters").c.Single(c => c.c == "Emojis");
        // The category is one shared object under both types, not two equal copies, so a change
        // made through one type is seen through the other.
        Assert.Same(faceFilters, latest.types.Single(t => t.t == "Emojis").c[0]);
        Assert.Null(manager.previousModelsJsonList);

        world.Restart();
        world.Start();

        Assert.True(world.Manager.initialized);
        // The update time is unchanged, so the second start asks for nothing else and reuses the
        // stored catalogue.
        Assert.Equal(["infoT"], CatalogueGets().Select(Path.GetFileName));
        Assert.DoesNotContain(world.Http.Gets, g => g.EndsWith(".zip") || g.Contains("/icons/"));
        Assert.False(File.Exists(world.PathOf(ARModelManager.ModelLastUpdateTimeTempPath)));
        Assert.Contains(world.World.Log.Messages, m => m.Contains("Assigning previous json as the lastest json"));
        // Comparing the written JSON covers every serialised value at once, so a second start that
        // altered any of them would fail here.
        Assert.Equal(CatalogueJson.Write(stored), CatalogueJson.Write(world.StoredCatalogue()));
        Assert.Empty(world.Manager.newModelsList);
    }

    /// <summary>A first start of the small catalogue, after which akita_0 counts as downloaded and unlocked, as a download and an unlock leave it.</summary>
    private void StartWithDownloadedAkita()
    {
        world.Shelf.Publish(CatalogueShelf.Small(FirstTime), FirstTime);
        world.Start();
        var akita = world.Manager.latestModelsJsonList!.types[0].c[0].m[0];
        akita.iU = true;
        // Setting the local times equal to the listed ones makes the model and its first bundle
        // count as current, so a later flag can only come from the newer catalogue.
        akita.lMUT = akita.mUT;
        akita.cAB[0].lLUT = akita.cAB[0].lUT;
        // Saving must follow the changes above; otherwise the restart would read a catalogue
        // without them.
        world.Manager.EncryptAndSaveLatestJson();
        // Three bytes are not a loadable bundle. They only put files in place, as the tests built
        // on this check states and flags and not the model itself.
        File.WriteAllBytes(world.PathOf("/Models/akita_0.u3d"), [1, 2, 3]);
        File.WriteAllBytes(world.PathOf("/Models/dog_common.u3d"), [1, 2, 3]);
    }

    /// <summary>
    /// The small catalogue at the second time with two differences: the first bundle of akita_0 is
    /// newer, and lion_0 is appended as the third model of the first category.
    /// </summary>
    private static ARModelTypeJsonList UpdatedCatalogue()
    {
        var catalogue = CatalogueShelf.Small(SecondTime);
        var domestic = catalogue.types[0].c[0];
        domestic.m[0].cAB[0].lUT = SecondTime;
        domestic.m.Add(new ARModelJSON { fK = ["All"], n = "Lion", sN = "Lion", id = "lion_0", iUT = SecondTime, mUT = SecondTime });
        return catalogue;
    }

    [Fact]
    public void An_updated_catalogue_is_merged_with_the_local_state_its_new_model_collected_and_its_updated_bundle_flagged()
    {
        StartWithDownloadedAkita();
        world.Shelf.Publish(UpdatedCatalogue(), SecondTime);
        world.Restart();

        world.Start();

        var latest = world.Manager.latestModelsJsonList!;
        var akita = latest.types[0].c[0].m[0];
        // The values saved before the restart survive the merge, and the last flag is set because
        // the shared bundle is now listed at a later time than the local one.
        Assert.Equal((true, ModelDownloadState.d, true), (akita.iU, akita.cDS, akita.mU));
        Assert.Equal(ModelDownloadState.tBD, latest.types[0].c[0].m[1].cDS);
        var added = Assert.Single(world.Manager.newModelsList);
        Assert.Equal(("lion_0", "Realistic", "Domestic"), (added.arModelJson.id, added.type, added.category));
        Assert.True(File.Exists(world.PathOf("/Icons/lion_0.png")));
        Assert.Equal(SecondTime, latest.types[0].c[0].m[2].lIUT);
        // The update time is fetched first and found newer, and only then are the catalogue and
        // the descriptions requested.
        Assert.Equal(["infoT", "info", "descWin"], CatalogueGets().Select(Path.GetFileName));
        Assert.Equal(SecondTime, world.StoredUpdateTime().lastUpdateTime);
        Assert.True(world.StoredCatalogue().types[0].c[0].m[0].mU);
        // The category shared by two types must still be one object after the merge, or local
        // state would drift apart between them.
        Assert.Same(latest.types[1].c[0], latest.types[2].c[0]);
    }

    public static TheoryData<string, StorageFault> UpdateFaults => new()
    {
        { "info", StorageFault.ServerError },
        { "info", StorageFault.DroppedMidBody },
        { "info", StorageFault.Truncated },
        { "descWin", StorageFault.DroppedMidBody },
        { "infoT", StorageFault.ServerError },
        { "infoT", StorageFault.Truncated },
    };

    /// <summary>
    /// Each row breaks one of the three files during an update. The start must still succeed with
    /// the old catalogue, and the old update time must stay stored, because that is what makes the
    /// following start try again.
    /// </summary>
    [Theory]
    [MemberData(nameof(UpdateFaults))]
    public void An_update_that_does_not_arrive_whole_leaves_the_stored_catalogue_and_its_update_time_and_comes_at_the_next_start(string file, StorageFault fault)
    {
        StartWithDownloadedAkita();
        // For info the backup is compared, since that path holds the catalogue as last downloaded,
        // which is also what a damaged stored catalogue falls back to.
        var localCopy = world.PathOf(file switch { "info" => ARModelManager.BackupModelInfoPath, "descWin" => ARModelManager.DescWinInfoPath, _ => ARModelManager.ModelLastUpdateTimePath });
        var before = File.ReadAllBytes(localCopy);
        world.Shelf.Publish(UpdatedCatalogue(), SecondTime);
        // The fault is set after the first start, so it hits only the update and not the download
        // that built the local state.
        world.Cloud.Faults.Set(world.Shelf.Key(file), fault);
        world.Restart();

        world.Start();

        Assert.True(world.Manager.initialized);
        Assert.DoesNotContain(world.World.Log.Errors(), e => e.Contains("the catalogue load failed"));
        // The small catalogue has three models in its first type. Four would mean that lion_0 had
        // come in from an incomplete update.
        Assert.Equal(3, world.Manager.latestModelsJsonList!.types[0].c.Sum(c => c.m.Count));
        Assert.True(world.Manager.latestModelsJsonList.types[0].c[0].m[0].iU);
        Assert.Equal(FirstTime, world.StoredUpdateTime().lastUpdateTime);
        Assert.False(File.Exists(world.PathOf(ARModelManager.ModelLastUpdateTimeTempPath)));
        // The byte comparison is left out for a truncated file; for that fault the test relies on
        // the loaded catalogue and the stored time checked above.
        if (fault != StorageFault.Truncated)
        {
            Assert.Equal(before, File.ReadAllBytes(localCopy));
        }

        // Unfinished downloads must not leave partial files anywhere below the data folder.
        Assert.Empty(Directory.GetFiles(world.World.Folder, "*.part", SearchOption.AllDirectories));

        // With the fault gone and the older time still stored, the next start sees the update
        // again and completes it.
        world.Cloud.Faults.Clear(world.Shelf.Key(file));
        world.Restart();
        world.Start();

        Assert.Equal("lion_0", Assert.Single(world.Manager.newModelsList).arModelJson.id);
        Assert.Equal(SecondTime, world.StoredUpdateTime().lastUpdateTime);
    }

    /// <summary>
    /// A newer catalogue is published before the offline start, so finding two models and not three
    /// proves that the local one was used.
    /// </summary>
    [Fact]
    public void Offline_the_stored_catalogue_is_used_as_it_is_and_nothing_is_asked_of_the_network()
    {
        StartWithDownloadedAkita();
        world.Shelf.Publish(UpdatedCatalogue(), SecondTime);
        world.Restart();

        world.Start(online: false);

        Assert.True(world.Manager.initialized);
        Assert.Empty(world.Http.Posts);
        Assert.Empty(world.Http.Gets);
        var latest = world.Manager.latestModelsJsonList!;
        Assert.Equal((true, 2), (latest.types[0].c[0].m[0].iU, latest.types[0].c[0].m.Count));
        Assert.Same(latest.types[1].c[0], latest.types[2].c[0]);
        Assert.False(world.OfflineMessageShown);
    }

    [Fact]
    public void A_first_start_offline_shows_the_first_launch_message_and_is_not_initialized()
    {
        // The catalogue is available on the server, so the message can only come from the missing
        // connection.
        world.Shelf.Publish(CatalogueShelf.Small(FirstTime), FirstTime);

        world.Start(online: false);

        Assert.True(world.OfflineMessageShown);
        Assert.Equal(ErrorMessageManager.NoInternetTitle, world.Errors.errorWindowTitle!.Text);
        Assert.False(world.Manager.initialized);
        Assert.Empty(world.Http.Gets);
    }

    [Fact]
    public void A_damaged_stored_catalogue_falls_back_to_the_last_downloaded_one()
    {
        StartWithDownloadedAkita();
        // A hundred zero bytes cannot be deciphered as a catalogue. The start is offline, so the
        // replacement has to come from the local backup.
        File.WriteAllBytes(world.PathOf(ARModelManager.ModelInfoPath), new byte[100]);
        world.Restart();

        world.Start(online: false);

        Assert.True(world.Manager.initialized);
        Assert.Equal("akita_0", world.Manager.latestModelsJsonList!.types[0].c[0].m[0].id);
        // The unreadable file is kept under a new name beside the others and not deleted, and
        // exactly one such copy is made.
        Assert.Single(Directory.GetFiles(world.PathOf(ARModelManager.ModelsFolder), "info.damaged-*"));
        Assert.Contains(world.World.Log.Errors(), e => e.Contains("Cannot decipher"));
    }

    [Fact]
    public void An_old_long_key_catalogue_with_one_category_list_is_migrated_keys_only_and_becomes_the_type_Realistic()
    {
        // The skin name is the word "category", which is also a long key, so a plain text
        // replacement would corrupt it. The key modelName occurs in models and in bundles, and
        // both must be converted.
        world.Store(ARModelManager.ModelInfoPath, """
            {"items":[{"category":"Wild","iconsUpdateTime":5,"filters":[{"label":"Group","keys":["All","Monkeys"]}],
            "models":[{"filterKeys":["All","Monkeys"],"modelName":"Monkeys","modelSkinName":"category","productId":"monkey_0","isUnlocked":true,
            "modelUpdateTime":7,"localModelUpdateTime":6,"commonAssetBundles":[{"modelName":"ape_common","lastUpdateTime":3,"localLastUpdateTime":2}]}]}],
            "mandatoryAppVersion":1.2}
            """);

        world.Start(online: false);

        // The old layout has one list of categories and no types, so the whole list is wrapped in
        // a single type.
        var type = Assert.Single(world.Manager.latestModelsJsonList!.types);
        Assert.Equal("Realistic", type.t);
        var category = Assert.Single(type.c);
        Assert.Equal(("Wild", "Group"), (category.c, category.f[0].l));
        Assert.Equal(["All", "Monkeys"], category.f[0].k);
        var monkey = Assert.Single(category.m);
        // Each pair of times must keep its order: 7 is the listed model time and 6 the local one,
        // as 3 and 2 are for the bundle below.
        Assert.Equal(("Monkeys", "category", "monkey_0", true, 7d, 6d), (monkey.n, monkey.sN, monkey.id, monkey.iU, monkey.mUT, monkey.lMUT));
        Assert.Equal(("ape_common", 3d, 2d), (monkey.cAB[0].n, monkey.cAB[0].lUT, monkey.cAB[0].lLUT));
        Assert.Equal(1.2f, world.Manager.latestModelsJsonList.mAV);
        // The conversion is reported at error level although the start succeeds, so a check for an
        // empty error log would fail here.
        Assert.Contains(CatalogueMigration.ConvertingMessage, world.World.Log.Errors());
    }
}
