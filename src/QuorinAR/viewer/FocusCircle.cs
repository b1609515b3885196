using System.Numerics;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>
/// The placement reticle: in AR it sits where a ray through the middle of the screen meets the floor plane; its
/// finding-floor hint shows while the floor is being looked for.
/// </summary>
public sealed class FocusCircle : Component
{
    public float maxRayDistance = 30;

    public float findingSquareDist = 0.5f;

    public Vector3 centreOfScreen;

    /// <summary>The last point the reticle stood on.</summary>
    public Vector3 hitTransform;

    public SceneObject? findingFloorUI;

    /// <summary>What is drawn of the reticle.</summary>
    public SceneObject? reticle;

    public int reticleLayerMask = LayerMask.Of(ViewerLayers.Floor);

    /// <summary>The camera the ray starts from in AR.</summary>
    public Camera? aRCamera;

    /// <summary>One frame of following the floor under the middle of the screen.</summary>
    public void SurfacePointer()
    {
        if (GameStateManager.instance?.IsInARState() != true || aRCamera == null)
        {
            hitTransform = Vector3.Zero;
            Transform.Position = new Vector3(0, 0.005f, 0);
            return;
        }

        var size = aRCamera.PixelSize;
        centreOfScreen = new Vector3((int)size.X / 2, (int)size.Y / 2, 0.5f);
        var ray = aRCamera.ScreenPointToRay(new Vector2(centreOfScreen.X, centreOfScreen.Y));
        if (!Engine.Services.Get<PhysicsWorld>().Raycast(ray, out var hit, maxRayDistance, reticleLayerMask))
        {
            return;
        }

        Transform.Position = hit.Point + new Vector3(0, 0.005f, 0);
        Transform.Rotation = hit.Transform.Rotation;
        hitTransform = hit.Point;
    }

    public void ShowReticle(bool show) => reticle?.SetActive(show);

    public void ShowFindingFloorHint(bool show) => findingFloorUI?.SetActive(show);
}
