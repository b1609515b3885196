namespace Quorin.Seed.Bodies;

/// <summary>The look a record's type gives its stand-in.</summary>
public static class Looks
{
    public static Look Of(StandInModel model) => model.Type switch
    {
        "Toon" => Look.Toon,
        "Quirky" => Look.Faceted,
        _ => Look.Natural,
    };
}
