/// <summary>The current category's model entries grouped by filter key, with a copy of its filters.</summary>
public sealed partial class LoadedModels
{
    public List<FilterKey> filterKeyList = [];

    public Filters[] filters = [];
}
