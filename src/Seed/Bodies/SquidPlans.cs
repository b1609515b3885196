/*
 * Builds a squid as one Body bone carrying the mantle, fins, head and eyes, with the arms and
 * tentacles as bone chains hung from it. Points are given in the same space as the bone, not
 * relative to it, so each adds the swimming height y itself. The front is +z, and the mantle
 * tapers towards -z.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>A squid swimming level above the floor: a long mantle with fins behind, big eyes, eight arms and two longer tentacles ahead.</summary>
internal static class SquidPlans
{
    public static BodyPlan Build()
    {
        const float y = 0.3f;
        var plan = new BodyPlan(BodyKind.Fish, Family.Squid);
        var body = plan.Bone("Body", 0, new Vector3(0, y, 0), BoneRole.Body);
        plan.Capsule(body, new Vector3(0, y + 0.02f, -0.05f), new Vector3(0, y + 0.05f, -0.7f), 0.14f, 0.04f, Paint.Coat, 0.05f);
        plan.Ellipsoid(body, new Vector3(0, y + 0.04f, -0.6f), new Vector3(0.2f, 0.02f, 0.12f), Paint.Coat, 0.05f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4));
        plan.Ball(body, new Vector3(0, y, 0.1f), 0.11f, Paint.Coat, 0.06f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            plan.Ball(body, new Vector3(side * 0.09f, y + 0.03f, 0.12f), 0.05f, Paint.Eye, 0.004f);
        }

        for (var i = 0; i < 8; i++)
        {
            // The half step keeps the ring symmetrical left to right with no arm straight up, down
            // or sideways: arm 0 sits at 22.5 degrees, arm 1 at 67.5.
            var angle = (i + 0.5f) * MathF.Tau / 8;
            var ring = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            plan.Chain($"Arm{i}_", body, [new Vector3(0, y, 0.17f) + ring * 0.06f, new Vector3(0, y, 0.32f) + ring * 0.09f, new Vector3(0, y, 0.46f) + ring * 0.12f],
                [0.035f, 0.025f, 0.02f], BoneRole.Tail);
        }

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var arm = plan.Chain(side < 0 ? "TentacleL" : "TentacleR", body,
                [new Vector3(side * 0.03f, y - 0.02f, 0.18f), new Vector3(side * 0.06f, y - 0.04f, 0.45f), new Vector3(side * 0.08f, y - 0.05f, 0.7f)],
                [0.025f, 0.02f, 0.02f], BoneRole.Tail);
            // The club goes on the chain's last bone, so it follows the tentacle's tip; its centre
            // at z 0.76 lies just past the final point at 0.7.
            plan.Ellipsoid(arm[^1], new Vector3(side * 0.085f, y - 0.05f, 0.76f), new Vector3(0.035f, 0.025f, 0.07f), Paint.Coat, 0.03f);
        }

        return plan;
    }
}
