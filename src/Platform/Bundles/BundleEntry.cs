namespace Quorin.Platform.Bundles;

/// <summary>One named asset of a bundle and the file inside the archive that holds it.</summary>
public sealed record BundleEntry(string Name, AssetKind Kind, string Path);
