using System.Numerics;
using System.Runtime.CompilerServices;
using Quorin.Platform.Rendering;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// Skins each model renderer once for each pose it takes, however many passes and cameras draw it: the bone
/// matrices are kept per renderer and put back into the shared meshes before each of its draws. Bones the renderer
/// turns are turned after the pose; a model skinned on the CPU shows its pose without them.
/// </summary>
internal sealed unsafe class SkinnedPoses
{
    private readonly ConditionalWeakTable<ModelRenderer, InstancePose> poses = new();
    private readonly List<(int Bone, int Depth, Quaternion Turn)> turned = [];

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
        if (!pose.Holds(gpu, animation, frame, renderer.BoneTurns))
        {
            if (animation < 0)
            {
                SetIdentity(gpu.Model);
            }
            else
            {
                RaylibApi.UpdateModelAnimationBones(gpu.Model, gpu.Animations[animation], frame);
            }

            Turn(gpu, animation, frame, renderer.BoneTurns);
            pose.Keep(gpu, animation, frame, renderer.BoneTurns);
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

    /// <summary>
    /// Turns each turned bone and the bones under it about the bone's posed position, the deepest first so that a
    /// turn above carries the turns below it.
    /// </summary>
    private void Turn(GpuModel gpu, int animation, int frame, IReadOnlyDictionary<string, Quaternion> turns)
    {
        if (turns.Count == 0)
        {
            return;
        }

        DeepestFirst(gpu, turns);
        var model = gpu.Model;
        foreach (var (bone, _, turn) in turned)
        {
            var pivot = animation < 0 ? model.BindPose[bone].Translation : gpu.Animations[animation].FramePoses[frame][bone].Translation;
            // Bone matrices are stored for column vectors: the turn comes in front of the pose.
            var about = Matrix4x4.Transpose(Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(pivot));
            for (var b = 0; b < model.BoneCount; b++)
            {
                if (!IsUnder(gpu, b, bone))
                {
                    continue;
                }

                for (var m = 0; m < model.MeshCount; m++)
                {
                    var mesh = model.Meshes[m];
                    if (b < mesh.BoneCount)
                    {
                        mesh.BoneMatrices[b] = about * mesh.BoneMatrices[b];
                    }
                }
            }
        }
    }

    /// <summary>Fills <see cref="turned"/> with the turns of the model's bones, deepest first, in the given order within a depth.</summary>
    private void DeepestFirst(GpuModel gpu, IReadOnlyDictionary<string, Quaternion> turns)
    {
        turned.Clear();
        foreach (var (name, turn) in turns)
        {
            var bone = gpu.BoneIndex(name);
            if (bone < 0)
            {
                continue;
            }

            var depth = Depth(gpu, bone);
            var at = turned.Count;
            while (at > 0 && turned[at - 1].Depth < depth)
            {
                at--;
            }

            turned.Insert(at, (bone, depth, turn));
        }
    }

    private static int Depth(GpuModel gpu, int bone)
    {
        var depth = 0;
        for (var b = gpu.BoneParent(bone); b >= 0; b = gpu.BoneParent(b))
        {
            depth++;
        }

        return depth;
    }

    private static bool IsUnder(GpuModel gpu, int bone, int top)
    {
        for (var b = bone; b >= 0; b = gpu.BoneParent(b))
        {
            if (b == top)
            {
                return true;
            }
        }

        return false;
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
        private readonly Dictionary<string, Quaternion> turns = [];

        public bool Holds(GpuModel gpu, int animation, int frame, IReadOnlyDictionary<string, Quaternion> turns) =>
            model == gpu && this.animation == animation && this.frame == frame && SameTurns(turns);

        public void Keep(GpuModel gpu, int animation, int frame, IReadOnlyDictionary<string, Quaternion> turns)
        {
            this.turns.Clear();
            // Most models turn no bone: the interface's enumerator would be allocated for nothing.
            if (turns.Count > 0)
            {
                foreach (var (bone, turn) in turns)
                {
                    this.turns[bone] = turn;
                }
            }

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

        // Walks the kept turns, whose enumerator is a struct, so a steady frame allocates nothing.
        private bool SameTurns(IReadOnlyDictionary<string, Quaternion> now)
        {
            if (now.Count != turns.Count)
            {
                return false;
            }

            foreach (var (bone, kept) in turns)
            {
                if (!now.TryGetValue(bone, out var turn) || turn != kept)
                {
                    return false;
                }
            }

            return true;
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
