using System.Numerics;
using Quorin.Seed.Bodies;
using Quorin.Seed.Meshing;
using Quorin.Seed.Shapes;

namespace Quorin.Seed;

/// <summary>A catalogue model's stand-in: what its name makes of it, its one mesh, and a palette per skin.</summary>
public sealed class StandIn
{
    internal StandIn(StandInModel model, Species species, BodyMesh mesh, IReadOnlyList<SkinPalette> palettes, IReadOnlyList<MorphShape> blendShapes)
    {
        BlendShapes = blendShapes;
        Model = model;
        Species = species;
        Mesh = mesh;
        Palettes = palettes;
    }

    public StandInModel Model { get; }

    public Species Species { get; }

    public BodyMesh Mesh { get; }

    public IReadOnlyList<SkinPalette> Palettes { get; }

    /// <summary>The mesh's blend shapes: a puppet's expressions, none for other models.</summary>
    public IReadOnlyList<MorphShape> BlendShapes { get; }

    /// <summary>A puppet, whose head follows the tracked face and mirrors its expressions.</summary>
    public bool IsPuppet => Species.Family == Family.Puppet;

    public Vector4[] Colours(int skinIndex) => Mesh.Colours(Palettes[skinIndex]);
}
