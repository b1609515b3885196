using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>
/// One slot of a base character: a texture slot sets the main texture of <see cref="m"/>; an object slot attaches
/// the chosen object under <see cref="t"/>.
/// </summary>
public sealed class CreatorItemReferences
{
    public string n = "";

    public Material? m;

    public Transform? t;

    public BuilderItemsSO? creatorItemsSO;
}
