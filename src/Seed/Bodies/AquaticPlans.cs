/*
 * Builds the bones and shapes of swimming bodies into a BodyPlan, measured in model space with the
 * nose toward +Z and left at negative X. Rays and octopuses go to methods of their own with fixed
 * measures; every other family shares one body scaled by a length, height and width. The body bone
 * comes first, because fins, wings, tail and arms hang from it. The plan passed in is filled in
 * place and returned.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Fish, sharks, rays, whales and dolphins, hovering a little above the floor; and an octopus on it.</summary>
internal static class AquaticPlans
{
    /// <summary>
    /// The kind is Fish even for a ray or an octopus; the family alone picks the shape.
    /// </summary>
    public static BodyPlan Build(Family family) => Build(new BodyPlan(BodyKind.Fish, family), family);

    /// <summary>The body of <paramref name="family"/> on <paramref name="plan"/>, whose own family may add parts to it.</summary>
    public static BodyPlan Build(BodyPlan plan, Family family, bool eyes = true)
    {
        // Rays and octopuses leave before the eyes flag is read, so they get eyes whatever the
        // caller passes.
        if (family == Family.Ray)
        {
            return Ray(plan);
        }

        if (family == Family.Octopus)
        {
            return Octopus(plan);
        }

        // Family.Fish and any family not named fall to the last row, the shortest and narrowest.
        var (length, height, width) = family switch
        {
            Family.Shark => (1.3f, 0.2f, 0.18f),
            Family.Whale => (1.5f, 0.3f, 0.3f),
            Family.Dolphin => (1.2f, 0.17f, 0.16f),
            _ => (0.8f, 0.24f, 0.1f),
        };
        // Taller bodies ride higher: the centre line is at 0.32 for a shark and 0.42 for a whale.
        var y = height + 0.12f;
        var body = plan.Bone("Body", 0, new Vector3(0, y, length * 0.1f), BoneRole.Body);
        var nose = new Vector3(0, y, length * 0.5f);
        plan.Ellipsoid(body, new Vector3(0, y, length * 0.12f), new Vector3(width, height, length * 0.38f), Paint.Coat, 0.05f);
        if (family is Family.Shark or Family.Dolphin)
        {
            plan.Capsule(body, new Vector3(0, y, length * 0.2f), nose + new Vector3(0, family == Family.Dolphin ? -0.04f : 0.01f, 0), height * 0.8f, height * 0.3f, Paint.Coat, 0.06f);
        }

        // One thickness per point, in the same order; for a shark 0.16 shrinks to 0.032 at z
        // -0.598.
        var tail = plan.Chain("Tail", body, [new Vector3(0, y, -length * 0.1f), new Vector3(0, y, -length * 0.3f), new Vector3(0, y, -length * 0.46f)], [height * 0.8f, height * 0.4f, height * 0.16f], BoneRole.Tail);
        var end = new Vector3(0, y, -length * 0.46f);
        // Decides the plane of the tail fin: side means left and right when this is true, down and
        // up otherwise, so a shark's lobes reach 0.2 above and below the tail's end.
        var horizontal = family is Family.Whale or Family.Dolphin;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var lobe = horizontal ? new Vector3(side * length * 0.13f, 0, -length * 0.06f) : new Vector3(0, side * height * 1.0f, -length * 0.08f);
            plan.Capsule(tail[^1], end, end + lobe, 0.03f, 0.02f, Paint.Dark, 0.03f);
            // The angle changes sign with side, so that the two blades slant as a mirrored pair.
            plan.Ellipsoid(tail[^1], end + lobe * 0.55f, horizontal ? new Vector3(length * 0.07f, 0.02f, length * 0.05f) : new Vector3(0.02f, height * 0.5f, length * 0.06f), Paint.Dark, 0.03f,
                Quaternion.CreateFromAxisAngle(horizontal ? Vector3.UnitY : Vector3.UnitX, side * (horizontal ? 0.5f : -0.5f)));
        }

        var dorsal = family switch { Family.Shark => 0.22f, Family.Whale => 0.08f, Family.Dolphin => 0.14f, _ => 0.12f };
        plan.Capsule(body, new Vector3(0, y + height * 0.8f, 0), new Vector3(0, y + height * 0.8f + dorsal, -dorsal * 0.6f), 0.05f, 0.02f, Paint.Dark, 0.05f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var root = new Vector3(side * width * 0.8f, y - height * 0.4f, length * 0.25f);
            var fin = plan.Bone(side < 0 ? "FinL" : "FinR", body, root, BoneRole.Fin, side);
            plan.Ellipsoid(fin, root + new Vector3(side * length * 0.06f, -height * 0.25f, -length * 0.04f), new Vector3(length * 0.07f, 0.02f, length * 0.045f), Paint.Dark, 0.03f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * -0.5f));
        }

        if (eyes)
        {
            plan.Eyes(body, new Vector3(0, y + height * 0.15f, length * (family == Family.Fish ? 0.32f : 0.3f)), MathF.Min(width, height) * 0.9f, 0.17f, 3.5f, 0.4f);
        }

        return plan;
    }

    private static BodyPlan Ray(BodyPlan plan)
    {
        var body = plan.Bone("Body", 0, new Vector3(0, 0.25f, 0), BoneRole.Body);
        plan.Ellipsoid(body, new Vector3(0, 0.25f, 0.05f), new Vector3(0.18f, 0.08f, 0.35f), Paint.Coat, 0.05f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Lies inside the body's half width of 0.18, so wing and body still overlap when the
            // wing turns about it.
            var root = new Vector3(side * 0.12f, 0.25f, 0.05f);
            var wing = plan.Bone(side < 0 ? "WingL" : "WingR", body, root, BoneRole.Wing, side);
            plan.Ellipsoid(wing, root + new Vector3(side * 0.3f, 0, -0.05f), new Vector3(0.38f, 0.035f, 0.25f), Paint.Coat, 0.08f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.5f));
        }

        plan.Chain("Tail", body, [new Vector3(0, 0.25f, -0.25f), new Vector3(0, 0.25f, -0.6f), new Vector3(0, 0.24f, -0.95f)], [0.04f, 0.025f, 0.02f], BoneRole.Tail, Paint.Dark, 0.04f);
        plan.Eyes(body, new Vector3(0, 0.27f, 0.3f), 0.08f, 0.3f, 2.2f, 0.5f);
        return plan;
    }

    private static BodyPlan Octopus(BodyPlan plan)
    {
        var body = plan.Bone("Body", 0, new Vector3(0, 0.35f, 0), BoneRole.Body);
        plan.Ellipsoid(body, new Vector3(0, 0.5f, -0.05f), new Vector3(0.25f, 0.3f, 0.27f), Paint.Coat, 0.06f);
        plan.Ball(body, new Vector3(0, 0.25f, 0), 0.2f, Paint.Coat, 0.08f);
        for (var i = 0; i < 8; i++)
        {
            // The half step keeps arms off the axes: arm 0 points 22.5 degrees from +Z, arm 1
            // 67.5, leaving a gap straight ahead.
            var angle = (i + 0.5f) * MathF.Tau / 8;
            var out1 = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            // Each arm leaves the body at height 0.2, sinks to 0.04 and lifts its tip to 0.1.
            var arm = plan.Chain($"Arm{i}_", body, [new Vector3(0, 0.2f, 0) + out1 * 0.12f, out1 * 0.3f + new Vector3(0, 0.07f, 0), out1 * 0.5f + new Vector3(0, 0.04f, 0), out1 * 0.65f + new Vector3(0, 0.1f, 0)],
                [0.08f, 0.05f, 0.035f, 0.02f], BoneRole.Tail);
            _ = arm;
        }

        plan.Eyes(body, new Vector3(0, 0.4f, 0.05f), 0.22f, 0.22f, 0.6f, 0.15f);
        return plan;
    }
}
