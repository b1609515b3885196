using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.XR;

namespace Quorin.Desktop.XR;

/// <summary>A ring that sits where a hit test through the middle of the picture meets a detected plane, hidden when it meets none.</summary>
public sealed class Reticle : Component
{
    private readonly List<ARRaycastHit> hits = [];

    public ARRaycastManager? Raycasts { get; set; }

    public ARRaycastHit? LastHit { get; private set; }

    protected override void LateUpdate()
    {
        var camera = Raycasts?.GetComponent<ARSessionOrigin>()?.Camera;
        if (Raycasts == null || camera == null)
        {
            return;
        }

        var centre = camera.PixelSize / 2;
        LastHit = Raycasts.Raycast(new Vector2(MathF.Floor(centre.X), MathF.Floor(centre.Y)), hits) ? hits[0] : null;
        foreach (var child in SceneObject.Children)
        {
            child.SetActive(LastHit != null);
        }

        if (LastHit is { } hit)
        {
            Transform.Position = hit.Pose.Position + new Vector3(0, 0.03f, 0);
        }
    }
}
