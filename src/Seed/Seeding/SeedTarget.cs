namespace Quorin.Seed.Seeding;

/// <summary>One stored object an item fills: its key and the part of the item's output it holds.</summary>
public sealed record SeedTarget(string Key, string Part);
