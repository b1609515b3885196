/// <summary>
/// The texts of one description record as its resource holds them: an info block of labelled lines as it is shown,
/// the description's paragraphs and the facts, each without its number.
/// </summary>
internal sealed record DescriptionText
{
    public const string Blank = "blank";
    public const string FunFactsHeading = "<br><br><color=green><u>Fun Facts:</u></color> <line-height=140%><br><line-height=100%>";
    public const string TightFunFactsHeading = "<br><br><color=green><u>Fun Facts:</u></color><line-height=140%><br><line-height=100%>";
    private const string ParagraphBreak = "<br><br>";

    public string? Info { get; init; }

    public string[] Description { get; init; } = [];

    public string[] Facts { get; init; } = [];

    /// <summary>The id of the record whose info block and facts this one shows as well.</summary>
    public string? FactsOf { get; init; }

    /// <summary>The facts heading has no blank between its closing colour tag and the line height.</summary>
    public bool TightHeading { get; init; }

    /// <summary>The last fact is followed by a paragraph break too.</summary>
    public bool FactsEndInBreak { get; init; }

    /// <summary>
    /// The record under <paramref name="id"/>; with <paramref name="infoWithFacts"/> the info block opens the facts and
    /// the info text stays blank, else the facts stand alone after <paramref name="factsOpening"/>.
    /// </summary>
    public ModelDescWindowInfo Record(string id, string status, bool infoWithFacts, string factsOpening = "")
    {
        var facts = Facts.Length == 0
            ? null
            : string.Join(ParagraphBreak, Facts.Select((fact, n) => $"{n + 1}) {fact}")) + (FactsEndInBreak ? ParagraphBreak : "");
        var heading = TightHeading ? TightFunFactsHeading : FunFactsHeading;
        var (info, factsText) = infoWithFacts
            ? (null, Info == null ? facts : Info + heading + facts)
            : (Info, facts == null ? null : factsOpening + facts);
        return new ModelDescWindowInfo
        {
            id = id,
            i = info ?? Blank,
            d = Description.Length == 0 ? Blank : string.Join(ParagraphBreak, Description),
            f = factsText ?? Blank,
            cS = status,
        };
    }
}
