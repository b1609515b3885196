/// <summary>
/// One model of a quirky category, one skin: 5 coins unless free, the category's time unless its own, the skin
/// name and the short label only where they differ from the name.
/// </summary>
internal sealed record QuirkyAnimal(string Name)
{
    public Price Price { get; init; } = Price.Of(5);

    public double? Time { get; init; }

    public string? SkinName { get; init; }

    public string? Label { get; init; }

    /// <summary>"q_", the name in lower case with its blanks as "_" and its parentheses dropped, then "_0".</summary>
    public string Id => "q_" + Name.ToLowerInvariant().Replace("(", "", StringComparison.Ordinal).Replace(")", "", StringComparison.Ordinal).Replace(' ', '_') + "_0";
}
