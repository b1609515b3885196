/*
 * Builds the bones and painted shapes of legendary creatures, horror figures and a few props into
 * one BodyPlan. Build creates the plan, picks a builder method by family and returns the plan once
 * that method has filled it; families that share a builder part ways inside it. FourLeggedBody,
 * DragonHead and Pumpkin are common pieces: the first two return a bone for the caller to build
 * on, while Pumpkin draws on a bone it is given. A bone has to exist before the shapes and child
 * bones that name it. Coordinates are in model space, with y up from the floor, +Z forward and
 * side -1 for left.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// Creatures of myth told by what their stories give them (one eye, many necks, three heads, a horse's body under a
/// man's, wings, tentacles), dragons of other builds than the four-legged winged one, horror figures by their
/// features, and the Halloween props: a cauldron and carved pumpkins.
/// </summary>
internal static class MonsterPlans
{
    /// <summary>
    /// Left, middle and right as unit steps, which Beast scales into the neck offsets of Cerberus.
    /// </summary>
    private static readonly Vector3[] Spread = [new(-1, 0, 0), new(0, 0, 0), new(1, 0, 0)];

    /// <summary>
    /// A family without a case becomes a cauldron and raises no error, so a new creature needs a
    /// case of its own here. The face matters to the free-standing pumpkins alone; Figure sets the
    /// one a PumpkinHead wears.
    /// </summary>
    public static BodyPlan Build(Family family, Expression face)
    {
        var plan = new BodyPlan(BodyKind.Monster, family);
        switch (family)
        {
            case Family.Cyclops or Family.Horned or Family.Reaper or Family.Caped or Family.Antlered or Family.PumpkinHead:
                Figure(plan, family);
                break;
            case Family.Centaur:
                Centaur(plan);
                break;
            case Family.Hydra or Family.Cerberus or Family.Griffon or Family.Pegasus:
                Beast(plan, family);
                break;
            case Family.Kraken:
                Kraken(plan);
                break;
            case Family.Wyvern:
                Wyvern(plan);
                break;
            case Family.SerpentDragon or Family.SeaDragon:
                Serpent(plan, family == Family.SeaDragon);
                break;
            case Family.MouseDragon:
                MouseDragon(plan);
                break;
            case Family.Pumpkin or Family.SkullPumpkin:
                // The bone is made here and not inside Pumpkin because the same carving is also
                // drawn on a PumpkinHead's Head bone, which has to move with the figure.
                Pumpkin(plan, plan.Bone("Body", 0, Vector3.Zero, BoneRole.Fixed), new Vector3(0, 0.3f, 0), 0.3f, family == Family.SkullPumpkin, face);
                break;
            default:
                Cauldron(plan);
                break;
        }

        return plan;
    }

    /// <summary>An upright figure whose head, clothes and what it holds tell who it is.</summary>
    private static void Figure(BodyPlan plan, Family family)
    {
        var gaunt = family == Family.Antlered;
        // The rest of the figure is measured from these four. The hip is the height where the legs
        // start, and hip + torso is the chest: 1.05 for Cyclops, 1.3 for Antlered and 1.2 for the
        // others.
        var (hip, torso, width, headSize) = family switch
        {
            Family.Cyclops => (0.5f, 0.55f, 0.28f, 0.2f),
            Family.Antlered => (0.75f, 0.55f, 0.13f, 0.12f),
            _ => (0.65f, 0.55f, 0.18f, 0.14f),
        };
        var body = plan.Bone("Body", 0, new Vector3(0, hip + 0.05f, 0), BoneRole.Body);
        var chest = new Vector3(0, hip + torso, 0);
        plan.Capsule(body, new Vector3(0, hip + 0.05f, 0), chest, width * 0.95f, width, Paint.Coat, 0.06f);
        if (family == Family.Reaper)
        {
            var robe = plan.Bone("Robe", body, new Vector3(0, hip, 0), BoneRole.Cloth);
            // The lower end is centred at a height equal to its own radius, 1.9 * 0.18 = 0.342, so
            // the hem's round bottom just meets the floor. Change both numbers together, or the
            // robe floats or sinks.
            plan.Capsule(robe, new Vector3(0, width * 1.9f, 0), chest, width * 1.9f, width * 1.05f, Paint.Dark, 0.08f);
        }

        for (var s = 0; s < 2; s++)
        {
            var side = s == 0 ? -1 : 1;
            plan.Leg(body, side < 0 ? "LegL" : "LegR", new Vector3(side * width * 0.5f, hip, 0), 0.03f, gaunt ? 0.05f : width * 0.33f, 0.05f, side, side < 0 ? 0 : 0.5f, Paint.Coat, Paint.Dark, 0.08f);
            var shoulder = chest + new Vector3(side * (width + 0.03f), -0.04f, 0);
            var elbow = shoulder + new Vector3(side * 0.06f, -0.28f, 0.04f);
            var hand = elbow + new Vector3(side * 0.01f, -0.26f, gaunt ? 0.02f : 0.08f);
            // The arm's phase is the opposite of the leg's on the same side (left arm 0.5, left
            // leg 0), so arms and legs swing against each other in a walk.
            var arm = plan.Bone(side < 0 ? "ArmL" : "ArmR", body, shoulder, BoneRole.Arm, side, side < 0 ? 0.5f : 0);
            var forearm = plan.Bone(side < 0 ? "ForearmL" : "ForearmR", arm, elbow, BoneRole.Forearm, side);
            plan.Capsule(arm, shoulder, elbow, width * 0.3f, width * 0.25f, family == Family.Reaper ? Paint.Dark : Paint.Coat, 0.04f);
            plan.Capsule(forearm, elbow, hand, width * 0.25f, width * 0.2f, Paint.Coat, 0.03f);
            plan.Ball(forearm, hand, width * 0.26f, Paint.Light, 0.03f);
            if (gaunt)
            {
                plan.Capsule(forearm, hand, hand + new Vector3(side * 0.02f, -0.12f, 0.04f), 0.015f, 0.01f, Paint.Horn, 0.005f);
            }

            if (family == Family.Reaper && side > 0)
            {
                // Pole and blade belong to the right forearm's bone, so they follow the hand. The
                // hand is at 1.2 - 0.04 - 0.28 - 0.26 = 0.62, which puts the pole's foot at 0.07,
                // just clear of the floor.
                plan.Capsule(forearm, hand + new Vector3(0, -0.55f, 0), hand + new Vector3(0, 0.7f, 0), 0.025f, 0.025f, Paint.Accent, 0.01f);
                plan.Ellipsoid(forearm, hand + new Vector3(-0.18f, 0.66f, 0.05f), new Vector3(0.22f, 0.05f, 0.012f), Paint.Light, 0.01f,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f));
            }
        }

        if (family == Family.Caped)
        {
            // The cape pivots at the chest, where it is fastened. Its sheet is centred 1.05 widths
            // back, just beyond the torso's radius of one width, so it does not start inside the
            // body.
            var cape = plan.Bone("Cape", body, chest, BoneRole.Cloth);
            plan.Box(cape, new Vector3(0, (chest.Y + 0.1f) / 2, -width * 1.05f), new Vector3(width * 1.7f, chest.Y / 2 - 0.02f, 0.015f), 0.01f, Paint.Dark, 0.02f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.08f));
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                plan.Ellipsoid(cape, chest + new Vector3(side * width * 0.8f, 0.12f, -width * 0.5f), new Vector3(0.1f, 0.12f, 0.015f), Paint.Accent, 0.01f,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.6f));
            }
        }

        // The stride grows with the leg: 0.275 for Cyclops with its hip at 0.5, and about 0.41 for
        // Antlered at 0.75.
        plan.Stride = hip * 0.55f;
        var neck = plan.Bone("Neck", body, chest, BoneRole.Neck);
        var headCentre = chest + new Vector3(0, headSize * 1.3f, 0);
        plan.Capsule(neck, chest, headCentre, width * 0.35f, width * 0.3f, Paint.Coat, 0.04f);
        // The pivot is 0.6 of the head's size below its centre, near the top of the neck, so a nod
        // swings the whole head.
        var head = plan.Bone("Head", neck, headCentre - new Vector3(0, headSize * 0.6f, 0), BoneRole.Head);
        switch (family)
        {
            case Family.Cyclops:
                plan.Ball(head, headCentre, headSize, Paint.Light, 0.04f);
                // Eye and pupil are stacked forwards so that each breaks the surface of the last.
                // In head sizes the eye reaches 0.72 + 0.38 = 1.10 and the pupil 1.06 + 0.12 =
                // 1.18; a pupil moved back by more than 0.08 would vanish inside the eye.
                plan.Ball(head, headCentre + new Vector3(0, headSize * 0.2f, headSize * 0.72f), headSize * 0.38f, Paint.Eye, 0.004f);
                plan.Ball(head, headCentre + new Vector3(0, headSize * 0.2f, headSize * 1.06f), headSize * 0.12f, Paint.Dark, 0.002f);
                // The two ends mirror each other in x, which makes a level mouth.
                plan.Capsule(head, headCentre + new Vector3(-headSize * 0.4f, -headSize * 0.4f, headSize * 0.85f), headSize * new Vector3(0.4f, -0.4f, 0.85f) + headCentre, 0.02f, 0.02f, Paint.Dark, 0.01f);
                break;
            case Family.PumpkinHead:
                // The pumpkin takes the place of the usual ball and eyes, so nothing else is added
                // to this head.
                Pumpkin(plan, head, headCentre + new Vector3(0, 0.04f, 0), headSize * 1.4f, skull: false, Expression.Open);
                break;
            case Family.Reaper:
                plan.Ball(head, headCentre, headSize * 0.85f, Paint.Light, 0.03f);
                plan.Eyes(head, headCentre, headSize * 0.85f, 0.25f, 0.4f, 0.1f, paint: Paint.Dark);
                plan.Ellipsoid(head, headCentre + new Vector3(0, headSize * 0.25f, -headSize * 0.25f), new Vector3(headSize * 1.2f, headSize * 1.3f, headSize * 1.15f), Paint.Dark, 0.02f);
                break;
            // Horned, Antlered and Caped come here. They share the ball and the eyes, and the
            // tests below add what sets each apart.
            default:
                plan.Ball(head, headCentre, headSize, family == Family.Caped ? Paint.Light : Paint.Coat, 0.04f);
                plan.Eyes(head, headCentre + new Vector3(0, headSize * 0.1f, 0), headSize, 0.2f, 0.45f, 0.15f);
                if (family == Family.Antlered)
                {
                    plan.Ellipsoid(head, headCentre + new Vector3(0, -headSize * 0.3f, headSize * 0.6f), new Vector3(headSize * 0.45f, headSize * 0.4f, headSize * 0.7f), Paint.Horn, 0.03f);
                    Antlers(plan, head, headCentre, headSize);
                }
                else if (family == Family.Horned)
                {
                    foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        plan.Capsule(head, headCentre + new Vector3(side * headSize * 0.5f, headSize * 0.7f, 0), headCentre + headSize * new Vector3(side * 0.9f, 1.9f, 0.3f), 0.045f, 0.012f, Paint.Horn, 0.02f);
                    }

                    var root = new Vector3(0, hip + 0.05f, -width);
                    // The tail hangs from the Body bone although it is built among the head's
                    // parts. The blade goes on the last link, tail[^1], so that it follows the tip
                    // when the tail bends.
                    var tail = plan.Chain("Tail", body, [root, root + new Vector3(0, -0.25f, -0.2f), root + new Vector3(0, -0.4f, -0.45f), root + new Vector3(0, -0.3f, -0.6f)], [0.03f, 0.025f, 0.02f, 0.02f], BoneRole.Tail);
                    plan.Ellipsoid(tail[^1], root + new Vector3(0, -0.28f, -0.64f), new Vector3(0.015f, 0.06f, 0.06f), Paint.Dark, 0.01f);
                }
                else if (family == Family.Caped)
                {
                    foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        plan.Capsule(head, headCentre + new Vector3(side * headSize * 0.25f, -headSize * 0.45f, headSize * 0.85f), headCentre + new Vector3(side * headSize * 0.25f, -headSize * 0.7f, headSize * 0.85f), 0.012f, 0.006f, Paint.Light, 0.004f);
                    }

                    plan.Ellipsoid(head, headCentre + new Vector3(0, headSize * 0.45f, -headSize * 0.15f), new Vector3(headSize * 1.02f, headSize * 0.65f, headSize * 0.95f), Paint.Dark, 0.02f);
                }

                break;
        }
    }

    /// <summary>
    /// Draws each antler as a beam in two stretches, start to bend to top, with one prong leaving
    /// the bend outwards and another leaving the middle of the upper stretch and leaning inwards.
    /// Only the start scales with size; the later offsets are fixed lengths. For size 0.12 the top
    /// ends 0.06 + 0.14 + 0.06 = 0.26 out and 0.084 + 0.16 + 0.2 = 0.444 above the head's centre.
    /// </summary>
    private static void Antlers(BodyPlan plan, int head, Vector3 centre, float size)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var start = centre + new Vector3(side * size * 0.5f, size * 0.7f, 0);
            var bend = start + new Vector3(side * 0.14f, 0.16f, -0.02f);
            var top = bend + new Vector3(side * 0.06f, 0.2f, -0.04f);
            plan.Capsule(head, start, bend, 0.025f, 0.02f, Paint.Horn, 0.015f);
            plan.Capsule(head, bend, top, 0.02f, 0.012f, Paint.Horn, 0.01f);
            plan.Capsule(head, bend, bend + new Vector3(side * 0.12f, 0.06f, 0.04f), 0.016f, 0.01f, Paint.Horn, 0.01f);
            plan.Capsule(head, Vector3.Lerp(bend, top, 0.5f), Vector3.Lerp(bend, top, 0.5f) + new Vector3(-side * 0.03f, 0.12f, 0.05f), 0.014f, 0.01f, Paint.Horn, 0.01f);
        }
    }

    /// <summary>A horse's body on four legs and, where its neck would be, a man's chest, arms and head.</summary>
    private static void Centaur(BodyPlan plan)
    {
        // The horse part comes first because its front point, here (0, 0.78, 0.3), is where the
        // man's waist is joined; chest, arms and head are all measured from it.
        var body = FourLeggedBody(plan, 0.62f, 0.2f, 0.6f, out var front);
        var chest = front + new Vector3(0, 0.45f, 0.05f);
        // The whole upper body hangs on this one bone, which has the Neck role, so whatever moves
        // a neck moves the man's trunk with arms and head.
        var waist = plan.Bone("Waist", body, front, BoneRole.Neck);
        plan.Capsule(waist, front + new Vector3(0, 0.05f, 0), chest, 0.15f, 0.17f, Paint.Light, 0.06f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var shoulder = chest + new Vector3(side * 0.19f, -0.03f, 0);
            var arm = plan.Bone(side < 0 ? "ArmL" : "ArmR", waist, shoulder, BoneRole.Arm, side);
            plan.Capsule(arm, shoulder, shoulder + new Vector3(side * 0.05f, -0.26f, 0.06f), 0.05f, 0.04f, Paint.Light, 0.03f);
            // Upper and lower arm share one bone, unlike those in Figure, so the elbow's bend is
            // fixed in the shape.
            plan.Capsule(arm, shoulder + new Vector3(side * 0.05f, -0.26f, 0.06f), shoulder + new Vector3(side * 0.05f, -0.45f, 0.16f), 0.04f, 0.035f, Paint.Light, 0.03f);
        }

        var head = plan.Bone("Head", waist, chest, BoneRole.Head);
        var centre = chest + new Vector3(0, 0.17f, 0);
        plan.Ball(head, centre, 0.12f, Paint.Light, 0.04f);
        plan.Ellipsoid(head, centre + new Vector3(0, 0.04f, -0.03f), new Vector3(0.13f, 0.1f, 0.12f), Paint.Dark, 0.02f);
        plan.Eyes(head, centre, 0.12f, 0.16f, 0.45f, 0.05f);
    }

    /// <summary>A four-legged body with a tail; returns its bone and where the neck starts.</summary>
    private static int FourLeggedBody(BodyPlan plan, float leg, float radius, float length, out Vector3 front)
    {
        // The body's middle is half a radius above the leg tops, so its underside is half a radius
        // below them and the legs start inside the belly with no gap. With leg 0.62 and radius
        // 0.2, the middle is at 0.72 and the underside at 0.52.
        var y = leg + radius * 0.5f;
        var body = plan.Bone("Body", 0, new Vector3(0, y, 0), BoneRole.Body);
        plan.Capsule(body, new Vector3(0, y, -length / 2), new Vector3(0, y + 0.02f, length / 2), radius, radius * 0.95f, Paint.Coat, 0.06f);
        // The phases are a quarter apart and run hind left, front left, hind right, front right,
        // so the feet step one after another as in a walk. The sign of z also tells the front legs
        // from the hind ones in the Leg call.
        foreach (var (name, side, z, phase) in new[] { ("HindL", -1, -length * 0.42f, 0f), ("HindR", 1, -length * 0.42f, 0.5f), ("FrontL", -1, length * 0.42f, 0.25f), ("FrontR", 1, length * 0.42f, 0.75f) })
        {
            plan.Leg(body, name, new Vector3(side * radius * 0.55f, leg, z), z > 0 ? 0.02f : -0.04f, 0.055f, 0.055f, side, phase, Paint.Coat, Paint.Dark, 0.02f);
        }

        // Set here for each four-legged family, so the callers have no need to.
        plan.Stride = leg * 0.5f;
        // Half a radius beyond the capsule's end is still inside its rounded cap, so the tail
        // grows out of the body.
        var root = new Vector3(0, y + 0.05f, -length / 2 - radius * 0.5f);
        plan.Chain("Tail", body, [root, root + new Vector3(0, -0.1f, -0.2f), root + new Vector3(0, -0.25f, -0.3f)], [0.04f, 0.035f, 0.03f], BoneRole.Tail, Paint.Dark);
        // Callers place necks, wings and riders' parts from this point, so moving it shifts all of
        // them.
        front = new Vector3(0, y + radius * 0.3f, length / 2);
        return body;
    }

    /// <summary>Four-legged beasts: the hydra's many serpent necks, cerberus' three dog heads, the griffon's and pegasus' wings.</summary>
    private static void Beast(BodyPlan plan, Family family)
    {
        var horse = family == Family.Pegasus;
        var body = FourLeggedBody(plan, horse ? 0.62f : 0.4f, family == Family.Hydra ? 0.26f : 0.2f, horse ? 0.62f : 0.55f, out var front);
        // Each entry is the reach of one neck from the shared front point, and the array's length
        // decides how many necks and heads are built. For Cerberus the outer two come out at x =
        // -0.17 and 0.17 with z = 0.13, a little behind the middle one at 0.16.
        var necks = family switch
        {
            Family.Hydra => [new Vector3(-0.3f, 0.55f, 0.15f), new(-0.15f, 0.7f, 0.3f), new(0, 0.8f, 0.35f), new(0.15f, 0.7f, 0.3f), new(0.3f, 0.55f, 0.15f)],
            Family.Cerberus => Spread.Select(static d => new Vector3(d.X * 0.17f, 0.22f, 0.16f - MathF.Abs(d.X) * 0.03f)).ToArray(),
            _ => [new Vector3(0, horse ? 0.38f : 0.26f, horse ? 0.22f : 0.14f)],
        };
        for (var i = 0; i < necks.Length; i++)
        {
            // The last number staggers the necks: the hydra's five get 0, 0.15, 0.3, 0.45 and 0.6,
            // so they do not move in step. The index in the name keeps the bones apart.
            var neck = plan.Bone($"Neck{i}", body, front, BoneRole.Neck, 0, i * 0.15f);
            var end = front + necks[i];
            plan.Capsule(neck, front, end, family == Family.Hydra ? 0.07f : 0.1f, family == Family.Hydra ? 0.05f : 0.08f, Paint.Coat, 0.05f);
            var head = plan.Bone($"Head{i}", neck, end, BoneRole.Head);
            var size = family == Family.Hydra ? 0.07f : horse ? 0.09f : 0.1f;
            // The muzzle's end depends on the beast: a horse's drops by 0.12, and a griffon's is
            // shorter because the beak carries on from this same point.
            var tip = end + new Vector3(0, horse ? -0.12f : -0.02f, family == Family.Griffon ? 0.14f : 0.2f);
            plan.Capsule(head, end, tip, size, size * 0.6f, Paint.Coat, 0.04f);
            plan.Eyes(head, end + new Vector3(0, size * 0.25f, size * 0.3f), size, 0.25f, 1.2f, 0.4f);
            if (family == Family.Griffon)
            {
                plan.Capsule(head, tip, tip + new Vector3(0, -0.07f, 0.04f), 0.035f, 0.012f, Paint.Beak, 0.01f);
            }
            else if (family == Family.Cerberus)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    plan.Capsule(head, end + new Vector3(side * size * 0.5f, size * 0.6f, 0), end + new Vector3(side * size * 0.7f, size * 1.5f, -size * 0.2f), 0.03f, 0.012f, Paint.Dark, 0.01f);
                }
            }
        }

        if (family is Family.Griffon or Family.Pegasus)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The shoulder's z is half of the front point's, which sets the wings midway
                // between the body's middle and the base of the neck.
                var shoulder = new Vector3(side * 0.15f, front.Y + 0.05f, front.Z * 0.5f);
                var wing = plan.Bone(side < 0 ? "WingL" : "WingR", body, shoulder, BoneRole.Wing, side);
                // The turn about Z follows the side, so the outer ends rise on both wings.
                plan.Ellipsoid(wing, shoulder + new Vector3(side * 0.3f, 0.2f, -0.1f), new Vector3(0.34f, 0.03f, 0.16f), family == Family.Griffon ? Paint.Accent : Paint.Light, 0.05f,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.55f));
            }
        }
    }

    /// <summary>A great head with big eyes over eight tentacles that curl across the floor.</summary>
    private static void Kraken(BodyPlan plan)
    {
        var body = plan.Bone("Body", 0, new Vector3(0, 0.3f, 0), BoneRole.Body);
        // The negative turn about X leans the top of the head backwards, away from the eyes on the
        // front.
        plan.Ellipsoid(body, new Vector3(0, 0.55f, -0.05f), new Vector3(0.28f, 0.4f, 0.3f), Paint.Coat, 0.06f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.3f));
        plan.Eyes(body, new Vector3(0, 0.35f, 0.05f), 0.26f, 0.2f, 0.9f, 0f);
        for (var i = 0; i < 8; i++)
        {
            // The half step keeps the tentacles off the axes: the first is at 22.5 degrees and the
            // next at 67.5, so two flank the front and none points straight ahead.
            var angle = MathF.Tau * (i + 0.5f) / 8;
            var out1 = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            // This is out1 turned a quarter circle on the floor plane, so it is square to it.
            // Adding more of it towards the tip (0.08, then 0.2) curls all the tentacles the same
            // way round.
            var sideways = new Vector3(out1.Z, 0, -out1.X);
            var root = new Vector3(0, 0.25f, 0) + out1 * 0.15f;
            // The points go 0.15, 0.40, 0.65 and 0.85 out from the middle at heights 0.25, 0.07,
            // 0.05 and 0.15, so the arm drops, runs along the floor and lifts its tip. The third
            // has radius 0.035 at height 0.05, which leaves 0.015 of clearance.
            plan.Chain($"Tentacle{i}", body,
                [root, root + out1 * 0.25f + new Vector3(0, -0.18f, 0), root + out1 * 0.5f + sideways * 0.08f + new Vector3(0, -0.2f, 0), root + out1 * 0.7f + sideways * 0.2f + new Vector3(0, -0.1f, 0)],
                [0.07f, 0.05f, 0.035f, 0.02f], BoneRole.Tail, Paint.Coat, 0.04f);
        }
    }

    /// <summary>Two legs, wings for arms and a long tail.</summary>
    private static void Wyvern(BodyPlan plan)
    {
        // Body, legs, wings, neck and tail are all placed from this height, so changing it raises
        // or lowers the creature as a whole.
        const float hip = 0.45f;
        var body = plan.Bone("Body", 0, new Vector3(0, hip + 0.08f, 0), BoneRole.Body);
        plan.Capsule(body, new Vector3(0, hip + 0.1f, -0.18f), new Vector3(0, hip + 0.25f, 0.22f), 0.17f, 0.14f, Paint.Coat, 0.06f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            plan.Leg(body, side < 0 ? "LegL" : "LegR", new Vector3(side * 0.12f, hip, -0.05f), 0.08f, 0.06f, 0.05f, side, side < 0 ? 0 : 0.5f, Paint.Coat, Paint.Dark, 0.1f);
            // The wings take the place of arms. The thin bar and the wide skin behind it hang on
            // the same bone, so they flap together.
            var shoulder = new Vector3(side * 0.12f, hip + 0.3f, 0.15f);
            var wing = plan.Bone(side < 0 ? "WingL" : "WingR", body, shoulder, BoneRole.Wing, side);
            plan.Capsule(wing, shoulder, shoulder + new Vector3(side * 0.55f, 0.3f, -0.1f), 0.03f, 0.015f, Paint.Dark, 0.02f);
            plan.Ellipsoid(wing, shoulder + new Vector3(side * 0.32f, 0.12f, -0.16f), new Vector3(0.32f, 0.02f, 0.2f), Paint.Accent, 0.04f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.5f));
        }

        plan.Stride = 0.25f;
        // The neck runs from height 0.75 to 1.05. The head bone that comes back is not needed, as
        // nothing more is added to this head.
        DragonHead(plan, body, new Vector3(0, hip + 0.3f, 0.3f), new Vector3(0, 0.3f, 0.15f), 0.1f);
        var root = new Vector3(0, hip + 0.1f, -0.25f);
        var tail = plan.Chain("Tail", body, [root, root + new Vector3(0, -0.1f, -0.3f), root + new Vector3(0, -0.2f, -0.6f), root + new Vector3(0, -0.2f, -0.85f)], [0.12f, 0.07f, 0.04f, 0.02f], BoneRole.Tail);
        plan.Ellipsoid(tail[^1], root + new Vector3(0, -0.2f, -0.88f), new Vector3(0.012f, 0.06f, 0.06f), Paint.Horn, 0.01f);
    }

    /// <summary>A long wingless body in waves on short legs, or, at sea, with fins for legs and along its back.</summary>
    private static void Serpent(BodyPlan plan, bool finned)
    {
        // Point 0 is the head end at z = 0.55 and point 6 the tail's tip at -0.65, one every 0.2.
        // The sine bends the body sideways by at most 0.18; at point 1 it is 0.89 * 0.18 = 0.16.
        // The finned kind also rises and falls by up to 0.05.
        var points = Enumerable.Range(0, 7).Select(i => new Vector3(MathF.Sin(i * 1.1f) * 0.18f, 0.16f + (finned ? 0.05f * MathF.Sin(i * 0.9f) : 0), 0.55f - i * 0.2f)).ToArray();
        var body = plan.Bone("Body", 0, points[0], BoneRole.Body);
        // One radius for each point, thinning towards the tail. The crest loop below indexes both
        // arrays with the same i, so they have to stay the same length.
        float[] radii = [0.14f, 0.14f, 0.13f, 0.11f, 0.09f, 0.06f, 0.03f];
        var links = plan.Chain("Link", body, points, radii, BoneRole.Tail);
        // Limbs sit at the head end (z = 0.55) and near the middle (z = -0.05), and hang on the
        // link there, so they ride along when the body bends.
        foreach (var (link, at) in new[] { (links[0], points[0]), (links[3], points[3]) })
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var hip = at + new Vector3(side * 0.1f, -0.02f, 0);
                if (finned)
                {
                    var fin = plan.Bone(side < 0 ? "FinL" : "FinR", link, hip, BoneRole.Fin, side);
                    plan.Ellipsoid(fin, hip + new Vector3(side * 0.14f, -0.06f, 0), new Vector3(0.16f, 0.02f, 0.09f), Paint.Accent, 0.03f);
                }
                else
                {
                    // The foot's height is absolute while its x and z follow the hip, so it
                    // reaches the floor wherever the wave has put the body. Front and rear legs of
                    // one side share a phase.
                    plan.SplayedLeg(link, side < 0 ? "LegL" : "LegR", hip, hip + new Vector3(side * 0.1f, 0.02f, 0.02f), new Vector3(hip.X + side * 0.14f, 0.03f, hip.Z + 0.04f), 0.035f, 0.03f, side, side < 0 ? 0 : 0.5f);
                }
            }
        }

        // Starts at 1 because link 0 carries the neck. The height follows the body's thickness, so
        // each piece sits on the skin: 0.14 * 0.9 + 0.02 = 0.146 above the line at point 1, but
        // 0.047 at point 6.
        for (var i = 1; i < links.Length; i++)
        {
            plan.Ellipsoid(links[i], points[i] + new Vector3(0, radii[i] * 0.9f + 0.02f, 0), new Vector3(0.015f, finned ? 0.06f : 0.04f, 0.05f), finned ? Paint.Accent : Paint.Horn, 0.02f);
        }

        var head = DragonHead(plan, links[0], points[0] + new Vector3(0, 0.04f, 0.05f), new Vector3(0, 0.12f, 0.12f), 0.1f);
        if (!finned)
        {
            // Repeats the skull position DragonHead worked out for the call above: 0.04 + 0.12 +
            // 0.03 = 0.19 up and 0.05 + 0.12 + 0.07 = 0.24 forward. If the neck's base, reach or
            // size changes there, this has to change too, or the whiskers come away from the
            // snout.
            var skull = points[0] + new Vector3(0, 0.19f, 0.24f);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                plan.Capsule(head, skull + new Vector3(side * 0.05f, -0.04f, 0.16f), skull + new Vector3(side * 0.2f, -0.1f, 0.2f), 0.012f, 0.006f, Paint.Light, 0.005f);
            }
        }
    }

    /// <summary>A small round dragon on four short legs, with big ears and eyes and little wings.</summary>
    private static void MouseDragon(BodyPlan plan)
    {
        var body = FourLeggedBody(plan, 0.16f, 0.14f, 0.26f, out var front);
        var head = DragonHead(plan, body, front, new Vector3(0, 0.12f, 0.06f), 0.11f);
        // The same sum as in DragonHead, with the reach and the size 0.11 from the line above
        // written out again. Keep them equal, since the ears are placed from here and on the head
        // bone.
        var skull = front + new Vector3(0, 0.12f, 0.06f) + new Vector3(0, 0.11f * 0.3f, 0.11f * 0.7f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The ears are added to the horns DragonHead has already drawn.
            plan.Ellipsoid(head, skull + new Vector3(side * 0.08f, 0.07f, -0.03f), new Vector3(0.07f, 0.08f, 0.02f), Paint.Belly, 0.02f);
            var shoulder = new Vector3(side * 0.1f, front.Y + 0.08f, 0);
            var wing = plan.Bone(side < 0 ? "WingL" : "WingR", body, shoulder, BoneRole.Wing, side);
            plan.Ellipsoid(wing, shoulder + new Vector3(side * 0.07f, 0.04f, -0.04f), new Vector3(0.11f, 0.02f, 0.07f), Paint.Accent, 0.03f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.6f));
        }
    }

    /// <summary>A neck from <paramref name="neckBase"/> and a horned, long-snouted head; returns the head bone.</summary>
    private static int DragonHead(BodyPlan plan, int parent, Vector3 neckBase, Vector3 reach, float size)
    {
        // The neck's end is also the head's pivot, so the two stay joined when either bone turns.
        var neckEnd = neckBase + reach;
        var neck = plan.Bone("Neck", parent, neckBase, BoneRole.Neck);
        plan.Capsule(neck, neckBase, neckEnd, size * 1.1f, size * 0.85f, Paint.Coat, 0.06f);
        var head = plan.Bone("Head", neck, neckEnd, BoneRole.Head);
        // From here on the head's offsets are multiples of size, so one number scales skull, snout
        // and eyes together. The snout runs 1.4 sizes forward, dropping 0.3 and narrowing to 0.6.
        var skull = neckEnd + new Vector3(0, size * 0.3f, size * 0.7f);
        plan.Capsule(head, skull, skull + new Vector3(0, -size * 0.3f, size * 1.4f), size, size * 0.6f, Paint.Coat, 0.04f);
        plan.Eyes(head, skull + new Vector3(0, size * 0.2f, size * 0.3f), size * 0.9f, 0.28f, 1.4f, 0.4f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The horns sweep up and back, and their tips keep a radius of 0.012 at any head size.
            plan.Capsule(head, skull + new Vector3(side * size * 0.5f, size * 0.6f, -size * 0.2f), skull + new Vector3(side * size * 0.8f, size * 1.6f, -size * 1.0f), size * 0.25f, 0.012f, Paint.Horn, 0.02f);
        }

        return head;
    }

    /// <summary>A ribbed pumpkin with its stem and a face carved in it: a grin, a smile, a frown or a skull's.</summary>
    private static void Pumpkin(BodyPlan plan, int bone, Vector3 centre, float radius, bool skull, Expression face)
    {
        plan.Ellipsoid(bone, centre, new Vector3(radius * 0.9f, radius * 0.8f, radius * 0.9f), Paint.Coat, 0.02f);
        // Eight ribs overlap the core in a ring. Their outer side is at 0.55 + 0.48 = 1.03 radii,
        // which the carving depth of 1.02 in OnFront relies on. Rib 0 faces straight forward,
        // behind the nose.
        for (var i = 0; i < 8; i++)
        {
            var angle = MathF.Tau * i / 8;
            plan.Ellipsoid(bone, centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius * 0.55f, new Vector3(radius * 0.48f, radius * 0.8f, radius * 0.48f), Paint.Coat, 0.02f);
        }

        plan.Capsule(bone, centre + new Vector3(0, radius * 0.75f, 0), centre + new Vector3(0.03f, radius * 1.05f, -0.02f), radius * 0.12f, radius * 0.09f, Paint.Leaf, 0.02f);

        // A carved hole sits on the pumpkin's front, half sunk into its skin.
        Vector3 OnFront(float x, float y) => centre + new Vector3(x, y, radius * 1.02f * MathF.Sqrt(MathF.Max(0.05f, 1 - (x * x) / (radius * radius * 1.1f) - (y * y) / (radius * radius * 0.72f))));
        // OnFront takes offsets already multiplied by the radius and finds the depth of the skin
        // there. For an eye at 0.36 and 0.22 radii the root is of 1 - 0.118 - 0.067 = 0.815, so z
        // is about 0.92 radii. The floor of 0.05 keeps the root from a negative number, and so
        // from NaN, for a point beyond the outline.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A skull's sockets are round, larger and not slanted, whatever the face; otherwise
            // the expression sets the height and the slant.
            var size = skull ? new Vector3(radius * 0.22f, radius * 0.22f, radius * 0.1f) : new Vector3(radius * 0.17f, radius * (face == Expression.Sad ? 0.1f : 0.15f), radius * 0.1f);
            plan.Ellipsoid(bone, OnFront(side * radius * 0.36f, radius * 0.22f), size, Paint.Dark, 0.004f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, skull ? 0 : side * (face == Expression.Sad ? 0.35f : -0.3f)));
        }

        plan.Ellipsoid(bone, OnFront(0, 0), new Vector3(radius * 0.08f, radius * 0.08f, radius * 0.08f), Paint.Dark, 0.004f);
        // A positive bend lowers the middle of the mouth below its ends and a negative one raises
        // it. With Smile the middle is at -0.44 radii and the ends at -0.3; with Sad the middle is
        // at -0.16. Open and other expressions take the last arm.
        var (width, bend) = face switch
        {
            Expression.Sad => (0.4f, -0.14f),
            Expression.Smile => (0.5f, 0.14f),
            _ => (0.65f, 0.1f),
        };
        // A skull has the open mouth with any face, though its width and bend still come from the
        // expression.
        var open = skull || face == Expression.Open;
        // Draws the mouth as seven holes, with t running from -1 at one corner to 1 at the other.
        // The factor 1 - t * t is 0 at the corners and 1 in the middle, so the whole bend falls
        // there.
        for (var i = -3; i <= 3; i++)
        {
            var t = i / 3f;
            // Tall and short holes alternate in an open mouth, which reads as teeth. Testing for 0
            // also works left of the middle, where C# gives -1 as the remainder of an odd negative
            // number.
            var height = open ? (i % 2 == 0 ? 0.12f : 0.06f) : 0.05f;
            plan.Ellipsoid(bone, OnFront(t * radius * width, -radius * 0.3f - (1 - t * t) * bend * radius), new Vector3(radius * 0.1f, radius * height, radius * 0.1f), Paint.Dark, 0.01f);
        }
    }

    /// <summary>A round iron pot on three short legs with a rim and a brew inside.</summary>
    private static void Cauldron(BodyPlan plan)
    {
        // One Fixed bone carries the whole pot, as none of its parts moves by itself.
        var body = plan.Bone("Body", 0, Vector3.Zero, BoneRole.Fixed);
        plan.Ellipsoid(body, new Vector3(0, 0.32f, 0), new Vector3(0.36f, 0.28f, 0.36f), Paint.Dark, 0.05f);
        plan.Ring(body, new Vector3(0, 0.56f, 0), 0.28f, 0.035f, Paint.Dark, 0.02f);
        // The brew's 0.27 is kept just under the ring's 0.28, so it stays within the rim.
        plan.Ellipsoid(body, new Vector3(0, 0.55f, 0), new Vector3(0.27f, 0.03f, 0.27f), Paint.Accent, 0.02f);
        for (var i = 0; i < 3; i++)
        {
            var angle = MathF.Tau * i / 3;
            // The foot's height equals its radius of 0.04, so it rests on the floor. The leg's
            // top, at 0.16, is inside the bowl, whose underside is at about 0.1 this far out.
            var foot = new Vector3(MathF.Sin(angle) * 0.22f, 0.04f, MathF.Cos(angle) * 0.22f);
            plan.Capsule(body, foot, foot + new Vector3(0, 0.12f, 0), 0.04f, 0.045f, Paint.Dark, 0.02f);
        }

        // Each bubble is given as x, z and radius; the height is shared, so that they sit along
        // the surface of the brew.
        foreach (var (x, z, r) in new[] { (0.06f, 0.02f, 0.05f), (-0.08f, -0.05f, 0.04f), (0.02f, -0.1f, 0.035f) })
        {
            plan.Ball(body, new Vector3(x, 0.58f, z), r, Paint.Accent, 0.01f);
        }
    }
}
