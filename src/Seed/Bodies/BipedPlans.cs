/*
 * Builds an upright body from a row of five measures picked by family, working up from hip height:
 * torso, then a leg and an arm for each side, then neck and head. Chest, shoulders, elbows and
 * hands are each placed from the one before, so a change to one measure moves all that follows.
 * Each forearm is a child of its arm and the head a child of the neck, so turning the parent
 * carries both. The family then decides the head's shapes and whether there is a tail.
 */
using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>Upright figures: people, robots, monsters and apes, with arms and two legs.</summary>
internal static class BipedPlans
{
    public static BodyPlan Build(Family family)
    {
        var plan = new BodyPlan(BodyKind.Biped, family);
        var robot = family == Family.Robot;
        var ape = family is Family.Primate or Family.Gorilla;
        // People, robots and any family not named use the last row. Arm length is read against hip
        // height: a gorilla's hand ends 0.16 above the floor, a person's at 0.65.
        var (hip, torso, width, armLength, headSize) = family switch
        {
            Family.Gorilla => (0.45f, 0.5f, 0.26f, 0.75f, 0.14f),
            Family.Primate => (0.4f, 0.38f, 0.15f, 0.55f, 0.12f),
            Family.Monster => (0.35f, 0.5f, 0.3f, 0.5f, 0.2f),
            _ => (0.72f, 0.55f, 0.18f, 0.58f, 0.14f),
        };
        var body = plan.Bone("Body", 0, new Vector3(0, hip + 0.05f, 0), BoneRole.Body);
        // An ape's chest sits 0.08 forward of its hips; shoulders, neck and head are measured from
        // it and so stoop along.
        var chest = new Vector3(0, hip + torso, ape ? 0.08f : 0);
        if (robot)
        {
            plan.Box(body, new Vector3(0, hip + torso * 0.55f, 0), new Vector3(width, torso * 0.55f, 0.13f), 0.05f, Paint.Coat, 0.03f);
            // Its front reaches z 0.15, past the torso's at 0.13; set further back, the panel
            // would be buried.
            plan.Box(body, new Vector3(0, hip + torso * 0.6f, 0.12f), new Vector3(width * 0.5f, torso * 0.2f, 0.03f), 0.02f, Paint.Accent, 0.01f);
        }
        else
        {
            plan.Capsule(body, new Vector3(0, hip + 0.05f, 0), chest, width * 0.95f, width, family == Family.Human ? Paint.Coat : Paint.Coat, 0.06f);
            if (ape)
            {
                plan.Ellipsoid(body, chest + new Vector3(0, -torso * 0.35f, width * 0.5f), new Vector3(width * 0.7f, torso * 0.35f, width * 0.4f), Paint.Light, 0.05f);
            }
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var legPaint = family == Family.Human ? Paint.Dark : Paint.Coat;
            var footPaint = family == Family.Human ? Paint.Accent : robot ? Paint.Dark : Paint.Coat;
            // Left leg at phase 0, right at 0.5; the arms below take the opposite values, so each
            // arm swings with the other side's leg.
            plan.Leg(body, side < 0 ? "LegL" : "LegR", new Vector3(side * width * 0.5f, hip, 0), 0.03f, robot ? 0.06f : width * 0.33f, 0.05f, side, side < 0 ? 0 : 0.5f, legPaint, footPaint, 0.08f);
            var shoulder = chest + new Vector3(side * (width + 0.03f), -0.04f, 0);
            var elbow = shoulder + new Vector3(side * 0.05f, -armLength * 0.5f, ape ? 0.08f : 0);
            // Two halves of armLength, so the hand hangs exactly one arm length under the
            // shoulder.
            var hand = elbow + new Vector3(side * 0.01f, -armLength * 0.5f, ape ? 0.04f : 0.06f);
            var arm = plan.Bone(side < 0 ? "ArmL" : "ArmR", body, shoulder, BoneRole.Arm, side, side < 0 ? 0.5f : 0);
            var forearm = plan.Bone(side < 0 ? "ForearmL" : "ForearmR", arm, elbow, BoneRole.Forearm, side);
            plan.Capsule(arm, shoulder, elbow, robot ? 0.05f : width * 0.3f, robot ? 0.045f : width * 0.25f, family == Family.Human ? Paint.Coat : Paint.Coat, 0.04f);
            plan.Capsule(forearm, elbow, hand, robot ? 0.045f : width * 0.25f, robot ? 0.04f : width * 0.22f, family == Family.Human ? Paint.Light : Paint.Coat, 0.03f);
            // Rides on the forearm: the hand has no bone of its own.
            plan.Ball(forearm, hand, robot ? 0.055f : width * 0.28f, family is Family.Human or Family.Primate or Family.Gorilla ? Paint.Light : Paint.Coat, 0.03f);
        }

        // Longer legs step further: 0.396 for a person, 0.2475 for a gorilla.
        plan.Stride = hip * 0.55f;
        var neck = plan.Bone("Neck", body, chest, BoneRole.Neck);
        var headCentre = chest + new Vector3(0, headSize * 1.25f, ape ? 0.05f : 0);
        plan.Capsule(neck, chest, headCentre, robot ? 0.04f : width * 0.35f, robot ? 0.04f : width * 0.3f, family == Family.Human ? Paint.Light : Paint.Coat, 0.04f);
        var head = plan.Bone("Head", neck, headCentre - new Vector3(0, headSize * 0.6f, 0), BoneRole.Head);
        switch (family)
        {
            case Family.Robot:
                plan.Box(head, headCentre, new Vector3(headSize, headSize * 0.85f, headSize * 0.9f), 0.04f, Paint.Coat, 0.02f);
                plan.Box(head, headCentre + new Vector3(0, headSize * 0.1f, headSize * 0.88f), new Vector3(headSize * 0.75f, headSize * 0.3f, 0.02f), 0.02f, Paint.Dark, 0.005f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // Slightly ahead of the dark panel's centre at 0.88, so that the balls show
                    // through its face.
                    plan.Ball(head, headCentre + new Vector3(side * headSize * 0.4f, headSize * 0.1f, headSize * 0.9f), headSize * 0.2f, Paint.Accent, 0.004f);
                }

                plan.Capsule(head, headCentre + new Vector3(0, headSize * 0.8f, 0), headCentre + new Vector3(0, headSize * 1.5f, 0), 0.02f, 0.02f, Paint.Dark, 0.01f);
                plan.Ball(head, headCentre + new Vector3(0, headSize * 1.55f, 0), 0.04f, Paint.Accent, 0.01f);
                break;
            case Family.Human:
                plan.Ball(head, headCentre, headSize, Paint.Light, 0.04f);
                // Shifted up and back, so this larger shape covers the crown and leaves the face
                // free.
                plan.Ellipsoid(head, headCentre + new Vector3(0, headSize * 0.35f, -headSize * 0.2f), new Vector3(headSize * 1.05f, headSize * 0.75f, headSize * 0.95f), Paint.Accent, 0.02f);
                plan.Eyes(head, headCentre + new Vector3(0, 0, 0.01f), headSize, 0.16f, 0.45f, 0.05f);
                plan.Ball(head, headCentre + new Vector3(0, -headSize * 0.15f, headSize * 0.95f), headSize * 0.16f, Paint.Light, 0.02f);
                break;
            // Monsters and both apes, and also any family that took the last row without a case
            // here.
            default:
                plan.Ball(head, headCentre, headSize, Paint.Coat, 0.04f);
                plan.Ellipsoid(head, headCentre + new Vector3(0, -headSize * 0.2f, headSize * 0.6f), new Vector3(headSize * 0.7f, headSize * 0.55f, headSize * 0.5f), ape ? Paint.Light : Paint.Belly, 0.04f);
                plan.Eyes(head, headCentre + new Vector3(0, headSize * 0.1f, 0), headSize, family == Family.Monster ? 0.3f : 0.18f, 0.45f, 0.15f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    // Horns for a monster, ears for the others; a horn's tip ends 0.22 out and
                    // 0.32 above the head's centre.
                    if (family == Family.Monster)
                    {
                        plan.Capsule(head, headCentre + new Vector3(side * headSize * 0.5f, headSize * 0.7f, 0), headSize * new Vector3(side * 1.1f, 1.6f, -0.2f) + headCentre, 0.04f, 0.02f, Paint.Horn, 0.02f);
                    }
                    else
                    {
                        plan.Ellipsoid(head, headCentre + new Vector3(side * headSize * 1.0f, headSize * 0.1f, 0), new Vector3(headSize * 0.2f, headSize * 0.3f, headSize * 0.15f), Paint.Light, 0.03f);
                    }
                }

                break;
        }

        // Family.Gorilla counts as an ape above but gets no tail. The tail dips from 0.42 to 0.27,
        // then curls up to 0.67.
        if (family == Family.Primate)
        {
            var root = new Vector3(0, hip + 0.02f, -width * 0.8f);
            plan.Chain("Tail", body, [root, root + new Vector3(0, -0.15f, -0.25f), root + new Vector3(0, 0.05f, -0.5f), root + new Vector3(0, 0.25f, -0.45f)], [0.035f, 0.03f, 0.025f, 0.02f], BoneRole.Tail);
        }

        return plan;
    }
}
