/*
 * Draws foods as groups of simple solids added to a caller's BodyPlan, all on the one bone the
 * caller passes. Shapes says which families are handled here and Build draws them, so the two
 * lists must be kept in step. Nothing is kept between calls; the result is only what has been
 * added to the plan. Y points up and the food rests at about y = 0. Parts are sunk into each
 * other, and a detail in another colour stands out by as little as 0.003, so resizing one part
 * means checking its neighbours.
 */
using System.Numerics;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// The shapes of fruits, breads, pastries, sweets and dishes that are more than a round fruit: clusters, crowned,
/// halved, cob, loaves, pies, glazed and layered pastries, moulded sweets, served food in its bowl, carton or glass.
/// Nothing carries a label or a mark.
/// </summary>
internal static class DishPlans
{
    /// <summary>
    /// A turn of 0.5 radians, about 29 degrees, round the vertical axis: the food stays level and
    /// its longer side lies askew to X and Z.
    /// </summary>
    private static readonly Quaternion Lying = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

    /// <summary>
    /// The test to make before calling Build, which does not check the family itself. Dish is
    /// listed here but has no case of its own in Build; its shape is the default branch.
    /// </summary>
    public static bool Shapes(Family family) => family is Family.Berries or Family.Pineapple or Family.Avocado or Family.CornCob or Family.Baguette
        or Family.Roll or Family.Pie or Family.Eclair or Family.GummyBear or Family.Lollipop or Family.Fries or Family.Bowl or Family.Drink
        or Family.Bottle or Family.Onigiri or Family.Dish;

    /// <summary>
    /// Adds the family's solids to the plan under the bone given by body. A family that Shapes
    /// rejects does not fail here: it falls to the default branch and comes out as a plain dish.
    /// </summary>
    public static void Build(BodyPlan plan, int body, Family family)
    {
        switch (family)
        {
            case Family.Berries:
                // Six berries lie at y = 0.07 and three sit above at 0.17 to 0.19. With a radius
                // of 0.075 the lower ones reach 0.145 and the upper ones start at 0.095 or a
                // little higher, so the layers overlap and the pile holds together.
                foreach (var (x, y, z) in new[] { (0f, 0.07f, 0f), (0.13f, 0.07f, 0.02f), (-0.12f, 0.07f, 0.05f), (0.04f, 0.07f, 0.13f), (-0.03f, 0.07f, -0.13f), (0.1f, 0.07f, -0.1f), (0.03f, 0.19f, 0.01f), (-0.07f, 0.17f, -0.04f), (0.09f, 0.17f, 0.05f) })
                {
                    plan.Ball(body, new Vector3(x, y, z), 0.075f, Paint.Coat, 0.01f);
                }

                // The topmost berry ends at 0.19 + 0.075 = 0.265, so a leaf centred at 0.27 rests
                // on it.
                plan.Ellipsoid(body, new Vector3(0.05f, 0.27f, 0), new Vector3(0.1f, 0.02f, 0.045f), Paint.Leaf, 0.02f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f));
                break;
            case Family.Pineapple:
                plan.Ellipsoid(body, new Vector3(0, 0.24f, 0), new Vector3(0.16f, 0.23f, 0.16f), Paint.Coat, 0.03f);
                // Nine leaves fan out in steps of 40 degrees from one root at y = 0.44, just
                // inside the fruit, whose top is 0.47. The remainder i % 3 gives three rings: the
                // further a leaf leans, the lower its tip. For i = 4 the angle is 160 degrees,
                // lean is 0.45, and the tip lies 0.135 out at y = 0.66.
                for (var i = 0; i < 9; i++)
                {
                    var angle = i * MathF.Tau / 9;
                    var lean = 0.25f + (i % 3) * 0.2f;
                    var tip = new Vector3(MathF.Sin(angle) * lean * 0.3f, 0.72f - (i % 3) * 0.06f, MathF.Cos(angle) * lean * 0.3f);
                    plan.Capsule(body, new Vector3(0, 0.44f, 0), tip, 0.03f, 0.006f, Paint.Leaf, 0.02f);
                }

                break;
            case Family.Avocado:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var half = new Vector3(side * 0.17f, 0.055f, 0);
                    var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.3f);
                    // Three nested layers per half, each smaller in outline but higher than the
                    // last: their tops are at 0.11, 0.12 and 0.127. That leaves the outer colours
                    // showing as rims, and the shared turn keeps the rims even.
                    plan.Ellipsoid(body, half, new Vector3(0.13f, 0.055f, 0.19f), Paint.Dark, 0.01f, turn);
                    plan.Ellipsoid(body, half + new Vector3(0, 0.02f, 0), new Vector3(0.12f, 0.045f, 0.18f), Paint.Coat, 0.01f, turn);
                    plan.Ellipsoid(body, half + new Vector3(0, 0.06f, 0), new Vector3(0.1f, 0.012f, 0.15f), Paint.Belly, 0.02f, turn);
                }

                // The stone goes in the half at negative X alone. It spans y 0.04 to 0.16, so its
                // lower part is sunk in the flesh.
                plan.Ball(body, new Vector3(-0.17f, 0.1f, -0.04f), 0.06f, Paint.Accent, 0.01f);
                break;
            case Family.CornCob:
                plan.Capsule(body, new Vector3(-0.28f, 0.09f, 0), new Vector3(0.28f, 0.09f, 0), 0.085f, 0.07f, Paint.Coat, 0.02f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // Each husk leaf is centred on the cob's thin end and is 0.22 long either way,
                    // so it covers part of the cob and also reaches past its tip. The opposite
                    // turns splay the pair.
                    plan.Ellipsoid(body, new Vector3(0.28f, 0.07f, side * 0.07f), new Vector3(0.22f, 0.02f, 0.07f), Paint.Leaf, 0.03f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.25f));
                }

                break;
            case Family.Baguette:
                plan.Capsule(body, new Vector3(-0.4f, 0.07f, 0), new Vector3(0.4f, 0.07f, 0), 0.07f, 0.07f, Paint.Coat, 0.02f);
                for (var i = 0; i < 5; i++)
                {
                    // Five slanted cuts at x = -0.28 to 0.28. The loaf's top is at 0.14 and a cut
                    // spans 0.127 to 0.143, so just 0.003 shows; lowering it would bury the cuts.
                    plan.Box(body, new Vector3(-0.28f + i * 0.14f, 0.135f, 0), new Vector3(0.05f, 0.008f, 0.02f), 0.008f, Paint.Belly, 0.01f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f));
                }

                break;
            case Family.Roll:
                plan.Ellipsoid(body, new Vector3(0, 0.1f, 0), new Vector3(0.2f, 0.1f, 0.2f), Paint.Coat, 0.03f);
                plan.Ellipsoid(body, new Vector3(0, 0.175f, 0), new Vector3(0.12f, 0.03f, 0.12f), Paint.Belly, 0.05f);
                break;
            case Family.Pie:
                plan.Ellipsoid(body, new Vector3(0, 0.06f, 0), new Vector3(0.32f, 0.06f, 0.32f), Paint.Belly, 0.02f);
                plan.Ellipsoid(body, new Vector3(0, 0.1f, 0), new Vector3(0.28f, 0.03f, 0.28f), Paint.Accent, 0.02f);
                plan.Ring(body, new Vector3(0, 0.11f, 0), 0.29f, 0.035f, Paint.Coat, 0.02f);
                for (var i = -2; i <= 2; i++)
                {
                    // Half the chord of a circle of radius 0.28 at distance i * 0.1 from the
                    // centre, so each strip ends under the crust ring. The values are 0.28 for i =
                    // 0, about 0.26 for 1 and 0.196 for 2. At i = 3 the root would be of a
                    // negative number and give NaN, so more strips need closer spacing.
                    var reach = MathF.Sqrt(0.28f * 0.28f - (i * 0.1f) * (i * 0.1f));
                    plan.Box(body, new Vector3(i * 0.1f, 0.13f, 0), new Vector3(0.018f, 0.012f, reach), 0.01f, Paint.Coat, 0.01f);
                    // Laid 0.01 higher than the strips running the other way, so the two sets
                    // cross as a lattice instead of sharing one surface.
                    plan.Box(body, new Vector3(0, 0.14f, i * 0.1f), new Vector3(reach, 0.012f, 0.018f), 0.01f, Paint.Coat, 0.01f);
                }

                break;
            case Family.Eclair:
                plan.Capsule(body, new Vector3(-0.25f, 0.07f, 0), new Vector3(0.25f, 0.07f, 0), 0.065f, 0.065f, Paint.Belly, 0.02f);
                // The glaze tops out at 0.145 against 0.135 for the pastry, and is slightly
                // narrower, so the pastry shows along the sides.
                plan.Ellipsoid(body, new Vector3(0, 0.115f, 0), new Vector3(0.3f, 0.03f, 0.06f), Paint.Coat, 0.02f);
                break;
            case Family.GummyBear:
                plan.Ellipsoid(body, new Vector3(0, 0.17f, 0), new Vector3(0.13f, 0.16f, 0.1f), Paint.Coat, 0.05f);
                // The head starts at y = 0.28, below the body's top at 0.33, which joins the two
                // without a neck.
                plan.Ball(body, new Vector3(0, 0.38f, 0), 0.1f, Paint.Coat, 0.05f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // From top to bottom, the pairs are ears, arms and feet, mirrored by side.
                    plan.Ball(body, new Vector3(side * 0.075f, 0.47f, 0), 0.04f, Paint.Coat, 0.03f);
                    plan.Ball(body, new Vector3(side * 0.13f, 0.24f, 0.03f), 0.05f, Paint.Coat, 0.04f);
                    plan.Ball(body, new Vector3(side * 0.08f, 0.05f, 0.04f), 0.06f, Paint.Coat, 0.04f);
                }

                plan.Ball(body, new Vector3(0, 0.36f, 0.09f), 0.035f, Paint.Belly, 0.03f);
                break;
            case Family.Lollipop:
                plan.Capsule(body, new Vector3(0, 0.02f, 0), new Vector3(0, 0.4f, 0), 0.015f, 0.015f, Paint.Light, 0.01f);
                plan.Ellipsoid(body, new Vector3(0, 0.55f, 0), new Vector3(0.18f, 0.18f, 0.045f), Paint.Coat, 0.02f);
                // A ring without a rotation lies flat, as the pie crust does, so a quarter turn
                // about X stands it up against the disc. At z = 0.03 its back is buried and its
                // front stands out, which puts the swirl on the +Z side alone.
                plan.Ring(body, new Vector3(0, 0.55f, 0.03f), 0.11f, 0.02f, Paint.Accent, 0.01f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
                plan.Ring(body, new Vector3(0, 0.55f, 0.03f), 0.05f, 0.018f, Paint.Accent, 0.01f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
                break;
            case Family.Fries:
                plan.Box(body, new Vector3(0, 0.15f, 0), new Vector3(0.15f, 0.15f, 0.09f), 0.02f, Paint.Accent, 0.01f);
                for (var i = 0; i < 11; i++)
                {
                    // Indices 0 to 5 fill one row and 6 to 10 the other, with x starting again at
                    // -0.12. Lean and height repeat every 3 and 4 fries, so neighbours differ
                    // without any randomness. For i = 7: x = -0.072, z = 0.03, upright, centre at
                    // y = 0.39. Its lower end is then at 0.27, still under the carton's top at
                    // 0.3.
                    var x = -0.12f + (i % 6) * 0.048f;
                    var z = i < 6 ? -0.03f : 0.03f;
                    var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (i % 3 - 1) * 0.15f);
                    plan.Box(body, new Vector3(x, 0.33f + (i % 4) * 0.02f, z), new Vector3(0.016f, 0.12f, 0.016f), 0.006f, Paint.Coat, 0.005f, lean);
                }

                break;
            case Family.Bowl:
                plan.Ellipsoid(body, new Vector3(0, 0.12f, 0), new Vector3(0.3f, 0.13f, 0.3f), Paint.Accent, 0.02f);
                plan.Ring(body, new Vector3(0, 0.22f, 0), 0.28f, 0.025f, Paint.Accent, 0.02f);
                plan.Ellipsoid(body, new Vector3(0, 0.225f, 0), new Vector3(0.26f, 0.02f, 0.26f), Paint.Coat, 0.02f);
                plan.Ellipsoid(body, new Vector3(-0.08f, 0.25f, 0.04f), new Vector3(0.12f, 0.02f, 0.1f), Paint.Belly, 0.03f);
                plan.Ellipsoid(body, new Vector3(0.1f, 0.25f, -0.05f), new Vector3(0.06f, 0.025f, 0.045f), Paint.Light, 0.01f);
                // Shares x and z with the pale ellipsoid before it and rises 0.01 above that one's
                // top, making a yolk on its white; move the two together.
                plan.Ball(body, new Vector3(0.1f, 0.26f, -0.05f), 0.025f, Paint.Beak, 0.01f);
                plan.Ellipsoid(body, new Vector3(0.04f, 0.25f, 0.13f), new Vector3(0.05f, 0.012f, 0.03f), Paint.Leaf, 0.01f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // The same side offset is added at both ends, so the two chopsticks stay
                    // parallel, 0.04 apart.
                    plan.Capsule(body, new Vector3(-0.2f, 0.26f, side * 0.02f + 0.18f), new Vector3(0.3f, 0.4f, side * 0.02f + 0.02f), 0.008f, 0.006f, Paint.Dark, 0.005f);
                }

                break;
            case Family.Drink:
                plan.Capsule(body, new Vector3(0, 0.09f, 0), new Vector3(0, 0.36f, 0), 0.1f, 0.115f, Paint.Coat, 0.02f);
                // A capsule's round end goes past its end point by the radius, so the glass
                // reaches 0.36 + 0.115 = 0.475. This surface tops out at 0.48, just clear of it.
                plan.Ellipsoid(body, new Vector3(0, 0.46f, 0), new Vector3(0.11f, 0.02f, 0.11f), Paint.Belly, 0.02f);
                plan.Capsule(body, new Vector3(0.02f, 0.3f, 0), new Vector3(0.09f, 0.62f, 0.02f), 0.012f, 0.012f, Paint.Light, 0.005f);
                break;
            case Family.Bottle:
                // Body, shoulder and cap overlap because of their round ends: the body ends at
                // 0.38 and the neck begins at 0.31, then the neck ends at 0.5 and the cap begins
                // at 0.445.
                plan.Capsule(body, new Vector3(0, 0.1f, 0), new Vector3(0, 0.3f, 0), 0.09f, 0.08f, Paint.Coat, 0.03f);
                plan.Capsule(body, new Vector3(0, 0.35f, 0), new Vector3(0, 0.47f, 0), 0.04f, 0.03f, Paint.Coat, 0.05f);
                plan.Capsule(body, new Vector3(0, 0.48f, 0), new Vector3(0, 0.53f, 0), 0.035f, 0.035f, Paint.Dark, 0.01f);
                break;
            case Family.Onigiri:
                plan.Ellipsoid(body, new Vector3(0, 0.2f, 0), new Vector3(0.2f, 0.19f, 0.08f), Paint.Coat, 0.06f);
                // Half as wide as the lower ellipsoid and set higher, it draws the outline in
                // towards a rounded triangle.
                plan.Ellipsoid(body, new Vector3(0, 0.34f, 0), new Vector3(0.1f, 0.08f, 0.075f), Paint.Coat, 0.08f);
                // Its half depth of 0.085 is 0.005 more than the rice's, so the dark wrap shows on
                // both faces.
                plan.Box(body, new Vector3(0, 0.1f, 0), new Vector3(0.1f, 0.09f, 0.085f), 0.01f, Paint.Dark, 0.01f);
                break;
            default:
                // Reached by Dish: a flattish mound with a paler heap and two small garnishes
                // partly sunk into it.
                plan.Ellipsoid(body, new Vector3(0, 0.08f, 0), new Vector3(0.27f, 0.09f, 0.22f), Paint.Coat, 0.05f, Lying);
                plan.Ellipsoid(body, new Vector3(0.05f, 0.15f, 0.02f), new Vector3(0.12f, 0.05f, 0.1f), Paint.Belly, 0.05f);
                plan.Ball(body, new Vector3(-0.12f, 0.13f, 0.08f), 0.04f, Paint.Accent, 0.03f);
                plan.Ball(body, new Vector3(0.15f, 0.12f, -0.07f), 0.035f, Paint.Leaf, 0.03f);
                break;
        }
    }
}
