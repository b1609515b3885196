public sealed partial class JsonGenerator
{
    /// <summary>
    /// The character builder's base characters, one skin each. The six with faces take the face set first; the
    /// unicorn and the whale have no face set and take the toon bundle before the items.
    /// </summary>
    public ARModelCtgJson Builder()
    {
        const double Time = 20221006122001;
        const double BundleTime = 20230216213527;
        (string, double)[] withFaces = [("b_faces_set_0", BundleTime), ("b_items_0", BundleTime), ("toon_common", BundleTime)];
        (string, double)[] withoutFaces = [("toon_common", BundleTime), ("b_items_0", BundleTime)];

        var rows = new CategoryRows(CatalogueRows.Category("Builder", 20230117150503, [], CatalogueRows.Size()), mDWIL);
        foreach (var (name, price, commons) in new[]
        {
            ("Bear", Price.Free, withFaces),
            ("Bunny", Price.Of(5), withFaces),
            ("Cat", Price.Of(5), withFaces),
            ("Dog", Price.Of(5), withFaces),
            ("Frog", Price.Of(5), withFaces),
            ("Monkey", Price.Of(5), withFaces),
            ("Unicorn", Price.Of(10), withoutFaces),
            ("Whale", Price.Of(5), withoutFaces),
        })
        {
            rows.Add(new ModelRow(name, $"b_{name.ToLowerInvariant()}_0", name) { Price = price, Times = UpdateTimes.Both(Time), Commons = commons });
        }

        return rows.Category;
    }
}
