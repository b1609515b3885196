/*
 * Builds the skeleton and attached shapes of a four-legged animal from a row of proportions. Build
 * takes the family's row, shrinks it for a baby, then adds trunk, legs, neck, head, ears, tail and
 * family marks to one BodyPlan, which the helpers share and change. Bones are handed on as integer
 * indexes, so a parent has to be added before its children, and Features also finds the neck by
 * its role. Y points up, Z points forward, and side -1 is negative X, named L.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Four-legged mammals: one body, four legs, a neck and head with the family's snout, ears, tail and horns.</summary>
internal static class QuadrupedPlans
{
    /// <summary>
    /// The arguments are positional and follow the order of the Quadruped record. Nearly all are
    /// floats, so two swapped values still compile and only show as a misshapen animal. NeckAngle
    /// is in degrees, and a row that leaves out Jaw gets no jaw bone. A family without a row of its
    /// own falls to the last one, with floppy ears and a thin tail.
    /// </summary>
    public static Quadruped Proportions(Family family) => family switch
    {
        Family.Fox => new(0.5f, 0.13f, 0.11f, 0.3f, 0.032f, 0.03f, 0.12f, 35, 0.075f, 0.1f, 0.13f, 0.04f, EarStyle.Pointed, 0.11f, TailStyle.Bushy, 0.42f, Jaw: true),
        Family.Wolf => new(0.62f, 0.17f, 0.14f, 0.42f, 0.042f, 0.04f, 0.14f, 30, 0.095f, 0.12f, 0.14f, 0.055f, EarStyle.Pointed, 0.09f, TailStyle.Bushy, 0.42f, Jaw: true),
        Family.Feline => new(0.58f, 0.15f, 0.14f, 0.33f, 0.042f, 0.042f, 0.1f, 30, 0.09f, 0.12f, 0.05f, 0.06f, EarStyle.Pointed, 0.065f, TailStyle.Thin, 0.55f, Jaw: true),
        Family.Lion => new(0.75f, 0.21f, 0.17f, 0.42f, 0.06f, 0.055f, 0.12f, 30, 0.13f, 0.15f, 0.08f, 0.08f, EarStyle.Round, 0.05f, TailStyle.Tufted, 0.6f, Jaw: true),
        Family.Horse or Family.Unicorn => new(0.78f, 0.21f, 0.2f, 0.7f, 0.045f, 0.05f, 0.36f, 55, 0.1f, 0.11f, 0.25f, 0.07f, EarStyle.Pointed, 0.07f, TailStyle.Flowing, 0.5f),
        Family.Donkey => new(0.65f, 0.19f, 0.18f, 0.55f, 0.042f, 0.045f, 0.26f, 45, 0.095f, 0.11f, 0.22f, 0.07f, EarStyle.Long, 0.2f, TailStyle.Tufted, 0.4f),
        Family.Cattle => new(0.85f, 0.27f, 0.25f, 0.5f, 0.06f, 0.055f, 0.12f, 15, 0.15f, 0.14f, 0.16f, 0.095f, EarStyle.Wide, 0.08f, TailStyle.Tufted, 0.55f),
        Family.Deer or Family.Moose => new(0.66f, 0.17f, 0.16f, 0.62f, 0.035f, 0.035f, 0.3f, 55, 0.075f, 0.1f, 0.16f, 0.055f, EarStyle.Wide, 0.11f, TailStyle.Stub, 0.1f),
        Family.Sheep => new(0.6f, 0.26f, 0.25f, 0.38f, 0.04f, 0.035f, 0.1f, 40, 0.1f, 0.1f, 0.1f, 0.06f, EarStyle.Wide, 0.08f, TailStyle.Stub, 0.1f),
        Family.Goat => new(0.6f, 0.19f, 0.18f, 0.45f, 0.038f, 0.035f, 0.18f, 50, 0.08f, 0.1f, 0.13f, 0.055f, EarStyle.Wide, 0.08f, TailStyle.Stub, 0.1f),
        Family.Pig => new(0.65f, 0.25f, 0.24f, 0.28f, 0.055f, 0.05f, 0.06f, 10, 0.17f, 0.16f, 0.12f, 0.085f, EarStyle.Wide, 0.1f, TailStyle.Curled, 0.16f),
        Family.Bear or Family.Panda => new(0.72f, 0.28f, 0.26f, 0.42f, 0.085f, 0.08f, 0.12f, 20, 0.17f, 0.17f, 0.1f, 0.08f, EarStyle.Round, 0.06f, TailStyle.Stub, 0.08f, Jaw: true),
        Family.Rodent => new(0.36f, 0.15f, 0.16f, 0.14f, 0.035f, 0.035f, 0.05f, 15, 0.11f, 0.11f, 0.09f, 0.05f, EarStyle.Round, 0.07f, TailStyle.Thin, 0.45f),
        Family.Rabbit => new(0.4f, 0.17f, 0.19f, 0.18f, 0.045f, 0.04f, 0.06f, 40, 0.1f, 0.11f, 0.06f, 0.06f, EarStyle.Long, 0.3f, TailStyle.Stub, 0.1f),
        Family.Squirrel => new(0.36f, 0.12f, 0.13f, 0.16f, 0.032f, 0.03f, 0.06f, 40, 0.08f, 0.09f, 0.06f, 0.045f, EarStyle.Pointed, 0.06f, TailStyle.Curled, 0.55f),
        Family.Elephant => new(0.9f, 0.38f, 0.36f, 0.6f, 0.11f, 0.11f, 0.1f, 20, 0.24f, 0.25f, 0.06f, 0.12f, EarStyle.Wide, 0.3f, TailStyle.Thin, 0.4f),
        Family.Giraffe => new(0.6f, 0.2f, 0.17f, 0.85f, 0.035f, 0.04f, 0.8f, 65, 0.07f, 0.09f, 0.16f, 0.055f, EarStyle.Pointed, 0.06f, TailStyle.Tufted, 0.4f),
        Family.Camel => new(0.75f, 0.22f, 0.2f, 0.75f, 0.045f, 0.06f, 0.45f, 40, 0.08f, 0.1f, 0.16f, 0.07f, EarStyle.Round, 0.04f, TailStyle.Tufted, 0.3f),
        Family.Rhino => new(0.9f, 0.32f, 0.3f, 0.42f, 0.09f, 0.085f, 0.1f, 0, 0.2f, 0.19f, 0.2f, 0.12f, EarStyle.Pointed, 0.07f, TailStyle.Thin, 0.25f),
        Family.Hippo => new(0.9f, 0.36f, 0.34f, 0.3f, 0.1f, 0.095f, 0.06f, 0, 0.25f, 0.2f, 0.18f, 0.17f, EarStyle.Round, 0.04f, TailStyle.Stub, 0.1f, Jaw: true),
        Family.Kangaroo => new(0.4f, 0.16f, 0.22f, 0.32f, 0.06f, 0.05f, 0.22f, 70, 0.08f, 0.1f, 0.12f, 0.05f, EarStyle.Long, 0.14f, TailStyle.Thick, 0.65f),
        Family.Hedgehog => new(0.24f, 0.12f, 0.13f, 0.09f, 0.025f, 0.025f, 0.03f, 10, 0.07f, 0.075f, 0.08f, 0.03f, EarStyle.Round, 0.03f, TailStyle.Stub, 0.05f),
        Family.Mustelid => new(0.5f, 0.09f, 0.09f, 0.1f, 0.026f, 0.026f, 0.08f, 20, 0.065f, 0.075f, 0.05f, 0.035f, EarStyle.Round, 0.035f, TailStyle.Thin, 0.35f, Jaw: true),
        Family.Warthog => new(0.65f, 0.22f, 0.2f, 0.34f, 0.045f, 0.045f, 0.06f, 10, 0.15f, 0.17f, 0.14f, 0.08f, EarStyle.Pointed, 0.07f, TailStyle.Thin, 0.3f),
        Family.Platypus => new(0.42f, 0.1f, 0.1f, 0.07f, 0.03f, 0.035f, 0.03f, 5, 0.08f, 0.08f, 0.02f, 0.03f, EarStyle.Round, 0.02f, TailStyle.Stub, 0.05f),
        Family.Armadillo => new(0.42f, 0.14f, 0.15f, 0.11f, 0.03f, 0.03f, 0.04f, 10, 0.07f, 0.07f, 0.1f, 0.028f, EarStyle.Pointed, 0.05f, TailStyle.Thin, 0.3f),
        _ => new(0.58f, 0.16f, 0.14f, 0.35f, 0.042f, 0.042f, 0.14f, 35, 0.09f, 0.12f, 0.11f, 0.06f, EarStyle.Floppy, 0.11f, TailStyle.Thin, 0.35f, Jaw: true),
    };

    /// <summary>A young animal is smaller and rounder: a shorter body on short legs, with a large head.</summary>
    public static Quadruped Young(Quadruped q) => q with
    {
        Length = q.Length * 0.5f,
        Chest = q.Chest * 0.68f,
        Hips = q.Hips * 0.68f,
        Leg = q.Leg * 0.5f,
        LegRadius = q.LegRadius * 0.75f,
        Foot = q.Foot * 0.75f,
        Neck = q.Neck * 0.55f,
        NeckRadius = q.NeckRadius * 0.7f,
        Head = q.Head * 0.8f,
        Snout = q.Snout * 0.55f,
        SnoutRadius = q.SnoutRadius * 0.75f,
        EarSize = q.EarSize * 0.8f,
        TailLength = q.TailLength * 0.4f,
    };

    /// <summary>
    /// Adds the parts from the trunk outward, because each step needs a bone index or a point from
    /// an earlier one. Only Baby changes the proportions; Male and Female alter nothing but the
    /// marks that Features adds.
    /// </summary>
    public static BodyPlan Build(Family family, BodyForm form = BodyForm.Grown)
    {
        // Young copies the row, so the neck angle, the ear and tail styles and the jaw flag stay
        // as in the adult. A wolf's leg of 0.42 becomes 0.21 while its head only goes from 0.12 to
        // 0.096, which gives the large-headed look.
        var q = form == BodyForm.Baby ? Young(Proportions(family)) : Proportions(family);
        var plan = new BodyPlan(BodyKind.FourLegged, family);
        // The trunk's centre line lies above the leg height by about half its radius, so the
        // underside hangs below the leg tops and hides the joints. For a wolf the rear end is at Y
        // 0.42 + 0.14 * 0.55 = 0.497 and Z -0.31.
        var rear = new Vector3(0, q.Leg + q.Hips * 0.55f, -q.Length / 2);
        var front = new Vector3(0, q.Leg + q.Chest * 0.6f, q.Length / 2);
        if (family == Family.Kangaroo)
        {
            // Raising only the front end tips the trunk upright. It has to happen before the body
            // bone, neck and head are placed, since they are all measured from this point.
            front.Y += 0.22f;
        }

        var body = plan.Bone("Body", 0, (rear + front) / 2, BoneRole.Body);
        plan.Capsule(body, rear, front, q.Hips, q.Chest, Paint.Coat, 0.05f);
        // A second shape, set slightly lower than the capsule's axis, fills out the belly between
        // hips and chest.
        plan.Ellipsoid(body, (rear + front) / 2 - new Vector3(0, q.Chest * 0.15f, 0), new Vector3(q.Chest * 0.95f, q.Chest * 0.9f, q.Length * 0.45f), Paint.Coat, 0.08f);

        // Unicorn shares the horse's proportions but is not in the dark list, so its feet take the
        // coat paint. A new hoofed family has to be named here to get dark feet.
        var footPaint = family is Family.Fox or Family.Panda ? Paint.Dark : family is Family.Horse or Family.Donkey or Family.Cattle or Family.Deer or Family.Moose or Family.Sheep or Family.Goat or Family.Pig or Family.Giraffe ? Paint.Dark : Paint.Coat;
        var legPaint = family is Family.Panda or Family.Sheep ? Paint.Dark : Paint.Coat;
        var frontLeg = family == Family.Kangaroo ? q.Leg * 0.45f : q.Leg;
        // The phases are a quarter of a cycle apart (0, 0.25, 0.5, 0.75), so no two legs are at
        // the same point of the step. Each leg is set inward from its end of the trunk by 0.45 of
        // the girth there, and the sign of Z then tells front from hind in the loop.
        foreach (var (name, side, z, hipHeight, phase, radius) in new[]
                 {
                     ("HindL", -1, rear.Z + q.Hips * 0.45f, q.Leg, 0f, q.LegRadius * (family == Family.Kangaroo ? 1.4f : 1f)),
                     ("HindR", 1, rear.Z + q.Hips * 0.45f, q.Leg, 0.5f, q.LegRadius * (family == Family.Kangaroo ? 1.4f : 1f)),
                     ("FrontL", -1, front.Z - q.Chest * 0.45f, frontLeg, 0.25f, q.LegRadius),
                     ("FrontR", 1, front.Z - q.Chest * 0.45f, frontLeg, 0.75f, q.LegRadius),
                 })
        {
            // At 0.55 of the girth the leg tops stay inside the trunk, so no gap shows where they
            // join.
            var width = (z > 0 ? q.Chest : q.Hips) * 0.55f;
            var hip = new Vector3(side * width, q.Leg, z);
            // Kangaroo front limbs become arms and skip the Leg call below, so they have neither
            // foot nor leg bones. The lift of 0.3 brings them to Y 0.32 + 0.3 = 0.62, close to the
            // raised chest at 0.636.
            if (family == Family.Kangaroo && z > 0)
            {
                // Short arms held up in front of the chest.
                var arm = plan.Bone($"{name}Arm", body, hip + new Vector3(0, 0.3f, 0.02f), BoneRole.Arm, side, phase);
                plan.Capsule(arm, hip + new Vector3(0, 0.3f, 0.02f), hip + new Vector3(side * 0.02f, 0.14f, 0.12f), radius, radius * 0.8f, Paint.Coat, 0.04f);
                continue;
            }

            plan.Leg(body, name, hip, z > 0 ? 0.02f : -0.04f, radius * (hipHeight / q.Leg), q.Foot, side, phase, legPaint, footPaint, family == Family.Kangaroo ? 0.14f : q.Foot * 0.3f);
        }

        // The stride follows leg length, so a wolf gets 0.42 * 0.55 = 0.231 and its cub half of
        // that.
        plan.Stride = q.Leg * 0.55f;
        // The neck starts inside the chest, above its centre, so the joint is covered by the
        // trunk.
        var neckBase = front + new Vector3(0, q.Chest * 0.35f, -q.Chest * 0.1f);
        var angle = q.NeckAngle * MathF.PI / 180f;
        // An angle of 0 points the neck straight ahead, as for the rhino, and 90 would point it
        // straight up.
        var neckDirection = new Vector3(0, MathF.Sin(angle), MathF.Cos(angle));
        // The added 0.3 of the chest makes up for the part of the neck buried in the trunk. A
        // horse's neck is thus 0.36 + 0.21 * 0.3 = 0.423 long, measured from neckBase.
        var neckEnd = neckBase + neckDirection * (q.Neck + q.Chest * 0.3f);
        var neck = plan.Bone("Neck", body, neckBase, BoneRole.Neck);
        plan.Capsule(neck, neckBase, neckEnd, q.NeckRadius * 1.3f, q.NeckRadius, Paint.Coat, 0.06f);
        var head = Head(plan, neck, neckEnd, q);
        Ears(plan, head.Bone, head.Centre, q);
        // The tail root lies about 0.78 of the hip radius from the rear centre, so the tail grows
        // from under the surface.
        Tail(plan, body, rear + new Vector3(0, q.Hips * 0.35f, -q.Hips * 0.7f), q, family);
        // Runs last because the marks hang on the body, neck and head bones made above.
        Features(plan, family, form, body, head.Bone, head.Centre, q, neckBase, neckEnd);
        return plan;
    }

    /// <summary>
    /// Returns the skull's centre along with the bone, because the bone pivots at the end of the
    /// neck while ears and marks are measured from the centre, which lies above and ahead of it.
    /// </summary>
    private static (int Bone, Vector3 Centre) Head(BodyPlan plan, int neck, Vector3 neckEnd, Quadruped q)
    {
        var head = plan.Bone("Head", neck, neckEnd, BoneRole.Head);
        var centre = neckEnd + new Vector3(0, q.Head * 0.25f, q.Head * 0.35f);
        plan.Ball(head, centre, q.Head, Paint.Coat, 0.05f);
        var snoutStart = centre + new Vector3(0, -q.Head * 0.25f, q.Head * 0.45f);
        // Features repeats this point as -h * 0.4 and h * 0.55 + q.Snout for the pig's nose disc
        // and uses similar sums for tusks and rhino horns. Changing the snout here means changing
        // those too. For a fox the end is 0.055 + 0.13 = 0.185 ahead of the centre.
        var snoutEnd = centre + new Vector3(0, -q.Head * 0.4f, q.Head * 0.55f + q.Snout);
        plan.Capsule(head, snoutStart, snoutEnd, q.SnoutRadius * 1.3f, q.SnoutRadius, Paint.Coat, 0.05f);
        plan.Ball(head, snoutEnd + new Vector3(0, q.SnoutRadius * 0.3f, q.SnoutRadius * 0.55f), q.SnoutRadius * 0.5f, Paint.Nose, 0.01f);
        // The lower jaw has its own bone, set at the hinge under the skull, so it can turn apart
        // from the head. Its shape stops a little below and behind the snout's end, which leaves
        // the nose in front.
        if (q.Jaw)
        {
            var hinge = centre + new Vector3(0, -q.Head * 0.45f, q.Head * 0.2f);
            var jaw = plan.Bone("Jaw", head, hinge, BoneRole.Jaw);
            plan.Capsule(jaw, hinge, snoutEnd + new Vector3(0, -q.SnoutRadius * 0.7f, -q.SnoutRadius * 0.3f), q.SnoutRadius * 1.05f, q.SnoutRadius * 0.6f, Paint.Belly, 0.025f);
        }

        plan.Eyes(head, centre + new Vector3(0, 0, q.Head * 0.05f), q.Head, 0.2f, 0.6f, 0.35f);
        return (head, centre);
    }

    /// <summary>
    /// Gives each ear its own bone, so the two can move separately, and then picks the shape by
    /// style. Multiplying sideways offsets and tilts by side makes the right ear mirror the left.
    /// </summary>
    private static void Ears(BodyPlan plan, int head, Vector3 centre, Quadruped q)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // This offset is about 0.9 of the head radius from the centre, so the ear starts just
            // under the skull's surface and does not float.
            var root = centre + new Vector3(side * q.Head * 0.55f, q.Head * 0.7f, -q.Head * 0.1f);
            var ear = plan.Bone(side < 0 ? "EarL" : "EarR", head, root, BoneRole.Ear, side);
            var s = q.EarSize;
            // Shapes are sized by EarSize alone. A style without a case here would leave a bone
            // with no shape on it.
            switch (q.Ears)
            {
                case EarStyle.Pointed:
                    plan.Capsule(ear, root, root + new Vector3(side * s * 0.3f, s, -s * 0.1f), s * 0.38f, s * 0.08f, Paint.Coat, 0.03f);
                    break;
                case EarStyle.Round:
                    plan.Ellipsoid(ear, root + new Vector3(side * s * 0.2f, s * 0.45f, 0), new Vector3(s * 0.75f, s * 0.7f, s * 0.3f), Paint.Coat, 0.03f);
                    break;
                // The centre lies below the root, unlike the upright styles, so the ear hangs
                // beside the head.
                case EarStyle.Floppy:
                    plan.Ellipsoid(ear, root + new Vector3(side * s * 0.45f, -s * 0.35f, 0), new Vector3(s * 0.25f, s * 0.7f, s * 0.4f), Paint.Dark, 0.03f,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.35f));
                    break;
                case EarStyle.Long:
                    plan.Ellipsoid(ear, root + new Vector3(side * s * 0.12f, s * 0.5f, -s * 0.08f), new Vector3(s * 0.16f, s * 0.55f, s * 0.08f), Paint.Coat, 0.03f,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * 0.15f));
                    break;
                case EarStyle.Wide:
                    plan.Ellipsoid(ear, root + new Vector3(side * s * 0.8f, -s * 0.05f, -s * 0.05f), new Vector3(s, s * 0.75f, s * 0.15f), Paint.Coat, 0.03f,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.45f));
                    break;
            }
        }
    }

    /// <summary>
    /// Shapes the tail by style, with offsets in multiples of TailLength. Thickness is given in
    /// metres, so a baby's tail gets shorter but not thinner.
    /// </summary>
    private static void Tail(BodyPlan plan, int body, Vector3 root, Quadruped q, Family family)
    {
        var l = q.TailLength;
        switch (q.Tail)
        {
            case TailStyle.Thin:
                plan.Chain("Tail", body, [root, root + new Vector3(0, -l * 0.25f, -l * 0.45f), root + new Vector3(0, -l * 0.3f, -l * 0.95f)], [0.035f, 0.028f, 0.02f], BoneRole.Tail);
                break;
            case TailStyle.Tufted:
            {
                var tail = plan.Chain("Tail", body, [root, root + new Vector3(0, -l * 0.35f, -l * 0.35f), root + new Vector3(0, -l * 0.6f, -l * 0.55f)], [0.03f, 0.025f, 0.022f], BoneRole.Tail);
                // The tuft goes on the last bone of the chain, so it follows the tip when the tail
                // swings. Its centre lies slightly past the chain's end.
                plan.Ellipsoid(tail[^1], root + new Vector3(0, -l * 0.65f, -l * 0.57f), new Vector3(0.045f, 0.07f, 0.045f), Paint.Dark, 0.03f);
                break;
            }

            case TailStyle.Bushy:
            {
                var tail = plan.Chain("Tail", body, [root, root + new Vector3(0, -l * 0.3f, -l * 0.45f), root + new Vector3(0, -l * 0.35f, -l * 0.95f)], [0.05f, 0.09f, 0.06f], BoneRole.Tail);
                // The end ball likewise belongs to the last bone, and it is what gives the fox its
                // light tip.
                plan.Ball(tail[^1], root + new Vector3(0, -l * 0.35f, -l * 0.98f), 0.055f, family == Family.Fox ? Paint.Light : Paint.Coat, 0.05f);
                break;
            }

            case TailStyle.Curled:
            {
                // Both paths have four points to match the four radii below, so a point and a
                // radius have to be added together. The squirrel's path climbs to 0.95 of the
                // length and comes back over the root, while the other makes a small loop that
                // shifts 0.04 to one side.
                var curl = family == Family.Squirrel
                    ? new[] { root, root + new Vector3(0, l * 0.35f, -l * 0.35f), root + new Vector3(0, l * 0.8f, -l * 0.25f), root + new Vector3(0, l * 0.95f, 0) }
                    : [root, root + new Vector3(0, l * 0.3f, -l * 0.3f), root + new Vector3(0.04f, l * 0.55f, -l * 0.05f), root + new Vector3(0.04f, l * 0.25f, 0.02f)];
                var radius = family == Family.Squirrel ? 0.1f : 0.025f;
                plan.Chain("Tail", body, curl, [radius * 0.6f, radius, radius * 0.9f, radius * 0.7f], BoneRole.Tail);
                break;
            }

            case TailStyle.Flowing:
                plan.Chain("Tail", body, [root, root + new Vector3(0, -l * 0.45f, -l * 0.3f), root + new Vector3(0, -l * 0.95f, -l * 0.38f)], [0.06f, 0.07f, 0.045f], BoneRole.Tail, Paint.Dark);
                break;
            case TailStyle.Thick:
                // The first point is moved 0.05 forward so that the wide base sinks into the hips.
                plan.Chain("Tail", body, [root + new Vector3(0, 0, 0.05f), root + new Vector3(0, -l * 0.3f, -l * 0.5f), root + new Vector3(0, -l * 0.52f, -l)], [0.1f, 0.07f, 0.035f], BoneRole.Tail);
                break;
            case TailStyle.Stub:
                // The ball sits on the body bone itself, so a stub has no tail bone to move and
                // TailLength plays no part.
                plan.Ball(body, root, family == Family.Rabbit ? 0.06f : 0.04f, family == Family.Rabbit ? Paint.Light : Paint.Coat, 0.04f);
                break;
        }
    }

    /// <summary>The family's marks: manes, horns, antlers, tusks, trunks and humps, the ones of males only on grown males.</summary>
    private static void Features(BodyPlan plan, Family family, BodyForm form, int body, int head, Vector3 centre, Quadruped q, Vector3 neckBase, Vector3 neckEnd)
    {
        var h = q.Head;
        // Grown counts as male here, so a plan built with the default form has the lion's mane and
        // the antlers. Female and Baby match neither guarded case and go without.
        var grownMale = form is BodyForm.Grown or BodyForm.Male;
        switch (family)
        {
            case Family.Lion when grownMale:
                plan.Ellipsoid(head, centre + new Vector3(0, 0, -h * 0.3f), new Vector3(h * 1.55f, h * 1.55f, h * 1.0f), Paint.Dark, 0.06f);
                break;
            case Family.Horse or Family.Unicorn or Family.Donkey or Family.Giraffe:
                // The neck bone is looked up by role, as its index is not passed in. At 0.9 of the
                // neck radius the strip is half sunk along the top of the neck. This case has no
                // guard, so foals and females have it too.
                plan.Capsule(plan.Find(BoneRole.Neck), neckBase + new Vector3(0, q.NeckRadius * 0.9f, -0.04f), neckEnd + new Vector3(0, q.NeckRadius * 0.9f, -0.03f), 0.035f, 0.03f, Paint.Dark, 0.04f);
                if (family == Family.Unicorn)
                {
                    // The Max keeps the horn's tip from going below the smallest radius the plan
                    // names.
                    plan.Capsule(head, centre + new Vector3(0, h * 0.75f, h * 0.45f), centre + new Vector3(0, h * 2.3f, h * 1.3f), 0.035f, MathF.Max(0.012f, BodyPlan.MinRadius), Paint.Horn, 0.02f);
                }

                if (family == Family.Giraffe)
                {
                    foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        plan.Capsule(head, centre + new Vector3(side * h * 0.3f, h * 0.6f, -h * 0.1f), centre + new Vector3(side * h * 0.35f, h * 1.35f, -h * 0.15f), 0.022f, 0.03f, Paint.Dark, 0.02f);
                    }
                }

                break;
            // Only the horn roots scale with the head; the reach to the tip is in metres. The
            // goat's horns sweep back by 0.12, while those of cattle go out sideways by 0.14.
            // Calves, kids and females have them as well.
            case Family.Cattle or Family.Goat:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var root = centre + new Vector3(side * h * 0.55f, h * 0.65f, -h * 0.05f);
                    var tip = family == Family.Goat ? root + new Vector3(side * 0.03f, 0.1f, -0.12f) : root + new Vector3(side * 0.14f, 0.09f, 0.02f);
                    plan.Capsule(head, root, tip, 0.035f, 0.02f, Paint.Horn, 0.02f);
                }

                if (family == Family.Goat)
                {
                    plan.Capsule(head, centre + new Vector3(0, -h * 0.6f, h * 0.7f), centre + new Vector3(0, -h * 1.25f, h * 0.6f), 0.035f, 0.02f, Paint.Light, 0.03f);
                }

                break;
            // The guard covers both families, not just the moose.
            case Family.Deer or Family.Moose when grownMale:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var root = centre + new Vector3(side * h * 0.4f, h * 0.75f, -h * 0.1f);
                    var top = root + new Vector3(side * 0.12f, 0.22f, -0.04f);
                    plan.Capsule(head, root, top, 0.022f, 0.02f, Paint.Horn, 0.015f);
                    // The side branch leaves the main beam 45 percent of the way up, at (0.054,
                    // 0.099, -0.018) from the root on the right, so it moves with the beam if top
                    // changes.
                    plan.Capsule(head, root + (top - root) * 0.45f, root + (top - root) * 0.45f + new Vector3(side * 0.02f, 0.1f, 0.08f), 0.02f, 0.02f, Paint.Horn, 0.012f);
                    if (family == Family.Moose)
                    {
                        plan.Ellipsoid(head, top + new Vector3(side * 0.06f, 0, 0), new Vector3(0.11f, 0.07f, 0.03f), Paint.Horn, 0.02f, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.4f));
                    }
                    else
                    {
                        plan.Capsule(head, top, top + new Vector3(side * 0.03f, 0.08f, 0.06f), 0.02f, 0.02f, Paint.Horn, 0.012f);
                    }
                }

                break;
            case Family.Sheep:
                // A coat-coloured ball covers the crown, and the dark ellipsoid set further
                // forward covers the face and the start of the snout.
                plan.Ball(head, centre + new Vector3(0, h * 0.3f, -h * 0.2f), h * 0.85f, Paint.Coat, 0.05f);
                plan.Ellipsoid(head, centre + new Vector3(0, -h * 0.15f, h * 0.5f), new Vector3(h * 0.6f, h * 0.55f, h * 0.6f), Paint.Dark, 0.03f);
                break;
            case Family.Pig or Family.Warthog:
                plan.Ellipsoid(head, centre + new Vector3(0, -h * 0.4f, h * 0.55f + q.Snout + q.SnoutRadius * 0.5f), new Vector3(q.SnoutRadius, q.SnoutRadius * 0.85f, 0.03f), Paint.Nose, 0.015f);
                // The && binds before the ||, so a pig has tusks only when the form is exactly
                // Male, not Grown, while a warthog has them in each form but Baby.
                if (form == BodyForm.Male || family == Family.Warthog && form != BodyForm.Baby)
                {
                    foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        var root = centre + new Vector3(side * q.SnoutRadius * 1.1f, -h * 0.45f, h * 0.5f + q.Snout * 0.7f);
                        plan.Capsule(head, root, root + new Vector3(side * 0.04f, 0.07f, 0.02f), 0.018f, BodyPlan.MinRadius, Paint.Horn, 0.01f);
                    }
                }

                break;
            case Family.Platypus or Family.Armadillo:
                MarkedMammalParts.Add(plan, family, body, head, centre, q);
                break;
            case Family.Hedgehog:
                Spines(plan, body, q);
                break;
            case Family.Panda:
                // Adds to the eyes already made in Head, this time with dark paint passed in.
                plan.Eyes(head, centre, h * 0.9f, 0.3f, 0.65f, 0.25f, null, Paint.Dark);
                break;
            case Family.Elephant:
            {
                var root = centre + new Vector3(0, -h * 0.25f, h * 0.8f);
                // The trunk's bones carry the Tail role, so code that picks bones by that role
                // gets them together with the real tail.
                plan.Chain("Trunk", head, [root, root + new Vector3(0, -0.22f, 0.1f), root + new Vector3(0, -0.42f, 0.08f), root + new Vector3(0, -0.52f, 0.14f)], [0.09f, 0.07f, 0.055f, 0.045f], BoneRole.Tail);
                // The factor scales only the offset from root to tip, so a female's tusk reaches
                // 0.1 forward where the others reach 0.2.
                var tuskLength = form switch { BodyForm.Baby => 0f, BodyForm.Female => 0.5f, _ => 1f };
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var tusk = centre + new Vector3(side * h * 0.35f, -h * 0.55f, h * 0.6f);
                    // Zero has to be skipped, because a capsule of no length would still leave a
                    // round knob on a calf.
                    if (tuskLength > 0)
                    {
                        plan.Capsule(head, tusk, tusk + new Vector3(side * 0.03f, -0.08f, 0.2f) * tuskLength, 0.03f, 0.02f, Paint.Horn, 0.015f);
                    }
                }

                break;
            }

            case Family.Camel:
                // HeadOf is asked about the body bone here, not the animal's head, so the hump
                // stays over the trunk.
                plan.Ellipsoid(body, plan.HeadOf(body) + new Vector3(0, q.Chest * 1.05f, -0.02f), new Vector3(0.14f, 0.18f, 0.2f), Paint.Coat, 0.08f);
                break;
            case Family.Rhino:
                // The front horn stands at 0.9 of the snout's length, and the shorter one behind
                // it at 0.4.
                plan.Capsule(head, centre + new Vector3(0, -h * 0.1f, h * 0.55f + q.Snout * 0.9f), centre + new Vector3(0, h * 0.8f, h * 0.7f + q.Snout * 1.05f), 0.07f, 0.02f, Paint.Horn, 0.02f);
                plan.Capsule(head, centre + new Vector3(0, h * 0.15f, h * 0.7f + q.Snout * 0.4f), centre + new Vector3(0, h * 0.55f, h * 0.75f + q.Snout * 0.45f), 0.045f, 0.02f, Paint.Horn, 0.02f);
                break;
            case Family.Hippo:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    plan.Ball(head, centre + new Vector3(side * h * 0.45f, h * 0.6f, h * 0.3f), h * 0.22f, Paint.Coat, 0.03f);
                }

                break;
        }
    }

    /// <summary>Rows of short spines over the back and sides, pointing out and back.</summary>
    private static void Spines(BodyPlan plan, int body, Quadruped q)
    {
        var centre = plan.HeadOf(body) + new Vector3(0, q.Chest * 0.2f, 0);
        for (var row = 0; row < 6; row++)
        {
            // The float divisor matters, since row / 5 in integers would be 0 for the first five
            // rows. For a grown hedgehog the rows run from -0.132 to 0.132 along the back.
            var z = (row / 5f - 0.5f) * q.Length * 1.1f;
            for (var around = -3; around <= 3; around++)
            {
                // Seven spines per row spread 1.26 radians, about 72 degrees, to either side of
                // straight up, which leaves the belly bare.
                var angle = around * 0.42f;
                var outward = new Vector3(MathF.Sin(angle), MathF.Cos(angle), -0.45f);
                var root = centre + new Vector3(MathF.Sin(angle) * q.Chest * 0.95f, MathF.Cos(angle) * q.Chest * 0.9f, z);
                // The direction is normalised because its backward part makes it longer than 1;
                // each spine is then 0.06 long whatever its angle.
                plan.Capsule(body, root, root + Vector3.Normalize(outward) * 0.06f, 0.024f, BodyPlan.MinRadius, Paint.Dark, 0.01f);
            }
        }
    }
}
