/*
 * Plans the icon work as seed items; nothing is drawn or zipped until SeedItems.Run calls an
 * item's Make. Single icons are drawn from the catalogue, while archives are packed from the icons
 * already in storage, so the icon items must have finished an earlier Run before the archive items
 * go into one. An archive's fingerprint is built from those of its members, so a redrawn icon also
 * renews the archives that hold it.
 */
using System.Text.Json;

namespace Quorin.Seed.Seeding;

/// <summary>
/// The icon objects of a catalogue: each skin's menu icon and description image for single downloads, each
/// category's archive of them, the type, category and filter-key icons, and the archive of those.
/// </summary>
public static class IconItems
{
    public const int MiscIconSize = 128;
    /// <summary>
    /// The part names tie a target to its bytes: SeedItems looks up each target's Part in the
    /// dictionary that Make returns, so both must use the same constant.
    /// </summary>
    private const string Menu = "menu";
    private const string Description = "desc";
    private const string Png = "png";
    private const string Zip = "zip";

    /// <summary>The icon items of one model, a skin each.</summary>
    public static IReadOnlyList<SeedItem> ModelIcons(CatalogueModel entry, IModelIconMaker modelMaker, StandInCache standIns)
    {
        // An entry that holds no model gets the promotion icons whatever maker was passed in. The
        // maker's type name goes into the look beside its version, so changing the maker redraws
        // the icons even if both versions read the same.
        var maker = entry.HoldsModel ? modelMaker : PromotionIconMaker.Instance;
        var look = Fingerprint.Of(maker.GetType().FullName ?? "", maker.Version);
        var model = entry.Model;
        var items = new List<SeedItem>();
        for (var s = 0; s < model.Skins.Count; s++)
        {
            // Make runs after this loop has ended, when s equals Skins.Count, so the lambda needs
            // its own copy of the index.
            var skin = s;
            var id = model.Skins[s].Id;
            var withDescription = !entry.UsesMenuIcon[s];
            var targets = new List<SeedTarget>();
            foreach (var folder in entry.Folders)
            {
                // The same picture goes to every folder of the model, so a model in two folders
                // has up to four targets per skin but is drawn once.
                targets.Add(new SeedTarget(StorageKeys.ModelIcon(folder.Type, folder.Category, id + ".png"), Menu));
                if (withDescription)
                {
                    targets.Add(new SeedTarget(StorageKeys.ModelIcon(folder.Type, folder.Category, id + "_desc.png"), Description));
                }
            }

            // The whole model is part of the fingerprint, so a change to one skin redraws the
            // icons of its other skins too.
            items.Add(new SeedItem(
                Fingerprint.Of("icons", look, JsonSerializer.Serialize(model), skin.ToString(System.Globalization.CultureInfo.InvariantCulture), withDescription.ToString()),
                targets,
                () => withDescription
                    ? new Dictionary<string, byte[]> { [Menu] = maker.MenuIcon(model, skin, standIns), [Description] = maker.DescriptionImage(model, skin, standIns) }
                    : new Dictionary<string, byte[]> { [Menu] = maker.MenuIcon(model, skin, standIns) }));
        }

        return items;
    }

    /// <summary>One archive per type and category of the category's single icons, read back from the objects the icon items stored.</summary>
    public static IReadOnlyList<SeedItem> CategoryArchives(SeedCatalogue catalogue, IReadOnlyList<SeedItem> modelIcons, StorageObjects storage)
    {
        // A key may belong to one item only: ToDictionary throws on a repeat, as when two models
        // in one folder share a skin id.
        var fingerprintOf = modelIcons.SelectMany(i => i.Targets.Select(t => (t.Key, i.Fingerprint))).ToDictionary(static p => p.Key, static p => p.Fingerprint, StringComparer.Ordinal);
        return catalogue.Models
            .SelectMany(entry => entry.Folders.Select(folder => (folder, entry)))
            .GroupBy(static p => p.folder)
            .Select(group =>
            {
                var folder = group.Key;
                // These names must follow the same UsesMenuIcon rule as the targets in ModelIcons;
                // a name with no icon item behind it fails the fingerprint lookup in Archive.
                var members = group.SelectMany(static p => p.entry.Model.Skins.SelectMany((skin, s) =>
                        p.entry.UsesMenuIcon[s] ? new[] { skin.Id + ".png" } : [skin.Id + ".png", skin.Id + "_desc.png"]))
                    .Select(name => (Name: name, Key: StorageKeys.ModelIcon(folder.Type, folder.Category, name)))
                    .ToList();
                return Archive(StorageKeys.CategoryIconArchive(folder.Type, folder.Category), members, fingerprintOf, storage);
            })
            .ToList();
    }

    /// <summary>The type, category and filter-key icons: one picture per name, stored under each kind that uses the name.</summary>
    public static IReadOnlyList<SeedItem> MiscIcons(ARModelTypeJsonList catalogue)
    {
        // A name used as both a category and a filter key becomes one item with two targets, while
        // a category repeated under two types gives the same key twice and is listed once.
        var keysByName = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        void Add(string name, string key)
        {
            if (!keysByName.TryGetValue(name, out var keys))
            {
                keysByName[name] = keys = [];
            }

            if (!keys.Contains(key))
            {
                keys.Add(key);
            }
        }

        foreach (var type in catalogue.types)
        {
            // A null or empty name stops the seed here, because StorageKeys throws before Add is
            // entered.
            Add(type.t ?? "", StorageKeys.TypeIcon(type.t));
            foreach (var category in type.c)
            {
                Add(category.c ?? "", StorageKeys.CategoryIcon(category.c));
                foreach (var key in category.f.SelectMany(static f => f.k))
                {
                    Add(key, StorageKeys.FilterKeyIcon(key));
                }
            }
        }

        var look = Fingerprint.Of(Fingerprint.CodeOf(typeof(LabelIcon)), MiscIconSize.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return keysByName.Select(pair => new SeedItem(
                Fingerprint.Of("misc", look, pair.Key),
                pair.Value.Select(static key => new SeedTarget(key, Png)).ToList(),
                () => new Dictionary<string, byte[]> { [Png] = LabelIcon.Paint(pair.Key, IconColours.For(pair.Key), MiscIconSize) }))
            .ToList();
    }

    /// <summary>The archive of the type, category and filter-key icons, each once under its name.</summary>
    public static SeedItem MiscArchive(IReadOnlyList<SeedItem> miscIcons, StorageObjects storage)
    {
        // One item per name keeps the entry names distinct, and the first key is enough because
        // all keys of an item hold the same picture.
        var members = miscIcons.Select(static i => (Name: Path.GetFileName(i.Targets[0].Key), i.Targets[0].Key)).ToList();
        var fingerprintOf = miscIcons.ToDictionary(static i => i.Targets[0].Key, static i => i.Fingerprint, StringComparer.Ordinal);
        return Archive(StorageKeys.MiscIconArchive, members, fingerprintOf, storage);
    }

    /// <summary>
    /// The fingerprint is computed at once and follows member order, so adding, dropping, moving or
    /// redrawing a member changes it. The icons are read only inside Make, which throws if one is
    /// not stored yet.
    /// </summary>
    private static SeedItem Archive(string key, IReadOnlyList<(string Name, string Key)> members, IReadOnlyDictionary<string, string> fingerprintOf, StorageObjects storage) =>
        new(
            Fingerprint.Of([Zip, .. members.Select(m => m.Name + "=" + fingerprintOf[m.Key])]),
            [new SeedTarget(key, Zip)],
            () => new Dictionary<string, byte[]>
            {
                [Zip] = IconArchive.Build(members.Select(m => (m.Name, storage.Read(m.Key) ?? throw new FileNotFoundException($"The icon {m.Key} was not stored before its archive.")))),
            });
}
