/*
 * Measures a model from its mesh collider if it has one, otherwise from its renderers' boxes
 * joined in world space, otherwise as a fixed box near its position.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>The box a placed model fills in the scene.</summary>
public static class ModelBounds
{
    public static Bounds Of(SceneObject model)
    {
        if (model.GetComponentInChildren<MeshBoundsCollider>() is { } collider)
        {
            return collider.WorldBounds;
        }

        var renderers = model.GetComponentsInChildren<ModelRenderer>().Where(static r => r.Model != null).ToArray();
        if (renderers.Length == 0)
        {
            return new Bounds(model.Transform.Position + new Vector3(0, 0.5f, 0), new Vector3(0.5f));
        }

        // Aggregate has no seed and would throw on an empty array, so the length check must come
        // first.
        return renderers.Select(static r => r.LocalBounds.Transformed(r.Transform.LocalToWorldMatrix)).Aggregate(static (a, b) => a.Encapsulate(b));
    }
}
