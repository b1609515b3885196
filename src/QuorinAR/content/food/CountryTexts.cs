using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The texts of the countries and territories in id order, read from the resource "countries.json".</summary>
internal static class CountryTexts
{
    public const string ResourceName = "countries.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    private static readonly Lazy<IReadOnlyList<CountryText>> Texts = new(Read);

    public static IReadOnlyList<CountryText> All() => Texts.Value;

    private static IReadOnlyList<CountryText> Read()
    {
        using var stream = typeof(CountryTexts).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"No resource {ResourceName}");
        return JsonSerializer.Deserialize<CountryFile>(stream, Options)?.Countries
            ?? throw new InvalidDataException($"The resource {ResourceName} holds no countries");
    }

    /// <summary>The file: where its values come from, and the countries.</summary>
    private sealed record CountryFile(string Source, string Licence, CountryText[] Countries);
}
