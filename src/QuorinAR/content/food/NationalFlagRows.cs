/// <summary>
/// The flags of the category "National": each country's id stem under its continent key, the free flags, and the
/// update times, which change after the United Kingdom (the United States' shared bundle keeps the older one).
/// </summary>
internal static class NationalFlagRows
{
    public const double IconArchiveTime = 20240222101336;
    public const string CommonBundle = "flag_common";
    /// <summary>
    /// Inside this class the simple name Price means this number, which is why Row has to write
    /// global::Price to reach the type.
    /// </summary>
    public const int Price = 5;

    /// <summary>
    /// Update time of the flags up to and including the United Kingdom in id order, and of the
    /// shared bundle up to and including the United States.
    /// </summary>
    private const double FirstTime = 20240108104907;
    private const double LaterTime = 20240108104908;

    /// <summary>The continent keys in filter order, each with the id stems of its flags.</summary>
    private static readonly (string Key, string Stems)[] Continents =
    [
        ("Africa", "algeria angola benin botswana burkina_faso burundi cameroon cape_verde central_african_republic chad comoros cote_divoire " +
            "democratic_republic_of_the_congo djibouti egypt equatorial_guinea eritrea eswatini ethiopia gabon gambia ghana guinea guinea_bissau " +
            "kenya lesotho liberia libya madagascar malawi mali mauritania mauritius morocco mozambique namibia niger nigeria republic_of_the_congo " +
            "rwanda sao_tome_and_principe senegal seychelles sierra_leone somalia south_africa south_sudan sudan tanzania togo uganda zambia zimbabwe"),
        ("Asia", "afghanistan armenia azerbaijan bahrain bangladesh bhutan brunei cambodia china cyprus east_timor georgia india indonesia iran iraq " +
            "israel japan jordan kazakhstan kuwait kyrgyzstan laos lebanon malaysia maldives mongolia myanmar nepal north_korea oman pakistan palestine " +
            "philippines qatar russia saudi_arabia singapore south_korea sri_lanka syria tajikistan thailand tunisia turkey turkmenistan " +
            "united_arab_emirates uzbekistan vietnam yemen"),
        ("Europe", "albania andorra austria belarus belgium bosnia_and_herzegovina bulgaria croatia cyprus czech_republic denmark estonia finland " +
            "france germany greece hungary iceland ireland italy kosovo latvia liechtenstein lithuania luxembourg malta moldova monaco montenegro " +
            "netherlands north_macedonia norway poland portugal romania san_marino serbia slovakia slovenia spain sweden switzerland ukraine " +
            "united_kingdom vatican_city"),
        ("North America", "antigua_and_barbuda bahamas barbados belize canada costa_rica cuba dominica dominican_republic el_salvador grenada " +
            "guatemala haiti honduras jamaica mexico nicaragua panama saint_kitts_and_nevis saint_lucia saint_vincent_and_the_grenadines " +
            "trinidad_and_tobago united_states"),
        ("South America", "argentina bolivia brazil chile colombia ecuador guyana paraguay peru suriname uruguay venezuela"),
        ("Oceania", "australia federated_states_of_micronesia kiribati marshall_islands nauru new_zealand palau papua_new_guinea samoa " +
            "solomon_islands tonga tuvalu vanuatu"),
    ];

    /// <summary>
    /// Holds bare stems, not ids, and is matched exactly. A misspelt entry raises no error; its
    /// flag just keeps the normal price.
    /// </summary>
    private static readonly HashSet<string> Free =
    [
        "afghanistan", "andorra", "belgium", "bhutan", "canada", "estonia", "iceland", "india", "liechtenstein", "mauritius", "new_zealand",
        "philippines", "singapore", "sri_lanka", "switzerland", "ukraine", "zimbabwe",
    ];

    /// <summary>
    /// Built anew from the table on each read, so the filter keys cannot drift from the keys the
    /// rows carry.
    /// </summary>
    public static string[] ContinentKeys => [.. Continents.Select(static c => c.Key)];

    /// <summary>The rows in catalogue order: ascending by id.</summary>
    public static IEnumerable<ModelRow> All() =>
        Continents
            .SelectMany(static c => c.Stems.Split(' ').Select(stem => (Stem: stem, c.Key)))
            .GroupBy(static flag => flag.Stem, static flag => flag.Key)
            .Select(static flag => Row(flag.Key, [.. flag]))
            .OrderBy(static row => row.Id, StringComparer.Ordinal);

    /// <summary>"flag_antigua_and_barbuda_0" for "antigua_and_barbuda".</summary>
    public static string Id(string stem) => $"flag_{stem}_0";

    /// <summary>The country's words of the stem, each capitalised: "Antigua And Barbuda".</summary>
    public static string Name(string stem) => string.Join(' ', stem.Split('_').Select(static word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>
    /// Receives all the continents of one stem, because All groups by stem first. Cyprus stands
    /// under Asia and Europe and so becomes one row with both keys; without the grouping it would
    /// give two rows with the same id.
    /// </summary>
    private static ModelRow Row(string stem, string[] keys)
    {
        var id = Id(stem);
        // The two times switch at different ids. United Kingdom gets the first time for both,
        // United States the later one for itself but the first for its bundle, and Uruguay the
        // later one for both. United States is the only row where they differ, so a new flag that
        // sorts next to these two needs a check of both limits.
        return new ModelRow(Name(stem), id, Name(stem))
        {
            Keys = keys,
            Price = Free.Contains(stem) ? global::Price.Free : global::Price.Of(Price),
            Times = UpdateTimes.Both(After(id, "flag_united_kingdom_0") ? LaterTime : FirstTime),
            Commons = [(CommonBundle, After(id, "flag_united_states_0") ? LaterTime : FirstTime)],
        };
    }

    /// <summary>
    /// Strictly greater, so the named id itself still counts as before the change. The comparison
    /// is ordinal like the sort in All, which makes each time switch just once along the catalogue.
    /// </summary>
    private static bool After(string id, string last) => string.CompareOrdinal(id, last) > 0;
}
