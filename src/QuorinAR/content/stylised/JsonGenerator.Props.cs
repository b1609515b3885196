public sealed partial class JsonGenerator
{
    /// <summary>The resource of the Props texts, which both apps' Props categories share.</summary>
    internal const string PropsTextsName = "Props";

    /// <summary>The monster "Props" category: a cauldron and carved pumpkins, in row order, the skeleton pumpkin last.</summary>
    public ARModelCtgJson Props()
    {
        var category = HalloweenProps(20221006123303);
        new MonsterRows(category, mDWIL, PropsTextsName).AddDescribingFirstSkins(
            HalloweenProp("Pumpkin - Skeleton", "pumpkin_skeleton_0", "Pumpkin - Skeleton", Price.Free, "pumpkin_common_1"));
        return category;
    }

    /// <summary>
    /// A "Props" category holding the cauldron and the grinning, happy and sad pumpkins; every pumpkin but the first
    /// grinning one shows that one's description.
    /// </summary>
    private ARModelCtgJson HalloweenProps(double iconArchiveTime)
    {
        const string Grin = "Pumpkin - Grin";
        const string Plain = "pumpkin_common_0";
        const string Carved = "pumpkin_common_1";
        var ten = Price.Of(10);
        static ModelRow Skin(string name, int skin, Price price, string bundle) =>
            HalloweenProp(name, MonsterRows.IdOf(name.Replace(" - ", " "), skin), $"{name} {skin + 1}", price, bundle) with
            {
                DescriptionId = name == Grin && skin == 0 ? null : "pumpkin_grin_0",
            };

        var category = CatalogueRows.Category("Props", iconArchiveTime, [], CatalogueRows.Size());
        new MonsterRows(category, mDWIL, PropsTextsName).AddDescribingFirstSkins(
            [
                HalloweenProp("Cauldron", "cauldron_0", "Cauldron", ten),
                Skin(Grin, 0, Price.Free, Plain),
                .. Enumerable.Range(1, 7).Select(skin => Skin(Grin, skin, ten, Carved)),
                .. Enumerable.Range(0, 4).Select(skin => Skin("Pumpkin - Happy", skin, ten, Plain)),
                Skin("Pumpkin - Sad", 0, ten, Plain),
            ]);
        return category;
    }

    private static ModelRow HalloweenProp(string name, string id, string skinName, Price price, params string[] commons) =>
        new(name, id, skinName)
        {
            Keys = ["Medium"],
            Price = price,
            Times = UpdateTimes.Both(20210823223820),
            Commons = [.. commons.Select(static bundle => (bundle, 20210627235121d))],
        };
}
