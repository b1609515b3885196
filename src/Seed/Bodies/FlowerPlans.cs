/*
 * Builds the body plans of flowers, trees, conifers and cacti. Build makes one empty plan and
 * hands it to the method for the family, which fills it in place and returns that same plan. Tree
 * and Cactus grow a trunk chain and hang their parts on its bones; Flower grows a stem chain, puts
 * a head bone at its tip and lets the family choose what the head carries. The chain has to come
 * first, because the later parts need the bones it returns.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Flowers on a swaying stem with leaves, sunflowers and tulips, and trees, conifers and cacti.</summary>
internal static class FlowerPlans
{
    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Flower, family);
        // A family without an arm here goes to Flower, whose own default draws a plain flower, so
        // an unlisted family gives a flower and no exception.
        return family switch
        {
            Family.Tree or Family.Conifer => Tree(plan, family),
            Family.Cactus => Cactus(plan),
            _ => Flower(plan, family),
        };
    }

    private static BodyPlan Flower(BodyPlan plan, Family family)
    {
        var height = family == Family.Sunflower ? 1.0f : 0.7f;
        var stem = plan.Chain("Stem", 0, [new Vector3(0, 0, 0), new Vector3(0.02f, height * 0.5f, 0), new Vector3(0, height, 0.02f)], [0.03f, 0.025f, 0.022f], BoneRole.Stem, Paint.Leaf, 0.03f);
        plan.Ellipsoid(0, new Vector3(0, 0.03f, 0), new Vector3(0.12f, 0.03f, 0.12f), Paint.Dark, 0.04f);
        // The left leaf sits at 0.3 of the height and the right one at 0.55, so they don't face
        // each other. Turning by side * 0.45 gives the two opposite angles, which raises the outer
        // tip of both.
        foreach (var (side, y) in new[] { (-1f, height * 0.3f), (1f, height * 0.55f) })
        {
            plan.Ellipsoid(stem[0], new Vector3(side * 0.1f, y + 0.03f, 0), new Vector3(0.11f, 0.02f, 0.045f), Paint.Leaf, 0.03f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.45f));
        }

        var head = plan.Bone("Head", stem[^1], new Vector3(0, height, 0.02f), BoneRole.Head);
        var centre = new Vector3(0, height + 0.04f, 0.04f);
        // Turns +Z, the way the bloom looks, about 29 degrees upwards; the disc, petals and
        // trumpet share it so that they stay in one plane or on one axis.
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.5f);
        switch (family)
        {
            case Family.Tulip:
                for (var i = 0; i < 5; i++)
                {
                    var angle = i * MathF.Tau / 5;
                    var offset = new Vector3(MathF.Sin(angle) * 0.06f, 0.1f, MathF.Cos(angle) * 0.06f);
                    // The right-hand rotation acts first: the petal leans its top outwards along
                    // +Z, then turns about Y to the angle its offset was placed at. Swapping the
                    // factors would lean the five petals the same way.
                    plan.Ellipsoid(head, centre + offset, new Vector3(0.06f, 0.12f, 0.04f), Paint.Coat, 0.03f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.2f));
                }

                break;
            case Family.Trumpet:
                plan.Capsule(head, centre, centre + Vector3.Transform(new Vector3(0, 0, 0.16f), facing), 0.02f, 0.11f, Paint.Coat, 0.02f);
                plan.Capsule(head, centre, centre + Vector3.Transform(new Vector3(0, 0, 0.2f), facing), 0.012f, 0.012f, Paint.Accent, 0.01f);
                break;
            case Family.FloretBall:
                plan.Ball(head, centre + new Vector3(0, 0.06f, 0), 0.14f, Paint.Coat, 0.02f);
                for (var i = 0; i < 14; i++)
                {
                    var angle = i * 2.4f;
                    // Rises from -0.9 to 0.79 over the 14 florets. It must stay within -1 and 1,
                    // or the square roots below give NaN: with this step a sixteenth floret would
                    // reach 1.05. The 2.4 radian turn is close to the golden angle, which keeps
                    // neighbours from lining up.
                    var rise = -0.9f + i * 0.13f;
                    var direction = new Vector3(MathF.Cos(angle) * MathF.Sqrt(1 - rise * rise), rise, MathF.Sin(angle) * MathF.Sqrt(1 - rise * rise));
                    plan.Ball(head, centre + new Vector3(0, 0.06f, 0) + direction * 0.13f, 0.045f, Paint.Belly, 0.01f);
                }

                break;
            case Family.Crest:
                plan.Ellipsoid(head, centre + new Vector3(0, 0.02f, 0), new Vector3(0.15f, 0.05f, 0.045f), Paint.Coat, 0.04f);
                for (var i = 0; i < 7; i++)
                {
                    // Runs from -0.12 to 0.12. The cosine lifts the middle lobe by 0.03 and the
                    // outer ones by about 0.011, and x * 2.5 tips the outer lobes towards the
                    // middle, so the crest is arched.
                    var x = -0.12f + i * 0.04f;
                    plan.Ellipsoid(head, centre + new Vector3(x, 0.08f + MathF.Cos(x * 10) * 0.03f, 0), new Vector3(0.035f, 0.1f, 0.03f), Paint.Coat, 0.04f,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, x * 2.5f));
                }

                break;
            case Family.Spike:
                plan.Capsule(head, centre, centre + new Vector3(0, 0.36f, 0), 0.04f, 0.02f, Paint.Coat, 0.03f);
                for (var i = 0; i < 9; i++)
                {
                    var angle = i * 2.4f;
                    var y = 0.03f + i * 0.04f;
                    // Reach shrinks from 0.07 to 0.014 and the ball radius from 0.05 to about
                    // 0.021, so the spike tapers; both divisors must stay above the last index.
                    var reach = 0.07f * (1 - i / 10f);
                    plan.Ball(head, centre + new Vector3(MathF.Cos(angle) * reach, y, MathF.Sin(angle) * reach), 0.05f * (1 - i / 14f), Paint.Coat, 0.02f);
                }

                break;
            case Family.Foliage:
                for (var i = 0; i < 9; i++)
                {
                    var angle = i * 2.4f;
                    // Starts 0.25 below the centre, so the leaves clothe the upper stem although
                    // they belong to the head bone. The turn by -angle brings a leaf's long X axis
                    // onto its offset direction.
                    var y = -0.25f + i * 0.04f;
                    plan.Ellipsoid(head, centre + new Vector3(MathF.Cos(angle) * 0.09f, y, MathF.Sin(angle) * 0.09f), new Vector3(0.11f, 0.015f, 0.05f), Paint.Coat, 0.02f,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f));
                }

                break;
            default:
            {
                var sun = family == Family.Sunflower;
                var petals = sun ? 14 : 8;
                var reach = sun ? 0.2f : 0.12f;
                plan.Ellipsoid(head, centre, new Vector3(sun ? 0.14f : 0.06f, sun ? 0.14f : 0.06f, 0.04f), sun ? Paint.Dark : Paint.Accent, 0.02f, facing);
                for (var i = 0; i < petals; i++)
                {
                    var angle = i * MathF.Tau / petals;
                    var local = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, -0.01f);
                    plan.Ellipsoid(head, centre + Vector3.Transform(local, facing), new Vector3(sun ? 0.1f : 0.075f, sun ? 0.04f : 0.05f, 0.02f), Paint.Coat, 0.02f,
                        facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));
                }

                break;
            }
        }

        return plan;
    }

    private static BodyPlan Tree(BodyPlan plan, Family family)
    {
        var trunk = plan.Chain("Trunk", 0, [new Vector3(0, 0, 0), new Vector3(0, 0.45f, 0), new Vector3(0, 0.8f, 0)], [0.1f, 0.08f, 0.06f], BoneRole.Stem, Paint.Dark, 0.04f);
        if (family == Family.Conifer)
        {
            for (var i = 0; i < 3; i++)
            {
                // Tiers start at 0.35, 0.68 and 1.01 and are 0.42 tall, so each overlaps the next
                // by 0.09 while its base radius drops from 0.4 to 0.3 to 0.2.
                var y = 0.35f + i * 0.33f;
                plan.Capsule(trunk[^1], new Vector3(0, y, 0), new Vector3(0, y + 0.42f, 0), 0.4f - i * 0.1f, 0.03f, Paint.Coat, 0.04f);
            }

            return plan;
        }

        foreach (var (offset, radius) in new[] { (new Vector3(0, 1.05f, 0), 0.38f), (new Vector3(-0.25f, 0.9f, 0.1f), 0.26f), (new Vector3(0.26f, 0.92f, -0.05f), 0.27f), (new Vector3(0.05f, 0.95f, 0.25f), 0.25f) })
        {
            plan.Ball(trunk[^1], offset, radius, Paint.Coat, 0.1f);
        }

        return plan;
    }

    private static BodyPlan Cactus(BodyPlan plan)
    {
        var trunk = plan.Chain("Trunk", 0, [new Vector3(0, 0, 0), new Vector3(0, 0.5f, 0), new Vector3(0, 0.85f, 0)], [0.14f, 0.13f, 0.12f], BoneRole.Stem, Paint.Coat, 0.04f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The arms leave the trunk at 0.4 on the left and 0.55 on the right, run 0.2 outwards
            // and then 0.25 up; the second capsule starts where the first ends, which makes the
            // elbow.
            var root = new Vector3(side * 0.1f, side < 0 ? 0.4f : 0.55f, 0);
            plan.Capsule(trunk[0], root, root + new Vector3(side * 0.2f, 0, 0), 0.07f, 0.07f, Paint.Coat, 0.05f);
            plan.Capsule(trunk[0], root + new Vector3(side * 0.2f, 0, 0), root + new Vector3(side * 0.2f, 0.25f, 0), 0.07f, 0.065f, Paint.Coat, 0.04f);
        }

        plan.Ball(trunk[^1], new Vector3(0, 0.98f, 0), 0.06f, Paint.Accent, 0.03f);
        plan.Ellipsoid(0, new Vector3(0, 0.04f, 0), new Vector3(0.2f, 0.04f, 0.2f), Paint.Light, 0.04f);
        return plan;
    }
}
