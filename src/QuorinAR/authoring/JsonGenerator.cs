/*
 * Builds one app variant's catalogue and its description records and writes both to disk. In a
 * scene, Start generates the texts first and then writes the update time; outside one, the caller
 * passes a log and a clock to the constructor and calls the same public methods. The variant's
 * type method replaces mDWIL before it calls the category builders, so the descriptions can be
 * written out only once the catalogue is assembled. With saveJsonToPersistentData set, the result
 * also replaces this device's stored catalogue and description file.
 */
using System.Globalization;
using Quorin.Platform.Logging;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>
/// The catalogue generator: when its scene starts it builds the catalogue of one app variant from the category
/// builders, writes the catalogue, the description file and the update-time record, and can merge the result into
/// this device's stored catalogue. It also runs outside a scene, with its own log and clock, for the seed.
/// Every run starts from empty lists, so two runs give the same catalogue and description texts.
/// </summary>
public sealed partial class JsonGenerator : Component
{
    public const string LatestJsonFileName = "LatestJson.json";
    /// <summary>
    /// Goes unchanged into each update-time record, while lastUpdateTime comes from the clock; a
    /// new value has to be entered here by hand.
    /// </summary>
    public const long WordGuessGameInfoTime = 20250214122642;
    /// <summary>
    /// Largest unit first and fixed width, so the digits parse to a long that orders like the time:
    /// 5 March 2024, 14:07:09 gives 20240305140709, which is too large for an int.
    /// </summary>
    public const string TimeFormat = "yyyyMMddHHmmss";

    public AppVariant appName;
    public ARModelTypeJsonList modelsData = new();
    public ModelDescWindowInfoList mDWIL = new();
    public ARModelTypeJsonList? previousModelsJsonList;
    public string jsonSaveDestination = "";
    public string jsonTimeSaveDestination = "";
    public string descWindowJsonSaveDestination = "";

    /// <summary>Where the plain catalogue text is written for the authors to read.</summary>
    public string latestJsonPath = LatestJsonFileName;
    public bool saveJsonToPersistentData;
    /// <summary>
    /// Looked at only when saveJsonToPersistentData is set; when false, the stored catalogue is
    /// overwritten without a merge.
    /// </summary>
    public bool transferDataFromPreviousJson;

    /// <summary>The texts of the last run: the catalogue as written (merged when it was merged) and the descriptions.</summary>
    public string modelsJson = "";
    public string descWindowJson = "";

    /// <summary>
    /// Null in a scene, where Log and Clock fall back to the engine's services; both are set
    /// together by the second constructor.
    /// </summary>
    private readonly Logger? outsideLog;
    private readonly TimeProvider? outsideClock;

    public JsonGenerator()
    {
    }

    /// <summary>A generator that runs outside a scene.</summary>
    public JsonGenerator(Logger log, TimeProvider clock)
    {
        outsideLog = log;
        outsideClock = clock;
    }

    private Logger Log => outsideLog ?? Engine.Log;

    private TimeProvider Clock => outsideClock ?? Engine.Services.Get<TimeProvider>();

    public void GenerateAndSaveJsons()
    {
        // Checked before anything is written: the choice below tests only for QuorinsAR, so an
        // undefined value would otherwise build the Grelmoor catalogue.
        if (!Enum.IsDefined(appName))
        {
            throw new InvalidOperationException($"The app variant {(int)appName} is none the generator builds");
        }

        modelsData = appName == AppVariant.QuorinsAR ? QuorinsARTypes() : GrelmoorTypes();
        modelsJson = CatalogueJson.Write(modelsData);
        AtomicFile.WriteAllText(latestJsonPath, modelsJson);
        Log.Info($"Catalogue written to {latestJsonPath} ({modelsJson.Length} characters, {modelsData.types.Count} types)");
        JsonHelperClass.EncryptAndSaveJsonToDisk(modelsJson, jsonSaveDestination);

        descWindowJson = CatalogueJson.Write(mDWIL);
        Log.Info($"Descriptions written to {descWindowJsonSaveDestination} ({mDWIL.mDWIs.Count} records)");
        AtomicFile.WriteAllText(descWindowJsonSaveDestination, descWindowJson);

        if (saveJsonToPersistentData)
        {
            SaveToPersistentData();
        }
    }

    public void SaveJsonsLastUpdatedTime()
    {
        var record = new InfoLastUpdateTime
        {
            lastUpdateTime = long.Parse(Clock.GetLocalNow().ToString(TimeFormat, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture),
            wordGuessGameInfo = WordGuessGameInfoTime,
        };
        var text = CatalogueJson.Write(record);
        Log.Info("Jsons Last updated time : " + record.lastUpdateTime);
        Log.Error(text);
        JsonHelperClass.EncryptAndSaveJsonToDisk(text, jsonTimeSaveDestination);
    }

    /// <summary>Orders the category's models by name, stable, in one fixed order whatever the machine's culture.</summary>
    public void SortAlphabetically(ARModelCtgJson category) =>
        category.m = category.m.OrderBy(static model => model.n ?? "", StringComparer.InvariantCulture).ToList();

    protected override void Start()
    {
        GenerateAndSaveJsons();
        SaveJsonsLastUpdatedTime();
    }

    private void SaveToPersistentData()
    {
        var data = Engine.Services.Get<DataFolder>();
        var previousText = JsonHelperClass.ReadJsonFromDisk(data.Resolve(ARModelManager.ModelInfoPath));
        // Merging needs both a stored text and the transfer flag. If there is no text, or it reads
        // as null, the freshly built catalogue is stored as it is.
        if (!string.IsNullOrEmpty(previousText) && transferDataFromPreviousJson)
        {
            previousModelsJsonList = CatalogueJson.Read<ARModelTypeJsonList>(previousText);
            if (previousModelsJsonList != null)
            {
                // The merge also takes the bundle files found on disk. It changes modelsData and
                // modelsJson only after latestJsonPath and jsonSaveDestination were written, so
                // those two files keep the unmerged catalogue.
                modelsData = ARModelManager.UpdateJsonForGenerator(previousModelsJsonList, modelsData, ARModelManager.BundleFilesOnDisk(data));
                modelsJson = CatalogueJson.Write(modelsData);
            }
        }

        JsonHelperClass.EncryptAndSaveJsonToDisk(modelsJson, data.Resolve(ARModelManager.ModelInfoPath));
        AtomicFile.WriteAllText(data.Resolve(ARModelManager.DescWinInfoPath), descWindowJson);
    }

    /// <summary>
    /// The description list must be new before the first builder runs, or records of an earlier run
    /// would stay in it. Emojis() is called once and its category object is placed under both "Face
    /// Filters" and "Emojis", so a change to that object, such as sorting its models, shows in both
    /// types.
    /// </summary>
    private ARModelTypeJsonList QuorinsARTypes()
    {
        mDWIL = new ModelDescWindowInfoList();
        var catalogue = Header(3f);
        catalogue.types.Add(Type("Realistic", Domestic(), Wild(), Birds(), Fishes(), Reptiles(), Amphibians(), Insects(), Arachnids(), Dinosaurs(), Cenozoic()));
        catalogue.types.Add(Type("Toon", ToonDomestic(), ToonWild(), ToonBirds()).WithLight(0.45f, 1.2f));
        catalogue.types.Add(Type("T. Builder", Builder()).WithLight(0.25f, 0.95f));
        catalogue.types.Add(Type("Quirky", QuirkyDomestic(), QuirkyWild(), QuirkyBirds(), QuirkyFishes(), QuirkyReptiles()));
        var emojis = Emojis();
        catalogue.types.Add(Type("Face Filters", Wearables(), Heads(), Interactive(), emojis, FacePuppet()).WithShortTitle("Filters"));
        catalogue.types.Add(Type("Emojis", emojis));
        catalogue.types.Add(Type("Monsters", Mythology(), Dragons(), Props()));
        catalogue.types.Add(Type("Food", Fruits(), Vegetables(), Breads(), Pastries(), Candy(), FastFood(), Japanese()));
        catalogue.types.Add(Type("Science", HumanBody(), SolarSystem()));
        catalogue.types.Add(Type("Nature", Flowers()));
        catalogue.types.Add(Type("Flags", NationalFlags()));
        return catalogue;
    }

    /// <summary>
    /// Shares builders such as Mythology() and Wearables() with the other variant, so an edit to
    /// one of those changes both apps' catalogues.
    /// </summary>
    private ARModelTypeJsonList GrelmoorTypes()
    {
        mDWIL = new ModelDescWindowInfoList();
        var catalogue = Header(3.06f);
        catalogue.types.Add(Type("Mythology", Mythology()));
        catalogue.types.Add(Type("Horror", Horror()));
        catalogue.types.Add(Type("Props", GrelmoorProps()));
        catalogue.types.Add(Type("Face Filters", Wearables(), FacePuppet()).WithShortTitle("Filters"));
        return catalogue;
    }

    private static ARModelTypeJsonList Header(float mandatoryVersion) => new()
    {
        mAV = mandatoryVersion,
        zippedIconsSize = 2,
        downloadIconsFromS3 = false,
        downloadAssetsFromS3 = true,
    };

    /// <summary>
    /// Makes a new list but keeps the category objects themselves, in argument order.
    /// </summary>
    private static ARModelTypesJson Type(string name, params ARModelCtgJson[] categories) => new() { t = name, c = [.. categories] };
}
