namespace Quorin.Seed;

/// <summary>What the generator needs of a catalogue model record.</summary>
public sealed record StandInModel(
    string Name,
    string Category,
    string Type,
    IReadOnlyList<StandInSkin> Skins,
    IReadOnlyList<string> Animations,
    IReadOnlyList<string> CommonBundles);
