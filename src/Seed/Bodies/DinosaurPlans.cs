/*
 * Builds the rest-pose skeletons and solids of dinosaurs, pterosaurs and dragons. The family
 * selects one of three layouts, which fills a newly made plan and returns it: two-legged, winged,
 * or a shared four-legged one that varies its proportions and then adds horns, plates or wings.
 * The first and last of these end with the same tail helper. Bones are referred to by their index
 * in the plan, so the order in which they are added matters.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// Theropods on two strong legs with a long tail and small arms, four-legged sauropods, horned and frilled
/// ceratopsians, plated stegosaurs, winged pterosaurs and dragons.
/// </summary>
internal static class DinosaurPlans
{
    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Dinosaur, family);
        // A family not named here gets the four-legged body, and if it has no ornaments of its own
        // there either, it comes out as a plain, stocky animal.
        return family switch
        {
            Family.Theropod => Theropod(plan),
            Family.WingedReptile => Pterosaur(plan),
            _ => FourLegged(plan, family),
        };
    }

    private static BodyPlan Theropod(BodyPlan plan)
    {
        // Almost every height below is measured from the hip, so changing this raises or lowers
        // the whole animal. The legs stretch to match, because their feet are put on the floor.
        const float hip = 0.62f;
        var body = plan.Bone("Body", 0, new Vector3(0, hip + 0.08f, 0), BoneRole.Body);
        plan.Capsule(body, new Vector3(0, hip + 0.1f, -0.2f), new Vector3(0, hip + 0.2f, 0.3f), 0.2f, 0.17f, Paint.Coat, 0.06f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The knee lies midway between hip and ankle in height, at 0.335, and is pushed 0.1
            // forward to z = 0.02.
            plan.Leg(body, side < 0 ? "LegL" : "LegR", new Vector3(side * 0.14f, hip, -0.08f), 0.1f, 0.075f, 0.05f, side, side < 0 ? 0 : 0.5f, Paint.Coat, Paint.Dark, 0.12f);
            var shoulder = new Vector3(side * 0.12f, hip + 0.16f, 0.34f);
            // The arm's phase is the reverse of the leg's on the same side, so each arm goes with
            // the opposite leg.
            var arm = plan.Bone(side < 0 ? "ArmL" : "ArmR", body, shoulder, BoneRole.Arm, side, side < 0 ? 0.5f : 0);
            plan.Capsule(arm, shoulder, shoulder + new Vector3(side * 0.03f, -0.1f, 0.08f), 0.035f, 0.025f, Paint.Coat, 0.03f);
            plan.Capsule(arm, shoulder + new Vector3(side * 0.03f, -0.1f, 0.08f), shoulder + new Vector3(side * 0.03f, -0.12f, 0.13f), 0.022f, 0.02f, Paint.Dark, 0.015f);
        }

        plan.Stride = 0.3f;
        var neck = plan.Bone("Neck", body, new Vector3(0, hip + 0.26f, 0.38f), BoneRole.Neck);
        plan.Capsule(neck, new Vector3(0, hip + 0.26f, 0.38f), new Vector3(0, hip + 0.42f, 0.5f), 0.13f, 0.11f, Paint.Coat, 0.06f);
        var skull = new Vector3(0, hip + 0.5f, 0.6f);
        var head = plan.Bone("Head", neck, new Vector3(0, hip + 0.42f, 0.5f), BoneRole.Head);
        plan.Capsule(head, skull + new Vector3(0, 0.02f, -0.06f), skull + new Vector3(0, -0.02f, 0.2f), 0.12f, 0.08f, Paint.Coat, 0.05f);
        // The jaw has its own bone, hinged at the back of the skull, so it can turn without moving
        // the head.
        var jaw = plan.Bone("Jaw", head, skull + new Vector3(0, -0.08f, -0.04f), BoneRole.Jaw);
        plan.Capsule(jaw, skull + new Vector3(0, -0.08f, -0.04f), skull + new Vector3(0, -0.1f, 0.18f), 0.08f, 0.055f, Paint.Belly, 0.025f);
        plan.Eyes(head, skull + new Vector3(0, 0.05f, 0), 0.1f, 0.26f, 1.6f, 0.5f);
        Tail(plan, body, new Vector3(0, hip + 0.1f, -0.25f), 0.85f, 0.17f);
        return plan;
    }

    private static BodyPlan FourLegged(BodyPlan plan, Family family)
    {
        var sauropod = family == Family.Sauropod;
        var dragon = family == Family.Dragon;
        var (leg, radius, length) = sauropod ? (0.55f, 0.27f, 0.7f) : dragon ? (0.38f, 0.18f, 0.55f) : (0.38f, 0.26f, 0.65f);
        // The body's centre sits 0.6 radii above the top of the legs. As the hips are also 0.6
        // radii out to the side, they start about 0.85 radii from the centre and are covered by
        // the body. For a sauropod y is 0.55 + 0.162 = 0.712.
        var y = leg + radius * 0.6f;
        var body = plan.Bone("Body", 0, new Vector3(0, y, 0), BoneRole.Body);
        plan.Capsule(body, new Vector3(0, y + (family == Family.Stegosaur ? 0.06f : 0), -length / 2), new Vector3(0, y, length / 2), radius, radius * 0.92f, Paint.Coat, 0.06f);
        // The phases are a quarter apart, in the order left hind, left front, right hind, right
        // front, so no two legs move in step. The sign of z also tells front from hind below:
        // front knees bend forward, hind knees back.
        foreach (var (name, side, z, phase) in new[] { ("HindL", -1, -length * 0.4f, 0f), ("HindR", 1, -length * 0.4f, 0.5f), ("FrontL", -1, length * 0.4f, 0.25f), ("FrontR", 1, length * 0.4f, 0.75f) })
        {
            plan.Leg(body, name, new Vector3(side * radius * 0.6f, leg, z), z > 0 ? 0.02f : -0.04f, sauropod ? 0.085f : 0.07f, sauropod ? 0.09f : 0.07f, side, phase, Paint.Coat, Paint.Dark, 0.03f);
        }

        plan.Stride = leg * 0.5f;
        var neckBase = new Vector3(0, y + radius * 0.3f, length / 2);
        var neckEnd = sauropod ? neckBase + new Vector3(0, 0.75f, 0.4f) : dragon ? neckBase + new Vector3(0, 0.28f, 0.2f) : neckBase + new Vector3(0, 0.02f, 0.16f);
        var neck = plan.Bone("Neck", body, neckBase, BoneRole.Neck);
        plan.Capsule(neck, neckBase, neckEnd, sauropod ? 0.14f : 0.14f, sauropod ? 0.07f : 0.11f, Paint.Coat, 0.07f);
        var head = plan.Bone("Head", neck, neckEnd, BoneRole.Head);
        var headSize = sauropod ? 0.08f : family == Family.Stegosaur ? 0.08f : 0.14f;
        var skull = neckEnd + new Vector3(0, headSize * 0.3f, headSize * 0.7f);
        plan.Capsule(head, skull, skull + new Vector3(0, -headSize * 0.3f, headSize * 1.3f), headSize, headSize * 0.65f, Paint.Coat, 0.04f);
        plan.Eyes(head, skull + new Vector3(0, headSize * 0.2f, headSize * 0.3f), headSize * 0.9f, 0.25f, 1.4f, 0.4f);
        switch (family)
        {
            case Family.Ceratopsian:
                // The frill is a thin upright disc whose top is tipped back by 0.6 radians, about
                // 34 degrees, over the neck.
                plan.Ellipsoid(head, skull + new Vector3(0, headSize * 0.9f, -headSize * 0.6f), new Vector3(headSize * 1.9f, headSize * 1.5f, 0.04f), Paint.Accent, 0.05f,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.6f));
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    plan.Capsule(head, skull + new Vector3(side * headSize * 0.5f, headSize * 0.6f, headSize * 0.2f), skull + new Vector3(side * headSize * 0.7f, headSize * 1.6f, headSize * 1.6f), 0.04f, 0.02f, Paint.Horn, 0.02f);
                }

                plan.Capsule(head, skull + new Vector3(0, headSize * 0.2f, headSize * 1.4f), skull + new Vector3(0, headSize * 0.9f, headSize * 1.8f), 0.04f, 0.02f, Paint.Horn, 0.02f);
                plan.Capsule(head, skull + new Vector3(0, -headSize * 0.5f, headSize * 1.6f), skull + new Vector3(0, -headSize * 0.8f, headSize * 1.9f), 0.04f, 0.025f, Paint.Dark, 0.02f);
                break;
            case Family.Stegosaur:
                for (var i = 0; i < 7; i++)
                {
                    var z = length * 0.45f - i * length * 0.17f;
                    // Plates are 0.1 at both ends of the row and 0.16 in the middle, at i = 3. The
                    // 6 is the last index, so it must change with the number of plates. Each one
                    // is raised by only half its size, which leaves its lower part sunk in the
                    // back.
                    var size = 0.1f + 0.06f * MathF.Sin(MathF.PI * i / 6f);
                    plan.Ellipsoid(body, new Vector3(0, y + radius * 0.9f + size * 0.5f, z), new Vector3(0.025f, size, size * 0.8f), Paint.Accent, 0.03f);
                }

                break;
            case Family.Dragon:
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    plan.Capsule(head, skull + new Vector3(side * headSize * 0.5f, headSize * 0.6f, -headSize * 0.2f), skull + new Vector3(side * headSize * 0.8f, headSize * 1.7f, -headSize * 0.9f), 0.035f, 0.02f, Paint.Horn, 0.02f);
                    var shoulder = new Vector3(side * radius * 0.7f, y + radius * 0.6f, length * 0.2f);
                    var wing = plan.Bone(side < 0 ? "WingL" : "WingR", body, shoulder, BoneRole.Wing, side);
                    // Multiplying the angle by side mirrors the tilt, so both wing tips rise by
                    // about 26 degrees.
                    plan.Ellipsoid(wing, shoulder + new Vector3(side * 0.3f, 0.12f, -0.12f), new Vector3(0.34f, 0.025f, 0.22f), Paint.Accent, 0.05f,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.45f));
                }

                break;
        }

        // The tail is added after the ornaments so that its bones are the last in the plan, which
        // the spikes below depend on.
        Tail(plan, body, new Vector3(0, y, -length / 2), sauropod ? 1.0f : 0.7f, radius * 0.85f);
        if (family == Family.Stegosaur)
        {
            // The last bone is the end segment of the tail, so the spikes swing with it. A bone
            // added between the tail and this line would take them over.
            var tip = plan.Bones.Count - 1;
            // Repeats by hand where the tail ends: 0.7 behind its root and about 0.2 below. Change
            // it together with the tail's length or droop, or the spikes will float free.
            var end = new Vector3(0, y - 0.21f, -length / 2 - 0.7f);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                plan.Capsule(tip, end + new Vector3(0, 0.02f, 0.12f), end + new Vector3(side * 0.14f, 0.12f, 0.08f), 0.03f, 0.02f, Paint.Horn, 0.02f);
            }
        }

        return plan;
    }

    private static BodyPlan Pterosaur(BodyPlan plan)
    {
        var body = plan.Bone("Body", 0, new Vector3(0, 0.42f, 0), BoneRole.Body);
        plan.Capsule(body, new Vector3(0, 0.38f, -0.12f), new Vector3(0, 0.46f, 0.14f), 0.09f, 0.1f, Paint.Coat, 0.05f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            plan.Leg(body, side < 0 ? "LegL" : "LegR", new Vector3(side * 0.06f, 0.36f, -0.08f), 0.04f, 0.035f, 0.03f, side, side < 0 ? 0 : 0.5f, Paint.Coat, Paint.Dark, 0.05f);
            var shoulder = new Vector3(side * 0.08f, 0.46f, 0.1f);
            var wing = plan.Bone(side < 0 ? "WingL" : "WingR", body, shoulder, BoneRole.Wing, side);
            // The membrane is centred 0.42 out and reaches 0.46 each way, so its inner edge
            // overlaps the shoulder. The turn about Y sweeps both tips slightly backwards.
            plan.Ellipsoid(wing, shoulder + new Vector3(side * 0.42f, 0.02f, -0.05f), new Vector3(0.46f, 0.022f, 0.16f), Paint.Accent, 0.05f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.2f));
        }

        plan.Stride = 0.15f;
        var neck = plan.Bone("Neck", body, new Vector3(0, 0.48f, 0.2f), BoneRole.Neck);
        plan.Capsule(neck, new Vector3(0, 0.48f, 0.2f), new Vector3(0, 0.6f, 0.3f), 0.06f, 0.05f, Paint.Coat, 0.04f);
        var head = plan.Bone("Head", neck, new Vector3(0, 0.6f, 0.3f), BoneRole.Head);
        plan.Ball(head, new Vector3(0, 0.64f, 0.33f), 0.07f, Paint.Coat, 0.04f);
        plan.Capsule(head, new Vector3(0, 0.63f, 0.38f), new Vector3(0, 0.6f, 0.7f), 0.045f, 0.02f, Paint.Beak, 0.03f);
        plan.Capsule(head, new Vector3(0, 0.68f, 0.3f), new Vector3(0, 0.75f, 0.08f), 0.04f, 0.02f, Paint.Accent, 0.03f);
        plan.Eyes(head, new Vector3(0, 0.65f, 0.34f), 0.065f, 0.25f, 1.5f, 0.4f);
        // This layout has no tail bone, so looking one up with Find gives -1.
        return plan;
    }

    /// <summary>
    /// Four points make three bones, and each point needs its own radius. The droop is a fixed 0.2
    /// whatever the length, so a longer tail hangs flatter; the root must be well over 0.2 above
    /// the floor to keep the tip clear of it.
    /// </summary>
    private static void Tail(BodyPlan plan, int body, Vector3 root, float length, float radius) =>
        plan.Chain("Tail", body, [root, root + new Vector3(0, -0.06f, -length * 0.35f), root + new Vector3(0, -0.14f, -length * 0.7f), root + new Vector3(0, -0.2f, -length)], [radius, radius * 0.6f, radius * 0.35f, 0.02f], BoneRole.Tail);
}
