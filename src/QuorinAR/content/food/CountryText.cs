/// <summary>
/// The description texts of one country or territory: the values of its information lines and its two paragraphs,
/// the country and then its flag.
/// </summary>
internal sealed record CountryText(
    string Id,
    string Capital,
    string Continent,
    string[] Languages,
    string Currency,
    bool GdpAbbreviated,
    string Gdp,
    string Population,
    string DialingCode,
    string Animal,
    string Bird,
    string Flower,
    string Fruit,
    string Tree,
    string Sport,
    string Dish,
    string Country,
    string Flag)
{
    public const string NotAvailable = "Not available";

    private const string SymbolsHeading = "<br><br><color=yellow><u>National Symbols:</u></color><br>";

    /// <summary>Fourteen labelled lines; the national symbols follow their heading after the dialing code.</summary>
    public string InfoText()
    {
        string[] facts =
        [
            Line("Capital: ", Capital),
            Line("Continent: ", Continent),
            Line(Languages.Length > 1 ? "Official Languages: " : "Official Language: ", Languages.Length == 0 ? NotAvailable : string.Join(", ", Languages)),
            Line("Currency: ", Currency),
            Line(GdpAbbreviated ? "Gross Domestic Product (GDP): " : "Gross Domestic Product: ", Gdp),
            Line("Population: ", Population),
            Line("Dialing code: ", DialingCode),
        ];
        string[] symbols =
        [
            Line("National Animal: ", Animal),
            Line("National Bird: ", Bird),
            Line("National Flower: ", Flower),
            Line("National Fruit: ", Fruit),
            Line("National Tree: ", Tree),
            Line("National Sport: ", Sport),
            Line("National Dish: ", Dish),
        ];
        return string.Join("<br>", facts) + SymbolsHeading + string.Join("<br>", symbols);
    }

    public string Description() => Country + "<br><br>" + Flag;

    private static string Line(string label, string value) => $"<color=green>{label}</color>{value}";
}
