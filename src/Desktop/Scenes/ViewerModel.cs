/*
 * Turns a bundle path into either a template with its clip names or a text saying why there is
 * none. Open calls Load, which works depth first: it reads a bundle's manifest, loads the
 * dependencies not yet found, and only then the bundle itself. All of them go through the one
 * AssetBundles instance passed in, where Find looks for bundles already loaded.
 */
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Desktop.Scenes;

/// <summary>
/// The model a bundle file holds, loaded with the bundles it depends on (files beside it named after them), or why
/// it cannot be shown: no such file, not a bundle, or a bundle without a model.
/// </summary>
public sealed record ViewerModel(SceneObject? Template, IReadOnlyList<string> Clips, string? Problem)
{
    /// <summary>
    /// The opened file is depth 0, so files down to depth 4 are read. The limit also ends a circle
    /// of dependencies, which Find cannot stop because a bundle loads only after its dependencies.
    /// </summary>
    private const int MaxDepth = 4;

    public static ViewerModel Open(AssetBundles bundles, string path)
    {
        if (!File.Exists(path))
        {
            return Refused($"There is no file {path}.");
        }

        var bundle = Load(bundles, path, 0);
        if (bundle == null)
        {
            return Refused($"{Path.GetFileName(path)} is not a model bundle, or a bundle it needs is missing.");
        }

        var template = bundle.LoadAllAssets<SceneObject>().FirstOrDefault();
        if (template?.GetComponentsInChildren<ModelRenderer>().FirstOrDefault()?.Model is not { } model)
        {
            return Refused($"{Path.GetFileName(path)} holds no model.");
        }

        // Clip names from a record in the bundle win over the model's own.
        var clips = bundle.LoadAllAssets<StandInModelRecord>().FirstOrDefault() is { } record ? record.ClipNames() : model.Clips.Select(static c => c.Name).ToList();
        return new ViewerModel(template, clips, null);
    }

    private static ViewerModel Refused(string problem) => new(null, [], problem);

    private static AssetBundle? Load(AssetBundles bundles, string path, int depth)
    {
        if (!File.Exists(path) || depth > MaxDepth)
        {
            return null;
        }

        var bytes = File.ReadAllBytes(path);
        if (bundles.ReadManifest(bytes) is not { } manifest)
        {
            return null;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        foreach (var dependency in manifest.Dependencies)
        {
            if (bundles.Find(dependency) == null && EntryNames.IsSafe(dependency) && !dependency.Contains('/'))
            {
                // The result is dropped, so one dependency that gives null does not keep the
                // others from being tried.
                Load(bundles, Path.Combine(folder, dependency + ".u3d"), depth + 1);
            }
        }

        return bundles.LoadFromMemory(bytes);
    }
}
