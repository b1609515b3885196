using System.Numerics;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>Fits a plane's look (a flat shape on the object or its "Visual" child) and its box collider to the plane's size.</summary>
public sealed class ARPlaneVisualizer : Component
{
    public const string VisualName = "Visual";

    private ARPlane? plane;

    protected internal override void OnEnable() => Attach();

    /// <summary>A template may list the plane after the visualizer, so the plane is looked for again once all are there.</summary>
    protected internal override void Start()
    {
        if (plane == null)
        {
            Attach();
        }
    }

    private void Attach()
    {
        plane = GetComponent<ARPlane>();
        if (plane != null)
        {
            plane.BoundaryChanged += Fit;
            Fit(plane);
        }
    }

    protected internal override void OnDisable()
    {
        if (plane != null)
        {
            plane.BoundaryChanged -= Fit;
        }
    }

    private void Fit(ARPlane changed)
    {
        var size = changed.Size;
        var visual = SceneObject.Find(VisualName);
        if (visual != null)
        {
            visual.Transform.LocalScale = new Vector3(size.X, 1, size.Y);
        }

        if (GetComponent<BoxCollider>() is { } collider)
        {
            collider.Size = new Vector3(size.X, 0.002f, size.Y);
        }
    }
}
