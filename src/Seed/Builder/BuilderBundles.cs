namespace Quorin.Seed.Builder;

/// <summary>The shared bundles the character builder's items live in, and the item assets in them.</summary>
public static class BuilderBundles
{
    /// <summary>Face textures of the base characters' texture slot.</summary>
    public const string Faces = "b_faces_set_0";

    /// <summary>Objects of the base characters' object slots.</summary>
    public const string Items = "b_items_0";

    public const string FaceItems = "faces";
    public const string HatItems = "hats";
    public const string GlassesItems = "glasses";

    public const string ItemsRecordType = "BuilderItemsSO";

    /// <summary>The object item that attaches nothing.</summary>
    public const string Empty = "Empty";

    public static bool Holds(string bundle) => bundle is Faces or Items;

    /// <summary>A base character is a model that takes its objects from the items bundle.</summary>
    public static bool IsBaseCharacter(StandInModel model) => model.CommonBundles.Contains(Items);
}
