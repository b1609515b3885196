using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>A snail: a soft foot on the floor with a head and eye stalks in front, and a coiled shell on its back.</summary>
internal static class SnailPlans
{
    public static BodyPlan Build()
    {
        var plan = new BodyPlan(BodyKind.Insect, Family.Snail);
        var body = plan.Bone("Body", 0, new Vector3(0, 0.05f, 0), BoneRole.Body);
        plan.Capsule(body, new Vector3(0, 0.035f, -0.2f), new Vector3(0, 0.05f, 0.16f), 0.035f, 0.06f, Paint.Belly, 0.04f);
        plan.Ellipsoid(body, new Vector3(0, 0.04f, -0.02f), new Vector3(0.075f, 0.04f, 0.2f), Paint.Belly, 0.05f);

        var neck = plan.Bone("Neck", body, new Vector3(0, 0.06f, 0.16f), BoneRole.Neck);
        plan.Capsule(neck, new Vector3(0, 0.06f, 0.16f), new Vector3(0, 0.11f, 0.23f), 0.055f, 0.045f, Paint.Belly, 0.04f);
        var head = plan.Bone("Head", neck, new Vector3(0, 0.11f, 0.23f), BoneRole.Head);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var stalk = plan.Bone(side < 0 ? "StalkL" : "StalkR", head, new Vector3(side * 0.02f, 0.13f, 0.24f), BoneRole.Ear, (int)side);
            var tip = new Vector3(side * 0.05f, 0.24f, 0.28f);
            plan.Capsule(stalk, new Vector3(side * 0.02f, 0.13f, 0.24f), tip, 0.02f, 0.02f, Paint.Belly, 0.02f);
            plan.Ball(stalk, tip, 0.022f, Paint.Eye, 0.005f);
            plan.Capsule(head, new Vector3(side * 0.02f, 0.09f, 0.27f), new Vector3(side * 0.04f, 0.08f, 0.31f), 0.02f, 0.02f, Paint.Belly, 0.02f);
        }

        // The shell: a whorl that winds in to a point on the right side, each turn smaller than the last.
        var shell = plan.Bone("Shell", body, new Vector3(0, 0.2f, -0.04f), BoneRole.Fixed);
        var facingSide = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        plan.Ring(shell, new Vector3(0, 0.2f, -0.04f), 0.085f, 0.075f, Paint.Coat, 0.02f, facingSide);
        plan.Ring(shell, new Vector3(0.05f, 0.21f, -0.035f), 0.045f, 0.045f, Paint.Dark, 0.015f, facingSide);
        plan.Ball(shell, new Vector3(0.085f, 0.215f, -0.03f), 0.035f, Paint.Coat, 0.015f);
        return plan;
    }
}
