public sealed partial class LoadedModels
{
    /// <summary>The skins of one model under a filter key; all share the model name.</summary>
    public sealed class ARModelDataSOSkins
    {
        public List<ARModelJsonSOData> skins = [];
    }
}
