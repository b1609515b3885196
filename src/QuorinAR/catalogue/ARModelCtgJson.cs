/// <summary>One category: its name, icon-archive times, filters and models.</summary>
public sealed class ARModelCtgJson
{
    public string? c;

    /// <summary>When the category's icon archive was last updated on the server (yyyyMMddHHmmss).</summary>
    public double zIUT;

    /// <summary>When the local copy of the icon archive was taken (local state).</summary>
    public double zILUT;

    /// <summary>Filter toggles; element 0 is the "Group" filter.</summary>
    public Filters[] f = [];

    public List<ARModelJSON> m = [];
}
