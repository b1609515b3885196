/*
 * Covers the monsters in the main app's seeded storage and the separate catalogue of the sibling
 * app. MonsterSeedTests shares one storage, seeded once, and compares its records with bundles and
 * icons, including the promotion entry that has no model. SiblingSeedTests instead seeds a world
 * of its own, starts the app in it and checks both what was stored and what start-up loaded.
 */
using Quorin.Seed;
using Quorin.Seed.Seeding;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.seeding;

/// <summary>The monsters of the main app in the seeded storage, and the sibling app's catalogue seeded and loaded at start-up.</summary>
public sealed class MonsterSeedTests(SeededStorage seeded) : IClassFixture<SeededStorage>
{
    /// <summary>
    /// An empty last value means that the record names no shared bundle; otherwise it is the first
    /// one in cAB.
    /// </summary>
    [Theory]
    [InlineData("Mythology", "pegasus_1", "pegasus_common")]
    [InlineData("Dragons", "tiger_dragon_realistic_4", "quindle_little_dragons_common")]
    [InlineData("Dragons", "wyvern_0", "")]
    [InlineData("Props", "pumpkin_skeleton_0", "pumpkin_common_1")]
    public void The_monsters_are_stored_in_their_type_s_folders_with_their_bundles_and_icons(string category, string id, string common)
    {
        var record = seeded.StoredCatalogue().types.Single(static t => t.t == "Monsters").c.Single(c => c.c == category).m.Single(m => m.id == id);
        var icons = SeededStorage.Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Monsters", category)));

        Assert.True(File.Exists(seeded.PathOf(StorageKeys.Bundle("Monsters", category, id))), id);
        Assert.Equal(common, record.cAB.Select(static b => b.n).FirstOrDefault() ?? "");
        // Shared bundles are looked up in the record's own category folder, so each category that
        // uses one needs its own copy there.
        Assert.All(record.cAB, b => Assert.True(File.Exists(seeded.PathOf(StorageKeys.Bundle("Monsters", category, b.n))), b.n));
        Assert.Contains(id + ".png", icons);
        Assert.Contains(id + "_desc.png", icons);
    }

    [Fact]
    public void The_promotion_entry_has_its_icons_and_no_bundle_since_it_is_never_downloaded()
    {
        var icons = SeededStorage.Entries(seeded.PathOf(StorageKeys.CategoryIconArchive("Monsters", "Mythology")));

        Assert.Contains("grelmoor_0.png", icons);
        Assert.Contains("grelmoor_0_desc.png", icons);
        // This icon is also stored as a file of its own, besides its copy in the category archive.
        Assert.True(File.Exists(seeded.PathOf(StorageKeys.ModelIcon("Monsters", "Mythology", "grelmoor_0.png"))));
        // A check that each Mythology record has a bundle would fail on this entry, so such checks
        // have to leave it out.
        Assert.False(File.Exists(seeded.PathOf(StorageKeys.Bundle("Monsters", "Mythology", "grelmoor_0"))));
    }

    [Fact]
    public void The_promotion_icon_shows_the_app_s_name_whatever_draws_the_models()
    {
        using var run = new QuorinAR.Tests.authoring.GeneratorRun();
        // Must run before modelsData is read, since the catalogue below is built from what it
        // generates.
        run.Generate();
        // Single also requires this to be the only entry in the catalogue that holds no model.
        var promotion = SeedCatalogue.From(run.Generator.modelsData).Models.Single(static m => !m.HoldsModel);
        // The maker that renders models is passed in on purpose. The result must still equal the
        // painted label, which shows that an entry without a model does not get a rendered
        // picture.
        var drawn = IconItems.ModelIcons(promotion, new RenderedIconMaker(), new StandInCache()).Single().Make();
        var label = LabelIcon.Paint("Grelmoor", IconColours.For("Grelmoor"), RenderedIconMaker.MenuIconSize);

        // The record's own name is a menu caption, so the label has to get the app's name from
        // somewhere other than Model.Name.
        Assert.Equal("<<More>>", promotion.Model.Name);
        Assert.Equal(label, drawn["menu"]);
    }
}

/// <summary>The sibling app seeded as the desktop program seeds it, with rendered icons, and loaded by the catalogue manager.</summary>
public sealed class SiblingSeedTests : IDisposable
{
    /// <summary>
    /// Made anew for each test rather than shared, because seeding and starting the app change it.
    /// </summary>
    private readonly StartupWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_sibling_catalogue_is_seeded_and_loaded_at_start_up_with_its_descriptions_and_start_up_icons()
    {
        // Seeding has to come before Start, which loads the catalogue from what is on the shelf.
        world.Shelf.SeedFull(AppVariant.Grelmoor);

        world.Start();

        var latest = world.Manager.latestModelsJsonList!;
        var records = latest.types.SelectMany(static t => t.c).SelectMany(static c => c.m).ToList();
        // Read from the app's own files rather than the shelf, so this shows that start-up brought
        // the descriptions over.
        var descriptions = CatalogueJson.Read<ModelDescWindowInfoList>(File.ReadAllText(world.PathOf(ARModelManager.DescWinInfoPath)))!.mDWIs;
        Assert.True(world.Manager.initialized);
        Assert.Equal(["Mythology", "Horror", "Props", "Face Filters"], latest.types.Select(static t => t.t));
        Assert.Equal((229, 83), (records.Count, descriptions.Count));
        // The first ids of the first two types check the order of the records, which the totals
        // above cannot show.
        Assert.Equal(("anubis_0", "brutal_butcher_0"), (latest.types[0].c[0].m[0].id, latest.types[1].c[0].m[0].id));
        // Only the first category of the first type is checked for icons in the app's own folder.
        Assert.All(latest.types[0].c[0].m, m => Assert.True(File.Exists(world.PathOf("/Icons/" + m.id + ".png")), m.id));
        // The bundles are looked for on the shelf, not in the app's folder. Here each record of
        // each type needs one, with no exception like the main app's promotion entry.
        Assert.All(
            latest.types.SelectMany(static t => t.c.SelectMany(c => c.m.Select(m => StorageKeys.Bundle(t.t, c.c, m.id)))),
            key => Assert.True(File.Exists(world.Shelf.Objects.PathOf(key)), key));
    }
}
