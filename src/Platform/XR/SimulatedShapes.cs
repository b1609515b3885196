/*
 * Makes one child object per call, with its own unlit material and no shadows, and returns the
 * renderer so the caller can adjust it further.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>Flat-coloured shapes for the simulated world, on the layer of the object they are made under.</summary>
internal static class SimulatedShapes
{
    public static ShapeRenderer Add(SceneObject parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color, Vector3? euler = null)
    {
        var item = parent.CreateChild(name);
        // Copied once, so the parent needs its layer before shapes are added.
        item.Layer = parent.Layer;
        item.Transform.LocalPosition = position;
        item.Transform.LocalScale = scale;
        if (euler is { } angles)
        {
            item.Transform.LocalEulerAngles = angles;
        }

        var look = item.AddComponent<ShapeRenderer>();
        look.Shape = shape;
        // A material per shape lets a caller retexture one without changing the others.
        look.SharedMaterial = new Material(Shaders.Unlit) { Name = name, Color = color };
        look.CastShadows = false;
        look.ReceiveShadows = false;
        return look;
    }
}
