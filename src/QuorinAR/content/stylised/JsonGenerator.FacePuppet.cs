using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "Face Puppet" category; the sibling app adds its own puppets.</summary>
    public ARModelCtgJson FacePuppet()
    {
        var category = Category("Face Puppet", 20230601100000, []);
        AddFacePuppets(category);
        if (appName != AppVariant.QuorinsAR)
        {
            AddGrelmoorFacePuppets(category);
        }
        
        SortAlphabetically(category);
        return category;
    }
}
