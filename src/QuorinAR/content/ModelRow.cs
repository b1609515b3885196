/// <summary>
/// The values of one model record (one skin) as a category's table gives them. Every record made from it gets a key
/// array, a bundle list and bundle records of its own; the catalogue manager's fields stay at their start values.
/// </summary>
internal sealed record ModelRow(string Name, string Id, string SkinName)
{
    /// <summary>The filter keys after "All", in the builder's order.</summary>
    public string[] Keys { get; init; } = [];

    public string? Label { get; init; }

    public Price Price { get; init; }

    public UpdateTimes Times { get; init; }

    /// <summary>The shared bundles the model needs, in order, each with its own update time.</summary>
    public (string Name, double Time)[] Commons { get; init; } = [];

    /// <summary>The id whose description the row shows instead of its own.</summary>
    public string? DescriptionId { get; init; }

    public bool MenuIconInDescription { get; init; }

    public ARModelJSON ToRecord() => new()
    {
        fK = [CatalogueRows.AllKey, .. Keys],
        n = Name,
        aN = Label,
        sN = SkinName,
        id = Id,
        dId = DescriptionId,
        uMI = MenuIconInDescription,
        cAB = [.. Commons.Select(static common => new AssetBundleData { n = common.Name, lUT = common.Time })],
        iF = Price.IsFree,
        cP = Price.Coins,
        mUT = Times.Model,
        iUT = Times.Icons,
    };
}
