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

    /// <summary>Creatures of myth and horror, dragons of other builds than the four-legged one, and Halloween props.</summary>
    Monster,

    /// <summary>Worn on or shown over a tracked face: the face's centre stands at <see cref="FaceFilterPlans.Face"/>.</summary>
    FaceFilter,
}
