namespace Quorin.Seed.Seeding;

/// <summary>A model of the catalogue as the seed makes it: its stand-in, the folders that list it and which skins use their menu icon as description image.</summary>
public sealed record CatalogueModel(StandInModel Model, IReadOnlyList<CatalogueFolder> Folders, IReadOnlyList<bool> UsesMenuIcon);
