using System.Numerics;

namespace Quorin.Seed.Bodies;

/// <summary>A flag's simplified layout: its layers drawn in order, each over the ones before.</summary>
public sealed class FlagDesign
{
    internal FlagDesign(IReadOnlyList<FlagLayer> layers) => Layers = layers;

    internal IReadOnlyList<FlagLayer> Layers { get; }

    /// <summary>The colours the layout uses, in the order they first appear.</summary>
    public IReadOnlyList<Vector4> Colours => [.. Layers.SelectMany(static l => l.Colours).Distinct()];

    /// <summary>The colour at x from the hoist (0) to the fly (1) and y from the top (0) to the bottom (1).</summary>
    public Vector4 ColourAt(float x, float y)
    {
        var colour = Layers[0].ColourAt(x, y) ?? Layers[0].Colours[0];
        for (var i = 1; i < Layers.Count; i++)
        {
            colour = Layers[i].ColourAt(x, y) ?? colour;
        }

        return colour;
    }

    /// <summary>The same layout with every colour replaced by one of its own, far apart, for keeping the borders between them.</summary>
    internal FlagDesign Signature()
    {
        var colours = Colours.ToList();
        Vector4 Code(Vector4 colour)
        {
            var i = colours.IndexOf(colour) + 1;
            return new Vector4(i % 3 / 2f, i / 3 % 3 / 2f, i / 9 % 3 / 2f, 1);
        }

        return new FlagDesign([.. Layers.Select(l => l with { Colours = [.. l.Colours.Select(Code)] })]);
    }
}
