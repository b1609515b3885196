namespace Quorin.Seed.Seeding;

/// <summary>How far a seed has come: the step it is in and the objects of that step done so far.</summary>
public sealed record SeedProgress(string Step, int Done, int Total)
{
    public override string ToString() => $"{Step}: {Done}/{Total}";
}
