/*
 * Builds a seal-like body from one girth and one length, which the family and form set, so nearly
 * all proportions follow from those two. Build works outwards from the trunk: tail, flippers,
 * neck, head and, for a grown walrus, tusks. Each bone is created before the shapes and child
 * bones that use its index.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Seals, sea lions and walruses lying on the floor: a tapering body, a raised head, front and hind flippers; the walrus with tusks.</summary>
internal static class PinnipedPlans
{
    public static BodyPlan Build(Family family, BodyForm form)
    {
        var plan = new BodyPlan(BodyKind.Fish, family);
        var walrus = family == Family.Walrus;
        var scale = form == BodyForm.Baby ? 0.6f : 1f;
        // A baby walrus gets 0.22 * 0.6 = 0.132; forms other than Baby keep full size.
        var girth = (walrus ? 0.22f : 0.16f) * scale;
        var length = (walrus ? 1.05f : 0.9f) * scale;
        // Heights are multiples of girth so the belly clears the floor at either scale: the
        // capsule's underside is 0.12 girth up at the chest and 0.03 at the rear.
        var chest = new Vector3(0, girth * 1.12f, length * 0.2f);
        var rear = new Vector3(0, girth * 0.68f, -length * 0.3f);
        var body = plan.Bone("Body", 0, chest, BoneRole.Body);
        plan.Capsule(body, rear, chest, girth * 0.65f, girth, Paint.Coat, 0.06f);
        plan.Ellipsoid(body, chest + new Vector3(0, -girth * 0.2f, 0), new Vector3(girth * 1.05f, girth * 0.78f, girth * 1.3f), Paint.Coat, 0.08f);

        var tail = plan.Chain("Tail", body, [rear, rear + new Vector3(0, -girth * 0.15f, -length * 0.2f), rear + new Vector3(0, -girth * 0.3f, -length * 0.32f)], [girth * 0.62f, girth * 0.4f, girth * 0.25f], BoneRole.Tail);
        // Repeats the tail chain's last point, so the hind flippers join at its tip; change both
        // together.
        var hindRoot = rear + new Vector3(0, -girth * 0.3f, -length * 0.32f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Hangs on the last tail bone and so follows the tail's motion, while the front
            // flippers hang on the body.
            var flipper = plan.Bone(side < 0 ? "HindFlipperL" : "HindFlipperR", tail[^1], hindRoot, BoneRole.Fin, (int)side);
            plan.Ellipsoid(flipper, hindRoot + new Vector3(side * girth * 0.35f, -girth * 0.1f, -girth * 0.5f), new Vector3(girth * 0.3f, girth * 0.08f, girth * 0.55f), Paint.Dark, 0.03f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.35f));

            var shoulder = chest + new Vector3(side * girth * 0.8f, -girth * 0.45f, girth * 0.15f);
            var front = plan.Bone(side < 0 ? "FlipperL" : "FlipperR", body, shoulder, BoneRole.Fin, (int)side);
            plan.Ellipsoid(front, shoulder + new Vector3(side * girth * 0.3f, -girth * 0.22f, girth * 0.2f), new Vector3(girth * 0.45f, girth * 0.08f, girth * 0.28f), Paint.Dark, 0.05f,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.5f));
        }

        var neckBase = chest + new Vector3(0, girth * 0.55f, girth * 0.6f);
        // The walrus's neck rises half as far as the others', which carries its head lower.
        var neckEnd = neckBase + new Vector3(0, girth * (walrus ? 0.45f : 0.9f), girth * 0.55f);
        var neck = plan.Bone("Neck", body, neckBase, BoneRole.Neck);
        plan.Capsule(neck, neckBase, neckEnd, girth * 0.75f, girth * 0.55f, Paint.Coat, 0.06f);
        var headSize = girth * (walrus ? 0.6f : 0.55f);
        var centre = neckEnd + new Vector3(0, headSize * 0.2f, headSize * 0.3f);
        var head = plan.Bone("Head", neck, neckEnd, BoneRole.Head);
        plan.Ball(head, centre, headSize, Paint.Coat, 0.05f);
        var muzzle = centre + new Vector3(0, -headSize * 0.25f, headSize * 0.85f);
        plan.Ellipsoid(head, muzzle, new Vector3(headSize * (walrus ? 0.75f : 0.5f), headSize * 0.45f, headSize * 0.45f), walrus ? Paint.Light : Paint.Coat, 0.04f);
        plan.Ball(head, muzzle + new Vector3(0, headSize * 0.2f, headSize * 0.4f), headSize * 0.16f, Paint.Nose, 0.01f);
        plan.Eyes(head, centre + new Vector3(0, headSize * 0.1f, headSize * 0.1f), headSize, 0.2f, 0.5f, 0.3f);
        if (walrus && form != BodyForm.Baby)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var root = muzzle + new Vector3(side * headSize * 0.25f, -headSize * 0.15f, headSize * 0.15f);
                // The fixed 0.028 radius and 0.01 spread need no scaling, since babies have no
                // tusks. The tip drops 1.5 head sizes, about 0.2, and ends roughly 0.24 above the
                // floor.
                plan.Capsule(head, root, root + new Vector3(side * 0.01f, -headSize * 1.5f, headSize * 0.25f), 0.028f, BodyPlan.MinRadius, Paint.Horn, 0.03f);
            }
        }

        // Tied to girth, so a baby's stride shrinks with its body: 0.096 against 0.16 for a seal.
        plan.Stride = girth;
        return plan;
    }
}
