using Quorin.Platform.Mathematics;
using Quorin.Platform.Animation;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Rendering;

/// <summary>Draws a glTF model, posed by the animator above it.</summary>
public sealed class ModelRenderer : Component, IAnimationTarget, ILocalBounds
{
    private readonly OwnedMaterials owned = new();
    private readonly List<ClipSample> pose = [];

    public ModelAsset? Model { get; set; }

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

    public Bounds LocalBounds => Model?.Bounds ?? default;

    public AnimationClipInfo? FindClip(string name) => Model?.FindClip(name);

    public void ApplyPose(IReadOnlyList<ClipSample> samples)
    {
        pose.Clear();
        for (var i = 0; i < samples.Count; i++)
        {
            pose.Add(samples[i]);
        }
    }
}
