/// <summary>A common bundle of a skin: its name, the server's update time and the local copy's.</summary>
public sealed class AssetBundleData
{
    public string? n;

    public double lUT;

    /// <summary>Update time of the local copy (local state).</summary>
    public double lLUT;
}
