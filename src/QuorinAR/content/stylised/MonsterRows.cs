/// <summary>
/// Appends the rows of a monster category in table order; a described row is followed at once by its description
/// record, two paragraphs from the texts resource of the category with the info and facts blank.
/// </summary>
internal sealed class MonsterRows(ARModelCtgJson category, ModelDescWindowInfoList descriptions, string textsName)
{
    private readonly CategoryRows rows = new(category, descriptions);
    private readonly DescriptionTexts texts = DescriptionTexts.Of(textsName);

    /// <summary>The id of a skin: the name in lower case, blanks and dashes made "_", then "_" and the skin's index.</summary>
    public static string IdOf(string name, int skin = 0) => $"{name.ToLowerInvariant().Replace(' ', '_').Replace('-', '_')}_{skin}";

    /// <summary>A one-skin model, listed under "All" and its size key where it has one; its shared bundles carry its time.</summary>
    public static ModelRow Row(string name, Price price, double time, string? size = null, params string[] commons) =>
        new(name, IdOf(name), name)
        {
            Keys = size == null ? [] : [size],
            Price = price,
            Times = UpdateTimes.Both(time),
            Commons = [.. commons.Select(bundle => (bundle, time))],
        };

    public void Add(ModelRow row, bool described) =>
        rows.Add(row, described ? texts.For(row.Id).Record(row.Id, "", infoWithFacts: false) : null);

    /// <summary>Adds the rows; each first skin without a borrowed description gets its own.</summary>
    public void AddDescribingFirstSkins(params ModelRow[] models)
    {
        foreach (var row in models)
        {
            Add(row, row.DescriptionId == null && row.Id.EndsWith("_0", StringComparison.Ordinal));
        }
    }
}
