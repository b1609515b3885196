namespace Quorin.Seed.Seeding;

/// <summary>A common bundle: made once from the first model that lists it, and stored in every folder whose models list it.</summary>
public sealed record CommonBundle(string Name, StandInModel Owner, IReadOnlyList<CatalogueFolder> Folders);
