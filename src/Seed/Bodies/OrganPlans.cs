/*
 * Builds the body plan for one organ family: a base and post on bone 0, then the organ's shapes on
 * a single bone at the top of the post. Build makes the plan, the stand and that bone, then
 * switches on the family, drawing simpler organs in place and handing the others to a helper. The
 * helpers add shapes to the plan they are given and return nothing, so the bone's index must exist
 * before they run. Positions are offsets from one centre, with +Z as the front.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Organs of the body in their own shape, held up on a display stand whose top the organ's bone sits on.</summary>
internal static class OrganPlans
{
    /// <summary>
    /// Height of both the organ's bone and its centre. The post stops 0.03 short, at 0.59, and its
    /// end radius of 0.03 brings the rounded tip back up to 0.62.
    /// </summary>
    private const float Top = 0.62f;

    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Organ, family);
        plan.Box(0, new Vector3(0, 0.03f, 0), new Vector3(0.22f, 0.03f, 0.22f), 0.02f, Paint.Horn, 0.01f);
        plan.Capsule(0, new Vector3(0, 0.05f, 0), new Vector3(0, Top - 0.03f, 0), 0.035f, 0.03f, Paint.Horn, 0.02f);
        // The stand's shapes hang on bone 0 and the organ's on this child bone, so the organ can
        // be posed without its stand.
        var organ = plan.Bone("Body", 0, new Vector3(0, Top, 0), BoneRole.Body);
        var centre = new Vector3(0, Top, 0);
        switch (family)
        {
            case Family.Brain:
                Brain(plan, organ, centre);
                break;
            case Family.Heart:
                Heart(plan, organ, centre);
                break;
            case Family.Lungs:
                Lungs(plan, organ, centre);
                break;
            case Family.Teeth:
                Teeth(plan, organ, centre);
                break;
            case Family.Tongue:
                plan.Ellipsoid(organ, centre + new Vector3(0, 0, 0.03f), new Vector3(0.13f, 0.05f, 0.22f), Paint.Coat, 0.03f);
                // A thin groove line: its axis lies 0.045 above the centre, just under the
                // ellipsoid's top at 0.05, so it shows along the upper surface.
                plan.Capsule(organ, centre + new Vector3(0, 0.045f, -0.12f), centre + new Vector3(0, 0.045f, 0.17f), 0.008f, 0.006f, Paint.Dark, 0.02f);
                break;
            case Family.Kidney:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var kidney = centre + new Vector3(side * 0.13f, 0.05f, 0);
                    plan.Ellipsoid(organ, kidney, new Vector3(0.08f, 0.14f, 0.06f), Paint.Coat, 0.02f);
                    // Minus side points to the midline, so the pair mirrors: for side 1 the kidney
                    // is at x 0.13, this ball at 0.07, and the tube below runs from 0.06 down to
                    // 0.03.
                    plan.Ball(organ, kidney + new Vector3(-side * 0.06f, 0, 0), 0.035f, Paint.Belly, 0.03f);
                    plan.Capsule(organ, kidney + new Vector3(-side * 0.07f, -0.02f, 0), centre + new Vector3(side * 0.03f, -0.13f, 0), 0.015f, 0.012f, Paint.Light, 0.02f);
                }

                break;
            case Family.Stomach:
                plan.Ellipsoid(organ, centre + new Vector3(0.02f, 0.12f, 0), new Vector3(0.15f, 0.1f, 0.09f), Paint.Accent, 0.04f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.5f));
                plan.Ellipsoid(organ, centre + new Vector3(0, -0.06f, 0), new Vector3(0.12f, 0.09f, 0.1f), Paint.Coat, 0.03f);
                for (var i = 0; i < 3; i++)
                {
                    // The rings shrink as they descend to follow the lower ellipsoid's taper:
                    // radii 0.13, 0.115 and 0.1 at heights -0.02, -0.07 and -0.12.
                    plan.Ring(organ, centre + new Vector3(0, -0.02f - i * 0.05f, 0), 0.13f - i * 0.015f, 0.03f, Paint.Coat, 0.02f);
                }

                break;
            // A family without a case of its own gets this plain body with a flatter, wider cap
            // rather than an error.
            default:
                plan.Ellipsoid(organ, centre, new Vector3(0.17f, 0.12f, 0.12f), Paint.Coat, 0.04f);
                plan.Ellipsoid(organ, centre + new Vector3(0, 0.1f, 0), new Vector3(0.19f, 0.04f, 0.14f), Paint.Belly, 0.04f);
                break;
        }

        return plan;
    }

    /// <summary>Two hemispheres folded by ridges, with the cerebellum and brainstem below at the back.</summary>
    private static void Brain(BodyPlan plan, int organ, Vector3 centre)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The sideways offset equals the ellipsoid's x radius, 0.085, so the two halves just
            // meet at the midline.
            var half = centre + new Vector3(side * 0.085f, 0.06f, 0);
            plan.Ellipsoid(organ, half, new Vector3(0.085f, 0.11f, 0.17f), Paint.Coat, 0.01f);
            for (var i = 0; i < 6; i++)
            {
                // Six folds from -1.1 to 1.15 radians, climbing from low to high around the front
                // of the hemisphere.
                var angle = -1.1f + i * 0.45f;
                // The arc's radii, 0.1 and 0.16, are 0.01 less than the hemisphere's 0.11 and
                // 0.17, which keeps the ridges rooted in it while they bulge out.
                var along = new Vector3(0, MathF.Sin(angle) * 0.1f, MathF.Cos(angle) * 0.16f);
                // The right-hand rotation applies first: the fold is tilted about Z, mirrored by
                // side, then turned about X so that its local Z points outwards along the arc.
                plan.Ellipsoid(organ, half + along + new Vector3(side * 0.03f, 0, 0), new Vector3(0.06f, 0.018f, 0.03f), Paint.Belly, 0.01f,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.4f));
            }
        }

        plan.Ellipsoid(organ, centre + new Vector3(0, -0.06f, -0.1f), new Vector3(0.11f, 0.05f, 0.06f), Paint.Dark, 0.02f);
        plan.Capsule(organ, centre + new Vector3(0, -0.04f, -0.04f), centre + new Vector3(0, -0.13f, -0.06f), 0.03f, 0.025f, Paint.Belly, 0.02f);
    }

    /// <summary>The ventricles as one tilted body, the two atria above them, the aorta arching over and the pulmonary trunk beside it.</summary>
    private static void Heart(BodyPlan plan, int organ, Vector3 centre)
    {
        // A positive turn about Z swings the lower tip towards +X; the thin line on the front
        // leans roughly the same way.
        plan.Ellipsoid(organ, centre + new Vector3(0.01f, -0.02f, 0), new Vector3(0.13f, 0.16f, 0.11f), Paint.Coat, 0.03f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.45f));
        plan.Capsule(organ, centre + new Vector3(0.02f, -0.1f, 0.1f), centre + new Vector3(-0.05f, 0.08f, 0.1f), 0.01f, 0.01f, Paint.Light, 0.02f);
        plan.Ball(organ, centre + new Vector3(-0.09f, 0.1f, 0), 0.065f, Paint.Belly, 0.03f);
        plan.Ball(organ, centre + new Vector3(0.08f, 0.11f, -0.01f), 0.06f, Paint.Belly, 0.03f);
        // The aorta is three capsules end to end. Each starts at the point and radius where the
        // last one stopped, so change a joint in both calls or the tube breaks.
        plan.Capsule(organ, centre + new Vector3(0, 0.1f, 0), centre + new Vector3(0.01f, 0.24f, 0), 0.045f, 0.04f, Paint.Accent, 0.02f);
        plan.Capsule(organ, centre + new Vector3(0.01f, 0.24f, 0), centre + new Vector3(-0.09f, 0.22f, -0.02f), 0.04f, 0.038f, Paint.Accent, 0.02f);
        plan.Capsule(organ, centre + new Vector3(-0.09f, 0.22f, -0.02f), centre + new Vector3(-0.11f, 0.08f, -0.05f), 0.038f, 0.035f, Paint.Accent, 0.02f);
        plan.Capsule(organ, centre + new Vector3(0.05f, 0.1f, 0.04f), centre + new Vector3(0.1f, 0.2f, 0.02f), 0.035f, 0.03f, Paint.Light, 0.02f);
    }

    /// <summary>Two lobed lungs with the windpipe, ringed, branching into a bronchus for each.</summary>
    private static void Lungs(BodyPlan plan, int organ, Vector3 centre)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            plan.Ellipsoid(organ, centre + new Vector3(side * 0.12f, 0, 0), new Vector3(0.09f, 0.17f, 0.09f), Paint.Coat, 0.03f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * -0.12f));
            plan.Ellipsoid(organ, centre + new Vector3(side * 0.13f, -0.06f, 0.02f), new Vector3(0.095f, 0.1f, 0.095f), Paint.Coat, 0.04f);
            // Both branches start at the windpipe's lower end, 0.08 above the centre; move that
            // point here and in the windpipe together.
            plan.Capsule(organ, centre + new Vector3(0, 0.08f, 0), centre + new Vector3(side * 0.1f, 0.02f, 0.02f), 0.022f, 0.016f, Paint.Light, 0.02f);
            plan.Capsule(organ, centre + new Vector3(side * 0.1f, 0.02f, 0.02f), centre + new Vector3(side * 0.14f, -0.08f, 0.04f), 0.014f, 0.01f, Paint.Light, 0.02f);
        }

        plan.Capsule(organ, centre + new Vector3(0, 0.08f, 0), centre + new Vector3(0, 0.27f, 0), 0.026f, 0.026f, Paint.Light, 0.02f);
        for (var i = 0; i < 4; i++)
        {
            // The ring radius equals the windpipe's, 0.026, so the rings stand half proud of it.
            // Their heights, 0.13 to 0.235, stay within its span of 0.08 to 0.27.
            plan.Ring(organ, centre + new Vector3(0, 0.13f + i * 0.035f, 0), 0.026f, 0.008f, Paint.Belly, 0.01f);
        }
    }

    /// <summary>A row of teeth set in a horseshoe of gums: broad molars at the back, narrow incisors at the front.</summary>
    private static void Teeth(BodyPlan plan, int organ, Vector3 centre)
    {
        const int Count = 14;
        plan.Ellipsoid(organ, centre + new Vector3(0, -0.04f, 0.04f), new Vector3(0.15f, 0.03f, 0.14f), Paint.Coat, 0.03f);
        for (var i = 0; i < Count; i++)
        {
            // Dividing by Count - 1 puts a tooth at both ends, -90 and 90 degrees. An even count
            // leaves the exact front as a gap between teeth 6 and 7.
            var angle = -MathF.PI * 0.5f + i * MathF.PI / (Count - 1);
            var at = centre + new Vector3(MathF.Sin(angle) * 0.16f, 0, MathF.Cos(angle) * 0.19f - 0.05f);
            // 0 at the two back ends and about 0.88 at the teeth nearest the front. It shapes the
            // box below: x goes from 0.034 at the back to about 0.023, while y grows from 0.035 to
            // about 0.044.
            var front = 1f - MathF.Abs(MathF.Sin(angle));
            plan.Ball(organ, at - new Vector3(0, 0.02f, 0), 0.045f, Paint.Coat, 0.04f);
            // Turning by the same angle about Y keeps each tooth's local Z facing out of the arch.
            plan.Box(organ, at + new Vector3(0, 0.04f, 0), new Vector3(0.022f + (1 - front) * 0.012f, 0.035f + front * 0.01f, 0.02f + (1 - front) * 0.012f), 0.012f, Paint.Light, 0.01f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
        }
    }
}
