using Quorin.Platform.Mathematics;
namespace Quorin.Platform.Physics;

/// <summary>A component whose drawn shape has a box in its object's local space (models, shapes).</summary>
public interface ILocalBounds
{
    Bounds LocalBounds { get; }
}
