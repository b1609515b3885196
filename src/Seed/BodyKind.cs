namespace Quorin.Seed;

/// <summary>The body plan a stand-in model is built on.</summary>
public enum BodyKind
{
    FourLegged,
    Bird,
    Fish,
    Snake,
    Insect,
    Dinosaur,
    Biped,
    Food,
    Planet,
    Flower,
    Flag,
}
