using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>Appends the description records of the countries.</summary>
    public void NationalFlagsDescriptions()
    {
        mDWIL.mDWIs.Add(new ModelDescWindowInfo { id = "flag_france_0", i = "<color=green>Capital: </color>Paris", d = "France is a country in western Europe." });
        mDWIL.mDWIs.Add(new ModelDescWindowInfo { id = "flag_japan_0", i = "<color=green>Capital: </color>Tokyo", d = "Japan is an island country in east Asia." });
    }
}
