/// <summary>
/// Appends toon rows to a category in table order. A row that shows no other record's description gets its own,
/// of least concern, from the texts resource of the category, right after it.
/// </summary>
internal sealed class ToonCategoryRows(ARModelCtgJson category, ModelDescWindowInfoList descriptions, string textsName)
{
    private readonly CategoryRows rows = new(category, descriptions);
    private readonly DescriptionTexts texts = DescriptionTexts.Of(textsName);

    /// <summary>A toon skin whose keys are its size and diet and whose shared bundles all carry the one bundle time.</summary>
    public static ModelRow Row(string name, string id, string skin, string size, string diet, Price price, double time, params string[] commons) =>
        new(name, id, skin)
        {
            Keys = [size, diet],
            Price = price,
            Times = UpdateTimes.Both(time),
            Commons = [.. commons.Select(static bundle => (bundle, 20210823223821d))],
        };

    /// <summary>Adds the rows; those whose id is in <paramref name="described"/> are followed by their description record.</summary>
    public void Add(IReadOnlyCollection<string> described, params ModelRow[] models)
    {
        foreach (var row in models)
        {
            rows.Add(row, described.Contains(row.Id) ? texts.For(row.Id).Record(row.Id, "lc", infoWithFacts: false) : null);
        }
    }
}
