namespace Quorin.Seed.Seeding;

/// <summary>A type and category of the catalogue: the folder its bundles and icons are stored under.</summary>
public sealed record CatalogueFolder(string Type, string Category);
