/// <summary>
/// The one way builders add rows: each row becomes a new model record at the end of the category, and its
/// description record, when it has one, is appended to the description list at once, before the next row.
/// </summary>
internal sealed class CategoryRows(ARModelCtgJson category, ModelDescWindowInfoList descriptions)
{
    public ARModelCtgJson Category => category;

    public void Add(ModelRow row, ModelDescWindowInfo? description = null)
    {
        category.m.Add(row.ToRecord());
        if (description != null)
        {
            descriptions.mDWIs.Add(description);
        }
    }
}
