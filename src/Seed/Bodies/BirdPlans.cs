/*
 * Builds the rest-pose skeleton and solids of birds and bats from one set of proportions looked up
 * by family. The body is placed first, then legs, neck, head, wings and tail are hung on it; each
 * bone's index is handed on as the parent of the next, so a parent has to be added before its
 * children. The beak and wing helpers add to the same plan and branch on the family again, for
 * shapes that proportions alone can't give. Positions are in model space, not relative to the
 * parent bone.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Birds and bats: a body on two legs, a head with the family's beak, wings folded along the back and a tail.</summary>
internal static class BirdPlans
{
    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Bird, family);
        // Tilt is in degrees from level, the others are lengths in model units. A family without a
        // row of its own takes the last one and comes out as a small, short-legged bird.
        var (leg, bodyRadius, bodyLength, tilt, neck, head) = family switch
        {
            Family.Wader => (0.62f, 0.13f, 0.2f, 10f, 0.32f, 0.065f),
            Family.Penguin => (0.16f, 0.17f, 0.2f, 85f, 0.04f, 0.1f),
            Family.Owl => (0.12f, 0.2f, 0.19f, 70f, 0.02f, 0.16f),
            Family.Parrot => (0.26f, 0.12f, 0.18f, 45f, 0.06f, 0.09f),
            Family.Raptor => (0.18f, 0.15f, 0.22f, 50f, 0.08f, 0.1f),
            Family.Duck => (0.12f, 0.15f, 0.26f, 10f, 0.12f, 0.085f),
            Family.Fowl or Family.Peacock => (0.2f, 0.17f, 0.2f, 25f, 0.1f, 0.085f),
            Family.Bat => (0.22f, 0.09f, 0.12f, 70f, 0.03f, 0.08f),
            _ => (0.12f, 0.12f, 0.16f, 30f, 0.05f, 0.08f),
        };
        var pitch = tilt * MathF.PI / 180f;
        // The body's long axis from tail to neck: a tilt of 0 lies flat along +Z, 90 stands
        // upright. A penguin's 85 gives about (0, 0.996, 0.087). Neck, wings and tail are set out
        // from this axis, so they follow when a tilt changes.
        var along = new Vector3(0, MathF.Sin(pitch), MathF.Cos(pitch));
        var centre = new Vector3(0, leg + bodyRadius * 0.85f, 0);
        var body = plan.Bone("Body", 0, centre, BoneRole.Body);
        plan.Capsule(body, centre - along * bodyLength * 0.6f, centre + along * bodyLength * 0.45f, bodyRadius * 0.8f, bodyRadius, Paint.Coat, 0.05f);
        if (family == Family.Penguin)
        {
            plan.Ellipsoid(body, centre + new Vector3(0, -0.02f, bodyRadius * 0.4f), new Vector3(bodyRadius * 0.85f, bodyLength * 0.75f, bodyRadius * 0.7f), Paint.Light, 0.04f);
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The hip comes out at leg + 0.35 body radii above the floor, which is 0.62 + 0.0455 =
            // 0.6655 for a wader. That is inside the body, so the top of the thigh is covered.
            var hip = centre + new Vector3(side * bodyRadius * 0.45f, -bodyRadius * 0.5f, 0);
            var legRadius = family is Family.Penguin or Family.Owl ? 0.035f : 0.02f;
            plan.Leg(body, side < 0 ? "LegL" : "LegR", hip with { Y = MathF.Max(hip.Y, 0.06f) }, 0.02f, legRadius, 0.025f, side, side < 0 ? 0 : 0.5f,
                family is Family.Wader ? Paint.Coat : Paint.Beak, family is Family.Wader ? Paint.Coat : Paint.Beak, 0.06f);
        }

        plan.Stride = MathF.Max(leg, 0.1f) * 0.5f;
        var neckBase = centre + along * bodyLength * 0.4f;
        var up = family == Family.Wader ? Vector3.Normalize(new Vector3(0, 1, 0.15f)) : Vector3.Normalize(new Vector3(0, 1, 0.2f));
        // The neck starts inside the body, so half a body radius is added to get it out. An owl's
        // 0.02 alone would sink its head into the body; with 0.1 added the neck is 0.12 long.
        var neckEnd = neckBase + up * (neck + bodyRadius * 0.5f);
        var neckBone = plan.Bone("Neck", body, neckBase, BoneRole.Neck);
        plan.Capsule(neckBone, neckBase, neckEnd, bodyRadius * 0.55f, head * 0.6f, family == Family.Raptor ? Paint.Light : Paint.Coat, 0.05f);
        var headBone = plan.Bone("Head", neckBone, neckEnd, BoneRole.Head);
        var skull = neckEnd + new Vector3(0, head * 0.4f, head * 0.2f);
        var headPaint = family is Family.Raptor ? Paint.Light : family == Family.Duck ? Paint.Dark : Paint.Coat;
        plan.Ball(headBone, skull, head, headPaint, 0.04f);
        Beak(plan, family, headBone, skull, head);
        // The smaller spread turns an owl's eyes to the front: about 21 degrees off straight
        // ahead, against 42 for the others. On a head of 0.08 the eye radius would be 0.016, which
        // the plan raises to MinRadius.
        plan.Eyes(headBone, skull, head, family == Family.Owl ? 0.26f : 0.2f, family == Family.Owl ? 0.38f : 0.9f, 0.25f);
        Wings(plan, family, body, centre, bodyRadius, bodyLength, along);
        var tailRoot = centre - along * bodyLength * 0.7f;
        var tail = plan.Bone("Tail", body, tailRoot, BoneRole.Tail);
        var tailLength = family switch { Family.Parrot => 0.32f, Family.Fowl or Family.Peacock => 0.16f, Family.Penguin or Family.Bat => 0.05f, _ => 0.14f };
        // The tail carries on backwards from the body's axis and is then bent up or down. At a
        // tilt of 25 degrees a fowl's tail rises about 28 degrees, while a peacock's still droops
        // about 8 because the smaller lift doesn't cancel the slope of the body.
        var tailDirection = Vector3.Normalize(-along + new Vector3(0, family == Family.Fowl ? 0.9f : family == Family.Peacock ? 0.3f : -0.2f, 0));
        plan.Ellipsoid(tail, tailRoot + tailDirection * tailLength * 0.5f, new Vector3(bodyRadius * 0.6f, 0.025f, tailLength * 0.55f), family == Family.Parrot ? Paint.Dark : Paint.Coat, 0.04f,
            RotationTo(tailDirection));
        if (family == Family.Peacock)
        {
            PeacockFan.Add(plan, tail, tailRoot);
        }

        return plan;
    }

    private static void Beak(BodyPlan plan, Family family, int head, Vector3 skull, float size)
    {
        // The root of the beak lies about 0.81 head radii from the skull's centre, under the
        // surface, so no gap shows where the two meet.
        var front = skull + new Vector3(0, -size * 0.1f, size * 0.8f);
        switch (family)
        {
            case Family.Parrot or Family.Raptor or Family.Owl:
                plan.Capsule(head, front, front + new Vector3(0, -size * 0.25f, size * 0.45f), size * 0.32f, size * 0.12f, Paint.Beak, 0.015f);
                // The hook takes over at the end point and radius of the cone before it, so change
                // both together. Its tip radius is below MinRadius at these head sizes and ends up
                // as 0.02.
                plan.Capsule(head, front + new Vector3(0, -size * 0.25f, size * 0.45f), front + new Vector3(0, -size * 0.6f, size * 0.4f), size * 0.12f, size * 0.05f, Paint.Beak, 0.01f);
                if (family == Family.Owl)
                {
                    plan.Ellipsoid(head, skull + new Vector3(0, 0, size * 0.55f), new Vector3(size * 0.85f, size * 0.7f, size * 0.35f), Paint.Belly, 0.03f);
                    foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        plan.Capsule(head, skull + new Vector3(side * size * 0.5f, size * 0.7f, 0), skull + new Vector3(side * size * 0.7f, size * 1.15f, -size * 0.1f), size * 0.2f, size * 0.06f, Paint.Coat, 0.02f);
                    }
                }

                break;
            case Family.Wader:
            {
                // The bill runs forward to this bend and then turns down. With a head of 0.065
                // even the thickest radius is 0.0195, so MinRadius makes the whole bill an even
                // 0.02 and the taper factors don't show.
                var bend = front + new Vector3(0, -size * 0.2f, size * 1.3f);
                plan.Capsule(head, front, bend, size * 0.3f, size * 0.2f, Paint.Belly, 0.015f);
                plan.Capsule(head, bend, bend + new Vector3(0, -size * 0.9f, size * 0.15f), size * 0.2f, size * 0.08f, Paint.Beak, 0.01f);
                break;
            }

            case Family.Duck:
                plan.Ellipsoid(head, front + new Vector3(0, -size * 0.15f, size * 0.4f), new Vector3(size * 0.38f, size * 0.12f, size * 0.5f), Paint.Beak, 0.015f);
                break;
            case Family.Bat:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    plan.Capsule(head, skull + new Vector3(side * size * 0.5f, size * 0.6f, 0), skull + new Vector3(side * size * 0.9f, size * 1.5f, -size * 0.1f), size * 0.35f, size * 0.08f, Paint.Coat, 0.02f);
                }

                plan.Ball(head, front, size * 0.3f, Paint.Nose, 0.02f);
                break;
            default:
                plan.Capsule(head, front, front + new Vector3(0, -size * 0.1f, size * (family == Family.Penguin ? 0.6f : 0.55f)), size * 0.3f, size * 0.06f, Paint.Beak, 0.015f);
                if (family == Family.Fowl)
                {
                    plan.Ellipsoid(head, skull + new Vector3(0, size * 1.0f, size * 0.1f), new Vector3(size * 0.12f, size * 0.35f, size * 0.45f), Paint.Accent, 0.02f);
                    plan.Ellipsoid(head, front + new Vector3(0, -size * 0.5f, 0), new Vector3(size * 0.12f, size * 0.3f, size * 0.15f), Paint.Accent, 0.02f);
                }

                break;
        }
    }

    private static void Wings(BodyPlan plan, Family family, int body, Vector3 centre, float radius, float length, Vector3 along)
    {
        var span = family switch { Family.Bat => 0.42f, Family.Raptor => 0.34f, Family.Penguin => 0.2f, Family.Wader => 0.3f, _ => 0.25f };
        var width = family == Family.Bat ? 0.2f : family == Family.Penguin ? 0.06f : 0.1f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var shoulder = centre + along * length * 0.25f + new Vector3(side * radius * 0.75f, radius * 0.25f, 0);
            var wing = plan.Bone(side < 0 ? "WingL" : "WingR", body, shoulder, BoneRole.Wing, side);
            var paint = family is Family.Parrot or Family.Bat or Family.Penguin ? Paint.Dark : family == Family.Wader ? Paint.Coat : Paint.Dark;
            if (family == Family.Bat)
            {
                // Bats hold their wings open: a membrane from the shoulder out to the side.
                plan.Ellipsoid(wing, shoulder + new Vector3(side * span * 0.5f, -0.02f, -0.03f), new Vector3(span * 0.55f, 0.02f, width * 0.6f), paint, 0.04f);
                continue;
            }

            var tip = -along * span;
            // The right-hand rotation acts first: the flat wing is rolled about its own length,
            // then aimed back along the body. A penguin's roll of 1.35 (about 77 degrees) lays the
            // flipper flat against its flank, the others' 0.6 (about 34) slopes it over the back.
            // Swapping the factors would roll it about the model's Z axis instead.
            plan.Ellipsoid(wing, shoulder + tip * 0.5f + new Vector3(side * 0.01f, 0, 0), new Vector3(width * 0.5f, 0.025f, span * 0.55f), paint, 0.04f,
                RotationTo(Vector3.Normalize(tip)) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * (family == Family.Penguin ? 1.35f : 0.6f)));
        }
    }

    /// <summary>The rotation that turns +Z to <paramref name="direction"/> keeping the sideways axis level.</summary>
    public static Quaternion RotationTo(Vector3 direction)
    {
        // Expects a unit vector, since the pitch is read straight from Y. (0, 0, -1) gives a yaw
        // of pi and no pitch; straight up gives a yaw of 0 and a pitch of -90 degrees. The clamp
        // keeps rounding, such as a Y just above 1, from making Asin return NaN.
        var yaw = MathF.Atan2(direction.X, direction.Z);
        var pitch = -MathF.Asin(Math.Clamp(direction.Y, -1, 1));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}
