using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The description texts of one category, by record id, read from the resource named after the category.</summary>
internal sealed class DescriptionTexts
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly IReadOnlyDictionary<string, DescriptionText> texts;

    private DescriptionTexts(IReadOnlyDictionary<string, DescriptionText> texts) => this.texts = texts;

    public IEnumerable<string> Ids => texts.Keys;

    public static string ResourceName(string category) => $"descriptions.{category}.json";

    public static DescriptionTexts Of(string category)
    {
        using var stream = typeof(DescriptionTexts).Assembly.GetManifestResourceStream(ResourceName(category))
            ?? throw new InvalidOperationException($"No description texts for the category {category}");
        return new DescriptionTexts(JsonSerializer.Deserialize<Dictionary<string, DescriptionText>>(stream, Options)
            ?? throw new InvalidDataException($"The description texts of {category} are empty"));
    }

    /// <summary>The texts of <paramref name="id"/>, with the info block and facts of the record it shares them with.</summary>
    public DescriptionText For(string id)
    {
        var text = Find(id);
        if (text.FactsOf is not { } other)
        {
            return text;
        }

        var shared = Find(other);
        return text with { Info = shared.Info, Facts = shared.Facts, TightHeading = shared.TightHeading, FactsEndInBreak = shared.FactsEndInBreak, FactsOf = null };
    }

    private DescriptionText Find(string id) =>
        texts.TryGetValue(id, out var text) ? text : throw new KeyNotFoundException($"No description text for {id}");
}
