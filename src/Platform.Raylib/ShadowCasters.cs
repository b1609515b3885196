using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// What the shadow map was last drawn from: the light's fit, the map, and each caster's placement and pose. When a
/// view brings the same again (a still scene, or a second camera in the same frame) the map is kept as drawn.
/// </summary>
internal sealed class ShadowCasters
{
    private List<CasterPose> drawn = [];
    private List<CasterPose> gathered = [];
    private (ShadowFit Fit, ShadowMapTarget? Map) drawnWith;

    /// <summary>Starts gathering the casters of a view.</summary>
    public void Begin() => gathered.Clear();

    public void Add(Matrix4x4 world, int shape, int animation, int frame) => gathered.Add(new CasterPose(world, shape, animation, frame));

    /// <summary>True when the gathered casters, the fit and the map are those the map was last drawn with.</summary>
    public bool AsDrawn(ShadowFit fit, ShadowMapTarget map) =>
        drawnWith == (fit, map) && gathered.Count == drawn.Count && CollectionsMarshal.AsSpan(gathered).SequenceEqual(CollectionsMarshal.AsSpan(drawn));

    /// <summary>The map now holds the gathered casters.</summary>
    public void Drawn(ShadowFit fit, ShadowMapTarget map)
    {
        (drawn, gathered) = (gathered, drawn);
        drawnWith = (fit, map);
    }

    private readonly record struct CasterPose(Matrix4x4 World, int Shape, int Animation, int Frame);
}
