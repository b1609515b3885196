using System.Text.Json;
using Quorin.Platform.Audio;
using Quorin.Platform.Bundles;
using Quorin.Platform.Scenes;

namespace Quorin.Seed;

/// <summary>
/// The model data record as the stand-in bundles write it, with its nested parts left as JSON, for tools that
/// open bundles without the app (the viewer, tests). The app registers its own record under the same name.
/// </summary>
public sealed class StandInModelRecord
{
    public SceneObject? arModelPrefab;
    public AudioClip? selectionAudioClip;
    public JsonElement modelSizeInfo;
    public JsonElement modelMiscInfo;
    public List<AudioClip> audioClips = [];
    public JsonElement animationTypesList;

    /// <summary>Names of the clips of the record's first animation type, in the order of their triggers.</summary>
    public IReadOnlyList<string> ClipNames()
    {
        if (animationTypesList.ValueKind != JsonValueKind.Array || animationTypesList.GetArrayLength() == 0 ||
            !animationTypesList[0].TryGetProperty("animationStringList", out var clips) || clips.ValueKind != JsonValueKind.Array)
        {
            return [];
        }

        return clips.EnumerateArray()
            .Select(static c => c.TryGetProperty("animationName", out var name) && name.ValueKind == JsonValueKind.String ? name.GetString() ?? "" : "")
            .ToList();
    }

    public static void Register(BundleTypes types) => types.RegisterRecord<StandInModelRecord>(StandInBundleGenerator.RecordType);
}
