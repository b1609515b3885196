public sealed partial class JsonGenerator
{
    /// <summary>Appends the description records of the countries and territories, in ascending id order; they have no facts.</summary>
    public void NationalFlagsDescriptions() =>
        mDWIL.mDWIs.AddRange(CountryTexts.All().Select(static country => new ModelDescWindowInfo
        {
            id = country.Id,
            i = country.InfoText(),
            d = country.Description(),
        }));
}
