namespace Quorin.Seed.Seeding;

/// <summary>What a seed did to the storage folder.</summary>
public sealed record SeedReport(bool CatalogueChanged, int Written, int Kept, int Removed)
{
    public override string ToString() =>
        $"catalogue {(CatalogueChanged ? "updated" : "unchanged")}, {Written} object(s) written, {Kept} kept, {Removed} removed";
}
