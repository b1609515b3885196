namespace Quorin.Seed.Seeding;

/// <summary>Checks the catalogue names that become parts of object keys: no separator, no "." or "..", no control character.</summary>
public static class SafeName
{
    public static string Check(string? name, string what) =>
        name is { Length: > 0 } && name != "." && name != ".." && !name.Any(c => c is '/' or '\\' || char.IsControl(c))
            ? name
            : throw new InvalidDataException($"The {what} \"{name}\" cannot name a stored object: it is empty, \".\" or \"..\", or holds a separator or a control character.");
}
