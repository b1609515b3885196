/// <summary>Checks names from downloaded data before they become file names: one plain name, never a path.</summary>
public static class CatalogueNames
{
    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrEmpty(name) && name != "." && name != ".." && !name.Contains('/') && !name.Contains('\\')
        && !name.Any(char.IsControl);
}
