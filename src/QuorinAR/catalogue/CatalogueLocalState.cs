/// <summary>
/// Carries the user's local state from a stored catalogue into a newer one: icon-archive times by type and
/// category, unlocks and local times by skin id, the download state from the bundle files on disk, and the local
/// times of common bundles matched by name.
/// </summary>
public static class CatalogueLocalState
{
    public static void Carry(ARModelTypeJsonList previous, ARModelTypeJsonList latest, IReadOnlySet<string> downloadedBundleFiles)
    {
        var latestModels = new Dictionary<string, ARModelJSON>(StringComparer.Ordinal);
        foreach (var model in latest.types.SelectMany(static t => t.c).SelectMany(static c => c.m))
        {
            if (model.id != null)
            {
                latestModels.TryAdd(model.id, model);
            }
        }

        foreach (var type in previous.types)
        {
            foreach (var category in type.c)
            {
                if (category.m.Count > 0 && FindCategory(latest, type.t, category.c) is { } latestCategory)
                {
                    latestCategory.zILUT = category.zILUT;
                }

                foreach (var model in category.m)
                {
                    if (model.id != null && latestModels.TryGetValue(model.id, out var target))
                    {
                        CarryModel(model, target, downloadedBundleFiles);
                    }
                }
            }
        }
    }

    private static void CarryModel(ARModelJSON from, ARModelJSON to, IReadOnlySet<string> downloadedBundleFiles)
    {
        to.iU = from.iU;
        to.lMUT = from.lMUT;
        to.lIUT = from.lIUT;
        to.cDS = downloadedBundleFiles.Contains(to.id + ".u3d") ? ModelDownloadState.d : ModelDownloadState.tBD;
        foreach (var bundle in to.cAB)
        {
            var old = from.cAB.FirstOrDefault(b => b.n == bundle.n);
            if (old != null)
            {
                bundle.lLUT = old.lLUT;
            }
        }
    }

    private static ARModelCtgJson? FindCategory(ARModelTypeJsonList catalogue, string? type, string? category) =>
        catalogue.types.Where(t => t.t == type).SelectMany(static t => t.c).FirstOrDefault(c => c.c == category);
}
