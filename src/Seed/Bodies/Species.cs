using System.Numerics;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>What a name makes of a model: its body kind, its family and its natural colours.</summary>
public sealed record Species(BodyKind Kind, Family Family, SkinPalette Palette)
{
    /// <summary>The look of an emoji face; plain elsewhere.</summary>
    public Expression Expression { get; init; }
}
