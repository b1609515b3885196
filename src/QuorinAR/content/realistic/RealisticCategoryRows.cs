/// <summary>
/// Appends realistic models to a category in table order: one new skin record per skin, each with arrays and
/// bundle records of its own, and after each described skin its description record.
/// </summary>
internal sealed class RealisticCategoryRows(ARModelCtgJson category, ModelDescWindowInfoList descriptions, UpdateTimes times, string status)
{
    private readonly CategoryRows rows = new(category, descriptions);
    private readonly DescriptionTexts texts = DescriptionTexts.Of(category.c ?? "");

    /// <summary>The info block stands at the head of the facts and the info text stays blank.</summary>
    public bool InfoWithFacts { get; init; }

    /// <summary>What the facts text opens with when the facts stand alone.</summary>
    public string FactsOpening { get; init; } = "";

    /// <summary>The price of the skins whose model gives none.</summary>
    public Price Price { get; init; }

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
        if (indices.Length != model.SkinNames.Length || !model.FirstId.EndsWith("_0", StringComparison.Ordinal) || model.Prices.Length > indices.Length)
        {
            throw new ArgumentException($"The skins of {model.Name} do not match their names, prices or first id", nameof(model));
        }

        var described = model.DescribedSkins ?? [indices[0]];
        for (var k = 0; k < indices.Length; k++)
        {
            var id = model.SkinId(indices[k]);
            var row = new ModelRow(model.Name, id, model.SkinNames[k])
            {
                Keys = model.Keys,
                Label = k == 0 || !model.LabelOnFirstSkinOnly ? model.Label : null,
                Price = model.Prices.Length == 0 ? Price : model.Prices[Math.Min(k, model.Prices.Length - 1)],
                Times = model.SkinTimes.GetValueOrDefault(indices[k], model.Times ?? times),
                Commons = model.Commons,
            };
            rows.Add(row, described.Contains(indices[k]) ? texts.For(id).Record(id, model.Status ?? status, InfoWithFacts, FactsOpening) : null);
        }
    }
}
