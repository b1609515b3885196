using Quorin.Platform.UI.Theming;
using Quorin.Platform.Bundles;
using Quorin.Platform.UI;
using Quorin.TestSupport;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The main scene after an online start against a local cloud that holds a catalogue with its stand-in bundles,
/// with a model button on a canvas of the scene for the skin under test.
/// </summary>
public sealed class BundleWorld : IDisposable
{
    public BundleWorld(ARModelTypeJsonList? catalogue = null)
    {
        Catalogue = catalogue ?? WithSharedCommon();
        Startup.Shelf.Publish(Catalogue, 20240101000000);
        Startup.Shelf.PublishBundles(Catalogue);
        Startup.Start();
        Assert.True(Manager.initialized);
    }

    public StartupWorld Startup { get; } = new();

    public ARModelTypeJsonList Catalogue { get; }

    public AppWorld World => Startup.World;

    public ARModelManager Manager => Startup.Manager;

    public AssetBundleManager Store => AssetBundleManager.instance!;

    public AssetBundles Bundles => World.Engine.Services.Get<AssetBundles>();

    public RecordingTransport Http => Startup.Http;

    /// <summary>Selects the type and category, builds the view under the group filter and returns the skin's entry.</summary>
    public LoadedModels.ARModelJsonSOData Entry(int type, int category, string id)
    {
        Manager.curTypeIndex = type;
        Manager.curCatgIndex = category;
        Manager.PopulateDynamicSOListByKey(0);
        var (key, group, skin) = Manager.IdentifyModelIndices(id);
        Assert.True(key >= 0, id + " is not in the view");
        return Manager.curCtgSO.filterKeyList[key].soList[group].skins[skin];
    }

    public bool Download(LoadedModels.ARModelJsonSOData entry) => World.Engine.Run(() => Store.DownloadAssetBundle(entry));

    /// <summary>Loads the skin into memory and steps frames until the load has ended.</summary>
    public void Load(LoadedModels.ARModelJsonSOData entry)
    {
        var routine = Store.LoadAssetBundleFromDisk(entry);
        Assert.NotNull(routine);
        World.Until(() => !routine.IsRunning, "the load did not end");
    }

    public ModelBtnInfo ModelButton(LoadedModels.ARModelJsonSOData entry)
    {
        var canvas = Ui.CreateCanvas(World.Scene, "ModelMenu", sortingOrder: 60).SceneObject;
        var button = CatalogueWindowsBuilder.BuildModelButton(canvas, new ThemedUi(World.Engine.Services.Get<Theme>()), "ModelButton");
        button.Bind(entry);
        button.downloadBtn!.OnClick.AddListener(() => _ = Store.DownloadAssetBundle(entry));
        World.Frame();
        return button;
    }

    public string BundleFile(string name) => World.Data.Resolve("/Models/" + name + ".u3d");

    public IEnumerable<string> FilesUnder(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];

    public void Dispose() => Startup.Dispose();

    /// <summary>The small catalogue with a second type whose model shares the common bundle "dog_common" of the Akita skins.</summary>
    public static ARModelTypeJsonList WithSharedCommon()
    {
        var catalogue = CatalogueShelf.Small();
        var time = catalogue.types[0].c[0].zIUT;
        catalogue.types.Add(new ARModelTypesJson
        {
            t = "Toon",
            c =
            [
                new ARModelCtgJson
                {
                    c = "Pets", zIUT = time, f = [new Filters { l = "Group", k = ["All"] }],
                    m = [new ARModelJSON { fK = ["All"], n = "Pup", sN = "Pup", id = "pup_0", iUT = time, mUT = time, cAB = [new AssetBundleData { n = "dog_common", lUT = time }] }],
                },
            ],
        });
        return catalogue;
    }
}
