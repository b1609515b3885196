namespace Quorin.Seed.Seeding;

/// <summary>A model of the catalogue as the seed makes it: its stand-in, the folders that list it and which skins use their menu icon as description image.</summary>
public sealed record CatalogueModel(StandInModel Model, IReadOnlyList<CatalogueFolder> Folders, IReadOnlyList<bool> UsesMenuIcon)
{
    /// <summary>
    /// False for the entry that promotes the sibling app: the description window offers the app's page instead of a
    /// download, so it has no bundle, and its icons show the app's name instead of a model.
    /// </summary>
    public bool HoldsModel => Model.Name != ModelDescWindowController.MoreModelName;
}
