/*
 * Writes one glTF animation per call to Write, computed from sine waves. The lower-cased name
 * chooses duration and forward speed, Pose gives each joint a turn and a shift by its role, and
 * Write samples these at evenly spaced keys. Joints and nodes are paired by index, so nodes must
 * follow the order of plan.Joints. A name with no known word still gives a clip, in which heads,
 * tails and cloth sway.
 */
using System.Numerics;
using SharpGLTF.Schema2;

namespace Quorin.Seed;

/// <summary>Simple procedural motions chosen by the words of an animation's name.</summary>
public static class StandInClips
{
    private const int Keys = 16;

    public static void Write(ModelRoot model, BodyPlan plan, IReadOnlyList<Node> nodes, string name)
    {
        var lower = name.ToLowerInvariant();
        // The first match wins, so sneak_walk takes the sneak timing. Speed is distance per
        // second, and above 0 it also switches Pose to its moving cases.
        var (duration, speed) = lower switch
        {
            _ when lower.Contains("run") => (0.6f, 2.2f),
            _ when lower.Contains("trot") => (0.8f, 1.3f),
            _ when lower.Contains("sneak") => (1.4f, 0.35f),
            _ when lower.Contains("walk") => (1f, 0.7f),
            _ when lower.Contains("idle") => (2f, 0f),
            _ => (1.5f, 0f),
        };
        var animation = model.CreateAnimation(name);
        for (var j = 0; j < plan.Joints.Count; j++)
        {
            var joint = plan.Joints[j];
            var rotations = new Dictionary<float, Quaternion>();
            var translations = new Dictionary<float, Vector3>();
            // Runs to Keys inclusive, giving 17 keys. The last falls on the full duration with the
            // sine back where it started, so a loop closes without a jump.
            for (var k = 0; k <= Keys; k++)
            {
                var t = duration * k / Keys;
                // Phase is a fraction of a cycle: legs at 0 and 0.5 swing in opposition.
                var cycle = MathF.Tau * (k / (float)Keys + joint.Phase);
                var (turn, shift) = Pose(lower, joint, cycle, speed > 0, k / (float)Keys);
                rotations[t] = turn;
                // The channel replaces the node's translation, so the joint's rest offset has to
                // be added in.
                translations[t] = joint.Offset + shift;
            }

            animation.CreateRotationChannel(nodes[j], rotations, true);
            animation.CreateTranslationChannel(nodes[j], translations, true);
        }

        if (speed > 0)
        {
            // The distance covered in one pass: 0.7 for walk, 2.2 * 0.6 = 1.32 for run.
            StandInGlb.MarkRootMotion(animation, new Vector3(0, 0, speed * duration));
        }
    }

    private static (Quaternion Turn, Vector3 Shift) Pose(string name, Joint joint, float cycle, bool moving, float progress)
    {
        var s = MathF.Sin(cycle);
        Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
        Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
        Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var none = (Quaternion.Identity, Vector3.Zero);
        // Order matters, as the first matching case wins: the general Head case must stay below
        // the named ones. Jump and spin use progress instead of the cycle, so they ignore Phase
        // and happen once per clip.
        return joint.Role switch
        {
            JointRole.Leg when moving => (Pitch(30 * s), Vector3.Zero),
            JointRole.Arm when moving => (Pitch(-25 * s), Vector3.Zero),
            JointRole.Body when moving => (Quaternion.Identity, new Vector3(0, 0.03f * MathF.Abs(s), 0)),
            JointRole.Wing when name.Contains("fly") || name.Contains("flap") => (Roll(55 * s * (joint.Name.EndsWith('L') ? 1 : -1)), Vector3.Zero),
            JointRole.Body when name.Contains("fly") => (Quaternion.Identity, new Vector3(0, 0.3f + 0.05f * s, 0)),
            JointRole.Body when name.Contains("jump") => (Quaternion.Identity, new Vector3(0, 0.4f * MathF.Max(MathF.Sin(MathF.PI * progress), 0), 0)),
            JointRole.Root when name.Contains("spin") || name.Contains("rotate") => (Yaw(360 * progress), Vector3.Zero),
            JointRole.Body when name.Contains("spin") || name.Contains("rotate") => (Yaw(360 * progress), Vector3.Zero),
            JointRole.Head when name.Contains("eat") || name.Contains("drink") || name.Contains("sniff") => (Pitch(35 + 10 * s), Vector3.Zero),
            JointRole.Body when name.Contains("sit") || name.Contains("sleep") || name.Contains("lie") => (Pitch(-10), new Vector3(0, -0.12f, 0)),
            JointRole.Head when name.Contains("attack") || name.Contains("roar") || name.Contains("bark") => (Pitch(-20 * MathF.Abs(s)), new Vector3(0, 0, 0.08f * MathF.Abs(s))),
            JointRole.Tail => (Yaw(25 * s), Vector3.Zero),
            JointRole.Cloth => (Yaw(15 * s), Vector3.Zero),
            JointRole.Body when name.Contains("swim") || name.Contains("slither") => (Yaw(12 * s), Vector3.Zero),
            JointRole.Body when name.Contains("idle") => (Quaternion.Identity, new Vector3(0, 0.015f * s, 0)),
            JointRole.Head when name.Contains("idle") => (Pitch(5 * s), Vector3.Zero),
            JointRole.Head => (Yaw(30 * s), Vector3.Zero),
            _ => none,
        };
    }
}
