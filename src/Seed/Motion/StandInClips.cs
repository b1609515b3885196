/*
 * Samples Poser at even steps and stores the results as rotation and translation channels of a new
 * animation in the model. Write collects keys per bone first, then creates the channels, and last
 * records the distance travelled in the animation's extras. The nodes must be in the order of
 * plan.Bones, since one index serves both.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Quorin.Platform.Rendering;
using Quorin.Seed.Bodies;
using Quorin.Seed.Rig;
using SharpGLTF.Schema2;

namespace Quorin.Seed.Motion;

/// <summary>Writes one glTF animation per clip name: a turn for every bone and the body's and root's shifts, sampled over one cycle.</summary>
internal static class StandInClips
{
    private const int Keys = 24;

    public static void Write(ModelRoot model, BodyPlan plan, IReadOnlyList<Node> nodes, string name)
    {
        var motion = ClipMotion.For(name);
        var poser = new Poser(plan, motion);
        var animation = model.CreateAnimation(name);
        var turns = new Dictionary<float, Quaternion>[plan.Bones.Count];
        var shifts = new Dictionary<float, Vector3>[plan.Bones.Count];
        for (var b = 0; b < plan.Bones.Count; b++)
        {
            turns[b] = [];
            shifts[b] = [];
        }

        for (var k = 0; k <= Keys; k++)
        {
            var time = motion.Duration * k / Keys;
            // The last key repeats the pose of progress 0, so the loop closes exactly: with a
            // duration of 2, key 6 is progress 0.25 at time 0.5, and key 24 is the first pose at
            // time 2.
            var (poseTurns, poseShifts) = poser.At(k == Keys ? 0 : k / (float)Keys);
            for (var b = 0; b < plan.Bones.Count; b++)
            {
                turns[b][time] = Quaternion.Normalize(poseTurns[b]);
                // An animated translation replaces the node's own, so the rest offset has to be
                // included.
                shifts[b][time] = Rest(plan, b) + poseShifts[b];
            }
        }

        for (var b = 0; b < plan.Bones.Count; b++)
        {
            animation.CreateRotationChannel(nodes[b], turns[b], true);
            if (plan.Bones[b].Role is BoneRole.Root or BoneRole.Body)
            {
                animation.CreateTranslationChannel(nodes[b], shifts[b], true);
            }
        }

        var travel = poser.Travel();
        if (travel != Vector3.Zero)
        {
            animation.Extras = new JsonObject { [ModelAsset.RootMotionKey] = new JsonArray(travel.X, travel.Y, travel.Z) };
        }
    }

    /// <summary>A bone's rest offset from its parent.</summary>
    public static Vector3 Rest(BodyPlan plan, int bone)
    {
        var parent = plan.Bones[bone].Parent;
        return parent < 0 ? plan.Bones[bone].Head : plan.Bones[bone].Head - plan.Bones[parent].Head;
    }
}
