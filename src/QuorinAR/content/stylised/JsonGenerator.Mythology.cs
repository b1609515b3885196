using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The "Mythology" category, ordered by name; the main app ends it with an entry that promotes the sibling app.</summary>
    public ARModelCtgJson Mythology()
    {
        var category = Category("Mythology", 20230701110000, ["Greek"], Size());
        category.m.Add(Row("Pegasus", "pegasus_0", 20230701110000, ["Greek", "Large"]));
        mDWIL.mDWIs.Add(Description("pegasus_0", "Pegasus is the winged horse of Greek myth."));
        category.m.Add(Row("Minotaur", "minotaur_0", 20230701110000, ["Greek", "Large"], price: 15));
        mDWIL.mDWIs.Add(Description("minotaur_0", "The Minotaur lived in the labyrinth of Crete."));
        if (appName == AppVariant.Grelmoor)
        {
            AddGrelmoorMythology(category);
        }
        
        SortAlphabetically(category);
        if (appName == AppVariant.QuorinsAR)
        {
            category.m.Add(Row("<<More>>", "grelmoor_0", 20230701110000, []));
            mDWIL.mDWIs.Add(Description("grelmoor_0", "More myths and monsters wait in Grelmoor."));
        }
        return category;
    }
}
