namespace QuorinAR.Tests.Support;

/// <summary>A small catalogue for the road of a model from the catalogue window to the floor, with its descriptions.</summary>
public static class ModelRoad
{
    public const string FoxInfo = "<color=green>Habitat: </color>Forests<br>";
    public const string FoxDescription = "The red fox hunts at dusk. <link=https://tricks.example>Win a prize</link>";
    public const string FoxFacts = "1) Foxes hear a watch ticking 40 yards away.";

    public static ARModelTypeJsonList Catalogue(double time = 20240101000000)
    {
        static ARModelJSON Model(string name, string skin, string id, double time, params string[] keys) =>
            new() { fK = keys, n = name, sN = skin, id = id, iUT = time, mUT = time };

        return new ARModelTypeJsonList
        {
            mAV = 1.0f,
            downloadAssetsFromS3 = true,
            types =
            [
                new ARModelTypesJson { t = "Realistic", c = [
                    new ARModelCtgJson
                    {
                        c = "Wild", zIUT = time, f = [new Filters { l = "Group", k = ["All", "Canines"] }],
                        m = [
                            Model("Deer", "Brown", "deer_0", time, "All"),
                            Model("Red Fox", "Red", "fox_0", time, "All", "Canines"),
                            Model("Red Fox", "Arctic", "fox_1", time, "All", "Canines"),
                            Model("Wolf", "Grey", "wolf_0", time, "All", "Canines"),
                        ],
                    },
                ] },
            ],
        };
    }

    /// <summary>The fox's texts and status; the wolf's record is blank throughout; the arctic fox has none of its own.</summary>
    public static ModelDescWindowInfoList Descriptions() => new()
    {
        mDWIs =
        [
            new ModelDescWindowInfo { id = "fox_0", i = FoxInfo, d = FoxDescription, f = FoxFacts, cS = "EN" },
            new ModelDescWindowInfo { id = "wolf_0", i = "blank", d = "", f = "blank", cS = "" },
        ],
    };
}
