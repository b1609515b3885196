/*
 * Builds BodyPlans for low animals: lizards and crocodiles from shared code, and snakes, turtles
 * and frogs each from a method of their own. Build creates the plan and either hands it to one of
 * those methods, which fills and returns it, or goes on with the shared shape. Shapes are attached
 * to bones by index, so bones are added from the body outward. Coordinates are in metres with Y up
 * and Z forward, and there is no young or male variant.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Lizards, crocodiles, turtles, frogs on legs that reach out sideways, and snakes along the floor.</summary>
internal static class ReptilePlans
{
    /// <summary>
    /// Snake, Turtle and Frog return early. Any other family gets the lizard's proportions unless
    /// it is Crocodile, so an unlisted one still yields a full body.
    /// </summary>
    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Reptile, family);
        switch (family)
        {
            case Family.Snake:
                return Snake(plan);
            case Family.Turtle:
                return Turtle(plan);
            case Family.Frog:
                return Frog(plan);
        }

        var croc = family == Family.Crocodile;
        var (length, radius, legHeight) = croc ? (0.8f, 0.14f, 0.14f) : (0.45f, 0.09f, 0.1f);
        // The body's axis is at 0.14 + 0.14 * 0.6 = 0.224 for a crocodile and 0.154 for a lizard.
        // Legs, head and tail are all measured from it.
        var y = legHeight + radius * 0.6f;
        var body = plan.Bone("Body", 0, new Vector3(0, y, 0), BoneRole.Body);
        plan.Capsule(body, new Vector3(0, y, -length / 2), new Vector3(0, y, length / 2), radius, radius * 1.05f, Paint.Coat, 0.05f);
        // Diagonal legs share a phase: FrontL with HindR at 0, and FrontR with HindL at 0.5, so
        // opposite corners step together.
        foreach (var (name, side, z, phase) in new[] { ("FrontL", -1, length * 0.42f, 0f), ("FrontR", 1, length * 0.42f, 0.5f), ("HindL", -1, -length * 0.42f, 0.5f), ("HindR", 1, -length * 0.42f, 0f) })
        {
            var hip = new Vector3(side * radius * 0.7f, y - radius * 0.2f, z);
            // The knee goes out by 1.4 radii and sits slightly above the hip, which gives the
            // sprawling stance. A lizard's right hip is at X 0.063, its knee at 0.189 and its foot
            // at 0.219.
            var knee = hip + new Vector3(side * radius * 1.4f, radius * 0.3f, z > 0 ? 0.03f : -0.03f);
            var foot = new Vector3(knee.X + side * 0.03f, 0.035f, knee.Z + (z > 0 ? 0.05f : -0.02f));
            plan.SplayedLeg(body, name, hip, knee, foot, croc ? 0.05f : 0.035f, 0.035f, side, phase, Paint.Coat);
            // Count - 1 is the bone added last, so this relies on SplayedLeg having just added the
            // leg. A bone added between the two calls would take the foot pad instead.
            plan.Ellipsoid(plan.Bones.Count - 1, foot, new Vector3(0.045f, 0.03f, 0.055f), Paint.Coat, 0.02f);
        }

        // No shape is put on this bone; the head ball and the rounded end of the body overlap
        // enough to close the gap.
        var neck = plan.Bone("Neck", body, new Vector3(0, y, length / 2), BoneRole.Neck);
        var headCentre = new Vector3(0, y + 0.02f, length / 2 + radius * 1.1f);
        var head = plan.Bone("Head", neck, headCentre - new Vector3(0, 0, radius * 0.4f), BoneRole.Head);
        plan.Ball(head, headCentre, radius * 0.95f, Paint.Coat, 0.06f);
        var snout = croc ? 0.35f : 0.1f;
        plan.Capsule(head, headCentre + new Vector3(0, 0.01f, radius * 0.3f), headCentre + new Vector3(0, -0.01f, radius * 0.4f + snout), radius * 0.7f, radius * 0.45f, Paint.Coat, 0.05f);
        if (croc)
        {
            var jaw = plan.Bone("Jaw", head, headCentre + new Vector3(0, -radius * 0.5f, 0), BoneRole.Jaw);
            plan.Capsule(jaw, headCentre + new Vector3(0, -radius * 0.5f, 0), headCentre + new Vector3(0, -radius * 0.55f, radius * 0.35f + snout), radius * 0.55f, radius * 0.35f, Paint.Belly, 0.03f);
            // Six bumps run along the back at even steps, from 0.4 of the length in front to -0.4
            // behind, which is 0.32 to -0.32 on the crocodile.
            for (var i = 0; i < 6; i++)
            {
                plan.Ball(body, new Vector3(0, y + radius * 0.85f, length * 0.4f - i * length * 0.16f), 0.035f, Paint.Dark, 0.02f);
            }
        }

        plan.Eyes(head, headCentre + new Vector3(0, radius * 0.35f, 0), radius * 0.8f, 0.3f, 1.4f, 1.0f);
        // Tests the family rather than !croc, so only Lizard itself gets the accent patch under
        // the throat.
        if (family == Family.Lizard)
        {
            plan.Ellipsoid(head, headCentre + new Vector3(0, -radius * 0.9f, radius * 0.1f), new Vector3(radius * 0.4f, radius * 0.35f, radius * 0.5f), Paint.Accent, 0.03f);
        }

        var tailStart = new Vector3(0, y, -length / 2);
        var tailLength = croc ? 0.8f : 0.55f;
        // The small X offsets bend the tail into a slight curve. It sinks by 0.6 of the body
        // height, so a crocodile's tip ends at 0.224 * 0.4, about 0.09 above the floor. Points and
        // radii have to stay equal in number.
        plan.Chain("Tail", body, [tailStart, tailStart + new Vector3(0.05f, -y * 0.3f, -tailLength * 0.35f), tailStart + new Vector3(0.02f, -y * 0.55f, -tailLength * 0.7f), tailStart + new Vector3(-0.06f, -y * 0.6f, -tailLength)],
            [radius * 0.95f, radius * 0.65f, radius * 0.4f, 0.02f], BoneRole.Tail);
        return plan;
    }

    /// <summary>
    /// The trunk is one long chain that starts at the head end, with neck and head raised from its
    /// first point.
    /// </summary>
    private static BodyPlan Snake(BodyPlan plan)
    {
        var points = new List<Vector3>();
        var radii = new List<float>();
        const int links = 9;
        // Nine links need ten points, hence the <=. Over them t goes from 0 to 1, Z from 0.45 back
        // to -0.95, and the radius from 0.067 down to 0.023, while X swings through 1.2 waves.
        for (var i = 0; i <= links; i++)
        {
            var t = i / (float)links;
            points.Add(new Vector3(0.22f * MathF.Sin(t * MathF.Tau * 1.2f), 0.06f, 0.45f - t * 1.4f));
            radii.Add(0.055f * (1 - t * 0.8f) + 0.012f);
        }

        var body = plan.Bone("Body", 0, new Vector3(0, 0.06f, 0.45f), BoneRole.Body);
        // The whole trunk carries the Tail role, so anything that picks bones by that role gets
        // the full length of the snake.
        plan.Chain("Spine", body, points, radii, BoneRole.Tail);
        var neck = plan.Bone("Neck", body, points[0], BoneRole.Neck);
        var headCentre = points[0] + new Vector3(0, 0.1f, 0.1f);
        plan.Capsule(neck, points[0], headCentre, 0.055f, 0.05f, Paint.Coat, 0.04f);
        var head = plan.Bone("Head", neck, headCentre, BoneRole.Head);
        plan.Ellipsoid(head, headCentre + new Vector3(0, 0, 0.05f), new Vector3(0.075f, 0.05f, 0.1f), Paint.Coat, 0.04f);
        plan.Eyes(head, headCentre + new Vector3(0, 0.01f, 0.06f), 0.065f, 0.28f, 1.3f, 0.7f);
        // The thin strip starts inside the front of the head and sticks out past it as a tongue.
        plan.Capsule(head, headCentre + new Vector3(0, -0.02f, 0.14f), headCentre + new Vector3(0, -0.03f, 0.2f), 0.02f, 0.02f, Paint.Accent, 0.01f);
        return plan;
    }

    /// <summary>
    /// Places all parts at fixed coordinates, so resizing the shell means moving the legs, neck and
    /// tail by hand.
    /// </summary>
    private static BodyPlan Turtle(BodyPlan plan)
    {
        var body = plan.Bone("Body", 0, new Vector3(0, 0.16f, 0), BoneRole.Body);
        plan.Ellipsoid(body, new Vector3(0, 0.17f, 0), new Vector3(0.3f, 0.15f, 0.36f), Paint.Accent, 0.03f);
        // The belly plate is 0.01 wider and longer than the dome above it, so it shows as a rim.
        plan.Ellipsoid(body, new Vector3(0, 0.11f, 0), new Vector3(0.31f, 0.05f, 0.37f), Paint.Belly, 0.02f);
        foreach (var (name, side, z, phase) in new[] { ("FrontL", -1, 0.22f, 0f), ("FrontR", 1, 0.22f, 0.5f), ("HindL", -1, -0.22f, 0.5f), ("HindR", 1, -0.22f, 0f) })
        {
            var hip = new Vector3(side * 0.2f, 0.11f, z);
            var knee = hip + new Vector3(side * 0.1f, -0.02f, z > 0 ? 0.05f : -0.02f);
            plan.SplayedLeg(body, name, hip, knee, new Vector3(knee.X + side * 0.02f, 0.045f, knee.Z + 0.02f), 0.06f, 0.045f, side, phase, Paint.Coat);
        }

        var neck = plan.Bone("Neck", body, new Vector3(0, 0.14f, 0.3f), BoneRole.Neck);
        // The neck begins at Z 0.3, inside the shell's reach of 0.36, so its base is hidden.
        plan.Capsule(neck, new Vector3(0, 0.14f, 0.3f), new Vector3(0, 0.19f, 0.44f), 0.06f, 0.055f, Paint.Coat, 0.04f);
        var head = plan.Bone("Head", neck, new Vector3(0, 0.19f, 0.44f), BoneRole.Head);
        plan.Ellipsoid(head, new Vector3(0, 0.2f, 0.49f), new Vector3(0.075f, 0.065f, 0.09f), Paint.Coat, 0.04f);
        plan.Eyes(head, new Vector3(0, 0.21f, 0.5f), 0.065f, 0.25f, 1.1f, 0.5f);
        // This short tail is fixed to the body bone and has no bone of its own.
        plan.Capsule(body, new Vector3(0, 0.12f, -0.32f), new Vector3(0, 0.08f, -0.42f), 0.035f, 0.02f, Paint.Coat, 0.03f);
        return plan;
    }

    /// <summary>
    /// The head hangs straight from the body, so this plan has no neck, jaw or tail bone to be
    /// found by role.
    /// </summary>
    private static BodyPlan Frog(BodyPlan plan)
    {
        var body = plan.Bone("Body", 0, new Vector3(0, 0.16f, 0), BoneRole.Body);
        plan.Ellipsoid(body, new Vector3(0, 0.17f, -0.02f), new Vector3(0.17f, 0.12f, 0.2f), Paint.Coat, 0.05f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f));
        var head = plan.Bone("Head", body, new Vector3(0, 0.22f, 0.12f), BoneRole.Head);
        plan.Ellipsoid(head, new Vector3(0, 0.22f, 0.16f), new Vector3(0.16f, 0.08f, 0.12f), Paint.Coat, 0.06f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            plan.Ball(head, new Vector3(side * 0.09f, 0.29f, 0.18f), 0.055f, Paint.Coat, 0.03f);
            // The eye ball lies about 0.037 from the centre of its bump, so with its radius of
            // 0.032 it stands out of the 0.055 bump by some 0.014.
            plan.Ball(head, new Vector3(side * 0.1f, 0.31f, 0.21f), 0.032f, Paint.Eye, 0.004f);
        }

        plan.Ellipsoid(head, new Vector3(0, 0.17f, 0.2f), new Vector3(0.14f, 0.04f, 0.1f), Paint.Belly, 0.03f);
        foreach (var (name, side, z, phase) in new[] { ("FrontL", -1, 0.1f, 0f), ("FrontR", 1, 0.1f, 0.5f) })
        {
            var hip = new Vector3(side * 0.1f, 0.12f, z);
            plan.SplayedLeg(body, name, hip, hip + new Vector3(side * 0.05f, -0.03f, 0.04f), new Vector3(side * 0.17f, 0.025f, z + 0.08f), 0.03f, 0.03f, (int)side, phase);
        }

        foreach (var (name, side, phase) in new[] { ("HindL", -1, 0.5f), ("HindR", 1, 0f) })
        {
            var hip = new Vector3(side * 0.12f, 0.1f, -0.15f);
            // The knee is above and ahead of the hip while the foot goes back behind it, which
            // folds the hind leg into a crouch.
            var knee = new Vector3(side * 0.26f, 0.16f, -0.04f);
            plan.SplayedLeg(body, name, hip, knee, new Vector3(side * 0.22f, 0.03f, -0.2f), 0.05f, 0.035f, side, phase);
            // The wide foot goes on the bone SplayedLeg added last, so it has to follow that call
            // directly.
            plan.Ellipsoid(plan.Bones.Count - 1, new Vector3(side * 0.24f, 0.025f, -0.18f), new Vector3(0.06f, 0.02f, 0.08f), Paint.Coat, 0.02f);
        }

        return plan;
    }
}
