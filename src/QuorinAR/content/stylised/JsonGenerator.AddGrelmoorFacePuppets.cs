using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>Adds the sibling app's face puppets.</summary>
    public void AddGrelmoorFacePuppets(ARModelCtgJson category)
    {
        category.m.Add(Row("Changeling Puppet", "changeling_puppet_0", 20230801120000, []));
        mDWIL.mDWIs.Add(Description("changeling_puppet_0", "blank"));
    }
}
