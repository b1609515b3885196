public sealed partial class JsonGenerator
{
    /// <summary>The science "Solar System" category: the Sun, the planets, the Moon and Pluto, all on one shared bundle.</summary>
    public ARModelCtgJson SolarSystem()
    {
        const double Time = 20221224113208;
        string[] bodies = ["earth", "jupiter", "mars", "mercury", "moon", "neptune", "pluto", "saturn", "sun", "uranus", "venus"];
        return TableCategory.Of(CatalogueRows.Category("Solar System", Time, []), new CategoryDescriptions(mDWIL, "SolarSystem"),
            [.. bodies.Select(body => new TableModel(body, Time, body is "sun" or "mercury" ? 0 : 10) { Bundle = "solar_system_common" })]);
    }
}
