namespace Quorin.Platform.Bundles;

/// <summary>Checks that a name inside an archive stays inside its folder.</summary>
public static class EntryNames
{
    public static bool IsSafe(string name) =>
        name.Length is > 0 and < 256
        && !name.Contains('\\')
        && !name.Contains(':')
        && !name.StartsWith('/')
        && !name.Any(char.IsControl)
        && name.Split('/').All(static part => part.Length > 0 && part != "." && part != "..");
}
