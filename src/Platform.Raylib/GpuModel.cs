using Raylib_cs;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>A model loaded on the GPU with its animations, their names read once.</summary>
internal sealed unsafe class GpuModel
{
    /// <summary>Bones the skinning shader takes; models with more are skinned on the CPU.</summary>
    public const int MaxGpuBones = 128;

    private readonly string[] animationNames;
    private readonly string[] boneNames;

    public GpuModel(Model model, ModelAnimation* animations, int count)
    {
        Model = model;
        Animations = animations;
        AnimationCount = count;
        animationNames = new string[count];
        for (var i = 0; i < count; i++)
        {
            animationNames[i] = new string((sbyte*)animations[i].Name);
        }

        boneNames = new string[model.BoneCount];
        for (var i = 0; i < model.BoneCount; i++)
        {
            boneNames[i] = new string(model.Bones[i].Name);
        }

        SkinsOnGpu = count > 0 && model.MeshCount > 0 && HasBoneMatrices(model);
        ShadowCaster = ShadowCaster.Of(model, SkinsOnGpu, posedOnCpu: count > 0 && !SkinsOnGpu);
    }

    public Model Model { get; }

    public ModelAnimation* Animations { get; }

    public int AnimationCount { get; }

    /// <summary>The model as the shadow pass draws it.</summary>
    public ShadowCaster ShadowCaster { get; }

    /// <summary>True when every mesh carries bone matrices the shader can take, so instances share one vertex buffer.</summary>
    public bool SkinsOnGpu { get; }

    /// <summary>The pose last skinned into the shared vertex buffer on the CPU: (animation, frame), or (-1, -1).</summary>
    public (int Animation, int Frame) CpuSkinned { get; set; } = (-1, -1);

    public int IndexOf(string name)
    {
        for (var i = 0; i < animationNames.Length; i++)
        {
            if (animationNames[i] == name)
            {
                return i;
            }
        }

        return -1;
    }

    public int BoneIndex(string name) => Array.IndexOf(boneNames, name);

    public int BoneParent(int bone) => Model.Bones[bone].Parent;

    private static bool HasBoneMatrices(Model model)
    {
        for (var i = 0; i < model.MeshCount; i++)
        {
            var mesh = model.Meshes[i];
            if (mesh.BoneMatrices == null || mesh.BoneCount > MaxGpuBones || mesh.BoneIds == null)
            {
                return false;
            }
        }

        return true;
    }
}
