using Quorin.Platform.Bundles;

/// <summary>The items of a builder slot, in display order, as a data asset of the items' bundle.</summary>
public sealed class BuilderItemsSO
{
    public const string RecordType = nameof(BuilderItemsSO);

    public List<BuilderItemsSOInfo> assets = [];

    /// <summary>The builder's bundle types: the base character's slots component and the item assets.</summary>
    public static void Register(BundleTypes types)
    {
        types.RegisterComponent<BuilderBaseModelInfo>();
        types.RegisterRecord<BuilderItemsSO>(RecordType);
    }
}
