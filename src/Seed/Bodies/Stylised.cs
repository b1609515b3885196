using System.Numerics;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// Restyles a body plan for a look: a bigger head with bigger eyes, shorter legs and arms, a stouter body, and
/// brighter, flat colours. Feet stay on the floor and every part of the animal stays where it was on the body.
/// </summary>
public static class Stylised
{
    private sealed record Proportions(float Head, float Eyes, float Legs, float Arms, float Bulk, float Saturation);

    private static readonly Proportions Toon = new(Head: 1.6f, Eyes: 1.6f, Legs: 0.55f, Arms: 0.7f, Bulk: 1f, Saturation: 1.35f);
    private static readonly Proportions Faceted = new(Head: 1.25f, Eyes: 1.2f, Legs: 0.7f, Arms: 0.8f, Bulk: 1.15f, Saturation: 1.2f);

    private const float BellyClearance = 0.04f;

    public static void Apply(BodyPlan plan, Look look)
    {
        if (look == Look.Natural)
        {
            return;
        }

        var p = look == Look.Toon ? Toon : Faceted;
        ShortenLegs(plan, p.Legs);
        foreach (var arm in Enumerable.Range(0, plan.Bones.Count).Where(b => plan.Bones[b].Role == BoneRole.Arm && plan.Bones[plan.Bones[b].Parent].Role != BoneRole.Arm).ToList())
        {
            ScaleUnder(plan, arm, p.Arms, sizes: false);
        }

        var head = plan.Find(BoneRole.Head);
        if (head >= 0)
        {
            ScaleUnder(plan, head, p.Head, sizes: true);
            LiftOffFloor(plan, head);
        }

        plan.Reshape(shape => shape.Paint == Paint.Eye ? shape.Moved(static v => v, p.Eyes) : IsLeg(plan.Bones[shape.Bone].Role) ? shape : shape.Moved(static v => v, p.Bulk), static (bone, _) => bone);
        if (look == Look.Toon)
        {
            WhitenEyes(plan);
        }
    }

    /// <summary>Each eye becomes a white ball with a smaller pupil set forward on it, looking the way the eye looked.</summary>
    private static void WhitenEyes(BodyPlan plan)
    {
        var pupils = new List<(int Bone, Vector3 Centre, float Radius)>();
        foreach (var eye in plan.Shapes.Where(static s => s.Paint == Paint.Eye))
        {
            var skull = plan.Shapes.Where(s => s.Bone == eye.Bone && s.Paint != Paint.Eye).MaxBy(static s => s.Size.X + s.RadiusA);
            if (skull != null && Vector3.Distance(eye.A, skull.A) > 1e-4f)
            {
                pupils.Add((eye.Bone, eye.A + Vector3.Normalize(eye.A - skull.A) * eye.Size.X * 0.7f, eye.Size.X * 0.5f));
            }
        }

        plan.Reshape(static s => s.Paint == Paint.Eye ? s.Moved(static v => v, 1.05f, Paint.EyeWhite) : s, static (bone, _) => bone);
        foreach (var (bone, centre, radius) in pupils)
        {
            plan.Ball(bone, centre, radius, Paint.Eye, 0.002f);
        }
    }

    /// <summary>The look's colours: brighter, and for the toon one without the soft shading into the belly.</summary>
    public static SkinPalette Colours(SkinPalette palette, Look look)
    {
        if (look == Look.Natural)
        {
            return palette;
        }

        var amount = (look == Look.Toon ? Toon : Faceted).Saturation;
        Vector4 Bright(Vector4 c) => Saturate(c, amount);
        return palette with
        {
            Coat = Bright(palette.Coat), Belly = Bright(palette.Belly), Dark = Bright(palette.Dark), Light = Bright(palette.Light), Accent = Bright(palette.Accent),
            Horn = Bright(palette.Horn), Beak = Bright(palette.Beak), PatternColour = Bright(palette.PatternColour),
            Flat = look == Look.Toon,
        };
    }

    private static Vector4 Saturate(Vector4 colour, float amount)
    {
        var grey = (colour.X + colour.Y + colour.Z) / 3;
        var rgb = Vector3.Clamp(new Vector3(grey) + (new Vector3(colour.X, colour.Y, colour.Z) - new Vector3(grey)) * amount, Vector3.Zero, Vector3.One);
        return new Vector4(rgb, colour.W);
    }

    private static bool IsLeg(BoneRole role) => role is BoneRole.Thigh or BoneRole.Shin or BoneRole.SplayedThigh or BoneRole.SplayedShin;

    /// <summary>Squeezes the height between the ankles and the hips, lowering all above it, so the legs get short and the feet stay put.</summary>
    private static void ShortenLegs(BodyPlan plan, float factor)
    {
        var thighs = plan.Bones.Where(static b => b.Role is BoneRole.Thigh or BoneRole.SplayedThigh).ToList();
        if (thighs.Count == 0)
        {
            return;
        }

        var ankles = thighs.Max(static b => b.Tip.Y);
        var hips = thighs.Max(static b => b.Head.Y);
        var belly = plan.Shapes.Where(s => plan.Bones[s.Bone].Role == BoneRole.Body).Select(static s => s.Min.Y).DefaultIfEmpty(hips).Min();
        if (hips <= ankles || belly <= ankles + BellyClearance)
        {
            return;
        }

        // Never so short that the belly melts into the floor.
        factor = MathF.Max(factor, BellyClearance / (belly - ankles));

        Vector3 Lower(Vector3 v) => v with { Y = v.Y <= ankles ? v.Y : v.Y < hips ? ankles + (v.Y - ankles) * factor : v.Y - (hips - ankles) * (1 - factor) };
        plan.Reshape(shape => shape.Moved(Lower), (bone, _) => bone with { Head = Lower(bone.Head), Tip = Lower(bone.Tip) });
        plan.Stride *= factor;
    }

    /// <summary>Raises a low head that has grown into the floor until it rests on it.</summary>
    private static void LiftOffFloor(BodyPlan plan, int root)
    {
        var under = Enumerable.Range(0, plan.Bones.Count).Select(b => plan.IsUnder(b, root)).ToArray();
        var sink = -plan.Shapes.Where(s => under[s.Bone]).Min(static s => s.Min.Y);
        if (sink > 0)
        {
            var up = new Vector3(0, sink, 0);
            plan.Reshape(shape => under[shape.Bone] ? shape.Moved(v => v + up) : shape, (bone, b) => under[b] ? bone with { Head = bone.Head + up } : bone);
        }
    }

    /// <summary>Grows or shrinks a bone and all that hangs from it about the bone's start, their solids' sizes too when <paramref name="sizes"/>.</summary>
    private static void ScaleUnder(BodyPlan plan, int root, float factor, bool sizes)
    {
        var pivot = plan.Bones[root].Head;
        Vector3 Scale(Vector3 v) => pivot + (v - pivot) * factor;
        var under = Enumerable.Range(0, plan.Bones.Count).Select(b => plan.IsUnder(b, root)).ToArray();
        plan.Reshape(
            shape => under[shape.Bone] ? shape.Moved(Scale, sizes ? factor : 1f) : shape,
            (bone, b) => under[b] ? bone with { Head = Scale(bone.Head) } : bone);
    }
}
