/// <summary>
/// One model of a realistic category as its table gives it. Its skin records follow one another in the order of
/// <see cref="SkinNames"/>; a skin's id is <see cref="FirstId"/> with its last digit replaced by the skin's index.
/// </summary>
internal sealed record RealisticModel(string Name, string FirstId, params string[] SkinNames)
{
    /// <summary>The skin indices in record order; 0, 1, 2 ... when not given.</summary>
    public int[]? Skins { get; init; }

    /// <summary>The button label, on every skin unless <see cref="LabelOnFirstSkinOnly"/>.</summary>
    public string? Label { get; init; }

    public bool LabelOnFirstSkinOnly { get; init; }

    /// <summary>The filter keys after "All", in order.</summary>
    public string[] Keys { get; init; } = [];

    /// <summary>The common bundles every skin needs, in order, with their update times.</summary>
    public (string Name, double Time)[] Commons { get; init; } = [];

    /// <summary>The prices of the skins in record order, the last standing for every later skin; the category's when empty.</summary>
    public Price[] Prices { get; init; } = [];

    /// <summary>The times of every skin; the category's when not given.</summary>
    public UpdateTimes? Times { get; init; }

    /// <summary>Times of single skins, by skin index, that differ from <see cref="Times"/>.</summary>
    public IReadOnlyDictionary<int, UpdateTimes> SkinTimes { get; init; } = new Dictionary<int, UpdateTimes>();

    /// <summary>The skins, by index, that have a description record of their own; the first skin when not given.</summary>
    public int[]? DescribedSkins { get; init; }

    /// <summary>The conservation status of its description records; the category's when not given.</summary>
    public string? Status { get; init; }

    /// <summary>Skin names of the form "name - colour", in the order of the colours.</summary>
    public static string[] ColourSkins(string name, params string[] colours) => [.. colours.Select(colour => $"{name} - {colour}")];

    public int[] SkinIndices => Skins ?? [.. Enumerable.Range(0, SkinNames.Length)];

    public string SkinId(int index) => FirstId[..^1] + index;
}
