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
    Flag,

    /// <summary>Worn on or shown over a tracked face: the face's centre stands at <see cref="FaceFilterPlans.Face"/>.</summary>
    FaceFilter,
}
