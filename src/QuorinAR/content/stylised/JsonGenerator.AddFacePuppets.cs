using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>Adds the face puppets of both apps.</summary>
    public void AddFacePuppets(ARModelCtgJson category)
    {
        category.m.Add(Row("Panda Puppet", "panda_puppet_0", 20230601100000, []));
        mDWIL.mDWIs.Add(Description("panda_puppet_0", "blank"));
    }
}
