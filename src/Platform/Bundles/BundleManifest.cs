namespace Quorin.Platform.Bundles;

/// <summary>The "manifest.json" of a bundle: its name, the bundles it refers into and its named assets.</summary>
public sealed record BundleManifest(string Name, IReadOnlyList<string> Dependencies, IReadOnlyList<BundleEntry> Assets)
{
    public const string FileName = "manifest.json";

    public const int CurrentFormat = 1;
}
