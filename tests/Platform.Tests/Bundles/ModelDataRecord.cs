using System.Text.Json;
using Quorin.Platform.Audio;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Bundles;

/// <summary>The model data record as the stand-in bundles write it, with its nested parts left as JSON.</summary>
public sealed class ModelDataRecord
{
    public SceneObject? arModelPrefab;
    public AudioClip? selectionAudioClip;
    public JsonElement modelSizeInfo;
    public JsonElement modelMiscInfo;
    public List<AudioClip> audioClips = [];
    public JsonElement animationTypesList;
}
