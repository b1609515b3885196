/*
 * Runs JsonGenerator as a component of a scene, where a frame and not a direct call sets it to
 * work. Each test picks the two switches through AddGenerator, advances the world by one frame and
 * then inspects the files. Exported files go to a temporary output folder, while the application's
 * data folder belongs to the AppWorld, so the tests can tell the two destinations apart.
 */
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.authoring;

public sealed class JsonGeneratorSceneTests : IDisposable
{
    private readonly AppWorld world = new();
    private readonly TempFolder output = new();

    /// <summary>
    /// The clock is registered before a generator is added, so that the generator can find the
    /// fixed time when it starts.
    /// </summary>
    public JsonGeneratorSceneTests()
    {
        Cipher.Reset();
        world.Engine.Services.Register<TimeProvider>(new FixedClock(GeneratorRun.At));
    }

    public void Dispose()
    {
        output.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// The fields are set after the component is added but before the next frame, so callers must
    /// not run a frame until this returns.
    /// </summary>
    private JsonGenerator AddGenerator(bool saveToPersistentData, bool transfer)
    {
        var generator = world.Add<JsonGenerator>("JsonGenerator");
        generator.jsonSaveDestination = output.File("info");
        generator.jsonTimeSaveDestination = output.File("infoT");
        generator.descWindowJsonSaveDestination = output.File("descWin");
        generator.latestJsonPath = output.File("LatestJson.json");
        generator.saveJsonToPersistentData = saveToPersistentData;
        generator.transferDataFromPreviousJson = transfer;
        return generator;
    }

    [Fact]
    public void Started_in_a_scene_it_writes_its_three_files_and_nothing_under_the_data_folder()
    {
        AddGenerator(saveToPersistentData: false, transfer: false);
        world.Frame();

        Assert.True(File.Exists(output.File("info")) && File.Exists(output.File("infoT")) && File.Exists(output.File("descWin")));
        Assert.False(Directory.Exists(world.Data.Resolve("/Models")));
    }

    [Fact]
    public void Saved_to_the_data_folder_it_carries_the_stored_local_state_into_the_new_catalogue()
    {
        // The stored catalogue mixes state that must survive with state that must not: husky_0 has
        // a half-finished download, and camel_0 claims to be downloaded although no file for it is
        // created.
        var stored = new ARModelTypeJsonList
        {
            types =
            [
                new ARModelTypesJson
                {
                    t = "Realistic",
                    c =
                    [
                        new ARModelCtgJson
                        {
                            c = "Domestic",
                            zILUT = 20230101000000,
                            m =
                            [
                                new ARModelJSON { id = "husky_0", iU = true, lMUT = 111, lIUT = 222, mU = true, dP = 50, cAB = [new AssetBundleData { n = "other_common", lLUT = 1 }, new AssetBundleData { n = "husky_common", lLUT = 333 }] },
                                new ARModelJSON { id = "camel_0", iU = true, cDS = ModelDownloadState.d },
                            ],
                        },
                    ],
                },
            ],
        };
        JsonHelperClass.EncryptAndSaveJsonToDisk(CatalogueJson.Write(stored), world.Data.Resolve(ARModelManager.ModelInfoPath));
        // One byte is enough, because the merge is judged here by the file's presence. With it
        // husky_0 becomes downloaded, though its stored record never said so.
        File.WriteAllBytes(world.Data.Resolve("/Models/husky_0.u3d"), [1]);

        AddGenerator(saveToPersistentData: true, transfer: true);
        world.Frame();

        var merged = CatalogueJson.Read<ARModelTypeJsonList>(JsonHelperClass.ReadJsonFromDisk(world.Data.Resolve(ARModelManager.ModelInfoPath))!)!;
        var domestic = merged.types[0].c[0];
        var husky = domestic.m.Single(m => m.id == "husky_0");
        var camel = domestic.m.Single(m => m.id == "camel_0");
        Assert.Equal(20230101000000d, domestic.zILUT);
        // Use and time stamps are carried over, but the running-download flag and its progress of
        // 50 are cleared, and the download state comes out as d because the model file exists.
        Assert.Equal((true, 111d, 222d, ModelDownloadState.d, false, 0f), (husky.iU, husky.lMUT, husky.lIUT, husky.cDS, husky.mU, husky.dP));
        // Bundle times are not copied by position: the 1 stored for other_common is dropped and
        // leaves 0, while the 333 of husky_common is kept.
        Assert.Equal([0d, 333d], husky.cAB.Select(b => b.lLUT));
        // The stored state d is withdrawn for lack of a file, yet iU stays true.
        Assert.Equal((true, ModelDownloadState.tBD), (camel.iU, camel.cDS));
        // husky_1 had no stored record, so it keeps the default.
        Assert.False(merged.types[0].c[0].m.Single(m => m.id == "husky_1").iU);
        Assert.Equal(File.ReadAllText(output.File("descWin")), File.ReadAllText(world.Data.Resolve(ARModelManager.DescWinInfoPath)));
    }
}
