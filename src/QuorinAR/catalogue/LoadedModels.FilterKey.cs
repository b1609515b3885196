using Quorin.Platform.Audio;
using Quorin.Platform.Rendering;

public sealed partial class LoadedModels
{
    /// <summary>One filter key of the view: its name, its icon ("key.png") and its model groups in order.</summary>
    public sealed class FilterKey
    {
        public string filterKeyName = "";

        public Texture2D? filterKeySprite;

        public AudioClip? selectionAudioClip;

        public List<ARModelDataSOSkins> soList = [];
    }
}
