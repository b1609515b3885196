namespace QuorinAR.Tests.content;

/// <summary>One category built by its builder on a fresh generator, with the description records it appended.</summary>
public sealed class BuiltCategory
{
    private BuiltCategory(ARModelCtgJson category, List<ModelDescWindowInfo> descriptions)
    {
        Category = category;
        Descriptions = descriptions;
    }

    public static TheoryData<string> Names => new("Domestic", "Reptiles", "Dinosaurs", "Amphibians", "Cenozoic");

    public ARModelCtgJson Category { get; }

    public List<ModelDescWindowInfo> Descriptions { get; }

    /// <summary>The models as the catalogue window groups them: records of equal name, in list order.</summary>
    public IReadOnlyList<List<ARModelJSON>> Models => [.. Category.m.GroupBy(static m => m.n).Select(static g => g.ToList())];

    public static BuiltCategory Of(string name)
    {
        var generator = new JsonGenerator();
        Func<ARModelCtgJson> builder = name switch
        {
            "Domestic" => generator.Domestic,
            "Reptiles" => generator.Reptiles,
            "Dinosaurs" => generator.Dinosaurs,
            "Amphibians" => generator.Amphibians,
            "Cenozoic" => generator.Cenozoic,
            "Wild" => generator.Wild,
            "Birds" => generator.Birds,
            "Fishes" => generator.Fishes,
            "Insects" => generator.Insects,
            "Arachnids" => generator.Arachnids,
            "ToonDomestic" => generator.ToonDomestic,
            "ToonWild" => generator.ToonWild,
            "ToonBirds" => generator.ToonBirds,
            "Heads" => generator.Heads,
            "Fruits" => generator.Fruits,
            "Vegetables" => generator.Vegetables,
            "Breads" => generator.Breads,
            "Pastries" => generator.Pastries,
            "Candy" => generator.Candy,
            "FastFood" => generator.FastFood,
            "Japanese" => generator.Japanese,
            "HumanBody" => generator.HumanBody,
            "SolarSystem" => generator.SolarSystem,
            "Flowers" => generator.Flowers,
            "NationalFlags" => generator.NationalFlags,
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
        };
        return new BuiltCategory(builder(), generator.mDWIL.mDWIs);
    }

    public ARModelJSON Record(string id) => Category.m.Single(m => m.id == id);

    /// <summary>The names of the models listed under a key: those whose records hold exactly that key.</summary>
    public IEnumerable<string?> ListedUnder(string key) => Models.Where(skins => skins[0].fK.Contains(key)).Select(static skins => skins[0].n);

    /// <summary>The record the description window shows for a skin: the last one under its id, else under its id ending in "0".</summary>
    public ModelDescWindowInfo? DescriptionShownFor(string id) =>
        Descriptions.LastOrDefault(d => d.id == id) ?? (id.EndsWith('0') ? null : Descriptions.LastOrDefault(d => d.id == id[..^1] + "0"));
}
