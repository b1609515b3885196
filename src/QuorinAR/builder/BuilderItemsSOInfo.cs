using Quorin.Platform.Rendering;

/// <summary>
/// One item of a builder slot: a texture, or an object template ("Empty" for none), whose name keys it in the
/// user's unlocked list.
/// </summary>
public sealed class BuilderItemsSOInfo
{
    public object? obj;

    /// <summary>Null shows a texture item's texture itself.</summary>
    public Texture2D? icon;

    public bool isFree;

    public int coinPrice;

    public bool isUnlocked;
}
