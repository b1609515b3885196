/// <summary>Where the placed skin sits in the current view: filter key, model group and skin.</summary>
public sealed class InstantiatedModelInfo
{
    /// <summary>The filter-key index of the placed skin.</summary>
    public int typeIndex;

    public int modelIndex;

    public int skinIndex;
}
