/// <summary>The record-making steps the category builders share: a category with its filters, a skin row, a description.</summary>
internal static class CatalogueRows
{
    public const string GroupLabel = "Group";
    public const string AllKey = "All";

    /// <summary>A category whose first filter is "Group" ("All" and the group keys), followed by the other filters.</summary>
    public static ARModelCtgJson Category(string name, double iconArchiveTime, string[] groupKeys, params Filters[] otherFilters) => new()
    {
        c = name,
        zIUT = iconArchiveTime,
        f = [Filter(GroupLabel, [AllKey, .. groupKeys]), .. otherFilters],
    };

    public static Filters Filter(string label, params string[] keys) => new() { l = label, k = keys };

    public static Filters Diet() => Filter("Diet", "Herbivore", "Omnivore", "Carnivore");

    public static Filters Size() => Filter("Size", "Small", "Medium", "Large");

    public static Filters Venom() => Filter("Venom", "Venomous", "Non-Venomous");

    /// <summary>One skin: free when <paramref name="price"/> is 0; its common bundles share the row's time.</summary>
    public static ARModelJSON Row(string name, string id, double time, string[] keys, int price = 0, string? skinName = null, params string[] commonBundles) =>
        new ModelRow(name, id, skinName ?? name)
        {
            Keys = keys,
            Price = price == 0 ? Price.Free : Price.Of(price),
            Times = UpdateTimes.Both(time),
            Commons = [.. commonBundles.Select(bundle => (bundle, time))],
        }.ToRecord();

    public static ModelDescWindowInfo Description(string id, string description, string conservationStatus = "") => new()
    {
        id = id,
        i = "blank",
        d = description,
        f = "blank",
        cS = conservationStatus,
    };
}
