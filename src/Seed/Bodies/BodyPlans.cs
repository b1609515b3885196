namespace Quorin.Seed.Bodies;

/// <summary>Builds the body plan of a species by its kind and family.</summary>
public static class BodyPlans
{
    public static BodyPlan For(Species species) => species.Kind switch
    {
        BodyKind.Bird => BirdPlans.Build(species.Family),
        _ => QuadrupedPlans.Build(species.Family),
    };
}
