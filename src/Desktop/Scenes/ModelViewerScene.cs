using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Bundles;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Desktop.Scenes;

/// <summary>Shows the template of one bundle file on a lit floor with an orbiting camera; the bundles it refers to are read from the same folder.</summary>
public static class ModelViewerScene
{
    public const string Name = "model-viewer";

    public static void Build(Scene scene, string bundlePath, ViewerKeys keys)
    {
        var engine = scene.Engine;
        var camera = scene.CreateObject("Viewer Camera");
        camera.AddComponent<Camera>().BackgroundColor = new Color(0.55f, 0.68f, 0.8f);
        var orbit = camera.AddComponent<OrbitCamera>();
        orbit.Turn = keys.Turn;

        var sun = scene.CreateObject("Sun");
        sun.Transform.EulerAngles = new Vector3(55, -35, 0);
        sun.AddComponent<Light>().Intensity = 0.75f;

        var floor = scene.CreateObject("Floor");
        floor.Transform.LocalScale = new Vector3(12, 1, 12);
        var floorLook = floor.AddComponent<ShapeRenderer>();
        floorLook.Shape = PrimitiveShape.Plane;
        floorLook.Material = new Material { Color = new Color(0.62f, 0.6f, 0.56f) };
        floorLook.CastShadows = false;
        floor.AddComponent<PlaneCollider>();

        var bundles = engine.Services.Get<AssetBundles>();
        StandInModelRecord.Register(bundles.Types);
        var bundle = Load(bundles, bundlePath, 0);
        var template = bundle?.LoadAllAssets<SceneObject>().FirstOrDefault();
        if (template == null)
        {
            engine.Log.Error($"No model to show in {bundlePath}");
            return;
        }

        // The scene is still being built, so the copy goes under an object of this scene rather than the active one.
        var model = engine.Instantiate(template, scene.CreateObject("Stage"), keepWorldPose: false);
        var animator = model.GetComponent<Animator>();
        var cycler = scene.CreateObject("Clips").AddComponent<ClipCycler>();
        cycler.Animator = animator;
        cycler.ClipCount = animator?.Controller?.Parameters.Count(p => p.Type == AnimatorParameterType.Trigger) ?? 0;
        cycler.PressedClip = keys.PressedClip;
        if (animator != null)
        {
            animator.ApplyRootMotion = false;
        }

        var bounds = model.GetComponent<MeshBoundsCollider>()?.WorldBounds;
        if (bounds is { } box)
        {
            orbit.Target = box.Center;
            orbit.Distance = MathF.Max(box.Size.Length() * 1.6f, 1.5f);
            orbit.Height = box.Size.Y * 0.6f + 0.4f;
        }

        engine.Log.Info($"Viewing '{model.Name}' from {bundle!.Name}: keys 1-{cycler.ClipCount} play its clips");
    }

    private static AssetBundle? Load(AssetBundles bundles, string path, int depth)
    {
        if (!File.Exists(path) || depth > 4)
        {
            bundles.Engine?.Log.Error($"No bundle file {path}");
            return null;
        }

        var bytes = File.ReadAllBytes(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        foreach (var dependency in DependenciesOf(bytes))
        {
            if (bundles.Find(dependency) == null && EntryNames.IsSafe(dependency) && !dependency.Contains('/'))
            {
                Load(bundles, Path.Combine(folder, dependency + ".u3d"), depth + 1);
            }
        }

        return bundles.LoadFromMemory(bytes);
    }

    private static IEnumerable<string> DependenciesOf(byte[] bytes)
    {
        try
        {
            using var zip = new System.IO.Compression.ZipArchive(new MemoryStream(bytes), System.IO.Compression.ZipArchiveMode.Read);
            using var manifest = zip.GetEntry(BundleManifest.FileName)?.Open();
            if (manifest == null)
            {
                return [];
            }

            using var json = System.Text.Json.JsonDocument.Parse(manifest);
            return json.RootElement.TryGetProperty("dependencies", out var deps) ? deps.EnumerateArray().Select(d => d.GetString() ?? "").ToArray() : [];
        }
        catch (InvalidDataException)
        {
            return [];
        }
    }
}
