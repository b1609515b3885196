/*
 * Walks the active scene and then the persistent one, depth first, and sorts enabled components
 * into four lists by type. The view wraps those same lists, so refilling them updates it, and each
 * call to Gather overwrites what the previous one returned.
 */
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Rendering;

/// <summary>Collects what a camera sees into lists it keeps, so gathering a frame allocates nothing.</summary>
internal sealed class SceneGathering
{
    private readonly List<Light> lights = [];
    private readonly List<ShapeRenderer> shapes = [];
    private readonly List<ModelRenderer> models = [];
    private readonly List<ParticleEmitter> particles = [];
    private SceneView? view;

    public SceneView Gather(Camera camera)
    {
        // The zeros and defaults are overwritten below, before the view is returned.
        view ??= new SceneView(camera, 0, 0, default, default, lights, shapes, models, particles);
        lights.Clear();
        shapes.Clear();
        models.Clear();
        particles.Clear();
        // Order matters: the view takes its first light as the main one, so lights here come
        // before persistent ones.
        CollectScene(camera.Engine.Scenes.ActiveScene, camera.CullingMask);
        CollectScene(camera.Engine.Scenes.Persistent, camera.CullingMask);

        view.Width = (int)camera.PixelSize.X;
        view.Height = (int)camera.PixelSize.Y;
        view.View = camera.ViewMatrix;
        view.Projection = camera.ProjectionMatrix;
        return view;
    }

    private void CollectScene(Scene scene, int cullingMask)
    {
        var roots = scene.Roots;
        for (var r = 0; r < roots.Count; r++)
        {
            Collect(roots[r], cullingMask);
        }
    }

    private void Collect(SceneObject node, int cullingMask)
    {
        // An inactive object hides its whole subtree, since its children are never visited.
        if (!node.ActiveSelf)
        {
            return;
        }

        // The mask covers this object's drawables only; children are tested by their own layers.
        var visible = LayerMask.Contains(cullingMask, node.Layer);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Lights skip the mask test, so one on a hidden layer still lights what the camera
                // sees.
                case Light { Enabled: true } light:
                    lights.Add(light);
                    break;
                case ShapeRenderer { Enabled: true } shape when visible:
                    shapes.Add(shape);
                    break;
                case ModelRenderer { Enabled: true, Model: not null } model when visible:
                    models.Add(model);
                    break;
                case ParticleEmitter { Enabled: true } emitter when visible:
                    particles.Add(emitter);
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], cullingMask);
        }
    }
}
