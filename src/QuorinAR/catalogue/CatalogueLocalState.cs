/// <summary>
/// Carries the user's local state from a stored catalogue into a newer one: icon-archive times by type and
/// category, unlocks and local times by skin id, the download state from the bundle files on disk, and the local
/// times of common bundles matched by name. When the stored catalogue lists one id more than once, its most advanced
/// state wins: unlocked if any copy is, and the latest of each local time.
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

        var carried = new HashSet<ARModelJSON>(ReferenceEqualityComparer.Instance);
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
                        CarryModel(model, target, downloadedBundleFiles, isFirstCopy: carried.Add(target));
                    }
                }
            }
        }
    }

    private static void CarryModel(ARModelJSON from, ARModelJSON to, IReadOnlySet<string> downloadedBundleFiles, bool isFirstCopy)
    {
        to.iU = from.iU || (!isFirstCopy && to.iU);
        to.lMUT = isFirstCopy ? from.lMUT : Math.Max(to.lMUT, from.lMUT);
        to.lIUT = isFirstCopy ? from.lIUT : Math.Max(to.lIUT, from.lIUT);
        to.cDS = downloadedBundleFiles.Contains(to.id + ".u3d") ? ModelDownloadState.d : ModelDownloadState.tBD;
        foreach (var bundle in to.cAB)
        {
            var old = from.cAB.FirstOrDefault(b => b.n == bundle.n);
            if (old != null)
            {
                bundle.lLUT = isFirstCopy ? old.lLUT : Math.Max(bundle.lLUT, old.lLUT);
            }
        }
    }

    private static ARModelCtgJson? FindCategory(ARModelTypeJsonList catalogue, string? type, string? category) =>
        catalogue.types.Where(t => t.t == type).SelectMany(static t => t.c).FirstOrDefault(c => c.c == category);
}
