/*
 * Builds the body plan of a flag: a fixed pole with its foot and knob, then a chain of cloth links
 * in which each link's bone takes the one before as its parent, the first one the pole.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>A flag: a pole on a foot, and a cloth of four links that waves from the pole.</summary>
internal static class FlagPlans
{
    public static BodyPlan Build()
    {
        var plan = new BodyPlan(BodyKind.Flag, Family.Flag);
        var pole = plan.Bone("Pole", 0, Vector3.Zero, BoneRole.Fixed);
        plan.Capsule(pole, new Vector3(0, 0.04f, 0), new Vector3(0, 1.55f, 0), 0.03f, 0.025f, Paint.Dark, 0.02f);
        plan.Ellipsoid(pole, new Vector3(0, 0.03f, 0), new Vector3(0.15f, 0.03f, 0.15f), Paint.Dark, 0.03f);
        plan.Ball(pole, new Vector3(0, 1.58f, 0), 0.045f, Paint.Horn, 0.01f);
        const float width = 0.9f;
        const float height = 0.58f;
        const int links = 4;
        var previous = pole;
        for (var i = 0; i < links; i++)
        {
            // The links start at x = 0.02, 0.245, 0.47 and 0.695; each box is 0.005 longer at both
            // ends, so neighbours overlap by 0.01 and show no gap at rest.
            var x0 = 0.02f + i * width / links;
            previous = plan.Bone($"Cloth{i}", previous, new Vector3(x0, 1.5f - height / 2, 0), BoneRole.Cloth, 0, i * 0.2f);
            plan.Box(previous, new Vector3(x0 + width / links / 2, 1.5f - height / 2, 0), new Vector3(width / links / 2 + 0.005f, height / 2, 0.022f), 0.02f, Paint.Coat, 0.01f);
        }

        return plan;
    }
}
