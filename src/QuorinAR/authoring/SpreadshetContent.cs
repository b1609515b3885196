/// <summary>The content of the imported spreadsheet: the rows of its "National" sheet.</summary>
public sealed class SpreadshetContent
{
    public List<FlagsData> National = [];
}
