namespace Quorin.Seed.Seeding;

/// <summary>
/// The models and common bundles of a generated catalogue. A model listed under several types (one category record
/// placed twice) is one model with several folders. Models whose first common bundle is the same share that bundle's
/// animator, so they all take the clips of the bundle's first model.
/// </summary>
public sealed class SeedCatalogue
{
    private SeedCatalogue(IReadOnlyList<CatalogueModel> models, IReadOnlyList<CommonBundle> commons)
    {
        Models = models;
        Commons = commons;
    }

    public IReadOnlyList<CatalogueModel> Models { get; }

    public IReadOnlyList<CommonBundle> Commons { get; }

    public static SeedCatalogue From(ARModelTypeJsonList catalogue)
    {
        var models = new List<(string Id, string Name, CatalogueFolder Home, List<ARModelJSON> Skins, List<CatalogueFolder> Folders)>();
        var byFirstId = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var type in catalogue.types)
        {
            foreach (var category in type.c)
            {
                var folder = new CatalogueFolder(SafeName.Check(type.t, "type"), SafeName.Check(category.c, "category"));
                // Records with the same name within a category are the skins of one model, and
                // records without a name fall into one group together.
                foreach (var group in category.m.GroupBy(static m => m.n ?? ""))
                {
                    var skins = group.ToList();
                    var firstId = SafeName.Check(skins[0].id, "skin id");
                    // The first skin's id identifies a model across the catalogue. When it turns
                    // up again only the folder is added; the skins, name and home stay those of
                    // the first place.
                    if (byFirstId.TryGetValue(firstId, out var known))
                    {
                        if (!models[known].Folders.Contains(folder))
                        {
                            models[known].Folders.Add(folder);
                        }

                        continue;
                    }

                    byFirstId[firstId] = models.Count;
                    models.Add((firstId, group.Key, folder, skins, [folder]));
                }
            }
        }

        var commonNamesOf = models.Select(static m => m.Skins.SelectMany(static s => s.cAB).Select(static b => SafeName.Check(b.n, "common bundle")).Distinct().ToList()).ToList();
        var clipsOfCommon = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        for (var i = 0; i < models.Count; i++)
        {
            if (commonNamesOf[i].Count > 0)
            {
                // TryAdd lets the earliest model with this first bundle decide the clips, so later
                // models cannot change them.
                clipsOfCommon.TryAdd(commonNamesOf[i][0], StandInAnimations.For(models[i].Home.Type, models[i].Home.Category));
            }
        }

        var result = new List<CatalogueModel>();
        var commons = new Dictionary<string, (StandInModel Owner, List<CatalogueFolder> Folders)>(StringComparer.Ordinal);
        for (var i = 0; i < models.Count; i++)
        {
            var (_, name, home, skins, folders) = models[i];
            var commonNames = commonNamesOf[i];
            var clips = commonNames.Count > 0 ? clipsOfCommon[commonNames[0]] : StandInAnimations.For(home.Type, home.Category);
            var standIn = new StandInModel(
                name, home.Category, home.Type,
                skins.Select(s => new StandInSkin(SafeName.Check(s.id, "skin id"), s.sN ?? name)).ToList(),
                clips, commonNames);
            // The uMI flags keep the order of the skins, since UsesMenuIcon is read by skin index.
            result.Add(new CatalogueModel(standIn, folders, skins.Select(static s => s.uMI).ToList()));
            foreach (var common in commonNames)
            {
                if (!commons.TryGetValue(common, out var entry))
                {
                    // A bundle takes the clips of the first model that lists it first, who need
                    // not be its owner. If A lists x then y, and B lists only y, A owns y but its
                    // clips come from B's type and category. A bundle that is nowhere first takes
                    // its owner's clips. The folder list is a new one, because it may outgrow the
                    // owner's.
                    entry = (standIn with { Skins = [], CommonBundles = [common], Animations = clipsOfCommon.GetValueOrDefault(common) ?? clips }, []);
                    commons[common] = entry;
                }

                // The entry is a copy of the tuple, but its list is the one held in the
                // dictionary, so the folders added here are kept.
                entry.Folders.AddRange(folders.Where(f => !entry.Folders.Contains(f)));
            }
        }

        return new SeedCatalogue(result, commons.Select(static c => new CommonBundle(c.Key, c.Value.Owner, c.Value.Folders)).ToList());
    }
}
