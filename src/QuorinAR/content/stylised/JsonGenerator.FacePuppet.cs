public sealed partial class JsonGenerator
{
    /// <summary>The characters of folklore and legend worn as face puppets, ordered by name; the sibling app adds its own.</summary>
    public ARModelCtgJson FacePuppet()
    {
        var category = CatalogueRows.Category("Face Puppet", 20230117150503, []);
        var withSiblingPuppets = appName != AppVariant.QuorinsAR;
        AddFacePuppets(category);
        if (withSiblingPuppets)
        {
            AddGrelmoorFacePuppets(category);
        }

        SortAlphabetically(category);
        return category;
    }
}
