namespace Quorin.Seed;

/// <summary>One skin of a catalogue model: its id names its bundle.</summary>
public sealed record StandInSkin(string Id, string Name);
