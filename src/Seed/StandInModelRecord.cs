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

    public static void Register(BundleTypes types) => types.RegisterRecord<StandInModelRecord>(StandInBundleGenerator.RecordType);
}
