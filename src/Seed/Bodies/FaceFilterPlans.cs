/*
 * Builds the BodyPlan of something worn on, or in place of, a tracked face. Build makes the plan
 * and a head bone, then one switch case per family adds solids at offsets from Face, with +Y up
 * and +Z to the front. Ears serves the two animal families, and EmojiFace adds eyes, mouth and
 * extras to the emoji ball. Nothing is shared between calls but the constants, and the finished
 * plan is returned.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// Face filters placed on a tracked face whose centre stands at <see cref="Face"/> with radius <see cref="Radius"/>,
/// facing +Z: hats and crowns on top of the head, glasses at the eyes on the nose, a moustache under the nose, a
/// mask over the eyes with dark holes, horns from the brow, animal hats with ears and a face, whole animal heads
/// open at the neck, round emoji faces, a panel above the head, and puppet heads on a neck with a jaw.
/// </summary>
internal static class FaceFilterPlans
{
    /// <summary>
    /// Many sizes are multiples of this, but others are plain numbers, such as the crown's spikes
    /// and the emoji's eyes and mouth. Changing it therefore alters the proportions as well as the
    /// scale.
    /// </summary>
    public const float Radius = 0.4f;
    /// <summary>
    /// Every placement starts from this point. With Radius it puts the face between y = 0.35 and y
    /// = 1.15.
    /// </summary>
    public static readonly Vector3 Face = new(0, 0.75f, 0);

    /// <summary>
    /// A ring lies flat unless turned; this quarter turn about X stands it up to face along Z, as a
    /// glasses rim must.
    /// </summary>
    private static readonly Quaternion FacingForward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    /// <summary>
    /// The expression is read for Emoji alone. The switch has no default, so a family without a
    /// case returns a plan that holds the head bone and no solids.
    /// </summary>
    public static BodyPlan Build(Family family, Expression expression)
    {
        var plan = new BodyPlan(BodyKind.FaceFilter, family);
        // Puppet, AnimalHead and Emoji stand for a head themselves and get the Head role; things
        // worn on the wearer's head stay Fixed. The returned index is what ties the solids below
        // to this bone.
        var head = plan.Bone("Head", 0, Face, family is Family.Puppet or Family.AnimalHead or Family.Emoji ? BoneRole.Head : BoneRole.Fixed);
        // At y = 1.09, which is 0.06 below the top of the face sphere, so hats and crowns sit down
        // over the head instead of touching it at one point.
        var top = Face + new Vector3(0, Radius * 0.85f, 0);
        switch (family)
        {
            case Family.Hat:
                plan.Ellipsoid(head, top, new Vector3(Radius * 1.5f, 0.035f, Radius * 1.5f), Paint.Coat, 0.01f);
                plan.Capsule(head, top, top + new Vector3(0, Radius * 0.7f, 0), Radius * 0.8f, Radius * 0.75f, Paint.Coat, 0.02f);
                // The band's radius of 0.328 is just over the 0.32 of the hat's side, so it shows
                // all round.
                plan.Ring(head, top + new Vector3(0, 0.07f, 0), Radius * 0.82f, 0.035f, Paint.Accent, 0f);
                break;
            case Family.Crown:
                plan.Ring(head, top, Radius * 0.8f, 0.06f, Paint.Coat, 0f);
                for (var i = 0; i < 7; i++)
                {
                    var angle = i * MathF.Tau / 7;
                    // A point on the ring's own circle of radius 0.32; i = 0 falls at the front,
                    // and the next ones follow about 51 degrees apart. The spike's round tip ends
                    // 0.18 above it, exactly where the ball is centred.
                    var rim = top + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * Radius * 0.8f;
                    plan.Capsule(head, rim, rim + new Vector3(0, 0.16f, 0), 0.045f, 0.02f, Paint.Coat, 0.02f);
                    plan.Ball(head, rim + new Vector3(0, 0.18f, 0), 0.03f, Paint.Accent, 0.005f);
                }

                break;
            case Family.Glasses:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var lens = Face + new Vector3(side * Radius * 0.42f, Radius * 0.15f, Radius * 1.02f);
                    plan.Ring(head, lens, Radius * 0.3f, 0.025f, Paint.Coat, 0f, FacingForward);
                    plan.Ellipsoid(head, lens, new Vector3(Radius * 0.28f, Radius * 0.28f, 0.012f), Paint.Light, 0f);
                    // The arm starts on the rim's outer edge, at x = 0.288, and runs back to x =
                    // 0.416, z = -0.032, which keeps its end just outside the face radius of 0.4.
                    plan.Capsule(head, lens + new Vector3(side * Radius * 0.3f, 0, 0), lens + new Vector3(side * Radius * 0.62f, 0, -Radius * 1.1f), 0.022f, 0.02f, Paint.Coat, 0.01f);
                }

                // The bridge ends at x = 0.048 either way, which is where the rims' inner edges
                // are: 0.168 - 0.12. Changing the lens spacing or size means changing this too.
                plan.Capsule(head, Face + new Vector3(-Radius * 0.12f, Radius * 0.2f, Radius * 1.05f), Face + new Vector3(Radius * 0.12f, Radius * 0.2f, Radius * 1.05f), 0.022f, 0.022f, Paint.Coat, 0.01f);
                break;
            case Family.Moustache:
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // Each half starts 0.03 from the middle with a radius of 0.06, so the two
                    // merge under the nose. The tail drops outwards, and the ball beyond it sits
                    // higher to form the curl.
                    var inner = Face + new Vector3(side * 0.03f, -Radius * 0.3f, Radius * 1.0f);
                    plan.Capsule(head, inner, inner + new Vector3(side * Radius * 0.45f, -0.03f, -0.05f), 0.06f, 0.025f, Paint.Coat, 0.03f);
                    plan.Ball(head, inner + new Vector3(side * Radius * 0.5f, 0.03f, -0.06f), 0.03f, Paint.Coat, 0.02f);
                }

                break;
            case Family.Mask:
                plan.Ellipsoid(head, Face + new Vector3(0, Radius * 0.15f, Radius * 0.92f), new Vector3(Radius * 0.95f, Radius * 0.45f, Radius * 0.2f), Paint.Coat, 0.02f);
                // The dark paint replaces the default one for eyes, so they read as holes; nothing
                // is carved from the mask.
                plan.Eyes(head, Face + new Vector3(0, Radius * 0.15f, Radius * 0.2f), Radius * 0.95f, 0.22f, 0.45f, 0f, paint: Paint.Dark);
                // A tapering ribbon on the -X side alone, so the mask is deliberately not
                // symmetric.
                plan.Capsule(head, Face + new Vector3(-Radius * 0.8f, Radius * 0.3f, Radius * 0.9f), Face + new Vector3(-Radius * 1.15f, Radius * 0.8f, Radius * 0.7f), 0.04f, 0.015f, Paint.Accent, 0.02f);
                break;
            case Family.Horns:
                // The factor 0.57 comes from the horn roots below: they lie 0.45 to the side and
                // 0.35 forward, and the root of 0.45² + 0.35² is 0.57. The band therefore passes
                // through both; move them together.
                plan.Ring(head, Face + new Vector3(0, Radius * 0.7f, 0), Radius * 0.57f, 0.03f, Paint.Dark, 0.02f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var brow = Face + new Vector3(side * Radius * 0.45f, Radius * 0.7f, Radius * 0.35f);
                    // The three points and three radii pair up, thinning from 0.07 at the root to
                    // 0.015 at the tip. The side is part of the name, L for negative X, so the two
                    // chains are named apart.
                    plan.Chain($"Horn{(side < 0 ? "L" : "R")}", head, [brow, brow + new Vector3(side * 0.12f, 0.2f, -0.02f), brow + new Vector3(side * 0.2f, 0.38f, -0.1f)], [0.07f, 0.045f, 0.015f], BoneRole.Fixed, Paint.Horn, 0.02f);
                }

                break;
            case Family.AnimalHat:
                plan.Ellipsoid(head, top - new Vector3(0, 0.05f, 0), new Vector3(Radius * 1.1f, Radius * 0.6f, Radius * 1.1f), Paint.Coat, 0.03f);
                Ears(plan, head, top + new Vector3(0, Radius * 0.35f, 0));
                plan.Eyes(head, top + new Vector3(0, 0, 0), Radius * 1.05f, 0.12f, 0.4f, 0.2f);
                plan.Ball(head, top + new Vector3(0, -0.02f, Radius * 1.1f), 0.06f, Paint.Nose, 0.01f);
                break;
            case Family.AnimalHead:
                // A radius of 0.5 leaves room for the hollow of radius 0.38 carved below. The wall
                // is about 0.09 where the hollow comes closest, apart from the open neck.
                plan.Ball(head, Face, Radius * 1.25f, Paint.Coat, 0.03f);
                plan.Ellipsoid(head, Face + new Vector3(0, -Radius * 0.3f, Radius * 1.05f), new Vector3(Radius * 0.5f, Radius * 0.38f, Radius * 0.45f), Paint.Belly, 0.05f);
                plan.Ball(head, Face + new Vector3(0, -Radius * 0.15f, Radius * 1.5f), 0.07f, Paint.Nose, 0.01f);
                plan.Eyes(head, Face, Radius * 1.25f, 0.1f, 0.4f, 0.3f);
                Ears(plan, head, Face + new Vector3(0, Radius * 1.05f, 0));
                // Hollow, open at the neck, to go over the wearer's own head.
                plan.Carve(head, Face - new Vector3(0, Radius * 1.6f, 0), Face + new Vector3(0, Radius * 0.05f, -Radius * 0.05f), Radius * 0.65f, Radius * 0.95f);
                break;
            case Family.Emoji:
                plan.Ball(head, Face, Radius, Paint.Coat, 0.01f);
                EmojiFace(plan, head, expression);
                break;
            case Family.Panel:
                var board = Face + new Vector3(0, Radius * 2.2f, 0);
                plan.Box(head, board, new Vector3(Radius * 1.2f, Radius * 0.6f, 0.02f), 0.02f, Paint.Coat, 0.01f);
                // A backing 0.032 larger on each side and set behind the board, so its edge shows
                // as a dark frame.
                plan.Box(head, board + new Vector3(0, 0, -0.025f), new Vector3(Radius * 1.28f, Radius * 0.68f, 0.015f), 0.02f, Paint.Dark, 0.01f);
                plan.Ball(head, board + new Vector3(0, 0, 0.03f), Radius * 0.3f, Paint.Accent, 0.01f);
                break;
            case Family.Puppet:
                // Neck and head both hang from bone 0, while the jaw hangs from the head. Moving
                // the head therefore takes the jaw along, but moving the neck does not take the
                // head.
                var neck = plan.Bone("Neck", 0, Face - new Vector3(0, Radius * 1.6f, 0), BoneRole.Neck);
                plan.Capsule(neck, Face - new Vector3(0, Radius * 1.6f, 0), Face - new Vector3(0, Radius * 0.8f, 0), Radius * 0.45f, Radius * 0.4f, Paint.Coat, 0.04f);
                plan.Ellipsoid(head, Face, new Vector3(Radius, Radius * 1.15f, Radius), Paint.Coat, 0.03f);
                // Raised and shifted back, so its front at z = 0.34 stays behind the face's 0.4
                // and leaves the face bare under the hair.
                plan.Ellipsoid(head, Face + new Vector3(0, Radius * 0.55f, -Radius * 0.15f), new Vector3(Radius * 1.05f, Radius * 0.7f, Radius * 1.0f), Paint.Accent, 0.04f);
                plan.Eyes(head, Face, Radius, 0.13f, 0.42f, 0.15f);
                plan.Ball(head, Face + new Vector3(0, -Radius * 0.1f, Radius * 1.0f), 0.06f, Paint.Coat, 0.03f);
                // The bone stands inside the head and its solid well in front of it, so turning
                // the bone swings the mouth up and down.
                var jaw = plan.Bone("Jaw", head, Face - new Vector3(0, Radius * 0.5f, 0), BoneRole.Jaw);
                plan.Ellipsoid(jaw, Face + new Vector3(0, -Radius * 0.65f, Radius * 0.75f), new Vector3(Radius * 0.3f, Radius * 0.1f, Radius * 0.15f), Paint.Nose, 0.02f);
                break;
        }

        return plan;
    }

    /// <summary>
    /// Takes the midpoint between the ears and sets one 0.28 to each side. The form is the same for
    /// every animal; only the palette tells them apart.
    /// </summary>
    private static void Ears(BodyPlan plan, int head, Vector3 centre)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            plan.Ellipsoid(head, centre + new Vector3(side * Radius * 0.7f, 0, 0), new Vector3(Radius * 0.25f, Radius * 0.35f, Radius * 0.12f), Paint.Coat, 0.03f);
        }
    }

    /// <summary>
    /// Adds the eyes, then the mouth, then horns or a halo. It expects the ball of radius Radius
    /// around Face to be there, since the features are only partly sunk into it.
    /// </summary>
    private static void EmojiFace(BodyPlan plan, int head, Expression expression)
    {
        var front = Face + new Vector3(0, 0, Radius * 0.93f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The pull back of 0.02 follows the ball's curve: here its surface is at z = 0.361,
            // and an ordinary eye, centred at 0.352 and 0.04 deep, stands out to 0.392.
            var eye = front + new Vector3(side * Radius * 0.35f, Radius * 0.25f, -0.02f);
            switch (expression)
            {
                case Expression.Hearts:
                    // Two balls side by side and a smaller one below make a heart. The offsets are
                    // not multiplied by side, as a heart looks the same on either eye.
                    plan.Ball(head, eye + new Vector3(-0.025f, 0.02f, 0), 0.045f, Paint.Accent, 0.02f);
                    plan.Ball(head, eye + new Vector3(0.025f, 0.02f, 0), 0.045f, Paint.Accent, 0.02f);
                    plan.Ball(head, eye - new Vector3(0, 0.035f, 0), 0.03f, Paint.Accent, 0.02f);
                    break;
                case Expression.Shades:
                    plan.Box(head, eye, new Vector3(Radius * 0.2f, Radius * 0.12f, 0.03f), 0.02f, Paint.Dark, 0.01f);
                    break;
                // Closed and Flat share these line eyes and also the line mouth further down, so
                // both give the same face.
                case Expression.Closed or Expression.Flat:
                    plan.Capsule(head, eye - new Vector3(0.06f, 0, 0), eye + new Vector3(0.06f, 0, 0), 0.022f, 0.022f, Paint.Dark, 0.01f);
                    break;
                default:
                    plan.Ellipsoid(head, eye, new Vector3(0.05f, expression == Expression.Open ? 0.09f : 0.07f, 0.04f), Paint.Dark, 0.01f);
                    break;
            }
        }

        var mouth = front + new Vector3(0, -Radius * 0.35f, -0.02f);
        switch (expression)
        {
            case Expression.Open:
                plan.Ellipsoid(head, mouth, new Vector3(0.08f, 0.1f, 0.04f), Paint.Dark, 0.01f);
                break;
            case Expression.Flat or Expression.Closed:
                plan.Capsule(head, mouth - new Vector3(0.1f, 0, 0), mouth + new Vector3(0.1f, 0, 0), 0.022f, 0.022f, Paint.Dark, 0.01f);
                break;
            default:
                // The sign turns the curve over: with 1 the middle hangs 0.06 below the corners as
                // a smile, with -1 it rises 0.06 above them.
                var bend = expression is Expression.Sad or Expression.Devil ? -1f : 1f;
                for (var i = -3; i <= 3; i++)
                {
                    var x = i / 3f;
                    // Seven beads along a parabola. For a smile, i = 0 gives an offset of (0,
                    // -0.06, 0) and i = 3 gives (0.16, 0, -0.012), the last number following the
                    // ball backwards. Beads are about 0.053 apart and 0.068 across, so they merge
                    // into one line.
                    plan.Ball(head, mouth + new Vector3(x * 0.16f, bend * (x * x - 1) * 0.06f, -0.012f * x * x), 0.034f, Paint.Dark, 0.015f);
                }

                if (expression == Expression.Tongue)
                {
                    // Hangs at the lowest point of the smile, as Tongue uses the upward bend, and
                    // slightly in front so it covers the beads.
                    plan.Ellipsoid(head, mouth + new Vector3(0, -0.06f, 0.01f), new Vector3(0.06f, 0.05f, 0.03f), Paint.Nose, 0.01f);
                }

                break;
        }

        if (expression == Expression.Devil)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The horn's root is about 0.386 from the centre, just inside the ball of 0.4, so
                // it grows out without a gap.
                var brow = Face + new Vector3(side * Radius * 0.5f, Radius * 0.8f, Radius * 0.2f);
                plan.Capsule(head, brow, brow + new Vector3(side * 0.06f, 0.14f, 0), 0.05f, 0.01f, Paint.Accent, 0.02f);
            }
        }
        else if (expression == Expression.Angel)
        {
            // Left flat at y = 1.27, clear of the ball's top at 1.15, so the halo floats.
            plan.Ring(head, Face + new Vector3(0, Radius * 1.3f, 0), Radius * 0.6f, 0.03f, Paint.Light, 0f);
        }
    }
}
