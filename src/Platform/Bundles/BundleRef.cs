namespace Quorin.Platform.Bundles;

/// <summary>
/// A reference in a record: to an asset of this bundle or of another loaded one ({"$asset": name, "bundle": other}),
/// or to an object inside the same template by its path from the root ({"$object": "Body/Head"}, "" for the root).
/// </summary>
public sealed record BundleRef(string? Asset, string? Bundle, string? ObjectPath)
{
    public static BundleRef ToAsset(string name, string? bundle = null) => new(name, bundle, null);

    public static BundleRef ToObject(string path) => new(null, null, path);
}
