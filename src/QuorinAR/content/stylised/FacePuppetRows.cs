/// <summary>
/// Appends face puppets to the "Face Puppet" category in list order: one record each, listed under "All" alone, and
/// right after it its description record with the texts of the puppet resource.
/// </summary>
internal sealed class FacePuppetRows(ARModelCtgJson category, ModelDescWindowInfoList descriptions)
{
    public const string TextsName = "FacePuppet";
    private const double Time = 20241024101334;
    private static readonly DescriptionTexts Texts = DescriptionTexts.Of(TextsName);
    private readonly CategoryRows rows = new(category, descriptions);

    /// <summary>A puppet whose id is its name in lower case with "_" between words and "_0" at the end.</summary>
    public void Add(string name, Price price, UpdateTimes? times = null) => Add(name, name.ToLowerInvariant().Replace(' ', '_') + "_0", price, times);

    public void Add(string name, string id, Price price, UpdateTimes? times = null) =>
        rows.Add(new ModelRow(name, id, name) { Price = price, Times = times ?? UpdateTimes.Both(Time) }, Texts.For(id).Record(id, "", infoWithFacts: false));
}
