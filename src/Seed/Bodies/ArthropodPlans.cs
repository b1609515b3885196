/*
 * Builds three many-legged bodies out of bones and shapes, each in its own method with fixed
 * measures in model space: the front toward +Z, left at negative X. Every method makes its plan,
 * adds the body bone, then hangs the other bones and shapes from it or from its descendants, so a
 * parent must exist before what it carries. Walking legs come from SplayedLeg with a phase of 0 or
 * 0.5, chosen so that opposite and neighbouring legs alternate.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Scorpions (pincers, a tail curled over the back), centipedes (a long segmented body, legs on every segment) and mantises (raised grasping forelegs).</summary>
internal static class ArthropodPlans
{
    /// <summary>
    /// Any family other than the first two gets the mantis body.
    /// </summary>
    public static BodyPlan Build(Family family) => family switch
    {
        Family.Scorpion => Scorpion(),
        Family.Centipede => Centipede(),
        _ => Mantis(),
    };

    private static BodyPlan Scorpion()
    {
        const float y = 0.1f;
        var plan = new BodyPlan(BodyKind.Insect, Family.Scorpion);
        var body = plan.Bone("Body", 0, new Vector3(0, y, 0), BoneRole.Body);
        plan.Ellipsoid(body, new Vector3(0, y, 0.05f), new Vector3(0.09f, 0.05f, 0.1f), Paint.Coat, 0.04f);
        // Five plates 0.055 apart run back to z -0.27, narrowing from 0.085 to 0.061, where the
        // tail takes over.
        for (var s = 0; s < 5; s++)
        {
            plan.Ellipsoid(body, new Vector3(0, y + 0.005f, -0.05f - s * 0.055f), new Vector3(0.085f - s * 0.006f, 0.05f, 0.04f), Paint.Coat, 0.02f);
        }

        // Six points need six thicknesses in the same order. The path climbs from height 0.11 to
        // 0.43, turns forward at z -0.46 and ends over the body's rear at z -0.22.
        var tail = plan.Chain("Tail", body,
            [new Vector3(0, y + 0.01f, -0.3f), new Vector3(0, y + 0.06f, -0.41f), new Vector3(0, y + 0.17f, -0.46f), new Vector3(0, y + 0.28f, -0.42f), new Vector3(0, y + 0.33f, -0.32f), new Vector3(0, y + 0.3f, -0.22f)],
            [0.04f, 0.037f, 0.034f, 0.031f, 0.03f, 0.035f], BoneRole.Tail);
        plan.Ball(tail[^1], new Vector3(0, y + 0.29f, -0.2f), 0.045f, Paint.Coat, 0.02f);
        plan.Capsule(tail[^1], new Vector3(0, y + 0.28f, -0.17f), new Vector3(0, y + 0.22f, -0.13f), 0.022f, 0.012f, Paint.Dark, 0.01f);

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var shoulder = new Vector3(side * 0.06f, y, 0.12f);
            var elbow = new Vector3(side * 0.17f, y + 0.03f, 0.2f);
            var wrist = new Vector3(side * 0.14f, y + 0.03f, 0.3f);
            var arm = plan.Bone(side < 0 ? "PincerArmL" : "PincerArmR", body, shoulder, BoneRole.Arm, side);
            // Child of the arm with its pivot at the elbow: turning the arm carries the claw,
            // while the claw can turn alone.
            var hand = plan.Bone(side < 0 ? "PincerL" : "PincerR", arm, elbow, BoneRole.Forearm, side);
            plan.Capsule(arm, shoulder, elbow, 0.025f, 0.025f, Paint.Coat, 0.02f);
            plan.Capsule(hand, elbow, wrist, 0.025f, 0.035f, Paint.Coat, 0.02f);
            plan.Ellipsoid(hand, wrist + new Vector3(0, 0, 0.03f), new Vector3(0.045f, 0.032f, 0.06f), Paint.Coat, 0.02f);
            foreach (var finger in (ReadOnlySpan<float>)[-1f, 1f])
            {
                plan.Capsule(hand, wrist + new Vector3(finger * 0.02f, 0, 0.07f), wrist + new Vector3(finger * 0.008f, 0, 0.15f), 0.02f, 0.012f, Paint.Dark, 0.01f);
            }
        }

        plan.Eyes(body, new Vector3(0, y + 0.02f, 0.06f), 0.05f, 0.3f, 0.4f, 0.9f);
        for (var i = 0; i < 8; i++)
        {
            // Even numbers are left legs and odd ones right, so i = 5 is the right leg of pair 2.
            var side = i % 2 == 0 ? -1 : 1;
            var pair = i / 2;
            var z = 0.06f - pair * 0.05f;
            // Fans the legs: the z part goes from 0.375 for the front pair through 0.125 and
            // -0.125 to -0.375 at the rear.
            var outward = new Vector3(side, 0, -0.25f * (pair - 1.5f));
            var hip = new Vector3(side * 0.06f, y - 0.01f, z);
            // Pair 0 gives 0 on the left and 0.5 on the right, pair 1 the reverse, so that each
            // leg is half a cycle off its neighbours.
            var phase = (pair + (side < 0 ? 0 : 1)) % 2 * 0.5f;
            // The foot's height is set outright, so it stays at 0.02 however the hip is moved.
            plan.SplayedLeg(body, $"Leg{i}", hip, hip + outward * 0.09f + new Vector3(0, 0.06f, 0), (hip + outward * 0.17f) with { Y = 0.02f }, 0.02f, 0.02f, side, phase, Paint.Dark, 0.02f);
        }

        return plan;
    }

    private static BodyPlan Centipede()
    {
        const float y = 0.06f;
        const int segments = 14;
        const float spacing = 0.055f;
        var plan = new BodyPlan(BodyKind.Insect, Family.Centipede);
        var body = plan.Bone("Body", 0, new Vector3(0, y, 0), BoneRole.Body);
        // One point more than segments, since each segment lies between two: 15 points from z 0 to
        // -0.77.
        var points = Enumerable.Range(0, segments + 1).Select(i => new Vector3(0, y, -i * spacing)).ToArray();
        var links = plan.Chain("Segment", body, points, Enumerable.Repeat(0.03f, segments + 1).ToArray(), BoneRole.Tail);
        for (var s = 0; s < segments; s++)
        {
            var centre = points[s] - new Vector3(0, 0, spacing / 2);
            plan.Ellipsoid(links[s], centre, new Vector3(0.045f, 0.03f, 0.024f), s % 2 == 0 ? Paint.Coat : Paint.Dark, 0.02f);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Legs hang on their segment's link, not on the body, so they bend along with it.
                var hip = centre + new Vector3(side * 0.035f, -0.01f, 0);
                plan.SplayedLeg(links[s], $"Leg{s}{(side < 0 ? "L" : "R")}", hip, hip + new Vector3(side * 0.05f, 0.03f, 0.005f), new Vector3(side * 0.12f, 0.02f, centre.Z - 0.01f),
                    0.02f, 0.02f, side, (s % 2 + (side < 0 ? 0 : 1)) % 2 * 0.5f, Paint.Accent, 0.015f);
            }
        }

        var headCentre = new Vector3(0, y + 0.005f, 0.035f);
        // Parented to the body and not to the chain, so that bending segments leave the head in
        // place.
        var head = plan.Bone("Head", body, headCentre - new Vector3(0, 0, 0.02f), BoneRole.Head);
        plan.Ellipsoid(head, headCentre, new Vector3(0.045f, 0.028f, 0.04f), Paint.Dark, 0.02f);
        plan.Eyes(head, headCentre, 0.04f, 0.3f, 1.2f, 0.5f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            plan.Capsule(head, headCentre + new Vector3(side * 0.02f, 0.01f, 0.03f), headCentre + new Vector3(side * 0.1f, 0.05f, 0.16f), 0.02f, 0.02f, Paint.Accent, 0.01f);
            plan.Capsule(head, headCentre + new Vector3(side * 0.025f, -0.015f, 0.03f), headCentre + new Vector3(side * 0.01f, -0.02f, 0.075f), 0.02f, 0.02f, Paint.Accent, 0.01f);
        }

        return plan;
    }

    private static BodyPlan Mantis()
    {
        const float y = 0.14f;
        var plan = new BodyPlan(BodyKind.Insect, Family.Mantis);
        var body = plan.Bone("Body", 0, new Vector3(0, y, 0), BoneRole.Body);
        // The same tilt of 0.12 radians, about 7 degrees, is used for both ellipsoids, keeping the
        // upper one flat along the lower; change them together.
        plan.Ellipsoid(body, new Vector3(0, y + 0.01f, -0.2f), new Vector3(0.05f, 0.045f, 0.19f), Paint.Coat, 0.04f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f));
        plan.Ellipsoid(body, new Vector3(0, y + 0.055f, -0.2f), new Vector3(0.055f, 0.02f, 0.19f), Paint.Light, 0.02f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f));
        plan.Capsule(body, new Vector3(0, y, 0.02f), new Vector3(0, y + 0.17f, 0.1f), 0.032f, 0.024f, Paint.Coat, 0.03f);

        var headCentre = new Vector3(0, y + 0.2f, 0.12f);
        var head = plan.Bone("Head", body, headCentre - new Vector3(0, 0.02f, 0), BoneRole.Head);
        plan.Ellipsoid(head, headCentre, new Vector3(0.055f, 0.045f, 0.035f), Paint.Coat, 0.03f);
        plan.Ellipsoid(head, headCentre - new Vector3(0, 0.045f, -0.01f), new Vector3(0.025f, 0.03f, 0.025f), Paint.Coat, 0.03f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Centred at the head's full half width, so the eyes bulge out at the sides.
            plan.Ball(head, headCentre + new Vector3(side * 0.055f, 0.015f, 0), 0.028f, Paint.Eye, 0.005f);
            plan.Capsule(head, headCentre + new Vector3(side * 0.015f, 0.04f, 0.02f), headCentre + new Vector3(side * 0.08f, 0.16f, 0.12f), 0.02f, 0.02f, Paint.Dark, 0.01f);
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The grasping forelegs folded up in front of the chest.
            var shoulder = new Vector3(side * 0.03f, y + 0.13f, 0.08f);
            // The limb folds as a zigzag: from 0.27 at the shoulder down to 0.18, up to 0.29 at
            // the wrist, then down 0.07 again.
            var knee = new Vector3(side * 0.045f, y + 0.04f, 0.15f);
            var wrist = new Vector3(side * 0.045f, y + 0.15f, 0.19f);
            var femur = plan.Bone(side < 0 ? "ForelegL" : "ForelegR", body, shoulder, BoneRole.Arm, side);
            var tibia = plan.Bone(side < 0 ? "ClawL" : "ClawR", femur, knee, BoneRole.Forearm, side);
            plan.Capsule(femur, shoulder, knee, 0.022f, 0.024f, Paint.Coat, 0.02f);
            plan.Capsule(tibia, knee, wrist, 0.028f, 0.02f, Paint.Coat, 0.02f);
            plan.Capsule(tibia, wrist, wrist + new Vector3(0, -0.07f, -0.01f), 0.02f, 0.02f, Paint.Coat, 0.015f);
        }

        // Four walking legs only, as the forelegs above are the third pair; diagonal legs share a
        // phase, the left front with the right rear.
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var pair = i / 2;
            var hip = new Vector3(side * 0.03f, y - 0.01f, -0.01f - pair * 0.07f);
            var outward = new Vector3(side, 0, pair == 0 ? 0.4f : -0.6f);
            plan.SplayedLeg(body, $"Leg{i}", hip, hip + outward * 0.1f + new Vector3(0, 0.07f, 0), (hip + outward * 0.2f) with { Y = 0.02f }, 0.02f, 0.02f, side, (pair + (side < 0 ? 0 : 1)) % 2 * 0.5f, Paint.Coat, 0.02f);
        }

        return plan;
    }
}
