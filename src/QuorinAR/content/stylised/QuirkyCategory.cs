/// <summary>
/// The form of the five quirky categories: the Group, Diet and Size filters, and rows in list order listed under
/// "All" alone, each needing its own record of the quirky bundle at the row's own time. None is described.
/// </summary>
internal static class QuirkyCategory
{
    public const double IconArchiveTime = 20230314175907;
    public const string CommonBundle = "quirky_common";

    public static ARModelCtgJson Of(string name, double time, ModelDescWindowInfoList descriptions, params QuirkyAnimal[] animals)
    {
        var rows = new CategoryRows(CatalogueRows.Category(name, IconArchiveTime, [], CatalogueRows.Diet(), CatalogueRows.Size()), descriptions);
        foreach (var animal in animals)
        {
            var rowTime = animal.Time ?? time;
            rows.Add(new ModelRow(animal.Name, animal.Id, animal.SkinName ?? animal.Name)
            {
                Label = animal.Label,
                Price = animal.Price,
                Times = UpdateTimes.Both(rowTime),
                Commons = [(CommonBundle, rowTime)],
            });
        }

        return rows.Category;
    }

    /// <summary>Animals of the category's time, 5 coins each but those named free.</summary>
    public static QuirkyAnimal[] Animals(string[] names, params string[] free) =>
        [.. names.Select(name => new QuirkyAnimal(name) { Price = free.Contains(name) ? Price.Free : Price.Of(5) })];
}
