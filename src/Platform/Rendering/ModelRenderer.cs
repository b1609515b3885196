using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Animation;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Rendering;

/// <summary>Draws a glTF model, posed by the animator above it, its blend shapes at the weights set here.</summary>
public sealed class ModelRenderer : Component, IAnimationTarget, ILocalBounds
{
    private readonly OwnedMaterials owned = new();
    private readonly List<ClipSample> pose = [];
    private readonly Dictionary<string, Quaternion> boneTurns = [];
    private ModelAsset? model;
    private float[] blendShapeWeights = [];

    public ModelAsset? Model
    {
        get => model;
        set
        {
            if (value == model)
            {
                return;
            }

            // Another model starts with its blend shapes at rest.
            model = value;
            blendShapeWeights = new float[value?.BlendShapes.Count ?? 0];
        }
    }

    /// <summary>
    /// Materials in the order of the model's own, as copies of a template share them; the model's colours show
    /// where none is given.
    /// </summary>
    public List<Material> SharedMaterials { get; set; } = [];

    /// <summary>This renderer's own materials: the first read copies the shared ones, so changes show here alone.</summary>
    public List<Material> Materials
    {
        get
        {
            if (!SharedMaterials.All(owned.Owns))
            {
                SharedMaterials = SharedMaterials.Select(owned.Own).ToList();
            }

            return SharedMaterials;
        }
        set => SharedMaterials = value;
    }

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    public IReadOnlyList<ClipSample> Pose => pose;

    /// <summary>The clip with the largest share of the pose, which backends that cannot blend play alone.</summary>
    public ClipSample? DominantClip
    {
        get
        {
            ClipSample? dominant = null;
            foreach (var sample in pose)
            {
                if (dominant is not { } best || sample.Weight > best.Weight)
                {
                    dominant = sample;
                }
            }

            return dominant;
        }
    }

    /// <summary>
    /// Turns put on bones after the pose, by bone name: each turns its bone and the bones under it about the bone's
    /// posed position, in the model's own space.
    /// </summary>
    public IReadOnlyDictionary<string, Quaternion> BoneTurns => boneTurns;

    public Bounds LocalBounds => Model?.Bounds ?? default;

    public int BlendShapeCount => blendShapeWeights.Length;

    /// <summary>The weight of every blend shape, from 0 (at rest) to 100 (fully), in the model's order.</summary>
    public ReadOnlySpan<float> BlendShapeWeights => blendShapeWeights;

    public string GetBlendShapeName(int index) => Model!.BlendShapes[CheckedShape(index)];

    /// <summary>The index of the blend shape of that name, or -1.</summary>
    public int GetBlendShapeIndex(string name) => Model?.BlendShapeIndex(name) ?? -1;

    public float GetBlendShapeWeight(int index) => blendShapeWeights[CheckedShape(index)];

    /// <summary>Sets how far a blend shape moves the mesh, from 0 to 100.</summary>
    public void SetBlendShapeWeight(int index, float weight) => blendShapeWeights[CheckedShape(index)] = Math.Clamp(weight, 0f, 100f);

    /// <summary>
    /// Where a vertex of a mesh the blend shapes move stands at their weights, in the rest pose, in the model's own
    /// space; null when no blend shape moves that mesh.
    /// </summary>
    public Vector3? BlendedVertex(int mesh, int vertex)
    {
        var morphs = Model?.MorphMeshes ?? [];
        for (var i = 0; i < morphs.Count; i++)
        {
            if (morphs[i].Mesh == mesh)
            {
                return morphs[i].BlendedPosition(blendShapeWeights, vertex);
            }
        }

        return null;
    }

    public AnimationClipInfo? FindClip(string name) => Model?.FindClip(name);

    private int CheckedShape(int index) =>
        index >= 0 && index < blendShapeWeights.Length ? index : throw new ArgumentOutOfRangeException(nameof(index), index, $"The model has {blendShapeWeights.Length} blend shapes.");

    public void ApplyPose(IReadOnlyList<ClipSample> samples)
    {
        pose.Clear();
        for (var i = 0; i < samples.Count; i++)
        {
            pose.Add(samples[i]);
        }
    }

    /// <summary>Turns a bone of the model after the pose; the identity removes the turn.</summary>
    public void TurnBone(string bone, Quaternion turn)
    {
        if (turn.IsIdentity)
        {
            boneTurns.Remove(bone);
            return;
        }

        boneTurns[bone] = Quaternion.Normalize(turn);
    }

    /// <summary>Where a bone stands in the world in the rest pose with the turns put on it; null when the model has no such bone.</summary>
    public (Vector3 Position, Quaternion Rotation)? BoneWorldPose(string bone)
    {
        var bones = Model?.Bones ?? [];
        var index = Model?.BoneIndex(bone) ?? -1;
        if (index < 0)
        {
            return null;
        }

        var position = bones[index].RestPosition;
        var rotation = bones[index].RestRotation;
        for (var b = index; b >= 0; b = bones[b].Parent)
        {
            if (boneTurns.TryGetValue(bones[b].Name, out var turn))
            {
                var pivot = bones[b].RestPosition;
                position = pivot + Vector3.Transform(position - pivot, turn);
                rotation = turn * rotation;
            }
        }

        return (Transform.TransformPoint(position), Quaternion.Normalize(Transform.Rotation * rotation));
    }
}
