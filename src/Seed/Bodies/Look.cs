namespace Quorin.Seed.Bodies;

/// <summary>How a catalogue type draws its models: as they are, stylised as toons, or chunky with flat facets.</summary>
public enum Look
{
    Natural,
    Toon,
    Faceted,
}
