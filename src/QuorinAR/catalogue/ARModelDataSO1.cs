using Quorin.Platform.Audio;
using Quorin.Platform.Scenes;

/// <summary>The authored data asset of one skin, loaded from the skin's bundle: its template, sizes, placement offsets, sounds and animation types.</summary>
public sealed partial class ARModelDataSO1
{
    /// <summary>Name the bundles give the asset's record type.</summary>
    public const string RecordType = nameof(ARModelDataSO1);

    /// <summary>Instantiated when the skin is placed, worn or built.</summary>
    public SceneObject? arModelPrefab;

    public AudioClip? selectionAudioClip;

    public ModelSizeInfo modelSizeInfo = new();

    public ModelMiscInfo modelMiscInfo = new();

    /// <summary>Clips played by animation index.</summary>
    public List<AudioClip> audioClips = [];

    public List<AnimationTypeList> animationTypesList = [];
}
