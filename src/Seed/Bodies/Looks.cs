namespace Quorin.Seed.Bodies;

/// <summary>The look a record's type gives its stand-in; the builder's base characters are toons.</summary>
public static class Looks
{
    public static Look Of(StandInModel model) => model.Type switch
    {
        "Toon" or "T. Builder" => Look.Toon,
        "Quirky" => Look.Faceted,
        _ => Look.Natural,
    };
}
