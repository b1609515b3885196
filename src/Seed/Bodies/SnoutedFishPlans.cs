/*
 * Builds fishes with special heads by letting AquaticPlans make a whale, fish or shark body and
 * then adding shapes to it. Build measures the finished trunk and places each addition relative to
 * its front and height, so the additions follow when the base body changes size. Saw and Tusk
 * write into the plan that Build passes in and hang their shapes on the body bone.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Fishes known by their heads: a sawfish's toothed saw, a hammerhead's wide head, a narwhal's tusk, a marlin's bill and sail.</summary>
internal static class SnoutedFishPlans
{
    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Fish, family);
        // Must run first, as the bone and trunk read below come from it. The hammerhead asks for
        // no eyes here because its own go on the hammer.
        AquaticPlans.Build(plan, family switch { Family.Narwhal => Family.Whale, Family.Marlin => Family.Fish, _ => Family.Shark }, eyes: family != Family.Hammerhead);
        var body = plan.Find(BoneRole.Body);
        // Relies on the trunk being the first shape added. A is taken as its centre and Size as
        // its half-extents, so centre plus half-length gives the front.
        var trunk = plan.Shapes[0];
        var y = trunk.A.Y;
        var front = trunk.A.Z + trunk.Size.Z;
        switch (family)
        {
            case Family.Sawfish:
                Saw(plan, body, new Vector3(0, y - 0.01f, front - 0.04f), 0.55f);
                break;
            case Family.Hammerhead:
                var hammer = new Vector3(0, y + 0.01f, front - 0.06f);
                plan.Ellipsoid(body, hammer, new Vector3(0.3f, 0.04f, 0.09f), Paint.Coat, 0.05f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // The 0.3 equals the hammer's half-width, which puts the eyes at its two ends;
                    // change both together.
                    plan.Ball(body, hammer + new Vector3(side * 0.3f, 0.005f, 0), 0.04f, Paint.Eye, 0.004f);
                }

                break;
            case Family.Narwhal:
                Tusk(plan, body, new Vector3(0.04f, y + 0.02f, front - 0.04f), new Vector3(0.08f, y + 0.1f, front + 0.8f));
                break;
            default:
                plan.Capsule(body, new Vector3(0, y + 0.01f, front - 0.06f), new Vector3(0, y + 0.03f, front + 0.42f), 0.04f, 0.02f, Paint.Dark, 0.03f);
                var top = y + trunk.Size.Y;
                plan.Ellipsoid(body, new Vector3(0, top + 0.1f, 0.04f), new Vector3(0.02f, 0.15f, 0.24f), Paint.Dark, 0.05f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f));
                break;
        }

        return plan;
    }

    /// <summary>A flat blade straight ahead with teeth along both edges.</summary>
    private static void Saw(BodyPlan plan, int body, Vector3 root, float length)
    {
        const int teeth = 7;
        plan.Box(body, root + new Vector3(0, 0, length / 2), new Vector3(0.04f, 0.015f, length / 2), 0.012f, Paint.Coat, 0.04f);
        for (var t = 0; t < teeth; t++)
        {
            // With a length of 0.55 the step is 0.45 / 6 = 0.075, and the last pair starts 0.53
            // from the root, just short of the blade's end.
            var z = root.Z + 0.08f + t * (length - 0.1f) / (teeth - 1);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                plan.Capsule(body, new Vector3(side * 0.035f, root.Y, z), new Vector3(side * 0.095f, root.Y, z + 0.015f), 0.02f, 0.012f, Paint.Horn, 0.01f);
            }
        }
    }

    /// <summary>A long spiralled tooth: a thin cone wound with a ridge.</summary>
    private static void Tusk(BodyPlan plan, int body, Vector3 root, Vector3 tip)
    {
        plan.Capsule(body, root, tip, 0.035f, 0.015f, Paint.Horn, 0.02f);
        var axis = Vector3.Normalize(tip - root);
        // A vertical tusk would make this cross product zero and the normalised vector NaN; the
        // tusk Build asks for runs mostly forward.
        var side = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitY));
        var up = Vector3.Cross(side, axis);
        const int turns = 14;
        for (var i = 1; i < turns; i++)
        {
            var t = i / (float)turns;
            // Four full turns over 14 steps, so neighbouring balls lie about 103 degrees apart.
            var angle = t * MathF.Tau * 4;
            var radius = 0.035f + (0.015f - 0.035f) * t;
            plan.Ball(body, Vector3.Lerp(root, tip, t) + (side * MathF.Cos(angle) + up * MathF.Sin(angle)) * radius * 0.8f, 0.02f, Paint.Horn, 0.015f);
        }
    }
}
