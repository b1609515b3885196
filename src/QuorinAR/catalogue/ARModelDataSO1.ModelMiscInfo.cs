using System.Numerics;

public sealed partial class ARModelDataSO1
{
    /// <summary>Placement details of a skin.</summary>
    public sealed class ModelMiscInfo
    {
        /// <summary>Multiplies the placed scale.</summary>
        public float scaleMultiplier = 1;

        /// <summary>Added to the placement point; its y is the shadow offset of flying models.</summary>
        public Vector3 spawnOffset;

        /// <summary>Local position of the name label.</summary>
        public Vector3 modelNameCanvasOffset;

        /// <summary>Position of the spawn effect, used with z negated.</summary>
        public Vector3 spawnEffectOffset;

        public float spawnEffectScale;

        public bool dontLookAtCameraOnSpawn;

        /// <summary>The light angle is forced to 45 degrees.</summary>
        public bool deactivate90DegreeShadow;
    }
}
