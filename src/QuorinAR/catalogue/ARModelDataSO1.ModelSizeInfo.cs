using System.Numerics;

public sealed partial class ARModelDataSO1
{
    /// <summary>Local scales of the real-size and the shrunken view.</summary>
    public sealed class ModelSizeInfo
    {
        public Vector3 trueSize;

        public Vector3 shrunkenSize;
    }
}
