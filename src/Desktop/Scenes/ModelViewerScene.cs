using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Bundles;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Desktop.Scenes;

/// <summary>
/// Shows the model of one bundle file on a lit floor with an orbiting camera that frames it, its name and clip keys
/// on screen; the bundles it refers to are read from the same folder. A file it cannot show is said so on screen.
/// </summary>
public static class ModelViewerScene
{
    public const string Name = "model-viewer";

    /// <summary>Degrees the camera looks down at the model.</summary>
    private const float Elevation = 18f;

    public static void Build(Scene scene, string bundlePath, ViewerKeys keys)
    {
        var engine = scene.Engine;
        var (lens, orbit) = ViewerStage.Build(scene, "Viewer Camera");
        orbit.Turn = keys.Turn;
        orbit.Zoom = keys.Zoom;

        var overlay = scene.CreateObject("Overlay").AddComponent<ModelViewerOverlay>();
        var bundles = engine.Services.Get<AssetBundles>();
        StandInModelRecord.Register(bundles.Types);
        var opened = ViewerModel.Open(bundles, bundlePath);
        if (opened.Template == null)
        {
            overlay.Problem = opened.Problem;
            engine.Log.Error($"Model viewer: {opened.Problem}");
            return;
        }

        // The scene is still being built, so the copy goes under an object of this scene rather than the active one.
        var model = engine.Instantiate(opened.Template, scene.CreateObject("Stage"), keepWorldPose: false);
        var animator = model.GetComponent<Animator>();
        var cycler = scene.CreateObject("Clips").AddComponent<ClipCycler>();
        cycler.Animator = animator;
        cycler.ClipCount = animator?.Controller?.Parameters.Count(p => p.Type == AnimatorParameterType.Trigger) ?? 0;
        cycler.PressedClip = keys.PressedClip;
        if (animator != null)
        {
            animator.ApplyRootMotion = false;
        }

        overlay.Title = opened.Template.Name;
        overlay.Clips = opened.Clips.Take(9).ToList();
        if (model.GetComponent<MeshBoundsCollider>()?.WorldBounds is { } box)
        {
            Frame(orbit, lens, box, lens.Aspect);
        }

        engine.Log.Info($"Viewing '{opened.Template.Name}' from {Path.GetFileName(bundlePath)}: keys 1-{cycler.ClipCount} play its clips");
    }

    /// <summary>Whether the options start the viewer on a file it cannot show.</summary>
    public static bool Refuses(DesktopOptions options)
    {
        if (options.Scene != Name)
        {
            return false;
        }

        var bundles = new AssetBundles(BundleTypes.WithPlatformComponents(), new Quorin.Platform.Logging.Logger());
        StandInModelRecord.Register(bundles.Types);
        return ViewerModel.Open(bundles, options.SceneArgument ?? "").Template == null;
    }

    /// <summary>Puts the camera where the model's bounding sphere fills the narrower side of the view.</summary>
    public static void Frame(OrbitCamera orbit, Camera lens, Bounds box, float aspect)
    {
        var radius = MathF.Max(box.Size.Length() / 2, 0.1f);
        var vertical = lens.FieldOfView * MathF.PI / 360f;
        var horizontal = MathF.Atan(MathF.Tan(vertical) * aspect);
        var distance = radius / MathF.Sin(MathF.Min(vertical, horizontal)) * 0.95f;
        var elevation = Elevation * MathF.PI / 180f;
        orbit.Target = box.Center;
        orbit.Distance = distance * MathF.Cos(elevation);
        orbit.Height = distance * MathF.Sin(elevation);
    }
}
