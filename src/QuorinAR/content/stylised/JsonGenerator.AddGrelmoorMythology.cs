using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>Adds the sibling app's mythology models.</summary>
    public void AddGrelmoorMythology(ARModelCtgJson category)
    {
        category.m.Add(Row("Hydra", "hydra_0", 20230801120000, ["Greek", "Large"]));
        mDWIL.mDWIs.Add(Description("hydra_0", "The many-headed Hydra of the swamps."));
    }
}
