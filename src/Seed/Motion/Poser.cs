/*
 * Computes joint rotations by formula from a body plan and a clip's motion, with no stored key
 * frames. At first gives bones a turn chosen by role from sines of progress; PlaceFeet then
 * overwrites thighs and shins with angles from LegSolver, working against the finished body pose.
 * Step moves the foot targets of travelling motions, and Travel derives the ground distance from
 * the same stride and stance fraction, so the two must change together. Nothing is kept between
 * calls, so moments may be sampled in any order.
 */
using System.Numerics;
using Quorin.Seed.Bodies;
using Quorin.Seed.Rig;

namespace Quorin.Seed.Motion;

/// <summary>
/// The pose of every bone at a moment of a clip: local turns and the body's shift. Legs that stand under the body
/// reach for their feet's places on the floor, so feet stay down whatever the body does, and step in turn when walking.
/// </summary>
internal sealed class Poser(BodyPlan plan, ClipMotion motion)
{
    private readonly IReadOnlyList<Bone> bones = plan.Bones;

    /// <summary>
    /// Expects progress from 0 to 1 and returns new arrays indexed like plan.Bones. Turns are
    /// relative to the parent bone, and shifts are to be added to the rest offset; only the Body
    /// role gets a shift other than zero.
    /// </summary>
    public (Quaternion[] Turns, Vector3[] Shifts) At(float progress)
    {
        var turns = new Quaternion[bones.Count];
        var shifts = new Vector3[bones.Count];
        Array.Fill(turns, Quaternion.Identity);
        for (var i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            // Phase is a fraction of a cycle: at progress 0.25, a bone with phase 0.5 is at 0.75
            // of its sine.
            var cycle = MathF.Tau * (progress + bone.Phase);
            (turns[i], shifts[i]) = bone.Role switch
            {
                BoneRole.Root => (Root(progress), Vector3.Zero),
                BoneRole.Body => Body(progress),
                BoneRole.Neck => (Neck(progress), Vector3.Zero),
                BoneRole.Head => (Head(progress), Vector3.Zero),
                BoneRole.Jaw => (Pitch(Jaw(progress)), Vector3.Zero),
                BoneRole.Ear => (Roll(bone.Side * 6 * Pulse(progress * 3)), Vector3.Zero),
                BoneRole.Tail => (Tail(bone, cycle, i), Vector3.Zero),
                BoneRole.Arm => (Arm(bone, cycle, progress), Vector3.Zero),
                BoneRole.Forearm => (Pitch(motion.Kind == MotionKind.Wave ? -30 + 25 * MathF.Sin(MathF.Tau * progress * 4) : -10), Vector3.Zero),
                BoneRole.Wing => (Wing(bone, progress), Vector3.Zero),
                BoneRole.Fin => (Yaw(bone.Side * 20 * MathF.Sin(MathF.Tau * progress * 2)), Vector3.Zero),
                BoneRole.SplayedThigh => (Splayed(bone, progress), Vector3.Zero),
                BoneRole.Cloth => (Yaw(14 * MathF.Sin(MathF.Tau * progress * 2 - i * 1.1f)), Vector3.Zero),
                BoneRole.Stem => (Roll(4 * MathF.Sin(MathF.Tau * progress + i * 0.6f)), Vector3.Zero),
                _ => (Quaternion.Identity, Vector3.Zero),
            };
        }

        // Has to come after the loop, because it reads the turn and shift of each thigh's parent,
        // and the loop would reset the legs to identity.
        PlaceFeet(progress, turns, shifts);
        return (turns, shifts);
    }

    /// <summary>
    /// The "or" joins the two kinds into one pattern, so a planet turns in Idle and Other, while
    /// Spin turns every body. A full 360 degrees makes the end meet the start.
    /// </summary>
    private Quaternion Root(float progress) =>
        motion.Kind == MotionKind.Spin || (plan.Kind is BodyKind.Planet && motion.Kind is MotionKind.Idle or MotionKind.Other) ? Yaw(360 * progress) : Quaternion.Identity;

    private (Quaternion, Vector3) Body(float progress)
    {
        var s = MathF.Sin(MathF.Tau * progress);
        // Runs from 0 to 1 and back twice per cycle, peaking at progress 0.25 and 0.75, so the
        // body dips twice per stride cycle.
        var twice = 0.5f - 0.5f * MathF.Cos(2 * MathF.Tau * progress);
        var legs = plan.Stride > 0;
        // A kind whose guard fails drops to the last arm: Eat or Sit without a stride, Wave with
        // one, and Fly for other body kinds get only the small bob.
        return motion.Kind switch
        {
            MotionKind.Walk or MotionKind.Sneak => (Pitch(1.5f * s), new Vector3(0, -0.012f * twice - (motion.Kind == MotionKind.Sneak ? 0.04f : 0), 0)),
            MotionKind.Run => (Pitch(4 * s), new Vector3(0, -0.03f * twice, 0)),
            MotionKind.Eat when legs => (Pitch(6 * Ease(progress)), new Vector3(0, -0.02f * Ease(progress), 0)),
            MotionKind.Fly when plan.Kind is BodyKind.Bird or BodyKind.Insect or BodyKind.Dinosaur => (Pitch(-6), new Vector3(0, 0.35f + 0.04f * s, 0)),
            MotionKind.Swim => (Yaw(8 * s), new Vector3(0, 0.02f * s, 0)),
            MotionKind.Roar => (Pitch(-5 * Ease(progress)), Vector3.Zero),
            MotionKind.Attack => (Pitch(5 * MathF.Sin(MathF.PI * progress)), new Vector3(0, -0.03f * MathF.Sin(MathF.PI * progress), 0.08f * MathF.Sin(MathF.PI * progress))),
            MotionKind.Jump => (Quaternion.Identity, new Vector3(0, Jump(progress), 0)),
            MotionKind.Sit when legs => (Pitch(-12 * Ease(progress)), new Vector3(0, -0.08f * Ease(progress), 0)),
            MotionKind.Wave when !legs => (Roll(10 * s), new Vector3(0, 0.03f * MathF.Abs(s), 0)),
            MotionKind.Spin => (Quaternion.Identity, Vector3.Zero),
            _ => (Quaternion.Identity, new Vector3(0, 0.006f * s, 0)),
        };
    }

    private Quaternion Neck(float progress) => motion.Kind switch
    {
        MotionKind.Eat => Pitch(plan.Kind == BodyKind.FourLegged ? 40 * Ease(progress) : 25 * Ease(progress)),
        MotionKind.Roar => Pitch(-25 * Ease(progress)),
        MotionKind.Attack => Pitch(15 * MathF.Sin(MathF.PI * progress)),
        MotionKind.Walk or MotionKind.Run => Pitch(4 * MathF.Sin(2 * MathF.Tau * progress)),
        _ => Quaternion.Identity,
    };

    private Quaternion Head(float progress) => motion.Kind switch
    {
        MotionKind.Eat => Pitch(20 * Ease(progress) + 8 * Ease(progress) * MathF.Sin(MathF.Tau * progress * 6)),
        MotionKind.Roar => Pitch(-12 * Ease(progress)),
        MotionKind.Idle or MotionKind.Other or MotionKind.Sit => Yaw(22 * MathF.Sin(MathF.Tau * progress)) * Pitch(4 * MathF.Sin(2 * MathF.Tau * progress)),
        MotionKind.Wave => Roll(10 * MathF.Sin(MathF.Tau * progress * 2)),
        _ => Quaternion.Identity,
    };

    /// <summary>
    /// Degrees of opening. Attack uses only the positive half of its sine, so the jaw peaks at
    /// progress 0.25 and stays shut from 0.5 on; Eat makes six chews that swell and fade with Ease.
    /// </summary>
    private float Jaw(float progress) => motion.Kind switch
    {
        MotionKind.Roar => 28 * Ease(progress),
        MotionKind.Attack => 30 * MathF.Max(0, MathF.Sin(MathF.Tau * progress)),
        MotionKind.Eat => 8 * Ease(progress) * (0.5f + 0.5f * MathF.Sin(MathF.Tau * progress * 6)),
        _ => 2 * Pulse(progress),
    };

    private Quaternion Tail(Bone bone, float cycle, int index)
    {
        var amplitude = motion.Kind switch
        {
            MotionKind.Swim => plan.Kind is BodyKind.Fish or BodyKind.Reptile ? 22f : 12f,
            MotionKind.Walk or MotionKind.Sneak => 10f,
            MotionKind.Run => 14f,
            MotionKind.Wave => 30f,
            _ => plan.Kind is BodyKind.Fish ? 10f : 7f,
        };
        var speed = motion.Kind is MotionKind.Swim or MotionKind.Wave ? 2 : 1;
        // The lag of 0.35 radians per list index makes successive links follow one another as a
        // travelling wave, so the order of the bones matters. Speed stays a whole number so that
        // the sine closes at the end of the cycle.
        return Yaw(amplitude * MathF.Sin(speed * cycle - index * 0.35f));
    }

    /// <summary>
    /// Only an arm with a positive Side waves; the other falls through to the faint sway of the
    /// last arm.
    /// </summary>
    private Quaternion Arm(Bone bone, float cycle, float progress) => motion.Kind switch
    {
        MotionKind.Walk or MotionKind.Sneak or MotionKind.Run => Pitch(-(motion.Kind == MotionKind.Run ? 40 : 22) * MathF.Sin(cycle)),
        MotionKind.Wave when bone.Side > 0 => Roll(140 * Ease(progress) + 15 * Ease(progress) * MathF.Sin(MathF.Tau * progress * 4)),
        MotionKind.Roar or MotionKind.Attack => Pitch(-60 * Ease(progress)) * Roll(bone.Side * -15 * Ease(progress)),
        MotionKind.Eat => Pitch(-50 * Ease(progress)),
        _ => Roll(bone.Side * -3 * (0.5f + 0.5f * MathF.Sin(MathF.Tau * progress))),
    };

    private Quaternion Wing(Bone bone, float progress)
    {
        // Outside Fly the sine covers half a period, going 0, 1, 0 over the clip, so it still
        // meets itself at the ends.
        var flap = MathF.Sin(MathF.Tau * progress * (motion.Kind == MotionKind.Fly ? 1 : 0.5f));
        var heldOpen = plan.Family is Family.Bat or Family.WingedReptile or Family.Butterfly || plan.Kind == BodyKind.Insect;
        if (heldOpen)
        {
            var amplitude = motion.Kind == MotionKind.Fly ? 40f : plan.Kind == BodyKind.Insect ? 12f : 6f;
            return Roll(bone.Side * amplitude * flap);
        }

        if (motion.Kind == MotionKind.Fly)
        {
            // In a quaternion product the right factor acts first: the yaw swings the wing out,
            // then the roll flaps it. Side mirrors both turns between left and right.
            return Roll(bone.Side * 40 * flap) * Yaw(-bone.Side * 85);
        }

        return motion.Kind is MotionKind.Roar or MotionKind.Wave or MotionKind.Jump
            ? Roll(bone.Side * 25 * MathF.Max(0, flap)) * Yaw(-bone.Side * 60 * Ease(progress))
            : Roll(bone.Side * 2 * flap);
    }

    private Quaternion Splayed(Bone bone, float progress)
    {
        if (!motion.Travels && motion.Kind != MotionKind.Swim)
        {
            return Quaternion.Identity;
        }

        // Running fits two leg cycles into one clip cycle; a whole number keeps the loop closed.
        // The roll below acts only in the half cycle where the sine is positive.
        var cycle = MathF.Tau * (progress * (motion.Kind == MotionKind.Run ? 2 : 1) + bone.Phase);
        var lift = MathF.Max(0, MathF.Sin(cycle));
        return Yaw(22 * MathF.Cos(cycle)) * Roll(bone.Side * -12 * lift);
    }

    /// <summary>Upright legs reach for their feet's places: on the floor under the hip, or stepping when the body walks.</summary>
    private void PlaceFeet(float progress, Quaternion[] turns, Vector3[] shifts)
    {
        var tucked = motion.Kind == MotionKind.Fly && plan.Kind is BodyKind.Bird or BodyKind.Dinosaur;
        for (var thigh = 0; thigh < bones.Count; thigh++)
        {
            if (bones[thigh].Role != BoneRole.Thigh)
            {
                continue;
            }

            // A bone does not hold its own index, so the shin is found by its parent. First throws
            // if a thigh has no shin child.
            var shin = bones.Select((b, i) => (b, i)).First(x => x.b.Parent == thigh && x.b.Role == BoneRole.Shin).i;
            if (tucked)
            {
                turns[thigh] = Pitch(-35);
                turns[shin] = Pitch(60);
                continue;
            }

            var body = bones[thigh].Parent;
            var target = bones[thigh].Tip + Step(bones[thigh], progress);
            var bodyHead = bones[body].Head;
            // Takes the target into the body's unposed frame by undoing its shift, then its turn;
            // the conjugate is the inverse of a unit quaternion. With a shift of -0.03 in Y and no
            // turn, the target comes out 0.03 higher, so the knee bends more. Only the direct
            // parent is undone, so a turn of the root carries the feet along.
            var local = bodyHead + Vector3.Transform(target - bodyHead - shifts[body], Quaternion.Conjugate(turns[body]));
            // The results are radians away from the rest pose, with the shin's already relative to
            // the thigh, so they serve as local turns directly. The solver limits the reach to the
            // leg's length, so a foot leaves the floor once the body rises too far.
            var (thighTurn, shinTurn) = LegSolver.Solve(bones[thigh].Head, bones[shin].Head, bones[thigh].Tip, local);
            turns[thigh] = Quaternion.CreateFromAxisAngle(Vector3.UnitX, thighTurn);
            turns[shin] = Quaternion.CreateFromAxisAngle(Vector3.UnitX, shinTurn);
        }
    }

    private Vector3 Step(Bone thigh, float progress)
    {
        if (!motion.Travels)
        {
            return Vector3.Zero;
        }

        var stride = plan.Stride * motion.StrideScale;
        // A running leg whose foot rests ahead of the model's origin is moved on by a quarter
        // cycle.
        var trot = motion.Kind == MotionKind.Run && thigh.Tip.Z > 0 ? 0.25f : 0f;
        var phase = (progress + thigh.Phase + trot) % 1f;
        var stance = motion.StanceFraction;
        if (phase < stance)
        {
            // On the ground the foot goes evenly from half a stride ahead to half a stride behind.
            // With a stance of 0.6, phase 0 gives +0.5 stride, 0.3 gives 0, and the end nears
            // -0.5, where the swing takes over.
            return new Vector3(0, 0, stride * (0.5f - phase / stance));
        }

        var swing = (phase - stance) / (1 - stance);
        // Swing brings the foot back to +0.5 stride, highest midway at 0.3 of a stride, and meets
        // the floor at both ends.
        return new Vector3(0, stride * 0.3f * MathF.Sin(MathF.PI * swing), stride * (swing - 0.5f));
    }

    /// <summary>Distance the body travels in one cycle, so that planted feet do not slide.</summary>
    public Vector3 Travel() => motion.Travels && plan.Stride > 0 ? new Vector3(0, 0, plan.Stride * motion.StrideScale / motion.StanceFraction) : Vector3.Zero;

    /// <summary>
    /// Crouch, flight and landing are half sines that are 0 at 0.25 and 0.75, so the height has no
    /// jump there; the peak is 0.35 at progress 0.5.
    /// </summary>
    private static float Jump(float progress) =>
        progress < 0.25f ? -0.06f * MathF.Sin(MathF.PI * progress / 0.25f) : progress < 0.75f ? 0.35f * MathF.Sin(MathF.PI * (progress - 0.25f) / 0.5f) : -0.04f * MathF.Sin(MathF.PI * (progress - 0.75f) / 0.25f);

    /// <summary>0 at the ends of the clip and 1 in its middle, so that one-shot clips start and end at rest.</summary>
    private static float Ease(float progress) => MathF.Sin(MathF.PI * progress) is var s ? s * s * (3 - 2 * s) : 0;

    /// <summary>
    /// Squared positive half of a sine: two soft bumps per unit of progress, at 0.125 and 0.625,
    /// with rest between. The ears pass three times the progress and so twitch six times.
    /// </summary>
    private static float Pulse(float progress) => MathF.Max(0, MathF.Sin(MathF.Tau * progress * 2)) * MathF.Max(0, MathF.Sin(MathF.Tau * progress * 2));

    /// <summary>
    /// A positive angle takes +Y towards +Z, which dips the front of the body; negative angles
    /// raise it.
    /// </summary>
    private static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    private static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
