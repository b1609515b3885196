/// <summary>
/// Where a table category's descriptions go: the generator's list, the resource holding their texts, and the
/// conservation status every record carries.
/// </summary>
internal sealed class CategoryDescriptions(ModelDescWindowInfoList list, string texts, string status = "")
{
    private readonly DescriptionTexts texts = DescriptionTexts.Of(texts);

    public void Append(string id) => list.mDWIs.Add(texts.For(id).Record(id, status, infoWithFacts: false));
}
