/// <summary>
/// Fills a category from its table: one record per skin, ids counting the skins from 0, every record listed under
/// "All" alone; a described category appends each model's description right after its skin 0.
/// </summary>
internal static class TableCategory
{
    public const double CommonBundleTime = 20221016213527;

    public static ARModelCtgJson Of(ARModelCtgJson category, CategoryDescriptions? descriptions, params TableModel[] models)
    {
        foreach (var model in models)
        {
            for (var skin = 0; skin < model.Prices.Length; skin++)
            {
                var id = $"{model.Stem}_{skin}";
                category.m.Add(new ModelRow(model.Name, id, model.Name)
                {
                    Price = model.Prices[skin] == 0 ? Price.Free : Price.Of(model.Prices[skin]),
                    Times = UpdateTimes.Both(model.Time),
                    Commons = model.Bundle != null && skin < model.BundledSkins ? [(model.Bundle, CommonBundleTime)] : [],
                }.ToRecord());
                if (skin == 0)
                {
                    descriptions?.Append(id);
                }
            }
        }

        return category;
    }
}
