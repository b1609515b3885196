namespace Quorin.Platform.Rendering;

/// <summary>The materials a renderer copied for itself, so that it copies each shared one only once.</summary>
internal sealed class OwnedMaterials
{
    private readonly HashSet<Material> made = [];

    public bool Owns(Material material) => made.Contains(material);

    /// <summary>The material itself when this renderer made it, otherwise a new private copy of it.</summary>
    public Material Own(Material material)
    {
        if (Owns(material))
        {
            return material;
        }

        var copy = new Material(material);
        made.Add(copy);
        return copy;
    }
}
