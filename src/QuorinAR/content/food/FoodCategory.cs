/// <summary>The frame of the seven food categories: one icon archive time, and the Group and Size filters.</summary>
internal static class FoodCategory
{
    public const double IconArchiveTime = 20221117150503;

    public static ARModelCtgJson Named(string name) => CatalogueRows.Category(name, IconArchiveTime, [], CatalogueRows.Size());
}
