/*
 * Picks the builder for a species and returns the finished plan it makes. The kind chooses the
 * group, and within fish and insects the family can divert to a more specialised builder.
 */
namespace Quorin.Seed.Bodies;

/// <summary>Builds the body plan of a species by its kind and family, in the form the model shows.</summary>
public static class BodyPlans
{
    /// <summary>
    /// Arms are tried from the top, so the guarded arms of a kind must stand before its plain one:
    /// a squid stops at its own arm, other unlisted fish reach the aquatic builder. Form affects
    /// only pinnipeds and four-legged animals. The last arm also catches a kind that has no arm
    /// here, which then silently gets four legs.
    /// </summary>
    public static BodyPlan For(Species species, BodyForm form = BodyForm.Grown) => species.Kind switch
    {
        BodyKind.Bird => BirdPlans.Build(species.Family),
        BodyKind.Fish when species.Family is Family.Seal or Family.Walrus => PinnipedPlans.Build(species.Family, form),
        BodyKind.Fish when species.Family is Family.Sawfish or Family.Hammerhead or Family.Narwhal or Family.Marlin => SnoutedFishPlans.Build(species.Family),
        BodyKind.Fish when species.Family == Family.Squid => SquidPlans.Build(),
        BodyKind.Fish => AquaticPlans.Build(species.Family),
        BodyKind.Reptile => ReptilePlans.Build(species.Family),
        BodyKind.Insect when species.Family == Family.Snail => SnailPlans.Build(),
        BodyKind.Insect when species.Family is Family.Scorpion or Family.Centipede or Family.Mantis => ArthropodPlans.Build(species.Family),
        BodyKind.Insect => InsectPlans.Build(species.Family),
        BodyKind.Dinosaur => DinosaurPlans.Build(species.Family),
        BodyKind.Biped => BipedPlans.Build(species.Family),
        BodyKind.Food => FoodPlans.Build(species.Family),
        BodyKind.Planet => PlanetPlans.Build(species.Family),
        BodyKind.Flower => FlowerPlans.Build(species.Family),
        BodyKind.Organ => OrganPlans.Build(species.Family),
        BodyKind.Flag => FlagPlans.Build(),
        BodyKind.Monster => MonsterPlans.Build(species.Family, species.Expression),
        BodyKind.FaceFilter => FaceFilterPlans.Build(species.Family, species.Expression),
        _ => QuadrupedPlans.Build(species.Family, form),
    };
}
