/*
 * Keeps the selection as indices and rebuilds curCtgSO, the view of one category, from them. Type
 * and category indices address the latest catalogue, while filter key, model and skin indices
 * address the view, so PopulateDynamicSOListByKey must run after a change of type or category
 * before the other three are used. It files the category's models under filter keys and, within a
 * key, into groups of equal n. The view refers to the catalogue's own model records, so the unlock
 * methods, which edit those records in place, change what the view shows as well.
 */
using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;

/// <summary>The current selection, the placed model's references and the current category's view.</summary>
public sealed partial class ARModelManager
{
    public const string PopulateLogLine = "<color=yellow>PopulateDynamicSOListByKey</color>";

    public int curTypeIndex;
    public int curCatgIndex;
    public int curFilterKeyIndex;

    /// <summary>Index of the skins group within the filter key.</summary>
    public int curModelIndex;

    /// <summary>
    /// Index within the skins of the group that curModelIndex selects.
    /// </summary>
    public int curModelSkinIndex;
    public int currentAnimationTypeIndex;

    /// <summary>Template of the selected skin.</summary>
    public SceneObject? selectedARModelGO;

    /// <summary>The placed copy.</summary>
    public SceneObject? curARModelGO;

    public Animator? curARModelAnimator;
    public Component? curModelMotionCtrl;
    public LoadedModels.ARModelJsonSOData? curModelData;
    public InstantiatedModelInfo instantiatedModelInfo = new();

    /// <summary>The current category's view.</summary>
    public LoadedModels curCtgSO = new();

    /// <summary>Denominator of the icon percentage; set by the scene.</summary>
    public int totalIconsToBeDown;

    /// <summary>
    /// Throws before the catalogue is loaded, whereas the lookups by name or id below return null
    /// in that case.
    /// </summary>
    private ARModelTypeJsonList Latest => latestModelsJsonList ?? throw new InvalidOperationException("The catalogue is not loaded yet.");

    /// <summary>Rebuilds the view for the current type and category under filter toggle <paramref name="filterIndex"/>.</summary>
    public void PopulateDynamicSOListByKey(int filterIndex)
    {
        Log.Info(PopulateLogLine);
        curCtgSO.filterKeyList.Clear();
        curCtgSO.filters = [];
        var type = Latest.types[curTypeIndex];
        var category = type.c[curCatgIndex];
        // A category without filters has no element to index, so the view stays empty as cleared
        // above.
        if (category.f.Length == 0)
        {
            return;
        }

        SetFilterKeys(category.f[filterIndex].k);
        foreach (var model in category.m)
        {
            // One entry serves all keys that list the model, so the same object can appear in
            // several groups.
            var entry = new LoadedModels.ARModelJsonSOData { jsonData = model };
            model.t = type.t;
            model.c = category.c;
            foreach (var key in curCtgSO.filterKeyList)
            {
                // A skin with the keys "All" and "Birds" is filed under both, provided the chosen
                // filter has both; keys the filter lacks are ignored.
                foreach (var element in model.fK.Where(e => e == key.filterKeyName))
                {
                    AddSkinToFilterKey(key, entry);
                }
            }
        }

        foreach (var key in curCtgSO.filterKeyList)
        {
            // Takes only what is already cached; the sprite is null when there is no icon or no
            // icon manager.
            key.filterKeySprite = IconDownloadManager.instance?.CachedIcon(key.filterKeyName + ".png");
        }

        // The key arrays are copied, so replacing a key in the view leaves the catalogue's filters
        // as they were.
        curCtgSO.filters = category.f.Select(static f => new Filters { l = f.l, k = [.. f.k] }).ToArray();
    }

    public string? GetCurrentTypeName() => Latest.types[curTypeIndex].t;

    public string? GetCurrentCatgName() => GetCurrentCatgJson().c;

    public ARModelCtgJson GetCurrentCatgJson() => Latest.types[curTypeIndex].c[curCatgIndex];

    public ARModelTypesJson? GetARModelTypeJsonFromLatestJson(string type) => latestModelsJsonList?.types.FirstOrDefault(t => t.t == type);

    public ARModelCtgJson? GetARModelCtgJsonFromLatestJson(string type, string category) =>
        GetARModelTypeJsonFromLatestJson(type)?.c.FirstOrDefault(c => c.c == category);

    public ARModelJSON? GetARModelJsonItemFromLatestJson(string id) => latestModelsJsonList is { } latest ? GetARModelJsonItemFromJson(latest, id) : null;

    /// <summary>
    /// Scans types, then categories, then models in catalogue order and returns the first match, or
    /// null.
    /// </summary>
    public static ARModelJSON? GetARModelJsonItemFromJson(ARModelTypeJsonList list, string id) =>
        list.types.SelectMany(static t => t.c).SelectMany(static c => c.m).FirstOrDefault(m => m.id == id);

    /// <summary>(filter key, group, skin) of the first view entry with the id, else (-1, -1, -1).</summary>
    public (int filterKeyIndex, int modelIndex, int skinIndex) IdentifyModelIndices(string id)
    {
        // Keys are searched in order, so a skin listed under several is reported under the
        // earliest. The second skin of the fourth group under the first key gives (0, 3, 1).
        for (var k = 0; k < curCtgSO.filterKeyList.Count; k++)
        {
            var groups = curCtgSO.filterKeyList[k].soList;
            for (var g = 0; g < groups.Count; g++)
            {
                var s = groups[g].skins.FindIndex(e => e.jsonData.id == id);
                if (s >= 0)
                {
                    return (k, g, s);
                }
            }
        }

        return (-1, -1, -1);
    }

    public static bool CheckIfKeyMatches(string[]? keys, string key) => keys != null && keys.Contains(key);

    public void AssignInstantiatedModelInfo(int filterKeyIndex, int modelIndex, int skinIndex)
    {
        // The field called typeIndex receives the filter key's index here, not curTypeIndex.
        instantiatedModelInfo.typeIndex = filterKeyIndex;
        instantiatedModelInfo.modelIndex = modelIndex;
        instantiatedModelInfo.skinIndex = skinIndex;
    }

    /// <summary>Marks the models of the active user's unlocked list as unlocked, saves the catalogue and logs it after a pause.</summary>
    public async Task UpdateUnlockedModelsLocally()
    {
        if (DataManager.instance is { } data && latestModelsJsonList != null)
        {
            // Only the list that fits the login state counts. Marks are added but not removed, so
            // those of a previous user stay until LockAllLatestJsonListModels clears them.
            var unlocked = (data.IsLoggedIn
                ? data.userData.loggedInUserData.modelsUnlocked
                : data.userData.notLoggedInUserData.modelsUnlocked).ToHashSet(StringComparer.Ordinal);
            foreach (var model in AllLatestModels().Where(m => m.id != null && unlocked.Contains(m.id)))
            {
                model.iU = true;
            }

            EncryptAndSaveLatestJson();
        }

        // The pause and the log line come even when there was nothing to update, so awaiting
        // callers wait in either case.
        await Engine.Frames.DelayAsync(UnlockedModelsSettleMilliseconds);
        Log.Info("UpdatedUnlockedModelsLocally");
    }

    /// <summary>Clears every unlock mark, one category per frame; saves nothing.</summary>
    public async Task LockAllLatestJsonListModels()
    {
        // The categories are listed up front because the loop spans several frames, during which
        // the catalogue's lists might change.
        foreach (var category in (latestModelsJsonList?.types ?? []).SelectMany(static t => t.c).ToList())
        {
            foreach (var model in category.m)
            {
                model.iU = false;
            }

            await Engine.Frames.NextFrameAsync();
        }
    }

    /// <summary>Every model record of the latest catalogue; a record listed in two categories comes once.</summary>
    public IEnumerable<ARModelJSON> AllLatestModels() =>
        (latestModelsJsonList?.types ?? []).SelectMany(static t => t.c).SelectMany(static c => c.m).Distinct(ReferenceEqualityComparer.Instance).Cast<ARModelJSON>();

    /// <summary>
    /// Appends to the list, so the caller has to clear it first.
    /// </summary>
    private void SetFilterKeys(string[] keys) =>
        curCtgSO.filterKeyList.AddRange(keys.Select(static k => new LoadedModels.FilterKey { filterKeyName = k }));

    private static void AddSkinToFilterKey(LoadedModels.FilterKey key, LoadedModels.ARModelJsonSOData entry)
    {
        // Reading skins[0] works because a new group receives its first skin before this method
        // returns. Skins named Fox, Owl, Fox give two groups in order of first appearance: Fox
        // with two skins, then Owl with one.
        var group = key.soList.FirstOrDefault(g => g.skins[0].jsonData.n == entry.jsonData.n);
        if (group == null)
        {
            group = new LoadedModels.ARModelDataSOSkins();
            key.soList.Add(group);
        }

        group.skins.Add(entry);
    }
}
