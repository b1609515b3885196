/*
 * Builds a model as a tree of joints with boxes and balls fixed to them. For starts from a plan
 * holding just the root, adds the joints and parts of the chosen kind and returns it; outside
 * callers can only read the two lists. Adding a joint also adds its first part and returns the
 * index that children and further parts refer to, so parents come before children. Legs reads the
 * body's height through WorldOffset, so the body joint must already exist. The ground is y = 0 and
 * the front is +z.
 */
using System.Numerics;

namespace Quorin.Seed;

/// <summary>The armature and parts of one stand-in model, built for a body kind in two colours.</summary>
public sealed class BodyPlan
{
    /// <summary>
    /// The root takes index 0, which is why each Body joint passes 0 as its parent; its own parent
    /// of -1 ends the walk in WorldOffset.
    /// </summary>
    private readonly List<Joint> joints = [new Joint("Root", -1, Vector3.Zero, JointRole.Root)];
    private readonly List<BodyPart> parts = [];

    public IReadOnlyList<Joint> Joints => joints;

    public IReadOnlyList<BodyPart> Parts => parts;

    public static BodyPlan For(BodyKind kind, Vector4 main, Vector4 accent)
    {
        var plan = new BodyPlan();
        // Scales the main colour to 55 per cent for limbs and details, and sets alpha to 1
        // whatever the main colour's alpha is.
        var dark = new Vector4(main.X * 0.55f, main.Y * 0.55f, main.Z * 0.55f, 1);
        switch (kind)
        {
            case BodyKind.FourLegged:
            {
                var body = plan.Joint("Body", 0, new(0, 0.55f, 0), JointRole.Body, main, true, Vector3.Zero, new(0.45f, 0.4f, 0.9f));
                plan.Joint("Head", body, new(0, 0.18f, 0.42f), JointRole.Head, main, true, new(0, 0.02f, 0.05f), new(0.3f, 0.3f, 0.35f));
                // The last index is the Head only because it was added just above; a joint added
                // in between would take this snout instead.
                plan.Part(plan.joints.Count - 1, true, new(0, 0.02f, 0.3f), new(0.14f, 0.12f, 0.14f), accent);
                plan.Joint("Tail", body, new(0, 0.1f, -0.45f), JointRole.Tail, dark, false, new(0, 0.05f, -0.15f), new(0.07f, 0.07f, 0.35f));
                plan.Legs(body, 0.18f, 0.32f, 0.45f, dark, 4);
                break;
            }
            case BodyKind.Bird:
            {
                var body = plan.Joint("Body", 0, new(0, 0.45f, 0), JointRole.Body, main, true, Vector3.Zero, new(0.35f, 0.38f, 0.5f));
                plan.Joint("Head", body, new(0, 0.28f, 0.15f), JointRole.Head, main, true, Vector3.Zero, new(0.22f, 0.22f, 0.22f));
                plan.Part(plan.joints.Count - 1, false, new(0, -0.02f, 0.15f), new(0.06f, 0.06f, 0.14f), accent);
                plan.Joint("WingL", body, new(-0.18f, 0.05f, 0), JointRole.Wing, dark, false, new(-0.2f, 0, 0), new(0.4f, 0.04f, 0.25f), 0f);
                // Half a cycle apart from the left wing's phase of 0.
                plan.Joint("WingR", body, new(0.18f, 0.05f, 0), JointRole.Wing, dark, false, new(0.2f, 0, 0), new(0.4f, 0.04f, 0.25f), 0.5f);
                plan.Legs(body, 0.08f, 0f, 0.3f, accent, 2);
                break;
            }
            case BodyKind.Fish:
            {
                var body = plan.Joint("Body", 0, new(0, 0.4f, 0), JointRole.Body, main, true, Vector3.Zero, new(0.25f, 0.4f, 0.8f));
                plan.Joint("Tail", body, new(0, 0, -0.4f), JointRole.Tail, accent, false, new(0, 0, -0.12f), new(0.04f, 0.35f, 0.25f));
                plan.Part(body, false, new(0, 0.22f, 0), new(0.03f, 0.15f, 0.25f), accent);
                break;
            }
            case BodyKind.Snake:
            {
                var previous = plan.Joint("Body", 0, new(0, 0.1f, 0.45f), JointRole.Body, main, true, Vector3.Zero, new(0.2f, 0.16f, 0.25f));
                plan.Part(previous, true, new(0, 0.02f, 0.14f), new(0.12f, 0.1f, 0.12f), accent);
                for (var i = 0; i < 5; i++)
                {
                    // Each segment hangs from the one before, so the offsets add up: z runs from
                    // 0.45 at the body to -0.55 at the fifth segment. Widths shrink from 0.17 to
                    // 0.09 and phases rise from 0 to 0.6, so each segment trails the one ahead of
                    // it.
                    previous = plan.Joint($"Tail{i}", previous, new(0, 0, -0.2f), JointRole.Tail, i % 2 == 0 ? main : dark, true, Vector3.Zero, new(0.17f - i * 0.02f, 0.13f, 0.24f), i * 0.15f);
                }

                break;
            }
            case BodyKind.Insect:
            {
                var body = plan.Joint("Body", 0, new(0, 0.25f, 0), JointRole.Body, main, true, Vector3.Zero, new(0.3f, 0.2f, 0.35f));
                plan.Part(body, true, new(0, 0.02f, -0.35f), new(0.34f, 0.24f, 0.45f), dark);
                plan.Joint("Head", body, new(0, 0.03f, 0.25f), JointRole.Head, accent, true, Vector3.Zero, new(0.18f, 0.16f, 0.16f));
                plan.Legs(body, 0.2f, 0.15f, 0.22f, dark, 6);
                break;
            }
            case BodyKind.Dinosaur:
            {
                var body = plan.Joint("Body", 0, new(0, 0.75f, 0), JointRole.Body, main, true, Vector3.Zero, new(0.5f, 0.55f, 0.8f));
                var neck = plan.Joint("Head", body, new(0, 0.35f, 0.4f), JointRole.Head, main, true, new(0, 0.1f, 0.15f), new(0.3f, 0.3f, 0.5f));
                plan.Part(neck, false, new(0, 0, 0.42f), new(0.2f, 0.06f, 0.2f), accent);
                plan.Joint("Tail", body, new(0, 0, -0.4f), JointRole.Tail, main, true, new(0, -0.05f, -0.35f), new(0.25f, 0.25f, 0.8f));
                plan.Joint("ArmL", body, new(-0.2f, 0.1f, 0.35f), JointRole.Arm, dark, false, new(0, -0.1f, 0.05f), new(0.06f, 0.2f, 0.06f), 0f);
                plan.Joint("ArmR", body, new(0.2f, 0.1f, 0.35f), JointRole.Arm, dark, false, new(0, -0.1f, 0.05f), new(0.06f, 0.2f, 0.06f), 0.5f);
                plan.Legs(body, 0.2f, 0f, 0.6f, dark, 2);
                break;
            }
            case BodyKind.Biped:
            {
                // The torso box is raised by 0.1 and spans heights 0.775 to 1.325, so it overlaps
                // the tops of the legs at 0.9.
                var body = plan.Joint("Body", 0, new(0, 0.95f, 0), JointRole.Body, main, false, new(0, 0.1f, 0), new(0.45f, 0.55f, 0.25f));
                plan.Joint("Head", body, new(0, 0.5f, 0), JointRole.Head, accent, true, new(0, 0.1f, 0), new(0.32f, 0.34f, 0.32f));
                // The left arm has phase 0.5 while Legs gives the left leg 0, so each arm swings
                // against the leg on its own side.
                plan.Joint("ArmL", body, new(-0.3f, 0.32f, 0), JointRole.Arm, main, false, new(0, -0.25f, 0), new(0.12f, 0.5f, 0.12f), 0.5f);
                plan.Joint("ArmR", body, new(0.3f, 0.32f, 0), JointRole.Arm, main, false, new(0, -0.25f, 0), new(0.12f, 0.5f, 0.12f), 0f);
                plan.Legs(body, 0.12f, 0f, 0.9f, dark, 2);
                break;
            }
            case BodyKind.Food:
            {
                var body = plan.Joint("Body", 0, new(0, 0.3f, 0), JointRole.Body, main, true, Vector3.Zero, new(0.6f, 0.5f, 0.6f));
                plan.Part(body, false, new(0, 0.28f, 0), new(0.05f, 0.15f, 0.05f), dark);
                plan.Joint("Head", body, new(0.05f, 0.34f, 0), JointRole.Head, accent, true, new(0.1f, 0, 0), new(0.2f, 0.05f, 0.12f));
                break;
            }
            case BodyKind.Planet:
            {
                var body = plan.Joint("Body", 0, new(0, 0.6f, 0), JointRole.Body, main, true, Vector3.Zero, new(0.9f, 0.9f, 0.9f));
                plan.Part(body, false, Vector3.Zero, new(1.5f, 0.03f, 1.5f), accent);
                plan.Part(body, true, new(0.2f, 0.3f, 0.3f), new(0.25f, 0.2f, 0.25f), dark);
                break;
            }
            case BodyKind.Flower:
            {
                var body = plan.Joint("Body", 0, new(0, 0.05f, 0), JointRole.Body, dark, false, new(0, 0.35f, 0), new(0.05f, 0.7f, 0.05f));
                var head = plan.Joint("Head", body, new(0, 0.75f, 0), JointRole.Head, accent, true, Vector3.Zero, new(0.15f, 0.15f, 0.1f));
                for (var i = 0; i < 6; i++)
                {
                    // Six petals at 60 degree steps, in the xy plane so that the flower faces
                    // forward.
                    var angle = i * MathF.Tau / 6;
                    plan.Part(head, true, new(MathF.Cos(angle) * 0.16f, MathF.Sin(angle) * 0.16f, 0), new(0.16f, 0.16f, 0.04f), main);
                }

                plan.Part(body, true, new(0.12f, 0.3f, 0), new(0.2f, 0.04f, 0.1f), dark);
                break;
            }
            case BodyKind.Flag:
            {
                // The box is centred at half its 1.5 height, which stands the pole's foot on the
                // ground.
                var pole = plan.Joint("Body", 0, Vector3.Zero, JointRole.Fixed, new(0.8f, 0.8f, 0.8f, 1), false, new(0, 0.75f, 0), new(0.05f, 1.5f, 0.05f));
                var cloth = plan.Joint("Cloth", pole, new(0.03f, 1.3f, 0), JointRole.Cloth, main, false, new(0.4f, 0, 0), new(0.8f, 0.4f, 0.02f));
                // The stripe's front face is at z 0.017 and the cloth's at 0.01, so the stripe
                // shows in front instead of sharing a surface with it.
                plan.Part(cloth, false, new(0.4f, 0, 0.012f), new(0.8f, 0.13f, 0.01f), accent);
                break;
            }
        }

        return plan;
    }

    /// <summary>
    /// The offset is measured from the parent joint, while partOffset is measured from the new
    /// joint.
    /// </summary>
    private int Joint(string name, int parent, Vector3 offset, JointRole role, Vector4 colour, bool round, Vector3 partOffset, Vector3 size, float phase = 0f)
    {
        joints.Add(new Joint(name, parent, offset, role, phase));
        var index = joints.Count - 1;
        Part(index, round, partOffset, size, colour);
        return index;
    }

    private void Part(int joint, bool round, Vector3 offset, Vector3 size, Vector4 colour) => parts.Add(new BodyPart(joint, round, offset, size, colour));

    /// <summary>Legs hang from the body down to the ground, in pairs, each pair swinging opposite to the next.</summary>
    private void Legs(int body, float halfWidth, float halfLength, float length, Vector4 colour, int count)
    {
        // Hips are placed from the body's height above the ground, so the body's own offset can
        // change without the feet leaving the floor.
        var bodyHeight = WorldOffset(body).Y;
        var pairs = count / 2;
        for (var i = 0; i < count; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var pair = i / 2;
            // Spreads the pairs evenly from front to back: three pairs with halfLength 0.15 land
            // at 0.15, 0 and -0.15. A single pair is handled apart because dividing by pairs - 1
            // would give NaN.
            var z = pairs == 1 ? 0f : halfLength - pair * (2 * halfLength / (pairs - 1));
            // Gives 0 or 0.5, flipping from side to side and from pair to pair. Four legs get 0,
            // 0.5, 0.5, 0, so diagonal legs move together; six legs form two alternating sets of
            // three.
            var phase = (pair + (i % 2)) % 2 * 0.5f;
            // Puts the hip exactly one leg length above the ground: a body at 0.55 with legs of
            // 0.45 gives -0.1, a hip at height 0.45. The box then hangs from there by its full
            // length.
            var hip = new Vector3(side * halfWidth, -(bodyHeight - length), z);
            Joint($"Leg{i}", body, hip, JointRole.Leg, colour, false, new(0, -length / 2, 0), new(0.08f, length, 0.08f), phase);
        }
    }

    /// <summary>Rest position of a joint in model space.</summary>
    public Vector3 WorldOffset(int joint)
    {
        var offset = Vector3.Zero;
        // Adds offsets from the joint up to the root, with no rotation involved: the flower's head
        // gives 0.75 + 0.05 = 0.8 in height. A negative index returns zero, and one past the end
        // of the list throws.
        for (var j = joint; j >= 0; j = joints[j].Parent)
        {
            offset += joints[j].Offset;
        }

        return offset;
    }
}
