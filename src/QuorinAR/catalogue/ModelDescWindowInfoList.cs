/// <summary>The root of the description file: the description records in the order they were appended.</summary>
public sealed class ModelDescWindowInfoList
{
    public List<ModelDescWindowInfo> mDWIs = [];
}
