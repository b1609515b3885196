/*
 * Builds the body plan of a food: a plate on bone 0 and the food itself on a body bone above it.
 * Build first offers the family to DishPlans; only a family that it turns down reaches the switch
 * here. The parts carry paint slots and no colours, so one shape serves many foods, and
 * FoodSpecies gives the colours per name. A change to one shape therefore shows in each food
 * mapped to its family: the carrot's also serves chilli, asparagus and okra.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Foods, each with a shape of its own on a plate, on one body bone that clips can bob and turn.</summary>
internal static class FoodPlans
{
    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Food, family);
        var body = plan.Bone("Body", 0, new Vector3(0, 0.3f, 0), BoneRole.Body);
        // The plate goes on bone 0, not on the body bone, so a clip that moves the body leaves the
        // plate where it is. It is added before the dish check, so dishes get it too.
        plan.Ellipsoid(0, new Vector3(0, 0.012f, 0), new Vector3(0.46f, 0.012f, 0.46f), Paint.Horn, 0.01f);
        if (DishPlans.Shapes(family))
        {
            DishPlans.Build(plan, body, family);
            return plan;
        }

        switch (family)
        {
            case Family.Banana:
                // The bend comes from four points, and the chain makes bones of its own under the
                // body; the other shapes in this switch hang straight on the body bone.
                plan.Chain("Banana", body, [new Vector3(-0.35f, 0.35f, 0), new Vector3(-0.15f, 0.12f, 0), new Vector3(0.15f, 0.1f, 0), new Vector3(0.36f, 0.3f, 0)], [0.04f, 0.09f, 0.09f, 0.04f], BoneRole.Fixed);
                plan.Capsule(body, new Vector3(0.36f, 0.3f, 0), new Vector3(0.42f, 0.38f, 0), 0.03f, 0.025f, Paint.Dark, 0.02f);
                break;
            case Family.Strawberry:
                // Widens from radius 0.07 at the tip to 0.22 at the shoulder, whose top is at
                // 0.57; the leaves are centred just below that, at 0.54, so they seem to grow out
                // of the fruit.
                plan.Capsule(body, new Vector3(0, 0.1f, 0), new Vector3(0, 0.35f, 0), 0.07f, 0.22f, Paint.Coat, 0.05f);
                Leaves(plan, body, new Vector3(0, 0.54f, 0), 5, 0.13f);
                break;
            case Family.Carrot:
                plan.Capsule(body, new Vector3(0, 0.06f, -0.3f), new Vector3(0, 0.12f, 0.3f), 0.03f, 0.12f, Paint.Coat, 0.05f);
                for (var i = 0; i < 3; i++)
                {
                    plan.Capsule(body, new Vector3(0, 0.12f, 0.38f), new Vector3((i - 1) * 0.08f, 0.3f, 0.55f), 0.03f, 0.02f, Paint.Leaf, 0.03f);
                }

                break;
            case Family.Cherry:
                // Each ball has its centre 0.13 up and 0.13 aside with radius 0.13, so the pair
                // rests at height 0 and touches in the middle, and both stalks end at the same
                // point.
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    plan.Ball(body, new Vector3(side * 0.13f, 0.13f, 0), 0.13f, Paint.Coat, 0.02f);
                    plan.Capsule(body, new Vector3(side * 0.13f, 0.22f, 0), new Vector3(0, 0.55f, 0), 0.02f, 0.02f, Paint.Dark, 0.02f);
                }

                plan.Ellipsoid(body, new Vector3(0.08f, 0.55f, 0), new Vector3(0.1f, 0.025f, 0.05f), Paint.Leaf, 0.02f);
                break;
            case Family.Burger:
                plan.Ellipsoid(body, new Vector3(0, 0.33f, 0), new Vector3(0.3f, 0.13f, 0.3f), Paint.Coat, 0.02f);
                plan.Ring(body, new Vector3(0, 0.23f, 0), 0.26f, 0.04f, Paint.Accent, 0.02f);
                // Turned by about 45 degrees so that the corners, some 0.4 from the centre, hang
                // out over the round layers of radius 0.3; unturned, they would point along the
                // diagonals.
                plan.Box(body, new Vector3(0, 0.2f, 0), new Vector3(0.28f, 0.02f, 0.28f), 0.015f, Paint.Light, 0.01f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.785f));
                plan.Ellipsoid(body, new Vector3(0, 0.15f, 0), new Vector3(0.29f, 0.06f, 0.29f), Paint.Dark, 0.015f);
                plan.Ellipsoid(body, new Vector3(0, 0.08f, 0), new Vector3(0.29f, 0.07f, 0.29f), Paint.Belly, 0.015f);
                break;
            case Family.Pizza:
                plan.Box(body, new Vector3(0, 0.04f, 0), new Vector3(0.34f, 0.03f, 0.34f), 0.02f, Paint.Coat, 0.02f);
                plan.Ring(body, new Vector3(0, 0.06f, 0), 0.37f, 0.045f, Paint.Belly, 0.03f);
                break;
            case Family.Donut:
                plan.Ring(body, new Vector3(0, 0.1f, 0), 0.2f, 0.1f, Paint.Belly, 0.02f);
                // The icing is thinner than the dough but sits 0.04 higher: its top is at 0.225
                // against 0.2, so it covers the upper side and leaves the dough showing round the
                // flanks.
                plan.Ring(body, new Vector3(0, 0.14f, 0), 0.2f, 0.085f, Paint.Coat, 0.02f);
                break;
            case Family.IceCream:
                plan.Capsule(body, new Vector3(0, 0.03f, 0), new Vector3(0, 0.38f, 0), 0.025f, 0.13f, Paint.Dark, 0.02f);
                plan.Ball(body, new Vector3(0, 0.5f, 0), 0.17f, Paint.Coat, 0.05f);
                plan.Ball(body, new Vector3(0, 0.66f, 0), 0.05f, Paint.Accent, 0.02f);
                break;
            case Family.Cake:
                plan.Box(body, new Vector3(0, 0.15f, 0), new Vector3(0.28f, 0.14f, 0.28f), 0.1f, Paint.Coat, 0.02f);
                plan.Box(body, new Vector3(0, 0.3f, 0), new Vector3(0.29f, 0.03f, 0.29f), 0.03f, Paint.Light, 0.02f);
                plan.Ball(body, new Vector3(0, 0.36f, 0), 0.05f, Paint.Accent, 0.02f);
                break;
            case Family.Watermelon:
                plan.Ellipsoid(body, new Vector3(0, 0.27f, 0), new Vector3(0.36f, 0.27f, 0.27f), Paint.Coat, 0.04f);
                break;
            case Family.Egg:
                plan.Capsule(body, new Vector3(0, 0.16f, 0), new Vector3(0, 0.32f, 0), 0.16f, 0.11f, Paint.Coat, 0.05f);
                break;
            case Family.Bread:
                plan.Box(body, new Vector3(0, 0.14f, 0), new Vector3(0.2f, 0.13f, 0.32f), 0.1f, Paint.Coat, 0.03f);
                for (var i = 0; i < 3; i++)
                {
                    // The three cuts lie at z = -0.16, 0 and 0.16, with their tops at 0.28, just
                    // above the loaf's top at 0.27, so they stay visible.
                    plan.Box(body, new Vector3(0, 0.26f, -0.16f + i * 0.16f), new Vector3(0.12f, 0.02f, 0.03f), 0.02f, Paint.Belly, 0.01f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f));
                }

                break;
            // A round fruit with stalk and leaf. It also catches a family that neither DishPlans
            // nor this switch knows, so a missing case shows up as a fruit, not as an exception.
            default:
                plan.Ellipsoid(body, new Vector3(0, 0.25f, 0), new Vector3(0.26f, 0.24f, 0.26f), Paint.Coat, 0.05f);
                plan.Capsule(body, new Vector3(0, 0.42f, 0), new Vector3(0.02f, 0.55f, 0), 0.025f, 0.02f, Paint.Dark, 0.02f);
                plan.Ellipsoid(body, new Vector3(0.08f, 0.52f, 0), new Vector3(0.09f, 0.02f, 0.045f), Paint.Leaf, 0.02f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.4f));
                break;
        }

        return plan;
    }

    /// <summary>
    /// Spreads the leaves evenly round the centre, each pushed out by half its length so that its
    /// inner end meets the middle. The quarter turn taken off the angle lines the leaf's long X
    /// axis up with a direction measured from Z. A count of zero adds nothing.
    /// </summary>
    public static void Leaves(BodyPlan plan, int bone, Vector3 centre, int count, float length)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            var direction = new Vector3(MathF.Sin(angle), -0.15f, MathF.Cos(angle));
            plan.Ellipsoid(bone, centre + direction * length * 0.5f, new Vector3(length * 0.5f, 0.02f, length * 0.22f), Paint.Leaf, 0.03f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle - MathF.PI / 2));
        }
    }
}
