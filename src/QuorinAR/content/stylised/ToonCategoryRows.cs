/// <summary>
/// Appends toon rows to a category in table order. A row that shows no other record's description gets its own,
/// of least concern, from the texts resource of the category, right after it.
/// </summary>
internal sealed class ToonCategoryRows(ARModelCtgJson category, ModelDescWindowInfoList descriptions, string textsName)
{
    private readonly CategoryRows rows = new(category, descriptions);
    private readonly DescriptionTexts texts = DescriptionTexts.Of(textsName);

    /// <summary>Adds the rows; those whose id is in <paramref name="described"/> are followed by their description record.</summary>
    public void Add(IReadOnlyCollection<string> described, params ModelRow[] models)
    {
        foreach (var row in models)
        {
            rows.Add(row, described.Contains(row.Id) ? texts.For(row.Id).Record(row.Id, "lc", infoWithFacts: false) : null);
        }
    }
}
