/// <summary>
/// One model of a category table: the stem of its ids, the price of each skin in skin order (0 for a free skin), the
/// time of its icons and bundle, and the shared bundle its skins need.
/// </summary>
internal sealed record TableModel(string Stem, double Time, params int[] Prices)
{
    /// <summary>The name shown: the stem's words, each capitalised.</summary>
    public string Name { get; init; } = FaceFilterNames.FromStem(Stem);

    public string? Bundle { get; init; }

    /// <summary>How many skins, from skin 0, carry the shared bundle.</summary>
    public int BundledSkins { get; init; } = int.MaxValue;
}
