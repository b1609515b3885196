/*
 * Builds the skeleton and painted shapes of a small crawling or flying creature into a new
 * BodyPlan, which is filled in place and returned. Build lays down a Body bone, then a Head bone
 * on it and the legs around it, and hands over to Wings for the families that fly. The number a
 * Bone call returns is what later calls name as parent or owner, so a bone has to be made before
 * whatever hangs on it. Positions share one model space, with y up from the floor, the head
 * towards +Z, and side -1 for left.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Insects (head, thorax, abdomen, six legs, feelers, wings where they fly), ladybirds, butterflies, spiders and crabs.</summary>
internal static class InsectPlans
{
    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Insect, family);
        var spider = family == Family.Spider;
        var y = spider ? 0.2f : family == Family.Ladybug ? 0.13f : 0.18f;
        var body = plan.Bone("Body", 0, new Vector3(0, y, 0), BoneRole.Body);
        // The last arm gives plain insect sizes to a family not named here, so an unlisted one
        // still builds.
        var (thorax, abdomen, abdomenLength) = family switch
        {
            Family.Spider => (0.12f, 0.2f, 0.2f),
            Family.Ladybug => (0.1f, 0.24f, 0.26f),
            Family.Bee => (0.13f, 0.15f, 0.22f),
            Family.Butterfly => (0.06f, 0.05f, 0.25f),
            _ => (0.09f, 0.11f, 0.22f),
        };
        plan.Ball(body, new Vector3(0, y, 0), thorax, family == Family.Bee ? Paint.Dark : Paint.Coat, 0.04f);
        if (family == Family.Ladybug)
        {
            plan.Ellipsoid(body, new Vector3(0, y + 0.02f, -0.06f), new Vector3(abdomen, abdomen * 0.6f, abdomenLength), Paint.Coat, 0.03f);
        }
        else
        {
            // The centre lies behind the thorax by its radius plus 0.8 of the abdomen's length, so
            // it moves when either changes: by default z = -0.09 - 0.176 = -0.266.
            plan.Ellipsoid(body, new Vector3(0, y + (spider ? 0.06f : 0.01f), -thorax - abdomenLength * 0.8f), new Vector3(abdomen, abdomen * 0.9f, abdomenLength), Paint.Coat, 0.04f);
        }

        var headCentre = new Vector3(0, y + 0.01f, thorax + (family == Family.Ladybug ? 0.05f : 0.06f));
        // The pivot sits 0.04 behind the head's centre, towards the thorax, so the head turns from
        // its joint and not about its middle.
        var head = plan.Bone("Head", body, headCentre - new Vector3(0, 0, 0.04f), BoneRole.Head);
        var headSize = spider ? 0.06f : 0.075f;
        plan.Ball(head, headCentre, headSize, family is Family.Ladybug or Family.Bee ? Paint.Dark : Paint.Coat, 0.03f);
        plan.Eyes(head, headCentre, headSize, 0.38f, 1.2f, 0.4f);
        if (!spider)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var root = headCentre + new Vector3(side * 0.03f, headSize * 0.8f, 0.02f);
                plan.Capsule(head, root, root + new Vector3(side * 0.07f, 0.12f, 0.1f), 0.02f, 0.02f, Paint.Dark, 0.015f);
            }
        }
        else
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                plan.Capsule(head, headCentre + new Vector3(side * 0.03f, -0.03f, 0.03f), headCentre + new Vector3(side * 0.05f, -0.09f, 0.09f), 0.025f, 0.02f, Paint.Accent, 0.015f);
            }
        }

        var pairs = spider ? 4 : 3;
        // Legs are numbered front to back, left before right, so Leg3 is the right leg of the
        // second pair.
        for (var i = 0; i < pairs * 2; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var pair = i / 2;
            var z = (pairs == 4 ? 0.06f - pair * 0.045f : 0.05f - pair * 0.06f);
            // Fans the legs evenly about the middle: three pairs give -0.55, 0 and 0.55 radians.
            // For the first, the z part of outward is 0.52 * 1.2 = 0.63, so the front legs reach
            // forward and the rear ones back.
            var spread = (pair - (pairs - 1) / 2f) * 0.55f;
            var outward = new Vector3(side * MathF.Cos(spread), 0, -MathF.Sin(spread) * 1.2f);
            var hip = new Vector3(side * thorax * 0.6f, y - 0.02f, z);
            var reach = spider ? 0.22f : family == Family.Ladybug ? 0.11f : 0.15f;
            var knee = hip + outward * reach * 0.6f + new Vector3(0, spider ? 0.12f : 0.06f, 0);
            // The height is set outright, so the foot stays just above the floor whatever the hip
            // height or reach.
            var foot = (hip + outward * reach) with { Y = 0.02f };
            // Legs step as two tripods: front and back of one side with the middle of the other.
            var phase = (pair + (side < 0 ? 0 : 1)) % 2 * 0.5f;
            // Three pairs get phases 0, 0.5, 0 on the left and 0.5, 0, 0.5 on the right; a
            // spider's fourth pair carries the alternation on.
            plan.SplayedLeg(body, $"Leg{i}", hip, knee, foot, 0.022f, 0.02f, side, phase, Paint.Dark, 0.02f);
        }

        if (family is Family.Bee or Family.Insect or Family.Butterfly)
        {
            Wings(plan, family, body, y, thorax);
        }

        return plan;
    }

    /// <summary>
    /// Makes one Wing bone a side, pivoting high on the thorax, so a butterfly's two wings on that
    /// side move as one.
    /// </summary>
    private static void Wings(BodyPlan plan, Family family, int body, float y, float thorax)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var root = new Vector3(side * thorax * 0.5f, y + thorax * 0.7f, 0);
            var wing = plan.Bone(side < 0 ? "WingL" : "WingR", body, root, BoneRole.Wing, side);
            if (family == Family.Butterfly)
            {
                // Two wings a side held up in a V: bright, edged dark, with a dark vein and a ringed eyespot.
                foreach (var (lift, back, size) in new[] { (0.1f, 0.05f, 0.24f), (0.05f, -0.16f, 0.16f) })
                {
                    // The angle changes sign with the side, which lifts the outer end on both.
                    var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.5f);
                    var centre = root + new Vector3(0, lift, back) + Vector3.Transform(new Vector3(side * size * 0.85f, 0, 0), tilt);
                    // Across runs outwards from the wing's centre and along towards the head. Side
                    // is applied here, so callers use the same numbers for left and right.
                    Vector3 On(float across, float along, float height = 0) => centre + Vector3.Transform(new Vector3(side * across, height, along), tilt);
                    // The layers grow thicker in turn (0.02, 0.03, 0.035, 0.04), so each shows
                    // through the one before it and the first is left as a rim. Keep that order
                    // when resizing.
                    plan.Ellipsoid(wing, centre, new Vector3(size * 1.1f, 0.02f, size * 0.85f), Paint.Dark, 0.01f, tilt);
                    plan.Ellipsoid(wing, centre, new Vector3(size, 0.03f, size * 0.75f), Paint.Accent, 0.01f, tilt);
                    plan.Capsule(wing, On(-size * 0.8f, 0, 0.015f), On(size * 0.7f, size * 0.2f, 0.015f), 0.02f, 0.02f, Paint.Dark, 0.005f);
                    plan.Ellipsoid(wing, On(size * 0.4f, -size * 0.15f), new Vector3(size * 0.3f, 0.035f, size * 0.3f), Paint.Light, 0.005f, tilt);
                    plan.Ellipsoid(wing, On(size * 0.4f, -size * 0.15f), new Vector3(size * 0.14f, 0.04f, size * 0.14f), Paint.Dark, 0.003f, tilt);
                }

                continue;
            }

            var length = family == Family.Bee ? 0.16f : 0.22f;
            plan.Ellipsoid(wing, root + new Vector3(side * length * 0.45f, 0.03f, -length * 0.35f), new Vector3(length * 0.55f, 0.02f, length * 0.28f), Paint.Light, 0.03f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * -0.5f));
        }
    }
}
