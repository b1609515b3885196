using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>
/// Draws the device camera's picture behind the AR camera's view while the session runs: a feed camera films the
/// simulated room (or, facing the user, the people) into a texture that the AR camera clears to. With an enabled
/// <see cref="AROcclusionManager"/> beside it, the room also hides the virtual objects behind it.
/// </summary>
public sealed class ARCameraBackground : Component
{
    public const string FeedName = "Camera Feed";

    private Camera? feed;
    private RenderTexture? target;

    /// <summary>Share of the screen's width and height the camera picture is filmed at; below 1 it costs less to copy each frame.</summary>
    public float FeedScale { get; set; } = 1f;

    /// <summary>The camera picture of the last frame, while the feed runs.</summary>
    public Texture2D? FeedTexture => feed is { IsActiveAndEnabled: true } ? target?.Texture : null;

    private XrSystem Xr => Engine.Services.Get<XrSystem>();

    protected internal override void OnDisable()
    {
        feed?.SceneObject.SetActive(false);
        if (GetComponent<Camera>() is { } camera)
        {
            camera.ClearFlags = CameraClearFlags.SolidColor;
            camera.CullingMask &= ~XrLayers.Simulated;
        }

        Xr.World.Film(null);
    }

    protected internal override void LateUpdate()
    {
        var xr = Xr;
        xr.EnsureFrame();
        if (GetComponent<Camera>() is not { } camera)
        {
            return;
        }

        var filming = xr.IsRunning && xr.State is ARSessionState.SessionInitializing or ARSessionState.SessionTracking;
        var facing = xr.Facing;
        xr.World.Film(filming ? facing : null);
        var occlusion = facing == CameraFacingDirection.World && GetComponent<AROcclusionManager>() is { IsActiveAndEnabled: true };
        camera.CullingMask = (camera.CullingMask & ~XrLayers.Simulated) | (occlusion ? LayerMask.Of(XrLayers.Room) : 0);
        if (!filming)
        {
            feed?.SceneObject.SetActive(false);
            camera.ClearFlags = CameraClearFlags.SolidColor;
            camera.BackgroundColor = Mathematics.Color.Black;
            return;
        }

        var origin = SceneObject.GetComponentInParent<ARSessionOrigin>();
        if (origin != null)
        {
            xr.World.Place(origin.TrackablesParent);
        }

        if (facing == CameraFacingDirection.User)
        {
            xr.World.Pose(xr.Faces, xr.DevicePose);
        }

        var live = Feed(camera);
        live.CullingMask = LayerMask.Of(facing == CameraFacingDirection.World ? XrLayers.Room : XrLayers.Faces);
        camera.ClearFlags = CameraClearFlags.Texture;
        camera.BackgroundTexture = target!.Texture;
    }

    private Camera Feed(Camera camera)
    {
        var size = Engine.Services.Get<InputSystem>().ScreenSize;
        var width = Math.Max((int)(size.X * FeedScale), 1);
        var height = Math.Max((int)(size.Y * FeedScale), 1);
        if (feed == null || feed.IsDestroyed)
        {
            var item = SceneObject.CreateChild(FeedName);
            feed = item.AddComponent<Camera>();
            feed.ClearFlags = CameraClearFlags.SolidColor;
            feed.BackgroundColor = new Mathematics.Color(0.1f, 0.1f, 0.12f);
        }

        if (target == null || target.Width != width || target.Height != height)
        {
            target = new RenderTexture(width, height);
            feed.TargetTexture = target;
        }

        feed.SceneObject.SetActive(true);
        feed.Transform.LocalPosition = Vector3.Zero;
        feed.Transform.LocalRotation = Quaternion.Identity;
        feed.FieldOfView = camera.FieldOfView;
        feed.NearClip = 0.1f;
        feed.FarClip = 50f;
        feed.Depth = camera.Depth - 1;
        return feed;
    }
}
