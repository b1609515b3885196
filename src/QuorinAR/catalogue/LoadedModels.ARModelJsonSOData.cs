using Quorin.Platform.Rendering;

public sealed partial class LoadedModels
{
    /// <summary>One skin of the view: its catalogue record (shared with the catalogue), its data asset once loaded, and its icon.</summary>
    public sealed class ARModelJsonSOData
    {
        public ARModelJSON jsonData = new();

        public ARModelDataSO1? soData;

        public Texture2D? icon;
    }
}
