/*
 * Checks the contents of a freshly seeded storage folder against the catalogue it serves and the
 * categories built in code. One SeededStorage is shared by all the tests here as a class fixture,
 * so they must only read from it. Most tests read the stored catalogue or description list back,
 * turn records into keys through StorageKeys or literal paths, and look for the files and zip
 * entries behind them. Others load a bundle through the engine or examine the progress and report
 * of the seed run.
 */
using System.IO.Compression;
using Quorin.Platform;
using Quorin.Platform.Bundles;
using Quorin.Seed.Seeding;
using QuorinAR.Tests.Support;
using QuorinAR.Tests.content;

namespace QuorinAR.Tests.seeding;

public sealed class SeedTests(SeededStorage seeded) : IClassFixture<SeededStorage>
{
    private static HashSet<string> Entries(string zip)
    {
        // FullName includes any folder inside the archive, so a bare name such as
        // "tiger_2_desc.png" matches only an entry at the top level.
        using var archive = ZipFile.OpenRead(zip);
        return archive.Entries.Select(e => e.FullName).ToHashSet();
    }

    [Fact]
    public void No_record_of_the_seeded_catalogue_points_at_a_missing_object()
    {
        var catalogue = seeded.StoredCatalogue();
        var missing = new List<string>();
        // Missing keys are collected instead of failing at the first one, so the final assertion
        // shows the whole list.
        void Need(string key)
        {
            if (!File.Exists(seeded.PathOf(key)))
            {
                missing.Add(key);
            }
        }

        var misc = Entries(seeded.PathOf(StorageKeys.MiscIconArchive));
        // These icons must exist twice: as a loose object under their own key and as a png entry
        // in the shared archive.
        void NeedMisc(string key, string name)
        {
            Need(key);
            if (!misc.Contains(name + ".png"))
            {
                missing.Add("MiscIcons.zip:" + name);
            }
        }

        foreach (var type in catalogue.types)
        {
            NeedMisc(StorageKeys.TypeIcon(type.t), type.t!);
            foreach (var category in type.c)
            {
                NeedMisc(StorageKeys.CategoryIcon(category.c), category.c!);
                foreach (var key in category.f.SelectMany(f => f.k))
                {
                    NeedMisc(StorageKeys.FilterKeyIcon(key), key);
                }

                var archive = StorageKeys.CategoryIconArchive(type.t, category.c);
                Need(archive);
                // An absent archive counts as empty, so its icons are reported as missing too and
                // the walk goes on instead of throwing.
                var zipped = File.Exists(seeded.PathOf(archive)) ? Entries(seeded.PathOf(archive)) : [];
                foreach (var model in category.m)
                {
                    // The entry with this name needs no bundle of its own, but its shared bundles
                    // and icons are still checked below.
                    if (model.n != ModelDescWindowController.MoreModelName)
                    {
                        Need(StorageKeys.Bundle(type.t, category.c, model.id));
                    }

                    model.cAB.ForEach(common => Need(StorageKeys.Bundle(type.t, category.c, common.n)));
                    // A model with uMI set needs only its menu icon; any other also needs the
                    // description image. For the id "tiger_0" that means tiger_0.png alone, or
                    // tiger_0.png and tiger_0_desc.png.
                    var icons = model.uMI ? new[] { model.id + ".png" } : [model.id + ".png", model.id + "_desc.png"];
                    foreach (var icon in icons)
                    {
                        Need(StorageKeys.ModelIcon(type.t, category.c, icon));
                        if (!zipped.Contains(icon))
                        {
                            missing.Add($"{archive}:{icon}");
                        }
                    }
                }
            }
        }

        Assert.Empty(missing);
        Assert.True(File.Exists(seeded.PathOf(StorageKeys.CatalogueFile(SeededStorage.Version, "descWin"))));
        Assert.True(File.Exists(seeded.PathOf(StorageKeys.CatalogueFile(SeededStorage.Version, "infoT"))));
        Assert.Equal(11, catalogue.types.Count);
    }

    [Fact]
    public void Bundles_are_stored_scrambled_under_lower_case_folders_and_load_as_model_data()
    {
        // Resets the shared cipher state first, so what earlier tests left in it cannot affect
        // this one.
        Cipher.Reset();
        var path = seeded.PathOf("Models/Android/realistic/domestic/husky_1.u3d");
        var stored = File.ReadAllBytes(path);
        Assert.NotEqual((byte)'P', stored[0]);

        var engine = HeadlessEngine.Create();
        var bundles = engine.Services.Get<AssetBundles>();
        // The record type is registered before any bundle is loaded, so that the asset can later
        // be read as ARModelDataSO1.
        bundles.Types.RegisterRecord<ARModelDataSO1>(ARModelDataSO1.RecordType);
        // The shared bundles are loaded before the husky's own, so they are already present when
        // its prefab is checked.
        foreach (var common in new[] { "dog_sounds", "husky_common" })
        {
            Assert.NotNull(bundles.LoadFromFile(seeded.PathOf($"Models/Android/realistic/domestic/{common}.u3d"), EncryptionManager.ScrambleBundleBytes));
        }

        var asset = bundles.LoadFromFile(path, EncryptionManager.ScrambleBundleBytes)!.LoadAsset<ARModelDataSO1>("husky_1")!;
        Assert.NotNull(asset.arModelPrefab);
        Assert.Equal(["Idle", "Walk", "Run", "Eat"], asset.animationTypesList[0].animationStringList.Select(a => a.animationName));
        // A bundle shared by two categories is stored once in each category's folder, and the
        // copies must be identical.
        Assert.Equal(
            File.ReadAllBytes(seeded.PathOf("Models/Android/toon/domestic/toon_pets_common.u3d")),
            File.ReadAllBytes(seeded.PathOf("Models/Android/toon/wild/toon_pets_common.u3d")));
    }

    [Fact]
    public void The_realistic_animal_categories_are_stored_in_their_places_with_their_descriptions()
    {
        var realistic = seeded.StoredCatalogue().types[0];
        // The description list is read as plain text, whereas StoredCatalogue resets the cipher
        // and reads the catalogue through JsonHelperClass.
        var stored = CatalogueJson.Read<ModelDescWindowInfoList>(File.ReadAllText(seeded.PathOf(StorageKeys.CatalogueFile(SeededStorage.Version, "descWin"))))!.mDWIs;

        // Positions 3, 6 and 7 are left out here because the theory on fishes, insects and
        // arachnids covers them.
        foreach (var (position, name) in new[] { (0, "Domestic"), (1, "Wild"), (2, "Birds"), (4, "Reptiles"), (5, "Amphibians"), (8, "Dinosaurs"), (9, "Cenozoic") })
        {
            var built = BuiltCategory.Of(name);
            // Comparing the written JSON checks every serialised field of the category at once,
            // and the order of its models.
            Assert.Equal(CatalogueJson.Write(built.Category), CatalogueJson.Write(realistic.c[position]));
            // The stored list is narrowed to this category's ids but keeps its own order, so a
            // missing, changed or reordered description fails.
            Assert.Equal(
                built.Descriptions.Select(CatalogueJson.Write),
                stored.Where(d => built.Descriptions.Any(b => b.id == d.id)).Select(CatalogueJson.Write));
        }

        Assert.True(File.Exists(seeded.PathOf("Models/Android/realistic/dinosaurs/dinosaur_eyes.u3d")));
        Assert.Contains("stegosaurus_0_desc.png", Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Realistic", "Dinosaurs"))));
        Assert.True(File.Exists(seeded.PathOf("Models/Android/realistic/wild/tiger_common.u3d")));
        Assert.True(File.Exists(seeded.PathOf("Models/Android/realistic/birds/egg_0.u3d")));
        Assert.Contains("tiger_2_desc.png", Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Realistic", "Wild"))));
        Assert.True(File.Exists(seeded.PathOf(StorageKeys.FilterKeyIcon("Cat Family"))));
    }

    [Fact]
    public void The_flags_are_stored_with_their_shared_bundle_icons_and_continent_keys_and_the_countries_close_the_descriptions()
    {
        var built = BuiltCategory.Of("NationalFlags");
        // Both Single calls also assert that there is exactly one Flags type and that it holds
        // exactly one category.
        var stored = seeded.StoredCatalogue().types.Single(static t => t.t == "Flags").c.Single();
        var descriptionText = File.ReadAllText(seeded.PathOf(StorageKeys.CatalogueFile(SeededStorage.Version, "descWin")));
        var descriptions = CatalogueJson.Read<ModelDescWindowInfoList>(descriptionText)!.mDWIs;
        var icons = Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Flags", "National")));
        var misc = Entries(seeded.PathOf(StorageKeys.MiscIconArchive));

        Assert.Equal(CatalogueJson.Write(built.Category), CatalogueJson.Write(stored));
        Assert.True(File.Exists(seeded.PathOf("Models/Android/flags/national/flag_common.u3d")));
        Assert.All(stored.m, m => Assert.True(File.Exists(seeded.PathOf($"Models/Android/flags/national/{m.id}.u3d")), m.id));
        Assert.Contains("flag_sao_tome_and_principe_0_desc.png", icons);
        // Each continent key needs a loose icon and an entry in the shared archive, the same pair
        // that NeedMisc asks for.
        Assert.All(new[] { "North America", "South America", "Oceania" }, key =>
        {
            Assert.True(File.Exists(seeded.PathOf(StorageKeys.FilterKeyIcon(key))), key);
            Assert.Contains(key + ".png", misc);
        });
        // The flags must fill the last 205 places in their built order, so a description added
        // after them breaks this test.
        Assert.Equal(built.Descriptions.Select(CatalogueJson.Write), descriptions.TakeLast(205).Select(CatalogueJson.Write));
        // Searching the raw text shows that the accented letter and the curly apostrophe are
        // stored as themselves, not as JSON escapes.
        Assert.Contains("Côte d’Ivoire", descriptionText, StringComparison.Ordinal);
    }

    /// <summary>
    /// The position is the category's index within its type. The builder name may differ from the
    /// stored category name, so the folder is taken from the stored record.
    /// </summary>
    [Theory]
    [InlineData("Realistic", 3, "Fishes", "white_sided dolphin_0")]
    [InlineData("Realistic", 6, "Insects", "weaver_ant_1")]
    [InlineData("Realistic", 7, "Arachnids", "emperor_scorpion_0")]
    [InlineData("Toon", 0, "ToonDomestic", "tp_alpaca_0")]
    [InlineData("Toon", 1, "ToonWild", "tp_lion_0")]
    [InlineData("Toon", 2, "ToonBirds", "tp_owl_2")]
    public void The_fish_insect_arachnid_and_toon_categories_are_stored_with_their_bundles_and_icons_in_folders_of_their_type(string type, int position, string builder, string id)
    {
        var built = BuiltCategory.Of(builder);
        var stored = seeded.StoredCatalogue().types.Single(t => t.t == type).c[position];
        // Type and category are both lower-cased with invariant rules, so "Toon" gives a path that
        // starts with Models/Android/toon/.
        var folder = $"Models/Android/{type.ToLowerInvariant()}/{stored.c!.ToLowerInvariant()}/";
        var icons = Entries(seeded.PathOf(StorageKeys.CategoryIconArchive(type, stored.c)));

        Assert.Equal(CatalogueJson.Write(built.Category), CatalogueJson.Write(stored));
        Assert.All(stored.m, m => Assert.True(File.Exists(seeded.PathOf(folder + m.id + ".u3d")), m.id));
        // Models may share a bundle, so each name is looked up once; the name is passed as the
        // message to identify a missing file.
        Assert.All(stored.m.SelectMany(static m => m.cAB).Select(static b => b.n).Distinct(), n => Assert.True(File.Exists(seeded.PathOf(folder + n + ".u3d")), n));
        Assert.Contains(id + ".png", icons);
        Assert.Contains(id + "_desc.png", icons);
    }

    [Fact]
    public void Toon_names_that_repeat_realistic_ones_keep_apart_in_the_folders_of_their_types()
    {
        var lion = File.ReadAllBytes(seeded.PathOf("Models/Android/toon/wild/tp_lion_0.u3d"));

        Assert.True(File.Exists(seeded.PathOf("Models/Android/realistic/wild/lion_0.u3d")));
        // Both types have a category called Wild, so their archives must differ in content and not
        // only in path.
        Assert.NotEqual(Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Realistic", "Wild"))), Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Toon", "Wild"))));
        Assert.Contains("tp_lion_0.png", Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Toon", "Wild"))));
        Assert.DoesNotContain("tp_lion_0.png", Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Realistic", "Wild"))));
        Assert.NotEmpty(lion);
        Assert.True(File.Exists(seeded.PathOf("Models/Android/toon/birds/tp_owl_common.u3d")));
        // The shared owl bundle belongs to the toon folder only; finding it here would mean the
        // types were mixed.
        Assert.False(File.Exists(seeded.PathOf("Models/Android/realistic/birds/tp_owl_common.u3d")));
    }

    [Fact]
    public void Every_step_reports_its_progress_up_to_its_total()
    {
        // Takes the highest Done of each step, not the last reported, so the order in which
        // reports reached the list does not matter. A step whose highest value is 9 of 10 gives
        // false.
        var ends = seeded.Progress.GroupBy(p => p.Step).ToDictionary(g => g.Key, g => g.Max(p => p.Done) == g.First().Total);
        Assert.Contains("Bundles and model icons", ends.Keys);
        Assert.All(ends.Values, Assert.True);
        Assert.True(seeded.Report.CatalogueChanged);
        // The folder was empty before this run, so there was nothing to keep.
        Assert.Equal(0, seeded.Report.Kept);
    }
}
