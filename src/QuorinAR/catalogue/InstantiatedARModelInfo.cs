using System.Numerics;
using Quorin.Platform.Scenes;

/// <summary>One worn or placed object of the face-filter mode: its view entry, template and instance, animation type and offsets.</summary>
public sealed class InstantiatedARModelInfo
{
    public LoadedModels.ARModelJsonSOData? dataSO;

    /// <summary>The template: the data asset's model template.</summary>
    public SceneObject? prefab;

    public SceneObject? instantiatedGO;

    public int animationTypeIndex;

    public Vector3 positionOffset;

    public Vector3 rotationOffset;

    public Vector3 scaleOffset;

    public FaceFilterType faceFilterType;
}
