/// <summary>
/// Appends realistic models to a category in table order: one new skin record per skin, each with arrays and
/// bundle records of its own, and after each described skin its description record.
/// </summary>
internal sealed class RealisticCategoryRows(ARModelCtgJson category, ModelDescWindowInfoList descriptions, UpdateTimes times, string status)
{
    private readonly DescriptionTexts texts = DescriptionTexts.Of(category.c ?? "");

    /// <summary>The info block stands at the head of the facts and the info text stays blank.</summary>
    public bool InfoWithFacts { get; init; }

    public void Add(params RealisticModel[] models)
    {
        foreach (var model in models)
        {
            Add(model);
        }
    }

    private void Add(RealisticModel model)
    {
        var indices = model.SkinIndices;
        if (indices.Length != model.SkinNames.Length || !model.FirstId.EndsWith("_0", StringComparison.Ordinal))
        {
            throw new ArgumentException($"The skins of {model.Name} do not match their names or first id", nameof(model));
        }

        var described = model.DescribedSkins ?? [indices[0]];
        for (var k = 0; k < indices.Length; k++)
        {
            var id = model.SkinId(indices[k]);
            var skinTimes = model.SkinTimes.GetValueOrDefault(indices[k], model.Times ?? times);
            category.m.Add(new ARModelJSON
            {
                fK = [CatalogueRows.AllKey, .. model.Keys],
                n = model.Name,
                sN = model.SkinNames[k],
                aN = k == 0 || !model.LabelOnFirstSkinOnly ? model.Label : null,
                iUT = skinTimes.Icons,
                mUT = skinTimes.Model,
                id = id,
                cAB = [.. model.Commons.Select(static common => new AssetBundleData { n = common.Name, lUT = common.Time })],
            });
            if (described.Contains(indices[k]))
            {
                descriptions.mDWIs.Add(texts.For(id).Record(id, model.Status ?? status, InfoWithFacts));
            }
        }
    }
}
