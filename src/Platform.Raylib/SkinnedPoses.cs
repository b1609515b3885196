using System.Numerics;
using System.Runtime.CompilerServices;
using Quorin.Platform.Rendering;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// Skins each model renderer once for each pose it takes, however many passes and cameras draw it: the bone
/// matrices are kept per renderer and put back into the shared meshes before each of its draws.
/// </summary>
internal sealed unsafe class SkinnedPoses
{
    private readonly ConditionalWeakTable<ModelRenderer, InstancePose> poses = new();

    /// <summary>How many poses were computed since the renderer started.</summary>
    public int Computed { get; private set; }

    /// <summary>Poses the shared model as <paramref name="renderer"/> stands: an animation frame, or the bind pose for -1.</summary>
    public void Pose(GpuModel gpu, ModelRenderer renderer, int animation, int frame)
    {
        if (!gpu.SkinsOnGpu)
        {
            PoseOnCpu(gpu, animation, frame);
            return;
        }

        var pose = poses.GetValue(renderer, static _ => new InstancePose());
        if (!pose.Holds(gpu, animation, frame))
        {
            if (animation < 0)
            {
                SetIdentity(gpu.Model);
            }
            else
            {
                RaylibApi.UpdateModelAnimationBones(gpu.Model, gpu.Animations[animation], frame);
            }

            pose.Keep(gpu, animation, frame);
            Computed++;
            return;
        }

        pose.Restore(gpu.Model);
    }

    private void PoseOnCpu(GpuModel gpu, int animation, int frame)
    {
        if (animation < 0 || gpu.CpuSkinned == (animation, frame))
        {
            return;
        }

        RaylibApi.UpdateModelAnimation(gpu.Model, gpu.Animations[animation], frame);
        gpu.CpuSkinned = (animation, frame);
        Computed++;
    }

    private static void SetIdentity(Model model)
    {
        for (var m = 0; m < model.MeshCount; m++)
        {
            var mesh = model.Meshes[m];
            new Span<Matrix4x4>(mesh.BoneMatrices, mesh.BoneCount).Fill(Matrix4x4.Identity);
        }
    }

    private sealed class InstancePose
    {
        private GpuModel? model;
        private int animation = int.MinValue;
        private int frame;
        private Matrix4x4[][] bones = [];

        public bool Holds(GpuModel gpu, int animation, int frame) => model == gpu && this.animation == animation && this.frame == frame;

        public void Keep(GpuModel gpu, int animation, int frame)
        {
            var shared = gpu.Model;
            if (model != gpu)
            {
                bones = new Matrix4x4[shared.MeshCount][];
                for (var m = 0; m < shared.MeshCount; m++)
                {
                    bones[m] = new Matrix4x4[shared.Meshes[m].BoneCount];
                }
            }

            for (var m = 0; m < shared.MeshCount; m++)
            {
                new ReadOnlySpan<Matrix4x4>(shared.Meshes[m].BoneMatrices, bones[m].Length).CopyTo(bones[m]);
            }

            model = gpu;
            this.animation = animation;
            this.frame = frame;
        }

        public void Restore(Model shared)
        {
            for (var m = 0; m < shared.MeshCount; m++)
            {
                bones[m].CopyTo(new Span<Matrix4x4>(shared.Meshes[m].BoneMatrices, bones[m].Length));
            }
        }
    }
}
