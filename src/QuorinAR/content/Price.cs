/// <summary>
/// The price fields of a model record: free (`iF`) and the price in coins (`cP`). A few records are free and still
/// carry a price; the default leaves both at their start values.
/// </summary>
internal readonly record struct Price(bool IsFree, int Coins)
{
    public static Price Free => new(true, 0);

    public static Price Of(int coins) => new(false, coins);

    /// <summary>Free, with a price written beside it.</summary>
    public static Price FreeWith(int coins) => new(true, coins);
}
