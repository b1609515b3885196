/// <summary>Model names made from face-filter ids: the words between the prefix and the skin index, each capitalised, joined by blanks.</summary>
internal static class FaceFilterNames
{
    /// <summary>"ff_fbi_cap_0" gives "Fbi Cap"; <paramref name="stem"/> is the id without its prefix and "_0".</summary>
    public static string FromStem(string stem) =>
        string.Join(' ', stem.Split('_').Select(static word => char.ToUpperInvariant(word[0]) + word[1..]));
}
