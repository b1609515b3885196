namespace Quorin.Seed.Bodies;

/// <summary>The body plan a stand-in model is built on.</summary>
public enum BodyKind
{
    FourLegged,
    Bird,
    Fish,
    Reptile,
    Insect,
    Dinosaur,
    Biped,
    Food,
    Planet,
    Flower,

    /// <summary>An organ of the body on a display stand.</summary>
    Organ,
    Flag,

    /// <summary>Worn on or shown over a tracked face: the face's centre stands at <see cref="FaceFilterPlans.Face"/>.</summary>
    FaceFilter,
}
