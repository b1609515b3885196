public sealed partial class JsonGenerator
{
    /// <summary>The face filters that pick a random result when tapped, all free, in list order; the spirit ones are animals.</summary>
    public ARModelCtgJson Interactive()
    {
        const double Time = 20240327122001;
        const string Animals = "Animals";
        var rows = new CategoryRows(CatalogueRows.Category("Interactive", Time, [Animals]), mDWIL);
        foreach (var (name, keys) in new (string, string[])[]
        {
            ("Spirit Animal", [Animals]),
            ("Spirit Dinosaur", [Animals]),
            ("Spirit Dog", [Animals]),
            ("Friends Group Persona", []),
            ("Zodiac Partner Matcher", []),
        })
        {
            rows.Add(new ModelRow(name, $"iff_{name.ToLowerInvariant().Replace(' ', '_')}_0", name)
            {
                Keys = keys,
                Price = Price.Free,
                Times = UpdateTimes.Both(Time),
                Commons = [("iff_randomizer_common_0", Time)],
            });
        }

        return rows.Category;
    }
}
