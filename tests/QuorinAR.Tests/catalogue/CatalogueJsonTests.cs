/*
 * Pins down the text form of the catalogue records by writing and reading them through
 * CatalogueJson. One small catalogue built in code is compared with a stored golden file and then
 * sent through a full round trip. The remaining tests feed short literal texts to the reader, to
 * fix how it treats missing, null, unknown and mistyped content.
 */
using System.Text;

namespace QuorinAR.Tests.catalogue;

public sealed class CatalogueJsonTests
{
    /// <summary>
    /// Golden files are read from the test's output folder, so a new one must be copied there by
    /// the build. The comparison is exact, line ends and spacing included.
    /// </summary>
    private static string Golden(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "catalogue", "Golden", name));

    /// <summary>
    /// Leaves the local state fields unset, so a round trip must bring them back as defaults. Times
    /// such as 20221006123303 have fourteen digits, well below 2^53, so a double holds them
    /// exactly.
    /// </summary>
    private static ARModelTypeJsonList SmallCatalogue() => new()
    {
        mAV = 3.06f,
        zippedIconsSize = 2,
        downloadAssetsFromS3 = true,
        types =
        [
            new ARModelTypesJson
            {
                t = "Realistic",
                aLO = 0.45f,
                iLO = 1.2f,
                c =
                [
                    new ARModelCtgJson
                    {
                        c = "Domestic",
                        zIUT = 20230314175907,
                        f = [new Filters { l = "Group", k = ["All", "Dogs"] }],
                        m =
                        [
                            new ARModelJSON
                            {
                                fK = ["All", "Dogs"], n = "Akita", sN = "Akita - Red", id = "akita_0", cP = 10,
                                mUT = 20221006123303, iUT = 20221006123303,
                                cAB = [new AssetBundleData { n = "dog_common", lUT = 20221006123303 }],
                            },
                        ],
                    },
                ],
            },
        ],
    };

    [Fact]
    public void Keys_are_written_in_record_order_with_null_texts_as_empty_and_times_as_whole_numbers()
    {
        Assert.Equal(Golden("small-catalogue.json"), CatalogueJson.Write(SmallCatalogue()));
    }

    [Fact]
    public void Read_write_read_gives_the_same_bytes_and_local_state_reads_back_as_zero()
    {
        var written = CatalogueJson.Write(SmallCatalogue());
        var read = CatalogueJson.Read<ARModelTypeJsonList>(written)!;
        // Comparing the second writing with the first catches anything the reader loses or alters,
        // without listing each field.
        Assert.Equal(Encoding.UTF8.GetBytes(written), Encoding.UTF8.GetBytes(CatalogueJson.Write(read)));

        var model = read.types[0].c[0].m[0];
        Assert.Equal((false, false, 0d, 0d, ModelDownloadState.tBD, 0f), (model.iU, model.mU, model.lMUT, model.lIUT, model.cDS, model.dP));
        Assert.Equal(0d, read.types[0].c[0].zILUT);
        Assert.Equal(20221006123303d, model.cAB[0].lUT);
        Assert.Equal(3.06f, read.mAV);
    }

    /// <summary>
    /// Covers keys that are absent, keys that are present but null, and keys the record doesn't
    /// know. In the last case "N" differs from "n" by case alone, and its "shadow" must not replace
    /// "Akita".
    /// </summary>
    [Theory]
    [InlineData("""{"n":"Akita","id":"akita_0"}""")]
    [InlineData("""{"n":"Akita","id":"akita_0","cAB":null,"fK":null}""")]
    [InlineData("""{"n":"Akita","id":"akita_0","unknownKey":{"x":[1,2]},"N":"shadow"}""")]
    public void Missing_null_and_unknown_keys_leave_a_usable_record(string json)
    {
        var model = CatalogueJson.Read<ARModelJSON>(json)!;
        Assert.Equal(("Akita", "akita_0"), (model.n, model.id));
        // The lists must come back empty and not null, so callers can loop over them without a
        // check.
        Assert.Empty(model.cAB);
        Assert.Empty(model.fK);
    }

    [Fact]
    public void A_null_text_reads_as_empty_and_writes_as_empty()
    {
        var model = CatalogueJson.Read<ARModelJSON>("""{"aN":null,"fK":["All",null]}""")!;
        Assert.Equal("", model.aN);
        Assert.Contains("\"aN\":\"\"", CatalogueJson.Write(new ARModelJSON()));
        // A null inside a list is treated like a null field: it stays in its place as an empty
        // text, so the list keeps its length of two.
        Assert.Contains("\"fK\":[\"All\",\"\"]", CatalogueJson.Write(model));
    }

    [Fact]
    public void Rich_text_emoji_and_quotes_survive_the_description_file()
    {
        var list = new ModelDescWindowInfoList
        {
            mDWIs = [new ModelDescWindowInfo { id = "tp_owl_0", i = "blank", d = "<color=red>Owl</color> says \"hoo\" 🦉 ñ", f = "blank", cS = "lc" }],
        };

        var text = CatalogueJson.Write(list);
        Assert.Contains("<color=red>Owl</color> says \\\"hoo\\\"", text);
        Assert.Contains(" ñ", text);
        var read = CatalogueJson.Read<ModelDescWindowInfoList>(text)!;
        Assert.Equal(list.mDWIs[0].d, read.mDWIs[0].d);
        Assert.Equal(text, CatalogueJson.Write(read));
    }

    [Fact]
    public void The_update_time_record_keeps_its_long_numbers()
    {
        // Written as whole numbers, without an exponent or a decimal point, which the exact
        // comparison enforces.
        var text = CatalogueJson.Write(new InfoLastUpdateTime { lastUpdateTime = 20250214122642, wordGuessGameInfo = 20250214122642 });
        Assert.Equal("""{"lastUpdateTime":20250214122642,"wordGuessGameInfo":20250214122642}""", text);
    }

    [Fact]
    public void Text_that_is_not_a_record_reads_as_null()
    {
        Assert.Null(CatalogueJson.Read<ARModelTypeJsonList>("not json"));
        // Valid JSON of the wrong shape, a text where a list belongs, gives null for the whole
        // record, just as broken JSON does, and not an exception.
        Assert.Null(CatalogueJson.Read<ARModelTypeJsonList>("""{"types":"oops"}"""));
    }
}
